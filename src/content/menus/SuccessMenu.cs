/*
 * Builds the level-complete screen and registers it as a template. As Build puts the widget tree
 * together, callbacks hand the view the labels, rows, stars and buttons that it drives later.
 * Stars, rows and title carry clip players that do not start by themselves. The last event of each
 * of their clips goes through Next to TriggerNextAnimation, so one finished step can set off the
 * following one. Stars start at scale zero and rows at alpha zero, so both stay unseen until their
 * clip plays.
 */
using Vellorun.Content.Sounds;
using Vellorun.Game.App.Widgets;
using Vellorun.Game.Menus.Success;

namespace Vellorun.Content.Menus;

/// <summary>The reward for a finished level: the stars land, the figures count up, and confetti falls behind.</summary>
static class SuccessMenu
{
    /// <summary>
    /// RowHeight is the base for the right column: figure rows are 60 high, the time row 72 for its
    /// second line, the total row 76. WatchSlot sizes both the watch button and the stack around
    /// it, so that the two agree.
    /// </summary>
    const float StarSize = 92, RowHeight = 60, WatchSlot = 136;
    const int ConfettiPieces = 90;

    /// <summary>
    /// Pitch factors by star position, close to a major chord: root, third, fifth. Star indexes
    /// this by place, so a fourth star would be out of range.
    /// </summary>
    static readonly float[] chord = [1, 1.26f, 1.5f];

    // A star drops in large, overshoots and settles; the chime and the sparkles come at the moment that it lands.
    static readonly Clip landing = new Clip("Land", 0.46f)
        .Value("", static (star, alpha) => star.Get<Group>().Alpha = alpha, Ease.Linear, (0, 0), (0.12f, 1))
        .Scale("", Ease.In, (0, 2.1f), (0.24f, 0.86f), (0.35f, 1.08f), (0.46f, 1))
        .Euler("", Ease.Out, (0, new Vector3(0, 0, -40)), (0.24f, Vector3.Zero))
        .Event(0.24f, static star => star.Get<SuccessStarEffects>().PlayRestOfFXs())
        .Event(0.46f, Next);

    /// <summary>
    /// Unlike the other clips it has no Next event, so the sequence does not wait for the sparkles
    /// to fade.
    /// </summary>
    static readonly Clip burst = new Clip("Burst", 0.6f)
        .Scale("", Ease.Out, (0, 0.4f), (0.6f, 1.7f))
        .Value("", static (sparkles, alpha) => sparkles.Get<Group>().Alpha = alpha, Ease.Linear, (0, 1), (0.6f, 0));

    /// <summary>
    /// Opaque after 0.1 s, halfway through the slide, so that the rest of the movement is seen at
    /// full strength.
    /// </summary>
    static readonly Clip rowIn = new Clip("RowIn", 0.2f)
        .Value("", static (row, alpha) => row.Get<Group>().Alpha = alpha, Ease.Linear, (0, 0), (0.1f, 1))
        .Position("", Ease.Out, (0, new Vector3(-40, 0, 0)), (0.2f, Vector3.Zero))
        .Event(0.2f, Next);

    /// <summary>
    /// Begins and ends at scale 1, so the title is already showing before its stamp and is left at
    /// its normal size.
    /// </summary>
    static readonly Clip stamp = new Clip("Stamp", 0.24f)
        .Scale("", Ease.Out, (0, 1), (0.1f, 1.3f), (0.24f, 1))
        .Event(0.24f, Next);

    public static void Register(AssetCatalogue catalogue) => catalogue.Loose.AddTemplate<SuccessScreenView>("GUI/SuccessScreen", Build);

    /// <summary>
    /// The confetti comes before the dialog, and so lies behind it. The spread runs Star on each
    /// star at once, which means that StarContainer holds finished stars in order of place.
    /// </summary>
    static SceneObject Build(SuccessScreenView view) => Ui.Dimmed(view,
        ConfettiShower.Build(ConfettiPieces).With(new SoundSource(Sfx.Confetti) { PlaysByItself = true }).Arriving(Entrance.Fade),
        Ui.Dialog(Ui.Badge(Icon.Trophy, Colours.Coin),
            Ui.Row(
                Ui.Column(
                    Ui.Row(Ui.Heading("Level"), Ui.Heading().With(Animated(stamp)).Into<Label>(label => view.TitleLabel = label)).Spaced(12),
                    Ui.Stars(StarSize, stars => view.StarContainer = [.. stars.Select(Star)], arched: true).Margined(new(Top: 20, Bottom: 4)),
                    Ui.Heading().FontSize(36).Coloured(Colours.Coin).Into<Label>(label => view.txtTimeCountdown = label))
                    .Spaced(8).Wide(290),
                Ui.Column(
                    TimeRow(view),
                    Figure(Ui.Coin(40), "SuccessCoins", Counter(label => view.CollectedCoinLabel = label), icon => view.CollectedCoinIcon = icon),
                    Figure(Ui.Glyph(Icon.Flag, 36).Coloured(Colours.Go), "SuccessLevelReward",
                        Counter(label => view.levelRewardLabel = label), icon => view.LevelRewardCoin = icon),
                    Ui.Divider().FullWidth(),
                    TotalRow(view))
                    .Spaced(10).Growing())
                .Spaced(32).FullWidth(),
            Ui.Answers(
                    Ui.QuietButton("GarageButton", Icon.Garage, "Garage", view.OnMainMenu),
                    Ui.Button("RetryButton", Icon.Restart, "Retry", view.OnRetryClick),
                    Ui.MainButton("NextButton", Icon.Next, "NextLevel", view.OnNextClick).Growing(1.6f).As(next => view.NextLevelButton = next))
                .As(buttons => view.Buttons = buttons))
            .Wide(920));

