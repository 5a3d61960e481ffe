using static Vellorun.Content.Cars.Looks.CarColours;

namespace Vellorun.Content.Cars.Looks;

public enum LampKind { Front, Brake, Reverse }

/// <summary>The place of one vinyl: the piece of the body that it covers, and the direction from which it is best seen.</summary>
sealed record VinylSpot(Mesh Sheet, Vector3 Centre, Vector3 Eye);

/// <summary>A car on the modeller's bench. Its parts are sorted by what they are made of, so the whole takes few draws.</summary>
sealed class Bodywork(Stance stance)
{
    // Vinyls are three wide to two high, and lie above every stripe.
    const float VinylAspect = 1.5f;
    const int VinylLayer = 2;

    readonly List<Solid> painted = [], matt = [], glossy = [];

    public Stance Stance => stance;
    public List<(LampKind Kind, Solid Lens)> Lamps { get; } = [];
    public List<Vector3> Exhausts { get; } = [];
    public Dictionary<VehicleVinylCategories, VinylSpot> Vinyls { get; } = [];

    /// <summary>What takes the colour of the paint job; a little darker towards the sills.</summary>
    public Solid Painted => Solid.Join(painted).Grounded(0.22f);

    public Solid Matt => Solid.Join(matt);
    public Solid Glossy => Solid.Join(glossy);

    /// <summary>Stretches a body with wheel wells and adds its floor. The skin that comes back is still to be painted.</summary>
    public Solid Body(Hull hull, float archGap)
    {
        Arch ArchAt(float z) => new(z, stance.Radius, stance.Radius + archGap, stance.Inside - 0.08f);
        var (shell, underside) = hull.Stretch(archGap > 0 ? [ArchAt(-stance.Axle), ArchAt(stance.Axle)] : []);
        Trim(underside, Recess);
        return shell;
    }

    /// <param name="shade">How much darker than the rest of the paint, as for the gap round a door.</param>
    public void Paint(Solid part, float shade = 0) => painted.Add(part.Painted(Colour.White.Darker(shade)));

    public void Trim(Solid part, Colour? colour = null) => matt.Add(colour is { } plain ? part.Painted(plain) : part);

    public void Shine(Solid part, Colour? colour = null) => glossy.Add(colour is { } plain ? part.Painted(plain) : part);

    public void Glass(params Solid[] panes) => glossy.Add(Solid.Join(panes).Gradient(GlassLow, GlassHigh));

    /// <summary>A lens on the right, and its twin on the left.</summary>
    public void Lamp(LampKind kind, Solid lens)
    {
        Lamps.Add((kind, lens));
        Shine(lens.Mirrored(), kind switch { LampKind.Brake => Colour.Hex(0xC2121F), LampKind.Front => Colour.Hex(0xFFF4C7), _ => Chrome });
    }

    /// <summary>A pair of round lamps in bowls. Front lamps look ahead, the others back.</summary>
    public void RoundLamp(LampKind kind, float x, float y, float z, float radius, Colour? bowl = null)
    {
        Solid Aimed(Solid part) => part.Turned(kind == LampKind.Front ? 90 : -90, 0, 0).At(x, y, z);
        Shine(Aimed(Fittings.Bowl(radius)).Mirrored(), bowl ?? Chrome);
        Lamp(kind, Aimed(Fittings.Lens(radius)));
    }

    /// <summary>A pair of pipes that end at the last point; the nitro's flames come out there.</summary>
    public void Exhaust(float radius, params Vector3[] path)
    {
        var mouth = Solid.Polygon(Contour.Circle(radius * 0.72f, 8).AtZ(0.003f)).TwoSided();
        Shine(Solid.Tube(radius, 8, path).Smooth(60).Mirrored(), Chrome);
        Trim(mouth.Placed(Solid.FramesThrough(path).Last()).Mirrored(), Recess);
        Exhausts.AddRange(path[^1], path[^1] with { X = -path[^1].X });
    }

    /// <summary>The gap round each door, and its handle.</summary>
    public void Doors(Solid skin, float back, float front, float sill, float belt, Colour? handle = null)
    {
        const float gap = 0.014f;
        Paint(skin.Sides(Stencils.Patch(back, sill, back + gap, belt)) + skin.Sides(Stencils.Patch(front - gap, sill, front, belt))
            + skin.Sides(Stencils.Patch(back, sill, front, sill + gap)), shade: 0.55f);
        var grip = skin.Stencilled(Sight.Side, Stencils.Patch(back + 0.05f, belt - 0.09f, back + 0.17f, belt - 0.07f)).Bounds.Centre;
        Shine(Solid.Box(0.05f, 0.028f, 0.12f).At(grip).Mirrored(), handle ?? Chrome);
    }

    /// <summary>Upright for someone who stands in front of the car.</summary>
    public void HoodVinyl(Solid skin, float z, float width) =>
        AddVinyl(VehicleVinylCategories.Hood, skin, new(-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY), new(0, 0, z), width, new(0.25f, 0.62f, 1));

    /// <summary>Upright for the chase camera.</summary>
    /// <param name="eye">Where the garage's camera looks at it from, behind the car; by default from low down.</param>
    public void RoofVinyl(Solid skin, float z, float width, Vector3? eye = null) =>
        AddVinyl(VehicleVinylCategories.Roof, skin, Sight.Top, new(0, 0, z), width, eye ?? new(0.3f, 0.62f, -1));

    public void DoorVinyls(Solid skin, float y, float z, float width) =>
        AddVinylPair(VehicleVinylCategories.DoorL, VehicleVinylCategories.DoorR, skin, new(0, y, z), width, degreesUp: 0);

    /// <summary>Over the right front wheel and its twin, wrapped round the shoulder.</summary>
    public void MudguardVinyls(Solid skin, Vector3 centre, float width, float degreesUp = 45) =>
        AddVinylPair(VehicleVinylCategories.MudGuardFL, VehicleVinylCategories.MudGuardFR, skin, centre, width, degreesUp);

    void AddVinylPair(VehicleVinylCategories left, VehicleVinylCategories right, Solid skin, Vector3 centre, float width, float degreesUp)
    {
        var (sin, cos) = float.SinCosPi(degreesUp / 180);
        foreach (var (part, side) in new[] { (left, -1), (right, 1) })
        {
            var sight = new Sight(side * Vector3.UnitZ, new(-side * sin, cos, 0), new(side * cos, sin, 0));
            var flank = skin.UpTo(-side * Vector3.UnitX, 0);
            AddVinyl(part, flank, sight, centre with { X = side * centre.X }, width, new(side, 0.18f + sin * 0.5f, 0.15f + sin * 0.5f));
        }
    }

    void AddVinyl(VehicleVinylCategories part, Solid skin, Sight sight, Vector3 centre, float width, Vector3 eye)
    {
        var (middle, size) = (sight.OnPaper(centre), new Vector2(width, width / VinylAspect));
        var sheet = skin.Stencilled(sight, Contour.Rectangle(size.X, size.Y).At(middle.X, middle.Y))
            .Mapped(point => new Vector2(0.5f) + (sight.OnPaper(point) - middle) / size * new Vector2(1, -1))
            .Lifted(VinylLayer * Stencils.LayerHeight).Painted(Colour.White);
        var place = sheet.Bounds.Centre;
        Vinyls[part] = new(sheet.At(-place).ToMesh(), place, eye.Direction());
    }
}
