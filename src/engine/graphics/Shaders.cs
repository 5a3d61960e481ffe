namespace Vellorun.Engine.Graphics;

/// <summary>The names of the shaders for surfaces. Each multiplies vertex colour, tint and picture.</summary>
public static class Shaders
{
    /// <summary>In the light of the sun and the sky, with shadows.</summary>
    public const string Lit = "Standard";

    /// <summary>Needs no light: the atmosphere's daylight is worked into the vertex colours. It takes no shadows.</summary>
    public const string Shaded = "Shaded";

    /// <summary>The colours as they are: lamps, flames, sprites.</summary>
    public const string Unlit = "Unlit";

    /// <summary>
    /// Lit, with a highlight and the sky mirrored in it. "Metallic" (0 to 1) strengthens both, and the colour turns towards
    /// "_HueShift", as far as that colour's alpha says, where the surface curves out of sight.
    /// </summary>
    public const string Glossy = "Glossy";
}
