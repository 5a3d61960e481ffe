/*
 * Drives the working level's car in a scene of its own. On start the mediator finds the start
 * line, loads the cars, places one there and sets the game state to playing. From then on a height
 * check in each frame and the failure event both lead to the same restart, which replaces the
 * whole scene, so nothing is reset in place.
 */
using Vellorun.Game.Level.Flow;

namespace Vellorun.Game.Editor.Driving;

/// <summary>The test scene's car: it is put on the start line, and the scene starts over when it has fallen or blown up.</summary>
public sealed class TestCarView : View
{
    public required SceneObject levelContainerRoot { get; init; }
}

public sealed class TestCarMediator(IVehicleModel vehicleModel, IGameModel gameModel) : Mediator<TestCarView>
{
    const float DeepestFall = 35;
    const float Drop = 0.4f;

    float floor;

    protected override void OnRegister() => Listen(Context, GameEvent.Failed, StartOver);

    protected override void OnStart()
    {
        var level = View.levelContainerRoot;
        if (level.FindChild(LevelView.StartLineName)?.FindChild(LevelView.CarPlaceName)?.Transform is not { } start)
        {
            Log.Warning("There is no start line to drive from. Place one in the editor.");
            return;
        }

        // Subtracts 35 from the lowest child's position: pieces at heights 0 and -12 give a floor
        // of -47. Min has at least one child to work on, since the start line was found above.
        floor = level.Children.Min(piece => piece.Transform.Position.Y) - DeepestFall;
        vehicleModel.LoadData("CarData");
        Dispatch(GameEvent.LoadAllCars);
        Dispatch(GameEvent.LoadCar, start);
        vehicleModel.ResetPositions(start);
        vehicleModel.Vehicle!.Transform.SetLocalPose(Drop * Vector3.UnitY, Quaternion.Identity);
        vehicleModel.SetCamera(CameraMode.Follow);
        vehicleModel.Enable();
        gameModel.State = GameState.Playing;
        Dispatch(GameEvent.StartLevel);
    }

    protected override void OnFrame()
    {
        // With no vehicle the left side is null and the comparison is false, so nothing restarts.
        if (vehicleModel.Vehicle?.Transform.Position.Y < floor)
            StartOver();
    }

    protected override void OnRemove()
    {
        gameModel.ForgetCheckPoint();
        foreach (var bundle in vehicleModel.BundleMap.Values)
            bundle.Dispose();
    }

    static void StartOver() => Stage.Replace(EditorScenes.Test);
}
