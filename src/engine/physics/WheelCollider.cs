namespace Vellorun.Engine.Physics;

/// <summary>
/// A sprung wheel below a <see cref="RigidBody"/>. Its object marks the hub when the body stands at rest, with +Y along the
/// suspension. It feels for the ground with a ray, on the layers that its own layer meets, and carries its share of the body.
/// Grip is left to whoever drives it.
/// </summary>
public sealed class WheelCollider : Component
{
    // Ground that is steeper than this against the suspension (the cosine) is a wall, and the body's business.
    const float SteepestGround = 0.4f;

    // The ray starts this many radii above the hub, so that it still finds the ground after the hardest landing.
    const float RayHeadroom = 1.5f;

    // How much of an overrun of its travel the bump stop undoes in a step, and how fast a freed wheel drops, in m/s.
    const float BumpStopFirmness = 0.15f;
    const float DropSpeed = 1.5f;

    RigidBody? body;

    public float Radius { get; set; } = 0.3f;

    /// <summary>How far the hub can go up and down from its rest, in metres.</summary>
    public float Rise { get; set; } = 0.15f;

    public float Drop { get; set; } = 0.15f;

    /// <summary>In N/m.</summary>
    public float Spring { get; set; } = 30000;

    /// <summary>In N·s/m.</summary>
    public float Damper { get; set; } = 3000;

    /// <summary>In degrees, positive to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>In newton-metres. The two torques turn the wheel, not the body; see <see cref="Spin"/>.</summary>
    public float DriveTorque { get; set; }

    public float BrakeTorque { get; set; }

    /// <summary>In radians a second, positive forward. It rolls with the ground unless its driver says otherwise in each step.</summary>
    public float Spin { get; set; }

    /// <summary>Where the tyre meets the ground, if it does.</summary>
    public RayHit? Ground { get; private set; }

    public bool IsGrounded => Ground is not null;

    /// <summary>How far the hub is above its rest, in metres.</summary>
    public float Compression { get; private set; }

    /// <summary>The force with which the spring and damper press the tyre to the ground, in newtons.</summary>
    public float Load { get; private set; }

    /// <summary>The body that it stands on, if the ground is one.</summary>
    public RigidBody? GroundBody => Ground?.Collider.Carrier;

    /// <summary>The hub in the world, steered but not rolled.</summary>
    public Pose Hub => new(
        Transform.Position + Transform.Up * Compression, Transform.Rotation * Rotations.Around(Vector3.UnitY, SteerAngle));

    /// <summary>How the body moves over the ground at the tyre.</summary>
    public Vector3 VelocityOverGround =>
        Ground is { Point: var point } ? body!.VelocityAt(point) - (GroundBody?.VelocityAt(point) ?? default) : default;

    float Inertia => 10 * Radius * Radius;

    internal void Step()
    {
        if (body is not { IsRunning: true })
            return;

        var up = Transform.Up;
        var headroom = Radius * RayHeadroom;
        var layers = PhysicsWorld.Current.Layers.PartnersOf(Owner.Layer);
        var hit = Rays.Cast(Transform.Position + up * headroom, -up, headroom + Radius + Drop, layers, ignoring: body);
        Ground = hit is { } found && Vector3.Dot(found.Normal, up) > SteepestGround ? hit : null;
        if (Ground is { } ground)
        {
            Carry(ground, headroom + Radius - ground.Distance);
            Spin = Vector3.Dot(VelocityOverGround, Hub.Rotation.Turn(Vector3.UnitZ)) / Radius;
        }
        else
        {
            // A body that is held, as on a showroom's stand, keeps its stance.
            (Load, Compression) = (0, Maths.Approach(Compression, body.IsDynamic ? -Drop : 0, DropSpeed * Clock.Step));
            Spin += DriveTorque / Inertia * Clock.Step;
        }

        Spin = Maths.Approach(Spin, 0, BrakeTorque / Inertia * Clock.Step);
    }

    protected override void OnEnable()
    {
        body = Owner.FindAbove<RigidBody>();
        body?.WheelCount += 1;
        PhysicsWorld.Current.Wheels.Add(this);
    }

    protected override void OnDisable()
    {
        body?.WheelCount -= 1;
        PhysicsWorld.Current.Wheels.Remove(this);
        (Ground, Load) = (null, 0);
    }

    void Carry(RayHit ground, float compression)
    {
        var closing = -Vector3.Dot(VelocityOverGround, ground.Normal);
        var share = body!.Mass / body.WheelCount;
        Compression = MathF.Min(compression, Rise);
        Load = MathF.Max(0, share * -RigidBody.Gravity.Y + Spring * Compression + Damper * closing);

        // The bump stop takes whatever speed the travel that is left could not, and gives none of it back.
        var room = Rise - compression;
        var excess = closing - room * (room > 0 ? 1 : BumpStopFirmness) / Clock.Step;
        var stop = excess * MathF.Min(share, body.MassAt(ground.Point, ground.Normal)) / Clock.Step;
        body.Push(ground.Normal * MathF.Max(Load, stop), ground.Point);
    }
}
