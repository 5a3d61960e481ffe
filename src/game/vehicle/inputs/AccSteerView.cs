using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Inputs;

/// <summary>Steering by tilting the device. Its pedals come to wherever they are pressed.</summary>
public sealed class AccSteerView : View
{
    public Pane? movableThrottleImage { get; set; }
    public Pane? movableBrakeImage { get; set; }

    /// <summary>The picture that shows how to steer, with its keys.</summary>
    public SceneObject? TiltHint { get; set; }
}

public sealed class AccSteerMediator(IGameModel gameModel, IVehicleModel vehicleModel, ISceneModel sceneModel)
    : CarControlMediator<AccSteerView>(gameModel, vehicleModel, sceneModel)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Listen<Vector2>(Context, ThrottlePedalEvent.Pressed, point => View.movableThrottleImage?.CentreOn(point));
        Listen<Vector2>(Context, BrakePedalEvent.Pressed, point => View.movableBrakeImage?.CentreOn(point));
    }

    protected override void OnCarTaken(VehicleController controller) => controller.maxSteerAngle = GameConfig.TireSteeringMaxAngle;

    protected override void OnPhysicsStep()
    {
        if (IsPlaying)
            Controller?.steerInput = Controls.Tilt * GameConfig.AccelerometerSensitivity;
    }
}
