namespace Vellorun.Game.Vehicle.Driving;

/// <summary>Drives a car: once in each physics step it turns the inputs into forces on the body. The wheels' springs need no help.</summary>
public sealed partial class VehicleController : Component
{
    public const float NosTopSpeed = 20;

    // Changes of speed in m/s: in every step, and on top of that from a standstill.
    const float NosGain = 0.25f;
    const float NosKick = 0.35f;
    const float NosKickBelow = 1;

    const float RightingLift = 1.6f;

    Tyre[] tyres = [];
    GroundMaterialManager? grounds;
    double nextImpactTime;

    /// <summary>The body has hit something, at this speed. The flag says that it only scraped along it.</summary>
    public event Action<float, bool>? Struck;

    /// <summary>From -1, left, to 1, right.</summary>
    public float steerInput { get; set; }

    /// <summary>From -1, backwards, to 1.</summary>
    public float throttleInput { get; set; }

    public float brakeInput { get; set; }
    public float handbrakeInput { get; set; }
    public float nosInput { get; set; }

    /// <summary>Tells the camera that the brake pedal is reversing.</summary>
    public bool reverseMode { get; set; }

    /// <summary>Holds the car on its brakes. The throttle that it holds back shows in <see cref="neutralThrottleInput"/>.</summary>
    public bool gearZero { get; set; }

    public float neutralThrottleInput { get; set; }
    public bool skidProgress { get; set; }
    public bool skidEnabled { get; set; } = true;

    /// <summary>What a slippery patch under the car leaves of its grip, and what it adds to its rolling resistance.</summary>
    public float slipGrip { get; set; } = 1;

    /// <inheritdoc cref="slipGrip"/>
    public float slipDrag { get; set; }

    public float m_engineRpm { get; set; }
    public float m_speed { get; set; }

    /// <summary>Forward, over whatever the car stands on, in m/s; negative when it rolls backwards.</summary>
    public float speed => m_speed;

    /// <summary>From where the car points to where it goes, in degrees, positive to the right.</summary>
    public float SpeedAngle { get; private set; }

    /// <summary>How hard the tyre that skids most does so, from 0 to 1.</summary>
    public float Skid { get; private set; }

    public RigidBody Body => field ??= Get<RigidBody>();

    public int GetGroundedWheelCount()
    {
        var count = 0;
        foreach (var wheel in wheels.AsSpan(0, Math.Min(wheels.Length, 4)))
            count += wheel.wheelCollider.IsGrounded ? 1 : 0;
        return count;
    }

    /// <summary>Stands the car, at rest and free to move, at a place and with Euler angles.</summary>
    public void ResetVehicle(Vector3 position, Vector3 rotation)
    {
        (Body.Velocity, Body.AngularVelocity) = (default, default);
        Transform.SetPose(position, Rotations.FromEuler(rotation));
        Body.Kinematic = false;
    }

    /// <summary>Lifts the car and turns it upright.</summary>
    public void ResetVehicle() => ResetVehicle(Transform.Position + Vector3.UnitY * RightingLift, new(0, Transform.Euler.Y, 0));

    /// <summary>The force that the engine has for a throttle at the car's present speed.</summary>
    public float DriveForce(float throttle)
    {
        var reserve = 1 - MathF.Abs(speed) / (speed < 0 ? maxSpeedReverse : maxSpeedForward);
        return throttle * maxDriveForce * (throttle * speed < 0 ? 1 : Bias(Maths.Saturate(reserve), forceCurveShape));
    }

    protected override void OnEnable()
    {
        grounds = Stage.All<GroundMaterialManager>().FirstOrDefault();
        tyres = [.. wheels.Select(wheel => new Tyre(this, wheel))];
        Body.CanSleep = false;
        PlaceCentreOfMass();
    }

    protected override void OnDisable() => Skid = 0;

    protected override void OnPhysicsStep()
    {
        if (!disallowRuntimeChanges)
            PlaceCentreOfMass();
        ReadInputs();
        MeasureSpeed();

        var (steering, drive) = (SteeringAngle(), DriveForce(throttleInput));
        Skid = 0;
        foreach (var tyre in tyres)
        {
            tyre.Step(steering, drive, grounds);
            Skid = MathF.Max(Skid, tyre.Skid);
        }

        var isGrounded = GetGroundedWheelCount() > 0;
        MeetTheAir(isGrounded);
        if (isGrounded)
            Assists.CatchSlide(this);
        else
            Assists.LevelInFlight(Body);
        if (isGrounded && nosInput > 0)
            Boost();
    }

