namespace Vellorun.Game.Vehicle.Cameras.Modes;

/// <summary>The chase camera.</summary>
public sealed class CameraSmoothFollow : CameraMode
{
    /// <summary>Going downhill the camera climbs to this height, to see the road beyond the car.</summary>
    public const float DownhillHeight = 5;

    const float SettlingRate = 1.618f;

    // How far the camera keeps in front of what would come between it and the car, and the nearest it comes to the car.
    const float Clearance = 0.45f, Closest = 2.5f, Nudge = 0.05f;

    // Over a low wall the camera looks down at the car rather than coming close to it.
    static readonly float[] lifts = [0, 0.5f, 1, 1.5f, 2, 2.5f, 3];

    static readonly LayerSet solid = LayerSet.Of(Layers.Road, Layers.Scenery);

    // Stands, trees, lamps and flags have no collider, or one far simpler than what is seen; the camera keeps out of what is seen.
    static readonly LayerSet shown = LayerSet.Of(Layers.Default, Layers.Road, Layers.Scenery);
    const int MostTries = 4;

    // Which of them are near is asked every few frames only, far enough round the camera for the fastest car in between.
    const int SurveyFrames = 8;
    const float SurveyReach = 24;

    readonly List<MeshVisual> nearby = [];
    int framesToSurvey;

    Vector3 m_smoothLastPos, m_smoothVelocity;
    float m_smoothTargetAngle;
    RigidBody? mRigidBody;

    public float distance { get; set; } = 10;
    public float height { get; set; } = 5;
    public float viewHeightRatio { get; set; } = 0.5f;
    public float heightDamping { get; set; } = 2;
    public float rotationDamping { get; set; } = 6;

    /// <summary>Looks where the car goes rather than where it points, and so swings round when it reverses.</summary>
    public bool followVelocity { get; set; } = true;

    public float velocityDamping { get; set; } = 5;
    public float mDefaultDistance { get; set; }
    public float mDefaultHeight { get; set; }
    public float mNosDistance { get; set; }
    public float mNosHeight { get; set; }

    public float Distance
    {
        get => distance;
        set => distance = value;
    }

    public static bool IsNoseDown(Transform car) => car.Euler.X is > 10 and < 180;

    public override void SetViewConfig(VehicleViewConfig viewConfig)
    {
        (distance, height, viewHeightRatio) = (viewConfig.viewDistance, viewConfig.viewHeight, viewConfig.ViewHeightRatio);
        (heightDamping, rotationDamping) = (viewConfig.HeightDamping, viewConfig.RotationDamping);
        (mDefaultDistance, mDefaultHeight) = (viewConfig.defaultDistance, viewConfig.defaultHeight);
        (mNosDistance, mNosHeight) = (viewConfig.nosDistance, viewConfig.nosHeight);
    }

    public override void Reset(Transform self, Transform? target, Vector3 targetOffset)
    {
        if (target is null)
            return;
        mRigidBody = target.Owner.FindAbove<RigidBody>();
        framesToSurvey = 0;
        (m_smoothLastPos, m_smoothVelocity, m_smoothTargetAngle) = (target.Position + targetOffset, target.Forward * 2, target.Euler.Y);
    }

    public override void Update(Transform self, Transform? target, Vector3 targetOffset)
    {
        var delta = Clock.Delta;
        if (target is null || delta == 0)
            return;

        var focus = target.Position + targetOffset;
        Frame(target, delta);
        TrackHeading(focus, delta);
        if (!followVelocity)
            m_smoothTargetAngle = target.Euler.Y;

        var yaw = Maths.BlendAngle(self.Euler.Y, m_smoothTargetAngle, rotationDamping * delta);
        var behind = focus - Rotations.FromEuler(0, yaw, 0).Turn(Vector3.UnitZ) * distance;
        var lookAt = focus + Vector3.UnitY * (height * viewHeightRatio);
        self.Position = OutOfPieces(lookAt, InView(lookAt, behind with { Y = Maths.Blend(self.Position.Y, focus.Y + height, heightDamping / delta) }));
        self.Face(lookAt);
    }

    // A wall, a fence or a rock between the car and the camera would hide the car, and a camera that went on would be
    // inside it: the camera rises over it, or else comes in front of it.
    Vector3 InView(Vector3 lookAt, Vector3 wanted)
    {
        RayHit? hit = null;
        var line = Vector3.Zero;
        foreach (var lift in lifts)
        {
            line = wanted + Vector3.UnitY * lift - lookAt;
            hit = Rays.Cast(lookAt, line, line.Length() + Clearance, solid, ignoring: mRigidBody);
            if (hit is null)
                return lookAt + line;
        }

        // Too near to see the car from behind, it looks down on it from above.
        var reach = MathF.Max(hit!.Value.Distance - Clearance, 0);
        var near = lookAt + line.Direction() * reach;
        return reach < Closest ? near + Vector3.UnitY * MathF.Sqrt(Closest * Closest - reach * reach) : near;
    }

    // Inside a tree's crown or a stand the screen would show their inside: the camera comes nearer the car, to where its line
    // of sight enters that piece.
    Vector3 OutOfPieces(Vector3 lookAt, Vector3 wanted)
    {
        if (--framesToSurvey <= 0)
        {
            MeshVisual.Near(wanted, SurveyReach, shown, nearby);
            framesToSurvey = SurveyFrames;
        }

        for (var tries = 0; tries < MostTries && MeshVisual.PieceAround(nearby, wanted, Clearance, besides: lookAt) is { } room; tries++)
        {
            var line = wanted - lookAt;
            wanted = lookAt + line * MathF.Max(Entry(room, lookAt, line) - Nudge / line.Length(), 0);
        }

        return wanted;
    }

    // How far along a line from outside a box it first touches it, as a share of the line.
    static float Entry(Box room, Vector3 from, Vector3 line)
    {
        var entry = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, low, high) = (from[axis], line[axis], room.Min[axis], room.Max[axis]);
            if (step != 0)
                entry = MathF.Max(entry, MathF.Min((low - start) / step, (high - start) / step));
        }

        return MathF.Min(entry, 1);
    }

    void Frame(Transform target, float delta)
    {
        if (IsNoseDown(target))
            height = Maths.Blend(height, DownhillHeight, delta);
        else if (mRigidBody?.Velocity.Length() > GameConfig.NosEffectSpeed)
            (distance, height) = (Maths.Blend(distance, mNosDistance, delta), Maths.Blend(height, mNosHeight, delta));
        else
            (distance, height) = (Maths.Blend(distance, mDefaultDistance, delta), Maths.Blend(height, mDefaultHeight, delta * SettlingRate));
    }

    void TrackHeading(Vector3 focus, float delta)
    {
        var velocity = ((focus - m_smoothLastPos) / delta) with { Y = 0 };
        m_smoothLastPos = focus;
        if (velocity.Length() <= 1)
            return;
        m_smoothVelocity = Maths.Blend(m_smoothVelocity, velocity, velocityDamping * delta);
        m_smoothTargetAngle = float.RadiansToDegrees(MathF.Atan2(m_smoothVelocity.X, m_smoothVelocity.Z));
    }
}
