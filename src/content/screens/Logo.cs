/*
 * Paints the game's logo in code, at two densities, and offers the one that suits the window's
 * height. Paint moves the origin to the middle of the picture and tilts everything, then lays down
 * the road, the name and the car in that order, each over the last. Coordinates in the three
 * helpers are therefore relative to that middle, or to the car's own, with y growing downwards.
 */
namespace Vellorun.Content.Screens;

/// <summary>The game's name, riding on a stretch of toy road.</summary>
public static class Logo
{
    public const int Width = 800;
    public const int Height = 360;

    const float Tilt = -4;

    static readonly Picture plain = Painter.Paint(Width, Height, Paint);
    static readonly Picture fine = Painter.Paint(Width, Height, Paint, Art.Density);

    /// <summary>As fine as the window needs: it is painted while the player waits for the game to start.</summary>
    public static Picture Picture => Window.Size.Y > 800 ? fine : plain;

    /// <summary>
    /// The car's -9 degrees come on top of the tilt of -4, so it leans 13 in all.
    /// </summary>
    static void Paint(Painter painter) => painter.At(Width / 2f, Height / 2f, degrees: Tilt, paint: () =>
    {
        PaintRoad(painter);
        PaintName(painter);
        painter.At(236, 79, () => PaintCar(painter), degrees: -9);
    });

    static void PaintRoad(Painter painter)
    {
        // One path is stroked again and again, wide to narrow: ink at 46 leaves a rim of 6 on each
        // side of the red at 34, which leaves 5 beside the slate at 24. The lowered copies give
        // the road its thickness.
        var road = Figure.Path("M-350 108 C-180 62 -60 142 110 124 C200 115 280 104 350 84");
        painter.Stroke(road.Moved(0, 8), Colours.Ink, 46);
        painter.Stroke(road, Colours.Ink, 46);
        painter.Stroke(road.Moved(0, 7), Colours.Danger.Shaded(), 34);
        painter.Stroke(road, Colours.Danger, 34);
        painter.Stroke(road, Colours.Slate, 24);
        painter.Stroke(road.Dashed(20, 22), Colours.Paper, 4);
    }

    static void PaintName(Painter painter)
    {
        const float Depth = 14;
        var name = Figure.Text("Vellorun", Font.Display, 156, 0, -44);
        painter.Stroke(name.Moved(0, Depth), Colours.Ink, 26);
        painter.Stroke(name, Colours.Ink, 26);
        // Fills at 14, 12 and so on up to 2 stack into a solid side; the face at 0 is painted
        // next.
        for (var drop = Depth; drop > 0; drop -= 2)
            painter.Fill(name.Moved(0, drop), Colour.Hex(0xE06A10));
        painter.Fill(name, Brush.Vertical(-104, 12, Colour.Hex(0xFFF6C2), Colour.Hex(0xFFD84A), Colour.Hex(0xFFB020)));
        painter.Within(name, () => painter.Fill(Figure.Oval(0, -120, 520, 76), Colour.White.WithAlpha(0.28f)));
    }

    static void PaintCar(Painter painter)
    {
        foreach (var (x, y, length) in (ReadOnlySpan<(float, float, float)>)[(-70, -22, 44), (-68, -8, 76), (-72, 6, 30)])
            painter.Stroke(Figure.Line(new(x, y), new(x - length, y)), Colours.Paper, 6);

        // The fill covers the inner half of the outline, leaving 5.5 of ink outside.
        var body = Figure.Path("M-50 10 L-50 -10 Q-50 -18 -42 -20 L-30 -40 Q-27 -45 -20 -45 L8 -45 Q14 -45 18 -40 L30 -22 Q52 -20 52 -4 L52 10 Z");
        painter.Stroke(body, Colours.Ink, 11);
        painter.Fill(body, Brush.Vertical(-45, 10, Colours.Danger.Lighter(0.25f), Colours.Danger));
        painter.Fill(Figure.Path("M-32 -21 L-22 -38 L-9 -38 L-9 -21 Z M-3 -21 L-3 -38 L10 -38 L21 -21 Z"), Colours.Nitro.Lighter(0.55f));
        painter.Fill(Figure.Circle(45, -8, 5), Colours.Coin.Lighter(0.5f));
        // Wheels come last, to cover the body's lower edge.
        foreach (var x in (ReadOnlySpan<float>)[-28, 28])
        {
            painter.Fill(Figure.Circle(x, 12, 16), Colours.Ink);
            painter.Fill(Figure.Circle(x, 12, 7), Colours.Paper);
        }
    }
}
