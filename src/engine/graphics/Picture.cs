namespace Vellorun.Engine.Graphics;

/// <summary>
/// Pixels: top row first, <see cref="Colour.Packed"/> with premultiplied alpha. They are painted when first looked at, so a
/// run without a window never pays for them. One that nobody edits can be shared by every host. A picture needs no
/// releasing: the renderer lets go of its own copy when it has not been drawn for a while.
/// </summary>
public sealed class Picture(int width, int height, Func<uint[]> paint)
{
    readonly Lazy<uint[]> pixels = new(paint);

    /// <summary>A clear picture, to be edited or to be a camera's <see cref="Camera.Target"/>.</summary>
    public Picture(int width, int height) : this(width, height, () => new uint[width * height]) { }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public ReadOnlySpan<uint> Pixels => pixels.Value;

    /// <summary>Whether it tiles beyond its edges, rather than smearing them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Goes up with every edit.</summary>
    public int Revision { get; private set; }

    /// <summary>Painted pixel by pixel. <paramref name="colourAt"/> gets points from (0, 0), top left, to (1, 1).</summary>
    public static Picture From(int width, int height, Func<Vector2, Colour> colourAt, bool repeats = false) =>
        new(width, height, () =>
        {
            var painted = new uint[width * height];
            for (var i = 0; i < painted.Length; i++)
                painted[i] = colourAt(new((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Premultiplied.Packed;
            return painted;
        })
        { Repeats = repeats };

    /// <summary>The pixels, to be changed now. Only for a picture that belongs to one host.</summary>
    public Span<uint> Edit()
    {
        Revision++;
        return pixels.Value;
    }
}
