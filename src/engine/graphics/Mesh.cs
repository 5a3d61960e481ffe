namespace Vellorun.Engine.Graphics;

/// <summary>One corner of a triangle. <paramref name="Colour"/> is <see cref="Graphics.Colour.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Colour, Vector2 Uv = default);

/// <summary>
/// Triangles that never change, and so can be shared by every copy of a template and every host. The front of the triangle
/// a, b, c is the side that <c>Cross(b - a, c - a)</c> points to: seen from there its corners run clockwise.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    // Coarser copies are made for grains that double from the finest, and only where there is enough to gain.
    const float FinestGrain = 0.1f;
    const int LeastToCoarsen = 64;

    readonly Mesh?[] coarser = new Mesh?[6];
    readonly int[] ordered = new int[6];
    MeshPieces? pieces;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;
    public Box Bounds { get; } = Box.Around(vertices.Select(vertex => vertex.Position));

    /// <summary>Found the first time that they are asked for.</summary>
    public MeshPieces Pieces => pieces ??= new(this);

    /// <summary>
    /// This mesh or a cheaper copy, which lacks only details smaller than <paramref name="grain"/>. A copy is made on another
    /// thread the first time that it is asked for, so that no frame waits for it; until it is ready, a finer one stands in.
    /// </summary>
    public Mesh Coarsened(float grain)
    {
        if (!(grain >= FinestGrain) || TriangleCount < LeastToCoarsen)
            return this;
        var step = Math.Min(MathF.ILogB(grain / FinestGrain), coarser.Length - 1);
        if (Volatile.Read(ref coarser[step]) is { } ready)
            return ready;

        if (Interlocked.Exchange(ref ordered[step], 1) == 0)
            ThreadPool.QueueUserWorkItem(made => Volatile.Write(ref coarser[made], Coarsening.Of(this, FinestGrain * (1 << made))), step, false);
        while (--step >= 0)
        {
            if (Volatile.Read(ref coarser[step]) is { } finer)
                return finer;
        }

        return this;
    }
}

/// <summary>A box along the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Box Around(IEnumerable<Vector3> points)
    {
        Box? bounds = null;
        foreach (var point in points)
            bounds = bounds?.Including(new(point, point)) ?? new(point, point);
        return bounds ?? default;
    }

    public Box Including(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>All the room that it passes through on a straight path.</summary>
    public Box Swept(Vector3 path) => Including(new(Min + path, Max + path));

    public bool Holds(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(Box other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one once it has been moved by a matrix.</summary>
    public Box Moved(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var reach = Vector3.Abs(matrix.X.AsVector3() * half.X) + Vector3.Abs(matrix.Y.AsVector3() * half.Y)
            + Vector3.Abs(matrix.Z.AsVector3() * half.Z);
        var centre = Vector3.Transform(Centre, matrix);
        return new(centre - reach, centre + reach);
    }
}
