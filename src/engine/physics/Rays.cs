using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Asks what lies along a line. Colliders count from the moment that they are added or moved.</summary>
public static class Rays
{
    // Up to this length the box around a ray is the quicker way to find what it may hit.
    const float ShortRay = 20;

    /// <summary>The nearest collider that a ray enters, if any.</summary>
    /// <param name="layers">The layers that it can hit; all of them by default.</param>
    /// <param name="ignoring">A body whose colliders it passes through.</param>
    public static RayHit? Cast(
        Vector3 origin, Vector3 direction, float reach = float.MaxValue, LayerSet? layers = null, bool hitsTriggers = false,
        RigidBody? ignoring = null)
    {
        direction = direction.Direction();
        if (direction == Vector3.Zero)
            return null;

        var world = PhysicsWorld.Current;
        world.CatchUp();
        var candidates = reach <= ShortRay
            ? world.Index.Within(new Box(origin, origin).Swept(direction * reach), layers ?? LayerSet.All)
            : world.Index.Along(origin, direction, layers ?? LayerSet.All);

        RayHit? nearest = null;
        foreach (var collider in candidates)
        {
            if (!(collider.IsSolid || hitsTriggers) || ignoring is not null && collider.Carrier == ignoring)
                continue;
            if (collider.Cast(origin, direction, reach, out var distance, out var normal))
                (nearest, reach) = (new(collider, origin + direction * distance, normal, distance), distance);
        }

        return nearest;
    }
}
