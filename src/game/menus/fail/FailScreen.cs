using Vellorun.Game.Menus.Panels;
using Vellorun.Game.Services.DorvekAds;

namespace Vellorun.Game.Menus.Fail;

public enum FailScreenEvent { Retry, MainMenu, Upgrade, Settings }

/// <summary>Says why the run failed, and offers a retry, the garage, its upgrades or the settings.</summary>
public sealed class FailScreenView : View
{
    public Image Icon { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;

    public void OnRetryClick() => Raise(FailScreenEvent.Retry);

    public void OnMenuMenuClick() => Raise(FailScreenEvent.MainMenu);

    public void OnUpgradeClick() => Raise(FailScreenEvent.Upgrade);

    public void OnSettingsClick() => Raise(FailScreenEvent.Settings);
}

public sealed class FailScreenMediator(IGameModel gameModel, ILevelModel levelModel, IScreenModel screenModel, IApplicationLogger applicationLogger)
    : MenuMediator<FailScreenView>
{
    const string TitleKeyPrefix = "FailType";

    /// <summary>
    /// In real seconds. When an offer runs out, this screen takes its place with Retry where Continue stood: a click that was
    /// meant for the offer must not restart the run.
    /// </summary>
    public const float DeafSeconds = 0.5f;

    double deafUntil;

    protected override void OnRegister()
    {
        Listen(View, FailScreenEvent.Retry, Retry);
        Listen(View, FailScreenEvent.Upgrade, Upgrade);
        Listen(View, FailScreenEvent.MainMenu, MainMenu);
        Listen(View, FailScreenEvent.Settings, Settings);
        if (screenModel.OfferRanOut)
            deafUntil = Clock.RealTime + DeafSeconds;
        screenModel.OfferRanOut = false;
        ShowCause();
    }

    /// <summary>The picture of each cause. Time that ran out keeps the template's clock.</summary>
    public static string? PictureOf(FailType cause) => cause switch
    {
        FailType.Stuck => "damagedIcon",
        FailType.Fuel => "emptyTankIcon",
        FailType.Exploded or FailType.FellDown => "explosionIcon",
        _ => null,
    };

    void ShowCause()
    {
        Dispatch(GameEvent.PlayAudio, AudioClipType.Fail);
        if (PictureOf(gameModel.FailType) is { } name && PanelSprites.Find(name) is { } picture)
            View.Icon.Show(picture);
        View.TitleLabel.Text = Localisation.Text(TitleKeyPrefix + gameModel.FailType);
    }

    void Retry() => Leave(withAdChance: true, () =>
    {
        gameModel.LastCheckPoint = null;
        Dispatch(GameEvent.LogLevelRestartCommand);
        Dispatch(GameEvent.LoadLevel);
    });

    void MainMenu() => Leave(withAdChance: true, () =>
    {
        gameModel.ForgetCheckPoint();
        Dispatch(GameEvent.LogQuitMainMenu);
        Dispatch(GameEvent.LoadGarage);
    });

    void Upgrade() => Leave(withAdChance: false, () => Dispatch(GameEvent.LoadGarage, ShopType.Upgrade));

    void Settings() => Leave(withAdChance: true, () => Dispatch(ScreenEvent.ChangeScreen, GameElement.SettingsScreen));

    // A run whose time ran out is still stopped, and no way out may leave it so.
    void Leave(bool withAdChance, Action destination)
    {
        if (Clock.RealTime < deafUntil)
            return;

        PlayClick();
        if (withAdChance)
            ShowInterstitial();
        (gameModel.CurrentTimeScale, Clock.Scale) = (1, 1);
        destination();
        Owner.Destroy();
    }

    void ShowInterstitial()
    {
        if (!Machine.IsOnline)
            return;
        applicationLogger.FailGameInterstitialSeen(levelModel.CurrentLevelIndex);
        Ads.instance.ShowInterstitial();
    }
}
