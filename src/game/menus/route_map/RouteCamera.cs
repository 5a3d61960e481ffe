namespace Vellorun.Game.Menus.RouteMap;

/// <summary>
/// The route map's camera, which the player pans sideways by dragging the map: the map follows the pointer, the camera follows a
/// target smoothly, and the target stays within the map's ends.
/// </summary>
public sealed class RouteCamera : View
{
    public enum RouteMoveState { None, Pressed, Locked }

    /// <summary>World units per pointer pixel.</summary>
    public const float MouseSensitivity = 0.2f;

    public const float MomentumCoeff = 2.65f;
    public const float Smoothing = 6;
    public const float Depth = -20;

    const float TargetDepth = -2;

    Camera _camera = null!;
    Vector2 _lastPosition;
    Vector3 _downPosition;
    Vector3 _targetPos;
    Vector2 _deltaPos;
    Vector2 _lastDeltaPos;
    Vector3 _tempPos;
    RouteMoveState _routeMoveState;
    Area cameraLimitRect;
    Vector3 leftPosition;
    Vector3 rightPosition;

    /// <summary>Its children are the level markers, in level order.</summary>
    public Transform Markers { get; set; } = null!;

    public Transform LeftBorder { get; set; } = null!;
    public Transform RightBorder { get; set; } = null!;

    public Vector3 TargetPosition => _targetPos;
    public RouteMoveState MoveState => _routeMoveState;

    /// <summary>A page is as wide as the view.</summary>
    float PageWidth => 2 * _camera.HalfHeight * _camera.Aspect;

    public void Init()
    {
        _tempPos = Vector3.Zero;
        _camera = Get<Camera>();
        cameraLimitRect = new Area(0, 0, 2550, 0);
        _camera.IsMain = true;
        Transform.Rotation = Quaternion.Identity;
        _routeMoveState = RouteMoveState.None;
        Controls.MultiTouch = false;
    }

    /// <summary>Puts the camera on the marker of a level at once, or one marker step beyond it when that level was just unlocked.</summary>
    public void Center(int index, bool unlocked)
    {
        var count = Markers.Owner.Children.Count;
        var a = Math.Max(index, 1);
        if (a >= count)
            a = count - 1;

        var point = MarkerAt(a);
        if (a > 1 && unlocked)
            point += point - MarkerAt(a - 1);
        Transform.Position = point with { Z = Depth };
        _targetPos = KeepInRange(point with { Z = TargetDepth });
    }

    public void GotoNextPage(int pagingFactor) => _targetPos.X += PageWidth * pagingFactor;

    public int GetPageNumber() => Math.Clamp((int)(_targetPos.X / PageWidth), 0, GetTotalPage());

    public int GetTotalPage() => (int)((RightBorder.Position.X - LeftBorder.Position.X) / PageWidth);

    public Vector3 KeepInRange(Vector3 target) => new(
        Math.Clamp(target.X, cameraLimitRect.Min.X, cameraLimitRect.Max.X), Math.Clamp(target.Y, cameraLimitRect.Min.Y, cameraLimitRect.Max.Y), Depth);

    protected override void OnFrame()
    {
        if (_camera is null)
            return;

        Raise(RouteCameraEvents.OnRouteCameraInit, this);
        FollowPointer();
        _targetPos = KeepInRange(_targetPos);
        if (_routeMoveState == RouteMoveState.Pressed)
            Raise(RouteCameraEvents.MovedWithTouch, _targetPos.X - Transform.Position.X);
        if (Transform.Position != _targetPos)
            Transform.Position = Vector3.Lerp(Transform.Position, _targetPos, Math.Min(Clock.Delta * Smoothing, 1));
        NudgeFromBorders();
    }

    Vector3 MarkerAt(int number) => Markers.Owner.Children[number - 1].Transform.Position;

    void FollowPointer()
    {
        var over = Pointer.IsOverInterface;
        var (pressed, released, held) = (Controls.WasPressed(Key.MouseLeft), Controls.WasReleased(Key.MouseLeft), Controls.IsHeld(Key.MouseLeft));
        if (pressed && over)
            _routeMoveState = RouteMoveState.Locked;
        else if (released && _routeMoveState == RouteMoveState.Locked)
            _routeMoveState = RouteMoveState.None;
        if (_routeMoveState == RouteMoveState.Locked || _routeMoveState == RouteMoveState.None && over)
            return;

        var pointer = Controls.Pointer;
        if (pressed)
        {
            _routeMoveState = RouteMoveState.Pressed;
            _lastPosition = pointer;
            _downPosition = Transform.Position;
        }

        if (_routeMoveState == RouteMoveState.Pressed && !held)
        {
            // The last frame's movement, reversed, carries the map on a little.
            var momentum = _lastDeltaPos - (pointer - _lastPosition);
            _targetPos.X += momentum.X * MomentumCoeff * Clock.Delta;
            _targetPos.Y += momentum.Y * MomentumCoeff * Clock.Delta;
            _routeMoveState = RouteMoveState.None;
        }
        else if (_routeMoveState == RouteMoveState.Pressed)
        {
            _lastDeltaPos = _deltaPos = pointer - _lastPosition;
            _targetPos = new(_downPosition.X - _deltaPos.X * MouseSensitivity, _downPosition.Y - _deltaPos.Y * MouseSensitivity, TargetDepth);
        }
        else
        {
            _routeMoveState = RouteMoveState.None;
        }
    }

    // Should the view be wider than the map, the ends push it back until they lie outside it.
    void NudgeFromBorders()
    {
        leftPosition = ViewportPoint(LeftBorder.Position);
        rightPosition = ViewportPoint(RightBorder.Position);
        if (leftPosition.X > 0)
            _targetPos.X += leftPosition.X;
        if (rightPosition.X < 1)
            _targetPos.X -= 1 - rightPosition.X;
    }

    Vector3 ViewportPoint(Vector3 world)
    {
        var seen = _camera.WorldToScreen(world);
        var frame = _camera.Frame;
        _tempPos = new((seen.X - frame.Min.X) / frame.Size.X, (seen.Y - frame.Min.Y) / frame.Size.Y, seen.Z);
        return _tempPos;
    }
}

public sealed class RouteCameraMediator(ILevelModel levelModel) : Mediator<RouteCamera>
{
    protected override void OnRegister()
    {
        // On the level that the map opens with, the one that its screen shows: just after a level was won for the first time,
        // that is the next one, whose marker lies where one step beyond the level won would reach. A map opened again later, or
        // after a restart, puts the camera and the lit page on the same place, whatever else has or has not been seen in between.
        View.Init();
        View.Center(levelModel.CurrentLevelIndex, unlocked: false);
        Listen<int>(Context, RouteCameraEvents.RequestMoveToNextPage, View.GotoNextPage);
        DispatchToContext(RouteCameraEvents.OnRouteCameraInit);
        DispatchToContext(RouteCameraEvents.MovedWithTouch);
    }
}
