/*
 * Builds a full backdrop as scene objects: a vertical colour gradient that blocks what lies
 * beneath, holding a wide cloud picture at its bottom edge. The cloud picture is painted in code,
 * once per density, when the class is first used; Build only picks one of the two. PaintBank works
 * from back to front, mountains first and then three cloud layers, so each later layer hides the
 * foot of what stands behind it.
 */
namespace Vellorun.Content.Screens;

/// <summary>A painted morning above the clouds, for screens that have no scene behind them.</summary>
public static class SkyBackdrop
{
    const int BankWidth = 1800;
    const int BankHeight = 280;

    /// <summary>
    /// Both colours stand above the pictures because static initialisers run in textual order and
    /// PaintPeak reads them.
    /// </summary>
    public static readonly Colour Zenith = Colour.Hex(0x1F74E0);
    public static readonly Colour Horizon = Colour.Hex(0xBFE9FF);
    static readonly Picture plainBank = Painter.Paint(BankWidth, BankHeight, PaintBank);
    static readonly Picture fineBank = Painter.Paint(BankWidth, BankHeight, PaintBank, density: 2);

    /// <summary>
    /// The picture is chosen once per call, so a window resized later keeps it; a height of exactly
    /// 800 still takes the plain one.
    /// </summary>
    public static SceneObject Build() =>
        new SceneObject("Sky", new Image { Colour = Zenith, GradientTo = Horizon }).Blocking().Holding(
            new SceneObject("Clouds", new Image { Picture = Window.Size.Y > 800 ? fineBank : plainBank, KeepsAspect = false })
                .Tall(BankHeight).AtLeast(BankWidth).Towards(Anchor.Bottom));

    static void PaintBank(Painter painter)
    {
        (float X, float Top, float Spread)[] peaks =
            [(90, 60, 190), (300, 14, 230), (470, 92, 170), (1320, 96, 170), (1500, 8, 240), (1720, 70, 200)];
        // Spread is half the width at the foot. The peaks leave a gap from 640 to 1150, and the
        // outer ones run past the picture's edges.
        foreach (var (x, top, spread) in peaks)
            PaintPeak(painter, x, top, spread);

        PaintClouds(painter, level: 196, size: 44, Colour.Hex(0xD3EAFF), phase: 0);
        PaintClouds(painter, level: 232, size: 52, Colour.Hex(0xE9F4FF), phase: 2);
        // With its level at 276 of 280, this layer shows almost only the tops of its puffs.
        PaintClouds(painter, level: 276, size: 58, Colour.White, phase: 4.4f);
    }

    static void PaintPeak(Painter painter, float x, float top, float spread)
    {
        var peak = Figure.Polygon(new(x, top), new(x + spread, BankHeight), new(x - spread, BankHeight));
        painter.Fill(peak, Brush.Vertical(top, 220, Colour.Hex(0x7FA9E6), Horizon));
        painter.Within(peak, () =>
        {
            // The snow is 70 wide to either side at the summit, far wider than the rock there, so
            // it needs the surrounding Within to trim it.
            painter.At(x, top, () => painter.Fill(Figure.Path("M-70 -2 L70 -2 L70 66 L28 46 L10 66 L-12 44 L-34 62 L-70 40 Z"), Colours.Paper));
            var shade = Figure.Polygon(new(x, top), new(x + spread, BankHeight), new(x + 40, BankHeight), new(x - 6, top + 90), new(x + 10, top + 50));
            painter.Fill(shade, Zenith.WithAlpha(0.16f));
        });
    }

    static void PaintClouds(Painter painter, float level, float size, Colour colour, float phase)
    {
        painter.Fill(Figure.Rectangle(0, level, BankWidth, BankHeight), colour);
        // The sine keeps a radius between 0.7 and 1.3 of the size, and x moves on by 1.35 radii,
        // less than a diameter, so neighbours overlap without gaps. At size 44 and phase 0 the
        // first two centres are 0 and 59.4. Running one size past the width covers the right edge.
        for (var (x, puff) = (0f, phase); x < BankWidth + size; puff += 2.4f)
        {
            var radius = size * (1 + 0.3f * MathF.Sin(puff));
            painter.Fill(Figure.Circle(x, level + size * 0.35f, radius), colour);
            x += radius * 1.35f;
        }
    }
}
