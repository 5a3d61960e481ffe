/*
 * Pairs the solid colliders of moving bodies with what lies in their path and registers the
 * touches with the Jitter solver. Find calls FindAround, which picks the order of a pair, then
 * Collide, which tests the parts, and Register, which hands over the points. New touches wait in
 * begun until Report sends them, outside the loops over bodies and index.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vellorun.Engine.Physics;

/// <summary>Gives the solver the contacts of a step, those still to come within it included, so that nothing tunnels.</summary>
sealed class ContactFinder(PhysicsWorld world)
{
    // A touch that pauses for no more steps than this is still the same touch.
    const int LongestPause = 3;

    readonly List<Convex> parts = [];
    readonly List<Contact> begun = [];
    readonly Dictionary<(int, int), long> lastTouched = [];
    long step;

    public void Find()
    {
        step++;
        foreach (var body in world.Bodies)
        {
            if (!body.IsMoving)
                continue;
            foreach (var collider in body.Colliders)
            {
                if (collider.IsSolid)
                    FindAround(collider, body);
            }
        }

        // Runs after the search: a pair last touched in step 10 is dropped at the end of step 14,
        // so a touch in 14 still continues it and one in 15 is new. A Dictionary allows Remove
        // during its own enumeration.
        foreach (var (pair, when) in lastTouched)
        {
            if (step - when > LongestPause)
                lastTouched.Remove(pair);
        }
    }

    public void Report()
    {
        foreach (var contact in begun)
        {
            Messages.Send(contact.Own, contact, static (component, contact) => component.NotifyContact(contact));
            Messages.Send(contact.Other, contact.Reversed, static (component, contact) => component.NotifyContact(contact));
        }

        begun.Clear();
    }

    void FindAround(Collider own, RigidBody body)
    {
        var region = own.PlacedBounds.Swept(body.VelocityAt(own.PlacedBounds.Centre) * Clock.Step);
        foreach (var other in world.Index.Within(region, world.Layers.PartnersOf(own.Owner.Layer)))
        {
            if (!other.IsSolid || other.Carrier == body)
                continue;

            // A dynamic body that is awake looks for itself. Of two, the older collider comes first, whoever found the pair.
            var otherIsDynamic = other.Carrier is { IsDynamic: true };
            var otherLooks = otherIsDynamic && other.Carrier!.IsMoving;
            // Say 4 and 7 are both dynamic: 4 collides as (4, 7). 7 leaves it to 4 only if 4 is
            // awake and their bounds overlap already; else it collides them itself, in the same
            // order. The first of a pair is thus always on a dynamic body, and Collide relies on
            // its having a Carrier.
            if (body.IsDynamic && (!otherIsDynamic || own.Id < other.Id))
                Collide(own, other);
            else if (otherIsDynamic && !(otherLooks && other.PlacedBounds.Overlaps(own.PlacedBounds)))
                Collide(other, own);
        }
    }

    void Collide(Collider first, Collider second)
    {
        var shape = first.Lump;
        var velocity = first.Carrier!.VelocityAt(shape.Centre) - (second.Carrier?.VelocityAt(shape.Centre) ?? default);
        var travel = velocity * Clock.Step;
        parts.Clear();
        second.CollectParts(first.PlacedBounds.Swept(travel), parts);
        foreach (var part in parts)
        {
            if (Touch.Between(shape, part, travel) is not { } touch)
                continue;

            Register(first, second, shape, part, touch, travel);
            if (!lastTouched.ContainsKey((first.Id, second.Id)))
                begun.Add(new(first, second, shape.Centre + touch.Approach + touch.OnSecond, -touch.Normal, Vector3.Dot(velocity, touch.Normal)));
            // Set within the loop, so a mesh touched on three triangles at once begins one
            // contact, not three.
            lastTouched[(first.Id, second.Id)] = step;
        }
    }

    void Register(Collider first, Collider second, in Convex shape, in Convex part, in Touch touch, Vector3 travel)
    {
        var solver = world.Solver;
        // The second collider's id fills the upper 32 bits and the part the lower, so each
        // triangle gets an arbiter of its own.
        var partId = (ulong)second.Id << 32 | (uint)part.Part;
        solver.GetOrCreateArbiter((ulong)first.Id, partId, first.Carrier!.Solid, second.Carrier?.Solid ?? solver.NullBody, out var pair);
        pair.Handle.Data.Friction = MathF.Sqrt(first.Material.Friction * second.Material.Friction);
        pair.Handle.Data.Restitution = MathF.Max(first.Material.Bounce, second.Material.Bounce);

        // With one corner or none, the library's patch is registered as well.
        if (part.IsTriangle && shape.Radius == 0 && touch.IsOnFaceOf(part) && RegisterCorners(pair, shape, part, travel) > 1)
            return;

        var patch = default(CollisionManifold);
        var offset = part.Centre - shape.Centre - touch.Approach;
        // The patch is built with the shapes moved together, so the distance still to go is added
        // back: approach (1, -0.2, 0) and normal (0, -1, 0) give (0, -0.2, 0).
        var gap = touch.Normal * Vector3.Dot(touch.Approach, touch.Normal);
        patch.BuildManifold(
            shape, part, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, offset, touch.OnFirst, touch.OnSecond, touch.Normal);
        for (var i = 0; i < patch.Count; i++)
        {
            Vector3 onFirst = patch.ManifoldA[i], onSecond = patch.ManifoldB[i];
            solver.RegisterContact(pair, shape.Centre + onFirst, shape.Centre + onSecond + gap, touch.Normal);
        }
    }

    // The library's patch is often a single point on a triangle, round which a fast box would spin into the ground.
    int RegisterCorners(Arbiter pair, in Convex box, in Convex triangle, Vector3 travel)
    {
        var count = 0;
        for (var i = 0; i < 8; i++)
        {
            var corner = box.Corner(i);
            var fromTriangle = box.Centre - triangle.Centre + corner;
            var height = Vector3.Dot(fromTriangle, triangle.Face);
            var isLeading = Vector3.Dot(corner, triangle.Face) < 0;
            // Takes a corner that is under the plane or gets there in this step: height 0.1 passes
            // with travel -0.3 along the face, but not with -0.05. Travel away from the face
            // counts as 0, so a corner already under stays in.
            if (!isLeading || height + MathF.Min(Vector3.Dot(travel, triangle.Face), 0) > 0 || !triangle.Covers(fromTriangle))
                continue;
            world.Solver.RegisterContact(pair, box.Centre + corner, box.Centre + corner - triangle.Face * height, -triangle.Face);
            count++;
        }

        return count;
    }
}
