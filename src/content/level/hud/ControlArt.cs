/*
 * Paints the pictures of the driving controls once, in static initialisers, and keeps them in
 * properties for ControlLayouts to place. Pedal paints the throttle, brake and arrows twice from
 * one mark, as a released and a pressed face. NitroFace and Gauge paint the round nitro button in
 * separate pictures of one size, so that they can be laid over one another.
 */
namespace Vellorun.Content.Level.Hud;

/// <summary>The pictures of the on-screen controls: smoked glass at rest, and lit in their colour while they are held.</summary>
static class ControlArt
{
    public const int WheelSize = 232, NitroSize = 120;

    const float Density = 2.5f, Lip = 8, Radius = 28;

    /// <summary>
    /// Static initialisers run in textual order, so this stays above the pictures: one painted
    /// before it was set would get a default colour.
    /// </summary>
    static readonly Colour glass = Colours.Ink.WithAlpha(0.66f);

    public static PedalArt Throttle { get; } = Pedal(120, 192, Colours.Go, (paint, ink) =>
    {
        // Rows sit at -36, -6 and 24 with opacities 1, 0.7 and 0.4, so the chevrons fade from the
        // top down.
        for (var row = 0; row < 3; row++)
            paint.At(0, 30 * row - 36, () => Chevron(paint, ink.WithAlpha(1 - 0.3f * row)));
    });

    public static PedalArt Brake { get; } = Pedal(136, 120, Colours.Danger, (paint, ink) =>
    {
        for (var row = 0; row < 3; row++)
            paint.Fill(Figure.Rectangle(-36, 21 * row - 31, 72, 12, 6), ink);
    });

    public static PedalArt Left { get; } = Arrow(-90);
    public static PedalArt Right { get; } = Arrow(90);

    public static Picture NitroResting { get; } = NitroFace(Colours.Ink.WithAlpha(0.8f), Colours.Panel.WithAlpha(0.8f), Colours.Nitro);
    public static Picture NitroBurning { get; } = NitroFace(Colours.Nitro.Lighter(0.5f), Colours.Nitro, Colour.White);
    public static Picture GaugeReady { get; } = Gauge(Colours.Nitro);
    public static Picture GaugeLow { get; } = Gauge(Colours.Mist.WithAlpha(0.7f));

    public static Picture Wheel { get; } = Painter.Paint(WheelSize, WheelSize, paint => paint.At(WheelSize / 2f, WheelSize / 2f, () =>
    {
        var spokes = Figure.Path("M-92 -16 Q0 -44 92 -16 L92 12 Q26 10 15 92 L-15 92 Q-26 10 -92 12 Z");
        // Rim and spokes are joined into one figure so that the outline runs round the whole and
        // not across the joints.
        var body = Figure.Circle(0, 0, 112) - Figure.Circle(0, 0, 84) + spokes;
        paint.Fill(body, Colours.Ink.WithAlpha(0.78f));
        // Clipped to the rim, the bar shows only between radius 84 and 112. The outline is stroked
        // afterwards, over its edges.
        paint.Within(Figure.Circle(0, 0, 112) - Figure.Circle(0, 0, 84), () => paint.Fill(Figure.Rectangle(-11, -116, 22, 40), Colours.Coin));
        paint.Stroke(body, Colours.Paper.WithAlpha(0.85f), 3.5f);
        paint.Fill(Figure.Circle(0, 2, 22), Brush.Vertical(-20, 24, Colours.Blue.Lighter(0.25f), Colours.Blue));
        paint.Fill(Figure.Star(0, 2, 13, 6), Colours.Paper);
    }), Density);

    static PedalArt Arrow(float degrees) =>
        Pedal(136, 136, Colours.Blue, (paint, ink) => paint.At(0, -4, () => Chevron(paint, ink), degrees, scale: 1.25f));

    static void Chevron(Painter paint, Colour ink) => paint.Stroke(Figure.Line(new(-25, 11), new(0, -13), new(25, 11)), ink, 13);

    /// <param name="mark">Paints the face's sign around the origin, in the colour that it is given.</param>
    static PedalArt Pedal(int width, int height, Colour colour, Action<Painter, Colour> mark)
    {
        return new(new(width, height), Paint(isPressed: false), Paint(isPressed: true));

        Picture Paint(bool isPressed) => Painter.Paint(width, height, paint =>
        {
            // The face sinks by 6 when pressed: at height 192 it covers 2 to 182 released and 8 to
            // 188 pressed, over a base that stays at 10 to 190. The mark is placed from top as
            // well, so it moves along.
            var top = isPressed ? Lip : 2;
            var face = Figure.Rectangle(2, top, width - 4, height - Lip - 4, Radius);
            // The face is cut out of the base because a released face is translucent, and the
            // base's colour would show through it.
            paint.Fill(Figure.Rectangle(2, Lip + 2, width - 4, height - Lip - 4, Radius) - face, colour.Shaded(isPressed ? 0.4f : 0.15f));
            paint.Fill(face, isPressed
                ? Brush.Vertical(0, height, colour.Lighter(0.2f), colour)
                : Brush.Vertical(0, height, Colours.Slate.WithAlpha(0.66f), glass));
            paint.Stroke(face, isPressed ? Colour.White : Colours.Paper.WithAlpha(0.85f), 3.5f);
            paint.At(width / 2f, top + (height - Lip) / 2, () => mark(paint, isPressed ? Colour.White : colour.Lighter(0.35f)));
        }, Density);
    }

    static Picture NitroFace(Colour middle, Colour rim, Colour bolt) => Painter.Paint(NitroSize, NitroSize, paint =>
    {
        const float Centre = NitroSize / 2f;
        paint.Fill(Figure.Circle(Centre, Centre, Centre - 2), glass);
        paint.Fill(Figure.Circle(Centre, Centre, Centre - 20), Brush.Radial(new(Centre), Centre - 20, middle, rim));
        paint.Stroke(Figure.Circle(Centre, Centre, Centre - 2), Colours.Paper.WithAlpha(0.85f), 3.5f);
        paint.Fill(Figure.Text(Icon.Nitro.Glyph(), Font.Icons, 64, Centre, Centre - 2), bolt);
    }, Density);

    /// <summary>
    /// The ring spans radius 42.5 to 53.5, inside the glass band that NitroFace leaves between its
    /// inner disc at 40 and its edge at 58.
    /// </summary>
    static Picture Gauge(Colour colour) => Painter.Paint(NitroSize, NitroSize, paint =>
        paint.Stroke(Figure.Circle(NitroSize / 2f, NitroSize / 2f, NitroSize / 2f - 12), colour, 11), Density);
}

sealed record PedalArt(Vector2 Size, Picture Released, Picture Pressed);
