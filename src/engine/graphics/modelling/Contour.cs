namespace Vellorun.Engine.Graphics.Modelling;

/// <summary>A closed, flat outline to extrude, sweep or loft. Its points may run either way round.</summary>
public sealed class Contour(IEnumerable<Vector2> points)
{
    readonly Vector2[] points = [.. points];

    public IReadOnlyList<Vector2> Points => points;

    public static Contour Of(params IEnumerable<(float X, float Y)> points) => new(points.Select(point => new Vector2(point.X, point.Y)));

    /// <summary>From its right half, which is mirrored across X = 0.</summary>
    public static Contour Symmetric(params (float X, float Y)[] half) =>
        Of([.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))]);

    public static Contour Rectangle(float width, float height) => Symmetric((width / 2, -height / 2), (width / 2, height / 2));

    /// <summary>With a flat side at the bottom.</summary>
    public static Contour Circle(float radius, int sides = 12) =>
        Of(Arc(0, 0, radius, 180f / sides - 90, 270 - 180f / sides, sides - 1));

    public static Contour Star(int spikes, float outer, float inner) =>
        new(Of(Arc(0, 0, 1, 90, 450 - 180f / spikes, 2 * spikes - 1)).points.Select((point, i) => point * (i % 2 == 0 ? outer : inner)));

    /// <summary>Points on an arc, both ends included, to spread into <see cref="Of"/>. Degrees run from +X towards +Y.</summary>
    public static IEnumerable<(float X, float Y)> Arc(float x, float y, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(turn => (x + radius * turn.CosPi, y + radius * turn.SinPi));

    public Contour At(float x, float y) => new(points.Select(point => point + new Vector2(x, y)));

    public Contour Scaled(float x, float y) => new(points.Select(point => point * new Vector2(x, y)));

    /// <summary>Every corner cut back by <paramref name="radius"/>: one step is a chamfer, more make a curve.</summary>
    public Contour Rounded(float radius, int steps = 1) => new(points.SelectMany((point, i) =>
    {
        var (from, to) = (Towards(point, Point(i - 1), radius), Towards(point, Point(i + 1), radius));
        return Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, point, t), Vector2.Lerp(point, to, t), t));
    }));

    /// <summary>Every edge moved inwards, or outwards by a negative distance.</summary>
    public Contour Inset(float distance)
    {
        var winding = MathF.Sign(points.Select((point, i) => point.X * Point(i + 1).Y - point.Y * Point(i + 1).X).Sum());
        return new(points.Select((point, i) =>
        {
            var (before, after) = (LeftOf(point - Point(i - 1)), LeftOf(Point(i + 1) - point));
            return point + (before + after) * (winding * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after)));
        }));
    }

    /// <summary>As a ring that stands across Z.</summary>
    public Vector3[] AtZ(float z) => Array.ConvertAll(points, point => new Vector3(point, z));

    /// <summary>As a ring that lies flat, its own Y along Z.</summary>
    public Vector3[] AtY(float y) => Array.ConvertAll(points, point => new Vector3(point.X, y, point.Y));

    static Vector2 LeftOf(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new(-edge.Y, edge.X));

    static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(0.5f, distance / Vector2.Distance(from, to)));

    Vector2 Point(int i) => points[(i + points.Length) % points.Length];
}
