/*
 * Turns two buttons, or their keys, into the car's steerInput. Each frame the view polls both
 * keys, settles on a side of -1, 0 or 1 and blends the input towards it. The mediator hands it the
 * car, without which nothing is written.
 */
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Inputs;

/// <summary>One of the two steering buttons.</summary>
public sealed class SteeringButton : BasePedalView
{
    public bool pressed { get; private set; }

    protected override void OnDown(Vector2? pointer)
    {
        pressed = true;
        SetPedalPressedState();
    }

    protected override void OnUp(Vector2? pointer)
    {
        pressed = false;
        SetPedalReleasedState();
    }
}

/// <summary>Steering by two buttons, or by A and D. Left wins when both are held.</summary>
public sealed class ButtonSteeringView : View
{
    const float TurnRate = 2.1f, ReturnRate = 6.5f;

    public SteeringButton leftButton { get; set; } = null!;
    public SteeringButton rightButton { get; set; } = null!;
    public VehicleController? controller { get; set; }

    protected override void OnFrame()
    {
        leftButton.Follow(Key.A);
        rightButton.Follow(Key.D);
        var side = leftButton.pressed ? -1 : rightButton.pressed ? 1 : 0;
        // At 60 frames a second the blend amount is about 0.035 while turning and 0.108 while
        // returning to centre.
        controller?.steerInput = Maths.Blend(controller.steerInput, side, Clock.Delta * (side == 0 ? ReturnRate : TurnRate));
    }
}

public sealed class ButtonSteeringMediator(IGameModel gameModel, IVehicleModel vehicleModel, ISceneModel sceneModel)
    : CarControlMediator<ButtonSteeringView>(gameModel, vehicleModel, sceneModel)
{
    const float FullLockDegrees = 24;

    protected override void OnCarTaken(VehicleController controller)
    {
        View.controller = controller;
        // Replaces the car's own limit: steerInput is multiplied by this, and the result clamped
        // to it.
        controller.maxSteerAngle = FullLockDegrees;
    }
}