    /// <summary>
    /// The view gets the whole row as TimeIcon, not just the glyph. The Group is what rowIn fades,
    /// so the row needs it as well as the player.
    /// </summary>
    static SceneObject TimeRow(SuccessScreenView view) => Ui.Well(
            Ui.Glyph(Icon.Timer, 36).Coloured(Colours.Nitro),
            Ui.Text("SuccessTime").Aligned(TextAlign.Left).Growing(),
            Ui.Column(
                Ui.Number(size: 30).Into<Label>(label => (view.TimeLabel, label.EvenDigits) = (label, true)),
                Ui.Row(Ui.Caption("SuccessTarget"), Ui.Caption().Into<Label>(label => view.txtBestTime = label)).Spaced(6))
                .Spaced(0).Gathered(1))
        .FullWidth().Tall(RowHeight + 12).With(Animated(rowIn), new Group { Alpha = 0 }).As(row => view.TimeIcon = row);

    /// <summary>
    /// The watch button has no click action here; the view receives it as btnWatchAds.
    /// TotalCoinIcon is again the whole row.
    /// </summary>
    static SceneObject TotalRow(SuccessScreenView view) => Ui.Well(
            Ui.Picture(Art.Coins, 52, 52),
            Ui.Text("SuccessTotal").FontSize(28).Aligned(TextAlign.Left).Growing(),
            Counter(label => view.TotalCoinLabel = label, size: 40).Coloured(Colours.Coin),
            Ui.Stack(Ui.Button("WatchButton", Icon.Video, "SuccessTriple", null).Coloured(Colours.Blue).AtLeast(0).Wide(WatchSlot)
                    .With(new WatchButtonAnimation()).Into<Button>(button => view.btnWatchAds = button))
                .Sized(WatchSlot, 56))
        .FullWidth().Tall(RowHeight + 16).With(Animated(rowIn), new Group { Alpha = 0 }).As(row => view.TotalCoinIcon = row);

    /// <summary>A row that comes in by itself, and then the counter in it counts.</summary>
    static SceneObject Figure(SceneObject icon, string key, SceneObject counter, Action<SceneObject> use) =>
        Ui.Well(icon, Ui.Text(key).Aligned(TextAlign.Left).Growing(), counter)
            .FullWidth().Tall(RowHeight).With(Animated(rowIn), new Group { Alpha = 0 }).As(use);

    /// <summary>
    /// Number, counting text and tick sound sit on one object. The view is handed the ScoreText,
    /// not the Label, which only has EvenDigits set.
    /// </summary>
    static SceneObject Counter(Action<ScoreText> use, float size = 32) =>
        Ui.Number(size: size).With(new ScoreText(), new SoundSource(Sfx.CountTick) { Volume = 0.6f })
            .Into<Label>(label => label.EvenDigits = true).Into(use);

    /// <summary>
    /// Select supplies the place, counted from 0, as its index argument.
    /// </summary>
    static SceneObject Star(SceneObject star, int place)
    {
        // Inactive at first, so the self-playing burst waits until the sparkles are switched on.
        // At 2.2 times the star's size, about 202, they reach well past its edge.
        var sparkles = Ui.Picture(Art.Rays, StarSize * 2.2f, StarSize * 2.2f).Coloured(Colours.Coin.WithAlpha(0.8f))
            .With(new Group(), new ClipPlayer(burst) { PlaysByItself = true, Timing = ClipTiming.RealTime }).Inactive();
        // One source with two users: the star carries it and SuccessStarEffects refers to it as
        // HitSFX, so the pitch set here holds for both.
        var sound = new SoundSource(Sfx.Star) { Pitch = chord[place] };
        // The landing clip looks up Group and SuccessStarEffects on the star itself, so both must
        // be added here.
        star.Scaled(0).With(new Group(), Animated(landing), sound, new TriggerNextAnimation(), new SuccessStarEffects { Sparkles = sparkles, HitSFX = sound });

        // Behind the star, so that it shines out from under it.
        sparkles.MoveUnder(star);
        // Set after the move, because the index counts among the children of the new parent.
        sparkles.SiblingIndex = 0;
        return star;
    }

    /// <summary>
    /// Each call makes a new player, while the clip is shared. Real time keeps these animations
    /// independent of the game's clock.
    /// </summary>
    static ClipPlayer Animated(Clip clip) => new(clip) { Timing = ClipTiming.RealTime };

    /// <summary>
    /// Receives the object whose clip reached the event. A clip that should advance the sequence
    /// needs this event at its end, as at 0.46 s in landing.
    /// </summary>
    static void Next(SceneObject done) => TriggerNextAnimation.SendUpwards(done);
}
