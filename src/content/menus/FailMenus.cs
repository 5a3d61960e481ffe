/*
 * Registers and builds the fail screen and the two offers to continue, one at a checkpoint and one
 * when the time is up. The offers share their layout through Offer and their ticking number
 * through Countdown, and differ in badge, texts, price and the parts they hand to their view. Each
 * builder stores the labels and buttons it makes in the view and wires clicks to the view's
 * methods. Beat watches the countdown label by itself, so whoever changes the number only has to
 * set its text.
 */
using Vellorun.Content.Sounds;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Menus.Continue;
using Vellorun.Game.Menus.Fail;

namespace Vellorun.Content.Menus;

/// <summary>What follows a failed run: the two offers to go on, and the fail screen.</summary>
static class FailMenus
{
    /// <summary>
    /// Shared by the pairs of quiet buttons at the foot of the dialogs, which keeps the two halves
    /// equal.
    /// </summary>
    const float ButtonWidth = 232;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Loose.AddTemplate<FailScreenView>("GUI/FailScreen", Fail);
        catalogue.Loose.AddTemplate<ContinuePanelView>("GUI/ContinuePanel", Continue);
        catalogue.Loose.AddTemplate<TimeIsUpPopupView>("GUI/Popups/TimeIsUp", TimeIsUp);
    }

    // The clock stays for a run whose time ran out, which has no picture of its own.
    static SceneObject Fail(FailScreenView view) => Ui.Dimmed(view,
        Ui.Dialog(Ui.Badge(Icon.TimeUp, Colours.Coin).Into<Image>(image => view.Icon = image),
            Ui.Heading().Into<Label>(label => view.TitleLabel = label),
            Ui.Paragraph("FailScreenText"),
            Ui.MainButton("RetryButton", Icon.Restart, "Retry", view.OnRetryClick).FullWidth(),
            Ui.Button("UpgradeButton", Icon.Wrench, "FailScreenUpgrade", view.OnUpgradeClick).FullWidth(),
            Ui.Row(
                Ui.QuietButton("SettingsButton", Icon.Settings, "Settings", view.OnSettingsClick).Wide(ButtonWidth),
                Ui.QuietButton("GarageButton", Icon.Garage, "Garage", view.OnMenuMenuClick).Wide(ButtonWidth))));

    /// <summary>
    /// The pay button starts out not interactable and goes to the view in the same step, so it
    /// stays dead until something switches it on. The price is read from GameConfig whenever the
    /// panel is built, and the label named "Number" inside the button is kept so that it can be
    /// changed later.
    /// </summary>
    static SceneObject Continue(ContinuePanelView view) => Ui.Dimmed(view,
        Offer(Ui.Badge(Icon.Checkpoint, Colours.Go), "ContinueTitle", Ui.Paragraph().Into<Label>(label => view.LastCheckPointTimeLabel = label),
            Countdown(label => view.TimeLabel = label),
            Ui.PriceButton("PayButton", Icon.Checkpoint, "ContinuePay", Amounts.Of(GameConfig.checkPointContinuePrice), view.OnPayClick)
                .Into<Label>("Number", label => view.PriceLabel = label)
                .Into<Button>(button => (view.PayButton, button.Interactable) = (button, false)),
            Ui.Button("WatchButton", Icon.Video, "ContinueWatch", view.OnWatchClick).Into<Button>(button => view.WatchButton = button),
            Ui.QuietButton("RetryButton", Icon.Restart, "Retry", view.OnRetryClick),
            view.OnCloseClick));

    /// <summary>
    /// Unlike the checkpoint offer, this one leaves the pay button as PriceButton made it, and it
    /// also gives the view the retry button.
    /// </summary>
    static SceneObject TimeIsUp(TimeIsUpPopupView view) => Ui.Screen(view,
        Offer(Ui.Badge(Icon.TimeUp, Colours.Danger), "TimeIsUpTitle", Ui.Paragraph().Into<Label>(label => view.descriptionText = label),
            Countdown(label => view.TimeLabel = label),
            Ui.PriceButton("BuyTimeButton", Icon.Timer, "TimeIsUpBuy", Amounts.Of(GameConfig.TimeIsUpContinuePrice), view.OnPayClick)
                .Into<Label>("Number", label => view.PriceLabel = label).Into<Button>(button => view.buyTimeButton = button),
            Ui.Button("WatchButton", Icon.Video, "TimeIsUpWatch", view.OnWatchClick).Into<Button>(button => view.watchButton = button),
            Ui.QuietButton("RetryButton", Icon.Restart, "Retry", view.OnRetryClick).Into<Button>(button => view.retryButton = button),
            view.OnCloseClick));

    /// <summary>An offer to go on, for coins or for a video, with the ways to start again or to leave below.</summary>
    static SceneObject Offer(
        SceneObject badge, string titleKey, SceneObject description, SceneObject countdown, SceneObject pay, SceneObject watch, SceneObject retry,
        Action leave) =>
        Ui.Dialog(badge,
            Ui.Heading(titleKey),
            description,
            countdown,
            pay.FullWidth(),
            watch.FullWidth(),
            Ui.Row(retry.Wide(ButtonWidth), Ui.QuietButton("GarageButton", Icon.Garage, "Garage", leave).Wide(ButtonWidth)));

    /// <summary>The seconds that are left to choose, which the mediator counts down. Each one beats and beeps.</summary>
    static SceneObject Countdown(Action<Label> use) => Ui.Pill(
            Ui.Glyph(Icon.Timer, 30).Coloured(Colours.Coin),
            Ui.Number(OfferClock.Text(OfferClock.Seconds), 34).Coloured(Colours.Coin).With(new SoundSource(Sfx.CountdownBeep) { Volume = 0.5f })
                .Into<Label>(label =>
                {
                    label.EvenDigits = true;
                    // Beat goes on the label's own object, where the sound source already sits and
                    // where it looks for it. It is made after the label has its first text, so
                    // that number counts as already seen. If the callback below sets a different
                    // text, the next frame answers with a beat.
                    label.Owner.Add(new Beat(label));
                    use(label);
                }))
        .Spaced(10).Padded(Edges.Of(24, 0));

    /// <summary>Swells its number for a moment whenever the number changes, also while the game's time stands still.</summary>
    sealed class Beat(Label label) : Component
    {
        const float Swell = 1.3f, Seconds = 0.3f;

        /// <summary>
        /// The text last seen. Comparing with it means that writing the same number again causes no
        /// beat.
        /// </summary>
        string shown = label.Text;

        /// <summary>
        /// Looks at the label once a frame, so several changes between two frames make one beat.
        /// </summary>
        protected override void OnFrame()
        {
            if (label.Text == shown)
                return;
            // Remembered before the effects start, otherwise the same change would set them off
            // again on the next frame.
            shown = label.Text;
            // Jumps to 1.3 at once and then eases back to 1 over 0.3 seconds. The end value is
            // fixed, so the number's resting scale has to be 1.
            Transform.LocalScale = new(Swell);
            Tween.Scale(Transform, 1, Seconds).Eased(Ease.Out).InRealTime();
            // Without a sound source the number still swells, only silently.
            Find<SoundSource>()?.Play();
        }
    }
}
