using Vellorun.Game.Garage.Vinyls;
using Vellorun.Game.Vehicle.Cameras;

namespace Vellorun.Game.Garage.Cameras;

/// <summary>Circles the car as the player drags, steps aside for a shop's panel, and flies in to look at one part.</summary>
public sealed class GarageCameraController : View
{
    const float StartAngle = -11.97f, StartHeight = 1.08f, LowestHeight = 0.2f, GreatestHeight = 2;
    const float OrbitSeconds = 2, ShiftSeconds = 1, FlightSeconds = 1, AimSeconds = 0.5f, TurnBackSeconds = 0.9f;
    const float OpeningWidth = 45, OpeningPause = 2, OpeningSeconds = 3;

    // The orbit's angle in radians, and its height above the target.
    float xPhase = StartAngle, yPhase = StartHeight, xPhaseTarget = StartAngle, yPhaseTarget = StartHeight;
    float wantedShift, openingLeft = OpeningPause + OpeningSeconds;
    bool isDragging;
    Vector3 lastCameraPosition;
    Quaternion lastCameraRotation;
    Routine? wayBack;
    (float Angle, float Height)? hubView;

    public required Transform target { get; init; }
    public required Camera garageCamera { get; init; }
    public float radius { get; init; } = 12;

    /// <summary>Radians for each pixel dragged.</summary>
    public float xSensitivity { get; init; } = 0.01f;

    /// <summary>Metres for each pixel dragged.</summary>
    public float ySensitivity { get; init; } = 0.01f;

    /// <summary>How far the camera stands to its own left of the orbit.</summary>
    public float xShift { get; private set; }

    /// <summary>In orbit, rather than at a part or on the way to or from one.</summary>
    public bool standartMode { get; private set; } = true;

    public bool locked { get; private set; }

    Transform Eye => garageCamera.Transform;

    /// <summary>Shifts the camera sideways: now if it is in orbit, or else when it is back there.</summary>
    public void MoveToTarget(float target)
    {
        wantedShift = target;
        if (standartMode)
            Tween.Value(this, xShift, target, ShiftSeconds, static (orbit, shift) => orbit.xShift = shift);
    }

    public void FocusObject(SceneObject go)
    {
        var viewpoint = go.FindChild(VehicleDecalController.ViewpointName) ?? throw new ArgumentException($"\"{go.Name}\" has no viewpoint.", nameof(go));
        StopMoving();

        // Caught on its way back, the camera still has the orbit's pose to return to.
        if (standartMode)
            (lastCameraPosition, lastCameraRotation) = (Eye.Position, Eye.Rotation);
        standartMode = false;
        var part = go.Transform.Position;
        Tween.Position(Eye, viewpoint.Transform.Position, FlightSeconds).EachStep(() => Tween.Face(Eye, part, AimSeconds));
    }

    /// <summary>Flies back to the orbit. Without a focus there is nothing to do.</summary>
    public void CameraRelease()
    {
        if (standartMode)
            return;
        StopMoving();
        Tween.LocalRotation(Eye, lastCameraRotation, TurnBackSeconds);
        Tween.Position(Eye, lastCameraPosition, FlightSeconds);
        wayBack = StartRoutine(ResumeOrbitOnArrival());
    }

    /// <summary>Photo mode begins: the hub's view is kept, to come back to.</summary>
    public void KeepHubView() => hubView ??= (xPhaseTarget, yPhaseTarget);

    /// <summary>Photo mode ends: the camera swings back, the shorter way round, to the view that the hub had.</summary>
    public void ReturnToHubView()
    {
        if (hubView is not { } view)
            return;
        xPhaseTarget = view.Angle + MathF.Tau * MathF.Round((xPhase - view.Angle) / MathF.Tau);
        yPhaseTarget = view.Height;
        hubView = null;
    }

    public void OnPopupOpened()
    {
        (locked, isDragging) = (true, false);
        if (standartMode)
            StopMoving();
    }

    public void OnPopupClosed()
    {
        locked = false;
        MoveToTarget(wantedShift);
    }

    // No routine runs while the garage is hidden, so a flight that was under way would never end.
    protected override void OnEnable()
    {
        StopMoving();
        standartMode = true;
    }

    protected override void OnLateFrame()
    {
        ZoomIn();
        if (locked || !standartMode)
            return;

        FollowDrag();
        Tween.Value(this, xPhase, xPhaseTarget, OrbitSeconds, static (orbit, angle) => orbit.xPhase = angle);
        Tween.Value(this, yPhase, yPhaseTarget, OrbitSeconds, static (orbit, height) => orbit.yPhase = height);
        Eye.Position = target.Position + new Vector3(MathF.Sin(xPhase) * radius, yPhase, MathF.Cos(xPhase) * radius);
        Eye.Face(target.Position);
        Eye.Position -= Eye.Right * xShift;
    }

    // Late in the frame, because the aspect adapter writes its own field of view back earlier in each one.
    void ZoomIn()
    {
        openingLeft = MathF.Max(0, openingLeft - Clock.Delta);
        var left = Maths.Saturate(openingLeft / OpeningSeconds);
        garageCamera.FieldOfView = garageCamera.Get<CameraAspectRatioAdapter>().defaultFieldOfView + OpeningWidth * left * left;
    }

    void FollowDrag()
    {
        if (Controls.WasPressed(Key.MouseLeft))
        {
            isDragging = !Pointer.IsOverInterface;
            return;
        }

        isDragging &= Controls.IsHeld(Key.MouseLeft);
        var delta = isDragging ? Controls.PointerTravel : Vector2.Zero;
        xPhaseTarget += delta.X * xSensitivity;
        yPhaseTarget = Math.Clamp(yPhaseTarget - delta.Y * ySensitivity, LowestHeight, GreatestHeight);
    }

    void StopMoving()
    {
        wayBack?.Stop();
        Tween.StopAll(Eye);
        Tween.StopAll(this);
    }

    // A routine rather than the tween's own ending: closing the paint tab stops every tween.
    IEnumerator<Wait> ResumeOrbitOnArrival()
    {
        yield return Wait.Seconds(FlightSeconds);
        standartMode = true;
        MoveToTarget(wantedShift);
    }
}

/// <summary>Turns what happens in the hub and its shops into moves of the garage camera.</summary>
public sealed class GarageCameraMediator : Mediator<GarageCameraController>
{
    const float ShiftForPanel = -0.6f;

    protected override void OnRegister()
    {
        Listen<SceneObject>(Context, GameEvent.CameraFocus, View.FocusObject);
        Listen(Context, VinylShopEvent.EndPreviewVinyl, View.CameraRelease);
        Listen<ShopType>(Context, ScreenEvent.OpenTab, tab => View.MoveToTarget(tab is ShopType.Paint or ShopType.Vinyl ? ShiftForPanel : 0));
        Listen(Context, PopupEvents.PopupOpened, View.OnPopupOpened);
        Listen(Context, PopupEvents.PopupClosed, View.OnPopupClosed);
        Listen(Context, GameEvent.LockGarageCamera, View.OnPopupOpened);
        Listen(Context, GameEvent.UnlockGarageCamera, View.OnPopupClosed);
        Listen<GameElement>(Context, ScreenEvent.ChangeScreen, screen =>
        {
            if (screen == GameElement.PhotoScreen)
                View.KeepHubView();
            else if (screen == GameElement.GarageScreen)
                View.ReturnToHubView();
        });
    }
}
