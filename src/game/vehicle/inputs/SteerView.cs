using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Inputs;

/// <summary>The steering wheel: it turns with the pointer, and spins back when it is let go.</summary>
public sealed class SteerView : View, IDragListener
{
    const float CenterDeadZoneRadius = 5;
    const float UnreachableLock = 1.1f;

    float _maxAngle = 1, _wheelFreeSpeed, _wheelAngle, _wheelTempAngle, _wheelNewAngle;
    Vector2 _wheelCenter, _touchPos;
    bool _isHold;

    /// <summary>From about -0.91 at full left lock to as much at full right.</summary>
    public float Value => _wheelAngle / (_maxAngle * UnreachableLock);

    /// <summary>The wheel's picture, which turns about its own centre.</summary>
    Pane _wheelRect => Get<Pane>();

    Vector2 Arm => _touchPos - _wheelCenter;

    /// <summary>Degrees between straight up and the pointer, on either side.</summary>
    float PointerAngle => float.RadiansToDegrees(MathF.Atan2(MathF.Abs(Arm.X), Arm.Y));

    void IPointerListener.OnPress(Vector2 point)
    {
        // Taken now and not at the start, since the window may have been resized.
        (_isHold, _touchPos, _wheelCenter) = (true, point, _wheelRect.ScreenArea.Centre);
        _wheelTempAngle = PointerAngle;
    }

    void IDragListener.OnDrag(Vector2 point, Vector2 travel) => _touchPos = point;

    void IPointerListener.OnRelease(Vector2 point) => _isHold = false;

    protected override void OnStart() => (_maxAngle, _wheelFreeSpeed) = (GameConfig.SteerMaxAngle, GameConfig.SteerRestoreSpeed * 100);

    protected override void OnFrame()
    {
        if (_isHold)
            FollowPointer();
        else
            _wheelAngle = Maths.Approach(_wheelAngle, 0, _wheelFreeSpeed);
        Transform.LocalEuler = new(0, 0, -_wheelAngle);
    }

    void FollowPointer()
    {
        _wheelNewAngle = PointerAngle;
        var turned = _wheelNewAngle - _wheelTempAngle;
        if (Arm.Length() > CenterDeadZoneRadius)
            _wheelAngle = Math.Clamp(_wheelAngle + (Arm.X > 0 ? turned : -turned), -_maxAngle, _maxAngle);
        _wheelTempAngle = _wheelNewAngle;
    }
}

public sealed class SteerMediator(IGameModel gameModel, IVehicleModel vehicleModel, ISceneModel sceneModel)
    : CarControlMediator<SteerView>(gameModel, vehicleModel, sceneModel)
{
    const float KeyRate = 3;

    protected override void Drive(VehicleController controller)
    {
        var (leftSide, rightSide) = (Controls.IsHeld(Key.A), Controls.IsHeld(Key.D));
        var down = leftSide || rightSide;
        controller.steerInput = down ? Maths.Blend(controller.steerInput, leftSide ? -1 : 1, Clock.Delta * KeyRate) : View.Value;
    }
}
