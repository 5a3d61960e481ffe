namespace Vellorun.Game.App.Effects;

/// <summary>An overlay that waits a while and then slides out to the left.</summary>
public sealed class OpeningEffectView : Component
{
    const float OutOfSight = -1000;
    const float SlideSeconds = 0.3f;

    /// <summary>Seconds before the slide.</summary>
    public float time { get; set; } = 2;

    protected override void OnStart() => StartRoutine(SlideOut());

    IEnumerator<Wait> SlideOut()
    {
        yield return Wait.Seconds(time);
        Tween.Position(Transform, new(OutOfSight, 0, 0), SlideSeconds, Axes.X).WhenDone(() => Owner.Active = false);
    }
}
