/*
 * Two start-up effects that run by themselves: one tweens a blur radius down to zero and then
 * starts the loader, the other removes its own object after a delay.
 */
using Vellorun.Game.App.Loading;

namespace Vellorun.Game.Menus.Loading;

/// <summary>Brings the logo into focus, and then has the game loaded.</summary>
public sealed class BlurImageAnimation : Component
{
    public const string RadiusProperty = "_Radius";
    public const float FirstRadius = 2;

    const float Seconds = 0.75f;

    public required Image imgBlur { get; init; }
    public required DummyLoader loader { get; init; }

    protected override void OnStart()
    {
        // The tween writes to this copy, so other users of the same material keep their radius.
        // Without a material the writes are skipped, but the load still starts.
        imgBlur.Material = imgBlur.Material?.Copy();
        Tween.Value(imgBlur, FirstRadius, 0, Seconds, static (image, radius) => image.Material?.Set(RadiusProperty, radius))
            .WhenDone(loader.startLoad);
    }
}

/// <summary>Shows a canvas for a second.</summary>
public sealed class SplashScreenComponent : Component
{
    const float Seconds = 1;

    public required Canvas splashScreenCanvas { get; init; }

    protected override void OnCreate()
    {
        splashScreenCanvas.Owner.Active = true;
        Tween.After(this, Seconds, Owner.Destroy);
    }
}
