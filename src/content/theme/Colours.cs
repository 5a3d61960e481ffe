namespace Vellorun.Content.Theme;

/// <summary>The interface's colours. Nothing on a screen should need another.</summary>
public static class Colours
{
    public static Colour Ink { get; } = Colour.Hex(0x14213D);
    public static Colour Panel { get; } = Colour.Hex(0x1F2F55);
    public static Colour Paper { get; } = Colour.Hex(0xF7F9FC);
    public static Colour Go { get; } = Colour.Hex(0x35C46A);
    public static Colour Coin { get; } = Colour.Hex(0xFFC233);
    public static Colour Danger { get; } = Colour.Hex(0xEF4B4B);
    public static Colour Nitro { get; } = Colour.Hex(0x2BD2FF);

    /// <summary>Buttons other than the main one.</summary>
    public static Colour Blue { get; } = Colour.Hex(0x3D7BF0);

    /// <summary>Tiles, tabs and buttons that should not draw the eye.</summary>
    public static Colour Slate { get; } = Colour.Hex(0x3A4F85);

    /// <summary>Text of second rank.</summary>
    public static Colour Mist { get; } = Colour.Hex(0xB4C4E6);

    public static Colour Disabled { get; } = Colour.Hex(0x5B6785);

    /// <summary>Behind a dialog.</summary>
    public static Colour Dim { get; } = Colour.Hex(0x081A48).WithAlpha(0.66f);

    /// <summary>The colour in shade, as on a button's lip. Warm colours turn to amber, since darkened yellow looks muddy.</summary>
    public static Colour Shaded(this Colour colour, float amount = 0.38f) =>
        colour.Blend(colour.R > colour.B && colour.R > colour.G ? Colour.Hex(0x7A1800) : Colour.Hex(0x04102C), amount);

    /// <summary>Ink or paper, whichever reads better on this colour.</summary>
    public static Colour Lettering(this Colour face) => face.R * 0.3f + face.G * 0.59f + face.B * 0.11f > 0.62f ? Ink : Paper;
}
