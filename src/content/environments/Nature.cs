namespace Vellorun.Content.Environments;

/// <summary>
/// Vertex colours that each environment fills in with its own rock and plants. Make them lighter or darker as needed, but
/// blend them with nothing else, and keep each triangle to one of them.
/// </summary>
public static class Nature
{
    public static Colour Rock { get; } = Swatch.Numbered(0);

    /// <summary>The second band of a cliff, and boulders.</summary>
    public static Colour Stratum { get; } = Swatch.Numbered(1);

    /// <summary>What lies on top of rock: grass, sand or snow.</summary>
    public static Colour Turf { get; } = Swatch.Numbered(2);

    public static Colour Needles { get; } = Swatch.Numbered(3);

    /// <summary>The tips of pines, and bushes.</summary>
    public static Colour Leaves { get; } = Swatch.Numbered(4);

    /// <summary>The cap of a mountain.</summary>
    public static Colour Summit { get; } = Swatch.Numbered(5);

    public static Colour Cloud { get; } = Swatch.Numbered(6);
}
