namespace Vellorun.Engine.Graphics;

/// <summary>The plain white shapes that particles and shadows are made of.</summary>
public static class Pictures
{
    const int Side = 64;

    /// <summary>Strongest in the middle, fading to nothing at the rim.</summary>
    public static Picture Glow { get; } = Round(reach => MathF.Pow(Fade(1, 0, reach), 1.5f));

    /// <summary>Solid in the middle, with a wide soft rim.</summary>
    public static Picture SoftDisc { get; } = Round(reach => Fade(1, 0.4f, reach));

    public static Picture Disc { get; } = Round(reach => Fade(1, 0.92f, reach));

    public static Picture Ring { get; } = Round(reach => Fade(1, 0.9f, reach) * Fade(0.6f, 0.85f, reach));

    /// <summary>A star with four thin points.</summary>
    public static Picture Sparkle { get; } = Picture.From(Side, Side, point =>
    {
        var reach = Vector2.SquareRoot(Vector2.Abs(point * 2 - Vector2.One));
        return Colour.White.WithAlpha(Fade(1.05f, 0.75f, reach.X + reach.Y));
    });

    static Picture Round(Func<float, float> alphaAt) =>
        Picture.From(Side, Side, point => Colour.White.WithAlpha(alphaAt((point * 2 - Vector2.One).Length())));

    static float Fade(float none, float full, float value)
    {
        var amount = Maths.Progress(none, full, value);
        return amount * amount * (3 - 2 * amount);
    }
}
