using System.Runtime.InteropServices;

namespace Vellorun.Engine.Graphics;

/// <summary>A corner of a flat triangle: pixels from the bottom left, a place in the picture from its top left, straight alpha.</summary>
public readonly record struct ScreenVertex(Vector2 Point, Vector2 Uv, Colour Colour);

/// <summary>A run of flat triangles that are drawn in one go.</summary>
public record struct ScreenBatch(Picture? Picture, Material? Material, Area? Clip, int First, int Count);

/// <summary>The flat triangles that lie over the cameras' picture, in the order in which they are added.</summary>
public sealed class ScreenDrawing
{
    readonly List<ScreenBatch> batches = [];

    /// <summary>The pixels outside which nothing that follows is drawn.</summary>
    public Area? Clip { get; set; }

    /// <summary>An effect, such as "Blur", that the pictures which follow are drawn through.</summary>
    public Material? Material { get; set; }

    public TriangleList Triangles { get; } = new();
    public ReadOnlySpan<ScreenBatch> Batches => CollectionsMarshal.AsSpan(batches);

    static List<Painter> Painters => PerHost.Instance<PainterList>();

    /// <summary>Has <paramref name="paint"/> called whenever this host is drawn; higher orders lie on top.</summary>
    public static void AddPainter(Action<ScreenDrawing> paint, int order = 0) =>
        Painters.Insert(Painters.FindLastIndex(earlier => earlier.Order <= order) + 1, new(paint, order));

    public static void RemovePainter(Action<ScreenDrawing> paint) => Painters.RemoveAll(painter => painter.Paint == paint);

    /// <summary>Starts afresh and lets every painter add its part.</summary>
    public void Gather()
    {
        batches.Clear();
        Triangles.Clear();
        for (var i = 0; i < Painters.Count; i++)
        {
            (Clip, Material) = (null, null);
            try
            {
                Painters[i].Paint(this);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    /// <summary>Either side may face the screen. Without a picture it has only its colours.</summary>
    public void Triangle(Picture? picture, in ScreenVertex a, in ScreenVertex b, in ScreenVertex c)
    {
        if (batches is not [.., var last] || last.Picture != picture || last.Material != Material || last.Clip != Clip)
            batches.Add(new(picture, Material, Clip, Triangles.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].Count += 3;
        Triangles.Add(Lift(a), Lift(b), Lift(c));
    }

    /// <summary>Four corners, in order round the rim.</summary>
    public void Quad(Picture? picture, in ScreenVertex a, in ScreenVertex b, in ScreenVertex c, in ScreenVertex d)
    {
        Triangle(picture, a, b, c);
        Triangle(picture, a, c, d);
    }

    /// <summary>Fills an area with a colour, or with a tinted picture or <paramref name="part"/> of one.</summary>
    public void Fill(Area area, Colour colour, Picture? picture = null, Area? part = null)
    {
        var (topLeft, bottomRight) = part ?? Area.Whole;
        Quad(picture,
            new(new(area.Min.X, area.Max.Y), topLeft, colour),
            new(area.Max, new(bottomRight.X, topLeft.Y), colour),
            new(new(area.Max.X, area.Min.Y), bottomRight, colour),
            new(area.Min, new(topLeft.X, bottomRight.Y), colour));
    }

    static Vertex Lift(in ScreenVertex flat) => new(new(flat.Point, 0), default, flat.Colour.Packed, flat.Uv);

    readonly record struct Painter(Action<ScreenDrawing> Paint, int Order);

    sealed class PainterList : List<Painter>;
}
