/*
 * Draws the vinyls from code and collects them in one static list. Design pairs an id with the
 * result of Painter.Paint, which gets the drawing method as a callback. A drawing method builds
 * its outline as a Figure, sends it through Sticker for the edge, the line and the base fill, then
 * paints details on top. Later paint covers earlier paint, so the order of calls within a method
 * matters.
 */
using Vellorun.Game.Garage.Vinyls;

namespace Vellorun.Content.Cars.Looks;

/// <summary>The twelve vinyls. Each is cut like a sticker, with a dark line and a white edge, so that it shows on any paint.</summary>
public static class VinylDesigns
{
    /// <summary>
    /// The drawing methods' coordinates are written for this canvas, with its middle at (75, 50)
    /// and y growing downwards; changing the size does not scale them.
    /// </summary>
    const int Width = 150, Height = 100;
    const float Density = 3;

    public static IReadOnlyList<VehicleVinyl> All { get; } =
    [
        Design("flames", Flames), Design("star", Star), Design("bolt", Bolt), Design("chequers", Chequers),
        Design("seven", Seven), Design("wings", Wings), Design("skull", Skull), Design("shark", Shark),
        Design("hearts", Hearts), Design("rainbow", Rainbow), Design("claws", Claws), Design("crown", Crown),
    ];

    static VehicleVinyl Design(string id, Action<Painter> paint) => new(id, Painter.Paint(Width, Height, paint, Density));

    /// <summary>
    /// Needs the whole silhouette as one figure: parts joined with + before the call share a single
    /// outline, while parts given separate calls would each get their own.
    /// </summary>
    static void Sticker(Painter painter, Figure figure, Brush fill)
    {
        // Widest first. The ink then covers the middle of this stroke and leaves (11 - 5.5) / 2 =
        // 2.75 of white on its outer side, and the fill hides what falls inside the figure.
        painter.Stroke(figure, Colour.White, 11);
        painter.Stroke(figure, Colours.Ink, 5.5f);
        painter.Fill(figure, fill);
    }

    /// <summary>
    /// The two heights are those at which the gradient starts and ends, so each caller passes
    /// roughly the top and bottom of its own figure.
    /// </summary>
    static Brush Golden(float top, float bottom) => Brush.Vertical(top, bottom, Colour.Hex(0xFFF08A), Colours.Coin, CarColours.Amber);

    static void Flames(Painter painter)
    {
        var fire = Figure.Path("M75 92 C30 92 10 72 13 38 C20 50 27 53 33 54 C29 38 35 24 48 15 C46 30 51 39 58 44 C58 28 66 15 80 8 "
            + "C77 24 88 33 91 45 C100 39 105 29 104 17 C116 27 120 41 117 54 C125 52 132 46 136 36 C142 72 118 92 75 92 Z");
        Sticker(painter, fire, Brush.Vertical(10, 85, Colours.Danger, Colour.Hex(0xFF8A1F)));
        // The same flame again at 0.6 of its size. The offset keeps it centred and on the same
        // foot: x 75 lands on 30 + 0.6 * 75 = 75, and the base at y 92 on 36 + 55.2 = 91.2.
        painter.At(30, 36, () => painter.Fill(fire, Brush.Vertical(10, 90, Colours.Coin, Colour.Hex(0xFFF6B0))), scale: 0.6f);
    }

    static void Star(Painter painter)
    {
        var (disc, bar) = (Figure.Circle(75, 50, 41), Figure.Rectangle(8, 35, 134, 30, 3));
        Sticker(painter, disc + bar, Colour.White);
        // Takes the middle 10 of the bar's 30, leaving a white stripe of 10 above and below. It
        // also crosses the disc, so the disc has to be filled after it.
        painter.Fill(Figure.Rectangle(8, 45, 134, 10), Colours.Danger);
        painter.Fill(disc, Colour.Hex(0x1F49B8));
        painter.Fill(Figure.Star(75, 51, 37, 15), Colour.White);
    }

    static void Bolt(Painter painter) =>
        Sticker(painter, Figure.Path("M9 34 L66 10 L72 36 L102 22 L106 50 L141 88 L84 68 L82 54 L52 72 L46 44 L16 62 Z"), Golden(10, 88));

