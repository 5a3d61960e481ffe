using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Inputs;

/// <summary>Each carries the pointer's place on the screen, unless it was a key.</summary>
public enum BrakePedalEvent { Pressed, Released }

/// <summary>The brake pedal, which reverses once the car stands. Its key is S.</summary>
public sealed class BrakeView : BasePedalView
{
    public bool State { get; private set; }

    protected override void OnDown(Vector2? pointer)
    {
        SetPedalPressedState();
        Raise(GameEvent.BrakePress, State);
        State = true;
        Raise(GameEvent.Brake, true);
        RaiseAt(BrakePedalEvent.Pressed, pointer);
    }

    protected override void OnUp(Vector2? pointer)
    {
        SetPedalReleasedState();
        Raise(GameEvent.BrakeRelease, State);
        State = false;
        Raise(GameEvent.Brake, false);
        RaiseAt(BrakePedalEvent.Released, pointer);
    }

    protected override void OnDrag(Vector2 pointer) => Raise(BrakePedalEvent.Pressed, pointer);
}

/// <summary>It writes the same inputs as the throttle's mediator, and must have the last word.</summary>
[RunsAfter(typeof(ThrottleMediator))]
public sealed class BrakeMediator(IGameModel gameModel, IVehicleModel vehicleModel, ISceneModel sceneModel)
    : CarControlMediator<BrakeView>(gameModel, vehicleModel, sceneModel)
{
    bool reverseMode;

    protected override void OnRegister()
    {
        base.OnRegister();
        DispatchToContext(BrakePedalEvent.Pressed);
        Listen(View, GameEvent.BrakePress, ReverseIfStanding);
        Listen<bool>(View, GameEvent.Brake, isOn => Dispatch(GameEvent.Brake, isOn && !reverseMode));
        Listen(View, GameEvent.BrakeRelease, LetGo);
    }

    // A pause takes the pedal away from under whatever holds it.
    protected override void OnRemove()
    {
        if (View.State && Controller is { IsAlive: true })
            LetGo();
    }

    protected override void Drive(VehicleController controller)
    {
        View.Follow(Key.S);
        if (!View.State)
        {
            controller.brakeInput = 0;
            return;
        }

        reverseMode = ForwardSpeed <= reverseTreshold;
        Dispatch(GameEvent.Reverse, reverseMode);
        Dispatch(GameEvent.Brake, !reverseMode);
        (controller.throttleInput, controller.brakeInput) = reverseMode ? (-1, 0) : (0, 1);
    }

    void ReverseIfStanding()
    {
        if (Math.Abs(ForwardSpeed) <= reverseTreshold)
            SetReverse(true);
    }

    void LetGo()
    {
        SetReverse(false);
        Controller?.throttleInput = 0;
    }

    void SetReverse(bool isOn)
    {
        Dispatch(GameEvent.Reverse, isOn);
        Dispatch(GameEvent.Brake, false);
        reverseMode = isOn;
        Controller?.brakeInput = 0;
        Controller?.reverseMode = isOn;
    }
}
