/*
 * Shows notices as cards that go away by themselves. While the board exists, EditorNotices.Hear
 * listens to the log; once a frame OnLateFrame empties the shared EditorNotices.Waiting and passes
 * the newest to Show. The cards are the owner's children, oldest first and named by their text, so
 * no separate list is kept.
 */
using Vellorun.Game.Editor;

namespace Vellorun.Content.Editor.Menus;

/// <summary>Shows the last few notices for a while; trouble stays longer than news.</summary>
sealed class NoticeBoard : Component
{
    const int MostShown = 3;
    const int LongestText = 300;
    const float NewsSeconds = 4, TroubleSeconds = 10;
    const float Width = 600;

    public static SceneObject Build() => Ui.Column().Named("Notices").Spaced(Tools.Gap).Wide(Width).With(new NoticeBoard());

    // From its creation on, since the level is loaded before the first frame.
    protected override void OnCreate() => Log.Written += EditorNotices.Hear;

    /// <summary>
    /// Without this the handler would outlive the board, and the next board would add it a second
    /// time.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= EditorNotices.Hear;

    protected override void OnLateFrame()
    {
        if (EditorNotices.Waiting.Count == 0)
            return;
        // Repeats are dropped before counting, so A, A, B, C still shows all three. The list must
        // be made before Waiting is cleared, as the query is lazy.
        var fresh = EditorNotices.Waiting.Distinct().TakeLast(MostShown).ToList();
        EditorNotices.Waiting.Clear();
        fresh.ForEach(Show);
    }

    void Show(Notice notice)
    {
        var (icon, colour) = notice.Kind switch
        {
            NoticeKind.News => (Icon.Info, Colours.Blue),
            NoticeKind.Warning => (Icon.Warning, Colours.Coin),
            _ => (Icon.Warning, Colours.Danger),
        };
        var text = notice.Text.Length > LongestText ? notice.Text[..LongestText] + "…" : notice.Text;
        var words = Ui.Paragraph().Saying(text).FontSize(16).Aligned(TextAlign.Left).Coloured(colour.Lettering());
        var card = Ui.Row(Ui.Glyph(icon, 22).Coloured(colour.Lettering()), words).Named(text).Spaced(10).Padded(Edges.Of(14, 8))
            .Towards(Anchor.Left).With(Ui.Shadow(12), new Image { Radius = 12, Colour = colour }).Arriving(Entrance.Fade);

        // A repeated text replaces its card, which moves to the end with its time started anew.
        // Removal is immediate because the count is read next.
        Owner.FindChild(text)?.DestroyNow();
        if (Owner.Children.Count == MostShown)
            Owner.Children[0].DestroyNow();
        card.MoveUnder(Owner);
        Tween.After(card, notice.Kind == NoticeKind.News ? NewsSeconds : TroubleSeconds, card.Destroy).InRealTime();
    }
}
