namespace Vellorun.Game.Vehicle.Cameras.Modes;

/// <summary>One way of following a car. Each step is given the camera, what it follows, and a world offset from that.</summary>
public abstract class CameraMode
{
    /// <summary>The axis that the mouse wheel turns, by a tenth for each notch.</summary>
    public const string WheelAxis = "Mouse ScrollWheel";

    public virtual void SetViewConfig(VehicleViewConfig viewConfig) { }

    /// <summary>The rig has been enabled.</summary>
    public virtual void Initialize(Transform self) { }

    public virtual void OnModeEnable(Transform self, Transform? target, Vector3 targetOffset) { }

    /// <summary>Starts any smoothing afresh at the target.</summary>
    public virtual void Reset(Transform self, Transform? target, Vector3 targetOffset) { }

    public virtual void Update(Transform self, Transform? target, Vector3 targetOffset) { }

    public virtual void OnModeDisable(Transform self, Transform? target, Vector3 targetOffset) { }

    protected static float GetInputForAxis(string? axisName) => axisName switch
    {
        WheelAxis => Controls.Wheel / 10,
        "Horizontal" => Between(Key.Left, Key.Right),
        "Vertical" => Between(Key.Down, Key.Up),
        _ => 0,
    };

    static float Between(Key less, Key more) => (Controls.IsHeld(more) ? 1 : 0) - (Controls.IsHeld(less) ? 1 : 0);
}

/// <summary>Rides on the car.</summary>
public sealed class CameraAttachTo : CameraMode
{
    public Transform? attachTarget { get; set; }

    public override void SetViewConfig(VehicleViewConfig viewConfig) => attachTarget = viewConfig.driverView;

    public override void Update(Transform self, Transform? target, Vector3 targetOffset)
    {
        if ((attachTarget is { Owner.IsAlive: true } ? attachTarget : target) is { } point)
            self.SetPose(point.Position, point.Rotation);
    }
}
