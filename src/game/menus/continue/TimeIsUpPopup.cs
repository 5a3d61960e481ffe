using Vellorun.Game.App.Utilities;
using Vellorun.Game.Services.DorvekAds;

namespace Vellorun.Game.Menus.Continue;

public enum TimeIsUpPopupEvent { Pay, Watch, Retry, Close, StartTimer }

/// <summary>Offers more time on the clock, for coins or a video, while the run stands still.</summary>
public sealed class TimeIsUpPopupView : View
{
    public Button buyTimeButton { get; set; } = null!;
    public Button watchButton { get; set; } = null!;
    public Button retryButton { get; set; } = null!;
    public Label PriceLabel { get; set; } = null!;
    public Label descriptionText { get; set; } = null!;
    public Label TimeLabel { get; set; } = null!;

    [Inject] public IPlayerModel playerModel { get; set; } = null!;

    public int Time
    {
        set => TimeLabel.Text = OfferClock.Text(value);
    }

    public void OnPayClick() => Raise(TimeIsUpPopupEvent.Pay);

    public void OnRetryClick() => Raise(TimeIsUpPopupEvent.Retry);

    public void OnCloseClick() => Raise(TimeIsUpPopupEvent.Close);

    /// <summary>A video that does not pay out counts as a retry.</summary>
    public void OnWatchClick()
    {
        Raise(GameEvent.PlayAudio, AudioClipType.Click);
        watchButton.Interactable = false;
        Ads.instance.ShowRewarded();
        StartRoutine(Ads.instance.AwaitRewardedResult(result =>
            Raise(result == AdResult.Rewarded ? TimeIsUpPopupEvent.Watch : TimeIsUpPopupEvent.Retry)));
    }

    protected override void OnStart()
    {
        descriptionText.Text = Localisation.Text("TimeIsUpDescription");
        watchButton.Interactable = OfferClock.CanWatch;
        if (playerModel.Coin < GameConfig.TimeIsUpContinuePrice)
            buyTimeButton.Interactable = false;
        PriceLabel.Text = Amounts.Of(GameConfig.TimeIsUpContinuePrice);
        Raise(GameEvent.PlayAudio, AudioClipType.Fail);
        Raise(TimeIsUpPopupEvent.StartTimer);
    }
}

public sealed class TimeIsUpPopupMediator(IPlayerModel playerModel, ILevelModel levelModel, IGameModel gameModel, IVehicleModel vehicleModel,
    IScreenModel screenModel, IApplicationLogger applicationLogger)
    : MenuMediator<TimeIsUpPopupView>
{
    const int Price = GameConfig.TimeIsUpContinuePrice;

    int _time = OfferClock.Seconds;
    bool isClosed;

    int Level => levelModel.CurrentLevelIndex;
    int Car => vehicleModel.CurrentVehicle.Id;

    protected override void OnRegister()
    {
        gameModel.State = GameState.Pause;
        Listen(View, TimeIsUpPopupEvent.Pay, Pay);
        Listen(View, TimeIsUpPopupEvent.Retry, Retry);
        Listen(View, TimeIsUpPopupEvent.Watch, Watch);
        Listen(View, TimeIsUpPopupEvent.Close, Close);
        Listen(View, TimeIsUpPopupEvent.StartTimer, StartTimer);
        DispatchToContext(GameEvent.PlayAudio);
    }

    void StartTimer()
    {
        _time = OfferClock.Seconds;
        StartRoutine(CountDown());
    }

    // In real time, since the game's time stands still behind the popup.
    IEnumerator<Wait> CountDown()
    {
        while (!isClosed)
        {
            yield return Wait.RealSeconds(1);
            if (--_time < 0)
            {
                RunOut();
                yield break;
            }

            // Only ever switched on: a video that has loaded since may be watched, and one that fails counts as a retry.
            if (Ads.instance.IsRewardedAvailable())
                View.watchButton.Interactable = true;
            View.Time = _time;
        }
    }

    // The world stays still behind the fail screen; each of its ways on sets it going again.
    void RunOut()
    {
        CloseOnce();
        screenModel.OfferRanOut = true;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.FailScreen);
    }

    void Watch()
    {
        applicationLogger.TimeIsUpVideoWatch(Level, Car);
        GiveMoreTime();
    }

    void Pay()
    {
        if (!playerModel.CashOut(Price))
        {
            Retry();
            return;
        }

        GiveMoreTime();
        applicationLogger.TimeIsUpTimePurchased(Level, Car, playerModel.LastLevelIndex, playerModel.Coin, Price);
    }

    // The countdown of 3, 2, 1 sets the world going again.
    void GiveMoreTime()
    {
        gameModel.State = GameState.Pause;
        Dispatch(TimerEvents.RequestRSGTimer);
        Dispatch(GameEvent.SaveGame);
        gameModel.RemainingTime += GameConfig.CountDownWatchPrizeTimeInSeconds;
        Dispatch(GameEvent.TimerPickUpCollected);
        CloseOnce();
    }

    void Retry()
    {
        applicationLogger.TimeIsUpRetry(Level, Car, playerModel.LastLevelIndex);
        CloseOnce();
        gameModel.ForgetCheckPoint();
        vehicleModel.Enable();
        RestoreTime();
        Dispatch(GameEvent.LoadLevel);
    }

    void Close()
    {
        CloseOnce();
        gameModel.ForgetCheckPoint();
        RestoreTime();
        vehicleModel.Enable();
        Dispatch(GameEvent.LoadGarage);
    }

    void RestoreTime() => (gameModel.CurrentTimeScale, Clock.Scale) = (1, 1);

    // A video may end after the countdown has closed the popup.
    void CloseOnce()
    {
        if (isClosed)
            return;
        isClosed = true;
        ClosePopup();
    }
}
