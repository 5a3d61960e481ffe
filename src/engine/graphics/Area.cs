namespace Vellorun.Engine.Graphics;

/// <summary>An upright rectangle, by its corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Area(float minX, float minY, float maxX, float maxY) : this(new(minX, minY), new(maxX, maxY)) { }

    /// <summary>From (0, 0) to (1, 1): all of a picture, or all of a camera's target.</summary>
    public static Area Whole => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanAll(point, Max);

    /// <summary>What the two have in common, which may have no size.</summary>
    public Area Within(Area other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
