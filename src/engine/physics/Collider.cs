using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

/// <summary>
/// A shape that bodies bump into or, as a trigger, pass through. It belongs to the nearest <see cref="RigidBody"/> at or above
/// its object; without one it is part of the landscape and costs nothing until something comes near. Two colliders notice each
/// other if their layers meet and at least one has a body; both objects are told, and so are their bodies' objects.
/// </summary>
public abstract class Collider : Component
{
    PhysicsWorld? world;
    Matrix4x4 toBody;
    bool isStale;

    public bool IsTrigger { get; set; }
    public SurfaceMaterial Material { get; set; } = SurfaceMaterial.Ordinary;

    /// <summary>The body that it is part of, if any.</summary>
    public RigidBody? Body => Owner.FindAbove<RigidBody>();

    /// <summary>The box around it, in the world.</summary>
    public Box Bounds => LocalBounds.Moved(Transform.Matrix);

    internal int Id { get; private set; }
    internal ColliderIndex.Entry? Entry { get; set; }

    /// <summary>The running body that carries it, as of the last time that it was placed.</summary>
    internal RigidBody? Carrier { get; private set; }

    /// <summary>From its own space to the world, as the simulation has it: a body is shown a little behind that.</summary>
    internal Matrix4x4 ToWorld { get; private set; }

    internal Box PlacedBounds { get; private set; }
    internal Box BoundsInBody => LocalBounds.Moved(toBody);
    internal bool IsSolid => !IsTrigger && Carrier is not { Collides: false };

    /// <summary>The shape as one convex lump.</summary>
    internal virtual Convex Lump => Convex.OfBox(LocalBounds, ToWorld);

    private protected abstract Box LocalBounds { get; }

    /// <summary>Adds the convex parts of the shape that may reach into a region of the world.</summary>
    internal virtual void CollectParts(in Box region, List<Convex> parts) => parts.Add(Lump);

    /// <summary>Where a ray enters the shape. One that starts inside misses it.</summary>
    internal abstract bool Cast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal);

    /// <summary>Catches up with its transform.</summary>
    internal void Place()
    {
        isStale = false;
        if (!IsRunning)
            return;

        ChangeCarrier(Body is { IsRunning: true } body ? body : null);
        if (Carrier is null)
        {
            MoveTo(Transform.Matrix);
            return;
        }

        var frame = Carrier.Transform;
        toBody = Transform.Matrix * Matrix4x4.CreateTranslation(-frame.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(frame.Rotation));
        FollowCarrier();
    }

    internal void FollowCarrier() => MoveTo(toBody * Carrier!.ToWorld);

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        if (Id == 0)
            Id = world.NextId();
        Transform.Moved += OnMoved;
        MarkStale();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= OnMoved;
        ChangeCarrier(null);
        world!.Index.Remove(this);
    }

    private protected void MarkStale()
    {
        if (isStale || !IsRunning)
            return;
        isStale = true;
        world!.StaleColliders.Add(this);
    }

    void OnMoved()
    {
        if (Carrier is not { IsShowing: true })
            MarkStale();
    }

    void ChangeCarrier(RigidBody? carrier)
    {
        if (carrier == Carrier)
            return;
        Carrier?.Detach(this);
        Carrier = carrier;
        Carrier?.Attach(this);
    }

    void MoveTo(in Matrix4x4 toWorld)
    {
        ToWorld = toWorld;
        PlacedBounds = LocalBounds.Moved(toWorld);
        world!.Index.Update(this);
    }
}
