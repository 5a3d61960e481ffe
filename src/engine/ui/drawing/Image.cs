using Vellorun.Engine.Graphics;
using Vellorun.Engine.Ui.Layout;

namespace Vellorun.Engine.Ui.Drawing;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection { Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise }

/// <summary>A picture, or without one a rectangle with round corners, that is sharp at any scale.</summary>
public sealed class Image : Artwork
{
    /// <summary>A <see cref="Radius"/> that makes a circle or a pill of any pane.</summary>
    public const float Round = 10_000;

    public Picture? Picture { get; set; }

    /// <summary>Fits the picture inside the pane instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Pixels at each side of the picture that keep their size, one to a unit, while the middle stretches.</summary>
    public float Slice { get; set; }

    /// <summary>The picture's pixels to a unit, for <see cref="SizeToPicture"/>.</summary>
    public float Density { get; set; } = 1;

    /// <summary>Keeps the pointer from what lies behind, but only while the image is enabled.</summary>
    public bool IsBackdrop { get; set; }

    public float Radius { get; set; }

    /// <summary>When above 0, only a line of this width along the edge is drawn.</summary>
    public float Border { get; set; }

    /// <summary>How far the edge is blurred to either side, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>The colour at the bottom, or at the right; <see cref="Artwork.Colour"/> is then the one at the other end.</summary>
    public Colour? GradientTo { get; set; }

    public bool GradientRunsAcross { get; set; }

    /// <summary>How far inside the pane it is drawn; negative is outside.</summary>
    public Edges Inset { get; set; }

    /// <summary>Leaves out the middle of a shape, which saves drawing a shadow where its card covers it.</summary>
    public bool IsHollow { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Where a fill that goes round starts, in degrees clockwise from the top.</summary>
    public float FillStart { get; set; }

    bool FillsRound => FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise;

    /// <summary>Gives the pane the picture's own size, if there is a picture.</summary>
    public void SizeToPicture()
    {
        if (Picture is not null)
            (Pane.Of(Owner).Width, Pane.Of(Owner).Height) = (Picture.Width / Density, Picture.Height / Density);
    }

    /// <summary>Shows a picture at its own size; without one, nothing.</summary>
    public void Show(Picture? picture)
    {
        (Picture, Enabled) = (picture, picture is not null);
        SizeToPicture();
    }

    internal override void Draw(Surface surface, Vector2 size)
    {
        var area = new Area(default, size).Inset(Inset);
        if (area.IsEmpty || Fill <= 0)
            return;

        // A rounded bar keeps its round end as it grows, so it is made shorter instead of being cut off.
        var shortens = Picture is null && Radius > 0 && Border == 0 && !FillsRound && !GradientRunsAcross;
        if (shortens)
            area = Shown(area, Math.Max(Fill, Math.Min(area.Size.X, area.Size.Y) / Math.Max(area.Size.X, area.Size.Y) / 2));

        var (picture, slice, slicePixels) = (Picture, Slice, Slice);
        if (picture is null)
            (picture, area, slice, slicePixels) = RoundedShapes.Current.For(this, area, surface.PixelsPerUnit);
        else if (KeepsAspect && Slice == 0)
            area = Fitted(area, new Vector2(picture.Width, picture.Height));

        area = surface.Snapped(area);
        var shade = new Shade(area, Colour, GradientTo ?? Colour, GradientRunsAcross);
        var shown = shortens ? area : Shown(area, Fill);
        if (Fill < 1 && FillsRound && picture is not null)
            surface.Wedge(picture, area, FillStart, Fill * (FillDirection == FillDirection.Clockwise ? 360 : -360), shade);
        else if (slice > 0 && picture is not null)
            DrawSliced(surface, picture, area, slice, slicePixels, shown, shade);
        else
            surface.Patch(picture, area, Area.Whole, shown, shade);
    }

    static Area Fitted(Area room, Vector2 shape)
    {
        var half = shape * Math.Min(room.Size.X / shape.X, room.Size.Y / shape.Y) / 2;
        return new Area(room.Centre - half, room.Centre + half);
    }

    Area Shown(Area area, float fill) => fill >= 1 ? area : area.Part(FillDirection switch
    {
        FillDirection.Leftwards => new Area(new(1 - fill, 0), Vector2.One),
        FillDirection.Upwards => new Area(default, new(1, fill)),
        FillDirection.Downwards => new Area(new(0, 1 - fill), Vector2.One),
        _ => new Area(default, new(fill, 1)),
    });

    void DrawSliced(Surface surface, Picture picture, Area area, float slice, float slicePixels, Area shown, in Shade shade)
    {
        var corner = Vector2.Min(new Vector2(slice), area.Size / 2);
        var cut = slicePixels * corner / slice / new Vector2(picture.Width, picture.Height);
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && (IsHollow || Border > 0))
                    continue;
                var patch = new Area(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
                var source = new Area(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                surface.Patch(picture, patch, source, shown, shade);
            }
        }
    }
}
