using SkiaSharp;

namespace Vellorun.Engine.Text;

/// <summary>One of the typefaces that come with the program. What one lacks is taken from the others, never from the system.</summary>
public sealed class Font
{
    readonly Lazy<SKTypeface> typeface;

    Font(string file) => typeface = new(() =>
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "data", "fonts", file))
        ?? throw new FileNotFoundException($"The font {file} is missing or damaged."));

    public static Font Body { get; } = new("Rubik-Bold.ttf");

    /// <summary>For headings and numbers.</summary>
    public static Font Display { get; } = new("Rubik-ExtraBoldItalic.ttf");

    public static Font Icons { get; } = new("MaterialDesignIcons.ttf");

    internal static Font[] All { get; } = [Body, Display, Icons];

    internal SKTypeface Typeface => typeface.Value;

    /// <summary>Loads the fonts and the shaping tables, for a start-up thread that has nothing better to do.</summary>
    public static void WarmUp() => Array.ForEach(All, font => ShapedText.Shape("Warm 1", font));
}
