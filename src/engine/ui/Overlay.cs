/*
 * Collects marks in a list kept per host and paints them in the order in which they were made. The
 * first access to the list creates the Sheet, whose constructor registers the painter. Painting
 * leaves the marks in place, so Clear has to run between frames or they pile up.
 */
using Vellorun.Engine.Device;
using Vellorun.Engine.Graphics;
using Vellorun.Engine.Text;
using Vellorun.Engine.Ui.Drawing;
using Vellorun.Engine.Ui.Layout;

namespace Vellorun.Engine.Ui;

/// <summary>Draws over every canvas for this frame only, in pixels from the bottom left: for tools and developers' read-outs.</summary>
public static class Overlay
{
    static readonly TextEdge edge = new(Colour.Black, Outline: 0.08f);

    static List<Mark> Marks => PerHost.Instance<Sheet>().Marks;

    public static void Fill(Area area, Colour colour) => Marks.Add(new(area, colour));

    /// <summary>A line along the inside of the area's edge.</summary>
    public static void Outline(Area area, Colour colour, float width = 2)
    {
        var inner = area.Inset(width);
        Fill(area with { Max = new(area.Max.X, inner.Min.Y) }, colour);
        Fill(area with { Min = new(area.Min.X, inner.Max.Y) }, colour);
        // The sides run only between the two strips, so no corner is filled twice, which would
        // show in a translucent colour. With a height of 50 and a width of 2 they reach from 2 to
        // 48.
        Fill(new(new(area.Min.X, inner.Min.Y), new(inner.Min.X, inner.Max.Y)), colour);
        Fill(new(new(inner.Max.X, inner.Min.Y), new(area.Max.X, inner.Max.Y)), colour);
    }

    /// <param name="anchor">Which point of the text lies at <paramref name="point"/>; by default its top left.</param>
    public static void Text(string text, Vector2 point, Colour colour, float size = 18, Vector2? anchor = null) =>
        Marks.Add(new(new(point, point), colour, text, size, anchor ?? Anchor.TopLeft));

    internal static void Clear() => Marks.Clear();

    static void Draw(ScreenDrawing drawing, Surface surface)
    {
        surface.Begin(drawing, Matrix3x2.Identity, new Area(default, Window.Size), alpha: 1, pixelsPerUnit: 1);
        foreach (var (area, colour, text, size, anchor) in Marks)
        {
            if (text is null)
            {
                drawing.Fill(area, colour);
                continue;
            }

            var shaped = Lettering.Current.Shape(text, Font.Body, alignment: 0);
            // Words takes the top left corner, so the anchor is turned into a shift: for (0.5,
            // 0.5), width 4, height 1.2 and size 18, that is 36 left and 10.8 up.
            surface.Words(shaped, size, edge, area.Min + new Vector2(-anchor.X * shaped.Width, (1 - anchor.Y) * shaped.Height) * size, colour);
        }
    }

    sealed class Sheet
    {
        readonly Surface surface = new();

        public Sheet() => ScreenDrawing.AddPainter(drawing => Draw(drawing, surface), order: 1);

        public List<Mark> Marks { get; } = [];
    }

    /// <summary>
    /// A null Text means a filled area; for a text, Area is only its point, without size.
    /// </summary>
    readonly record struct Mark(Area Area, Colour Colour, string? Text = null, float Size = 0, Vector2 Anchor = default);
}
