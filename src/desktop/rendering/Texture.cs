using System.Buffers;
using System.Runtime.InteropServices;

namespace Vellorun.Desktop.Rendering;

/// <summary>Pixels that the graphics card holds.</summary>
sealed unsafe class Texture : IDisposable
{
    const Raylib_cs.PixelFormat Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8;

    Surface? surface;
    int revision = -1;
    bool hasSmallerCopies;

    public Texture(int width, int height, bool repeats = false)
    {
        (Width, Height) = (width, height);
        Id = Rlgl.LoadTexture(null, width, height, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>For drawing into it. From then on it no longer follows its picture.</summary>
    public Surface Surface => surface ??= new(this);

    /// <summary>Catches up with a picture and becomes the texture that shaders read.</summary>
    /// <param name="shrinks">Whether it will be shown much smaller than it is, which takes smaller copies to look smooth.</param>
    public void Show(Picture picture, bool shrinks)
    {
        var isStale = surface is null && revision != picture.Revision;
        if (isStale)
        {
            revision = picture.Revision;
            fixed (uint* pixels = picture.Pixels)
                Rlgl.UpdateTexture(Id, 0, 0, Width, Height, Format, pixels);
        }

        if (hasSmallerCopies ? isStale : shrinks && surface is null)
            MakeSmallerCopies(picture);
        Rlgl.EnableTexture(Id);
    }

    /// <summary>What was drawn into it, which lies bottom row first.</summary>
    public Picture Read()
    {
        var read = (uint*)Rlgl.ReadTexturePixels(Id, Width, Height, Format);
        var pixels = new uint[Width * Height];
        for (var row = 0; row < Height; row++)
            new Span<uint>(read + row * Width, Width).CopyTo(pixels.AsSpan((Height - 1 - row) * Width));
        Raylib.MemFree(read);
        return new(Width, Height, () => pixels);
    }

    public void Dispose()
    {
        surface?.Dispose();
        Rlgl.UnloadTexture(Id);
    }

    // Each half the size of the one before, down to a single pixel. They are made here: the software renderer's own way takes
    // ten times as long. The colours are premultiplied, so a plain average is right. Pictures come into view all through a
    // drive, so the room for the copies is lent, not made.
    void MakeSmallerCopies(Picture picture)
    {
        var (width, height) = (Width, Height);
        var room = Math.Max(1, width / 2) * Math.Max(1, height / 2);
        var (larger, smaller) = (ArrayPool<uint>.Shared.Rent(room), ArrayPool<uint>.Shared.Rent(room));
        Rlgl.EnableTexture(Id);
        for (var level = 1; width > 1 || height > 1; level++)
        {
            var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Shrink(level == 1 ? picture.Pixels : larger, width, height, smaller.AsSpan(0, smallerWidth * smallerHeight));
            fixed (uint* pixels = smaller)
                SetLevel(TextureKind, level, Rgba8, smallerWidth, smallerHeight, 0, Rgba, UnsignedByte, pixels);
            (larger, smaller, width, height) = (smaller, larger, smallerWidth, smallerHeight);
        }

        ArrayPool<uint>.Shared.Return(larger);
        ArrayPool<uint>.Shared.Return(smaller);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        hasSmallerCopies = true;
    }

    static void Shrink(ReadOnlySpan<uint> larger, int width, int height, Span<uint> smaller)
    {
        var (smallerWidth, smallerHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < smallerHeight; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                smaller[y * smallerWidth + x] = Average(larger[top + left], larger[top + right], larger[bottom + left], larger[bottom + right]);
            }
        }
    }

    static uint Average(uint a, uint b, uint c, uint d)
    {
        uint sum = 0;
        for (var shift = 0; shift < 32; shift += 8)
            sum |= ((((a >> shift) & 0xFF) + ((b >> shift) & 0xFF) + ((c >> shift) & 0xFF) + ((d >> shift) & 0xFF) + 2) / 4) << shift;
        return sum;
    }

    const uint TextureKind = 0x0DE1, Rgba = 0x1908, UnsignedByte = 0x1401;
    const int Rgba8 = 0x8058;

    [DllImport("libGL.so.1", EntryPoint = "glTexImage2D")]
    static extern void SetLevel(uint target, int level, int format, int width, int height, int border, uint layout, uint type, void* pixels);
}
