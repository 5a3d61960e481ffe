namespace Vellorun.Engine.Motion;

/// <summary>How a movement spends its time. "In" starts gently, "Out" ends gently.</summary>
public enum Ease { Linear, In, Out, InOut, StrongIn, StrongOut, Wave, Overshoot, WindUp, Bounce, Spring, Jump }

public static class Eases
{
    const float Swing = 1.70158f;

    /// <summary>How much of the way is done after <paramref name="t"/> of the time. Some eases go beyond 0 to 1 on their way.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.StrongIn => t * t * t * t,
        Ease.StrongOut => 1 - Ease.StrongIn.At(1 - t),
        Ease.Wave => (1 - float.CosPi(t)) / 2,
        Ease.WindUp => t * t * ((Swing + 1) * t - Swing),
        Ease.Overshoot => 1 - Ease.WindUp.At(1 - t),
        Ease.Bounce => 1 - MathF.Abs(float.CosPi(3.5f * t * t)) * (1 - t) * (1 - t * t),
        Ease.Spring => 1 - float.Exp2(-8 * t) * (1 - t) * float.CosPi(6 * t),
        Ease.Jump => 0,
        _ => t,
    };
}
