/*
 * Turns pictures, wedges, text and numbers given in a pane's units into coloured quads and
 * triangles on a ScreenDrawing. Begin must run first, because it stores the target, pose, opacity
 * and scale that later calls share until the next Begin. Words and Number fetch pictures from
 * Lettering, snap them to the pixel grid and hand them to Patch, which cuts them to what is shown,
 * while Wedge builds its own triangles. Both routes end in Corner, which asks the Shade for a
 * colour and moves the point to the screen.
 */
using Vellorun.Engine.Graphics;
using Vellorun.Engine.Text;
using Vellorun.Engine.Ui.Layout;

namespace Vellorun.Engine.Ui.Drawing;

/// <summary>The colours across an area: from its top to its bottom, or from its left to its right.</summary>
readonly record struct Shade(Area Area, Colour From, Colour To, bool RunsAcross)
{
    /// <summary>
    /// Both ends are equal, so At returns early and the area given here has no effect.
    /// </summary>
    public static implicit operator Shade(Colour colour) => new(Area.Whole, colour, colour, false);

    /// <summary>
    /// Y points up, so a vertical shade measures from Max.Y down to Min.Y, which puts From at the
    /// top.
    /// </summary>
    public Colour At(Vector2 point) => From == To ? From
        : From.Blend(To, RunsAcross ? Maths.Progress(Area.Min.X, Area.Max.X, point.X) : Maths.Progress(Area.Max.Y, Area.Min.Y, point.Y));
}

/// <summary>Draws in the units of one pane, keeping to whole pixels while that pane is neither turned nor scaled.</summary>
sealed class Surface
{
    /// <summary>How far outside its pane a shadow or the like may reach, in units.</summary>
    public const float Overhang = 64;

    const float WedgeStep = 45;

    ScreenDrawing drawing = null!;
    Matrix3x2 toScreen;
    float alpha;
    bool isAligned;

    public float PixelsPerUnit { get; private set; }

    public void Begin(ScreenDrawing target, in Matrix3x2 pose, Area clip, float alpha, float pixelsPerUnit)
    {
        (drawing, toScreen, this.alpha, PixelsPerUnit) = (target, pose, alpha, pixelsPerUnit);
        drawing.Clip = clip == new Area(default, Device.Window.Size) ? null : clip;
        // Snapped undoes the pose by a shift and a division by PixelsPerUnit, which works out only
        // for a pose without turn or extra scale.
        isAligned = Math.Abs(pose.M11 - pixelsPerUnit) + Math.Abs(pose.M22 - pixelsPerUnit) + Math.Abs(pose.M12) < 1e-4f;
    }

    public Area Snapped(Area area) => new(Snapped(area.Min), Snapped(area.Max));

    /// <summary>Draws part of a picture, given in fractions from its bottom left, but only within <paramref name="shown"/>.</summary>
    public void Patch(Picture? picture, Area area, Area source, Area shown, in Shade shade)
    {
        var cut = area.Within(shown);
        if (cut.IsEmpty || shade.From.A + shade.To.A <= 0)
            return;

        // Takes the cut as fractions of the area, then the same fractions of the source. With the
        // left half of the area cut away, a source from 0 to 0.5 across now starts at 0.25.
        var part = source.Part(new Area((cut.Min - area.Min) / area.Size, (cut.Max - area.Min) / area.Size));
        drawing.Quad(picture,
            Corner(cut.Min, part.Min, shade),
            Corner(new(cut.Min.X, cut.Max.Y), new(part.Min.X, part.Max.Y), shade),
            Corner(cut.Max, part.Max, shade),
            Corner(new(cut.Max.X, cut.Min.Y), new(part.Max.X, part.Min.Y), shade));
    }

