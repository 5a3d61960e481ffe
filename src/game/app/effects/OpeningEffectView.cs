namespace Vellorun.Game.App.Effects;

/// <summary>An overlay that waits a while and then slides out to the left, and is gone.</summary>
public sealed class OpeningEffectView : Component
{
    // Where its centre ends up: this far left of the window's left edge, in pixels, so no part of it is still in sight.
    const float OutOfSight = -1000;
    const float SlideSeconds = 0.3f;

    /// <summary>Seconds of game time before the slide.</summary>
    public float time { get; set; } = 2;

    protected override void OnStart() => StartRoutine(SlideOut());

    IEnumerator<Wait> SlideOut()
    {
        yield return Wait.Seconds(time);
        var pane = Pane.Of(Owner);
        var along = pane.FromScreen(new(OutOfSight, pane.ScreenArea.Centre.Y)).X;
        Tween.LocalPosition(Transform, Transform.LocalPosition + Vector3.UnitX * along, SlideSeconds, Axes.X)
            .WhenDone(() => Owner.Active = false);
    }
}
