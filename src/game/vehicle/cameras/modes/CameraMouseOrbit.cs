namespace Vellorun.Game.Vehicle.Cameras.Modes;

/// <summary>Circles the car as the player drags.</summary>
public sealed class CameraMouseOrbit : CameraMode
{
    const float EasingSeconds = 1.5f;

    // Round the car in radians, and above it in metres.
    float xPhase, yPhase, xPhaseTarget, yPhaseTarget;

    // What it circles, and with what; taken again when a new level's car has come in place of the one that it circled.
    Transform? camTarget, gameCamera;

    public float radius { get; set; } = 8;

    /// <summary>For each pixel of a drag.</summary>
    public float xSensitivity { get; set; } = 0.01f;

    public float ySensitivity { get; set; } = 0.01f;
    public float yMinHeight { get; set; } = 2;
    public float yMaxHeight { get; set; } = 15;
    public float xShift { get; set; }
    public bool standartMode { get; set; } = true;
    public bool shiftEnabled { get; set; } = true;
    public bool locked { get; set; }

    public override void Update(Transform self, Transform? target, Vector3 targetOffset)
    {
        if (camTarget is not { Owner.IsAlive: true } || gameCamera is null)
            (camTarget, gameCamera) = (target, self);
        if (locked || !standartMode || camTarget is null)
            return;

        var isDragging = Controls.IsHeld(Key.MouseLeft) && !Controls.WasPressed(Key.MouseLeft) && !Pointer.IsOverInterface;
        var delta = isDragging ? Controls.PointerTravel : default;
        xPhaseTarget += delta.X * xSensitivity;
        yPhaseTarget = Math.Clamp(yPhaseTarget - delta.Y * ySensitivity, yMinHeight, yMaxHeight);

        // Tweens stand still with the clock, so starting more of them during a pause would only pile them up.
        if (Clock.Delta > 0)
        {
            Tween.Value(this, xPhase, xPhaseTarget, EasingSeconds, static (orbit, value) => orbit.xPhase = value);
            Tween.Value(this, yPhase, yPhaseTarget, EasingSeconds, static (orbit, value) => orbit.yPhase = value);
        }

        gameCamera.Position = camTarget.Position + new Vector3(MathF.Sin(xPhase) * radius, yPhase, MathF.Cos(xPhase) * radius);
        gameCamera.Face(camTarget.Position);
        gameCamera.Position -= gameCamera.Right * xShift;
    }
}
