namespace Vellorun.Content.Roads.Kit;

/// <summary>
/// The material that lays a picture on the roads that need one: the grain of the planks in a level, and the wear of the
/// road on the route map. The two are never seen together, so they share it, and the main scene gives it the picture of
/// whichever is loaded. Both pictures are nearly white: they darken the colours of the model, and change no hue.
/// </summary>
public static class RoadAtlas
{
    static readonly Lazy<Picture> planks = new(() => Tiled(Painter.Paint(128, 32, paint =>
    {
        paint.Fill(Colour.Hex(0xFFF8EE));
        for (var i = 0; i < 9; i++)
        {
            var (y, bend) = (Scatter.Between(4, 28, 1, i), Scatter.Between(-2.5f, 2.5f, 2, i));
            paint.Stroke(Figure.Line(new(0, y), new(64, y + bend)), Colour.Hex(0xD9C6AA).WithAlpha(0.7f), Scatter.Between(0.8f, 1.6f, 3, i));
            paint.Stroke(Figure.Line(new(64, y + bend), new(128, y)), Colour.Hex(0xD9C6AA).WithAlpha(0.7f), Scatter.Between(0.8f, 1.6f, 3, i));
        }

        paint.Fill(Figure.Circle(Scatter.Between(20, 108, 4, 0), 16, 3.5f), Colour.Hex(0xC9B08C));
        paint.Fill(Figure.Rectangle(0, 0, 128, 2), Colour.Hex(0xE6D6C0));
        paint.Fill(Figure.Rectangle(0, 30, 128, 2), Colour.Hex(0xCDB99C));
        foreach (var x in (ReadOnlySpan<float>)[6, 122])
        {
            paint.Fill(Figure.Circle(x, 9, 1.6f), Colour.Hex(0x8E8A86));
            paint.Fill(Figure.Circle(x, 23, 1.6f), Colour.Hex(0x8E8A86));
        }
    })));

    static readonly Lazy<Picture> oldRoad = new(() => Tiled(Painter.Paint(128, 128, paint =>
    {
        paint.Fill(Colours.Paper);
        for (var i = 0; i < 220; i++)
        {
            var (x, y) = (Scatter.Between(0, 128, 5, i), Scatter.Between(0, 128, 6, i));
            paint.Fill(Figure.Circle(x, y, Scatter.Between(0.6f, 1.8f, 7, i)), (i % 3 == 0 ? Colour.White : Colour.Hex(0xC8CCD6)).WithAlpha(0.8f));
        }

        paint.Fill(Figure.Rectangle(18, 70, 34, 22, 3), Colour.Hex(0xD4D8E0));
        for (var i = 0; i < 5; i++)
        {
            var start = new Vector2(Scatter.Between(10, 118, 8, i), Scatter.Between(10, 118, 9, i));
            var middle = start + new Vector2(Scatter.Between(-14, 14, 10, i), Scatter.Between(6, 16, 11, i));
            var end = middle + new Vector2(Scatter.Between(-12, 12, 12, i), Scatter.Between(4, 12, 13, i));
            paint.Stroke(Figure.Line(start, middle), Colour.Hex(0x9AA0AE), 1.2f);
            paint.Stroke(Figure.Line(middle, end), Colour.Hex(0x9AA0AE), 0.9f);
        }
    })));

    public static Material Material => Material.Shared("RoadAtlas", static () => new(Shaders.Lit) { Picture = Planks });

    /// <summary>One plank, with its grain along U, and V across it.</summary>
    public static Picture Planks => planks.Value;

    /// <summary>Worn asphalt, which tiles both ways.</summary>
    public static Picture OldRoad => oldRoad.Value;

    static Picture Tiled(Picture painted) => new(painted.Width, painted.Height, () => painted.Pixels.ToArray()) { Repeats = true };
}
