using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

// Keeps three things in step: the object's transform, our own record of the body, and the solver's.
public sealed partial class RigidBody
{
    const float BlastLeverage = 0.25f;
    const float ThinnestSide = 0.1f;

    // In radians a second. Contacts are found for straight paths, so a faster spin would dig corners into the ground.
    const float FastestSpin = 25;

    readonly Glide glide = new();
    PhysicsWorld? world;
    Jitter2.Dynamics.RigidBody? solid;
    Pose pose, previous, shown, shownLocally;
    Pose? destination;
    Vector3? chosenCentre;
    Vector3 centre, inertia, velocity, angularVelocity, pushes, twists;
    bool isStale, isDisturbed, isToldItsPace, isBetweenSteps, needsSetUp = true;

    internal List<Collider> Colliders { get; } = [];
    internal Jitter2.Dynamics.RigidBody Solid => solid!;
    internal bool IsDynamic => !Kinematic && Collides && Locks != MotionLocks.All;
    internal int WheelCount { get; set; }

    /// <summary>Whether it takes part in this step: awake, or being moved.</summary>
    internal bool IsMoving { get; private set; }

    /// <summary>True while the body itself sets its transform.</summary>
    internal bool IsShowing { get; private set; }

    /// <summary>How far it went in the last step.</summary>
    internal Vector3 Travel => pose.Position - previous.Position;

    internal Matrix4x4 ToWorld => Matrix4x4.CreateFromQuaternion(pose.Rotation) with { Translation = pose.Position };

    internal void Attach(Collider collider)
    {
        Colliders.Add(collider);
        needsSetUp = true;
    }

    internal void Detach(Collider collider)
    {
        Colliders.Remove(collider);
        needsSetUp = true;
    }

    /// <summary>Follows a transform that someone else has set.</summary>
    internal void CatchUp()
    {
        isStale = false;
        if (!IsRunning)
            return;

        // A body whose parent has moved is carried along, and keeps the lead that it has over its picture.
        var set = new Pose(Transform.Position, Transform.Rotation);
        var keepsLead = isBetweenSteps && shownLocally == new Pose(Transform.LocalPosition, Transform.LocalRotation);
        pose = keepsLead ? pose.Shifted(shown, set) : set;
        previous = keepsLead ? previous.Shifted(shown, set) : set;
        (shown, isBetweenSteps, isDisturbed) = (set, keepsLead, true);
        PlaceSolid();
    }

    internal void BeginStep()
    {
        if (isBetweenSteps)
            Show(pose);
        isBetweenSteps = false;
        if (IsDynamic || !glide.Continue(centre, out var reached, ref velocity, ref angularVelocity))
            return;

        (pose, isDisturbed) = (reached, true);
        PlaceSolid();
        CarryColliders();
    }

    internal void HandToSolver()
    {
        if (needsSetUp)
            SetUp();
        previous = pose;
        IsMoving = isDisturbed || destination is not null || IsDynamic && Solid.IsActive;
        if (!IsMoving)
            return;

        if (IsDynamic)
        {
            velocity += pushes * (Clock.Step / Mass);
            angularVelocity = Maths.Approach(default, angularVelocity + SpinFrom(twists * Clock.Step), FastestSpin);
        }
        else if (destination is { } next)
        {
            if (!isToldItsPace)
                (velocity, angularVelocity) = pose.VelocitiesTo(next, centre, Clock.Step);
        }
        else if (!glide.IsUnderWay)
        {
            (velocity, angularVelocity) = (default, default);
        }

        if (isDisturbed || !IsDynamic)
        {
            (Solid.Velocity, Solid.AngularVelocity) = (velocity, angularVelocity);
            Solid.SetActivationState(true);
        }

        (pushes, twists, isDisturbed, isToldItsPace) = (default, default, false, false);
    }

