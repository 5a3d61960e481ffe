using Vellorun.Game.ScreenScenes.Frame;
using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.ScreenScenes.Car;

public sealed class CarTestBootstrap() : ContextRoot(new CarTestContext());

/// <summary>A car that stands in the scene, driven with the keys; "5" puts it back at the origin.</summary>
public sealed class CarTestContext : ScreenTestContext
{
    protected override int? FrameRate => null;

    protected override void BindStart() => On(ContextEvent.Start).Run<InitCarTestCommand>();

    protected override void BindScene()
    {
        Mediate<CarLights, CarLightsMediator>();
        MediateControls();
        Key("5", "Back to the start").Run<ResetCarCommand>();
    }
}

/// <summary>Takes the last enabled car of the scene as the player's, and hands it to the controls as a run does.</summary>
public sealed class InitCarTestCommand(IVehicleModel vehicleModel, ISceneModel sceneModel, IGameModel gameModel) : Command
{
    public override void Execute()
    {
        gameModel.State = GameState.Playing;
        foreach (var controller in Stage.All<VehicleController>())
        {
            if (controller.Enabled)
                vehicleModel.Vehicle = controller.Owner;
        }

        sceneModel.CarLoaded = true;
        Dispatch(GameEvent.StartLevel);
    }
}

/// <summary>Puts the car at the origin, upright and at rest. Without a car it does nothing.</summary>
public sealed class ResetCarCommand(IVehicleModel vehicleModel) : Command
{
    public override void Execute()
    {
        if (vehicleModel.Vehicle is not { } car)
            return;
        car.Transform.Position = Vector3.Zero;
        car.Transform.Euler = Vector3.Zero;
        var body = car.Get<RigidBody>();
        body.Kinematic = true;
        body.Kinematic = false;

        // Switching the body over and back within the frame leaves it as it was, speed and all: it is stopped here.
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
