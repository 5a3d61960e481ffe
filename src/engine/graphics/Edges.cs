namespace Vellorun.Engine.Graphics;

/// <summary>A distance at each side of a rectangle. One number will do for all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Across => Left + Right;
    public float Down => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Of(float sides, float ends) => new(sides, ends, sides, ends);
}
