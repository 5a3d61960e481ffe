/*
 * Builds the game's dialogs and registers them as templates, each under a path and with the view
 * that runs it. A builder receives the view, passes its click methods to the buttons and uses Into
 * to store the labels, images and buttons that the view changes later. Panels stand on a dimmed
 * ground of their own, while the popups are plain screens. The error panel is the exception: it is
 * built straight into a scene and tied to a handler. Small helpers at the end keep the repeated
 * buttons alike.
 */
using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.Menus.RateUs;
using Vellorun.Game.Menus.Repair;

namespace Vellorun.Content.Screens;

/// <summary>The small dialogs: notices, questions, offers and rewards.</summary>
static class PanelTemplates
{
    /// <summary>Over everything else that the game draws.</summary>
    const int ErrorOrder = 1000;

    /// <summary>
    /// Each path is the key of its template, and the type argument must be the view that the
    /// builder takes. Error is absent because MainScene.ErrorDisplay calls it directly.
    /// </summary>
    public static void Register(AssetCatalogue catalogue)
    {
        var assets = catalogue.Loose;
        assets.AddTemplate<AlertPanelView>("GUI/AlertPanel", Alert);
        assets.AddTemplate<ConfirmPanelView>("GUI/ConfirmPanel", Confirm);
        assets.AddTemplate<WatchAdPanelView>("GUI/WatchAdPanel", WatchAd);
        assets.AddTemplate<PurchasePanelView>("GUI/PurchasePanel", Purchase);
        assets.AddTemplate<FillTankPanelView>("GUI/FillTankPanel", FillTank);
        assets.AddTemplate<RewardPanelView>("GUI/RewardPanel", Reward);
        assets.AddTemplate<AdPanelView>("GUI/AdPanel", Ad);
        assets.AddTemplate<RateUsPanelView>("GUI/RateUsPanel", RateUs);
        assets.AddTemplate<RateUsFirstStepView>("GUI/Popups/RateUsFirstStep", RateUsFirstStep);
        assets.AddTemplate<VehicleDamagedPopupView>("GUI/Popups/VehicleDamaged", Damaged);
        assets.AddTemplate<VehicleDamagedInGamePopupView>("GUI/Popups/VehicleDamagedInGame", DamagedInGame);
    }

    /// <summary>
    /// The handler plays the part that a view has elsewhere: it receives the label and the panel,
    /// and its method answers the button. The panel starts inactive, so the handler needs that
    /// reference to show it.
    /// </summary>
    public static SceneObject Error(GlobalErrorHandler handler)
    {
        var details = Ui.Paragraph().FontSize(16).Aligned(TextAlign.Left).FullWidth().Into<Label>(label => handler.ErrorDescription = label);
        // A canvas of its own lifts the panel over the other canvases, such as the opening overlay
        // at order 1. The description scrolls inside a well 240 tall, so a long one cannot push
        // the button off the window.
        var panel = Ui.Dimmed(new Canvas { Order = ErrorOrder },
            Ui.Dialog(Ui.Badge(Icon.Bug, Colours.Danger),
                Ui.Heading("ErrorTitle"),
                Ui.Well(Ui.Scroll(Ui.Column(details).FullWidth()).Growing()).FullWidth().Tall(240),
                Ui.Answers(Ui.MainButton("ErrorConfirmButton", Icon.Check, "ConfirmButton", handler.OnConfirmClick))).Wide(920));
        // The assignment's value is the panel itself, so the handler and the caller get the same
        // object.
        return handler.ErrorPanel = panel.Named("ErrorPanel").Inactive();
    }

    /// <summary>
    /// The empty key leaves the button without a caption here; its label goes to the view, like the
    /// icon, title and description. The spinner is hidden, but the view can reach it.
    /// </summary>
    static SceneObject Alert(AlertPanelView view) =>
        Ui.Dimmed(view,
            Ui.Dialog(Ui.Emblem().Into<Image>(image => view.Icon = image),
                Ui.Heading().Into<Label>(label => view.TitleLabel = label),
                Ui.Paragraph().Into<Label>(label => view.DescriptionLabel = label),
                Ui.Spinner().Inactive().As(spinner => view.LoadingIndicator = spinner),
                Ui.Answers(Ui.MainButton("ConfirmButton", Icon.Check, "", view.OnButtonClick).Into<Label>(label => view.ButtonText = label))));

