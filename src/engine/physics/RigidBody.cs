namespace Vellorun.Engine.Physics;

/// <summary>The ways, along and around the world's axes, in which a body may not move.</summary>
[Flags]
public enum MotionLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Moving = MoveX | MoveY | MoveZ,
    Turning = TurnX | TurnY | TurnZ,
    All = Moving | Turning,
}

/// <summary>
/// Makes its object, with the colliders on and below it, move by the laws of physics. Setting the transform moves the body at
/// once. In a physics step the transform is the body's true pose; in a frame it lies between the last two steps.
/// </summary>
public sealed partial class RigidBody : Component
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Change(ref field, value); } = 1;

    /// <summary>
    /// Moved only through its transform or <see cref="MoveTo"/>. It shoves and carries dynamic bodies at the speed at which it is
    /// moved, so whatever is animated and solid should have one.
    /// </summary>
    public bool Kinematic { get; set => Change(ref field, value); }

    public bool HasGravity { get; set => Change(ref field, value); } = true;
    public MotionLocks Locks { get; set => Change(ref field, value); }

    /// <summary>Switched off, nothing notices the body, and it waits where it is.</summary>
    public bool Collides { get; set => Change(ref field, value); } = true;

    /// <summary>Whether it may stop being simulated while it lies still.</summary>
    public bool CanSleep { get; set => Change(ref field, value); } = true;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float SpinDrag { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>From the object's origin, along its axes.</summary>
    public Vector3 CentreOfMass
    {
        get => chosenCentre ?? SolidBounds().Centre;
        set => Change(ref chosenCentre, value);
    }

    /// <summary>Around its own axes, in kg·m². By default that of the box around its solid colliders.</summary>
    public Vector3? Inertia { get; set => Change(ref field, value); }

    /// <summary>Of the centre of mass, in m/s.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isDisturbed, isToldItsPace) = (value, true, true);
    }

    /// <summary>In radians a second, around the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => (angularVelocity, isDisturbed, isToldItsPace) = (value, true, true);
    }

    /// <summary>Where the simulation has the object's origin.</summary>
    public Vector3 Position => isStale || !IsRunning ? Transform.Position : pose.Position;

    public Quaternion Rotation => isStale || !IsRunning ? Transform.Rotation : pose.Rotation;
    public Vector3 WorldCentreOfMass => Position + Rotation.Turn(needsSetUp ? CentreOfMass : centre);

    /// <summary>The velocity along its own axes: Z is how fast it goes forward.</summary>
    public Vector3 LocalVelocity => Quaternion.Conjugate(Rotation).Turn(velocity);

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    /// <summary>A force in newtons, for the length of the next step; at the centre of mass unless a point is given.</summary>
    public void Push(Vector3 force, Vector3? at = null)
    {
        if (!IsDynamic)
            return;
        pushes += force;
        Twist(at is { } point ? Vector3.Cross(point - WorldCentreOfMass, force) : default);
    }

    /// <summary>A torque in newton-metres, for the length of the next step.</summary>
    public void Twist(Vector3 torque)
    {
        if (IsDynamic)
            (twists, isDisturbed) = (twists + torque, true);
    }

    /// <summary>An impulse in newton-seconds, which changes the velocity at once.</summary>
    public void Kick(Vector3 impulse, Vector3? at = null)
    {
        if (!IsDynamic)
            return;
        Velocity += impulse / Mass;
        if (at is { } point)
            AngularVelocity += SpinFrom(Vector3.Cross(point - WorldCentreOfMass, impulse));
    }

    /// <summary>An explosion's impulse, which fades to nothing at <paramref name="radius"/>. For a force, give force × step.</summary>
    /// <param name="lift">Throws the body as if the explosion were this many metres lower.</param>
    public void Blast(float impulse, Vector3 origin, float radius, float lift = 0)
    {
        world?.CatchUp();
        var middle = WorldCentreOfMass;
        var source = origin - Vector3.UnitY * lift;
        var direction = middle == source ? Vector3.UnitY : (middle - source).Direction();

        // It strikes the near side, which is what sends things tumbling.
        var bounds = SolidBounds();
        var near = Vector3.Clamp(Quaternion.Conjugate(Rotation).Turn(origin - Position), bounds.Min, bounds.Max);
        var struck = Vector3.Lerp(middle, Position + Rotation.Turn(near), BlastLeverage);
        Kick(direction * impulse * (1 - Maths.Progress(0, radius, Vector3.Distance(origin, middle))), struck);
    }

    /// <summary>
    /// Takes a kinematic body to a pose in the course of the next step, so that it is shown moving smoothly. It goes at the
    /// velocities that this takes, unless it is given others before the step.
    /// </summary>
    public void MoveTo(Vector3 position, Quaternion rotation) => destination = new(position, Quaternion.Normalize(rotation));

    /// <summary>The mass that a push at a point meets in one direction: less than all of it, as the body can also turn away.</summary>
    public float MassAt(Vector3 point, Vector3 direction)
    {
        var lever = Vector3.Cross(point - WorldCentreOfMass, direction);
        return 1 / (1 / Mass + Vector3.Dot(lever, SpinFrom(lever)));
    }
}
