using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Vinyls;

namespace Vellorun.Content.Cars.Looks;

/// <summary>
/// All that is seen of one car, modelled once and shared. It stands on height 0 and faces +Z, with its origin midway
/// between the axles.
/// </summary>
public sealed class CarLook
{
    const float ViewpointDistance = 3.3f;
    const float HaloSize = 0.55f;

    static readonly Dictionary<string, Lazy<CarLook>> looks =
        CarDesign.All.ToDictionary(design => design.Name, design => new Lazy<CarLook>(() => new(design)));

    readonly string paint;
    readonly Mesh painted, matt, glossy;
    readonly Dictionary<LampKind, (Mesh Lenses, Vector3[] Places)> lamps;
    readonly Dictionary<VehicleVinylCategories, VinylSpot> vinyls;
    readonly Lazy<Mesh> withoutWheels;

    CarLook(CarDesign design)
    {
        var car = new Bodywork(design.Stance);
        design.Shape(car);
        var (bodyPaint, wheel) = (car.Painted, design.Wheel.Model(design.Stance));
        (paint, Stance, Exhausts, vinyls) = (design.Paint, design.Stance, car.Exhausts, car.Vinyls);
        (painted, matt, glossy, Wheel) = (bodyPaint.ToMesh(), car.Matt.ToMesh(), car.Glossy.ToMesh(), wheel.ToMesh());
        lamps = car.Lamps.GroupBy(lamp => lamp.Kind, lamp => lamp.Lens).ToDictionary(kind => kind.Key, kind => Lit(Solid.Join(kind)));
        withoutWheels = new(() => (bodyPaint + car.Matt + car.Glossy).ToMesh());
    }

    /// <summary>In the catalogue's order.</summary>
    public static IEnumerable<string> Names => CarDesign.All.Select(design => design.Name);

    public Stance Stance { get; }

    /// <summary>A right-hand wheel, centred on its hub. Turned half round about Y it is a left-hand one.</summary>
    public Mesh Wheel { get; }

    /// <summary>The whole body in one mesh, with the paint left white: for ghosts.</summary>
    public Mesh WithoutWheels => withoutWheels.Value;

    /// <summary>Round the painted body, without the wheels and the aerials.</summary>
    public Box Bounds => painted.Bounds;

    /// <summary>The mouths of the two exhaust pipes.</summary>
    public IReadOnlyList<Vector3> Exhausts { get; }

    public static CarLook Of(string name) => looks[name].Value;

    /// <summary>Makes the body, to be put anywhere under <paramref name="car"/>, and gives the car its paint and vinyl components.</summary>
    public SceneObject BodyFor(SceneObject car)
    {
        var material = new Material(Shaders.Glossy);
        var colours = new VehicleColorController { Colors = Paints.All, colorMaterial = material, defaultColor = Paints.Named(paint) };
        colours.ChangeColor(colours.defaultColor);
        var sheets = vinyls.ToDictionary(spot => spot.Key, spot => Sheet(spot.Key, spot.Value));

        // The controller names the doors as they are seen from in front of the car.
        car.With(colours, new VehicleDecalController
        {
            Hood = sheets[VehicleVinylCategories.Hood],
            Roof = sheets[VehicleVinylCategories.Roof],
            MudGuardFL = sheets[VehicleVinylCategories.MudGuardFL],
            MudGuardFR = sheets[VehicleVinylCategories.MudGuardFR],
            DoorL = sheets[VehicleVinylCategories.DoorR],
            DoorR = sheets[VehicleVinylCategories.DoorL],
            Vinyls = VinylDesigns.All,
        });
        var gloss = Material.Shared("CarGloss", static () => new Material(Shaders.Glossy).Set("Metallic", 0.9f));
        return new SceneObject("Body", new MeshVisual(painted, material), new MeshVisual(matt), new MeshVisual(glossy, gloss)).Holding(sheets.Values);
    }

    /// <summary>One kind of lamp when it is switched on, to be put under the body. It starts inactive.</summary>
    public SceneObject Glow(LampKind kind)
    {
        var (lenses, places) = lamps[kind];
        var colour = kind switch { LampKind.Brake => Colour.Hex(0xFF3B30), LampKind.Front => Colour.Hex(0xFFF6D0), _ => Colour.White };
        var lit = Material.Shared($"CarLamp{kind}", () => new(Shaders.Unlit) { Tint = colour.Lighter(0.15f) });
        return new SceneObject($"{kind}Lamps", new MeshVisual(lenses, lit) { CastsShadow = false }).Holding(places.Select(Halo)).Inactive();

        SceneObject Halo(Vector3 place)
        {
            var halo = new SpriteVisual(Pictures.Glow, new(kind == LampKind.Reverse ? HaloSize / 2 : HaloSize)) { FacesCamera = true, Colour = colour.WithAlpha(0.7f) };
            halo.Material.Blending = Blending.Additive;
            return new SceneObject("Halo", halo).At(place + Vector3.UnitZ * MathF.Sign(place.Z) * HaloSize / 4);
        }
    }

    static (Mesh, Vector3[]) Lit(Solid rightLenses)
    {
        var centre = rightLenses.Bounds.Centre;
        return (rightLenses.Lifted(Stencils.LayerHeight).Painted(Colour.White).Mirrored().ToMesh(), [centre, centre with { X = -centre.X }]);
    }

    static SceneObject Sheet(VehicleVinylCategories part, VinylSpot spot) =>
        new SceneObject($"{part}Vinyl", new MeshVisual(spot.Sheet, new Material { Blending = Blending.SeeThrough }) { CastsShadow = false })
            .At(spot.Centre).Holding(new SceneObject(VehicleDecalController.ViewpointName).At(spot.Eye * ViewpointDistance)).Inactive();
}
