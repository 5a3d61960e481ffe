/*
 * Tells the physics how far a box reaches and where a ray enters it. A new Size or Centre only
 * marks the collider stale, so the placed bounds keep the old shape until Place runs.
 */
using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    private protected override Box LocalBounds => new(Centre - Size / 2, Centre + Size / 2);

    internal override bool Cast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (!LocalRay.TryMake(origin, direction, ToWorld, out var ray))
            return false;

        (distance, var exit) = ray.Crossing(LocalBounds, out var entries);
        if (distance < 0 || distance > exit || distance > reach)
            return false;

        // The axis whose entry equals the distance is the side hit. Axis Y and direction (1, -2,
        // 0) give (0, 2, 0), against the ray; in a tie X goes before Y, and Y before Z.
        var axis = distance == entries.X ? Vector3.UnitX : distance == entries.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = ray.NormalToWorld(-axis * ray.Direction);
        return true;
    }
}
