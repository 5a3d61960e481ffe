using Vellorun.Game.Editor.Editing;
using static Vellorun.Engine.Input.Controls;

namespace Vellorun.Game.Editor.Viewing;

/// <summary>
/// The editor's camera, which stays where it is put and turns to look at a focus point, or looks down on a map. The
/// focus follows the piece being placed; the camera moves only when the maker moves it. All speeds are per frame.
/// </summary>
public sealed class EditorCameraView : View
{
    const float Speed = 0.4f, FastSpeed = 4;
    const float ZoomPerSpeed = 0.09f, ZoomPerNotch = 0.13f, ZoomPerDoubleClick = 0.6f;
    const float DoubleClickSeconds = 0.2f, GlideSeconds = 1;
    const float MetresPerPixel = 0.18f;
    const float MapDrift = 0.025f, FastMapDrift = 0.125f;
    const float MapSize = 65, SmallestMapSize = 5;
    const float MapNear = -3000, EditorNear = 0.3f;

    // Zooming closes a share of the distance, so from the focus itself there would be no way back.
    const float Closest = 1;

    static readonly Vector3 mapPosition = new(50, 75, 85), mapAngles = new(40, -134, 0);
    static readonly Key[] flyingKeys = [Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E];

    // Keys that were still down from a test drive when the editor came back: the camera waits until they are let go.
    readonly HashSet<Key> heldOver = [];

    Transform target = null!;
    Tween glide;
    double mouseButtonDownTime = double.NegativeInfinity;
    bool dontLookTarget;

    [Inject] public CameraModel cameraModel { get; set; } = null!;

    /// <summary>Stands at the view's own object in the editor's mode, and goes back there from the map.</summary>
    public required Camera Camera { get; init; }

    public required Camera SmallCamera { get; init; }

    /// <summary>The focus no longer follows the pieces.</summary>
    public bool freeCamera { get; set; }

    public bool inputDisabled { get; set; }
    public LevelEditorCameraType cameraType { get; private set; }

    public Vector3 Focus => target.Position;

    /// <summary>Where the pointer was in the last frame of a drag in the editor's mode; none while the button is up.</summary>
    public Vector2? mouseMoveLastPos { get; private set; }

    /// <summary>How far the pointer went in this frame of the drag, in screen pixels.</summary>
    public Vector2 mouseMoveDelta { get; private set; }

    /// <summary>A drag on the map, from <see cref="mousePosition"/>.</summary>
    public bool isDragging { get; private set; }

    public Vector2 mousePosition { get; private set; }

    Transform Eye => Camera.Transform;

    public void SetCameraTarget(SceneObject piece)
    {
        if (Refocus())
            target.Position = piece.Transform.Position;
    }

    public void SetCameraTargetWithAnim(SceneObject focus)
    {
        if (Refocus())
            glide = Tween.Position(target, focus.Transform.Position, GlideSeconds);
    }

    public void CameraTypeChanged(LevelEditorCameraType type)
    {
        cameraType = type;
        if (type == LevelEditorCameraType.Map)
        {
            (Camera.IsOrthographic, Camera.HalfHeight, Camera.Near) = (true, MapSize, MapNear);
            Eye.SetLocalPose(mapPosition, Rotations.FromEuler(mapAngles));
        }
        else if (type == LevelEditorCameraType.Editor)
        {
            (Camera.IsOrthographic, Camera.Near) = (false, EditorNear);
            Eye.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }
    }

    protected override void OnStart()
    {
        target = Stage.ActiveScene.Add(new SceneObject("CameraTarget")).Transform;
        cameraModel.camera = Camera;
        heldOver.UnionWith(flyingKeys.Where(IsHeld));
    }

    protected override void OnLateFrame()
    {
        if (inputDisabled)
            return;

        var speed = EditorInput.Shift ? FastSpeed : Speed;
        if (cameraType == LevelEditorCameraType.Editor)
            UpdateEditor(speed);
        else
            UpdateMap(speed);
    }

    float Axis(Key less, Key more) => InputField.IsAnyTyping ? 0 : (Flies(more) ? 1 : 0) - (Flies(less) ? 1 : 0);

    bool Flies(Key key)
    {
        if (!IsHeld(key))
            heldOver.Remove(key);
        return IsHeld(key) && !heldOver.Contains(key);
    }