    protected override void OnFrame()
    {
        foreach (var tyre in tyres)
            tyre.Show();
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Speed < impactMinSpeed || Clock.Time < nextImpactTime)
            return;

        nextImpactTime = Clock.Time + impactInterval * (1 + Dice.Between(-impactIntervalRandom, impactIntervalRandom));
        var along = Body.Velocity - contact.Normal * Vector3.Dot(Body.Velocity, contact.Normal);
        Struck?.Invoke(contact.Speed, contact.Speed < impactThreeshold * float.Hypot(contact.Speed, along.Length()));
    }

    static float Bias(float x, float shape) => shape <= 0.5f ? MathF.Pow(x, -MathF.Log2(shape)) : 1 - Bias(1 - x, 1 - shape);

    void PlaceCentreOfMass()
    {
        if (centerOfMassMode == CenterOfMassMode.Transform && centerOfMassTransform is { } marker)
        {
            Body.CentreOfMass = Transform.PointToLocal(marker.Position);
            return;
        }

        var (rear, front) = (Vector3.Zero, Vector3.Zero);
        foreach (var tyre in tyres)
            (tyre.IsFront ? ref front : ref rear) += tyre.Mount * 2 / tyres.Length;
        Body.CentreOfMass = Vector3.Lerp(rear, front, centerOfMassPosition) + Vector3.UnitY * centerOfMassHeightOffset;
    }

    void ReadInputs()
    {
        (throttleInput, brakeInput, handbrakeInput) =
            (Math.Clamp(throttleInput, -1, 1), Maths.Saturate(brakeInput), Maths.Saturate(handbrakeInput));
        if (gearZero)
            (neutralThrottleInput, throttleInput, brakeInput, handbrakeInput) = (throttleInput, 0, 1, 0);
    }

    void MeasureSpeed()
    {
        var velocity = Transform.DirectionToLocal(Body.Velocity - (Platform()?.VelocityAt(Body.WorldCentreOfMass) ?? default));
        m_speed = velocity.Z;
        SpeedAngle = float.RadiansToDegrees(MathF.Atan2(velocity.X, velocity.Z));
    }

    /// <summary>The body that more than half of the wheels stand on, if there is one.</summary>
    RigidBody? Platform()
    {
        foreach (var wheel in wheels)
        {
            var (candidate, count) = (wheel.wheelCollider.GroundBody, 0);
            foreach (var other in wheels)
                count += other.wheelCollider.GroundBody == candidate ? 1 : 0;
            if (count * 2 > wheels.Length)
                return candidate;
        }

        return null;
    }

    float SteeringAngle()
    {
        var rolling = Maths.Progress(0.1f, 3, speed);
        var angle = maxSteerAngle * steerInput;
        if (steeringLimit)
        {
            var useful = float.RadiansToDegrees(MathF.Asin(3 / MathF.Max(rolling * speed * steeringLimitRatio, 3)));
            var limit = MathF.Min(maxSteerAngle, MathF.Max(useful, MathF.Abs(SpeedAngle)));
            angle = Math.Clamp(angle, -limit, limit);
        }

        if (steeringAssist)
            angle += SpeedAngle * steeringAssistRatio * rolling * Maths.Progress(2, 3, MathF.Abs(SpeedAngle));
        return Math.Clamp(angle, -maxSteerAngle, maxSteerAngle);
    }

    void MeetTheAir(bool isGrounded)
    {
        Body.Push(Body.Velocity * (-aeroDrag * Body.Velocity.Length()));
        if (!isGrounded)
            return;

        foreach (var tyre in tyres)
            Body.Push(Transform.Up * (-aeroDownforce * speed * speed * tyre.ShareOf(aeroBalance)), Transform.PointToWorld(tyre.Mount));
    }

    void Boost()
    {
        if (Body.Velocity.Length() < NosKickBelow)
            Body.Velocity += Transform.Forward * NosKick;
        if (Body.Velocity.Length() < NosTopSpeed)
            Body.Velocity += Transform.Forward * NosGain;
    }
}
