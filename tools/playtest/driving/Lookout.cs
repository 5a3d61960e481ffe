namespace Vellorun.Playtest.Driving;

/// <summary>Watches the moving hazards ahead, and chooses the speed that brings the car to each while it is open.</summary>
public sealed class Lookout(Route route, SpeedPlan plan, Abilities car)
{
    // In metres: how far ahead a hazard is heeded, and how far short of it the car waits for a rolling start.
    const float Sight = 45;
    const float RunUp = 5;
    const float StopShort = 0.6f;

    // In seconds: how finely and how far ahead a run is imagined, and how much early or late it may turn out.
    const float Tick = 0.05f;
    const float Horizon = 8;
    const float Leeway = 0.12f;

    /// <summary>The speed not to exceed now; infinite while the way is clear.</summary>
    public float Limit(float at, float speed)
    {
        var next = 0;
        while (next < route.Gates.Count && at > route.Gates[next].From + (route.Gates[next].Passage.IsRide ? 1.5f : 0))
            next++;
        if (next == route.Gates.Count || route.Gates[next].From - at > Sight)
            return float.PositiveInfinity;

        var gate = route.Gates[next];
        if (gate.Passage.IsRide)
            return gate.Passage.IsOpenIn(0) && gate.Passage.IsOpenIn(0.5f) ? float.PositiveInfinity : Stopping(at, gate.From);

        // Inside the last hazard, or too close to stop for this one, there is only one way to go.
        var isCommitted = next > 0 && at < route.Gates[next - 1].To || speed > Stopping(at, gate.From) * 1.15f + 1;
        if (isCommitted || GetsThrough(next, at, speed, float.PositiveInfinity))
            return float.PositiveInfinity;

        // Easing off early keeps the car rolling, which is quicker than a stop.
        for (var cruise = MathF.Ceiling(speed) + 1; cruise >= 3 && at < gate.From - RunUp; cruise--)
        {
            if (GetsThrough(next, at, speed, cruise))
                return MathF.Min(cruise, Stopping(at, gate.From - StopShort));
        }

        var waitingPlace = MathF.Max(gate.From - RunUp, next > 0 ? route.Gates[next - 1].To + 1 : 0);
        return Stopping(at, MathF.Min(waitingPlace, gate.From - StopShort));
    }

    float Stopping(float at, float place) => MathF.Sqrt(2 * car.Braking(route[at]) * MathF.Max(0, place - at));

    /// <summary>Imagines holding a speed up to the run-up and then going flat out, through a hazard and any that follow too closely.</summary>
    bool GetsThrough(int index, float at, float speed, float cruise)
    {
        var release = route.Gates[index].From - RunUp;
        for (var time = 0f; time < Horizon; time += Tick)
        {
            var gate = route.Gates[index];
            if (at > gate.To)
            {
                if (++index == route.Gates.Count || speed < Stopping(at, route.Gates[index].From - StopShort))
                    return true;
                if (route.Gates[index].Passage.IsRide)
                    return true;
            }
            else if (at >= gate.From && !(gate.Passage.IsOpenIn(MathF.Max(0, time - Leeway)) && gate.Passage.IsOpenIn(time + Leeway)))
            {
                return false;
            }

            var limit = MathF.Min(plan[at], at < release ? cruise : float.PositiveInfinity);
            speed = MathF.Max(MathF.Min(speed + car.Pull(route[at], speed) * Tick, limit), speed - car.Braking(route[at]) * Tick);
            at += speed * Tick;
        }

        return false;
    }

    /// <summary>Whether the car would reach a hazard within a stretch: nitro would spoil the timing.</summary>
    public bool IsHazardWithin(float at, float length)
    {
        foreach (var gate in route.Gates)
        {
            if (gate.To > at && gate.From < at + length)
                return true;
        }

        return route.Rockfalls.Exists(stretch => stretch.To > at && stretch.From < at + length);
    }
}
