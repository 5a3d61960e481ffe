namespace Vellorun.Content.Roads.Kit;

/// <summary>
/// The path of a road piece. Pieces are modelled as if they were straight, with X across the road, Y up and Z the distance along it,
/// and are then bent to their course.
/// </summary>
public sealed class Course
{
    readonly Func<float, Matrix4x4> frameAt;

    Course(float length, Func<float, Matrix4x4> frameAt) => (Length, this.frameAt) = (length, frameAt);

    public float Length { get; }
    public Matrix4x4 End => frameAt(Length);

    public static Course Straight(float length) => new(length, distance => Matrix4x4.CreateTranslation(0, 0, distance));

    /// <summary>To the right, or by negative degrees to the left.</summary>
    public static Course Turn(float degrees, float radius) => Arc(Vector3.UnitY, Vector3.UnitX, degrees, radius);

    /// <summary>Curving upwards, or by negative degrees downwards.</summary>
    public static Course Climb(float degrees, float radius) => Arc(-Vector3.UnitX, Vector3.UnitY, degrees, radius);

    /// <summary>From 0 before <paramref name="from"/> to 1 after <paramref name="to"/>, starting and ending gently.</summary>
    public static float Eased(float from, float to, float distance) => (1 - float.CosPi(Maths.Progress(from, to, distance))) / 2;

    /// <summary>Rises gently to 1 over <paramref name="ramp"/> metres after one distance, and is back at 0 by another.</summary>
    public static float Plateau(float from, float to, float ramp, float distance) =>
        Eased(from, from + ramp, distance) - Eased(to - ramp, to, distance);

    public Course Then(Course next) =>
        new(Length + next.Length, distance => distance <= Length ? frameAt(distance) : next.frameAt(distance - Length) * End);

    /// <summary>Lifted without being tilted, so posts stay upright and the end stays level.</summary>
    public Course Raised(Func<float, float> height) =>
        new(Length, distance => frameAt(distance) * Matrix4x4.CreateTranslation(0, height(distance), 0));

    /// <summary>Leaning, by positive degrees into a right turn.</summary>
    public Course Banked(Func<float, float> degrees) =>
        new(Length, distance => Matrix4x4.CreateRotationZ(float.DegreesToRadians(-degrees(distance))) * frameAt(distance));

    /// <summary>Beyond its ends the course runs straight on.</summary>
    public Matrix4x4 FrameAt(float distance)
    {
        var within = Math.Clamp(distance, 0, Length);
        return Matrix4x4.CreateTranslation(0, 0, distance - within) * frameAt(within);
    }

    public Vector3 Bend(Vector3 point) => Vector3.Transform(point with { Z = 0 }, FrameAt(point.Z));

    static Course Arc(Vector3 axis, Vector3 inwards, float degrees, float radius)
    {
        var side = MathF.Sign(degrees);
        var centre = inwards * side * radius;
        return new(radius * float.DegreesToRadians(MathF.Abs(degrees)), distance =>
            Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromAxisAngle(axis, side * distance / radius)
            * Matrix4x4.CreateTranslation(centre));
    }
}
