using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Inputs;

/// <summary>What the mediators of all on-screen controls share: they take hold of the car, and work it while the run is on.</summary>
public abstract class CarControlMediator<TView>(IGameModel gameModel, IVehicleModel vehicleModel, ISceneModel sceneModel) : Mediator<TView>
    where TView : View
{
    /// <summary>Slower than this, in m/s, the car counts as standing.</summary>
    protected const float reverseTreshold = 0.82f;

    /// <summary>Null until there is a car.</summary>
    protected VehicleController? Controller { get; private set; }

    /// <summary>In m/s; negative when the car rolls backwards.</summary>
    protected float ForwardSpeed => Controller?.Body.LocalVelocity.Z ?? 0;

    protected bool IsPlaying => gameModel.State == GameState.Playing;

    protected virtual void OnCarTaken(VehicleController controller) { }

    /// <summary>Once in each frame of a run.</summary>
    protected virtual void Drive(VehicleController controller) { }

    protected override void OnRegister()
    {
        Listen(Context, GameEvent.StartLevel, TakeCar);
        TakeCar();
    }

    protected sealed override void OnFrame()
    {
        if (IsPlaying && Controller is { } controller)
            Drive(controller);
    }

    // A layout that comes on show takes the car itself, for it may have been hidden at the start of the run.
    protected override void OnEnable() => TakeCar();

    /// <summary>Only a layout on show takes the car: a hidden one would set the car's steering lock for nothing.</summary>
    protected void TakeCar()
    {
        if (Owner.IsRunning && sceneModel.CarLoaded && vehicleModel.Vehicle?.Find<VehicleController>() is { } controller)
            OnCarTaken(Controller = controller);
    }
}
