namespace Vellorun.Game.Model.Screens;

/// <summary>What a panel's confirm or cancel button runs.</summary>
public delegate void PanelCallback();

/// <summary>
/// Which screen is on show, and what the next panel shows. The panel's members keep their values between requests, so
/// whoever opens a panel sets every one that it reads. Texts are already translated.
/// </summary>
public interface IScreenModel
{
    GameElement Current { get; set; }

    /// <summary>Where <see cref="GameElement.Back"/> leads.</summary>
    GameElement Previous { get; set; }

    /// <summary>An offer after a failed run ran out, and the fail screen that takes its place has not yet opened.</summary>
    bool OfferRanOut { get; set; }

    bool ShowSuccessAd { get; set; }

    /// <summary>The rate-us offer has been made since the program started.</summary>
    bool RateUsAdviced { get; set; }

    /// <summary>The player pressed play before choosing a control layout.</summary>
    bool FirstLevel { get; set; }

    bool LoadLevel { get; set; }
    bool HUDCounter { get; set; }

    PanelName PanelName { get; set; }
    PanelCallback OnConfirm { get; set; }
    PanelCallback OnCancel { get; set; }
    string Title { get; set; }
    string Description { get; set; }
    string ButtonLabel { get; set; }
    string ButtonIcon { get; set; }
    string CancelButtonLabel { get; set; }
    string Icon { get; set; }
    Picture? Sprite { get; set; }

    /// <summary>The main scene's canvas.</summary>
    Canvas? Canvas { get; set; }

    /// <summary>Opens the confirm panel, which has two buttons.</summary>
    void ShowBasicAlert(string titleKey, string descriptionKey, string icon = PanelIcons.Info, PanelCallback? onConfirmCallback = null);

    /// <summary>Opens the alert panel, whose one button only closes it.</summary>
    void ShowAlert(PanelName name, string title, string description, string icon = PanelIcons.Info);

    void ShowEarnCoinPanel(PanelCallback? onConfirmCallback = null, PanelCallback? onCancelCallback = null);

    void ShowBuyFuelPanel(int fuelPrice, PanelCallback onConfirmCallback);

    void ShowBuyFuelPanel(int fuelPrice, GameEvent afterPurchaseEvent);

    void ClearCallbacks();
}

/// <summary>The names of the panels' pictures under "GUI/Sprites/".</summary>
public static class PanelIcons
{
    public const string Info = "infoIcon";
    public const string Error = "errorIcon";
}
