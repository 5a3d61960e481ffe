/*
 * Outlines are built here as Skia paths, each wrapped in a figure that a painter later reads
 * through Outline. Most shapes pass a tracing step to Build, which collects it into a fresh path;
 * parsed path data, shaped text and the set operators wrap a path directly. Moving, dashing and
 * combining return a new figure and leave their operands as they were, so one figure can serve
 * many times.
 */
using SkiaSharp;
using Vellorun.Engine.Text;

namespace Vellorun.Engine.Graphics.Painting;

/// <summary>An outline for a <see cref="Painter"/> to fill or stroke. Angles are degrees, clockwise from straight up.</summary>
public sealed class Figure
{
    internal Figure(SKPath outline) => Outline = outline;

    internal SKPath Outline { get; }

    public static Figure operator +(Figure left, Figure right) => left.Combine(right, SKPathOp.Union);

    public static Figure operator -(Figure left, Figure right) => left.Combine(right, SKPathOp.Difference);

    public static Figure operator &(Figure left, Figure right) => left.Combine(right, SKPathOp.Intersect);

    public static Figure Rectangle(float x, float y, float width, float height, float radius = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>An open part of a circle, to be stroked.</summary>
    public static Figure Arc(float x, float y, float radius, float from, float sweep) =>
        Build(path => path.AddArc(new SKRect(x - radius, y - radius, x + radius, y + radius), from - 90, sweep));

    public static Figure Polygon(params Vector2[] corners) => Through(corners, closed: true);

    /// <summary>An open run of straight lines, to be stroked.</summary>
    public static Figure Line(params Vector2[] points) => Through(points, closed: false);

    public static Figure Star(float x, float y, float outerRadius, float innerRadius, int points = 5) =>
        Polygon([.. Enumerable.Range(0, points * 2).Select(corner =>
        {
            // SinCosPi counts in half turns, so with 5 points corner 1 lies at 1/5, or 36 degrees.
            // Corner 0 gives (0, -1), straight up because y runs downwards; even corners are the
            // tips.
            var (sin, cos) = float.SinCosPi((float)corner / points);
            return new Vector2(x, y) + new Vector2(sin, -cos) * (corner % 2 == 0 ? outerRadius : innerRadius);
        })]);

    /// <summary>From SVG path data: "M0 0 L10 0 Q20 5 10 10 Z".</summary>
    public static Figure Path(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not path data."));

    /// <summary>Lettering, or an icon, centred on a point.</summary>
    public static Figure Text(string text, Font font, float size, float x, float y)
    {
        var shaped = ShapedText.Shape(text, font);
        // Width and Height are multiplied by size before halving, since they are measured for
        // lettering of size 1.
        return new Figure(shaped.Outline(size)).Moved(x - shaped.Width * size / 2, y - shaped.Height * size / 2);
    }

    public Figure Moved(float x, float y) => Build(path => path.AddPath(Outline, x, y));

    /// <summary>The figure's edge broken into dashes, to be stroked.</summary>
    public Figure Dashed(float dash, float gap) => Build(path =>
    {
        using var measure = new SKPathMeasure(Outline);
        // Length 12 with dash 3 and gap 2 gives 0–3, 5–8 and 10–12, the last cut short by the end.
        // The sum of dash and gap must be above zero, or start never gets there.
        for (var start = 0f; start < measure.Length; start += dash + gap)
            measure.GetSegment(start, start + dash, path, startWithMoveTo: true);
    });

    static Figure Through(Vector2[] points, bool closed) =>
        Build(path => path.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), closed));

    static Figure Build(Action<SKPathBuilder> trace)
    {
        using var path = new SKPathBuilder();
        trace(path);
        // Detach hands the path over to the figure, so it outlives the disposed builder.
        return new Figure(path.Detach());
    }

    /// <summary>
    /// Op gives null when Skia cannot work out the result; an empty path then stands in, which
    /// paints nothing.
    /// </summary>
    Figure Combine(Figure other, SKPathOp operation) => new(Outline.Op(other.Outline, operation) ?? new SKPath());
}
