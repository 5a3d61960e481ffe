using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.App.Widgets;

/// <summary>Divides its object evenly among the cells of its grid.</summary>
public sealed class GridLayoutDynamicCellSize : Component
{
    public int ColumnCount { get; set; } = 1;
    public int RowCount { get; set; } = 1;

    public void FitContent() => Get<GridLayout>().CellSize = Pane.Of(Owner).Size / new Vector2(ColumnCount, RowCount);

    protected override void OnStart() => FitContent();
}

/// <summary>Lines its active children up about its centre, once.</summary>
public abstract class CenterChildren(int axis, float direction) : Component
{
    public float Spacing { get; set; } = 15;

    public void Center()
    {
        var children = Owner.Children.Where(child => child.Active).Select(child => (child.Transform, Length: Pane.Of(child).Size[axis])).ToList();
        var place = -(children.Sum(child => child.Length) + Spacing * (children.Count - 1)) / 2;
        foreach (var (transform, length) in children)
        {
            transform.LocalPosition = transform.LocalPosition.WithElement(axis, place * direction);
            place += length + Spacing;
        }
    }

    protected override void OnStart() => Center();
}

/// <summary>A stack from top to bottom.</summary>
public sealed class HorizontallyCenterChildren() : CenterChildren(axis: 1, direction: -1);

/// <summary>A line from left to right.</summary>
public sealed class VerticallyCenterChildren() : CenterChildren(axis: 0, direction: 1);

/// <summary>Makes its object as wide as its children side by side.</summary>
public sealed class VerticalResizeByChildren : Component
{
    public float Spacing { get; set; }

    public void Resize() => Pane.Of(Owner).Width = Owner.Children.Sum(WidthOf) + Spacing * (Owner.Children.Count - 1);

    static float WidthOf(SceneObject child) => Pane.Of(child).Width is > 0 and var width ? width : child.Find<Label>()?.NaturalWidth ?? 0;
}

/// <summary>Deals items out to its columns in turn.</summary>
public sealed class AutoAlignGridLayoutGroup : Component
{
    public List<ColumnLayout> verticalLayouts { get; } = [];
    public int layoutIterator { get; private set; }

    public void AddItem(SceneObject item)
    {
        item.MoveUnder(verticalLayouts[layoutIterator].Owner);
        layoutIterator = (layoutIterator + 1) % verticalLayouts.Count;
    }

    public void RemoveItems()
    {
        verticalLayouts.ForEach(column => column.Transform.ClearChilds());
        Reset();
    }

    public void Reset() => layoutIterator = 0;
}

/// <summary>Sets where a text in the world is drawn among see-through things. A named layer lies over the default one.</summary>
public sealed class SetTextMeshLayer : Component
{
    const string DefaultLayer = "Default";
    const int NamedLayerOrder = 1000;

    public string layerName { get; set; } = DefaultLayer;
    public int sortingLayer { get; set; }

    protected override void OnStart() => Get<Visual>().Order = (layerName == DefaultLayer ? 0 : NamedLayerOrder) + sortingLayer;
}