    /// <summary>
    /// Both answers get their captions through the view, so one template serves any question.
    /// </summary>
    static SceneObject Confirm(ConfirmPanelView view) =>
        Ui.Dimmed(view,
            Ui.Dialog(Ui.Emblem().Into<Image>(image => view.Icon = image),
                Ui.Heading().Into<Label>(label => view.TitleLabel = label),
                Ui.Paragraph().Into<Label>(label => view.DescriptionLabel = label),
                Ui.Answers(
                    Cancel("", view.OnCancelClick).Into<Label>(label => view.CancelButtonText = label),
                    Ui.MainButton("ConfirmButton", Icon.Check, "", view.OnConfirmClick).Into<Label>(label => view.ConfirmButtonText = label))));

    /// <summary>
    /// The texts are fixed keys, so the view stores no labels. The prize shown comes from
    /// GameConfig when the panel is built.
    /// </summary>
    static SceneObject WatchAd(WatchAdPanelView view) =>
        Ui.Dimmed(view,
            Ui.Dialog(Ui.Badge(Icon.Video, Colours.Blue),
                Ui.Heading("WatchAdPanelTitle"),
                Ui.Paragraph("WatchAdPanelText"),
                Prize(GameConfig.garageWatchAdCoinPrize),
                Ui.Answers(Cancel("ThanksButton", view.OnCancelClick), Ui.MainButton("ConfirmButton", Icon.Play, "WatchAdPanelButton", view.OnConfirmClick))));

    /// <summary>
    /// The label stored as ConfirmButtonText is the one found inside the price button that Pay
    /// makes.
    /// </summary>
    static SceneObject Purchase(PurchasePanelView view) =>
        Ui.Dimmed(view,
            Ui.Dialog(Ui.Badge(Icon.Cart, Colours.Go),
                Ui.Heading().Into<Label>(label => view.TitleLabel = label),
                Ui.Paragraph().Into<Label>(label => view.DescriptionLabel = label),
                Ui.Answers(Cancel("CancelButton", view.OnCancelClick), Pay(view).Into<Label>(label => view.ConfirmButtonText = label))));

    /// <summary>
    /// Declining leads to the garage here: the button keeps the name CancelButton and calls
    /// OnCancelClick, but has the garage's icon and caption. Code that looks for the cancel button
    /// by name still finds it.
    /// </summary>
    static SceneObject FillTank(FillTankPanelView view) =>
        Ui.Dimmed(view,
            Ui.Dialog(Ui.Emblem(PanelSprites.Find("emptyTankIcon")),
                Ui.Heading("FillTankPanelTitle"),
                Ui.Paragraph("FillTankPanelText"),
                Ui.Answers(
                    Ui.QuietButton("CancelButton", Icon.Garage, "Garage", view.OnCancelClick),
                    Pay(view).Into<Label>(label => view.ConfirmLabel = label))));

    /// <summary>
    /// The rays come before the dialog so that they shine from behind it. DescriptionLabel is the
    /// amount in the well, not a paragraph.
    /// </summary>
    static SceneObject Reward(RewardPanelView view) =>
        Ui.Dimmed(view,
            Ui.Rays(880, Colours.Coin.WithAlpha(0.5f)),
            Ui.Dialog(Ui.Emblem(Art.Coins).Scaled(1.35f),
                Ui.Heading("RewardPanelTitle"),
                Ui.Well(Ui.Price(size: 64).Into<Label>(label => view.DescriptionLabel = label)).FullWidth(),
                Ui.Answers(Ui.MainButton("ConfirmButton", Icon.Check, "RewardPanelButton", view.OnConfirmClick))).Wide(480));

    /// <summary>
    /// The logo fills the picture from the start, and the view holds the image to change it.
    /// Closing counts as cancelling, so the close button takes that name and handler.
    /// </summary>
    static SceneObject Ad(AdPanelView view) =>
        Ui.Dimmed(view,
            Ui.Card(
                Ui.Picture(Logo.Picture, 640, 320).Into<Image>(image => view.Image = image),
                Ui.MainButton("ConfirmButton", Icon.Play, "Play", view.OnConfirmClick),
                Ui.CloseButton(view.OnCancelClick, "CancelButton")));

