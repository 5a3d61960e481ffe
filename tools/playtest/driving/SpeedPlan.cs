namespace Vellorun.Playtest.Driving;

/// <summary>The highest speed at each metre of a route from which a car can still make all that follows.</summary>
public sealed class SpeedPlan
{
    const float Fastest = 24;
    const float Slowest = 5;
    const float Notch = 0.25f;

    // A wheel keeps the road for this far below the car, and a flight may end this far from the line, in metres.
    const float SpringReach = 0.2f;
    const float LandingError = 0.6f;

    // A change of lock is begun early and ended late, but has to fit into about this many metres.
    const float SteeringRoom = 9;

    readonly Route route;
    readonly Abilities car;
    readonly float[] limits;

    public SpeedPlan(Route route, Abilities car)
    {
        (this.route, this.car, limits) = (route, car, new float[route.Length]);

        // From the end backwards, since each limit rests on those after it.
        limits[^1] = Fastest;
        for (var at = route.Length - 2; at >= 0; at--)
        {
            var road = route[at];
            var limit = MathF.Min(MathF.Sqrt(limits[at + 1] * limits[at + 1] + 2 * car.Braking(road)), MathF.Min(Fastest, road.Piece.MaxSpeed));
            while (limit > Slowest && !(car.Holds(road, limit) && TurnsInTime(at, limit) && LandsWell(at, limit)))
                limit -= Notch;
            limits[at] = MathF.Max(limit, road.Piece.MinSpeed > 0 ? road.Piece.MinSpeed + 1 : 0);
        }
    }

    public float this[float distance] => limits[Math.Clamp((int)distance, 0, limits.Length - 1)];

    /// <summary>The lowest limit of a stretch.</summary>
    public float Over(float from, float length)
    {
        var lowest = this[from];
        for (var ahead = 1; ahead <= length + 1; ahead++)
            lowest = MathF.Min(lowest, this[from + ahead]);
        return lowest;
    }

    bool TurnsInTime(int at, float speed)
    {
        var (before, after) = (route[at - SteeringRoom / 2], route[at + SteeringRoom / 2]);
        return Abilities.SecondsToSteer(car.Lock(before, before.Turn, speed), car.Lock(after, after.Turn, speed)) * speed <= SteeringRoom;
    }

    // In the air there is no steering and no braking: the car has to come down on the line, at a speed that will do there.
    bool LandsWell(int takeOff, float speed)
    {
        var lip = route[takeOff];
        if (car.Weight(lip, speed) > 0)
            return true;

        for (var flown = 2; takeOff + flown < route.Length; flown++)
        {
            var (seconds, road) = (flown / speed, route[takeOff + flown]);
            var miss = lip.Position + lip.Forward * flown + RigidBody.Gravity * (seconds * seconds / 2) - road.Position;
            if (MathF.Abs(Vector3.Dot(miss, road.Right)) > LandingError)
                return false;
            if (Vector3.Dot(miss, road.Up) < (flown > 3 ? SpringReach : -SpringReach))
                return speed <= limits[takeOff + flown];
        }

        return true;
    }
}
