namespace Vellorun.Engine.Graphics;

/// <summary>
/// Pixels: top row first, <see cref="Colour.Packed"/> with premultiplied alpha. They are painted when first looked at, so a
/// run without a window never pays for them. One that nobody edits can be shared by every host. A picture needs no
/// releasing: the renderer lets go of its own copy when it has not been drawn for a while, and of the pixels too when it has
/// not been drawn since the last scene.
/// </summary>
public sealed class Picture(int width, int height, Func<uint[]> paint)
{
    uint[]? pixels;

    /// <summary>A clear picture, to be edited or to be a camera's <see cref="Camera.Target"/>.</summary>
    public Picture(int width, int height) : this(width, height, () => new uint[width * height]) { }

    public int Width { get; } = width;
    public int Height { get; } = height;
    public ReadOnlySpan<uint> Pixels => Painted();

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
        return Painted();
    }

    /// <summary>Lets go of the pixels, unless they were edited: they are painted again when next looked at.</summary>
    public void Forget()
    {
        if (Revision == 0)
            pixels = null;
    }

    // Two threads may paint a shared picture at once; they paint the same, and one of the two is kept.
    uint[] Painted()
    {
        if (Volatile.Read(ref pixels) is { } painted)
            return painted;
        var fresh = paint();
        return Interlocked.CompareExchange(ref pixels, fresh, null) ?? fresh;
    }
}
