namespace Vellorun.Engine.Graphics.Modelling;

// The ready-made shapes. Each is centred on the origin, and round ones have Y as their axis.
public sealed partial class Solid
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Solid Box(float width, float height, float length, float bevel = 0)
    {
        if (bevel <= 0)
            return Extrude(Contour.Rectangle(width, height), length);

        var end = new Contour(Contour.Rectangle(width - 2 * bevel, height - 2 * bevel).Points.SelectMany(point => new[] { point, point }));
        var middle = Contour.Rectangle(width, height).Rounded(bevel);
        return Loft(end.AtZ(-length / 2), middle.AtZ(bevel - length / 2), middle.AtZ(length / 2 - bevel), end.AtZ(length / 2));
    }

    public static Solid Cylinder(float radius, float height, int sides = 12, float bevel = 0) => Lathe(sides,
        (radius - bevel, -height / 2), (radius, bevel - height / 2), (radius, height / 2 - bevel), (radius - bevel, height / 2));

    public static Solid Cone(float radius, float height, int sides = 12, float topRadius = 0) =>
        Lathe(sides, (radius, -height / 2), (topRadius, height / 2));

    public static Solid Sphere(float radius, int sides = 12)
    {
        var bands = Math.Max(2, sides / 2);
        return Lathe(sides, [.. Enumerable.Range(0, bands + 1).Select(i => float.SinCosPi((float)i / bands))
            .Select(turn => (radius * turn.SinPi, -radius * turn.CosPi))]);
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Solid Torus(float radius, float thickness, int sides = 16, int tubeSides = 6)
    {
        var tube = Contour.Circle(thickness, tubeSides).Points;
        return Lathe(sides, [.. tube.Append(tube[0]).Select(point => (radius + point.X, point.Y))]);
    }

    /// <summary>A squared timber from one point to another, its height towards the sky.</summary>
    public static Solid Beam(Vector3 from, Vector3 to, float width, float? height = null, float bevel = 0) =>
        Box(width, height ?? width, Vector3.Distance(from, to), bevel).Turned(Rotations.Facing(to - from)).At((from + to) / 2);

    /// <summary>A round pipe through two or more points.</summary>
    public static Solid Tube(float radius, int sides, params Vector3[] points) => Sweep(Contour.Circle(radius, sides), FramesThrough(points));

    /// <summary>An angular boulder of about this radius: 20 triangles at detail 0, four times as many with each step.</summary>
    public static Solid Rock(float radius, int seed, int detail = 0, float roughness = 0.25f) =>
        Geodesic(detail).Roughened(roughness / (1 + detail * 0.6f), seed).Scaled(radius);

    /// <summary>A soft, smoothly shaded lump, for clouds and bushes.</summary>
    public static Solid Blob(float radius, int seed, int detail = 1, float lumpiness = 0.2f) =>
        Geodesic(detail).Warped(point => point * radius * (1 + lumpiness * Scatter.Waves(point * 1.5f, seed))).Smooth(80);

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public static Solid Polygon(params ReadOnlySpan<Vector3> corners) => new([Face.Through(corners)]);

    /// <summary>A sheet through the points for u and v from 0 to 1. With u along X and v along Z it faces the sky.</summary>
    public static Solid Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        return new(
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select Face.Through(Node(column, row), Node(column, row + 1), Node(column + 1, row + 1), Node(column + 1, row)));

        Vector3 Node(int column, int row) => point((float)column / columns, (float)row / rows);
    }

    static Solid Geodesic(int detail)
    {
        var (radius, height) = (2 / MathF.Sqrt(5), 1 / MathF.Sqrt(5));
        var ring = Contour.Circle(radius, 10).Points.Select((point, i) => new Vector3(point.X, i % 2 == 0 ? height : -height, point.Y)).ToArray();
        IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> triangles = Enumerable.Range(0, 10).SelectMany(i =>
        {
            var (a, b, c) = (ring[i], ring[(i + 1) % 10], ring[(i + 2) % 10]);
            return i % 2 == 0 ? new[] { (a, c, b), (a, Vector3.UnitY, c) } : [(a, b, c), (a, c, -Vector3.UnitY)];
        });
        for (var i = 0; i < detail; i++)
            triangles = triangles.SelectMany(whole =>
            {
                var (ab, bc, ca) = ((whole.A + whole.B).Direction(), (whole.B + whole.C).Direction(), (whole.C + whole.A).Direction());
                return new[] { (whole.A, ab, ca), (ab, whole.B, bc), (ca, bc, whole.C), (ab, bc, ca) };
            });
        return new(triangles.Select(triangle => Face.Through(triangle.A, triangle.B, triangle.C)));
    }
}
