namespace Vellorun.Game.Vehicle.Driving;

/// <summary>
/// The grip of one wheel. It is made for keys: the sideways force grows gently with the slip angle and never drops off, and the
/// front tyres are softer than the rear ones, so that more lock always gives a tighter line and never a spin.
/// </summary>
sealed class Tyre(VehicleController car, Wheel wheel)
{
    // The slip angles, in degrees, at which a tyre gives three quarters of its grip.
    const float FrontSlipAngle = 10;
    const float PlantedRearSlipAngle = 6;
    const float LooseRearSlipAngle = 10;

    // How much of a change in its load a tyre's grip follows. All of it would make the tail let go under braking.
    const float LoadSensitivity = 0.35f;

    // The parts of its grip that the assists leave a tyre for driving and for braking, and how far both uses may exceed it.
    const float TractionShare = 0.42f;
    const float BrakingShare = 0.8f;
    const float CombinedGrip = 1.1f;

    // The part of a hill's pull that traction control makes up for, so that a car that has stopped on one gets away briskly.
    const float HillHelp = 0.6f;

    // Below this speed, in m/s, slip angles mean little and the tyre simply holds.
    const float CreepSpeed = 2.5f;

    // The part of a slip that a holding tyre cancels in one step. Four tyres that each cancelled all of it would shake the car.
    const float Firmness = 0.5f;

    // Decelerations: in m/s² off the throttle, and a second for each m/s above top speed and for each unit of resistance.
    const float EngineBraking = 2;
    const float OverspeedBraking = 0.6f;
    const float RollingLoss = 0.25f;

    readonly WheelCollider spring = wheel.wheelCollider;
    float roll;

    /// <summary>The hub at rest, in the car's space.</summary>
    public Vector3 Mount { get; } = car.Transform.PointToLocal(wheel.wheelCollider.Transform.Position);

    public bool IsFront => Mount.Z > 0;

    /// <summary>From 0 to 1.</summary>
    public float Skid { get; private set; }

    float Mass => car.Body.Mass / car.wheels.Length;

    /// <summary>This wheel's part of something that the axles share by a balance.</summary>
    public float ShareOf(float balance) => (IsFront ? balance : 1 - balance) * 2 / car.wheels.Length;

