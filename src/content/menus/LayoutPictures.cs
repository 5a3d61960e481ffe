/*
 * Builds a small preview of a control layout by placing real controls, stripped of their views,
 * over a painted landscape. The landscape is painted once into a static picture that all previews
 * share, while the controls are built anew in each call to Build. The painting methods work in the
 * picture's own 720 by 336 units, apart from PaintCar, which draws around a point its caller
 * chooses.
 */
using Vellorun.Content.Level.Hud;

namespace Vellorun.Content.Menus;

/// <summary>Each control layout in small, over a painted road, with its name. They are the HUD's own controls, so they cannot differ.</summary>
static class LayoutPictures
{
    const int Width = 720, Height = 336;
    const float Shrink = 0.66f, Horizon = 118, Radius = 20;

    /// <summary>
    /// The order is from back to front: sky, peaks, clouds, road and car each cover part of what
    /// came before. Everything is clipped to the same rounded corners that the rim in Build
    /// follows.
    /// </summary>
    static readonly Picture road = Painter.Paint(Width, Height, painter => painter.Within(Figure.Rectangle(0, 0, Width, Height, Radius), () =>
    {
        painter.Fill(Brush.Vertical(0, Height, Colour.Hex(0x3F8FE8), Colour.Hex(0xBFE2FA), Colour.Hex(0xA9CDF0)));
        PaintPeaks(painter);
        PaintClouds(painter);
        PaintRoad(painter);
        painter.At(Width / 2f, 262, () => PaintCar(painter));
    }), density: 2);

    public static SceneObject Build(ControlType layout)
    {
        var controls = ControlLayouts.Build(layout);
        // The views go before the object is switched on, so the preview keeps the look of the
        // controls without the views that drive them.
        controls.AllBelow<View>().ForEach(view => view.Remove());
        controls.Active = true;

        // The controls are laid out on a larger area, about 1091 by 509, and scaled by 0.66, which
        // brings them back to exactly 720 by 336.
        var size = new Vector2(Width, Height) / Shrink;
        var screen = Ui.Picture(road, Width, Height).With(Ui.Rim(Radius, 0.5f), new Group { TakesPointer = false }).Holding(
            controls.Sized(size.X, size.Y).Scaled(Shrink),
            Ui.Pill(Ui.Heading($"ControllerType_{layout}").FontSize(26)).Pinned(Anchor.Top, 16));
        return Ui.Column(screen, Ui.Row(Enum.GetValues<ControlType>().Select(each => Dot(each == layout))).Spaced(10));
    }

    static SceneObject Dot(bool isChosen) => Ui.Shape(isChosen ? Colours.Coin : Colours.Slate, Image.Round).Sized(isChosen ? 32 : 14, 14);

    static void PaintPeaks(Painter painter)
    {
        // Each entry is the summit's x, its y and half the width of the foot at y 200. A smaller
        // peak stands before its larger neighbour in the list, so the larger one is painted over
        // it.
        foreach (var (x, top, spread) in (ReadOnlySpan<(float, float, float)>)[(205, 92, 70), (90, 52, 120), (520, 96, 66), (640, 62, 112)])
        {
            var peak = Figure.Polygon(new(x, top), new(x + spread, 200), new(x - spread, 200));
            painter.Fill(peak, Colour.Hex(0x8CA9D6));
            // The snow and the shade are drawn roughly and cut to the peak. The snow starts 9
            // above the summit and spreads 40 to each side, well past the slopes.
            painter.Within(peak, () =>
            {
                painter.Fill(Figure.Polygon(new(x, top - 9), new(x + 40, top + 44), new(x + 6, top + 26), new(x - 8, top + 38), new(x - 40, top + 22)), Colours.Paper);
                painter.Fill(Figure.Polygon(new(x, top), new(x + spread, 200), new(x + 14, 200)), Colours.Blue.WithAlpha(0.2f));
            });
        }
    }

    static void PaintClouds(Painter painter)
    {
        for (var row = 0; row < 3; row++)
        {
            var (y, radius) = (176 + 52 * row, 30 + 14 * row);
            // Centres lie 1.3 radii apart, less than a diameter, so the puffs merge into a bank.
            // The loop leaves out the 1.3 and so runs past the right edge: in row 0 the last of 24
            // puffs is at 897.
            for (var puff = 0; puff * radius < Width; puff++)
            {
                var centre = y + radius * 0.25f * MathF.Sin(puff * 2.4f + row);
                painter.Fill(Figure.Circle(puff * radius * 1.3f, centre, radius), Brush.Vertical(y - radius, y + radius, Colour.White, Colour.Hex(0xB9D6F5)));
            }
        }
    }

    static void PaintRoad(Painter painter)
    {
        const int Stripes = 14;
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // The power squeezes the stripes together towards the horizon: stripe 7 of 14 begins
            // at a depth of 0.22, not 0.5. The extra 0.05 makes each stripe reach under the next,
            // so no gap shows between them.
            var (far, near) = (MathF.Pow((float)stripe / Stripes, 2.2f), MathF.Pow((stripe + 1.05f) / Stripes, 2.2f));
            painter.Fill(Band(1, far, near), stripe % 2 == 0 ? Colours.Paper : Colours.Danger);
            // The road surface covers 0.88 of the width and leaves the striped kerb visible at
            // both sides. The centre line follows on even stripes only, which makes it dashed.
            painter.Fill(Band(0.88f, far, near + 0.004f), Colour.Hex(0x59637F));
            if (stripe % 2 == 0)
                painter.Fill(Band(0.03f, far, near), Colours.Paper);
        }

        static Figure Band(float share, float far, float near) =>
            Figure.Polygon(Edge(-share, far), Edge(share, far), Edge(share, near), Edge(-share, near));

        // Side runs from -1 to 1 and depth from 0 at the far end to 1 at the bottom. Half the road
        // is 5 wide at y 140 and 170 wide at y 336.
        static Vector2 Edge(float side, float depth) => new(Width / 2f + side * (5 + 165 * depth), float.Lerp(Horizon + 22, Height, depth));
    }

    static void PaintCar(Painter painter)
    {
        painter.Fill(Figure.Oval(0, 40, 62, 12), Brush.Soft(Colours.Ink.WithAlpha(0.55f), 4));
        // The wheels reach down to 44, while the body painted later ends at 30 and the bar across
        // it at 32, so 12 of each wheel stay in sight.
        painter.Fill(Figure.Rectangle(-50, 12, 22, 32, 7) + Figure.Rectangle(28, 12, 22, 32, 7), Colours.Ink);
        painter.Fill(Figure.Path("M-42 -6 L-33 -40 Q-31 -47 -22 -47 L22 -47 Q31 -47 33 -40 L42 -6 Z"), Colours.Danger.Lighter(0.12f));
        painter.Fill(Figure.Path("M-32 -14 L-26 -37 L26 -37 L32 -14 Z"), Brush.Vertical(-37, -14, Colours.Slate, Colours.Ink));
        painter.Fill(Figure.Rectangle(-50, -10, 100, 40, 13), Brush.Vertical(-10, 30, Colours.Danger, Colours.Danger.Shaded(0.25f)));
        painter.Fill(Figure.Rectangle(-43, 0, 18, 10, 4) + Figure.Rectangle(25, 0, 18, 10, 4), Colours.Coin);
        painter.Fill(Figure.Rectangle(-52, 21, 104, 11, 5) + Figure.Rectangle(-12, 5, 24, 10, 2), Colours.Paper);
    }
}