    static void Chequers(Painter painter)
    {
        // Maps a place on the cloth, counted in squares, to the canvas. The sine lifts and drops
        // whole columns as a wave: at the top edge, across 0 gives y 18 and across 1.5 gives about
        // 10.
        static Vector2 Corner(float across, float down) => new(18 + across * 20.5f - down * 2, 18 + down * 16 - 8 * MathF.Sin(across * 1.05f));
        // Runs along the top edge rightwards and back along the bottom edge, so the outline does
        // not cross itself. Points come every quarter of a square for single squares and for the
        // whole cloth alike, which makes their edges coincide along the wave.
        static Figure Cloth(int column, int row, int columns, int rows) => Figure.Polygon([
            .. Enumerable.Range(0, 4 * columns + 1).Select(step => Corner(column + step / 4f, row)),
            .. Enumerable.Range(0, 4 * columns + 1).Select(step => Corner(column + columns - step / 4f, row + rows))]);
        Sticker(painter, Cloth(0, 0, 6, 4), Colour.White);
        // Six columns by four rows. Square 7 is column 1, row 1, with an even sum, and is inked;
        // square 6 is column 0, row 1, and stays white from the sticker.
        foreach (var square in Enumerable.Range(0, 24).Where(square => (square % 6 + square / 6) % 2 == 0))
            painter.Fill(Cloth(square % 6, square / 6, 1, 1), Colours.Ink);
    }

    static void Seven(Painter painter)
    {
        var disc = Figure.Circle(75, 50, 41);
        Sticker(painter, disc + Figure.Rectangle(8, 33, 134, 12, 6) + Figure.Rectangle(16, 55, 118, 12, 6), Colours.Danger);
        painter.Fill(disc, Colour.White);
        // The sticker's line follows the joined outline and is missing where the bars run into the
        // disc, so the disc gets a line of its own.
        painter.Stroke(disc, Colours.Ink, 3);
        painter.Fill(Figure.Text("7", Font.Display, 78, 73, 50), Colours.Ink);
    }

    static void Wings(Painter painter)
    {
        var right = Figure.Path("M88 36 L142 20 Q142 36 126 41 L133 42 Q130 56 114 57 L120 60 Q112 72 88 70 Z");
        // The right wing mirrored by hand about x 75: each x is 150 minus its counterpart, as 142
        // becomes 8. Change both together.
        var left = Figure.Path("M62 36 L8 20 Q8 36 24 41 L17 42 Q20 56 36 57 L30 60 Q38 72 62 70 Z");
        var shield = Figure.Path("M75 20 L97 28 V54 Q95 74 75 86 Q55 74 53 54 V28 Z");
        Sticker(painter, left + right + shield, Golden(20, 72));
        painter.Fill(shield, Brush.Vertical(20, 86, Colours.Nitro, Colours.Blue));
        painter.Stroke(shield, Colours.Ink, 3);
        painter.Fill(Figure.Star(75, 51, 16, 7), Colour.White);
    }

    static void Skull(Painter painter)
    {
        var head = Figure.Oval(75, 42, 35, 33) + Figure.Rectangle(56, 60, 38, 30, 8);
        var bones = Figure.Path("M22 20 L128 72 L124 82 L18 30 Z") + Figure.Path("M128 20 L22 72 L26 82 L132 30 Z");
        // Two knobs for each of the four bone ends, added before Sticker runs so that they share
        // the bones' outline.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(22, 19), (16, 31), (128, 19), (134, 31), (20, 72), (26, 83), (130, 72), (124, 83)])
            bones += Figure.Circle(x, y, 8);
        Sticker(painter, head + bones, CarColours.Ivory);
        // Head and bones have the same fill, so only this line sets the head apart from the bones
        // behind it.
        painter.Stroke(head, Colours.Ink, 3);
        painter.Fill(Figure.Circle(61, 46, 10) + Figure.Circle(89, 46, 10) + Figure.Path("M75 56 L81 67 H69 Z"), Colours.Ink);
        painter.Stroke(Figure.Path("M66 78 V89 M75 78 V89 M84 78 V89"), Colours.Ink, 3);
    }

