/*
 * Holds fixed colours, each made from its hex code when read, which Bodywork and Fittings give to
 * trim, lamps and glass while a car is shaped.
 */
namespace Vellorun.Content.Cars.Looks;

/// <summary>The colours of all that a paint job leaves alone.</summary>
static class CarColours
{
    public static Colour Rubber => Colour.Hex(0x262A33);
    public static Colour Plastic => Colour.Hex(0x343A47);
    public static Colour Recess => Colour.Hex(0x12151C);
    public static Colour Steel => Colour.Hex(0x7C8697);
    public static Colour Chrome => Colour.Hex(0xDCE4EE);
    public static Colour Ivory => Colour.Hex(0xFAF6EA);
    public static Colour Gold => Colour.Hex(0xF2B632);
    public static Colour Signal => Colour.Hex(0xEF4B4B);
    public static Colour Amber => Colour.Hex(0xFF9E1F);
    public static Colour Cyan => Colour.Hex(0x2BD2FF);
    public static Colour Leather => Colour.Hex(0x8A4B2D);
    public static Colour Cardboard => Colour.Hex(0xD2A062);
    /// <summary>
    /// The two ends of the gradient that Bodywork.Glass lays over its joined panes, so a change to
    /// one shifts the whole blend.
    /// </summary>
    public static Colour GlassLow => Colour.Hex(0x101C36);
    public static Colour GlassHigh => Colour.Hex(0x3F76AD);
}
