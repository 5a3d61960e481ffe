/*
 * Paints the textures for the workshop's floor and its two signs. Each is built up in layers, so
 * later paint covers earlier paint and the order matters. Floor is drawn in the room's own
 * measures, with the middle at 0 and the door at the top. Neon and Banner have the proportions,
 * 3.2 and 4 to 1, of the signs that Workshop hangs them on.
 */
using Vellorun.Content.Scenery;

namespace Vellorun.Content.Garage.Room;

/// <summary>The room's painted surfaces.</summary>
static class WorkshopArt
{
    /// <summary>Tiles with all their light painted in: the pool round the turntable, its glow, and the day from the door.</summary>
    public static Picture Floor { get; } = Painter.Paint(1024, 1024, painter => painter.At(512, 512, scale: 512 / Workshop.Reach, paint: () =>
    {
        // Sixteen tiles of 0.9 make 14.4, twice the reach, so they just fill the picture.
        const float reach = Workshop.Reach, tile = 0.9f;
        painter.Fill(Brush.Radial(default, reach * 1.1f,
            Colour.Hex(0x9DB6E6), Colour.Hex(0x7F9BD6), Colour.Hex(0x5673B4), Colour.Hex(0x364C86), Colour.Hex(0x1D2A52)));
        for (var square = 0; square < 16 * 16; square++)
        {
            // Square 17 is column 1 of row 1, an even sum, so it is darkened, with its corner at
            // -6.3, -6.3.
            var (column, row) = (square % 16, square / 16);
            if ((column + row) % 2 == 0)
                painter.Fill(Figure.Rectangle(column * tile - reach, row * tile - reach, tile, tile), Colours.Ink.WithAlpha(0.13f));
        }

        var day = Colour.Hex(0xE6F4FF);
        // The edge at the door repeats the doorway's -2.35 to 2.35 in Workshop and must follow it.
        // The light widens to 6 and fades out at -2.
        painter.Fill(Figure.Polygon(new(-2.35f, -reach), new(2.35f, -reach), new(3, -2), new(-3, -2)),
            Brush.Vertical(-reach, -2, day.WithAlpha(0.62f), day.WithAlpha(0.22f), day.WithAlpha(0)));
        for (var dash = 0; dash < 360; dash += 15)
            painter.Stroke(Figure.Arc(0, 0, 3.3f, dash, 8), Toy.Yellow.WithAlpha(0.85f), 0.08f);
        painter.Stroke(Figure.Circle(0, 0, Turntable.Radius + 0.05f), Brush.Soft(Toy.Cyan.WithAlpha(0.9f), 0.2f), 0.45f);
    }));

    public static Picture Neon { get; } = Painter.Paint(512, 160, painter =>
    {
        var name = Figure.Text("VELLORUN", Font.Display, 76, 256, 70);
        var flourish = Figure.Path("M70 124 H330 M352 124 H392 M414 124 H430");
        // The strokes go from wide and soft to narrow, and the pale fill comes last, as they would
        // cover part of it.
        painter.Stroke(name, Brush.Soft(Colour.Hex(0xFF4F9A), 11), 12);
        painter.Stroke(name, Colour.Hex(0xFF4F9A), 6);
        painter.Fill(name, Colour.Hex(0xFFF0F6));
        painter.Stroke(flourish, Brush.Soft(Toy.Cyan, 7), 12);
        painter.Stroke(flourish, Toy.Cyan.Lighter(0.7f), 5);
    }, density: 2);

    public static Picture Banner { get; } = Painter.Paint(320, 80, painter =>
    {
        painter.Fill(Toy.Steel);
        // Sixteen columns and four rows of 20 fill the 320 by 80; squares with an odd sum keep the
        // steel.
        foreach (var square in Enumerable.Range(0, 64).Where(square => (square % 16 + square / 16) % 2 == 0))
            painter.Fill(Figure.Rectangle(square % 16 * 20, square / 16 * 20, 20, 20), Toy.Ink);
        painter.Fill(Figure.Rectangle(100, 10, 120, 60, 30), Toy.Red);
        // The stars stand at 126, 160 and 194, centred on the red plate, with the largest in the
        // middle.
        for (var star = -1; star <= 1; star++)
            painter.Fill(Figure.Star(160 + star * 34, 41, star == 0 ? 21 : 14, star == 0 ? 9 : 6), Toy.Yellow);
    }, density: 2);
}
