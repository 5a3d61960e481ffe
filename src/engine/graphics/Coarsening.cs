using System.Runtime.InteropServices;

namespace Vellorun.Engine.Graphics;

/// <summary>Makes a mesh cheaper for the distance, by pulling corners that lie close together into one.</summary>
static class Coarsening
{
    /// <summary>The mesh without the details that are smaller than <paramref name="grain"/>. What is left keeps its shading.</summary>
    public static Mesh Of(Mesh mesh, float grain)
    {
        var clusters = new Dictionary<Vector3, Vector4>();
        foreach (var vertex in mesh.Vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(clusters, CellOf(vertex), out _) += new Vector4(vertex.Position, 1);

        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var newIndices = new int?[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var corners = mesh.Indices.Slice(i, 3);
            var (a, b, c) = (CellOf(mesh.Vertices[corners[0]]), CellOf(mesh.Vertices[corners[1]]), CellOf(mesh.Vertices[corners[2]]));
            if (a == b || b == c || c == a)
                continue;
            foreach (var corner in corners)
                indices.Add(newIndices[corner] ??= Keep(mesh.Vertices[corner]));
        }

        return new([.. vertices], [.. indices]);

        Vector3 CellOf(Vertex vertex) => Vector3.Round(vertex.Position / grain);

        int Keep(Vertex vertex)
        {
            var sum = clusters[CellOf(vertex)];
            vertices.Add(vertex with { Position = sum.AsVector3() / sum.W });
            return vertices.Count - 1;
        }
    }
}
