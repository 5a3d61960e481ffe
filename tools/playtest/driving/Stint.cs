using Vellorun.Game.Vehicle.Driving;
using Vellorun.Game.Vehicle.Inputs;

namespace Vellorun.Playtest.Driving;

/// <summary>The keys that a driver holds in one frame.</summary>
/// <param name="Steer">-1 for A, 1 for D.</param>
public readonly record struct Hands(int Steer = 0, bool Throttle = false, bool Brake = false, bool Nitro = false);

/// <summary>How a driver steers and how fast it dares to go.</summary>
/// <param name="SteeringLead">The keys turn the wheels slowly, so the driver steers for the road this many seconds ahead.</param>
/// <param name="ReturnRate">The pull back to the line, as a spring: its rate in rad/s.</param>
/// <param name="ReturnDamping">The spring's damping ratio.</param>
/// <param name="YawGain">More lock for each rad/s that the car turns too slowly.</param>
/// <param name="Tap">The least change of lock that is worth a key.</param>
/// <param name="Boldness">The share of the highest safe speed that it drives at.</param>
/// <param name="Cornering">Of the tyres' grip, the part that it counts on in a turn.</param>
/// <param name="Foresight">How late it acts, in seconds: it steers for the car's place and heading that much later, through the keys to come, and brakes for the road that much further on.</param>
public sealed record Temper(float SteeringLead, float ReturnRate, float ReturnDamping, float YawGain, float Tap, float Boldness, float Foresight = 0, float Cornering = 0.76f)
{
    public static Temper Practised { get; } = new(SteeringLead: 0.26f, ReturnRate: 3.2f, ReturnDamping: 0.95f, YawGain: 0.25f, Tap: 0.035f, Boldness: 1);

    /// <summary>
    /// A newcomer acts late, so it steers for where the car will be by then, damps its corrections more, and keeps some speed and
    /// some grip in hand.
    /// </summary>
    public static Temper Newcomer { get; } =
        new(SteeringLead: 0.26f, ReturnRate: 3.2f, ReturnDamping: 1.4f, YawGain: 0.25f, Tap: 0.12f, Boldness: 0.8f, Foresight: 0.3f, Cornering: 0.6f);
}

/// <summary>One car on one road: decides in each frame which keys to hold.</summary>
public sealed class Stint
{
    const float PedalLead = 0.1f;

    // As quickly as the steering buttons wind the lock on and let it go, a second.
    const float Winding = 2.1f, Unwinding = 6.5f;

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

    readonly Temper temper;

    public Stint(VehicleController car, Temper? temper = null)
    {
        this.temper = temper ?? Temper.Practised;
        (Car, route, abilities) = (car, new(car.Body.Position), new(car, this.temper.Cornering));
        plan = new(route, abilities);
        lookout = new(route, plan, abilities);
        Distance = route.Locate(car.Body.Position, near: null);
    }

    public VehicleController Car { get; }

    /// <summary>The keys chosen already that the hands have yet to act on, oldest first: a driver who reacts late still knows its own hands.</summary>
    public IEnumerable<Hands> Coming { get; set; } = [];

    /// <summary>How far along its route the car is, in metres.</summary>
    public float Distance { get; private set; }

    /// <summary>How far to the right of the line it is.</summary>
    public float Offset => Vector3.Dot(Car.Body.Position - Road.Position, Road.Right);

    public Station Road => route[Distance];

    /// <summary>Keeps up with where the car is, for a driver that decides by other means.</summary>
    public void Follow() => Distance = route.Locate(Car.Body.Position, Distance);

    public Hands Decide()
    {
        Distance = route.Locate(Car.Body.Position, Distance);
        if (reversing > 0)
            return BackOff();

        var speed = Car.speed;
        var lead = speed * (PedalLead + temper.Foresight);
        var limit = MathF.Min(plan.Over(Distance, lead) * temper.Boldness, lookout.Limit(Distance + lead, speed));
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
        // A driver who acts late steers for where the car will be by the time its hands act: it follows the car on, through the
        // keys that it has chosen already.
        var (position, course) = (Car.Body.Position, speed > 3 ? Car.Body.Velocity.Direction() : Car.Transform.Forward);
        var yawRate = Vector3.Dot(Car.Body.AngularVelocity, Car.Transform.Up);
        if (temper.Foresight > 0)
        {
            var input = Car.steerInput;
            foreach (var hands in Coming)
            {
                input = Maths.Blend(input, hands.Steer, Clock.Delta * (hands.Steer == 0 ? Unwinding : Winding));
                course = Vector3.Transform(course, Quaternion.CreateFromAxisAngle(Car.Transform.Up, abilities.YawRate(input, speed) * Clock.Delta));
                position += course * (speed * Clock.Delta);
            }

            yawRate = abilities.YawRate(input, speed);
        }

        var at = temper.Foresight == 0 ? Distance : route.Locate(position, Distance);
        var (road, pace) = (route[at], MathF.Max(speed, 5));
        var forward = (road.Forward + road.Bend * (at - MathF.Round(at))).Direction();
        var astray = MathF.Atan2(Vector3.Dot(course, Vector3.Cross(road.Up, forward)), Vector3.Dot(course, forward));
        var offset = Vector3.Dot(position - road.Position, road.Right);
        var (rate, damping) = (temper.ReturnRate, temper.ReturnDamping);
        var correction = rate * rate * offset / (pace * pace) + 2 * damping * rate * astray / pace;
        var turn = route[at + pace * temper.SteeringLead].Turn - correction;

        var yawError = turn * speed - yawRate;
        return KeyFor(Car.GetGroundedWheelCount() == 0 ? 0 : abilities.Lock(road, turn, speed) + temper.YawGain * yawError);
    }

    // A key winds the lock on and no key lets it run back, so tapping holds it anywhere between.
    int KeyFor(float wanted)
    {
        const float RunBack = 0.11f;
        var input = Car.steerInput;
        foreach (var hands in Coming)
            input = Maths.Blend(input, hands.Steer, Clock.Delta * (hands.Steer == 0 ? Unwinding : Winding));
        var released = input * (1 - RunBack);
        return MathF.Abs(wanted - released) < temper.Tap ? 0 : wanted > released && wanted > 0 ? 1 : wanted < released && wanted < 0 ? -1 : 0;
    }

    bool WantsNitro(float speed, float limit)
    {
        // The button has to be pressed anew for each burst, and takes only with a quarter of a tank.
        var hasEnough = NosView.CurrentNosAmount > (isBoosting ? 0.6f : Car.nosTankCapacity * 0.3f);
        var isSafe = MathF.Abs(Offset) < 0.6f && !lookout.IsHazardWithin(Distance, 35) && Car.GetGroundedWheelCount() > 2;
        var ahead = (isBoosting ? 6 : 16) + speed * temper.Foresight * 3;
        var room = MathF.Min(MathF.Min(limit, plan.Over(Distance, ahead) * temper.Boldness), VehicleController.NosTopSpeed - 0.2f) - speed;
        return hasEnough && isSafe && room > (isBoosting ? 0 : 2) && IsStraightFor(temper.Foresight > 0 ? ahead : 0);
    }

    // A driver who acts late keeps the nitro for a road that does not turn.
    bool IsStraightFor(float length)
    {
        for (var ahead = 0; ahead < length; ahead++)
        {
            if (MathF.Abs(route[Distance + ahead].Turn) > 0.005f)
                return false;
        }

        return true;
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
