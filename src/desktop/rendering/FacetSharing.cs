using System.Runtime.InteropServices;

namespace Vellorun.Desktop.Rendering;

/// <summary>
/// Lays out a faceted mesh for shaders that take a triangle's colour and normal from its last corner. A faceted mesh gives
/// every triangle three corners of its own that differ only in where they are, and the software renderer's time goes with
/// the corners that it shades: here the last corner is the triangle's own and the other two are shared with any triangle
/// that has a corner at the same place, which halves the corners of a rock. Fog and mist, which change across a face, are
/// worked out from a corner's place alone, so a borrowed corner gives them right.
/// </summary>
static class FacetSharing
{
    // Only the thread that draws lays meshes out, and what it lays out goes straight to the card: the room is kept.
    static readonly Dictionary<(Vector3 Position, Vector2 Uv), int> firstAt = [];
    static Vertex[] vertices = new Vertex[4096];
    static int[] nextAt = new int[4096];
    static bool[] owned = new bool[4096];
    static int[] indices = new int[4096];
    static int count;

    /// <summary>The mesh laid out afresh, or nothing if one of its triangles has corners that differ in more than place.</summary>
    /// <returns>Room that the next call uses again.</returns>
    public static (ReadOnlyMemory<Vertex> Vertices, ReadOnlyMemory<int> Indices)? LayOut(Mesh mesh)
    {
        var corners = mesh.Indices;
        var given = mesh.Vertices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (given[corners[i]], given[corners[i + 1]], given[corners[i + 2]]);
            if (a.Normal != b.Normal || a.Normal != c.Normal || a.Colour != b.Colour || a.Colour != c.Colour)
                return null;
        }

        Prepare(corners.Length);
        Span<int> triangle = stackalloc int[3];
        for (var i = 0; i < corners.Length; i += 3)
        {
            corners.Slice(i, 3).CopyTo(triangle);
            var (own, last) = (-1, 2);
            for (var corner = 0; corner < 3 && own < 0; corner++)
            {
                own = FreeAt(given[triangle[corner]]);
                last = corner;
            }

            if (own < 0)
                own = Add(given[triangle[last]]);
            (vertices[own], owned[own]) = (given[triangle[last]], true);

            // Turning the triangle round its corners keeps the way that they run.
            indices[i] = SharedAt(given[triangle[(last + 1) % 3]]);
            indices[i + 1] = SharedAt(given[triangle[(last + 2) % 3]]);
            indices[i + 2] = own;
        }

        return (vertices.AsMemory(0, count), indices.AsMemory(0, corners.Length));
    }

    static void Prepare(int corners)
    {
        firstAt.Clear();
        count = 0;
        if (corners <= vertices.Length)
            return;
        var room = Math.Max(corners, vertices.Length * 2);
        (vertices, nextAt, owned, indices) = (new Vertex[room], new int[room], new bool[room], new int[room]);
    }

    static int FreeAt(in Vertex vertex)
    {
        for (var at = firstAt.GetValueOrDefault((vertex.Position, vertex.Uv), -1); at >= 0; at = nextAt[at])
        {
            if (!owned[at])
                return at;
        }

        return -1;
    }

    static int SharedAt(in Vertex vertex) => firstAt.TryGetValue((vertex.Position, vertex.Uv), out var at) ? at : Add(vertex);

    static int Add(in Vertex vertex)
    {
        ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstAt, (vertex.Position, vertex.Uv), out var existed);
        (vertices[count], owned[count], nextAt[count]) = (vertex, false, existed ? first : -1);
        first = count;
        return count++;
    }
}
