namespace Vellorun.Content.Theme;

/// <summary>The ways in which a part comes in.</summary>
public enum Entrance { Pop, Fade, FromLeft, FromRight, FromTop, FromBottom }

/// <summary>Brings its object in each time that it is shown. It runs on real time, since menus open over a paused game.</summary>
sealed class Arrival(Entrance entrance, float delay) : Component
{
    const float Seconds = 0.28f;
    const float FadeShare = 0.45f;
    const float Travel = 56;
    const float Shrink = 0.14f;

    // Not quite clear, so that a quick player's click already counts.
    const float FirstAlpha = 0.004f;

    Tween movement;
    Vector3 offset;
    float scale = 1;

    protected override void OnEnable()
    {
        Show(0);
        movement = Tween.Value(this, 0f, 1f, Seconds, static (arrival, progress) => arrival.Show(progress))
            .Eased(Ease.Linear).Delayed(delay).InRealTime();
    }

    protected override void OnDisable() => movement.Finish();

    void Show(float progress)
    {
        Get<Group>().Alpha = Math.Max(FirstAlpha, Maths.Saturate(progress / FadeShare));
        var left = 1 - Ease.Overshoot.At(progress);
        var nextScale = entrance == Entrance.Pop ? 1 - Shrink * left : 1;
        var nextOffset = Travel * left * entrance switch
        {
            Entrance.FromLeft => -Vector3.UnitX,
            Entrance.FromRight => Vector3.UnitX,
            Entrance.FromTop => Vector3.UnitY,
            Entrance.FromBottom => -Vector3.UnitY,
            _ => Vector3.Zero,
        };

        // Only the change is applied, which leaves the object's own pose to others.
        Transform.LocalPosition += nextOffset - offset;
        Transform.LocalScale *= nextScale / scale;
        (offset, scale) = (nextOffset, nextScale);
    }
}

/// <summary>Turns its object for as long as it is shown; positive is clockwise.</summary>
sealed class Spinning(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Owner.Turned(0, 0, (float)(-Clock.RealTime * degreesPerSecond % 360));
}
