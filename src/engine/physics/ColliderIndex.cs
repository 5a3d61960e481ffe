/*
 * Searches in two rounds: a Jitter tree of roomy boxes yields candidates, then Sift keeps those
 * whose layer and exact PlacedBounds fit. Update files a collider whenever it is placed, and
 * Remove takes it out. Within and Along fill the same two lists, so a caller must not ask again
 * while it walks an answer.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;
using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

/// <summary>Finds the running colliders by where they are. Each answer holds until the next question.</summary>
sealed class ColliderIndex
{
    // A collider is filed under a box this much too large, so that one that spins or creeps is seldom filed anew.
    const float Slack = 0.3f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<IDynamicTreeProxy> entries = [];
    readonly List<Collider> found = [];

    public void Update(Collider collider)
    {
        var bounds = collider.PlacedBounds;
        // Bounds from 0 to 1 are filed as -0.3 to 1.3. A move by 0.2 stays within that and leaves
        // the tree alone; one by 0.4 reaches 1.4, so they are filed anew as 0.1 to 1.7.
        if (collider.Entry is { } filed && filed.Room.Including(bounds) == filed.Room)
            return;

        var isNew = collider.Entry is null;
        var entry = collider.Entry ??= new(collider);
        // Set before the tree is told, because the tree gets the box from the entry.
        entry.Room = new(bounds.Min - new Vector3(Slack), bounds.Max + new Vector3(Slack));
        if (isNew)
            tree.AddProxy(entry, active: false);
        else
            tree.Update(entry);
    }

    public void Remove(Collider collider)
    {
        if (collider.Entry is { } entry)
            tree.RemoveProxy(entry);
        collider.Entry = null;
    }

    public List<Collider> Within(in Box region, LayerSet layers)
    {
        entries.Clear();
        tree.Query(entries, new JBoundingBox(region.Min, region.Max));
        return Sift(region, layers);
    }

    public List<Collider> Along(Vector3 origin, Vector3 direction, LayerSet layers)
    {
        entries.Clear();
        tree.Query(entries, (JVector)origin, (JVector)direction);
        // Endless bounds let the overlap test pass, so a collider may be listed though the ray
        // meets only its slack.
        return Sift(new(Vector3.NegativeInfinity, Vector3.PositiveInfinity), layers);
    }

    List<Collider> Sift(in Box region, LayerSet layers)
    {
        found.Clear();
        foreach (var entry in entries)
        {
            var collider = ((Entry)entry).Collider;
            if (layers.Contains(collider.Owner.Layer) && collider.PlacedBounds.Overlaps(region))
                found.Add(collider);
        }

        return found;
    }

    public sealed class Entry(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public Box Room { get; set; }
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
    }
}
