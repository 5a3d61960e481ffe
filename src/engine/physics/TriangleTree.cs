/*
 * Finds which triangle of a mesh a ray meets first and which ones touch a box, without testing
 * them all. The constructor drops triangles without a usable normal, then Split orders the rest in
 * place and lists their boxes, parents before children. Cast and Collect walk that list from the
 * start without a stack: a box that is met leads to the next node, a missed one to the node past
 * its whole branch. Both search in the mesh's own space; Collect hands its finds over in world
 * space.
 */
using System.Runtime.CompilerServices;
using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

/// <summary>A mesh's triangles in nested boxes. Like the mesh it never changes, so all hosts share it.</summary>
sealed class TriangleTree
{
    const int LeafSize = 4;

    // Rays count as hits this far outside a triangle, in metres, so that none slips through the seam between two meshes.
    const float SeamWidth = 0.002f;

    /// <summary>
    /// Keys are held weakly, so a tree in here does not keep its mesh alive.
    /// </summary>
    static readonly ConditionalWeakTable<Mesh, TriangleTree> known = [];

    readonly Triangle[] triangles;
    readonly List<Node> nodes = [];

    TriangleTree(Mesh mesh)
    {
        var all = new List<Triangle>(mesh.TriangleCount);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = new Triangle(Corner(i), Corner(i + 1), Corner(i + 2));
            // Direction gives zero when the corners lie on one line or nearly so, and such a
            // triangle has no side that could face a ray.
            if (triangle.Normal != Vector3.Zero)
                all.Add(triangle);
        }

        triangles = [.. all];
        if (triangles.Length > 0)
            Split(0, triangles.Length, new float[triangles.Length]);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    public static TriangleTree Of(Mesh mesh) => known.GetValue(mesh, static mesh => new(mesh));

    /// <summary>Finds the nearest triangle that faces the ray within <paramref name="distance"/>, and shortens that to it.</summary>
    public bool Cast(in LocalRay ray, ref float distance, ref Vector3 normal)
    {
        var found = false;
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            var (entry, exit) = ray.Crossing(node.Bounds, out _);
            // A box is opened unless it lies behind the origin or begins beyond the nearest hit so
            // far. Each hit shortens distance, so later boxes drop out sooner.
            var isCrossed = entry <= exit && exit >= 0 && entry <= distance;
            at = isCrossed ? at + 1 : node.Next;
            for (var i = node.First; isCrossed && i < node.First + node.Count; i++)
            {
                if (triangles[i].Cast(ray, ref distance))
                    (found, normal) = (true, triangles[i].Normal);
            }
        }

        return found;
    }

    public void Collect(in Box region, in Matrix4x4 toWorld, List<Convex> parts)
    {
        // A mirroring transform reverses the winding, so two corners are swapped below to keep the
        // face on its proper side.
        var isMirrored = toWorld.GetDeterminant() < 0;
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            var overlaps = node.Bounds.Overlaps(region);
            at = overlaps ? at + 1 : node.Next;
            for (var i = node.First; overlaps && i < node.First + node.Count; i++)
            {
                if (!triangles[i].Bounds.Overlaps(region))
                    continue;
                var (a, b, c) = triangles[i];
                (a, b, c) = (Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld));
                parts.Add(isMirrored ? Convex.OfTriangle(a, c, b, i) : Convex.OfTriangle(a, b, c, i));
            }
        }
    }

    void Split(int first, int count, float[] keys)
    {
        var bounds = triangles[first].Bounds;
        for (var i = first + 1; i < first + count; i++)
            bounds = bounds.Including(triangles[i].Bounds);

        var at = nodes.Count;
        // The slot is taken before the children add theirs, which puts the parent first; its
        // values are known only after them.
        nodes.Add(default);
        if (count > LeafSize)
        {
            var size = bounds.Size;
            var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (var i = first; i < first + count; i++)
                keys[i] = triangles[i].Bounds.Centre[axis];
            // Sorting moves triangles only within this range, so the First and Count of nodes made
            // elsewhere stay true.
            Array.Sort(keys, triangles, first, count);
            Split(first, count / 2, keys);
            Split(first + count / 2, count - count / 2, keys);
        }

        var seam = new Vector3(SeamWidth);
        // With 10 triangles the root is node 0, its halves of 5 are nodes 1 and 4, and node 1 gets
        // Next = 4. Inner nodes have Count 0, so the walks test no triangles there. The seam
        // widens the box because Triangle.Cast also accepts points just outside.
        nodes[at] = new(new(bounds.Min - seam, bounds.Max + seam), first, count > LeafSize ? 0 : count, nodes.Count);
    }

    /// <summary>A node's children follow it directly; <paramref name="Next"/> is the first node that is not below it.</summary>
    readonly record struct Node(Box Bounds, int First, int Count, int Next);

    readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
    {
        public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Direction();
        public Box Bounds => new(Vector3.MinNative(A, Vector3.MinNative(B, C)), Vector3.MaxNative(A, Vector3.MaxNative(B, C)));

        public bool Cast(in LocalRay ray, ref float nearest)
        {
            var closing = Vector3.Dot(ray.Direction, Normal);
            var distance = Vector3.Dot(A - ray.Origin, Normal) / closing;
            // A ray straight down from 5 above an upward face has closing -1 and distance -5 / -1
            // = 5. A parallel ray divides by zero, but closing >= 0 turns it away.
            if (closing >= 0 || distance < 0 || distance > nearest)
                return false;

            var point = ray.Origin + ray.Direction * distance;
            if (IsOutside(point, A, B) || IsOutside(point, B, C) || IsOutside(point, C, A))
                return false;
            nearest = distance;
            return true;
        }

        /// <summary>
        /// The product is the edge's length times the point's distance inside it, so the limit is
        /// scaled by that length too: on an edge of 2, 0.001 outside gives -0.002, which is still
        /// within -0.004.
        /// </summary>
        bool IsOutside(Vector3 point, Vector3 from, Vector3 to) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) < -SeamWidth * Vector3.Distance(from, to);
    }
}
