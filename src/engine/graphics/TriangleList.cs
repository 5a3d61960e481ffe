namespace Vellorun.Engine.Graphics;

/// <summary>Triangles that are made anew for every frame, three vertices each. It keeps its room, so refilling it is free.</summary>
public sealed class TriangleList
{
    Vertex[] vertices = new Vertex[1024];

    public int Count { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        if (Count + 3 > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        vertices[Count++] = a;
        vertices[Count++] = b;
        vertices[Count++] = c;
    }

    /// <summary>Four corners, in order round the rim.</summary>
    public void Add(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    /// <summary>A rectangle that reaches <paramref name="right"/> and <paramref name="up"/> from its centre and shows part of a picture.</summary>
    public void AddCard(Vector3 centre, Vector3 right, Vector3 up, uint colour, Area part) => Add(
        new(centre - right + up, Vector3.UnitY, colour, part.Min),
        new(centre + right + up, Vector3.UnitY, colour, new(part.Max.X, part.Min.Y)),
        new(centre + right - up, Vector3.UnitY, colour, part.Max),
        new(centre - right - up, Vector3.UnitY, colour, new(part.Min.X, part.Max.Y)));
}
