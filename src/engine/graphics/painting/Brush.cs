using SkiaSharp;

namespace Vellorun.Engine.Graphics.Painting;

/// <summary>What a <see cref="Painter"/> paints with. A plain colour will do for one.</summary>
public sealed record Brush
{
    Colour colour = Colour.White;
    Func<SKShader>? gradient;
    float softness;
    bool erases;

    /// <summary>Takes paint away.</summary>
    public static Brush Eraser { get; } = new() { erases = true };

    public static implicit operator Brush(Colour colour) => new() { colour = colour };

    /// <summary>Colours spread evenly from one point to another.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params Colour[] colours) => new()
    {
        gradient = () => SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), Native(colours), SKShaderTileMode.Clamp),
    };

    public static Brush Vertical(float top, float bottom, params Colour[] colours) => Linear(new(0, top), new(0, bottom), colours);

    /// <summary>Colours spread evenly from a centre outwards.</summary>
    public static Brush Radial(Vector2 centre, float radius, params Colour[] colours) => new()
    {
        gradient = () => SKShader.CreateRadialGradient(new(centre.X, centre.Y), radius, Native(colours), SKShaderTileMode.Clamp),
    };

    /// <summary>A brush with blurred edges, for shadows and glows.</summary>
    public static Brush Soft(Colour colour, float radius) => new() { colour = colour, softness = radius };

    internal SKPaint ToPaint() => new()
    {
        IsAntialias = true,
        Color = Native(colour),
        Shader = gradient?.Invoke(),
        MaskFilter = softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness) : null,
        BlendMode = erases ? SKBlendMode.DstOut : SKBlendMode.SrcOver,
    };

    static SKColor Native(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    static SKColor[] Native(Colour[] colours) => Array.ConvertAll(colours, Native);
}
