/*
 * Turns the throttle pedal, pressed by pointer or key, into events and into the car's throttle
 * input. The view notes whether the pedal is down and raises the events; the mediator hands these
 * to the context and, in Drive, reads the noted state back to set the controller's inputs.
 */
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Inputs;

/// <summary>Each carries the pointer's place on the screen, unless it was a key.</summary>
public enum ThrottlePedalEvent { Pressed, Released }

/// <summary>The throttle pedal. Its key is W.</summary>
public sealed class ThrottleView : BasePedalView
{
    public bool runningState { get; private set; }

    protected override void OnDown(Vector2? pointer)
    {
        SetPedalPressedState();
        runningState = true;
        Raise(GameEvent.Forward, true);
        RaiseAt(ThrottlePedalEvent.Pressed, pointer);
    }

    protected override void OnUp(Vector2? pointer)
    {
        SetPedalReleasedState();
        runningState = false;
        Raise(GameEvent.Forward, false);
        RaiseAt(ThrottlePedalEvent.Released, pointer);
    }

    /// <summary>
    /// Repeats Pressed with the new place but not Forward, so a listener may get Pressed many times
    /// for one press.
    /// </summary>
    protected override void OnDrag(Vector2 pointer) => Raise(ThrottlePedalEvent.Pressed, pointer);
}

public sealed class ThrottleMediator(IGameModel gameModel, IVehicleModel vehicleModel, ISceneModel sceneModel)
    : CarControlMediator<ThrottleView>(gameModel, vehicleModel, sceneModel)
{
    bool _reverse;

    protected override void OnRegister()
    {
        base.OnRegister();
        DispatchToContext(ThrottlePedalEvent.Pressed);
        DispatchToContext(ThrottlePedalEvent.Released);
        DispatchToContext(GameEvent.Forward);
        Listen<bool>(Context, GameEvent.Reverse, isOn => _reverse = isOn);
    }

    protected override void Drive(VehicleController controller)
    {
        // Stands before the reverse check, so the key is still followed while reverse leaves both
        // inputs untouched.
        View.Follow(Key.W);
        if (_reverse)
            return;

        // A car that rolls backwards unasked is brought to a stand.
        var rollsBack = ForwardSpeed < -reverseTreshold;
        Dispatch(GameEvent.BrakePress, rollsBack);
        Dispatch(GameEvent.Brake, rollsBack);
        controller.brakeInput = rollsBack ? 1 : 0;
        // The conditional binds last, so any one of the three gives full throttle.
        controller.throttleInput = rollsBack || View.runningState || !NosView.isNosRelease ? 1 : 0;
    }
}
