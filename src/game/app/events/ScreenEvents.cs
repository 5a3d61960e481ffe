namespace Vellorun.Game.App.Events;

/// <summary>A screen change or a panel carries a <see cref="GameElement"/>; a tab carries a <see cref="ShopType"/>.</summary>
public enum ScreenEvent { ChangeScreen, ShowLoader, HideLoader, OpenPanel, RateUsClosed, OpenTab, CloseTab }

/// <summary>Every screen and panel. Its template is "GUI/" and its name.</summary>
public enum GameElement
{
    None,
    PauseScreen,
    RateUsPanel,
    SuccessScreen,
    LoadingScreen,
    FailScreen,
    SettingsScreen,
    /// <summary>Whichever screen came before.</summary>
    Back,
    LevelScreen,
    GarageScreen,
    HudScreen,
    SelectControlScreen,
    AlertPanel,
    ConfirmPanel,
    ExtraSettingsScreen,
    AdPanel,
    ContinuePanel,
    ProfileScreen,
    MessagesScreen,
    RewardPanel = 20,
    WatchAdPanel,
    FillTankPanel,
    PurchasePanel,
    PhotoScreen,
    DailyRewardScreen,
}

/// <summary>A request to show carries one of the <see cref="Popups"/>; the others carry the popup's object.</summary>
public enum PopupEvents { ShowPopupRequest, ClosePopupRequest, PopupClosed, PopupOpened }

public enum Popups { DailyReward, Settings, Controls, VehicleDamaged, VehicleDamagedInGame, RateUsFirstStep, TimeIsUp }

/// <summary>Which content a shared panel shows.</summary>
public enum PanelName
{
    RewardInfo, NoConnectionWarning, TryLaterWarning, QuitAppInfo, UpgradeAdvice, PurchaseCarAdvice, WatchVideo, BuyFuel,
    InHouseAd, Continue, GameOver, RateUs, PurchaseCar, PurchaseUpgrade, IdentifyQuality,
}
