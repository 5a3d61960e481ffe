namespace Vellorun.Engine.Scenes;

/// <summary>The few sums that the standard library lacks. Every blend holds its amount between 0 and 1.</summary>
public static class Maths
{
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    public static float Blend(float from, float to, float amount) => float.Lerp(from, to, Saturate(amount));

    public static Vector2 Blend(Vector2 from, Vector2 to, float amount) => Vector2.Lerp(from, to, Saturate(amount));

    public static Vector3 Blend(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Saturate(amount));

    public static Quaternion Blend(Quaternion from, Quaternion to, float amount) => Quaternion.Slerp(from, to, Saturate(amount));

    /// <summary>Blends two angles in degrees the short way round.</summary>
    public static float BlendAngle(float from, float to, float amount) => from + SignedAngle(to - from) * Saturate(amount);

    /// <summary>How far <paramref name="value"/> lies on the way from one number to another, from 0 to 1.</summary>
    public static float Progress(float from, float to, float value) => from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>Goes towards <paramref name="target"/> by at most <paramref name="step"/>.</summary>
    public static float Approach(float value, float target, float step) => value + Math.Clamp(target - value, -step, step);

    public static Vector3 Approach(Vector3 value, Vector3 target, float step) =>
        Vector3.Distance(value, target) <= step ? target : value + (target - value).Direction() * step;

    /// <summary>Brings a number into [0, <paramref name="length"/>).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The same angle in [-180, 180).</summary>
    public static float SignedAngle(float degrees) => Wrap(degrees + 180, 360) - 180;

    /// <summary>The vector at length 1, or zero if it is too short to point anywhere.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : default;
}
