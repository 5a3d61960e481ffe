namespace Vellorun.Game.Editor;

/// <summary>On every placed object: the template that it was made from, and its neighbours in the chain.</summary>
public sealed class ItemOriginComponent : Component
{
    public string prefabName { get; set; } = "";

    /// <summary>Taken into the chain that is being built.</summary>
    public bool isSorted { get; set; }

    /// <summary>Linked by the last reorganizing or aligning.</summary>
    public bool isReorganized { get; set; }

    /// <summary>Null once that piece has been destroyed, as is the next.</summary>
    public SceneObject? previousPiece
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    public SceneObject? nextPiece
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    public static void Link(SceneObject previous, SceneObject next)
    {
        previous.Origin.nextPiece = next;
        next.Origin.previousPiece = previous;
    }
}

/// <summary>Makes its object selectable as a road piece.</summary>
public sealed class RoadItemSelectingComponent : Component;

/// <summary>Makes its object selectable as a coin.</summary>
public sealed class CoinItemSelectingComponent : Component;

/// <summary>Makes its object selectable as a decoration.</summary>
public sealed class DecorationBaseSelector : Component
{
    /// <summary>A handle to pick it by, shown in decoration mode.</summary>
    public SceneObject? DecorationPicker { get; set; }
}

/// <summary>What the editor asks of any placed object.</summary>
public static class PlacedObjects
{
    extension(SceneObject placed)
    {
        /// <summary>Where, and facing which way, the next piece begins. Only road has one.</summary>
        public SceneObject? Tip => placed.FindChild("Tip");

        public ItemOriginComponent Origin => placed.Get<ItemOriginComponent>();

        /// <summary>The box around its meshes, in the world; a point if it has none.</summary>
        public Box VisibleBounds => placed.AllBelow<MeshVisual>().Select(visual => visual.Bounds)
            .DefaultIfEmpty(new(placed.Transform.Position, placed.Transform.Position)).Aggregate((all, one) => all.Including(one));
    }
}