    static void Shark(Painter painter)
    {
        var mouth = Figure.Path("M9 20 Q75 44 141 20 Q130 90 75 90 Q20 90 9 20 Z");
        Sticker(painter, mouth, Brush.Vertical(30, 90, Colour.Hex(0x7A0E22), Colours.Danger));
        var teeth = Figure.Path("M0 10 L24 48 L34 28 L44 56 L54 32 L65 59 L75 33 L85 59 L96 32 L106 56 L116 28 L126 48 L150 10 Z "
            + "M20 80 L34 56 L43 78 L54 64 L65 86 L75 68 L85 86 L96 64 L107 78 L116 56 L130 80 L75 110 Z");
        // The teeth's roots run past the lips, from y 10 at the top to 110 at the bottom, and are
        // clipped to the mouth here.
        painter.Within(mouth, () => painter.Fill(teeth, Colour.White));
    }

    static void Hearts(Painter painter)
    {
        // Drawn around the origin, so that At can turn and scale it about its own middle; the
        // gradient and the highlight use the same local coordinates.
        var heart = Figure.Path("M0 38 C-58 0 -38 -52 0 -22 C38 -52 58 0 0 38 Z");
        foreach (var (x, y, degrees, scale) in (ReadOnlySpan<(float, float, float, float)>)[(116, 62, 16, 0.62f), (56, 50, -12, 1.05f)])
            painter.At(x, y, degrees: degrees, scale: scale, paint: () =>
            {
                Sticker(painter, heart, Brush.Vertical(-34, 38, Colour.Hex(0xFF7FB6), Colour.Hex(0xF02A5E)));
                painter.Stroke(Figure.Path("M-27 -6 Q-28 -20 -16 -21"), Colour.White.WithAlpha(0.8f), 5);
            });
    }

    static void Rainbow(Painter painter)
    {
        // A ring from radius 24 to 60, cut to its upper half at y 72, the height of its centre.
        var bow = (Figure.Circle(75, 72, 60) - Figure.Circle(75, 72, 24)) & Figure.Rectangle(0, 0, Width, 72);
        var cloud = Figure.Rectangle(8, 68, 52, 20, 10) + Figure.Circle(26, 68, 12) + Figure.Circle(43, 69, 10);
        var clouds = cloud + cloud.Moved(82, 0);
        Sticker(painter, bow + clouds, Colours.Danger);
        Colour[] bands = [Colours.Coin, Colours.Go, Colours.Blue];
        // Each smaller disc covers the inside of the one before: radii 51, 42 and 33 leave red
        // from 51 to 60 and then three more bands, all 9 wide.
        for (var band = 0; band < bands.Length; band++)
            painter.Fill(bow & Figure.Circle(75, 72, 51 - 9 * band), bands[band]);
        // The bands have just been painted over the clouds, so the clouds are outlined and filled
        // again, which also hides the feet of the bow.
        painter.Stroke(clouds, Colours.Ink, 5);
        painter.Fill(clouds, Colour.White);
    }

    static void Claws(Painter painter)
    {
        var gash = Figure.Path("M72 9 L62 30 L65 33 L48 54 L50 58 L10 90 L26 60 L23 57 L44 34 L42 30 Z");
        // One gash spans x 10 to 72, so the copy moved by 68 ends at 140 and leaves the same
        // margin of 10 on both sides.
        Sticker(painter, gash + gash.Moved(34, 0) + gash.Moved(68, 0), Brush.Vertical(10, 90, Colour.Hex(0xFF9A2E), Colours.Danger));
    }

    static void Crown(Painter painter)
    {
        var crown = Figure.Path("M32 88 L18 32 L51 56 L75 18 L99 56 L132 32 L118 88 Z")
            + Figure.Circle(18, 30, 8) + Figure.Circle(75, 17, 9) + Figure.Circle(132, 30, 8);
        Sticker(painter, crown, Golden(10, 88));
        // The band is wider than the crown and reaches below its base at y 88, so it is clipped to
        // the crown's shape.
        painter.Within(crown, () => painter.Fill(Figure.Rectangle(0, 76, Width, 14), Colour.Hex(0xE8890C)));
        painter.Fill(Figure.Path("M75 46 L85 59 L75 72 L65 59 Z"), Colours.Danger);
        painter.Fill(Figure.Circle(44, 66, 5) + Figure.Circle(106, 66, 5), Colours.Blue);
    }
}
