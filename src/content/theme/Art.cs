/*
 * Paints the theme's pictures in code, layer upon layer, so the order of calls decides what covers
 * what. The fixed pictures are static properties, and the coins and gold or empty stars share the
 * two helpers at the end. A badge depends on its icon and colour, so it is painted on demand and
 * kept in a dictionary under that pair. The catalogue is given functions instead of pictures, and
 * these lead to the same dictionary.
 */
using System.Collections.Concurrent;

namespace Vellorun.Content.Theme;

/// <summary>The theme's painted pictures.</summary>
public static class Art
{
    /// <summary>Pixels to a canvas unit: enough for a 4K window.</summary>
    public const float Density = 3;

    /// <summary>
    /// In canvas units, not pixels: at a density of 3 the picture is 384 pixels wide.
    /// </summary>
    public const int BadgeSize = 128;

    const float Middle = BadgeSize / 2f;

    static readonly ConcurrentDictionary<(Icon, Colour), Picture> badges = [];
    /// <summary>
    /// These two stay above the pictures, because static initialisers run in textual order and a
    /// painting run before them would see default colours.
    /// </summary>
    static readonly Colour amber = Colour.Hex(0xE8890C);
    static readonly Colour cream = Colour.Hex(0xFFF0A8);

    public static Picture Coin { get; } = Painter.Paint(BadgeSize, BadgeSize, painter => PaintCoin(painter, Middle, Middle, 60), density: 2);

    /// <summary>A heap of coins, for a prize.</summary>
    public static Picture Coins { get; } = Painter.Paint(BadgeSize, BadgeSize, painter =>
    {
        // The large coin comes last, so that it overlaps the two behind it.
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(32, 54, 30), (97, 50, 29), (64, 76, 44)])
        {
            painter.Fill(Figure.Circle(x, y + 3, radius), Brush.Soft(Colours.Ink.WithAlpha(0.5f), 2));
            PaintCoin(painter, x, y, radius);
        }
    }, Density);

    public static Picture Star { get; } = Painter.Paint(BadgeSize, BadgeSize, painter =>
    {
        PaintStar(painter, amber.Shaded(0.3f), y: 70, width: 19);
        PaintStar(painter, amber, y: 65, width: 19);
        // Same place as the amber star but a stroke of 11 instead of 19, which leaves amber
        // showing as a rim.
        PaintStar(painter, Brush.Vertical(16, 100, cream, Colours.Coin, Colours.Coin.Blend(amber, 0.3f)), y: 65, width: 11);
        painter.Within(Figure.Star(Middle, 65, 50, 26), () => painter.Fill(Figure.Oval(44, 30, 60, 36), Colour.White.WithAlpha(0.3f)));
    }, Density);

    public static Picture EmptyStar { get; } = Painter.Paint(BadgeSize, BadgeSize, painter =>
    {
        PaintStar(painter, Colours.Slate, y: 68, width: 17);
        PaintStar(painter, Colours.Ink, y: 66, width: 12);
    }, Density);

    public static Picture Spinner { get; } = Painter.Paint(64, 64, painter =>
    {
        // The stroke reaches 26 + 4.5 = 30.5 from the middle, just inside the half width of 32.
        painter.Stroke(Figure.Circle(32, 32, 26), Colours.Paper.WithAlpha(0.2f), 9);
        painter.Stroke(Figure.Arc(32, 32, 26, 0, 110), Colours.Nitro, 9);
    }, Density);

    public static Picture Rays { get; } = Painter.Paint(512, 512, painter =>
    {
        // Centred on the origin, since each ray is painted with the origin moved to the middle.
        // White lets the picture take the tint of whoever shows it.
        var light = Brush.Radial(default, 256, Colour.White, Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0));
        for (var degrees = 0; degrees < 360; degrees += 30)
            painter.At(256, 256, () => painter.Fill(Figure.Polygon(default, new(-36, -256), new(36, -256)), light), degrees);
    });

    /// <summary>An icon on a shiny disc with a pale ring.</summary>
    public static Picture Badge(Icon icon, Colour colour) => badges.GetOrAdd((icon, colour), _ => Painter.Paint(BadgeSize, BadgeSize, painter =>
    {
        // Raised by 4 to leave room for the shadow, whose disc ends at 60 + 6 + 54 = 120 before
        // its blur.
        const float y = Middle - 4;
        painter.Fill(Figure.Circle(Middle, y + 6, 54), Brush.Soft(Colours.Ink.Darker(0.5f).WithAlpha(0.55f), 3));
        painter.Fill(Figure.Circle(Middle, y, 56), Brush.Vertical(0, BadgeSize, Colour.White, Colours.Mist));
        painter.Fill(Figure.Circle(Middle, y, 49), colour.Shaded(0.3f));
        painter.Within(Figure.Circle(Middle, y, 49), () =>
        {
            // Six units higher than the shaded disc below it, so a crescent of shade stays
            // uncovered: this one ends at 104, the face at 109.
            painter.Fill(Figure.Circle(Middle, y - 6, 50), Brush.Vertical(12, 104, colour.Lighter(0.25f), colour));
            painter.Fill(Figure.Oval(50, 22, 56, 34), Colour.White.WithAlpha(0.14f));
        });
        var glyph = Figure.Text(icon.Glyph(), Font.Icons, 62, Middle, y - 2);
        painter.Fill(glyph.Moved(0, 3), colour.Shaded(0.4f));
        painter.Fill(glyph, Colour.White);
    }, Density));

    /// <summary>Adds the pictures that panels and screens ask for by name.</summary>
    internal static void Register(AssetCatalogue catalogue)
    {
        (string Name, Icon Icon, Colour Colour)[] sprites =
        [
            (PanelIcons.Info, Icon.Info, Colours.Blue),
            (PanelIcons.Error, Icon.Warning, Colours.Danger),
            ("likeIcon", Icon.Like, Colours.Go),
            ("damagedIcon", Icon.Wrench, Colours.Danger),
            ("emptyTankIcon", Icon.Fuel, amber),
            ("explosionIcon", Icon.Fire, Colours.Danger),
        ];
        // Nothing is painted here; a badge is made when its function is first called.
        foreach (var (name, icon, colour) in sprites)
            catalogue.Loose.Add($"GUI/Sprites/{name}", () => Badge(icon, colour));
    }

    /// <summary>
    /// Drawn about the origin for a radius of 60, then scaled as a whole, strokes included: a
    /// radius of 30 halves the stroke of 7 to 3.5.
    /// </summary>
    static void PaintCoin(Painter painter, float x, float y, float radius) => painter.At(x, y, scale: radius / 60, paint: () =>
    {
        painter.Fill(Figure.Circle(0, 4, 56), amber.Shaded(0.25f));
        painter.Fill(Figure.Circle(0, -3, 56), Brush.Vertical(-60, 54, cream, Colours.Coin, Colours.Coin));
        painter.Fill(Figure.Circle(0, -3, 42), amber);
        painter.Within(Figure.Circle(0, -3, 42), () => painter.Fill(Figure.Circle(0, 3, 42), Colours.Coin.Blend(amber, 0.35f)));
        var star = Figure.Star(0, -1, 26, 13);
        painter.Stroke(star.Moved(0, 4), amber, 7);
        painter.Stroke(star, cream, 7);
        painter.Fill(star, cream);
    });

    static void PaintStar(Painter painter, Brush brush, float y, float width)
    {
        // Stroking with the fill's own brush makes the star larger, so callers get rims by
        // layering the same star with different widths.
        var star = Figure.Star(Middle, y, 52, 27);
        painter.Fill(star, brush);
        painter.Stroke(star, brush, width);
    }
}
