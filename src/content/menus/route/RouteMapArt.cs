namespace Vellorun.Content.Menus.Route;

/// <summary>The route map's painted pictures: the markers in their three looks, and the page dots.</summary>
static class RouteMapArt
{
    public const int PinWidth = 128, PinHeight = 168;

    const float Centre = PinWidth / 2f;
    const float Head = 60;
    const float Radius = 52;

    public static Picture Played { get; } = Pin(Colours.Paper, Colours.Mist, Colours.Blue, Icon.None);
    public static Picture Next { get; } = Pin(Colour.Hex(0xFFE27A), Colours.Coin, Colours.Paper, Icon.None);
    public static Picture Locked { get; } = Pin(Colours.Slate.Lighter(0.2f), Colours.Slate, Colours.Ink.Lighter(0.2f), Icon.Lock);

    /// <summary>The soft shadow that a marker casts on the road.</summary>
    public static Picture Shadow { get; } = Painter.Paint(64, 32, painter =>
        painter.Fill(Figure.Oval(32, 16, 24, 9), Brush.Soft(Colours.Ink.WithAlpha(0.45f), 6)), Art.Density);

    /// <summary>A star still to be won: pale enough to show over dark rock and pines alike.</summary>
    public static Picture EmptyStar { get; } = Painter.Paint(Art.BadgeSize, Art.BadgeSize, painter =>
    {
        var star = Figure.Star(Art.BadgeSize / 2f, 66, 50, 26);
        painter.Fill(star.Moved(0, 4), Brush.Soft(Colours.Ink.WithAlpha(0.45f), 3));
        painter.Stroke(star, Colours.Paper.WithAlpha(0.9f), 16);
        painter.Fill(star, Colours.Slate.Darker(0.2f));
    }, Art.Density);

    public static Picture Dot { get; } = Painter.Paint(48, 48, painter =>
    {
        painter.Fill(Figure.Circle(24, 26, 12), Colours.Ink.WithAlpha(0.6f));
        painter.Fill(Figure.Circle(24, 24, 12), Colours.Paper.WithAlpha(0.75f));
    }, Art.Density);

    public static Picture SelectedDot { get; } = Painter.Paint(48, 48, painter =>
    {
        painter.Fill(Figure.Circle(24, 26, 18), Colours.Ink.WithAlpha(0.6f));
        painter.Fill(Figure.Circle(24, 24, 18), Colours.Paper);
        painter.Fill(Figure.Circle(24, 24, 12), Brush.Vertical(12, 36, Colours.Coin.Lighter(0.3f), Colours.Coin));
    }, Art.Density);

    // A drop on a point, with a disc for the number; the point is at the bottom of the picture.
    static Picture Pin(Colour light, Colour body, Colour rim, Icon icon) => Painter.Paint(PinWidth, PinHeight, painter =>
    {
        var drop = Figure.Circle(Centre, Head, Radius) + Figure.Polygon(new(Centre - 40, Head + 32), new(Centre + 40, Head + 32), new(Centre, PinHeight - 4));
        painter.Fill(drop.Moved(0, 4), Brush.Soft(Colours.Ink.WithAlpha(0.5f), 3));
        painter.Fill(drop, rim);
        painter.Fill(Figure.Circle(Centre, Head, Radius - 9), Brush.Vertical(Head - Radius, Head + Radius, light, body));
        painter.Within(Figure.Circle(Centre, Head, Radius - 9), () => painter.Fill(Figure.Oval(Centre - 8, Head - 26, 30, 16), Colour.White.WithAlpha(0.35f)));
        if (icon == Icon.None)
            return;
        var glyph = Figure.Text(icon.Glyph(), Font.Icons, 56, Centre, Head + 2);
        painter.Fill(glyph.Moved(0, 3), Colours.Ink.WithAlpha(0.5f));
        painter.Fill(glyph, Colours.Paper);
    }, Art.Density);
}
