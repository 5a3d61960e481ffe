/*
 * Measures and places the child panes of an object as a row, a column or a grid. A pane first asks
 * for ContentWidth and ContentHeight, and later calls Arrange with its final room; each of these
 * gathers the children anew through Flow and passes them to the subclass. Subclasses measure in
 * WidthOf and HeightOf, which Arrange calls again to learn how much room is spare, and then give
 * every child its area through PlaceIn. Y points up, so columns and grids start at Max.Y and work
 * downwards.
 */
using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Ui.Layout;

/// <summary>Offers each active child of its object a place of its own, and makes the object's pane as large as they need.</summary>
public abstract class Layout : Component, ISizedByContent
{
    /// <summary>
    /// Refilled by Flow and reused between calls. Gaps counts it, so Flow must have run before
    /// WidthOf or HeightOf reads Gaps.
    /// </summary>
    readonly List<Pane> flow = [];

    private protected Layout() { }

    public float Spacing { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: 0 at the left or the top, 1 at the other end.</summary>
    public float Gather { get; set; } = 0.5f;

    private protected float Gaps => Spacing * Math.Max(0, flow.Count - 1);

    float ISizedByContent.ContentWidth() => WidthOf(Flow()) + Padding.Across;

    float ISizedByContent.ContentHeight(float width) => HeightOf(Flow(), width - Padding.Across) + Padding.Down;

    /// <summary>
    /// The room comes with the padding already taken off, unlike the width given to ContentHeight.
    /// </summary>
    internal void Arrange(Pane parent, Area room) => Arrange(Flow(), room, parent);

    private protected abstract float WidthOf(List<Pane> children);

    private protected abstract float HeightOf(List<Pane> children, float width);

    private protected abstract void Arrange(List<Pane> children, Area room, Pane parent);

    List<Pane> Flow()
    {
        flow.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            // Pane.Of adds a pane to a child that has none, so measuring can change the children.
            if (Pane.Of(Owner.Children[i]) is { IsInFlow: true } child)
                flow.Add(child);
        }

        return flow;
    }
}

/// <summary>Children from left to right. When they do not fit, those without a width of their own give way.</summary>
public sealed class RowLayout : Layout
{
    /// <summary>
    /// Runs parallel to the children. WidthOf fills it with the wanted widths, margins included,
    /// and Share then turns them into the final ones.
    /// </summary>
    readonly List<float> widths = [];

    private protected override float WidthOf(List<Pane> children)
    {
        widths.Clear();
        var total = Gaps;
        foreach (var child in children)
        {
            widths.Add(child.WantedWidth());
            total += widths[^1];
        }

        return total;
    }

    private protected override float HeightOf(List<Pane> children, float width)
    {
        // Widths must be settled first, as a child squeezed narrower may ask for more height.
        Share(children, width);
        var tallest = 0f;
        for (var i = 0; i < children.Count; i++)
            tallest = Math.Max(tallest, children[i].WantedHeight(widths[i]));
        return tallest;
    }

    private protected override void Arrange(List<Pane> children, Area room, Pane parent)
    {
        // The leftover is negative when the children cannot shrink enough. With -20 and a Gather
        // of 0.5, the row starts 10 units left of the room and sticks out equally at both ends.
        var x = room.Min.X + Share(children, room.Size.X) * Gather;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].PlaceIn(Area.At(x, room.Min.Y, widths[i], room.Size.Y), parent);
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Settles each child's width and returns the room left over.</summary>
    float Share(List<Pane> children, float room)
    {
        // WidthOf also resets the widths, so an earlier call to Share leaves no trace in this one.
        var spare = room - WidthOf(children);
        var shares = 0f;
        for (var i = 0; i < children.Count; i++)
            shares += ShareOf(i);
        if (shares <= 0)
            return spare;

        // Shrinking stops once the children have given all they can. Wanted widths of 100 (fixed)
        // and 50 (minimum 20) in a room of 100, without spacing, leave a spare of -50; the shares
        // are 30, so -30 is dealt and -20 returned.
        var dealt = Math.Max(spare, spare < 0 ? -shares : 0);
        for (var i = 0; i < children.Count; i++)
            widths[i] += dealt * ShareOf(i) / shares;
        return spare - dealt;

        // Growing goes by Grow, shrinking by how far a child without a fixed width lies above its
        // minimum. It reads widths[i] before the loop above changes that entry, so the shares
        // still add up.
        float ShareOf(int i) => spare >= 0 ? children[i].Grow : children[i].Width is null ? widths[i] - children[i].MinSize.X : 0;
    }
}

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : Layout
{
    private protected override float WidthOf(List<Pane> children)
    {
        var widest = 0f;
        foreach (var child in children)
            widest = Math.Max(widest, child.WantedWidth());
        return widest;
    }

    private protected override float HeightOf(List<Pane> children, float width)
    {
        var total = Gaps;
        foreach (var child in children)
            total += child.WantedHeight(width);
        return total;
    }

    private protected override void Arrange(List<Pane> children, Area room, Pane parent)
    {
        var spare = room.Size.Y - HeightOf(children, room.Size.X);
        var shares = 0f;
        foreach (var child in children)
            shares += spare > 0 ? child.Grow : 0;

        // Spare room goes either to growing children or to Gather, not both. Too little room makes
        // spare negative, and since heights do not shrink, the column then overflows.
        var y = room.Max.Y - (shares > 0 ? 0 : spare * Gather);
        foreach (var child in children)
        {
            var height = child.WantedHeight(room.Size.X) + (shares > 0 ? spare * child.Grow / shares : 0);
            child.PlaceIn(Area.At(room.Min.X, y - height, room.Size.X, height), parent);
            y -= height + Spacing;
        }
    }
}

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; } = new(100, 100);

    private protected override float WidthOf(List<Pane> children) => Span(Columns, CellSize.X);

    /// <summary>
    /// Rounds up to whole rows: 7 children in 3 columns give (7 + 2) / 3 = 3. Columns must be at
    /// least 1, as it is the divisor here and in Arrange.
    /// </summary>
    private protected override float HeightOf(List<Pane> children, float width) => Span((children.Count + Columns - 1) / Columns, CellSize.Y);

    private protected override void Arrange(List<Pane> children, Area room, Pane parent)
    {
        var left = room.Min.X + (room.Size.X - WidthOf(children)) * Gather;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var (x, y) = (left + column * (CellSize.X + Spacing), room.Max.Y - row * (CellSize.Y + Spacing) - CellSize.Y);
            children[i].PlaceIn(Area.At(x, y, CellSize.X, CellSize.Y), parent);
        }
    }

    /// <summary>
    /// The last cell has no spacing after it: 3 cells of 100 with a spacing of 10 take 3 * 110 - 10
    /// = 320. The floor of 0 covers an empty grid, which would otherwise come out at minus one
    /// spacing.
    /// </summary>
    float Span(int cells, float cell) => Math.Max(0, cells * (cell + Spacing) - Spacing);
}
