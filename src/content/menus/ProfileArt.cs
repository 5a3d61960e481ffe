/*
 * Paints the diamond and the two flags once, as static pictures. The flags share Flag, which clips
 * a field and a device to a rounded rectangle of 60 by 40.
 */
namespace Vellorun.Content.Menus;

/// <summary>The small pictures in the profile's lists.</summary>
static class ProfileArt
{
    /// <summary>
    /// Must stay above the flags, since static initialisers run from top to bottom and the flags
    /// read it.
    /// </summary>
    static readonly Colour flagRed = Colour.Hex(0xE0232E);

    public static Picture Diamond { get; } = Painter.Paint(64, 64, painter =>
    {
        var gem = Figure.Polygon(new(18, 11), new(46, 11), new(59, 26), new(32, 57), new(5, 26));
        // The fill covers the inner half of this stroke, so 3 of its 6 remain as an outline.
        painter.Stroke(gem, Colours.Nitro.Shaded(), 6);
        painter.Fill(gem, Colours.Nitro.Shaded(0.15f));
        painter.Fill(gem & Figure.Rectangle(0, 0, 64, 26), Colours.Nitro.Lighter(0.35f));
        painter.Fill(Figure.Polygon(new(20, 26), new(44, 26), new(32, 57)), Colours.Nitro);
        painter.Fill(Figure.Polygon(new(20, 26), new(44, 26), new(32, 11)), Colours.Nitro.Lighter(0.75f));
    }, Art.Density);

    public static Picture EnglishFlag { get; } = Flag(Colours.Paper, flagRed, () => Figure.Rectangle(0, 16, 60, 8) + Figure.Rectangle(26, 0, 8, 40));

    /// <summary>
    /// The crescent is one circle less another: 4.5 thick at the left, from 12 to 16.5, and open at
    /// the right, where the cut reaches 32.5 and the disc only 32.
    /// </summary>
    public static Picture TurkishFlag { get; } = Flag(flagRed, Colours.Paper,
        () => Figure.Circle(22, 20, 10) - Figure.Circle(24.5f, 20, 8) + Figure.Star(34, 20, 5, 2));

    static Picture Flag(Colour field, Colour ink, Func<Figure> device) => Painter.Paint(60, 40, painter =>
        painter.Within(Figure.Rectangle(0, 0, 60, 40, 6), () =>
        {
            painter.Fill(field);
            painter.Fill(device(), ink);
        }), Art.Density);
}
