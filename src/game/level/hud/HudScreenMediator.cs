using System.Globalization;
using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Level.Hud;

/// <summary>Runs the level's clock, keeps the HUD up to date and answers its buttons.</summary>
public sealed class HudScreenMediator(IPlayerModel playerModel, IGameModel gameModel, ILevelModel levelModel, IVehicleModel vehicleModel)
    : Mediator<HudScreenView>
{
    const float SecondsThatEndTheHurry = 10;
    const int FramesPerClockText = 2;

    int currentTimeDecimator;
    bool isFreeCameraOn;

    /// <summary>Holds the clock from the level's start until the car has passed the start line or a countdown has ended.</summary>
    public static ref bool timerPaused => ref PerHost.Value(true);

    float ShownTime => TestDrive.Current is { IsUntimed: true } ? gameModel.CurrentTime : gameModel.RemainingTime;

    protected override void OnRegister()
    {
        Listen(View, HudScreenEvent.ChangeCamera, ToggleCamera);
        Listen(View, HudScreenEvent.Settings, () => Pause(thenSettings: true));
        Listen(View, HudScreenEvent.Pause, () => Pause(thenSettings: false));
        Listen(Context, GameEvent.CoinChanged, AimCoinCounter);
        Listen(Context, GameEvent.TimerPickUpCollected, ShowTimeAdded);
        Listen(Context, TimerEvents.RSGTimerComplete, () => (timerPaused, gameModel.CurrentTimeScale) = (false, 1));
        Listen(Context, TimerEvents.RSGTimerStart, () => (timerPaused, gameModel.CurrentTimeScale) = (false, 0));

        // A direct start brings the HUD up just before the run is reset, which would show the last run's clock and coins.
        Listen(Context, GameEvent.Retry, ShowRun);

        ShowRun();
        View.Level = TestDrive.IsOn ? "test" : levelModel.CurrentLevelIndex.ToString(CultureInfo.InvariantCulture);
        View.Type = playerModel.Settings.ControllerType;
        Clock.Scale = 1;
        vehicleModel.SetCamera(vehicleModel.CameraMode = CameraMode.Follow);
    }

    protected override void OnFrame()
    {
        if (gameModel.State != GameState.Playing)
            return;

        if (!timerPaused && gameModel.CurrentTimeScale != 0)
        {
            gameModel.RemainingTime -= Clock.Delta;
            gameModel.CurrentTime += Clock.Delta;
        }

        if (gameModel.RemainingTime <= 0)
            View.PlayHurryAnimation();
        if (++currentTimeDecimator % FramesPerClockText == 0)
            View.Time = ShownTime;
    }

    void ShowRun()
    {
        AimCoinCounter();
        HudScreenView.coinCurrentValue = HudScreenView.coinLabelTarget;
        View.CollectedCoinLabel.ShowAmount(HudScreenView.coinLabelTarget);
        View.Time = ShownTime;
    }

    void AimCoinCounter() => HudScreenView.coinLabelTarget = gameModel.LastResult.CollectedCoin * GameConfig.CoinMultiplier;

    void ShowTimeAdded()
    {
        if (gameModel.RemainingTime > SecondsThatEndTheHurry)
        {
            Dispatch(GameEvent.StopAudio, AudioClipType.Time_Is_Up);
            View.StopHurryAnimation();
        }

        View.PlayTimerAddAnimation();
    }

    void ToggleCamera()
    {
        if (gameModel.IsDecided)
            return;

        Dispatch(GameEvent.PlayAudio, AudioClipType.Click);
        isFreeCameraOn = !isFreeCameraOn;
        View.ChangeCameraButton.Colour = isFreeCameraOn ? new Colour(1, 0, 0) : Colour.White;
        playerModel.Settings.CameraMode = vehicleModel.CameraMode = isFreeCameraOn ? CameraMode.Top : CameraMode.Follow;
        vehicleModel.SetCamera(vehicleModel.CameraMode);
    }

    void Pause(bool thenSettings)
    {
        // Resuming would take up again a run that has been lost or won. Its last screen is a moment away.
        if (gameModel.IsDecided)
            return;

        Dispatch(GameEvent.PlayAudio, AudioClipType.Click);
        Dispatch(GameEvent.Pause);
        if (thenSettings)
            Dispatch(ScreenEvent.ChangeScreen, GameElement.SettingsScreen);
        Owner.Destroy();
    }
}
