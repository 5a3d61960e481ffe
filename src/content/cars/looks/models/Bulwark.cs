/*
 * Describes one car: Design bundles its figures with Model, a callback that draws into a Bodywork.
 * Model builds a faceted body and cuts frames, glass, lamps and vinyls from its skin, then adds
 * loose parts such as the plough, and calls Turret for what stands on the roof. There is no
 * separate cabin, so the body's own ribs carry the windows and the roof.
 */
using static Vellorun.Content.Cars.Looks.CarColours;
using static Vellorun.Content.Cars.Looks.Stencils;

namespace Vellorun.Content.Cars.Looks.Models;

/// <summary>The armoured car: sloping plates, slits for windows, a turret and a striped plough.</summary>
static class Bulwark
{
    const float ArchGap = 0.06f;

    public static CarDesign Design =>
        new("Bulwark", "sand", new(1.7f, 1.28f, 0.37f, 0.3f), new(0.55f, 8, 0.07f, Steel) { Tread = 0.028f, HubShare = 0.5f, Hub = Plastic }, Model);

    static void Model(Bodywork car)
    {
        // The ribs have no Round, so Fillet leaves each corner as a hard crease. The drop from
        // 1.36 to 1.05 between z 0.26 and 0.54 is the sloping plate that holds the windscreen.
        var body = car.Body(new(new(-1.27f, 0.52f, 1.05f, 0.7f), new(-1.08f, 0.36f, 1.36f, 0.73f), new(0.26f, 0.34f, 1.36f, 0.73f),
            new(0.54f, 0.34f, 1.05f, 0.73f), new(1.26f, 0.46f, 0.92f, 0.68f))
        { IsFaceted = true, Waist = 0.84f, Lean = 0.3f, Tuck = 0.14f, Shoulder = 0.06f, Crown = 0, EndRound = 0.05f }, ArchGap);
        car.Paint(body);
        // Warped moves no point here; Hull puts its own faceted shell through the same call, so
        // the flares match the flat plates.
        car.Trim(Fittings.Flares(car.Stance, ArchGap + 0.03f, 0.6f, 0.81f, 0.06f, from: 6, steps: 3).Warped(point => point), Plastic);
        Contour windscreen = Shape(0.025f, (0.05f, 1.13f), (0.49f, 1.13f), (0.46f, 1.28f), (0.05f, 1.28f));
        Contour door = Shape(0.025f, (-0.24f, 1.08f), (0.32f, 1.08f), (0.19f, 1.23f), (-0.24f, 1.23f)), slit = Patch(-0.9f, 1.13f, -0.48f, 1.22f, 0.025f);
        var rear = Patch(0.12f, 1.15f, 0.44f, 1.25f, 0.02f);
        // A negative inset grows the outline, so each frame shows as a rim around its glass. The
        // frames stay on layer 1 and the glass goes on layer 2, both cut from the same contours so
        // that they keep together.
        car.Paint((body.Front(windscreen.Inset(-0.028f)) + body.Back(rear.Inset(-0.025f))).Mirrored()
            + body.Sides(door.Inset(-0.028f)) + body.Sides(slit.Inset(-0.028f)), shade: 0.45f);
        car.Glass(body.Front(windscreen, 2).Mirrored(), body.Sides(door, 2), body.Sides(slit, 2), body.Back(rear, 2).Mirrored());
        car.Doors(body, -0.33f, 0.35f, 0.42f, 1.03f, Plastic);
        car.Shine(Solid.Many(5, i => body.Sides(Contour.Circle(0.018f, 5).At(-1.08f + i * 0.16f, 0.99f))), Steel);
        car.Trim(Solid.Box(0.16f, 0.04f, 0.6f).At(0.7f, 0.36f, 0).Mirrored(), Plastic);

        car.Trim(body.Front(Screen(0.68f, 0.6f, 0.85f, 0.6f, 0.03f)), Recess);
        // Bars at heights 0.715, 0.767 and 0.819, all within the recess that runs from 0.68 to
        // 0.85.
        car.Paint(Solid.Box(0.56f, 0.028f, 0.05f).At(0, 0.715f, 1.32f).Repeated(3, 0, 0.052f, 0), shade: 0.2f);
        car.Lamp(LampKind.Front, body.Front(Patch(0.35f, 0.715f, 0.57f, 0.815f, 0.025f), 2));
        // Plates 0.18 wide, centred from 0.09 to 0.63, fill 0 to 0.72 without gaps. The first is
        // gold, so the mirrored halves meet as one wide gold stripe.
        var plough = Solid.Many(4, i => Solid.Box(0.18f, 0.3f, 0.07f).Painted(i % 2 == 0 ? Gold : Rubber).At(0.09f + i * 0.18f, 0, 0));
        // Turned before it is moved, and moved only up and forwards, so the pivot stays on the
        // centre line and the halves still meet there.
        car.Shine(plough.Turned(-22, 13, 0).At(0, 0.47f, 1.47f).Mirrored());

        car.Lamp(LampKind.Brake, body.Back(Patch(0.42f, 0.82f, 0.6f, 0.94f, 0.02f)));
        car.Lamp(LampKind.Reverse, body.Back(Patch(0.42f, 0.72f, 0.6f, 0.78f, 0.02f)));
        car.Trim(Fittings.Bumper(0.55f, -1.33f, 0.68f, 0.13f, 0.08f), Plastic);
        var can = Solid.Box(0.24f, 0.32f, 0.13f, 0.03f) + Solid.Box(0.12f, 0.05f, 0.04f).At(0, 0.17f, 0);
        car.Shine(can.At(0.14f, 0.84f, -1.38f).Mirrored(), Signal);
        car.Exhaust(0.055f, new(0.42f, 0.42f, -1.15f), new(0.42f, 0.42f, -1.42f));
        Turret(car);

        car.HoodVinyl(body, 0.9f, 0.8f);
        car.RoofVinyl(body, -0.81f, 0.76f);
        car.DoorVinyls(body, 0.68f, 0.01f, 0.62f);
        car.MudguardVinyls(body, new(0.69f, 0.95f, 0.76f), 0.27f, degreesUp: 25);
    }

