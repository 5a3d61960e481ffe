using System.Buffers;

namespace Vellorun.Desktop.Rendering;

/// <summary>Vertices that the graphics card holds.</summary>
sealed unsafe class Geometry : IDisposable
{
    const int Float = 0x1406;
    const int UnsignedByte = 0x1401;

    readonly uint layout = Rlgl.LoadVertexArray();
    readonly uint indexBuffer;
    readonly int drawnCount;
    uint vertexBuffer;
    int room;

    /// <summary>Laid out by <see cref="FacetSharing"/>, to be drawn by a shader that takes a triangle's colour from its last corner.</summary>
    public bool IsFaceted { get; }

    /// <summary>Empty, to be filled again and again.</summary>
    public Geometry() { }

    public Geometry(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        if (FacetSharing.LayOut(mesh) is { } laidOut && laidOut.Vertices.Length <= ushort.MaxValue)
        {
            vertices = laidOut.Vertices.Span;
            indices = laidOut.Indices.Span;
            IsFaceted = true;
        }

        drawnCount = indices.Length;

        // Meshes come into view all through a drive, so what they pass through on their way to the card is lent, not made.
        if (vertices.Length > ushort.MaxValue)
        {
            // Indices are 16 bits wide, so a huge mesh goes corner by corner.
            var corners = ArrayPool<Vertex>.Shared.Rent(drawnCount);
            for (var i = 0; i < drawnCount; i++)
                corners[i] = vertices[indices[i]];
            Fill(corners.AsSpan(0, drawnCount));
            ArrayPool<Vertex>.Shared.Return(corners);
            return;
        }

        Fill(vertices);
        var narrow = ArrayPool<ushort>.Shared.Rent(drawnCount);
        for (var i = 0; i < drawnCount; i++)
            narrow[i] = (ushort)indices[i];
        fixed (ushort* first = narrow)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, drawnCount * sizeof(ushort), false);
        ArrayPool<ushort>.Shared.Return(narrow);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        if (vertices.Length > room)
            MakeRoom(Math.Max(vertices.Length, room * 2));
        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(Vertex), 0);
    }

    /// <summary>Draws the whole of a mesh.</summary>
    public void Draw()
    {
        Rlgl.EnableVertexArray(layout);
        if (indexBuffer == 0)
            Rlgl.DrawVertexArray(0, drawnCount);
        else
            Rlgl.DrawVertexArrayElements(0, drawnCount, null);
    }

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(layout);
        Rlgl.DrawVertexArray(first, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    void MakeRoom(int vertexCount)
    {
        room = vertexCount;
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.EnableVertexArray(layout);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, room * sizeof(Vertex), drawnCount == 0);
        Describe(0, 3, Float, offset: 0);
        Describe(1, 3, Float, offset: 12);
        Describe(2, 4, UnsignedByte, offset: 24);
        Describe(3, 2, Float, offset: 28);
    }

    static void Describe(uint attribute, int channels, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, channels, type, type == UnsignedByte, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }
}
