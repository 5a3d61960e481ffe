namespace Vellorun.Engine.Graphics;

/// <summary>An upright rectangle, by its corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Area(float minX, float minY, float maxX, float maxY) : this(new(minX, minY), new(maxX, maxY)) { }

    /// <summary>From (0, 0) to (1, 1): all of a picture, or all of a camera's target.</summary>
    public static Area Whole => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanAll(point, Max);

    /// <summary>What the two have in common, which may have no size.</summary>
    public Area Within(Area other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public static Area Between(Vector2 corner, Vector2 opposite) => new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

    public static Area At(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    public Area Inset(Edges edges) => new(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));

    public Area Moved(Vector2 offset) => new(Min + offset, Max + offset);

    /// <summary>The point that lies at the given fractions of the width and the height.</summary>
    public Vector2 PointAt(Vector2 fractions) => Min + Size * fractions;

    public Area Part(Area fractions) => new(PointAt(fractions.Min), PointAt(fractions.Max));

    /// <summary>The upright rectangle around this one once it is transformed.</summary>
    public Area Through(in Matrix3x2 matrix)
    {
        var rising = Between(Vector2.Transform(Min, matrix), Vector2.Transform(Max, matrix));
        var falling = Between(Vector2.Transform(new(Min.X, Max.Y), matrix), Vector2.Transform(new(Max.X, Min.Y), matrix));
        return new(Vector2.Min(rising.Min, falling.Min), Vector2.Max(rising.Max, falling.Max));
    }
}
