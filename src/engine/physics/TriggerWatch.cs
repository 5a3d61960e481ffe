/*
 * Keeps a list of collider pairs that overlap, at least one a trigger when the pair is found, and
 * turns its changes into enter, stay and exit messages. Watch must run before Report in each step:
 * it adds new pairs and marks the old ones that still overlap, and Report sends the messages and
 * clears the marks for the next round.
 */
namespace Vellorun.Engine.Physics;

/// <summary>Knows what is inside which trigger. It tests the whole path of a step, so no speed is too high for it.</summary>
sealed class TriggerWatch(PhysicsWorld world)
{
    readonly List<Convex> parts = [];
    readonly List<Visit> visits = [];

    public void Watch(List<RigidBody> moving)
    {
        foreach (var body in moving)
        {
            if (!body.Collides)
                continue;
            foreach (var collider in body.Colliders)
                LookAround(collider, body);
        }

        // Pairs just added are already marked, so only older ones are tested, and where they stand
        // now rather than along their path. A body that shoots through a thin trigger thus enters
        // in one report and exits in the next.
        for (var i = 0; i < visits.Count; i++)
        {
            var (first, second, _, isInside) = visits[i];
            if (!isInside && first.IsRunning && second.IsRunning && Overlap(first, second, default))
                visits[i] = visits[i] with { IsInside = true };
        }
    }

    public void Report()
    {
        var kept = 0;
        for (var i = 0; i < visits.Count; i++)
        {
            var visit = visits[i];
            if (!visit.IsInside)
            {
                Tell(visit, static (component, other) => component.NotifyTriggerExit(other));
                continue;
            }

            // An earlier callback may have switched one of the two off: a finish line is crossed once, by however many colliders.
            var bothRun = visit.First.IsRunning && visit.Second.IsRunning;
            // A pair dropped here was never announced, so it gets no exit either. An older pair
            // with one side switched off stays unmarked in the next Watch, and its exit follows
            // then.
            if (visit.IsNew && !bothRun)
                continue;
            if (visit.IsNew)
                Tell(visit, static (component, other) => component.NotifyTriggerEnter(other));
            else if (bothRun)
                Tell(visit, static (component, other) => component.NotifyTriggerStay(other));
            // Kept visits move to the front of the same list; kept never passes i, so no unread
            // visit is overwritten.
            visits[kept++] = visit with { IsNew = false, IsInside = false };
        }

        visits.RemoveRange(kept, visits.Count - kept);
    }

    static void Tell(Visit visit, Action<Component, Collider> message)
    {
        Messages.Send(visit.First, visit.Second, message);
        Messages.Send(visit.Second, visit.First, message);
    }

    void LookAround(Collider own, RigidBody body)
    {
        foreach (var other in world.Index.Within(own.PlacedBounds.Swept(-body.Travel), world.Layers.PartnersOf(own.Owner.Layer)))
        {
            if (!(own.IsTrigger || other.IsTrigger) || other.Carrier == body || other.Carrier is { Collides: false })
                continue;
            // The trail is the path relative to the other collider, seen backwards: travels of 3
            // and 1 along X give -2. Two moving bodies can find each other, hence the check for
            // known pairs in either order.
            if (!IsKnown(own, other) && Overlap(own, other, (other.Carrier?.Travel ?? default) - body.Travel))
                visits.Add(new(own, other, IsNew: true, IsInside: true));
        }
    }

    bool IsKnown(Collider one, Collider other)
    {
        foreach (var visit in visits)
        {
            if (visit.First == one && visit.Second == other || visit.First == other && visit.Second == one)
                return true;
        }

        return false;
    }

    bool Overlap(Collider first, Collider second, Vector3 trail)
    {
        // The first collider is tested as one convex lump, the second part by part, so a solid
        // mesh has to be second. Swapping the two reverses their relative motion, and so the
        // trail.
        if (first is MeshCollider { IsTrigger: false })
            (first, second, trail) = (second, first, -trail);

        var shape = first.Lump with { Trail = trail };
        parts.Clear();
        second.CollectParts(first.PlacedBounds.Swept(trail), parts);
        foreach (var part in parts)
        {
            if (shape.Overlaps(part))
                return true;
        }

        return false;
    }

    readonly record struct Visit(Collider First, Collider Second, bool IsNew, bool IsInside);
}
