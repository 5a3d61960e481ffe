/*
 * Turns a picture's pixels into PNG bytes in memory, through a temporary SkiaSharp image.
 */
using SkiaSharp;
using System.Runtime.InteropServices;

namespace Vellorun.Engine.Graphics;

/// <summary>Pictures as PNG files.</summary>
public static class Png
{
    public static byte[] ToPng(this Picture picture)
    {
        // Must match the pixels' byte layout; PNG stores straight alpha, so Premul makes the
        // encoder divide colour by alpha.
        var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(layout, MemoryMarshal.AsBytes(picture.Pixels));
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
