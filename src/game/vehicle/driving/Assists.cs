namespace Vellorun.Game.Vehicle.Driving;

/// <summary>The unseen hands that keep a car that is driven with keys pointing where it goes, and its wheels underneath.</summary>
static class Assists
{
    // A slide is the driver's own up to this angle, in degrees. Beyond it the nose is drawn back, in rad/s² for each degree.
    const float FreeSlide = 12;
    const float SlideStiffness = 0.6f;
    const float SlideDamping = 5;
    const float SlowestSlide = 4;

    // A critically damped spring that rights the car in about half a second.
    const float FlightStiffness = 25;
    const float FlightDamping = 10;

    // The nose follows the arc of a jump by this share, and by no more than this slope.
    const float ArcShare = 0.5f;
    const float SteepestArc = 0.25f;

    // A car that leans farther than this (the cosine) has been knocked over, and is left to its fate.
    const float LostLean = 0.45f;

    public static void CatchSlide(VehicleController car)
    {
        var beyond = MathF.Abs(car.SpeedAngle) - FreeSlide;
        if (beyond <= 0 || car.speed < SlowestSlide || car.handbrakeInput > 0)
            return;

        var up = car.Transform.Up;
        var damping = SlideDamping * Maths.Progress(0, FreeSlide, beyond) * Vector3.Dot(car.Body.AngularVelocity, up);
        car.Body.AngularVelocity += up * ((MathF.CopySign(beyond * SlideStiffness, car.SpeedAngle) - damping) * Clock.Step);
    }

    public static void LevelInFlight(RigidBody body)
    {
        var up = body.Transform.Up;
        if (up.Y < LostLean)
            return;

        var heading = body.Velocity with { Y = 0 };
        var slope = Math.Clamp(ArcShare * body.Velocity.Y / MathF.Max(heading.Length(), SlowestSlide), -SteepestArc, SteepestArc);
        var wanted = (Vector3.UnitY - heading / MathF.Max(heading.Length(), SlowestSlide) * slope).Direction();
        var spin = body.AngularVelocity;
        var tumble = spin - up * Vector3.Dot(spin, up);

        // Turning about its own upright dies away more slowly, so that a hop in a bend does not straighten the car.
        body.AngularVelocity += (Vector3.Cross(up, wanted) * FlightStiffness - tumble * FlightDamping - (spin - tumble) * 3) * Clock.Step;
    }
}
