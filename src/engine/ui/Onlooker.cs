using Vellorun.Engine.Device;
using Vellorun.Engine.Graphics;
using Vellorun.Engine.Text;
using Vellorun.Engine.Ui.Drawing;
using Vellorun.Engine.Ui.Pointer;
using Vellorun.Engine.Ui.Widgets;

namespace Vellorun.Engine.Ui;

/// <summary>Something to press, with its centre in pixels from the bottom left.</summary>
/// <param name="Area">The pixels that it takes up, less what a scroll view hides.</param>
/// <param name="IsCovered">Whether a click on its centre would go to something else.</param>
public sealed record SeenButton(SceneObject Owner, Vector2 Centre, Area Area, bool IsEnabled, bool IsCovered)
{
    public string Name => Owner.Name;

    /// <summary>Whether a click at this point would go to it.</summary>
    public bool IsReachedAt(Vector2 point) => PointerRouter.ListenerAbove<IPointerListener>(CanvasStack.Current.HitAt(point)) == Owner;
}

/// <summary>A label as it is shown.</summary>
/// <param name="Area">The pixels that its letters take up, less what a scroll view hides.</param>
/// <param name="Cover">What is drawn in front of its middle and takes the pointer there, such as a dialog, if anything.</param>
public sealed record SeenText(Label Label, Area Area, bool IsCut, bool LacksGlyph, bool LeavesWindow, SceneObject? Cover)
{
    public string Text => Label.Text;

    public bool IsCovered => Cover is not null;
}

/// <summary>Tells tools and tests what a player sees of the interface at this moment.</summary>
public static class Onlooker
{
    /// <summary>Every widget and other pointer listener in view, from the back to the front.</summary>
    public static List<SeenButton> Buttons()
    {
        var buttons = new List<SeenButton>();
        foreach (var placed in CanvasStack.Current.LayOut())
        {
            var (owner, shown) = (placed.Pane.Owner, placed.Pane.Bounds.Within(placed.Clip));
            if (owner.Find<IPointerListener>() is not (Component { IsRunning: true } and not ScrollView) || shown.IsEmpty)
                continue;
            var reached = PointerRouter.ListenerAbove<IPointerListener>(CanvasStack.Current.HitAt(shown.Centre));
            buttons.Add(new(owner, shown.Centre, shown, owner.Find<Widget>()?.Interactable ?? true, reached != owner));
        }

        return buttons;
    }

    /// <summary>Every label with something to read, from the back to the front. Icons are among them.</summary>
    public static List<SeenText> Texts()
    {
        var texts = new List<SeenText>();
        var window = new Area(default, Window.Size);
        var all = CanvasStack.Current.LayOut().ToArray();
        foreach (var (index, (pane, clip, _, _, _)) in all.Index())
        {
            if (pane.Find<Label>() is not { IsRunning: true, Alpha: > 0, Text.Length: > 0 } label)
                continue;

            var fit = label.FitInto(pane.Extent);
            var whole = fit.Area.Inset(Edges.Of(0, fit.FontSize * (ShapedText.LineHeight - 0.7f) / 2)).Through(pane.ToScreen);
            var shown = clip == window ? whole : whole.Within(clip);
            if (shown.IsEmpty)
                continue;
            var leavesWindow = !window.Contains(shown.Min) || !window.Contains(shown.Max);
            var cover = all.Skip(index + 1).FirstOrDefault(later => later.Catches(shown.Centre) && IsDrawn(later.Pane.Owner)).Pane?.Owner;
            texts.Add(new(label, shown, fit.IsCut, fit.Text is { LacksGlyph: true }, leavesWindow, cover));
        }

        return texts;
    }

    static bool IsDrawn(SceneObject cover) => cover.FindBelow<Image>() is not null;
}