    /// <summary>
    /// The stars arrive one after another, at 0.1, 0.15, 0.2, 0.25 and 0.3 seconds. They are
    /// decoration and take no clicks; the three buttons below carry the answers.
    /// </summary>
    static SceneObject RateUs(RateUsPanelView view) =>
        Ui.Dimmed(view,
            Ui.Dialog(Ui.Badge(Icon.Heart, Colours.Danger),
                Ui.Heading("RateUsPanelTitle"),
                Ui.Row(Enumerable.Range(0, 5).Select(place => Ui.Picture(Art.Star, 56, 56).Arriving(delay: 0.1f + place * 0.05f))).Spaced(4),
                Ui.Paragraph("RateUsPanelText").Margined(new(Bottom: 8)),
                Ui.PriceButton("RateButton", Icon.None, "RateUsPanelButton", Amounts.Gain(GameConfig.rateUsCoinPrize), view.OnRateUsClick).FullWidth(),
                Ui.Row(
                    Ui.QuietButton("DontAskButton", Icon.Ban, "RateUsPanelNever", view.OnDontAskClick).Growing(),
                    Ui.QuietButton("LaterButton", Icon.Clock, "RateUsPanelLater", view.OnLaterClick).Growing()).FullWidth()));

    /// <summary>
    /// Ui.Screen adds no dimming, unlike Ui.Dimmed above; for popups, MainScene.Interface gives the
    /// popup manager a backdrop to share.
    /// </summary>
    static SceneObject RateUsFirstStep(RateUsFirstStepView view) =>
        Ui.Screen(view,
            Ui.Dialog(Ui.Badge(Icon.Heart, Colours.Danger),
                Ui.Heading("LikeGameTitle"),
                Ui.Paragraph("LikeGameText"),
                Ui.Answers(
                    Ui.QuietButton("NoButton", Icon.Dislike, "LikeGameNo", view.OnClickNo),
                    Ui.MainButton("YesButton", Icon.Like, "LikeGameYes", view.OnClickYes))));

    /// <summary>
    /// The close button is passed beside the row of answers, not in it, so it becomes a child of
    /// the dialog itself.
    /// </summary>
    static SceneObject Damaged(VehicleDamagedPopupView view) =>
        Ui.Screen(view,
            DamageReport(Ui.Answers(Repair(view.ClickRepair).Into<Button>(button => view.repairButton = button)), Ui.CloseButton(view.ClickClose)));

    /// <summary>
    /// The video button starts inactive, and the view gets it, as it does the other two, to decide
    /// when it appears. Three choices in a row need the wider dialog.
    /// </summary>
    static SceneObject DamagedInGame(VehicleDamagedInGamePopupView view) =>
        Ui.Screen(view,
            DamageReport(Ui.Answers(
                Ui.QuietButton("GarageButton", Icon.Garage, "Garage", view.ClickGarage).Into<Button>(button => view.garageButton = button),
                Ui.IconButton("WatchVideoButton", Icon.Video, view.ClickWatchVideo).Inactive().Into<Button>(button => view.watchVideoButton = button),
                Repair(view.ClickRepair).Into<Button>(button => view.repairButton = button))).Wide(680));

    /// <summary>
    /// The choices follow the heading and text in the order given: one row for the popup in a
    /// level, a row and a close button for the other.
    /// </summary>
    static SceneObject DamageReport(params IEnumerable<SceneObject> choices) =>
        Ui.Dialog(Ui.Emblem(PanelSprites.Find("damagedIcon")), [Ui.Heading("RepairPopupTitle"), Ui.Paragraph("RepairPopupText"), .. choices]);

    /// <summary>
    /// Each popup passes its own click method, while the price is read from GameConfig as the
    /// button is built.
    /// </summary>
    static SceneObject Repair(Action click) =>
        Ui.PriceButton("RepairButton", Icon.Wrench, "RepairPopupButton", Amounts.Of(GameConfig.CarRepairPrice), click);

    /// <summary>
    /// An empty key is allowed when the caller sets the caption itself, as Confirm does through its
    /// label.
    /// </summary>
    static SceneObject Cancel(string key, Action click) => Ui.QuietButton("CancelButton", Icon.Close, key, click);

    /// <summary>
    /// Takes the type that the purchase and fill-tank views share, for its OnConfirmClick. The
    /// amount starts at "0", and callers must store the label so that their view can set the price.
    /// </summary>
    static SceneObject Pay(QuestionView view) => Ui.PriceButton("ConfirmButton", Icon.None, "", "0", view.OnConfirmClick);

    /// <summary>
    /// Gain is the form for coins received, as on the rating button; Repair shows a cost and uses
    /// Of.
    /// </summary>
    static SceneObject Prize(int coins) => Ui.Well(Ui.Price(Amounts.Gain(coins), 48)).FullWidth();
}
