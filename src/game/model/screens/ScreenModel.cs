/*
 * Keeps the state of the screens and prepares the next panel. Each Show method fills in the
 * members its panel needs and then calls Open, which sets both callbacks and dispatches OpenPanel.
 * The dispatch comes last, so that whoever handles it finds the new values.
 */
using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Model.Screens;

/// <inheritdoc/>
public sealed class ScreenModel(Dispatcher dispatcher) : IScreenModel
{
    public GameElement Current { get; set; }
    public GameElement Previous { get; set; }
    public bool OfferRanOut { get; set; }
    public bool ShowSuccessAd { get; set; }
    public bool RateUsAdviced { get; set; }
    public bool FirstLevel { get; set; }
    public bool LoadLevel { get; set; }
    public bool HUDCounter { get; set; }
    public PanelName PanelName { get; set; }
    /// <summary>
    /// Both callbacks start as DoNothing, so a button can run them without a null check.
    /// </summary>
    public PanelCallback OnConfirm { get; set; } = DoNothing;
    public PanelCallback OnCancel { get; set; } = DoNothing;
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public string ButtonLabel { get; set; } = "";
    public string ButtonIcon { get; set; } = "";
    public string CancelButtonLabel { get; set; } = "";
    public string Icon { get; set; } = "";
    public Picture? Sprite { get; set; }
    public Canvas? Canvas { get; set; }

    public static void DoNothing() { }

    /// <summary>
    /// Takes translation keys, unlike ShowAlert, which takes finished texts. PanelName keeps its
    /// last value.
    /// </summary>
    public void ShowBasicAlert(string titleKey, string descriptionKey, string icon, PanelCallback? onConfirmCallback)
    {
        Describe(icon, Localisation.Text(titleKey), Localisation.Text(descriptionKey));
        CancelButtonLabel = Localisation.Text("ThanksButton");
        Open(GameElement.ConfirmPanel, onConfirmCallback);
    }

    public void ShowAlert(PanelName name, string title, string description, string icon)
    {
        PanelName = name;
        Describe(icon, title, description);
        Open(GameElement.AlertPanel);
    }

    /// <summary>
    /// Sets no texts, icon or labels, so those of the panel before remain.
    /// </summary>
    public void ShowEarnCoinPanel(PanelCallback? onConfirmCallback, PanelCallback? onCancelCallback)
    {
        PanelName = PanelName.WatchVideo;
        Open(GameElement.WatchAdPanel, onConfirmCallback, onCancelCallback);
    }

    /// <summary>
    /// The price is the button's label, and cancelling leads to the garage.
    /// </summary>
    public void ShowBuyFuelPanel(int fuelPrice, PanelCallback onConfirmCallback)
    {
        PanelName = PanelName.BuyFuel;
        ButtonLabel = Amounts.Of(fuelPrice);
        Open(GameElement.FillTankPanel, onConfirmCallback, () => dispatcher.Dispatch(GameEvent.LoadGarage));
    }

    /// <summary>
    /// Nothing is dispatched until the player confirms; the second event then travels as the data
    /// of BuyFuel.
    /// </summary>
    public void ShowBuyFuelPanel(int fuelPrice, GameEvent afterPurchaseEvent) =>
        ShowBuyFuelPanel(fuelPrice, () => dispatcher.Dispatch(GameEvent.BuyFuel, afterPurchaseEvent));

    public void ClearCallbacks() => OnConfirm = OnCancel = DoNothing;

    /// <summary>
    /// Resets the button label as well, since ShowBuyFuelPanel may have left a price in it.
    /// </summary>
    void Describe(string icon, string title, string description) =>
        (Icon, Title, Description, ButtonLabel) = (icon, title, description, Localisation.Text("ConfirmButton"));

    /// <summary>
    /// Replaces both callbacks each time, so that a button cannot run what an earlier panel left
    /// behind.
    /// </summary>
    void Open(GameElement panel, PanelCallback? onConfirm = null, PanelCallback? onCancel = null)
    {
        OnConfirm = onConfirm ?? DoNothing;
        OnCancel = onCancel ?? DoNothing;
        dispatcher.Dispatch(ScreenEvent.OpenPanel, panel);
    }
}
