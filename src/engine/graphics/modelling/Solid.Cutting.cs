namespace Vellorun.Engine.Graphics.Modelling;

/// <summary>A way of looking at a model, as on a drawing: the two axes of the paper, and the direction towards the eye.</summary>
public readonly record struct Sight(Vector3 U, Vector3 V, Vector3 Eye)
{
    /// <summary>From +X: along, up.</summary>
    public static Sight Side => new(Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX);

    /// <summary>Across, along.</summary>
    public static Sight Top => new(Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY);

    /// <summary>Across, up.</summary>
    public static Sight Front => new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    /// <summary>Across, up.</summary>
    public static Sight Back => new(Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ);

    public Vector2 OnPaper(Vector3 point) => new(Vector3.Dot(point, U), Vector3.Dot(point, V));
}

// Pieces of a surface: windows, stripes and stickers that follow its shape exactly. Cuts are left open.
public sealed partial class Solid
{
    // A face that is seen nearly edge on would smear a stencil.
    const float LeastFacing = 0.2f;
    const float Hair = 1e-5f;

    /// <summary>From convex faces whose corners bring their own normals and colours.</summary>
    public static Solid Of(IEnumerable<FaceCorner[]> faces) => new(faces.Where(face => face.Length >= 3).Select(face => new Face(face)));

    /// <summary>What lies no further than <paramref name="limit"/> in a direction.</summary>
    public Solid UpTo(Vector3 direction, float limit) => Of(faces.Select(face => Clip(face.Corners, direction, limit)));

    public Solid Below(float height) => UpTo(Vector3.UnitY, height);

    public Solid Above(float height) => UpTo(-Vector3.UnitY, -height);

    /// <summary>What faces the eye inside a convex contour.</summary>
    public Solid Stencilled(Sight sight, Contour contour)
    {
        var piece = Without(face => Vector3.Dot(face.Normal, sight.Eye) < LeastFacing);
        var points = contour.Points;
        var centre = points.Aggregate(Vector2.Add) / points.Count;
        for (var i = 0; i < points.Count; i++)
        {
            var edge = points[(i + 1) % points.Count] - points[i];
            if (edge.Length() < Hair)
                continue;
            var across = Vector2.Normalize(new(edge.Y, -edge.X));
            var outward = Vector2.Dot(across, points[i] - centre) > 0 ? across : -across;
            piece = piece.UpTo(outward.X * sight.U + outward.Y * sight.V, Vector2.Dot(outward, points[i]));
        }

        return piece;
    }

    /// <summary>Moved out along its normals, to float above the surface that it was cut from.</summary>
    public Solid Lifted(float height) => Changed(corner => corner with { Position = corner.Position + corner.Normal * height });

    static FaceCorner[] Clip(ReadOnlySpan<FaceCorner> corners, Vector3 direction, float limit)
    {
        List<FaceCorner> kept = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var (overHere, overNext) = (Vector3.Dot(here.Position, direction) - limit, Vector3.Dot(next.Position, direction) - limit);
            if (overHere <= Hair)
                kept.Add(here);
            if (MathF.Min(overHere, overNext) < -Hair && MathF.Max(overHere, overNext) > Hair)
                kept.Add(here.Blend(next, overHere / (overHere - overNext)));
        }

        return [.. kept];
    }
}
