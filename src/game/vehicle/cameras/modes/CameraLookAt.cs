/*
 * Eases the camera toward a position, the direction of the target and a field of view, each at its
 * own damping. Enabling takes the position and field of view from the camera as it stands; input
 * then shifts these goals, and the camera follows them. Disabling puts back the field of view
 * saved on enabling, so the two calls belong in pairs.
 */
namespace Vellorun.Game.Vehicle.Cameras.Modes;

/// <summary>Stays where it is and turns after the car.</summary>
public sealed class CameraLookAt : CameraMode
{
    Camera? m_camera;
    Vector3 m_position;
    float m_fov, m_savedFov;

    public float damping { get; set; } = 6;
    public float minFov { get; set; } = 10;
    public float maxFov { get; set; } = 60;
    public float fovSpeed { get; set; } = 20;
    public float fovDamping { get; set; } = 4;
    public bool autoFov { get; set; }
    public string fovAxis { get; set; } = WheelAxis;
    public bool enableMovement { get; set; }
    public float movementSpeed { get; set; } = 2;
    public float movementDamping { get; set; } = 5;
    public string forwardAxis { get; set; } = "";
    public string sidewaysAxis { get; set; } = "";
    public string verticalAxis { get; set; } = "";

    public override void Initialize(Transform self) => m_camera = self.Owner.FindBelow<Camera>();

    public override void OnModeEnable(Transform self, Transform? target, Vector3 targetOffset)
    {
        m_position = self.Position;
        m_fov = m_savedFov = m_camera?.FieldOfView ?? 0;
    }

    public override void Update(Transform self, Transform? target, Vector3 targetOffset)
    {
        var delta = Clock.Delta;
        if (enableMovement)
        {
            // Height is dropped before normalising, so moving forward stays level and keeps its
            // speed while the camera looks down.
            m_position += movementSpeed * delta * ((self.Forward with { Y = 0 }).Direction() * GetInputForAxis(forwardAxis)
                + self.Right * GetInputForAxis(sidewaysAxis) + self.Up * GetInputForAxis(verticalAxis));
        }

        self.Position = Maths.Blend(self.Position, m_position, movementDamping * delta);
        if (target is not null)
            self.Rotation = Maths.Blend(self.Rotation, Rotations.Facing(target.Position + targetOffset - self.Position), damping * delta);

        // With the defaults a wheel notch gives 0.1 * 20, narrowing the goal by 2. Frame time is
        // left out, since a notch is a single event.
        m_fov = Math.Clamp(m_fov - GetInputForAxis(fovAxis) * fovSpeed, minFov, maxFov);
        m_camera?.FieldOfView = Maths.Blend(m_camera.FieldOfView, m_fov, fovDamping * delta);
    }

    public override void OnModeDisable(Transform self, Transform? target, Vector3 targetOffset) => m_camera?.FieldOfView = m_savedFov;
}