    bool Refocus()
    {
        dontLookTarget = false;
        if (!freeCamera)
            glide.Stop();
        return !freeCamera;
    }

    void UpdateEditor(float speed)
    {
        // Up and down, the focus goes along the world's axis and the camera along its own.
        var rise = Axis(Key.Q, Key.E) * speed * Vector3.UnitY;
        target.Position += rise;
        Move(rise);
        Zoom(Axis(Key.S, Key.W) * speed * ZoomPerSpeed);
        MoveSideways(speed);

        if (WasPressed(Key.MouseLeft) && EditorInput.IsOverLevel)
        {
            if (Clock.Time - mouseButtonDownTime < DoubleClickSeconds)
                Zoom(ZoomPerDoubleClick);
            (mouseButtonDownTime, mouseMoveLastPos) = (Clock.Time, Controls.Pointer);
        }

        if (!IsHeld(Key.MouseLeft))
            mouseMoveLastPos = null;
        if (mouseMoveLastPos is { } last && EditorInput.IsOverLevel)
            mouseMoveDelta = Controls.Pointer - last;
        mouseMoveLastPos = mouseMoveLastPos is null ? null : Controls.Pointer;

        Zoom(MathF.Sign(Wheel) * ZoomPerNotch);
        Move(new(-mouseMoveDelta * MetresPerPixel, 0));
        mouseMoveDelta = Vector2.Zero;
        if (dontLookTarget)
            return;
        Eye.Face(target.Position);
        SmallCamera.Transform.Face(target.Position);
    }

    // A drag works like a joystick: the map drifts for as long as the pointer is away from where it went down.
    void UpdateMap(float speed)
    {
        MoveSideways(speed);
        Camera.HalfHeight = Math.Max(Camera.HalfHeight + MathF.Sign(Wheel), SmallestMapSize);
        if (WasPressed(Key.MouseLeft) && !isDragging)
            (isDragging, mousePosition) = (true, Controls.Pointer);
        if (!IsHeld(Key.MouseLeft))
            isDragging = false;
        if (isDragging)
            Move((EditorInput.Shift ? FastMapDrift : MapDrift) * (mousePosition.X - Controls.Pointer.X) * Vector3.UnitX);
    }

    void MoveSideways(float speed)
    {
        var sideways = Axis(Key.A, Key.D);
        dontLookTarget |= sideways != 0;
        Move(sideways * speed * Vector3.UnitX);
    }

    // Neither touches the camera when it is not to move: each write through the turned rig rounds its position anew.
    void Move(Vector3 inOwnAxes)
    {
        if (inOwnAxes != Vector3.Zero)
            Eye.Position += Eye.DirectionToWorld(inOwnAxes);
    }

    void Zoom(float share)
    {
        if (share < 0 || share > 0 && Vector3.Distance(Eye.Position, target.Position) > Closest)
            Eye.Position = Vector3.Lerp(Eye.Position, target.Position, share);
    }
}

public sealed class EditorCameraMediator : Mediator<EditorCameraView>
{
    LevelEditorCameraType? requested;

    protected override void OnRegister()
    {
        Listen<SceneObject>(Context, EditorEvents.PieceCreated, View.SetCameraTarget);
        Listen<bool>(Context, EditorEvents.CameraModeChanged, free => View.freeCamera = free);
        Listen<bool>(Context, EditorEvents.IsCameraInputDisabled, disabled => View.inputDisabled = disabled);
        Listen<SceneObject>(Context, CameraEvent.FocusToTarget, View.SetCameraTargetWithAnim);
        Listen(Context, EditorEvents.EnableInputRequest, () => View.inputDisabled = false);
        Listen(Context, EditorEvents.DisableInputRequest, () => View.inputDisabled = true);

        // The first of these two is passed over when the event comes without a type.
        Listen<LevelEditorCameraType>(Context, CameraEvent.CameraTypeChanged, type => requested = type);
        Listen(Context, CameraEvent.CameraTypeChanged, OnCameraChangedEvent);
    }

    void OnCameraChangedEvent()
    {
        if (requested is { } type)
            View.CameraTypeChanged(type);
        else
            Log.Error("[ERROR] : [EditorCameraMediator-> OnCameraChangedEvent()] Expected LevelEditorCameraType enum, got null. Payload cannot be null!");
        requested = null;
    }
}
