/*
 * Builds the buggy as coloured solids laid on a Bodywork. Design hands over the stance, the wheels
 * and Model itself, so the shapes are made when Model is called with a car. Model makes the tub
 * and roof first, because later patches, lamps and vinyls are taken from them or aimed at them,
 * then passes the same car to the helpers for cage, driver and engine. In the coordinates x runs
 * across, y up and z towards the nose.
 */
using static Vellorun.Content.Cars.Looks.CarColours;
using static Vellorun.Content.Cars.Looks.Stencils;

namespace Vellorun.Content.Cars.Looks.Models;

/// <summary>The buggy: a narrow tub between bare wheels, with a roll cage, an open engine and a pennant.</summary>
static class Dune
{
    /// <summary>
    /// Gives the cage, side steps and bumpers one tube size; the pennant's mast has its own, much
    /// thinner.
    /// </summary>
    const float Bar = 0.032f;

    public static CarDesign Design =>
        new("Dune", "orange", new(1.75f, 1.36f, 0.36f, 0.3f), new(0.55f, 5, 0.075f, Ivory) { Tread = 0.025f, Hub = Plastic }, Model);

    static void Model(Bodywork car)
    {
        var tub = car.Body(new(
            new(-0.98f, 0.36f, 0.76f, 0.42f), new(-0.45f, 0.28f, 0.78f, 0.53f, 0.2f), new(0.4f, 0.28f, 0.79f, 0.53f, 0.2f), new(1.2f, 0.4f, 0.58f, 0.3f))
        { Waist = 0.62f, Tuck = 0.25f, Shoulder = 0.08f }, archGap: 0);
        var roof = new Hull(new(-0.52f, 1.3f, 1.36f, 0.43f), new(0.1f, 1.3f, 1.35f, 0.41f)) { Waist = 1.31f, Shoulder = 0.035f, EndRound = 0.025f }.Stretch([]);
        // Kept unmirrored because the mudguard vinyl at the end needs this single front arch as
        // its surface. The paint call mirrors it for the other side.
        var guard = Fittings.Arch(car.Stance, car.Stance.Axle, 0.07f, 0.52f, 0.84f, 0.035f, 50, 160, 5);
        car.Paint(tub + roof.Shell + guard.Mirrored() + Fittings.Arch(car.Stance, -car.Stance.Axle, 0.07f, 0.44f, 0.84f, 0.035f, 15, 135, 5).Mirrored());
        car.Trim(roof.Underside + tub.Top(Patch(-0.38f, -0.56f, 0.38f, 0.3f, 0.1f)), Recess);
        car.Glass(Solid.Box(0.78f, 0.2f, 0.015f).Tapered(0.94f, 1).Turned(-27, 0, 0).At(0, 0.9f, 0.37f));
        car.Shine(tub.Sides(Patch(-0.9f, 0.655f, 0.62f, 0.69f)), Ivory);
        Cage(car);
        Driver(car);
        Engine(car);

        // The second cross tube lands at z -0.875 + 1.75 = 0.875. These are plain numbers, unlike
        // the arches, so they don't follow a change of stance.
        car.Trim(Fittings.Pipe(0.035f, new(-0.6f, 0.36f, -0.875f), new(0.6f, 0.36f, -0.875f)).Repeated(2, 0, 0, 1.75f), Plastic);
        car.Shine(Fittings.Pipe(0.04f, new(0.55f, 0.38f, 0.875f), new(0.33f, 0.66f, 0.85f)).Mirrored(), Cyan);
        car.RoundLamp(LampKind.Front, 0.29f, 0.72f, 1.13f, 0.095f, Plastic);
        car.Trim(tub.Front(Screen(0.45f, 0.19f, 0.51f, 0.19f, 0.02f)), Recess);
        car.RoundLamp(LampKind.Brake, 0.62f, 0.78f, -1.2f, 0.06f, Plastic);
        car.Lamp(LampKind.Reverse, tub.Back(Patch(0.27f, 0.58f, 0.35f, 0.68f, 0.02f)));

        car.HoodVinyl(tub, 0.72f, 0.6f);
        car.RoofVinyl(roof.Shell, -0.21f, 0.76f);
        car.DoorVinyls(tub, 0.49f, 0, 0.56f);
        car.MudguardVinyls(guard, new(0.675f, 0.82f, 0.84f), 0.4f, degreesUp: 88);
    }

