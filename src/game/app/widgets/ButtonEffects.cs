/*
 * Animates buttons by chaining scale tweens into one sequence that ends at the resting size.
 * SelectableEffect plays its sequence on a press and keeps a handle to it, so that the next press
 * can cut it short; WatchButtonAnimation plays once on start.
 */
namespace Vellorun.Game.App.Widgets;

public enum SelectableEffectType { ScaleY, ScaleXY }

/// <summary>Makes its object wobble like jelly when pressed, also while the game is paused.</summary>
public sealed class SelectableEffect : Component, IPointerListener
{
    static readonly (Vector2 Scale, float Seconds)[] tallWobble = [(new(1, 1.1f), 0.12f), (new(1, 0.85f), 0.09f), (Vector2.One, 0.09f)];
    static readonly (Vector2 Scale, float Seconds)[] roundWobble = [(new(0.95f, 1.05f), 0.1f), (new(1.05f, 0.95f), 0.1f), (Vector2.One, 0.1f)];

    Tween wobble;

    public float orginalScale { get; set; } = 1;
    public SelectableEffectType selectableEffectType { get; set; }

    public void OnPress(Vector2 point)
    {
        // Only a disabled button holds still; an object without a Button wobbles too.
        if (Find<Button>() is { Interactable: false })
            return;

        // Otherwise a quick second press would leave two sequences pulling at the same scale.
        wobble.Stop();
        var (steps, axes) = selectableEffectType == SelectableEffectType.ScaleY ? (tallWobble, Axes.Y) : (roundWobble, Axes.X | Axes.Y);
        var sequence = new TweenSequence(this).InRealTime();
        // Steps are factors of orginalScale: at 2, the tall wobble takes Y to 2.2, 1.7 and back to
        // 2.
        foreach (var (scale, seconds) in steps)
            sequence.Then(Tween.Scale(Transform, new Vector3(scale * orginalScale, 1), seconds, axes));
        wobble = sequence.Whole;
    }
}

/// <summary>Two beats, to draw the eye to a button that has just appeared.</summary>
public sealed class WatchButtonAnimation : Component
{
    const float Delay = 0.1f;
    const float Swell = 1.2f;
    const float BeatSeconds = 0.15f;

    protected override void OnStart()
    {
        var sequence = new TweenSequence(this).Pause(Delay);
        // Four beats of 0.15 s after the 0.1 s pause end at scale 1 after 0.7 s.
        foreach (var scale in (ReadOnlySpan<float>)[Swell, 1, Swell, 1])
            sequence.Then(Tween.Scale(Transform, scale, BeatSeconds));
    }
}
