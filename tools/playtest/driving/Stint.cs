using Vellorun.Game.Vehicle.Driving;
using Vellorun.Game.Vehicle.Inputs;

namespace Vellorun.Playtest.Driving;

/// <summary>The keys that a driver holds in one frame.</summary>
/// <param name="Steer">-1 for A, 1 for D.</param>
public readonly record struct Hands(int Steer = 0, bool Throttle = false, bool Brake = false, bool Nitro = false);

/// <summary>One car on one road: decides in each frame which keys to hold.</summary>
public sealed class Stint
{
    // The keys turn the wheels slowly, so the driver steers for the road this many seconds ahead.
    const float SteeringLead = 0.26f;
    const float PedalLead = 0.1f;

    // The pull back to the line, as a spring: its rate in rad/s, and its damping ratio.
    const float ReturnRate = 3.2f;
    const float ReturnDamping = 0.95f;

    // More lock for each rad/s that the car turns too slowly.
    const float YawGain = 0.25f;

    // In seconds: how long the car may fail to move before it backs off, and how long it then reverses.
    const float Patience = 1.2f;
    const float Reversing = 1.5f;

    readonly Route route;
    readonly Abilities abilities;
    readonly SpeedPlan plan;
    readonly Lookout lookout;
    float stalled, reversing;
    int attempts;
    float lastStall;
    bool isBoosting;

    public Stint(VehicleController car)
    {
        (Car, route, abilities) = (car, new(car.Body.Position), new(car));
        plan = new(route, abilities);
        lookout = new(route, plan, abilities);
        Distance = route.Locate(car.Body.Position, near: null);
    }

    public VehicleController Car { get; }

    /// <summary>How far along its route the car is, in metres.</summary>
    public float Distance { get; private set; }

    /// <summary>How far to the right of the line it is.</summary>
    public float Offset => Vector3.Dot(Car.Body.Position - Road.Position, Road.Right);

    public Station Road => route[Distance];

    public Hands Decide()
    {
        Distance = route.Locate(Car.Body.Position, Distance);
        if (reversing > 0)
            return BackOff();

        var speed = Car.speed;
        var limit = MathF.Min(plan.Over(Distance, speed * PedalLead), lookout.Limit(Distance + speed * PedalLead, speed));
        limit = MathF.Min(limit, RecoverySpeed());
        NoteStall(isTrying: limit > 1);

        // Held at a standstill the brake would reverse, so the last of a stop is left to the engine's drag.
        var brake = speed > limit + 0.4f && speed > 1.2f;
        isBoosting = WantsNitro(speed, limit);
        return new(Steering(speed), Throttle: speed < limit - 0.1f && limit > 0.5f, brake, isBoosting);
    }

    // Far off the line or facing away from it, the way back is a tight turn.
    float RecoverySpeed()
    {
        var astray = MathF.Abs(Vector3.Dot(Car.Body.Velocity.Direction(), Road.Right));
        return Car.speed < 3 || astray < 0.3f || Road.Piece.MinSpeed > 0 ? float.PositiveInfinity : Maths.Blend(12, 5, Maths.Progress(0.3f, 0.7f, astray));
    }

    int Steering(float speed)
    {
        var (road, pace) = (Road, MathF.Max(speed, 5));
        var course = speed > 3 ? Car.Body.Velocity.Direction() : Car.Transform.Forward;
        var forward = (road.Forward + road.Bend * (Distance - MathF.Round(Distance))).Direction();
        var astray = MathF.Atan2(Vector3.Dot(course, Vector3.Cross(road.Up, forward)), Vector3.Dot(course, forward));
        var correction = ReturnRate * ReturnRate * Offset / (pace * pace) + 2 * ReturnDamping * ReturnRate * astray / pace;
        var turn = route[Distance + pace * SteeringLead].Turn - correction;

        var yawError = turn * speed - Vector3.Dot(Car.Body.AngularVelocity, Car.Transform.Up);
        return KeyFor(Car.GetGroundedWheelCount() == 0 ? 0 : abilities.Lock(road, turn, speed) + YawGain * yawError);
    }

    // A key winds the lock on and no key lets it run back, so tapping holds it anywhere between.
    int KeyFor(float wanted)
    {
        const float Tap = 0.035f, RunBack = 0.11f;
        var input = Car.steerInput;
        var released = input * (1 - RunBack);
        return MathF.Abs(wanted - released) < Tap ? 0 : wanted > released && wanted > 0 ? 1 : wanted < released && wanted < 0 ? -1 : 0;
    }

    bool WantsNitro(float speed, float limit)
    {
        // The button has to be pressed anew for each burst, and takes only with a quarter of a tank.
        var hasEnough = NosView.CurrentNosAmount > (isBoosting ? 0.6f : Car.nosTankCapacity * 0.3f);
        var isSafe = MathF.Abs(Offset) < 0.6f && !lookout.IsHazardWithin(Distance, 35) && Car.GetGroundedWheelCount() > 2;
        var room = MathF.Min(MathF.Min(limit, plan.Over(Distance, isBoosting ? 6 : 16)), VehicleController.NosTopSpeed - 0.2f) - speed;
        return hasEnough && isSafe && room > (isBoosting ? 0 : 2);
    }

    void NoteStall(bool isTrying)
    {
        stalled = isTrying && MathF.Abs(Car.speed) < 1 ? stalled + Clock.Delta : 0;
        if (stalled < Patience)
            return;

        // Stopped at the same place again, it takes a longer run at it.
        attempts = MathF.Abs(Distance - lastStall) < 3 ? attempts + 1 : 0;
        (stalled, lastStall, reversing) = (0, Distance, Reversing * (1 + attempts % 3 * 0.7f));
    }

    // Backwards, the lock that swings the nose along the road is the opposite one.
    Hands BackOff()
    {
        reversing -= Clock.Delta;
        var aim = route[Distance - 4].Position - Car.Body.Position;
        var toTail = MathF.Atan2(Vector3.Dot(aim, Car.Transform.Right), -Vector3.Dot(aim, Car.Transform.Forward));
        if (MathF.Abs(Offset) > Road.Width / 2 - 0.9f && Vector3.Dot(Car.Body.Velocity, Road.Right) * MathF.Sign(Offset) > 0.8f)
            reversing = 0;
        return new(KeyFor(Math.Clamp(toTail * 2, -1, 1)), Brake: Car.speed > -4);
    }
}
