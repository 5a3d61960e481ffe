using Vellorun.Engine.Graphics;
using Vellorun.Engine.Ui.Drawing;
using Vellorun.Engine.Ui.Widgets;

namespace Vellorun.Engine.Ui.Layout;

/// <summary>
/// The rectangle of an object under a <see cref="Canvas"/>, in canvas units with y upwards. Along each axis it is as large as it
/// is told to be, or else as its label or layout needs, or else as its parent. The object's local position, rotation about Z and
/// scale apply on top of that, so a tween never fights the layout. An object without a pane is given a plain one.
/// </summary>
public sealed class Pane : Component
{
    public float? Width { get; set; }
    public float? Height { get; set; }
    public Vector2 MinSize { get; set; }

    /// <summary>Takes all the room across that it is offered, even if its content needs less.</summary>
    public bool FillsWidth { get; set; }

    public bool FillsHeight { get; set; }

    /// <summary>Where it sits in the room that it is offered.</summary>
    public Vector2 Anchor { get; set; } = Ui.Layout.Anchor.Centre;

    /// <summary>The part of the parent that it is offered, in fractions.</summary>
    public Area Region { get; set; } = Area.Whole;

    public Edges Margin { get; set; }

    /// <summary>The point that it turns and scales about, in fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = Ui.Layout.Anchor.Centre;

    /// <summary>Its share of the spare room along a row or a column.</summary>
    public float Grow { get; set; }

    /// <summary>Left out of its parent's row, column or grid, and placed by its anchor instead.</summary>
    public bool Floats { get; set; }

    /// <summary>Hides whatever of its children lies outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from what lies behind. A pane with a pointer listener always does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How large it comes out. This and the three below lay it out afresh, so they are right at any time.</summary>
    public Vector2 Size => Refreshed().Extent;

    /// <summary>Where it is in the window, in pixels from the bottom left.</summary>
    public Area ScreenArea => Refreshed().Bounds;

    /// <summary>A point of the window in this pane's units, from its centre.</summary>
    public Vector2 FromScreen(Vector2 point) => Refreshed().ToLocal(point) - Extent / 2;

    /// <summary>Sets the local position so that the pane's centre is at a point of the window.</summary>
    public void CentreOn(Vector2 screenPoint)
    {
        var centre = ScreenArea.Centre;
        if (Owner.Parent?.Find<Pane>() is { } parent)
            Transform.LocalPosition += new Vector3(parent.ToLocal(screenPoint) - parent.ToLocal(centre), 0);
    }

    internal Vector2 Extent { get; private set; }
    internal Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;
    internal Area Bounds => new Area(default, Extent).Through(ToScreen);
    internal bool IsInFlow => Owner.Active && !Floats;

    /// <summary>The object's pane, added now if it had none.</summary>
    public static Pane Of(SceneObject target) => target.Find<Pane>() ?? target.Add(new Pane());

    internal Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.MinValue);

    /// <summary>The width that it asks for, margins included.</summary>
    internal float WantedWidth() => Math.Max(Width ?? Find<ISizedByContent>()?.ContentWidth() ?? 0, MinSize.X) + Margin.Across;

    /// <summary>The height that it asks for when offered that much room across, margins included.</summary>
    internal float WantedHeight(float offered)
    {
        var content = Find<ISizedByContent>();
        return Math.Max(Height ?? content?.ContentHeight(WidthIn(offered - Margin.Across, content)) ?? 0, MinSize.Y) + Margin.Down;
    }

    internal void Cover(Vector2 extent, float scale) => (Extent, ToScreen) = (extent, Matrix3x2.CreateScale(scale));

    internal void PlaceIn(Area offered, Pane parent)
    {
        var room = offered.Part(Region).Inset(Margin);
        var content = Find<ISizedByContent>();
        var width = WidthIn(room.Size.X, content);
        var height = Height ?? (FillsHeight || content is null ? room.Size.Y : content.ContentHeight(width));
        if (Height is null && content is Label)
            height = Math.Min(height, room.Size.Y);
        Extent = Vector2.Max(new(width, height), MinSize);

        var (turn, scale, shift) = (Matrix4x4.CreateFromQuaternion(Transform.LocalRotation), Transform.LocalScale, Transform.LocalPosition);
        var pivot = Extent * Pivot;
        var place = room.Min + (room.Size - Extent) * Anchor + pivot + shift.AsVector2();
        var pose = new Matrix3x2(turn.M11 * scale.X, turn.M12 * scale.X, turn.M21 * scale.Y, turn.M22 * scale.Y, place.X, place.Y);
        ToScreen = Matrix3x2.CreateTranslation(-pivot) * pose * parent.ToScreen;
    }

    internal void PlaceChildren()
    {
        var layout = Find<Layout>();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Of(Owner.Children[i]) is { Owner.Active: true } child && (layout is null || child.Floats))
                child.PlaceIn(new Area(default, Extent), this);
        }

        layout?.Arrange(this, new Area(default, Extent).Inset(layout.Padding));
    }

    float WidthIn(float room, ISizedByContent? content)
    {
        if (Width is not null || FillsWidth || content is null)
            return Math.Max(Width ?? room, MinSize.X);
        var isScrolled = Owner.Parent?.Find<ScrollView>() is { IsHorizontal: true };
        return Math.Max(isScrolled ? content.ContentWidth() : Math.Min(content.ContentWidth(), room), MinSize.X);
    }

    Pane Refreshed()
    {
        if (Find<Canvas>() is { IsOutermost: true } canvas)
            canvas.CoverWindow();
        else if (Owner.Parent is null)
            Cover(new(WantedWidth(), WantedHeight(WantedWidth())), 1);
        else if (Owner.Active)
            Of(Owner.Parent).Refreshed().PlaceChildren();
        else
            PlaceIn(new Area(default, Of(Owner.Parent).Size), Of(Owner.Parent));
        return this;
    }
}

/// <summary>A component that knows how much room its pane needs.</summary>
interface ISizedByContent
{
    float ContentWidth();

    float ContentHeight(float width);
}
