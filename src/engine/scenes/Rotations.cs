namespace Vellorun.Engine.Scenes;

/// <summary>
/// Rotations in degrees. Euler angles apply Z, then X, then Y; positive X pitches the nose down, positive Y turns right.
/// </summary>
public static class Rotations
{
    // Closer than this to straight up or down, yaw and roll are one and the same turn.
    const double GimbalLock = 2e-5;

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>Turns +Z along <paramref name="forward"/> and +Y as near to <paramref name="up"/> (the sky) as it can.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Direction();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Direction();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? -z.Y * Vector3.UnitZ : Vector3.UnitY, z).Direction();
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The smallest turn, in degrees, that takes one rotation to the other.</summary>
    public static float AngleTo(this Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    /// <summary>Euler angles in [0, 360). With X at 90 or 270 the whole turn is given as Y.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        // The sum and the difference of yaw and roll can each be read off directly, and so stay exact where the usual
        // arc sine does not. Road pieces lie exactly there.
        double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
        var halfDifference = Math.Atan2(y - z, w + x);
        var halfSum = Math.Atan2(y + z, w - x);
        var noseDown = double.Hypot(y - z, w + x);
        var noseUp = double.Hypot(y + z, w - x);

        if (noseUp < GimbalLock)
            return new(90, Degrees(2 * halfDifference), 0);
        if (noseDown < GimbalLock)
            return new(270, Degrees(2 * halfSum), 0);

        var pitch = 2 * Math.Atan2(noseDown, noseUp) - Math.PI / 2;
        return new(Degrees(pitch), Degrees(halfSum + halfDifference), Degrees(halfSum - halfDifference));
    }

    // Rounding keeps a hair below zero from turning into 359.99999.
    static float Degrees(double radians) => Maths.Wrap((float)Math.Round(double.RadiansToDegrees(radians), 4), 360);
}
