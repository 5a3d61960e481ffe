using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Garage;

/// <summary>What the garage's shops have in common: the car on show, and what happens when the coins are short.</summary>
public abstract class ShopMediator<TView>(IPlayerModel playerModel, IVehicleModel vehicleModel, IScreenModel screenModel) : Mediator<TView>
    where TView : View
{
    protected IPlayerModel Player => playerModel;
    protected IVehicleModel Vehicles => vehicleModel;
    protected IScreenModel Screens => screenModel;

    /// <summary>The saved state of the car on show; null while that is one which the player does not own.</summary>
    protected VehicleStateVo? OwnedCar => playerModel.StateOfCurrentCar(vehicleModel);

    protected void Play(AudioClipType sound) => Dispatch(GameEvent.PlayAudio, sound);

    protected void RequestVideo() => Dispatch(AdEvent.ShowRewardedAd, RewardType.Coin);

    protected void OfferToEarnCoins()
    {
        Play(AudioClipType.InvalidClick);
        screenModel.ShowEarnCoinPanel(RequestVideo);
    }

    /// <summary>Takes the coins, or offers a way to earn them.</summary>
    protected bool TryPay(int price)
    {
        if (playerModel.CashOut(price))
            return true;
        OfferToEarnCoins();
        return false;
    }

    protected void AskToConfirm(PanelName name, string title, string description, int price, PanelCallback onConfirm)
    {
        screenModel.PanelName = name;
        screenModel.ClearCallbacks();
        screenModel.OnConfirm = onConfirm;
        (screenModel.Title, screenModel.Description, screenModel.ButtonLabel) = (title, description, Amounts.Of(price));
        Dispatch(ScreenEvent.OpenPanel, GameElement.PurchasePanel);
    }

    /// <summary>Hides the tab while an ad is on. A tab that was closed before the ad stays closed after it.</summary>
    protected void StepAsideForAds()
    {
        var wasOpen = false;
        Listen(Context, AdEvent.AdOpening, () => (wasOpen, Owner.Active) = (wasOpen || Owner.Active, false));
        Listen(Context, AdEvent.AdClosed, () => (Owner.Active, wasOpen) = (wasOpen || Owner.Active, false));
    }
}

static class Ownership
{
    public static VehicleStateVo? StateOfCurrentCar(this IPlayerModel playerModel, IVehicleModel vehicleModel) =>
        playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id);
}
