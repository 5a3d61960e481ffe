using Vellorun.Game.App.Effects;
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Vehicle.Inputs;

namespace Vellorun.Game.Level.Flow;

/// <summary>Starts a run, once both the surroundings and the car are there.</summary>
public sealed class StartLevelCommand(ISceneModel sceneModel, IVehicleModel vehicleModel) : Command
{
    static ref SceneObject? StartedCar => ref PerHost.Value<SceneObject?>(null);

    public override void Execute()
    {
        Dispatch(GameEvent.LevelLoading);
        if (!sceneModel.EnvironmentLoaded || !sceneModel.CarLoaded)
            return;

        if (vehicleModel.Vehicle is null)
        {
            Dispatch(ScreenEvent.ChangeScreen, GameElement.LevelScreen);
            return;
        }

        // The environment and the level both ask, and a run must be counted down and logged only once.
        if (StartedCar == vehicleModel.Vehicle)
            return;

        StartedCar = vehicleModel.Vehicle;
        vehicleModel.Controller.Enabled = true;
        Dispatch(GameEvent.Retry);
    }
}

/// <summary>The beginning of every run, at the start line or at the checkpoint.</summary>
public sealed class RetryCommand(
    IGameModel gameModel, IVehicleModel vehicleModel, IPlayerModel playerModel, ILevelModel levelModel, IScreenModel screenModel,
    IApplicationLogger logger) : Command
{
    public override void Execute()
    {
        Camera.Main?.Find<PhotoEffect>()?.Enabled = false;
        var (level, car) = (levelModel.CurrentLevel!.Id, vehicleModel.CurrentVehicle.Id);
        var type = level < playerModel.LastLevelIndex ? "Replay" : "FirstTime";
        logger.LevelStart(level, type, car, playerModel.Settings.ControllerType.ToString());

        Clock.Scale = 1;
        gameModel.TimeBuyAdviced = false;
        var checkPoint = gameModel.LastCheckPoint;
        gameModel.CheckPointUsed = checkPoint is not null;
        if (checkPoint is null)
            StartAtTheLine();
        else
            StartAt(checkPoint);

        HudScreenView.coinCurrentValue = HudScreenView.coinLabelTarget = 0;
        NosView.CurrentNosAmount = 0;
        vehicleModel.SetUpgrades(playerModel.GetVehicleById(car));
        vehicleModel.SetCamera(CameraMode.Follow);
        vehicleModel.Enable();
        gameModel.Reset(levelModel.CurrentLevelIndex);
        screenModel.ShowSuccessAd = true;
        screenModel.HUDCounter = false;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.HudScreen);

        // The HUD sets the world going as it comes up, so the countdown that holds it still is asked for after it. The
        // countdown lets the car go.
        if (checkPoint is not null)
        {
            vehicleModel.Controller.Enabled = false;
            Dispatch(TimerEvents.RequestRSGTimer);
        }
    }

    void StartAtTheLine()
    {
        vehicleModel.ResetPositions(levelModel.LevelView!.StartPoint!);
        Dispatch(TimerEvents.RequestDirectStart);
    }

    void StartAt(SceneObject checkPoint)
    {
        Clock.Scale = 0;
        vehicleModel.Disable();
        vehicleModel.ResetPositions(checkPoint.Transform);
    }
}

/// <summary>Puts the car back at the checkpoint without loading the level again.</summary>
public sealed class CheckPointCommand(IGameModel gameModel, IVehicleModel vehicleModel, IPlayerModel playerModel, ILevelModel levelModel)
    : Command
{
    public override void Execute()
    {
        if (gameModel.LastCheckPoint is { } checkPoint)
            vehicleModel.ResetPositions(checkPoint.Transform);
        vehicleModel.SetUpgrades(playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id));
        vehicleModel.SetCamera(vehicleModel.CameraMode);
        vehicleModel.Disable();
        Clock.Scale = 0;
        gameModel.Reset(levelModel.CurrentLevelIndex);
        gameModel.RemainingTime = gameModel.CheckPointTimeRemaining;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.HudScreen);
    }
}