    static void Turret(Bodywork car)
    {
        // The height equals the roof's 1.36 in the body's ribs and has to follow it. Parts ending
        // in At(place) are modelled around the origin; the amber lamp and the aerial below use the
        // car's coordinates directly.
        var place = new Vector3(0, 1.36f, -0.16f);
        car.Trim(Solid.Cylinder(0.33f, 0.08f, 8).At(place), Plastic);
        car.Paint(Solid.Lathe(8, (0.35f, 0.04f), (0.37f, 0.1f), (0.27f, 0.25f)).At(place));
        car.Paint((Solid.Cylinder(0.17f, 0.05f, 8, 0.015f).At(0, 0.27f, -0.03f) + Solid.Box(0.2f, 0.14f, 0.14f, 0.025f).At(0, 0.15f, 0.32f)).At(place), shade: 0.25f);
        // A lathe's axis stands upright, so 84 degrees lays the barrel forwards, 6 short of level.
        // It starts at z 0.36, inside the box that ends at 0.39.
        car.Shine(Solid.Lathe(8, (0.045f, 0), (0.04f, 0.3f), (0.062f, 0.31f), (0.062f, 0.4f)).Smooth(50).Turned(84, 0, 0).At(0, 0.15f, 0.36f).At(place), Plastic);
        car.Shine(Solid.Lathe(8, (0.055f, 0), (0.05f, 0.08f), (0, 0.11f)).Smooth(60).At(0.42f, 1.36f, 0.14f).Mirrored(), Amber);
        car.Trim(Fittings.Pipe(0.008f, new(0.5f, 1.3f, -1.04f), new(0.5f, 1.9f, -1.14f)), Plastic);
    }
}
