using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vellorun.Engine.Graphics.Painting;

/// <summary>Paints smooth-edged figures into a picture: x to the right and y downwards from the top left, angles clockwise.</summary>
public sealed class Painter
{
    readonly SKCanvas canvas;

    Painter(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>A picture that is painted when it is first looked at.</summary>
    /// <param name="density">Pixels for each unit that <paramref name="paint"/> measures in.</param>
    public static Picture Paint(int width, int height, Action<Painter> paint, float density = 1)
    {
        var (across, down) = ((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        return new Picture(across, down, () =>
        {
            using var bitmap = new SKBitmap(Layout(across, down));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(density);
            paint(new Painter(canvas));
            return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        });
    }

    /// <summary>Covers the whole picture.</summary>
    public void Fill(Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPaint(paint);
    }

    public void Fill(Figure figure, Brush brush)
    {
        using var paint = brush.ToPaint();
        canvas.DrawPath(figure.Outline, paint);
    }

    /// <summary>Draws along the figure's edge, with round corners and ends.</summary>
    public void Stroke(Figure figure, Brush brush, float width)
    {
        using var paint = brush.ToPaint();
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(figure.Outline, paint);
    }

    public void Draw(Picture picture, float x, float y, float width, float height)
    {
        using var image = SKImage.FromPixelCopy(Layout(picture.Width, picture.Height), MemoryMarshal.AsBytes(picture.Pixels));
        canvas.DrawImage(image, SKRect.Create(x, y, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>Whatever <paramref name="paint"/> does shows only inside the figure.</summary>
    public void Within(Figure figure, Action paint)
    {
        canvas.Save();
        canvas.ClipPath(figure.Outline, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints with the origin moved to a point, then turned and scaled about it.</summary>
    public void At(float x, float y, Action paint, float degrees = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    /// <summary>Puts all that <paramref name="paint"/> does out of focus.</summary>
    public void Blurred(float radius, Action paint)
    {
        using var filter = SKImageFilter.CreateBlur(radius, radius);
        using var layer = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(layer);
        paint();
        canvas.Restore();
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
