using SkiaSharp;
using Topten.RichTextKit;

namespace Vellorun.Engine.Text;

/// <summary>Where lines sit in their box. <see cref="Start"/> is the left, or the right in a language read from there.</summary>
public enum TextAlign { Centre, Left, Right, Start }

/// <summary>A text turned into placed glyphs. All lengths are in font sizes, so one shaping serves every size.</summary>
sealed class ShapedText
{
    public const float LineHeight = 1.2f;

    const float ShapingSize = 100;
    const int MostEvenedLines = 4;
    const float NarrowingStep = 0.95f;

    static readonly Lock shaper = new();

    readonly List<(SKTypeface Face, ushort[] Glyphs, SKPoint[] Places)> runs = [];

    static ShapedText() => FontFallback.CharacterMatcher = new OwnFontsOnly();

    public float Width { get; private set; }
    public int Lines { get; private set; }
    public float Height => Lines * LineHeight;
    public bool LacksGlyph { get; private set; }
    public bool IsIcon { get; private init; }

    /// <summary>Whether a word was longer than a line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public static ShapedText Shape(string text, Font font, float? wrapWidth = null, float alignment = 0.5f)
    {
        lock (shaper)
        {
            var block = new TextBlock
            {
                FontMapper = new OneFont(font),
                MaxWidth = wrapWidth * ShapingSize,
                BaseDirection = text.Any(IsRightToLeft) ? TextDirection.RTL : TextDirection.LTR,
                Alignment = TextAlignment.Left,
            };
            block.AddText(text, new Style { FontSize = ShapingSize });
            var shaped = new ShapedText { Lines = Math.Max(1, block.Lines.Count), IsIcon = font == Font.Icons };
            shaped.Take(block, alignment);
            return shaped;
        }
    }

    /// <summary>Wraps a short text into lines of about one length, so that no word is left alone on the last.</summary>
    public static ShapedText ShapeEvenly(string text, Font font, float wrapWidth, float alignment)
    {
        var best = Shape(text, font, wrapWidth, alignment);
        while (best is { Lines: > 1 and <= MostEvenedLines, SplitsWord: false } && !text.Contains('\n')
            && Shape(text, font, best.Width * NarrowingStep, alignment) is { SplitsWord: false } narrower
            && narrower.Lines == best.Lines && narrower.Width < best.Width)
            best = narrower;
        return best;
    }

    /// <summary>The glyphs as one outline, y downwards from the top left corner of the text.</summary>
    public SKPath Outline(float size)
    {
        using var outline = new SKPathBuilder();
        foreach (var (face, glyphs, places) in runs)
        {
            using var font = new SKFont(face, size) { Hinting = SKFontHinting.None, Subpixel = true };
            for (var i = 0; i < glyphs.Length; i++)
            {
                using var glyph = font.GetGlyphPath(glyphs[i]);
                if (glyph is not null)
                    outline.AddPath(glyph, places[i].X * size, places[i].Y * size);
            }
        }

        return outline.Detach();
    }

    static bool IsRightToLeft(char letter) => letter is >= '\u0590' and <= '\u08FF';

    static (float Left, float Right) InkedSpan(TextLine line)
    {
        var inked = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
        return inked.Count == 0 ? default : (inked.Min(run => run.XCoord), inked.Max(run => run.XCoord + run.Width));
    }

    void Take(TextBlock block, float alignment)
    {
        // Capitals are centred in their line, whichever fonts share it. Icons fill a square instead.
        var baseline = LineHeight / 2 + (IsIcon ? 0.375f : 0.35f);
        var widest = block.Lines.Select(InkedSpan).Select(span => span.Right - span.Left).DefaultIfEmpty().Max();
        Width = widest / ShapingSize;
        foreach (var (index, line) in block.Lines.Index())
        {
            var (left, right) = InkedSpan(line);
            var shift = (widest - (right - left)) * alignment - left;
            SplitsWord |= index > 0 && IsLetter(block, line.Start - 1) && IsLetter(block, line.Start);
            foreach (var run in line.Runs.Where(run => run.RunKind == FontRunKind.Normal))
            {
                var places = run.GlyphPositions.ToArray().Select(place => new SKPoint(
                    (place.X + shift) / ShapingSize,
                    (place.Y - line.YCoord - line.BaseLine) / ShapingSize + index * LineHeight + baseline));
                runs.Add((run.Typeface, run.Glyphs.ToArray(), [.. places]));
                LacksGlyph |= run.Glyphs.AsSpan().Contains((ushort)0);
            }
        }
    }

    static bool IsLetter(TextBlock block, int index) =>
        index < block.Length && block.CodePoints[index] <= char.MaxValue && char.IsLetterOrDigit((char)block.CodePoints[index]);

    sealed class OneFont(Font font) : FontMapper
    {
        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => font.Typeface;
    }

    sealed class OwnFontsOnly : ICharacterMatcher
    {
        public SKTypeface? MatchCharacter(string family, int weight, int width, SKFontStyleSlant slant, string[] languages, int character) =>
            Font.All.Select(font => font.Typeface).FirstOrDefault(face =>
            {
                using var font = new SKFont(face);
                return font.ContainsGlyph(character);
            });
    }
}
