using System.Collections.Concurrent;
using Vellorun.Engine.Graphics;
using Vellorun.Engine.Graphics.Painting;

namespace Vellorun.Engine.Text;

/// <summary>An outline and a shadow that make lettering readable on anything. Both are measured in font sizes.</summary>
public readonly record struct TextEdge(Colour Colour, float Outline = 0, float Drop = 0);

/// <summary>Shapes texts and paints them in white, and keeps the recent results: both are too slow for every frame.</summary>
sealed class Lettering
{
    const int MostKept = 600;

    /// <summary>Icons are thickened by this share of their size, to stand beside bold letters.</summary>
    const float IconWeight = 0.028f;

    readonly Dictionary<(string Text, Font Font, float? WrapWidth, float Alignment), ShapedText> shapes = [];
    readonly Dictionary<(ShapedText Text, float Size, TextEdge Edge), Picture> pictures = [];
    readonly Dictionary<(Font Font, float Size, TextEdge Edge), Picture> digitSheets = [];

    public static Lettering Current => PerHost.Instance<Lettering>();

    /// <summary>Pixels around the text's box in its picture, for slanted letters, accents and the edge.</summary>
    public static int Border(float pixelSize, TextEdge edge) => (int)MathF.Ceiling(pixelSize * (0.16f + edge.Outline + edge.Drop)) + 1;

    static Picture Paint(ShapedText text, float pixelSize, TextEdge edge)
    {
        var border = Border(pixelSize, edge);
        var size = new Vector2(text.Width, text.Height) * pixelSize + new Vector2(border * 2);
        return Painter.Paint((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), painter =>
        {
            var letters = new Figure(text.Outline(pixelSize)).Moved(border, border);
            PaintEdge(painter, letters, pixelSize, edge);
            painter.Fill(letters, Colour.White);
            if (text.IsIcon)
                painter.Stroke(letters, Colour.White, pixelSize * IconWeight);
        });
    }

    public ShapedText Shape(string text, Font font, float? wrapWidth = null, float alignment = 0.5f) =>
        Recall(shapes, (Text: text, Font: font, WrapWidth: wrapWidth, Alignment: alignment), static key => key.WrapWidth is { } width
            ? ShapedText.ShapeEvenly(key.Text, key.Font, width, key.Alignment)
            : ShapedText.Shape(key.Text, key.Font, null, key.Alignment));

    public Picture PictureOf(ShapedText text, float pixelSize, TextEdge edge) =>
        Recall(pictures, (Text: text, Size: pixelSize, Edge: edge), static key => Paint(key.Text, key.Size, key.Edge));

    /// <summary>Each of <see cref="Digits.Symbols"/> centred in a cell: the faces in the upper row, their edges in the lower.</summary>
    public Picture DigitSheet(Font font, float pixelSize, TextEdge edge) =>
        Recall(digitSheets, (Font: font, Size: pixelSize, Edge: edge), static key => PaintDigits(key.Font, key.Size, key.Edge));

    static Picture PaintDigits(Font font, float pixelSize, TextEdge edge)
    {
        var cell = ((int)(pixelSize * 0.4f) + Border(pixelSize, edge)) * 2;
        return Painter.Paint(cell * Digits.Symbols.Length, cell * 2, painter =>
        {
            foreach (var (index, symbol) in Digits.Symbols.Index())
            {
                var letter = Figure.Text(symbol.ToString(), font, pixelSize, (index + 0.5f) * cell, cell / 2f);
                painter.Fill(letter, Colour.White);
                PaintEdge(painter, letter.Moved(0, cell), pixelSize, edge);
            }
        });
    }

    static void PaintEdge(Painter painter, Figure letters, float pixelSize, TextEdge edge)
    {
        Figure[] layers = edge.Drop > 0 ? [letters, letters.Moved(0, edge.Drop * pixelSize)] : [letters];
        foreach (var layer in edge.Outline > 0 ? layers : layers[1..])
        {
            painter.Fill(layer, edge.Colour);
            if (edge.Outline > 0)
                painter.Stroke(layer, edge.Colour, edge.Outline * pixelSize * 2);
        }
    }

    static TValue Recall<TKey, TValue>(Dictionary<TKey, TValue> kept, TKey key, Func<TKey, TValue> make) where TKey : notnull
    {
        if (kept.TryGetValue(key, out var known))
            return known;
        if (kept.Count >= MostKept)
            kept.Clear();
        return kept[key] = make(key);
    }
}

/// <summary>The characters of running numbers, which are set one by one instead of being shaped.</summary>
static class Digits
{
    // Behind the punctuation, the marks with which the cultures group thousands: a no-break space, the Arabic mark, an apostrophe.
    public const string Symbols = "0123456789:.,+-/%\u00a0\u066c\u2019'";

    static readonly ConcurrentDictionary<Font, float[]> advances = [];

    public static bool Spell(ReadOnlySpan<char> text) => !text.IsEmpty && !text.ContainsAnyExcept(Symbols);

    /// <summary>The room that a symbol takes, in font sizes.</summary>
    /// <param name="even">Whether every digit takes the room of a zero, so that a clock does not jiggle.</param>
    public static float Advance(char symbol, Font font, bool even) =>
        advances.GetOrAdd(font, static font => [.. Symbols.Select(each => ShapedText.Shape(each.ToString(), font).Width)])
            [even && char.IsAsciiDigit(symbol) ? 0 : Symbols.IndexOf(symbol)];

    public static float Width(ReadOnlySpan<char> text, Font font, bool even)
    {
        var width = 0f;
        foreach (var symbol in text)
            width += Advance(symbol, font, even);
        return width;
    }
}
