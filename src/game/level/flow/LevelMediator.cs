using System.Globalization;
using Vellorun.Game.App.Screens;
using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level.Flow;

/// <summary>Has the level built and the car put on it, starts the run, and fails it when the car stays off its wheels.</summary>
public sealed class LevelMediator(
    IGameModel gameModel, ILevelModel levelModel, IVehicleModel vehicleModel, ISceneModel sceneModel, PlayerNotices notices)
    : Mediator<LevelView>
{
    const int WheelsOfAStuckCar = 2;

    static readonly Vector3 dropAtTheStart = new(0, 0.4f, 0);
    static readonly Vector3 firstCameraOffset = new(0, 0, 5);

    VehicleController? _controller;
    float _stuckTime;

    protected override void OnRegister()
    {
        levelModel.LevelView = View;
        Listen(Context, GameEvent.StartTime, () => gameModel.CurrentTimeScale = 1);
        Listen(Context, GameEvent.StopTime, () => gameModel.CurrentTimeScale = 0);
        Listen(Context, GameEvent.CheckPoint, () => _stuckTime = 0);
        Listen(Context, GameEvent.StartLevel, TakeFirstPoses);
        sceneModel.LevelLoading = false;
        Controls.MultiTouch = true;
    }

    protected override void OnRemove() => (levelModel.LevelView, _controller) = (null, null);

    protected override void OnEnable()
    {
        Controls.MultiTouch = true;
        StartRoutine(BuildAndStart());
    }

    protected override void OnPhysicsStep()
    {
        if (gameModel.State != GameState.Playing || _controller is null)
            return;

        _stuckTime = _controller.GetGroundedWheelCount() > WheelsOfAStuckCar ? 0 : _stuckTime + Clock.Delta;
        if (_stuckTime > GameConfig.StuckTime)
            Dispatch(GameEvent.Failed, FailType.Stuck);
    }

    IEnumerator<Wait> BuildAndStart()
    {
        while (!Owner.Scene!.IsLoaded)
            yield return Wait.Frame;
        Stage.ActiveScene = Owner.Scene;

        if (Build() is not { } carPlace)
        {
            Close();
            yield break;
        }

        // A car that the catalogue names and the bundle lacks would leave the player on the loading screen for good.
        var earlier = vehicleModel.Vehicle;
        Dispatch(GameEvent.LoadCar, carPlace.Transform);
        if (vehicleModel.Vehicle is not { } car || car == earlier)
        {
            Close();
            yield break;
        }

        Dispatch(GameEvent.StartLevel);
        HudScreenMediator.timerPaused = true;
    }

    /// <summary>Takes the player back to the garage from a level that cannot be driven, and says so.</summary>
    void Close()
    {
        notices.Post("LevelBrokenTitle", "LevelBrokenDescription");
        Clock.Scale = 1;
        Dispatch(GameEvent.LoadGarage);
    }

    /// <summary>Gives the place for the car, or null if the level cannot be driven.</summary>
    SceneObject? Build()
    {
        // A race borrows the current level's reference time, and after the last level the index has run past the list.
        if (PVEController.Get().isPVE && levelModel.CurrentLevelIndex > levelModel.LevelList.Count)
            levelModel.CurrentLevelIndex = levelModel.LevelList.Count;

        try
        {
            var number = LevelItemsHelper.GetLevelItem(levelModel.CurrentLevelIndex).i;
            Dispatch(LevelEvents.RequestLoad, number.ToString(CultureInfo.InvariantCulture));
        }
        catch (KeyNotFoundException failure)
        {
            Log.Error(failure.Message);
            return null;
        }

        var pieces = View.levelContainerRoot.Owner;
        View.StartPoint = pieces.FindChild(LevelView.StartLineName)?.Transform;
        View.FinishPoint = pieces.FindChild(LevelView.FinishLineName)?.Transform;
        return Owner.FindBelow<LevelDataManagerView>() is { HasFailed: true } ? null : View.StartPoint?.Owner.FindChild(LevelView.CarPlaceName);
    }

    // The retry command has just given the car the start line's own pose, which lies on its back like every piece.
    void TakeFirstPoses()
    {
        if (vehicleModel.Vehicle is not { } car)
            return;

        if (gameModel.LastCheckPoint is null)
            car.Transform.SetLocalPose(dropAtTheStart, Quaternion.Identity);
        _controller = car.Get<VehicleController>();
        Camera.Main?.Transform.SetPose(car.Transform.Position + firstCameraOffset, Quaternion.Identity);
        _stuckTime = 0;
    }
}
