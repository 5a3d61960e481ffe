using Vellorun.Content.Cars.Looks;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Content.Cars;

/// <summary>What one car is like to drive.</summary>
/// <param name="TopSpeed">In m/s.</param>
/// <param name="Mass">In kilograms.</param>
/// <param name="Grip">The hardest that it corners and, in proportion, pulls away, in g.</param>
/// <param name="Tail">From 0, planted, to 1, loose.</param>
/// <param name="Bounce">Of the body on its springs, in hertz.</param>
/// <param name="Lean">How far below the centre of mass the bends take hold, in metres.</param>
/// <param name="Nitro">The size of the tank.</param>
sealed record Handling(string Name, float TopSpeed, float Mass, float Grip, float Tail, float Bounce, float Lean, float Nitro)
{
    // In m/s². The engine could do far more than the tyres allow, because its force dwindles with the square of what is left
    // to the top speed: a weaker one would never get there.
    const float Pull = 48;
    const float Braking = 10.5f;

    // The downforce at top speed, in m/s². It keeps the car on the road over a crest.
    const float Downforce = 4;

    // Twenty seconds: any quicker, and nitro would make the slowest car as fast as the fastest.
    const float RefillFrames = 600;

    const float DampingRatio = 0.5f;

    // As a share of the wheels' radius.
    const float CentreOfMassHeight = 1.1f;

    /// <summary>In the catalogue's order.</summary>
    public static IReadOnlyList<Handling> All { get; } =
    [
        new("Pebble", TopSpeed: 14, Mass: 1100, Grip: 1.55f, Tail: 0.35f, Bounce: 1.7f, Lean: 0.2f, Nitro: 40),
        new("Dune", TopSpeed: 15, Mass: 1000, Grip: 1.6f, Tail: 0.85f, Bounce: 1.45f, Lean: 0.2f, Nitro: 44),
        new("Parcel", TopSpeed: 15.5f, Mass: 1300, Grip: 1.6f, Tail: 0.3f, Bounce: 1.6f, Lean: 0.23f, Nitro: 48),
        new("Ranch", TopSpeed: 16, Mass: 1300, Grip: 1.65f, Tail: 0.65f, Bounce: 1.6f, Lean: 0.19f, Nitro: 52),
        new("Bulwark", TopSpeed: 17, Mass: 1500, Grip: 1.7f, Tail: 0.2f, Bounce: 1.75f, Lean: 0.18f, Nitro: 56),
        new("Stomper", TopSpeed: 17.5f, Mass: 1400, Grip: 1.75f, Tail: 0.5f, Bounce: 1.3f, Lean: 0.2f, Nitro: 60),
        new("Brawler", TopSpeed: 18.5f, Mass: 1300, Grip: 1.85f, Tail: 0.9f, Bounce: 1.8f, Lean: 0.16f, Nitro: 66),
        new("Comet", TopSpeed: 20, Mass: 1150, Grip: 2, Tail: 0.45f, Bounce: 2.1f, Lean: 0.14f, Nitro: 72),
    ];

    public WheelCollider Suspension(Stance stance)
    {
        var (share, rate) = (Mass / 4, MathF.Tau * Bounce);
        return new()
        {
            Radius = stance.Radius,
            Rise = stance.Radius * 0.45f,
            Drop = stance.Radius * 0.55f,
            Spring = share * rate * rate,
            Damper = 2 * DampingRatio * share * rate,
        };
    }

    public VehicleController Controller(Stance stance, Wheel[] wheels) => new()
    {
        wheels = wheels,
        maxSpeedForward = TopSpeed,
        maxSpeedReverse = 7,
        maxDriveForce = Mass * Pull,
        forceCurveShape = 0.25f,
        maxBrakeForce = MathF.Min(Mass * Braking, 14500),
        brakeBalance = 0.6f,
        tireFriction = Grip,
        tireFrictionBalance = 0.48f,
        rollingResistance = 0.01f,
        handlingBias = Tail,
        skidFactor = 5,
        centerOfMassHeightOffset = stance.Radius * (CentreOfMassHeight - 1),
        antiRoll = 1 - Lean / (stance.Radius * CentreOfMassHeight),
        tractionControl = true,
        brakeAssist = true,
        aeroDownforce = Mass * Downforce / (TopSpeed * TopSpeed),
        nosTankCapacity = Nitro,
        nosRefillRate = Nitro / RefillFrames,
    };
}