    /// <returns>Whether it took part in the step.</returns>
    internal bool TakeFromSolver()
    {
        if (!IsMoving)
            return false;

        if (IsDynamic)
        {
            Quaternion rotation = Solid.Orientation;
            pose = new((Vector3)Solid.Position - rotation.Turn(centre), rotation);
            (velocity, angularVelocity) = (Solid.Velocity, Solid.AngularVelocity);
        }
        else if (destination is { } reached)
        {
            // Disturbed, so that it comes to a stop in the next step unless it is sent on. Placed, as it may have been told
            // to go at other velocities than those that bring it there.
            (pose, isDisturbed) = (reached, true);
            PlaceSolid();
        }
        else
        {
            return true;
        }

        destination = null;
        Show(pose);
        CarryColliders();
        return true;
    }

    internal void ShowBetweenSteps(float fraction)
    {
        if (previous == pose || !IsDynamic && glide.IsUnderWay)
            return;
        Show(new(Vector3.Lerp(previous.Position, pose.Position, fraction), Quaternion.Slerp(previous.Rotation, pose.Rotation, fraction)));
        isBetweenSteps = true;
    }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Bodies.Add(this);
        solid = world.Solver.CreateRigidBody();
        (needsSetUp, isBetweenSteps) = (true, false);
        Transform.Moved += OnMoved;

        // This also has the colliders below look for their body again.
        Transform.NotifyMoved();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= OnMoved;
        world!.Bodies.Remove(this);
        world.Solver.Remove(Solid);
        (solid, destination, IsMoving) = (null, null, false);
        Transform.NotifyMoved();
    }

    void Change<T>(ref T setting, T value)
    {
        needsSetUp |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    void OnMoved()
    {
        if (IsShowing)
            return;
        if (!IsDynamic)
            glide.Note(new(Transform.Position, Transform.Rotation));
        if (!isStale)
            world!.StaleBodies.Add(this);
        isStale = true;
    }

    void SetUp()
    {
        (centre, inertia) = (CentreOfMass, Inertia ?? BoxInertia());
        (needsSetUp, isDisturbed) = (false, true);
        var motion = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (Solid.MotionType != motion)
            Solid.MotionType = motion;
        Solid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia), Mass);
        Solid.AffectedByGravity = HasGravity;
        Solid.AllowedMotion = IsDynamic ? Freedoms() : MotionAxes.All;
        Solid.Damping = IsDynamic ? (Maths.Saturate(Drag * Clock.Step), Maths.Saturate(SpinDrag * Clock.Step)) : (0, 0);
        Solid.DeactivationThreshold = CanSleep ? (0.1f, 0.1f) : (0, 0);
        PlaceSolid();
    }

    MotionAxes Freedoms() => MotionAxes.All & ~(
        Locked(MotionLocks.MoveX, MotionAxes.LinearX) | Locked(MotionLocks.TurnX, MotionAxes.AngularX)
        | Locked(MotionLocks.MoveY, MotionAxes.LinearY) | Locked(MotionLocks.TurnY, MotionAxes.AngularY)
        | Locked(MotionLocks.MoveZ, MotionAxes.LinearZ) | Locked(MotionLocks.TurnZ, MotionAxes.AngularZ));

    MotionAxes Locked(MotionLocks way, MotionAxes axis) => (Locks & way) != 0 ? axis : MotionAxes.None;

    Box SolidBounds()
    {
        Box? bounds = null;
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger)
                bounds = bounds?.Including(collider.BoundsInBody) ?? collider.BoundsInBody;
        }

        return bounds ?? default;
    }

    Vector3 BoxInertia()
    {
        var size = Vector3.Max(SolidBounds().Size, new(ThinnestSide));
        return Mass / 12 * (new Vector3(size.LengthSquared()) - size * size);
    }

    Vector3 SpinFrom(Vector3 angularImpulse) =>
        Rotation.Turn(Quaternion.Conjugate(Rotation).Turn(angularImpulse) / (needsSetUp ? Inertia ?? BoxInertia() : inertia));

    // The solver's bodies have their origin at the centre of mass.
    void PlaceSolid() => (Solid.Position, Solid.Orientation) = (pose.PointAt(centre), pose.Rotation);

    void CarryColliders()
    {
        foreach (var collider in Colliders)
            collider.FollowCarrier();
    }

    void Show(Pose seen)
    {
        IsShowing = true;
        Transform.SetPose(seen.Position, seen.Rotation);
        IsShowing = false;
        (shown, shownLocally) = (seen, new(Transform.LocalPosition, Transform.LocalRotation));
    }
}
