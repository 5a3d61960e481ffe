/*
 * Turns a host's canvases into one flat list of visible panes, from back to front, that drawing
 * and pointer hits share. LayOut rebuilds it by walking down from the outermost canvases, parents
 * before children, handing down clip, alpha and pointer access. Draw lays out afresh and paints
 * the list forwards; HitAt searches it backwards without laying out, so its answer is as old as
 * the last LayOut.
 */
using System.Runtime.InteropServices;
using Vellorun.Engine.Device;
using Vellorun.Engine.Graphics;
using Vellorun.Engine.Ui.Drawing;
using Vellorun.Engine.Ui.Layout;
using Vellorun.Engine.Ui.Pointer;

namespace Vellorun.Engine.Ui;

/// <summary>A pane in its place, with what it inherits from those above it.</summary>
readonly record struct Placed(Pane Pane, Area Clip, float Alpha, bool TakesPointer, float PixelsPerUnit)
{
    /// <summary>
    /// The clip is in window pixels but the extent in the pane's own units, so the point is mapped
    /// for the second test.
    /// </summary>
    public bool Catches(Vector2 point) =>
        TakesPointer && IsSolid && Clip.Contains(point) && new Area(default, Pane.Extent).Contains(Pane.ToLocal(point));

    bool IsSolid => Pane.BlocksPointer
        || Pane.Find<IPointerListener>() is Component { IsRunning: true }
        || Pane.Find<Image>() is { IsBackdrop: true, IsRunning: true };
}

/// <summary>A host's canvases. They are laid out only for whoever asks, so a run without window or pointer pays nothing.</summary>
sealed class CanvasStack
{
    readonly List<Canvas> canvases = [];
    readonly List<Placed> placed = [];
    readonly Surface surface = new();

    public CanvasStack() => ScreenDrawing.AddPainter(Draw);

    public static CanvasStack Current => PerHost.Instance<CanvasStack>();

    /// <summary>
    /// Keeps the list sorted, a newcomer after its equals: order 0 added to 0, 0, 1 goes in at
    /// index 2. When nothing is lower or equal, -1 + 1 puts it first.
    /// </summary>
    public void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Every pane that can be seen, from the back to the front.</summary>
    public ReadOnlySpan<Placed> LayOut()
    {
        placed.Clear();
        foreach (var canvas in canvases)
        {
            // A nested canvas is reached as a child of the outer one; starting from it too would
            // list its panes twice.
            if (!canvas.IsOutermost)
                continue;
            canvas.CoverWindow();
            Visit(new Placed(Pane.Of(canvas.Owner), new Area(default, Window.Size), 1, true, canvas.Scale));
        }

        // The span looks into the list itself, so it holds only until the next LayOut.
        return CollectionsMarshal.AsSpan(placed);
    }

    /// <summary>The foremost object that takes the pointer at a point, as last laid out.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i].Catches(point))
                return placed[i].Pane.Owner;
        }

        return null;
    }

    void Draw(ScreenDrawing drawing)
    {
        foreach (var (pane, clip, alpha, _, pixelsPerUnit) in LayOut())
        {
            if (pane.Bounds.Inset(-Surface.Overhang * pixelsPerUnit).Within(clip).IsEmpty)
                continue;
            surface.Begin(drawing, pane.ToScreen, clip, alpha, pixelsPerUnit);
            for (var i = 0; i < pane.Owner.Components.Count; i++)
            {
                if (pane.Owner.Components[i] is not Artwork { IsRunning: true } artwork)
                    continue;
                drawing.Material = artwork.Material;
                artwork.Draw(surface, pane.Extent);
            }
        }
    }

    void Visit(Placed entry)
    {
        var pane = entry.Pane;
        // Alphas multiply on the way down: 0.5 inside 0.5 gives 0.25. At 0 the whole branch is
        // left out, so it takes no pointer either.
        if (pane.Find<Group>() is { Enabled: true } group)
            entry = entry with { Alpha = entry.Alpha * Maths.Saturate(group.Alpha), TakesPointer = entry.TakesPointer && group.TakesPointer };
        if (entry.Alpha <= 0)
            return;

        placed.Add(entry);
        pane.PlaceChildren();
        // Clipping binds the children, not the pane itself, whose entry keeps the clip from above.
        var clip = pane.Clips ? entry.Clip.Within(pane.Bounds) : entry.Clip;
        for (var i = 0; i < pane.Owner.Children.Count; i++)
        {
            if (pane.Owner.Children[i] is { IsRunning: true } child)
                Visit(entry with { Pane = Pane.Of(child), Clip = clip });
        }
    }
}