    static void Cage(Bodywork car)
    {
        var side = Fittings.Pipe(Bar, new(0.42f, 0.74f, 0.44f), new(0.38f, 1.24f, 0.17f), new(0.37f, 1.29f, 0.08f), new(0.38f, 1.29f, -0.5f),
            new(0.38f, 1.23f, -0.6f), new(0.34f, 0.72f, -1.02f));
        var pillar = Fittings.Pipe(Bar, new(0.44f, 0.74f, -0.5f), new(0.38f, 1.29f, -0.46f));
        var step = Fittings.Pipe(Bar, new(0.42f, 0.32f, -0.42f), new(0.66f, 0.32f, -0.32f), new(0.66f, 0.32f, 0.32f), new(0.42f, 0.32f, 0.42f));
        var bumpers = Fittings.Hoop(Bar, new(0.26f, 0.36f, 1.05f), new(0.36f, 0.38f, 1.28f), new(0.26f, 0.39f, 1.35f))
            + Fittings.Hoop(Bar, new(0.34f, 0.4f, -0.95f), new(0.36f, 0.4f, -1.28f), new(0.27f, 0.4f, -1.35f));
        car.Shine((side + pillar + step).Mirrored() + bumpers, Plastic);
        // Four lamps 0.17 apart, starting at x -0.255, end at 0.255, so the row is centred.
        // Another count or spacing needs another start.
        car.Shine(Fittings.SpotLamp(0.06f).At(-0.255f, 1.41f, 0.14f).Repeated(4, 0.17f, 0, 0));
        car.Trim(Fittings.Pipe(0.008f, new(-0.4f, 0.76f, -0.9f), new(-0.42f, 1.72f, -1.02f)), Ivory);
        // The first corner is the tip of the mast and the third lies on the mast lower down, so
        // the flag must move with the pipe above. It is two-sided because a flat polygon would
        // otherwise show from one side.
        car.Trim(Solid.Polygon(new(-0.42f, 1.72f, -1.02f), new(-0.5f, 1.63f, -1.3f), new(-0.417f, 1.55f, -1f)).TwoSided(), Signal);
    }

    static void Driver(Bodywork car)
    {
        var helmet = Solid.Sphere(0.15f, 10).Smooth(80);
        car.Shine(helmet.At(0, 1.11f, -0.14f), Ivory);
        // The visor is cut from the helmet's sphere while that is still centred on the origin, so
        // the cutting heights are relative to the helmet. The 0.008 lift keeps the two surfaces
        // from coinciding.
        car.Glass(helmet.Above(-0.04f).Below(0.065f).UpTo(-Vector3.UnitZ, -0.02f).Lifted(0.008f).At(0, 1.11f, -0.14f));
        var arm = Fittings.Pipe(0.045f, new(0.17f, 0.91f, -0.14f), new(0.2f, 0.84f, 0.02f), new(0.11f, 0.91f, 0.17f));
        car.Trim(Solid.Box(0.36f, 0.26f, 0.22f, 0.06f).Smooth(60).At(0, 0.86f, -0.16f) + arm.Mirrored(), Colour.Hex(0x2B6FE0));
        car.Trim(Solid.Box(0.42f, 0.42f, 0.1f, 0.04f).Tapered(0.7f, 1).Turned(-10, 0, 0).At(0, 0.95f, -0.34f), Leather);
        car.Trim(Solid.Torus(0.11f, 0.018f, 8, 4).Turned(-65, 0, 0).At(0, 0.91f, 0.2f), Recess);
    }

    static void Engine(Bodywork car)
    {
        car.Shine(Solid.Box(0.46f, 0.34f, 0.4f, 0.04f).At(0, 0.6f, -1.08f), Steel);
        // Turned before it is placed, so it leans about its own centre; mirroring then adds the
        // other bank with the opposite lean.
        car.Shine(Solid.Box(0.13f, 0.12f, 0.36f, 0.03f).Turned(0, 0, -25).At(0.17f, 0.8f, -1.04f).Mirrored(), Signal);
        car.Shine(Solid.Cylinder(0.12f, 0.08f, 10, 0.02f).At(0, 0.9f, -0.95f) + Solid.Cylinder(0.09f, 0.04f, 8).Turned(90, 0, 0).At(0, 0.58f, -1.29f), Chrome);
        car.Exhaust(0.045f, new(0.2f, 0.52f, -1.1f), new(0.27f, 0.55f, -1.27f), new(0.27f, 0.72f, -1.44f));
    }
}