    public void Step(float steering, float drive, GroundMaterialManager? grounds)
    {
        spring.SteerAngle = !wheel.steer ? 0 : wheel.reversed ? -steering : steering;
        Skid = 0;
        if (spring.Ground is not { } ground)
            return;

        var surface = grounds?.GetGroundMaterial(ground.Collider.Material);
        var forward = Vector3.Cross(spring.Hub.Rotation.Turn(Vector3.UnitX), ground.Normal).Direction();
        var right = Vector3.Cross(ground.Normal, forward);
        var velocity = spring.VelocityOverGround;
        var (rolling, sliding) = (Vector3.Dot(velocity, forward), Vector3.Dot(velocity, right));

        var grip = Grip() * (surface?.grip ?? car.defaultGroundGrip) * car.slipGrip;
        var along = Traction(wheel.drive ? drive * ShareOf(car.driveBalance) : 0, rolling, forward, grip, (surface?.drag ?? 0) + car.slipDrag,
            out var spin);
        var across = Cornering(rolling, sliding, right, grip);
        var excess = MathF.Max(1, float.Hypot(along, across) / MathF.Max(grip * CombinedGrip, 1));

        var height = Vector3.Dot(car.Body.WorldCentreOfMass - ground.Point, ground.Normal);
        car.Body.Push(forward * (along / excess), ground.Point);
        car.Body.Push(right * (across / excess), ground.Point + ground.Normal * (height * car.antiRoll));

        spring.Spin = (rolling + spin) / spring.Radius;
        var slipAngle = IsFront ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(sliding), MathF.Abs(rolling) + CreepSpeed));
        Skid = MathF.Max(Maths.Progress(car.skidFactor, 2 * car.skidFactor, slipAngle), Maths.Progress(0, car.maxDriveSlip, MathF.Abs(spin)));
    }

    /// <summary>Puts the models where the wheel is.</summary>
    public void Show()
    {
        roll = Maths.Wrap(roll + float.RadiansToDegrees(spring.Spin * Clock.Delta), 360);
        var hub = spring.Hub;
        wheel.caliperTransform?.SetPose(hub.Position, hub.Rotation);
        wheel.wheelTransform?.SetPose(hub.Position, hub.Rotation * Rotations.Around(Vector3.UnitX, roll));
    }

    float Grip()
    {
        var meanLoad = 0f;
        foreach (var each in car.wheels)
            meanLoad += each.wheelCollider.Load / car.wheels.Length;
        return float.Lerp(meanLoad, spring.Load, LoadSensitivity) * car.tireFriction * ShareOf(car.tireFrictionBalance) * car.wheels.Length;
    }

    /// <summary>The force that would keep the tyre from moving in a direction, on a slope too.</summary>
    float Holding(float speed, Vector3 direction) => -Mass * (speed * Firmness / Clock.Step + Vector3.Dot(RigidBody.Gravity, direction));

    /// <param name="spin">How much faster than the ground the tread goes, in m/s.</param>
    float Traction(float drive, float rolling, Vector3 forward, float grip, float groundDrag, out float spin)
    {
        var tamed = car.tractionControl ? car.tractionControlRatio : 0;
        var climbing = MathF.Max(0, Mass * Vector3.Dot(-RigidBody.Gravity, forward) * MathF.Sign(drive));
        var driveLimit = MathF.Min(grip, grip * float.Lerp(1, TractionShare, tamed) + climbing * HillHelp);
        spin = MathF.CopySign(car.maxDriveSlip * (1 - tamed) * Maths.Progress(0, car.driveForceToMaxSlip, MathF.Abs(drive) - grip), drive);
        drive = Math.Clamp(drive, -driveLimit, driveLimit);

        var pedal = wheel.brake ? car.brakeInput * car.maxBrakeForce * ShareOf(car.brakeBalance) : 0;
        var lever = wheel.handbrake ? car.handbrakeInput * car.maxBrakeForce : 0;
        var eased = car.brakeAssist && lever == 0 ? car.brakeAssistRatio : 0;
        var locking = (1 - eased) * Maths.Progress(0, car.brakeForceToMaxSlip, MathF.Max(pedal, lever) - grip);
        spin -= MathF.CopySign(locking * LockedSlip(MathF.Abs(rolling), lever > pedal), rolling);

        var brake = MathF.Min(MathF.Max(pedal, lever), grip * float.Lerp(1, BrakingShare, eased));
        var isParked = car.throttleInput == 0 && MathF.Abs(car.speed) < car.sleepVelocity;
        var resistance = isParked ? grip : brake + Mass * Losses(MathF.Abs(rolling), groundDrag);
        return drive + Math.Clamp(Holding(rolling, forward) - drive, -resistance, resistance);
    }

    float LockedSlip(float speed, bool byHand) => MathF.Min(speed, byHand
        ? car.handbrakeMode == BrakeMode.Slip ? car.maxHandbrakeSlip : car.maxHandbrakeRatio * speed
        : car.brakeMode == BrakeMode.Slip ? car.maxBrakeSlip : car.maxBrakeRatio * speed);

    float Losses(float speed, float groundDrag) =>
        EngineBraking * (1 - MathF.Abs(car.throttleInput))
        + (car.nosInput > 0 ? 0 : OverspeedBraking * MathF.Max(0, speed - car.maxSpeedForward))
        + RollingLoss * (car.rollingResistance + groundDrag) * speed;

    float Cornering(float rolling, float sliding, Vector3 right, float grip)
    {
        // Going backwards the axles change places, or reversing would be as twitchy as a shopping trolley.
        var softness = IsFront == rolling >= 0 ? FrontSlipAngle : float.Lerp(PlantedRearSlipAngle, LooseRearSlipAngle, car.handlingBias);
        var slipAngle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(sliding), MathF.Abs(rolling)));
        var limit = grip * MathF.Max(MathF.Tanh(slipAngle / softness), Maths.Progress(CreepSpeed, 0, MathF.Abs(rolling)));
        return Math.Clamp(Holding(sliding, right), -limit, limit);
    }
}
