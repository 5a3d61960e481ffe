/*
 * Turns the garage camera round its target by a drag, by a fling or by itself, once in each late
 * frame. The pointer is first read as a press, a drag or a release; then the momentum fades, and
 * whichever movement applies goes to Swing. The camera is faced to the target last, because Swing
 * may have shifted it up or down. Pointer position, movement and momentum carry over between
 * frames, so the order of these steps matters.
 */
using Vellorun.Game.Vehicle.Cameras;

namespace Vellorun.Game.Garage.Cameras;

public enum CameraMoveState { None, Pressed, Locked }

/// <summary>
/// Another orbit, which circles by itself and can be flung. It takes the place of <see cref="GarageCameraController"/>:
/// on one camera the two would fight.
/// </summary>
public sealed class GarageSetupController : Component
{
    const float sensitivityX = 0.25f, sensitivityY = 0.003f, momentumSensitivity = 0.2f;
    const float yLimitTop = 2.8f, yLimitBottom = 0.3f, DepthLimit = 3.6f;
    const float OpeningWidth = 40, OpeningSeconds = 3;
    const float IdleSeconds = 3, IdleDrag = 2.4f, FlingStrength = 3, LeastFling = 4;

    // In pixels, as the pointer is.
    Vector2 lastPos, delta, momentumDelta;

    // The camera's place when it was last clamped.
    Vector3 cameraClampVector;
    /// <summary>
    /// Pressed lasts from the press to the release, so LetGo adds the fling once and not in every
    /// frame without a press.
    /// </summary>
    CameraMoveState cameraMoveState;
    bool momentumActive, autoRotation = true;
    double lastPressedTime;

    public required Transform Target { get; init; }
    public required Transform Camera { get; init; }

    protected override void OnStart()
    {
        var usual = Camera.Owner.Get<CameraAspectRatioAdapter>().defaultFieldOfView;
        Tween.Value(Camera.Owner.Get<Camera>(), usual + OpeningWidth, usual, OpeningSeconds, static (camera, degrees) => camera.FieldOfView = degrees);
    }

    protected override void OnLateFrame()
    {
        // A second finger is a pinch or a slip, not a swing.
        if (Controls.Touches.Count > 1)
            return;

        var isHeld = Controls.IsHeld(Key.MouseLeft);
        if (!isHeld || Pointer.IsOverInterface)
            LetGo();
        else if (Controls.WasPressed(Key.MouseLeft))
            (lastPos, cameraMoveState, autoRotation) = (Controls.Pointer, CameraMoveState.Pressed, false);
        else
            (delta, lastPos, lastPressedTime) = (Controls.Pointer - lastPos, Controls.Pointer, Clock.Time);

        momentumDelta = Maths.Blend(momentumDelta, Vector2.Zero, Clock.Delta);
        momentumActive &= MathF.Abs(momentumDelta.X) >= LeastFling;
        if (autoRotation)
            delta.X = IdleDrag;
        if (momentumActive && !isHeld)
            delta.Y = 0;
        // From rest, a last drag of 10 pixels becomes a momentum of 30, which turns 30 * 0.2 *
        // 0.25 = 1.5 degrees a frame before fading; the idle turn is 2.4 * 0.25 = 0.6.
        if (isHeld || momentumActive || autoRotation)
            Swing(sensitivityX * (momentumActive ? momentumDelta.X * momentumSensitivity : delta.X), -delta.Y * sensitivityY);
        Camera.Face(Target.Position);
    }

    void LetGo()
    {
        // The idle turn resumes once the last dragging frame is more than 3 seconds old.
        autoRotation |= lastPressedTime < Clock.Time - IdleSeconds;
        if (cameraMoveState == CameraMoveState.Pressed)
            (momentumActive, momentumDelta, delta) = (true, momentumDelta + delta * FlingStrength, Vector2.Zero);
        cameraMoveState = CameraMoveState.None;
    }

    void Swing(float degrees, float rise)
    {
        var turn = Rotations.Around(Vector3.UnitY, degrees);
        // The turn is applied before the height is tested, so a camera at its upper or lower limit
        // can still circle.
        Camera.SetPose(Target.Position + turn.Turn(Camera.Position - Target.Position), turn * Camera.Rotation);
        if (Camera.Position.Y + rise is < yLimitBottom or > yLimitTop)
            return;
        var raised = Camera.Position + Camera.Up * rise;
        cameraClampVector = new(raised.X, Math.Clamp(raised.Y, yLimitBottom, yLimitTop), Math.Clamp(raised.Z, -DepthLimit, DepthLimit));
        Camera.Position = cameraClampVector;
    }
}
