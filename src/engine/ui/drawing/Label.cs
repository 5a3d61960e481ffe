using System.Globalization;
using Vellorun.Engine.Graphics;
using Vellorun.Engine.Text;
using Vellorun.Engine.Ui.Layout;

namespace Vellorun.Engine.Ui.Drawing;

/// <summary>A text that shrinks to fit its pane. Plain numbers are set from cached digits, so they may change in every frame.</summary>
public sealed class Label : Artwork, ISizedByContent
{
    const float SmallestShare = 0.5f;
    const float ShrinkStep = 0.92f;

    /// <summary>The part of a line's height that is only air, and may stick out of the pane.</summary>
    const float Leading = 0.2f;

    const float Slack = 0.01f;

    readonly char[] number = new char[24];
    int numberLength;
    string? text = "";

    public string Text
    {
        get => text ??= new string(number, 0, numberLength);
        set
        {
            text = value ?? "";
            numberLength = Digits.Spell(text) && text.TryCopyTo(number) ? text.Length : 0;
        }
    }

    public Font Font { get; set; } = Font.Body;

    /// <summary>In canvas units, before any shrinking.</summary>
    public float Size { get; set; } = 24;

    public TextAlign Align { get; set; }

    /// <summary>Whether a long text breaks into lines before it shrinks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Meant to be dark: it is tinted by the label's colour too.</summary>
    public TextEdge Edge { get; set; }

    /// <summary>Gives all digits one width, so that a running number stands still.</summary>
    public bool EvenDigits { get; set; }

    /// <summary>The width that the text takes when nothing confines it.</summary>
    public float NaturalWidth => Size * (IsNumber ? Digits.Width(Number, Font, EvenDigits) : Unwrapped?.Width ?? 0);

    bool IsNumber => numberLength > 0;
    ReadOnlySpan<char> Number => number.AsSpan(0, numberLength);
    ShapedText? Unwrapped => IsNumber || Text.Length == 0 ? null : Lettering.Current.Shape(Text, Font, null, Alignment);

    float Alignment => Align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        TextAlign.Start => Localisation.Current.IsRightToLeft ? 1 : 0,
        _ => 0.5f,
    };

    /// <summary>Shows a number without allocating; written as the invariant culture writes it, unless another is given.</summary>
    public void Show<TNumber>(TNumber value, ReadOnlySpan<char> format = default, IFormatProvider? culture = null) where TNumber : ISpanFormattable
    {
        Span<char> written = stackalloc char[64];
        value.TryFormat(written, out var length, format, culture ?? CultureInfo.InvariantCulture);
        Show(written[..length]);
    }

    /// <summary>Shows a text; one made only of digits, ":.,+-/%" and the marks that group thousands costs no allocation.</summary>
    public void Show(ReadOnlySpan<char> characters)
    {
        if (Digits.Spell(characters) && characters.TryCopyTo(number))
            (text, numberLength) = (null, characters.Length);
        else if (!characters.SequenceEqual(Text))
            Text = characters.ToString();
    }

    float ISizedByContent.ContentWidth() => NaturalWidth;

    float ISizedByContent.ContentHeight(float width) =>
        Size * (Wraps ? FitInto(new(width, float.MaxValue)).Text?.Lines ?? 1 : Unwrapped?.Lines ?? 1) * ShapedText.LineHeight;

    /// <summary>How far the first characters reach, as now shown.</summary>
    internal float WidthOfStart(int length) =>
        FitInto(Pane.Of(Owner).Extent).FontSize * (length == 0 ? 0
            : IsNumber ? Digits.Width(Number[..length], Font, EvenDigits)
            : Lettering.Current.Shape(Text[..length] + "|", Font).Width - Lettering.Current.Shape("|", Font).Width);

    internal Fit FitInto(Vector2 room)
    {
        var (shaped, size) = (Unwrapped, Size);
        if (Wraps && shaped is not null && shaped.Width * Size > room.X + Slack && room.X > 0)
        {
            // The wrapping width moves in steps, or a pane that is being resized would have its text shaped in every frame.
            for (; ; size *= ShrinkStep)
            {
                shaped = Lettering.Current.Shape(Text, Font, Math.Max(1, MathF.Floor(room.X / size * 4) / 4), Alignment);
                if ((!shaped.SplitsWord && (shaped.Height - Leading) * size <= room.Y + Slack) || size * ShrinkStep < Size * SmallestShare)
                    break;
            }
        }

        var extent = new Vector2(shaped?.Width ?? NaturalWidth / Size, shaped?.Height ?? ShapedText.LineHeight);
        var fitting = Math.Min(size, Math.Min((room.X + Slack) / extent.X, (room.Y + Slack) / (extent.Y - Leading)));
        size = Math.Max(fitting, Size * SmallestShare);
        var corner = (room - extent * size) * new Vector2(Alignment, 0.5f);
        return new Fit(shaped, size, new Area(corner, corner + extent * size), fitting < size || shaped is { SplitsWord: true });
    }

    internal override void Draw(Surface surface, Vector2 size)
    {
        if (!IsNumber && Text.Length == 0)
            return;

        var fit = FitInto(size);
        if (fit.Text is null)
            surface.Number(Number, Font, fit.FontSize, EvenDigits, Edge, new(fit.Area.Min.X, fit.Area.Centre.Y), Colour);
        else
            surface.Words(fit.Text, fit.FontSize, Edge, new(fit.Area.Min.X, fit.Area.Max.Y), Colour);
    }

    /// <summary>How the text comes out in a pane; <paramref name="Text"/> is null for a number.</summary>
    internal readonly record struct Fit(ShapedText? Text, float FontSize, Area Area, bool IsCut);
}