    /// <summary>A slice of a picture, cut like a cake. Degrees are clockwise from the top.</summary>
    public void Wedge(Picture picture, Area area, float start, float sweep, in Shade shade)
    {
        var (from, end) = (Math.Min(start, start + sweep), Math.Max(start, start + sweep));
        while (from < end)
        {
            // Stops at the next multiple of 45 degrees, because the rim is a rectangle and a
            // triangle spanning one of its corners would slice it off. A start of 30 with a sweep
            // of 100 gives 30 to 45, 45 to 90 and 90 to 130.
            var to = Math.Min(end, (MathF.Floor(from / WedgeStep) + 1) * WedgeStep);
            var (first, second) = (RimAt(from), RimAt(to));
            drawing.Triangle(picture,
                Corner(area.Centre, Anchor.Centre, shade), Corner(area.PointAt(first), first, shade), Corner(area.PointAt(second), second, shade));
            from = to;
        }
    }

    public void Words(ShapedText text, float size, TextEdge edge, Vector2 topLeft, Colour colour)
    {
        var pixelSize = PixelSize(size);
        var picture = Lettering.Current.PictureOf(text, pixelSize, edge);
        var border = Lettering.Border(pixelSize, edge) / PixelsPerUnit;
        // The picture has a border around its letters, so it starts that much further out and the
        // letters themselves begin at topLeft.
        var corner = Snapped(topLeft + new Vector2(-border, border));
        var area = Area.Between(corner, corner + new Vector2(picture.Width, -picture.Height) / PixelsPerUnit);
        Patch(picture, area, Area.Whole, area, colour);
    }

    public void Number(ReadOnlySpan<char> symbols, Font font, float size, bool even, TextEdge edge, Vector2 left, Colour colour)
    {
        var sheet = Lettering.Current.DigitSheet(font, PixelSize(size), edge);
        // The sheet has one column for each symbol and two rows: edges in row 0, the digits
        // themselves in row 1. Without an edge the loop below skips row 0.
        var share = new Vector2(1f / Digits.Symbols.Length, 0.5f);
        var cell = new Vector2(sheet.Width, sheet.Height) * share / PixelsPerUnit;

        // All edges go first, so that none cuts into the digit before it.
        for (var row = edge == default ? 1 : 0; row < 2; row++)
        {
            var x = left.X;
            foreach (var symbol in symbols)
            {
                var advance = Digits.Advance(symbol, font, even) * size;
                var corner = Snapped(new Vector2(x + advance / 2, left.Y) - cell / 2);
                var (area, source) = (new Area(corner, corner + cell), new Vector2(Digits.Symbols.IndexOf(symbol), row) * share);
                Patch(sheet, area, new Area(source, source + share), area, colour);
                x += advance;
            }
        }
    }

    static Vector2 RimAt(float degrees)
    {
        // Sine as x and cosine as y make degrees run clockwise from the top. Dividing by the
        // larger one pushes the point from the circle out to the square: 45 degrees becomes (1,
        // 1), halved to (0.5, 0.5) from the centre, a corner.
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return Anchor.Centre + new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) / 2;
    }

    /// <summary>
    /// Rounds to quarter pixels, so that nearby sizes ask Lettering for the same one: 13.2 and 13.3
    /// both become 13.25.
    /// </summary>
    float PixelSize(float size) => Math.Max(1, MathF.Round(size * PixelsPerUnit * 4) / 4);

    /// <summary>
    /// The nudge of 0.01 keeps halves off the tie, which would round to the even neighbour: 10.5
    /// and 11.5 go to 11 and 12, not 10 and 12.
    /// </summary>
    Vector2 Snapped(Vector2 point) =>
        isAligned ? (Vector2.Round(Vector2.Transform(point, toScreen) + new Vector2(0.01f)) - toScreen.Translation) / PixelsPerUnit : point;

    ScreenVertex Corner(Vector2 point, Vector2 source, in Shade shade)
    {
        var colour = shade.At(point);
        // Sources count from the bottom of the picture but vertices from its top, hence the flip.
        return new(Vector2.Transform(point, toScreen), new(source.X, 1 - source.Y), colour.WithAlpha(colour.A * alpha));
    }
}
