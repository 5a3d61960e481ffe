/*
 * Puts a short, timed choice between a failed run and the fail screen. The view turns clicks into
 * ContinuePanelEvent values, and the mediator answers them, fills in the labels and runs the
 * countdown. The ways on differ in what becomes of the game model's checkpoint: paying or a
 * rewarded video keeps it, while a retry or an unrewarded video forgets it before the level is
 * loaded. With no checkpoint, or once the time has run out, the fail screen is requested instead.
 */
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Services.DorvekAds;

namespace Vellorun.Game.Menus.Continue;

public enum ContinuePanelEvent { Pay, Watch, Retry, Close }

/// <summary>Offers to go on from the checkpoint, for coins or a video, before the fail screen takes over.</summary>
public sealed class ContinuePanelView : View
{
    public Label TimeLabel { get; set; } = null!;
    public Label PriceLabel { get; set; } = null!;
    public Label LastCheckPointTimeLabel { get; set; } = null!;
    public Button PayButton { get; set; } = null!;
    public Button WatchButton { get; set; } = null!;

    public int Price
    {
        set => PriceLabel.Text = Amounts.Of(value);
    }

    public int Time
    {
        set => TimeLabel.Text = OfferClock.Text(value);
    }

    public void OnPayClick() => Raise(ContinuePanelEvent.Pay);

    public void OnWatchClick() => Raise(ContinuePanelEvent.Watch);

    public void OnRetryClick() => Raise(ContinuePanelEvent.Retry);

    public void OnCloseClick() => Raise(ContinuePanelEvent.Close);
}

public sealed class ContinuePanelMediator(IPlayerModel playerModel, IGameModel gameModel, ILevelModel levelModel, IVehicleModel vehicleModel,
    IScreenModel screenModel, IApplicationLogger applicationLogger)
    : MenuMediator<ContinuePanelView>
{
    const int Price = GameConfig.checkPointContinuePrice;

    int _time = OfferClock.Seconds;
    /// <summary>
    /// Stays null when there was no checkpoint to offer, hence the null check before it is stopped.
    /// </summary>
    Routine? timerRoutine;

    int Level => levelModel.CurrentLevelIndex;
    int Car => vehicleModel.CurrentVehicle.Id;

    protected override void OnRegister()
    {
        Listen(View, ContinuePanelEvent.Pay, Pay);
        Listen(View, ContinuePanelEvent.Retry, Retry);
        Listen(View, ContinuePanelEvent.Watch, Watch);
        Listen(View, ContinuePanelEvent.Close, Close);
        Open();
    }

    void Open()
    {
        // A race is offered a continue after any failure, but with no checkpoint behind the car there is nothing to pay for.
        if (gameModel.LastCheckPoint is null)
        {
            Dispatch(ScreenEvent.ChangeScreen, GameElement.FailScreen);
            return;
        }

        Dispatch(GameEvent.PlayAudio, AudioClipType.Fail);
        View.LastCheckPointTimeLabel.Text = Localisation.Text("ContinuePopupLastCheckPointDescription") + " "
            + TimeHelper.ConvertFloatToMMSSssFormat(gameModel.CheckPointTimeRemaining);
        View.Price = Price;
        View.Time = _time;
        View.WatchButton.Interactable = OfferClock.CanWatch;
        // The button is only switched on here, so without enough cash it keeps the state it came
        // with; Pay checks the balance again through CashOut.
        if (playerModel.HasCash(Price))
            View.PayButton.Interactable = true;
        timerRoutine = StartRoutine(CountDown());
    }

    /// <summary>
    /// Ten is on show from the start, each tick shows one less, and the tick after "00:00" takes
    /// the value to -1 and ends the offer, so the player has eleven waits in all.
    /// </summary>
    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (--_time < 0)
            {
                // Set before the screen changes, because the fail screen reads it on registering
                // to ignore clicks for its first half second.
                screenModel.OfferRanOut = true;
                Dispatch(ScreenEvent.ChangeScreen, GameElement.FailScreen);
                yield break;
            }

            // Checked anew at each tick, so the button follows a video that loads late or a
            // network that drops.
            View.WatchButton.Interactable = OfferClock.CanWatch;
            View.Time = _time;
        }
    }

    void Pay()
    {
        PlayClick();
        if (!playerModel.CashOut(Price))
            return;

        applicationLogger.CheckpointPurchased(Level, Car, playerModel.LastLevelIndex, playerModel.Coin, Price);
        // The checkpoint itself is left in place, and the mark is set before the save and the load
        // go out.
        gameModel.CheckPointUsed = true;
        Dispatch(GameEvent.SaveGame);
        Dispatch(GameEvent.LoadLevel);
        Owner.Destroy();
    }

    // The countdown waits for the video, which covers the game until it ends.
    void Watch()
    {
        PlayClick();
        timerRoutine?.Stop();
        Ads.instance.ShowRewarded();
        StartRoutine(Ads.instance.AwaitRewardedResult(result =>
        {
            // Any result but a reward costs the player the checkpoint, yet the level is loaded
            // either way.
            if (result == AdResult.Rewarded)
                applicationLogger.CheckpointVideoClicked(Level, Car, 0);
            else
                gameModel.ForgetCheckPoint();
            Owner.Destroy();
            Dispatch(GameEvent.LoadLevel);
        }));
    }

    void Retry()
    {
        PlayClick();
        applicationLogger.CheckpointRetry(Level, Car, playerModel.LastLevelIndex);
        gameModel.ForgetCheckPoint();
        Dispatch(GameEvent.LoadLevel);
        Owner.Destroy();
    }

    void Close()
    {
        PlayClick();
        vehicleModel.Disable();
        Dispatch(GameEvent.SaveGame);
        Dispatch(GameEvent.LoadGarage);
        Owner.Destroy();
    }
}
