using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

/// <summary>
/// The fronts of a mesh's triangles, for the landscape and for kinematic bodies. As a trigger, or on a dynamic body, it counts
/// as the box around the mesh. What is worked out for a mesh is shared by all colliders that use it.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh => mesh;

    private protected override Box LocalBounds => mesh.Bounds;

    TriangleTree Triangles => field ??= TriangleTree.Of(mesh);

    // The triangles are sorted on another thread as soon as the collider is made, so that the car never waits for them.
    protected override void OnCreate() => ThreadPool.QueueUserWorkItem(static mesh => TriangleTree.Of(mesh), mesh, preferLocal: false);

    internal override void CollectParts(in Box region, List<Convex> parts)
    {
        if (IsTrigger || Carrier is { IsDynamic: true })
            parts.Add(Lump);
        else if (Matrix4x4.Invert(ToWorld, out var toLocal))
            Triangles.Collect(region.Moved(toLocal), ToWorld, parts);
    }

    internal override bool Cast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (reach, default);
        if (!LocalRay.TryMake(origin, direction, ToWorld, out var ray) || !Triangles.Cast(ray, ref distance, ref normal))
            return false;
        normal = ray.NormalToWorld(normal);
        return true;
    }
}
