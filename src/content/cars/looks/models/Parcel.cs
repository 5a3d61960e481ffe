/*
 * Describes the van and builds its solids on the Bodywork it is given. One tall hull makes the
 * whole shape, and nearly all the detail is patches taken from its front, back and sides, so
 * moving the hull's sections moves the surface they lie on. Free-standing parts such as bumpers,
 * lamps and the rack have their own coordinates and must be moved by hand. The vinyls come last,
 * aimed at the same hull.
 */
using static Vellorun.Content.Cars.Looks.CarColours;
using static Vellorun.Content.Cars.Looks.Stencils;

namespace Vellorun.Content.Cars.Looks.Models;

/// <summary>The van: a tall, snub-nosed loaf with the day's deliveries on its roof rack.</summary>
static class Parcel
{
    /// <summary>
    /// Used for the hull's wheel openings and, less 0.012, for the flares. At 0.05 the flares get
    /// 0.038, so they overlap the edge of the opening.
    /// </summary>
    const float ArchGap = 0.05f;
    const float RoofLine = 1.38f;

    public static CarDesign Design =>
        new("Parcel", "sky", new(1.7f, 1.22f, 0.29f, 0.22f), new(0.6f, 6, 0.08f, Ivory) { HubShare = 0.6f, Lip = Chrome }, Model);

    static void Model(Bodywork car)
    {
        var body = car.Body(new(
            new(-1.24f, 0.24f, 1.49f, 0.68f), new(0.58f, 0.22f, 1.49f, 0.69f, 0.16f), new(0.86f, 0.22f, 0.92f, 0.69f, 0.04f),
            new(1.18f, 0.22f, 0.86f, 0.67f, 0.1f), new(1.27f, 0.26f, 0.72f, 0.6f))
        { Shoulder = 0.13f, Waist = 0.66f, Lean = 0.08f, Tuck = 0.06f, Crown = 0.035f, EndRound = 0.07f }, ArchGap);
        // Paint takes the hull below RoofLine and the next call takes it above, so the two colours
        // meet at one height without a gap or an overlap.
        car.Paint(body.Below(RoofLine) + Fittings.Flares(car.Stance, ArchGap - 0.012f, 0.6f, 0.73f, 0.06f));
        car.Shine(body.Above(RoofLine) + body.Sides(Patch(-1.14f, 0.96f, -0.1f, 1.31f, 0.07f)), Ivory);
        // The emblem is stacked on the ivory panel: this gold patch is given 2 and the amber
        // triangle 3, which keeps the overlapping patches apart.
        car.Shine(body.Sides(Patch(-0.82f, 1.02f, -0.42f, 1.25f, 0.02f), 2), Gold);
        car.Shine(body.Sides(Shape(0, (-0.8f, 1.25f), (-0.44f, 1.25f), (-0.62f, 1.11f)), 3), Amber);
        car.Glass(
            body.Front(Screen(1f, 0.52f, 1.35f, 0.48f)), body.Back(Patch(0.05f, 1f, 0.46f, 1.3f, 0.06f)).Mirrored(),
            body.Sides(Shape(0.06f, (0.02f, 0.96f), (0.72f, 0.96f), (0.55f, 1.31f), (0.02f, 1.31f))));
        car.Doors(body, -0.06f, 0.46f, 0.29f, 0.93f);
        car.Paint(body.Back(Patch(-0.008f, 0.42f, 0.008f, 1.36f)), shade: 0.55f);
        car.Shine(Fittings.Mirrors(0.68f, 1.02f, 0.68f, 0.17f) + Solid.Box(0.03f, 0.13f, 0.03f).At(0.06f, 0.84f, -1.32f).Mirrored(), Chrome);

        car.RoundLamp(LampKind.Front, 0.44f, 0.66f, 1.355f, 0.095f);
        car.Trim(body.Front(Screen(0.44f, 0.27f, 0.68f, 0.27f, 0.05f)), Recess);
        car.Shine(Solid.Box(0.54f, 0.028f, 0.03f).At(0, 0.49f, 1.345f).Repeated(3, 0, 0.068f, 0), Chrome);
        car.Shine(body.Front(Patch(0.37f, 0.44f, 0.51f, 0.5f, 0.02f)).Mirrored(), Amber);
        car.Shine(Fittings.Bumper(0.32f, 1.35f, 0.66f, 0.12f, 0.15f) + Fittings.Bumper(0.32f, -1.33f, 0.68f, 0.12f, 0.12f), Ivory);

        car.Lamp(LampKind.Brake, body.Back(Patch(0.47f, 0.62f, 0.59f, 0.88f, 0.04f)));
        car.Lamp(LampKind.Reverse, body.Back(Patch(0.47f, 0.5f, 0.59f, 0.59f, 0.03f)));
        car.Trim(Fittings.NumberPlate(0.54f, -1.32f));
        car.Exhaust(0.04f, new(0.36f, 0.21f, -1.1f), new(0.36f, 0.21f, -1.4f));
        Rack(car);

        // The hull is cut at 0.97 so that the bonnet vinyl can't run up onto the windscreen, which
        // starts at y 1.
        car.HoodVinyl(body.Below(0.97f), 1.06f, 0.54f);
        // Seen from high enough to look over the parcels.
        car.RoofVinyl(body, 0.3f, 0.78f, eye: new(0.25f, 1.6f, -0.8f));
        car.DoorVinyls(body, 0.6f, 0.03f, 0.78f);
        car.MudguardVinyls(body, new(0.67f, 0.77f, 0.86f), 0.3f, degreesUp: 10);
    }

    static void Rack(Bodywork car)
    {
        var rail = Fittings.Pipe(0.02f, new(0.47f, 1.48f, -1.17f), new(0.47f, 1.6f, -1.12f), new(0.47f, 1.6f, -0.16f), new(0.47f, 1.48f, -0.08f));
        car.Shine(rail.Mirrored() + Solid.Box(0.94f, 0.03f, 0.04f).At(0, 1.585f, -1.08f).Repeated(2, 0, 0, 0.88f), Chrome);
        // The heights put the parcels on one level: 1.67 - 0.15, 1.62 - 0.1 and 1.61 - 0.09 all
        // give 1.52. A parcel of another height needs y = 1.52 plus half of it.
        car.Trim(Package(0.46f, 0.3f, 0.44f, Cardboard).Turned(0, 6, 0).At(-0.16f, 1.67f, -0.46f)
            + Package(0.3f, 0.2f, 0.34f, Cardboard.Darker(0.14f)).Turned(0, -12, 0).At(0.26f, 1.62f, -0.56f)
            + Package(0.52f, 0.18f, 0.26f, Signal).Turned(0, -4, 0).At(0.06f, 1.61f, -0.9f));
    }

    /// <summary>
    /// The ivory band is 0.01 taller and longer than the box, so it stands 0.005 proud on each face
    /// it crosses. Both are painted here, which lets Rack trim parcels of several colours in one
    /// call.
    /// </summary>
    static Solid Package(float width, float height, float length, Colour colour) =>
        Solid.Box(width, height, length, 0.015f).Painted(colour) + Solid.Box(0.07f, height + 0.01f, length + 0.01f).Painted(Ivory);
}
