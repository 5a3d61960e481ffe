using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vellorun.Engine.Physics;

/// <summary>Where two shapes touch, or will within this step. Points are measured from the first shape's centre.</summary>
/// <param name="Normal">From the first shape towards the second.</param>
/// <param name="Approach">How far the first shape has yet to go; the points are those of the moment when it has.</param>
readonly record struct Touch(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal, Vector3 Approach = default)
{
    // The edges of triangles, and whatever still lies ahead, are felt only this far inside a shape. A body that slides over the
    // seam between two meshes sinks in less than that, and so never trips over it.
    const float Skin = 0.04f;
    const float Parallel = 0.995f;

    /// <param name="travel">How far the first shape will move against the second in this step.</param>
    public static Touch? Between(in Convex first, in Convex second, Vector3 travel)
    {
        var offset = second.Centre - first.Centre;
        if (second.IsTriangle && !ComesToFace(first, second.Face, offset, travel))
            return null;

        if (Overlap(first, second, offset) is { } touch)
        {
            if (!second.IsTriangle || touch.IsOnFaceOf(second) && StandsOn(first, second))
                return touch;
            if (Overlap(first.Peeled(Skin), second, offset) is { } onEdge)
                return Vector3.Dot(onEdge.Normal, second.Face) < 0 ? onEdge : null;
        }

        return travel.LengthSquared() > Skin * Skin ? Ahead(first, second, offset, travel) : null;
    }

    public bool IsOnFaceOf(in Convex triangle) => -Vector3.Dot(Normal, triangle.Face) > Parallel;

    static bool ComesToFace(in Convex shape, Vector3 face, Vector3 offset, Vector3 travel)
    {
        var height = -Vector3.Dot(offset, face);
        return height > 0 && height + Vector3.Dot(shape.Farthest(-face), face) + MathF.Min(Vector3.Dot(travel, face), 0) <= 0;
    }

    static bool StandsOn(in Convex shape, in Convex triangle) =>
        (shape.Peeled(Skin) with { Trail = triangle.Face * (-2 * Skin) }).Overlaps(triangle);

    static Touch? Overlap(in Convex first, in Convex second, Vector3 offset) =>
        NarrowPhase.MprEpa(first, second, JQuaternion.Identity, offset, out var onFirst, out var onSecond, out var normal, out _)
            ? new(onFirst, onSecond, normal)
            : null;

    static Touch? Ahead(in Convex first, in Convex second, Vector3 offset, Vector3 travel)
    {
        var core = first.Peeled(Skin);
        var hits = NarrowPhase.Sweep(core, second, JQuaternion.Identity, offset, -travel, out var onCore, out _, out var found, out var when);
        Vector3 normal = found;
        if (!hits || when > 1 || normal.LengthSquared() < 0.5f)
            return null;

        // The moment given is when the core arrives: the whole shape is then a skin deep, which spreads the touch over its face.
        var peel = normal * Vector3.Dot(first.Farthest(normal) - core.Farthest(normal), normal);
        return new((Vector3)onCore + peel, onCore, normal, travel * when);
    }
}
