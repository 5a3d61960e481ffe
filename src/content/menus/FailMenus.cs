using System.Globalization;
using Vellorun.Content.Sounds;
using Vellorun.Game.Menus.Continue;
using Vellorun.Game.Menus.Fail;

namespace Vellorun.Content.Menus;

/// <summary>What follows a failed run: the two offers to go on, and the fail screen.</summary>
static class FailMenus
{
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
            Ui.Button("UpgradeButton", Icon.Upgrade, "FailScreenUpgrade", view.OnUpgradeClick).FullWidth(),
            Ui.Row(
                Ui.QuietButton("SettingsButton", Icon.Settings, "Settings", view.OnSettingsClick).Wide(ButtonWidth),
                Ui.QuietButton("GarageButton", Icon.Garage, "Garage", view.OnMenuMenuClick).Wide(ButtonWidth))));

    static SceneObject Continue(ContinuePanelView view) => Ui.Dimmed(view,
        Ui.Dialog(Ui.Badge(Icon.Checkpoint, Colours.Go),
            Ui.Heading("ContinueTitle"),
            Ui.Paragraph().Into<Label>(label => view.LastCheckPointTimeLabel = label),
            Countdown(label => view.TimeLabel = label),
            Ui.PriceButton("PayButton", Icon.Checkpoint, "ContinuePay", Amount(GameConfig.checkPointContinuePrice), view.OnPayClick).FullWidth()
                .Into<Label>("Number", label => view.PriceLabel = label)
                .Into<Button>(button => (view.PayButton, button.Interactable) = (button, false)),
            Ui.Button("WatchButton", Icon.Video, "ContinueWatch", view.OnWatchClick).FullWidth().Into<Button>(button => view.WatchButton = button),
            Ui.Row(
                Ui.QuietButton("RetryButton", Icon.Restart, "Retry", view.OnRetryClick).Wide(ButtonWidth),
                Ui.QuietButton("GarageButton", Icon.Garage, "Garage", view.OnCloseClick).Wide(ButtonWidth))));

    static SceneObject TimeIsUp(TimeIsUpPopupView view) => Ui.Screen(view,
        Ui.Dialog(Ui.Badge(Icon.TimeUp, Colours.Danger),
            Ui.Heading("TimeIsUpTitle"),
            Ui.Paragraph().Into<Label>(label => view.descriptionText = label),
            Countdown(label => view.TimeLabel = label),
            Ui.PriceButton("BuyTimeButton", Icon.Timer, "TimeIsUpBuy", Amount(GameConfig.TimeIsUpContinuePrice), view.OnPayClick).FullWidth()
                .Into<Label>("Number", label => view.PriceLabel = label).Into<Button>(button => view.buyTimeButton = button),
            Ui.Button("WatchButton", Icon.Video, "TimeIsUpWatch", view.OnWatchClick).FullWidth().Into<Button>(button => view.watchButton = button),
            Ui.Row(
                Ui.QuietButton("RetryButton", Icon.Restart, "Retry", view.OnRetryClick).Wide(ButtonWidth).Into<Button>(button => view.retryButton = button),
                Ui.QuietButton("GarageButton", Icon.Garage, "Garage", view.OnCloseClick).Wide(ButtonWidth))));

    /// <summary>The seconds that are left to choose, which the mediator counts down. Each one beats and beeps.</summary>
    static SceneObject Countdown(Action<Label> use) => Ui.Pill(
            Ui.Glyph(Icon.Timer, 30).Coloured(Colours.Coin),
            Ui.Number(OfferClock.Text(OfferClock.Seconds), 34).Coloured(Colours.Coin).With(new SoundSource(Sfx.CountdownBeep) { Volume = 0.5f })
                .Into<Label>(label =>
                {
                    label.EvenDigits = true;
                    label.Owner.Add(new Beat(label));
                    use(label);
                }))
        .Spaced(10).Padded(Edges.Of(24, 0));

    static string Amount(int coins) => coins.ToString(CultureInfo.InvariantCulture);

    /// <summary>Swells its number for a moment whenever the number changes, also while the game's time stands still.</summary>
    sealed class Beat(Label label) : Component
    {
        const float Swell = 1.3f, Seconds = 0.3f;

        string shown = label.Text;

        protected override void OnFrame()
        {
            if (label.Text == shown)
                return;
            shown = label.Text;
            Transform.LocalScale = new(Swell);
            Tween.Scale(Transform, 1, Seconds).Eased(Ease.Out).InRealTime();
            Find<SoundSource>()?.Play();
        }
    }
}
