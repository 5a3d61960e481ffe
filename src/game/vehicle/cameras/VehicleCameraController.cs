/*
 * Each late frame the rig takes up a changed target, steps the mode on a key press, hands over
 * between modes if needed, and then lets the active mode place the camera. m_prevMode and
 * m_prevTarget hold what was last taken up, so a mode or target set from outside takes effect at
 * the next late frame. The mode objects last as long as the rig and keep their settings while
 * another is active. CameraClearance works apart from this, on trigger events alone.
 */
using Vellorun.Game.Vehicle.Cameras.Modes;
using Vellorun.Game.Vehicle.Inputs;

namespace Vellorun.Game.Vehicle.Cameras;

/// <summary>The rig on the main camera: follows the car in one of four modes, and hides the scenery that it passes through.</summary>
public sealed class VehicleCameraController : Component
{
    const int ModeCount = 4;

    Transform m_transform = null!;
    Mode m_prevMode;
    Transform? m_prevTarget;
    RigidBody? m_targetRigidbody;
    Vector3 m_localTargetOffset;

    public enum Mode { AttachTo, SmoothFollow, MouseOrbit, LookAt }

    /// <summary>The main camera's rig, if there is one.</summary>
    public static VehicleCameraController? Main => Camera.Main?.Find<VehicleCameraController>();

    public Mode mode { get; set; } = Mode.SmoothFollow;

    /// <summary>What it follows; nothing once that has been destroyed.</summary>
    public Transform? target
    {
        get => field is { Owner.IsAlive: true } ? field : null;
        set;
    }

    /// <summary>
    /// Read only when a target is acquired, so a change waits for the next target or the next
    /// enabling.
    /// </summary>
    public bool followCenterOfMass { get; set; }
    public Key changeCameraKey { get; set; } = Key.C;

    public CameraAttachTo attachTo { get; } = new();
    public CameraSmoothFollow smoothFollow { get; } = new();
    public CameraMouseOrbit mouseOrbit { get; } = new();
    public CameraLookAt lookAt { get; } = new();

    /// <summary>
    /// Indexed by the value of Mode, so the order must match the enum, and ModeCount the length.
    /// </summary>
    Modes.CameraMode[] m_cameraModes => field ??= [attachTo, smoothFollow, mouseOrbit, lookAt];
    Modes.CameraMode Active => m_cameraModes[(int)mode];
    Vector3 m_targetOffset => m_targetRigidbody is null ? default : target?.DirectionToWorld(m_localTargetOffset) ?? default;

    protected override void OnEnable()
    {
        NosView.isNosRelease = true;
        m_transform = Transform;
        m_transform.LocalRotation = Quaternion.Identity;
        foreach (var each in m_cameraModes)
            each.Initialize(m_transform);
        AcquireTarget();
        EnterMode();
    }

    protected override void OnLateFrame()
    {
        // A destroyed target reads as null and so differs from the remembered one, which drops its
        // body and offset too.
        if (target != m_prevTarget)
            AcquireTarget();
        // From LookAt, (3 + 1) % 4 gives 0, which is AttachTo again.
        if (Controls.WasPressed(changeCameraKey))
            mode = (Mode)(((int)mode + 1) % ModeCount);
        if (mode != m_prevMode)
        {
            // The old mode has to finish first: CameraLookAt gives back the field of view here.
            m_cameraModes[(int)m_prevMode].OnModeDisable(m_transform, target, m_targetOffset);
            EnterMode();
        }

        Active.Update(m_transform, target, m_targetOffset);
    }

    protected override void OnDisable() => m_cameraModes[(int)m_prevMode].OnModeDisable(m_transform, target, m_targetOffset);

    void EnterMode()
    {
        Active.OnModeEnable(m_transform, target, m_targetOffset);
        Active.Reset(m_transform, target, m_targetOffset);
        m_prevMode = mode;
    }

    void AcquireTarget()
    {
        if (target?.Owner.Find<VehicleViewConfig>() is { } viewConfig)
        {
            target = viewConfig.lookAtPoint ?? target;
            foreach (var each in m_cameraModes)
                each.SetViewConfig(viewConfig);
        }

        m_targetRigidbody = followCenterOfMass ? target?.Owner.Find<RigidBody>() : null;
        m_localTargetOffset = m_targetRigidbody?.CentreOfMass ?? default;
        // Stored after lookAtPoint may have replaced the car; remembering the car instead would
        // make the next frame acquire all over again.
        m_prevTarget = target;
        Active.Reset(m_transform, target, m_targetOffset);
    }
}

/// <summary>Beside the camera's trigger: hides what the camera is inside of. It goes on while the rig is off, so nothing stays hidden.</summary>
public sealed class CameraClearance : Component
{
    protected override void OnTriggerEnter(Collider other) => Show(other, false);

    protected override void OnTriggerExit(Collider other) => Show(other, true);

    static void Show(Collider other, bool isShown)
    {
        if (other.Owner.Tag != Tags.Player)
            other.Owner.FindBelow<MeshVisual>()?.Enabled = isShown;
    }
}
