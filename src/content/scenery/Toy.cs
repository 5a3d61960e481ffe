/*
 * Holds the shared palette and two ways to pick from colours by index. Builders of scenery call
 * these while painting, often once for each face, and derive shades with Darker and Lighter
 * instead of adding entries. A changed value therefore shows on everything painted with it.
 */
namespace Vellorun.Content.Scenery;

/// <summary>The colours of everything man-made along the road. They are the same in every environment.</summary>
public static class Toy
{
    public static Colour Asphalt => Colour.Hex(0x5A6482);
    public static Colour Ink => Colour.Hex(0x222C4A);
    public static Colour White => Colour.Hex(0xF7F9FC);
    public static Colour Red => Colour.Hex(0xEF4B4B);
    public static Colour Orange => Colour.Hex(0xFF8A30);
    public static Colour Yellow => Colour.Hex(0xFFC233);
    public static Colour Green => Colour.Hex(0x35C46A);
    public static Colour Cyan => Colour.Hex(0x2BD2FF);
    public static Colour Blue => Colour.Hex(0x2F7FE8);
    public static Colour Purple => Colour.Hex(0x9A62E8);
    public static Colour Steel => Colour.Hex(0xC9D3E3);
    public static Colour Iron => Colour.Hex(0x66728F);
    public static Colour Stone => Colour.Hex(0xE3D3B8);
    public static Colour Plank => Colour.Hex(0xD9A05F);
    public static Colour Timber => Colour.Hex(0x9C6238);
    public static Colour Rope => Colour.Hex(0xF0DBA8);
    public static Colour Lamplight => Colour.Hex(0xFFF3B8);

    /// <summary>Bright colours in turn, for bunting and balloons.</summary>
    public static Colour Festive(int index) => (index % 5) switch { 0 => Red, 1 => Yellow, 2 => Cyan, 3 => White, _ => Green };

    /// <summary>
    /// Comparing the remainder with 0 keeps negative indices alternating too, since -1 % 2 is -1 in
    /// C# and so gives the odd colour.
    /// </summary>
    public static Colour Alternate(int index, Colour even, Colour odd) => index % 2 == 0 ? even : odd;
}
