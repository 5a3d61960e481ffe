/*
 * Connects the car tab to the catalogue, the player's cars and the rewards. Button events from the
 * view browse, buy or open other screens, while context events redraw the car or the offers. A
 * purchase runs from OnBuy through a confirmation to Purchase, which announces VehicleChanged and
 * so brings ShowCar round again. Two endless routines, started on enabling, keep the video button
 * and the gift countdown up to date.
 */
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Services.DorvekAds;

namespace Vellorun.Game.Garage.Cars;

/// <summary>Browses the catalogue and sells its cars.</summary>
public sealed class CarShopMediator(
    IScreenModel screenModel, IPlayerModel playerModel, IVehicleModel vehicleModel, INetConnectionService netConnectionService,
    IRewardModel rewardModel, IApplicationLogger applicationLogger) : ShopMediator<CarShopView>(playerModel, vehicleModel, screenModel)
{
    const float VideoPollSeconds = 10, GiftPollSeconds = 0.5f;

    protected override void OnRegister()
    {
        Listen(View, CarShopEvent.Buy, OnBuy);
        Listen(View, CarShopEvent.Previous, OnPrevious);
        Listen(View, CarShopEvent.Next, OnNext);
        Listen(View, CarShopEvent.Photo, () => Dispatch(ScreenEvent.ChangeScreen, GameElement.PhotoScreen));
        Listen(View, CarShopEvent.Gift, () => Dispatch(PopupEvents.ShowPopupRequest, Popups.DailyReward));
        Listen(View, CarShopEvent.EarnCoin, OnEarnCoin);
        Listen(View, CarShopEvent.RateUs, () => Dispatch(ScreenEvent.OpenPanel, GameElement.RateUsPanel));
        Listen(Context, GameEvent.VehicleChanged, ShowCar);
        Listen(Context, GameEvent.HideRateUsButton, () => View.RateUsButton.Active = false);
        Listen(Context, NetConnectionEvent.StatusChanged, ShowOffers);
        StepAsideForAds();
    }

    protected override void OnEnable()
    {
        ShowOffers();
        ShowCar();
        // Switched off before the polling starts, because the routine can only switch the button
        // on.
        View.WatchButton.Interactable = false;
        View.RateUsButton.Active = Player.Settings.ShowRateUs && !Screens.RateUsAdviced;
        StartRoutine(WatchForVideos());
        StartRoutine(CountDownToGift());
    }

    void ShowOffers()
    {
        View.GiftButton.Active = netConnectionService.Available;
        View.GiftTime = rewardModel.RemainingTime;
        View.RewardAmountLabel.Text = Amounts.Gain(GameConfig.garageWatchAdCoinPrize);
    }

    void ShowCar()
    {
        var owned = OwnedCar;
        foreach (var type in Enum.GetValues<UpgradeType>())
        {
            var slider = View.SliderOf(type);
            slider.Max = Vehicles.UpgradeMaxValueByType(type);
            // A car that is not owned has no upgrades of its own, so its bars show the base
            // values.
            slider.Value = owned is null ? Vehicles.CurrentVehicleUpgradeBaseValueByType(type) : Vehicles.CurrentVehicleUpgradeValueByType(type, owned);
        }

        View.NameLabel.Text = Vehicles.CurrentVehicle.Name;
        View.Price = owned is null ? Vehicles.CurrentVehicle.Price : 0;
        View.btnPlay.Interactable = owned is not null;
        View.lockIcon.Active = owned is null;
    }

    void OnNext() => Browse(Vehicles.NextVehicle);

    void OnPrevious() => Browse(Vehicles.PreVehicle);

    void Browse(Action step)
    {
        Play(AudioClipType.Click);
        Dispatch(ScreenEvent.ShowLoader);
        step();
    }

    void OnBuy()
    {
        // Held in a local so that the confirmation buys the car that was asked about, even if
        // another is current by then.
        var car = Vehicles.CurrentVehicle;
        if (OwnedCar is not null)
            return;
        if (Player.HasCash(car.Price))
            AskToConfirm(PanelName.PurchaseCar, car.Name.ToUpperInvariant(), Localisation.Text("Sure"), car.Price, () => Purchase(car));
        else
            OfferToEarnCoins();
    }

    void Purchase(VehicleVo car)
    {
        // The confirmation is answered later, so ownership is tested again. It comes before
        // TryPay, so confirming twice does not pay twice, and a failed payment leaves before
        // anything is granted.
        if (Player.GetVehicleById(car.Id) is not null || !TryPay(car.Price))
            return;

        applicationLogger.CarPurchased(car.Id, Player.LastLevelIndex, car.Price);
        Player.AddVehicle(new VehicleStateVo(car.Id));
        // The paint that the car comes in joins the inventory, so the paint tab counts it as
        // owned; a paint already held is not added again.
        if (!Player.Inventory.HaveItem(ItemType.Paintings, car.Color))
            Player.Inventory.AddItem(ItemType.Paintings, car.Color, 1);
        Dispatch(GameEvent.SaveGame);
        // Also heard by this mediator: ShowCar now finds the car owned, hides the price and the
        // lock, and enables play.
        Dispatch(GameEvent.VehicleChanged);
        View.Celebrate();
    }

    void OnEarnCoin()
    {
        Play(AudioClipType.Click);
        RequestVideo();
        // Stays off until a poll finds a video available; polls are 10 seconds apart.
        View.WatchButton.Interactable = false;
    }

    IEnumerator<Wait> WatchForVideos()
    {
        while (true)
        {
            View.WatchButton.Interactable |= Ads.instance.IsRewardedAvailable();
            yield return Wait.Seconds(VideoPollSeconds);
        }
    }

    IEnumerator<Wait> CountDownToGift()
    {
        rewardModel.ValidateNextRewardTime();
        while (true)
        {
            View.GiftTime = rewardModel.RemainingTime;
            yield return Wait.Seconds(GiftPollSeconds);
        }
    }
}
