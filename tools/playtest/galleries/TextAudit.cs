using Vellorun.Game.App.Widgets;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries;

/// <summary>Reads the screen as a proof-reader would.</summary>
public static class TextAudit
{
    /// <summary>Pixels by which two texts may touch, since their areas are a little larger than their ink.</summary>
    const float Tolerance = 1;

    public static IEnumerable<(string Problem, string Text)> Of(GameSession game)
    {
        var all = Onlooker.Texts();
        var buttons = Onlooker.Buttons().FindAll(button => button.Owner.Find<Button>() is not null && !FillsWindow(button.Area));
        foreach (var (text, button) in all.SelectMany(text => buttons.Where(button => Hides(button, text)).Select(button => (text, button))))
            yield return ($"lies under the button {button.Name}", text.Text);

        var texts = all.FindAll(seen => !seen.IsCovered);
        foreach (var (index, seen) in texts.Index())
        {
            if (seen.IsCut)
                yield return ("is cut", seen.Text);
            if (seen.LeavesWindow)
                yield return ("leaves the window", seen.Text);
            if (seen.LacksGlyph)
                yield return ("lacks a glyph", seen.Text);
            if (Localisation.Find(seen.Text) is not null && !Localisation.Keys.Any(key => Localisation.Find(key) == seen.Text))
                yield return ("shows its key", seen.Text);
            foreach (var other in texts.Skip(index + 1).Where(other => Overlap(seen, other)))
                yield return ($"overlaps \"{other.Text}\"", seen.Text);
        }

        foreach (var translated in Stage.All<Translate>().Where(translated => Localisation.Find(translated.Key) is null))
            yield return ("has no translation", translated.Key);
        foreach (var warning in game.Logged.Where(entry => entry.Text.StartsWith("No translation", StringComparison.Ordinal)).Distinct())
            yield return ("shows its key", warning.Text);
    }

    // One that fills the window is a cover that goes at a click, as an ad does, rather than something in the way. Its edges
    // are worked out from the layout's units, so they may miss the window's by a rounding.
    static bool FillsWindow(Area area) =>
        Vector2.LessThanOrEqualAll(area.Min, new(Tolerance)) && Vector2.GreaterThanOrEqualAll(area.Max, Window.Size - new Vector2(Tolerance));

    // A button of its own may carry a text, and one on a dialog may stand in front of what the dialog covers; any other that
    // meets a text, in front of it or behind it, and takes the click there, is in the way of reading it.
    static bool Hides(SeenButton button, SeenText text)
    {
        if (text.Label.Owner.IsWithin(button.Owner) || text.Cover is { } cover && !cover.IsWithin(button.Owner))
            return false;
        var met = button.Area.Inset(Tolerance).Within(text.Area);
        return !met.IsEmpty && button.IsReachedAt(met.Centre);
    }

    // Icons are laid over each other on purpose, as a lock is over an item.
    static bool Overlap(SeenText first, SeenText second) =>
        (first.Label.Font != Font.Icons || second.Label.Font != Font.Icons) && !first.Area.Inset(Tolerance).Within(second.Area).IsEmpty;
}
