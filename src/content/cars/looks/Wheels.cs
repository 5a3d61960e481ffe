using static Vellorun.Content.Cars.Looks.CarColours;

namespace Vellorun.Content.Cars.Looks;

/// <summary>Where a car's wheels are and how big, in metres. The ground is at height 0 and the origin midway between the axles.</summary>
public sealed record Stance(float Wheelbase, float Track, float Radius, float Width)
{
    public float Axle => Wheelbase / 2;
    public float Inside => (Track - Width) / 2;
    public float Outside => (Track + Width) / 2;
}

/// <summary>A design of wheel. It is modelled lying flat with its outer face up, and handed out with that face towards +X.</summary>
/// <param name="RimShare">The rim's part of the wheel's radius.</param>
sealed record WheelStyle(float RimShare, int Spokes, float SpokeWidth, Colour Rim)
{
    const int Sides = 16;
    const int Lugs = 11;
    const float DishDepth = 0.05f;

    public Colour? Lip { get; init; }
    public Colour? Hub { get; init; }

    /// <summary>The hub cap's part of the rim's radius.</summary>
    public float HubShare { get; init; } = 0.3f;

    /// <summary>The height of an off-road tyre's lugs; a road tyre has none.</summary>
    public float Tread { get; init; }

    public Solid Model(Stance stance)
    {
        var (rim, face) = (stance.Radius * RimShare, stance.Width / 2);
        var lip = Solid.Lathe(Sides, (rim + 0.012f, face - 0.012f), (rim - 0.004f, face + 0.008f), (rim - 0.03f, face - DishDepth))
            .Without(IsFlat).Smooth(40).Painted(Lip ?? Rim);
        var spoke = Solid.Beam(new(0, face - 0.004f, 0), new(0, face - 0.026f, rim - 0.01f), SpokeWidth, 0.03f)
            .Without(side => side.Normal.Y < -0.5f || MathF.Abs(side.Normal.Z) > 0.5f);
        var hub = Solid.Lathe(10, (rim * HubShare, face - 0.02f), (rim * HubShare * 0.8f, face + 0.022f), (0, face + 0.035f)).Smooth(60);
        return (Tyre(stance.Radius - Tread, rim, face) + LugsOf(stance) + lip + spoke.Ringed(Spokes).Painted(Rim) + hub.Painted(Hub ?? Chrome))
            .Turned(0, 0, -90);
    }

    static Solid Tyre(float radius, float rim, float face)
    {
        var round = MathF.Min(face * 0.45f, (radius - rim) * 0.55f);
        return Solid.Lathe(Sides,
                (radius - round, -face), (radius, round - face), (radius, face - round), (radius - round, face), (rim, face - 0.006f),
                (rim - 0.02f, face - DishDepth))
            .Smooth(55).Painted(side => IsFlat(side) ? Recess : Rubber);
    }

    Solid LugsOf(Stance stance)
    {
        if (Tread == 0)
            return Solid.Empty;
        var lug = Solid.Box(stance.Radius * 0.27f, stance.Width * 0.46f, Tread * 2.6f).Without(side => side.Normal.Z < -0.5f);
        var (offset, reach) = (stance.Width * 0.25f, stance.Radius - Tread * 1.3f);
        var pair = lug.Turned(0, 0, 14).At(0, offset, reach) + lug.Turned(0, 0, -14).At(0, -offset, reach).Turned(0, 180f / Lugs, 0);
        return pair.Ringed(Lugs).Painted(Rubber.Lighter(0.05f));
    }

    static bool IsFlat(Face side) => MathF.Abs(side.Normal.Y) > 0.9999f;
}
