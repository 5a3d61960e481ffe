namespace Vellorun.Engine.Graphics;

/// <summary>
/// Pixels that never change, and so can be shared by every host: top row first, <see cref="Colour.Packed"/> with
/// premultiplied alpha. They are painted when first looked at, so a run without a window never pays for them.
/// </summary>
public sealed class Picture(int width, int height, Func<uint[]> paint)
{
    readonly Lazy<uint[]> pixels = new(paint);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public ReadOnlySpan<uint> Pixels => pixels.Value;
}
