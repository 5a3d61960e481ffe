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
            MakeSmallerCopies();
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

    void MakeSmallerCopies()
    {
        var count = 1;
        Rlgl.GenTextureMipmaps(Id, Width, Height, Format, &count);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        hasSmallerCopies = true;
    }
}
