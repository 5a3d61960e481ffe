using Vellorun.Engine.Device;
using Vellorun.Engine.Graphics;
using Vellorun.Engine.Ui.Layout;

namespace Vellorun.Engine.Ui;

/// <summary>Covers the window with the objects below it, later ones over earlier ones, scaled from a reference size.</summary>
public sealed class Canvas : Component
{
    /// <summary>Of two canvases, the one with the higher order lies on top.</summary>
    public int Order { get; init; }

    public Vector2 ReferenceSize { get; init; } = new(1280, 720);

    /// <summary>The room that a screen can count on in any window. It wins over <see cref="WidthOrHeight"/>.</summary>
    public Vector2 SmallestSize { get; init; } = new(1200, 672);

    /// <summary>0 keeps the reference width in view, 1 the reference height; anything between is a mix.</summary>
    public float WidthOrHeight { get; set; } = 1;

    /// <summary>The camera whose picture it belongs with, if any. It is drawn over all cameras either way.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale
    {
        get
        {
            var window = Vector2.Max(Window.Size, Vector2.One);
            var (match, limit) = (window / ReferenceSize, window / SmallestSize);
            return Math.Min(MathF.Pow(match.X, 1 - WidthOrHeight) * MathF.Pow(match.Y, WidthOrHeight), Math.Min(limit.X, limit.Y));
        }
    }

    /// <summary>A canvas inside another is just one of its panes.</summary>
    internal bool IsOutermost => Owner.Parent?.FindAbove<Canvas>() is null;

    internal void CoverWindow() => Pane.Of(Owner).Cover(Window.Size / Scale, Scale);

    protected override void OnEnable() => CanvasStack.Current.Add(this);

    protected override void OnDisable() => CanvasStack.Current.Remove(this);
}

/// <summary>Fades an object with all below it, or takes them out of the pointer's reach.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through.</summary>
    public bool TakesPointer { get; set; } = true;
}
