namespace Vellorun.Game.Vehicle.Inputs;

/// <summary>A pedal that holds off the throttle and lights the reversing lamps. No layout has one: the brake reverses.</summary>
public sealed class ReverseView : View, IPointerListener
{
    readonly Vector3 _rotateVector = new(GameConfig.PedalAngle, 0, 0);
    Vector3 tilt;

    public Transform Pedal { get; set; } = null!;
    public bool State { get; private set; }

    void IPointerListener.OnPress(Vector2 point) => Hold(true);

    void IPointerListener.OnRelease(Vector2 point) => Hold(false);

    void IPointerListener.OnLeave() => Hold(false);

    protected override void OnFrame()
    {
        tilt = Vector3.Lerp(tilt, State ? _rotateVector : Vector3.Zero, Clock.Scale * GameConfig.PedalRotateSpeed);
        Pedal.LocalEuler = tilt;
    }

    void Hold(bool isHeld)
    {
        if (State != isHeld)
            Raise(GameEvent.Reverse, State = isHeld);
    }
}

public sealed class ReverseMediator(IGameModel gameModel, IVehicleModel vehicleModel, ISceneModel sceneModel)
    : CarControlMediator<ReverseView>(gameModel, vehicleModel, sceneModel)
{
    /// <summary>Whether the throttle was last said to be held.</summary>
    public bool forward { get; private set; }

    protected override void OnRegister()
    {
        base.OnRegister();
        DispatchToContext(GameEvent.Reverse);
        Listen<bool>(Context, GameEvent.Forward, isOn => forward = isOn);
    }
}
