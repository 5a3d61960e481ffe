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
    float openingLeft = OpeningPause + OpeningSeconds;
    bool isDragging;

    // In pixels, as the pointer is; z stays 0.
    Vector3 lastPos, delta;
    Vector3 targetPosition;
    Vector3 lastCameraPosition;
    Quaternion lastCameraRotation;
    Routine? wayBack;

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

    /// <summary>The flight to a part, while it lasts.</summary>
    public Tween focusTween { get; private set; }

    Transform Eye => garageCamera.Transform;

    /// <summary>Shifts the camera sideways, in orbit only: a tab opened while it looks at a part leaves the shift as it was.</summary>
    public void MoveToTarget(float target)
    {
        if (standartMode)
            Tween.Value(this, xShift, target, ShiftSeconds, static (orbit, shift) => orbit.xShift = shift);
    }

    public void FocusObject(SceneObject go)
    {
        var viewpoint = go.FindChild(VehicleDecalController.ViewpointName) ?? throw new ArgumentException($"\"{go.Name}\" has no viewpoint.", nameof(go));
        StopMoving();

        // Caught on its way back, the camera still has the orbit's pose to return to: one saved in mid-flight would end in a jump.
        if (standartMode)
            (lastCameraPosition, lastCameraRotation) = (Eye.Position, Eye.Rotation);
        standartMode = false;
        var part = go.Transform.Position;
        focusTween = Tween.Position(Eye, viewpoint.Transform.Position, FlightSeconds).EachStep(() => Tween.Face(Eye, part, AimSeconds));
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

    /// <summary>A popup, or the photo screen taking its picture, holds the camera where it is.</summary>
    public void OnPopupOpened(IEvent heard) => (locked, isDragging) = (true, false);

    public void OnPopupClosed(IEvent heard) => locked = false;

    protected override void OnStart() => Controls.MultiTouch = false;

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
        targetPosition = target.Position + new Vector3(MathF.Sin(xPhase) * radius, yPhase, MathF.Cos(xPhase) * radius);
        Eye.Position = targetPosition;
        Eye.Face(target.Position);
        Eye.Position -= Eye.Right * xShift;
        delta = Vector3.Zero;
    }

    // Late in the frame, because the aspect adapter writes its own field of view back earlier in each one.
    void ZoomIn()
    {
        openingLeft = MathF.Max(0, openingLeft - Clock.Delta);
        var left = Maths.Saturate(openingLeft / OpeningSeconds);
        garageCamera.FieldOfView = garageCamera.Get<CameraAspectRatioAdapter>().defaultFieldOfView + OpeningWidth * left * left;
    }

    // A drag that begins on the hub's panels is theirs: scrolling a shop's shelves turns nothing.
    void FollowDrag()
    {
        var pointer = new Vector3(Controls.Pointer, 0);
        if (Controls.WasPressed(Key.MouseLeft))
            (isDragging, lastPos) = (!Pointer.IsOverInterface, pointer);
        else if (isDragging && Controls.IsHeld(Key.MouseLeft))
            (delta, lastPos) = (pointer - lastPos, pointer);
        else
            isDragging = false;

        xPhaseTarget += delta.X * xSensitivity;
        yPhaseTarget = Math.Clamp(yPhaseTarget - delta.Y * ySensitivity, LowestHeight, GreatestHeight);
    }

    void StopMoving()
    {
        wayBack?.Stop();
        Tween.StopAll(Eye);
    }

    // A routine rather than the tween's own ending: closing the paint tab stops every tween.
    IEnumerator<Wait> ResumeOrbitOnArrival()
    {
        yield return Wait.Seconds(FlightSeconds);
        standartMode = true;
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
        ListenToEvent(Context, PopupEvents.PopupOpened, View.OnPopupOpened);
        ListenToEvent(Context, PopupEvents.PopupClosed, View.OnPopupClosed);
        ListenToEvent(Context, GameEvent.LockGarageCamera, View.OnPopupOpened);
        ListenToEvent(Context, GameEvent.UnlockGarageCamera, View.OnPopupClosed);
    }
}
