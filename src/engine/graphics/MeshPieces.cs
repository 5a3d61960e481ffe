namespace Vellorun.Engine.Graphics;

/// <summary>
/// The separate pieces of a mesh: triangles that share a corner's position are one piece. A mesh made of many trees has a
/// piece for every trunk and every crown, so that one of them can be told apart from the rest.
/// </summary>
public sealed class MeshPieces
{
    readonly Mesh mesh;

    // The mesh's triangles, piece by piece; a piece's run begins at its start and ends at the next piece's.
    readonly int[] triangles;
    readonly int[] starts;
    readonly Box[] bounds;

    internal MeshPieces(Mesh mesh)
    {
        this.mesh = mesh;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;

        // Corners that differ only in their normal or colour are the same place, so they join their triangles.
        var root = new int[vertices.Length];
        Dictionary<Vector3, int> places = [];
        for (var i = 0; i < vertices.Length; i++)
            root[i] = places.TryAdd(vertices[i].Position, i) ? i : places[vertices[i].Position];
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            Join(indices[corner], indices[corner + 1]);
            Join(indices[corner], indices[corner + 2]);
        }

        var pieceOf = new Dictionary<int, int>();
        var ofTriangle = new int[mesh.TriangleCount];
        for (var t = 0; t < ofTriangle.Length; t++)
        {
            var top = Find(indices[3 * t]);
            if (!pieceOf.TryGetValue(top, out var piece))
                pieceOf[top] = piece = pieceOf.Count;
            ofTriangle[t] = piece;
        }

        starts = new int[pieceOf.Count + 1];
        foreach (var piece in ofTriangle)
            starts[piece + 1]++;
        for (var piece = 0; piece < pieceOf.Count; piece++)
            starts[piece + 1] += starts[piece];
        triangles = new int[ofTriangle.Length];
        var filled = starts[..^1];
        for (var t = 0; t < ofTriangle.Length; t++)
            triangles[filled[ofTriangle[t]]++] = t;

        bounds = new Box[pieceOf.Count];
        for (var piece = 0; piece < bounds.Length; piece++)
        {
            var box = new Box(new(float.MaxValue), new(float.MinValue));
            foreach (var t in triangles.AsSpan(starts[piece], starts[piece + 1] - starts[piece]))
                for (var k = 0; k < 3; k++)
                    box = box.Including(new(vertices[indices[3 * t + k]].Position, vertices[indices[3 * t + k]].Position));
            bounds[piece] = box;
        }

        int Find(int vertex)
        {
            while (root[vertex] != vertex)
                vertex = root[vertex] = root[root[vertex]];
            return vertex;
        }

        void Join(int a, int b)
        {
            var (ra, rb) = (Find(a), Find(b));
            if (ra != rb)
                root[Math.Max(ra, rb)] = Math.Min(ra, rb);
        }
    }

    public int Count => bounds.Length;

    /// <summary>A piece's room, in the mesh's own space.</summary>
    public Box this[int piece] => bounds[piece];

    /// <summary>
    /// Whether a ball, in the mesh's own space, reaches into a piece: it touches one of the piece's triangles, or its centre is
    /// enclosed by them. A closed piece encloses a point when a line straight up from it crosses the piece an odd number of times.
    /// </summary>
    public bool Holds(int piece, Vector3 centre, float radius)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var crossings = 0;
        foreach (var t in triangles.AsSpan(starts[piece], starts[piece + 1] - starts[piece]))
        {
            var (a, b, c) = (vertices[indices[3 * t]].Position, vertices[indices[3 * t + 1]].Position, vertices[indices[3 * t + 2]].Position);
            if (Vector3.DistanceSquared(centre, NearestOnTriangle(centre, a, b, c)) <= radius * radius)
                return true;
            if (CrossesAbove(centre, a, b, c))
                crossings++;
        }

        return crossings % 2 == 1;
    }

    // Whether the line straight up from a point passes through a triangle, seen from above as a flat one. The line goes a
    // hair to one side, so that it does not run through corners and edges, where it would be counted in two triangles.
    static bool CrossesAbove(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        point += new Vector3(1.37e-4f, 0, 0.71e-4f);
        var (p, q, r) = (new Vector2(a.X - point.X, a.Z - point.Z), new Vector2(b.X - point.X, b.Z - point.Z), new Vector2(c.X - point.X, c.Z - point.Z));
        var (u, v, w) = (Cross(p, q), Cross(q, r), Cross(r, p));
        var area = u + v + w;
        if (area == 0 || !(u >= 0 && v >= 0 && w >= 0 || u <= 0 && v <= 0 && w <= 0))
            return false;

        // u, v and w weigh the corners opposite them: c, a and b.
        return (v * a.Y + w * b.Y + u * c.Y) / area > point.Y;

        static float Cross(Vector2 from, Vector2 to) => from.X * to.Y - from.Y * to.X;
    }

    static Vector3 NearestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = point - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = point - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var sum = va + vb + vc;
        return a + ab * (vb / sum) + ac * (vc / sum);
    }
}
