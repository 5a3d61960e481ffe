/*
 * Describes one car: Design bundles its name, default paint id, stance and wheels with Model,
 * which is passed on as a callback and draws the car into a Bodywork. Model makes the body and
 * cabin skins first, because windows, stripes, lamps and vinyls are then cut from them. X runs to
 * the side, y up and z towards the nose, in metres.
 */
using static Vellorun.Content.Cars.Looks.CarColours;
using static Vellorun.Content.Cars.Looks.Stencils;

namespace Vellorun.Content.Cars.Looks.Models;

/// <summary>The muscle car: all bonnet, with a blower through it, twin stripes, a fastback and a duck's tail.</summary>
static class Brawler
{
    /// <summary>
    /// Used for the body's arches and, less 0.01, for the flares, so the two move together.
    /// </summary>
    const float ArchGap = 0.04f;

    public static CarDesign Design =>
        new("Brawler", "yellow", new(1.72f, 1.24f, 0.31f, 0.27f), new(0.68f, 5, 0.06f, Chrome) { Hub = Plastic, HubShare = 0.24f }, Model);

    static void Model(Bodywork car)
    {
        var body = car.Body(new(new(-1.36f, 0.32f, 0.79f, 0.67f), new(-0.85f, 0.2f, 0.83f, 0.73f, 0.25f), new(-0.15f, 0.18f, 0.76f, 0.68f, 0.25f),
            new(0.85f, 0.18f, 0.78f, 0.71f, 0.25f), new(1.37f, 0.26f, 0.7f, 0.67f))
        { Shoulder = 0.08f, Waist = 0.52f, Lean = 0.06f, Tuck = 0.12f, Crown = 0.02f, EndRound = 0.04f }, ArchGap);
        // Sunk into the body: its end ribs top out at 0.79 and 0.76, just under the body there, so
        // the roof rises without a step. It has no wheel arches, and only the shell is used.
        var cabin = new Hull(new(-1.2f, 0.72f, 0.79f, 0.55f), new(-0.56f, 0.72f, 1.12f, 0.61f, 0.2f), new(0.02f, 0.72f, 1.12f, 0.61f, 0.1f), new(0.38f, 0.72f, 0.76f, 0.58f))
        { Waist = 0.72f, Lean = 0.26f, Shoulder = 0.06f, Crown = 0.025f, EndRound = 0 }.Stretch([]).Shell;
        car.Paint(body + cabin + Fittings.Flares(car.Stance, ArchGap - 0.01f, 0.62f, 0.75f, 0.04f, from: -14) + Fittings.Mirrors(0.6f, 0.82f, 0.18f, 0.065f));
        // Spans the body exactly, since EndRound adds 0.04 to the end ribs at -1.36 and 1.37.
        // Mirroring gives the second stripe, with a gap of 0.08 between them.
        car.Shine((body + cabin).Top(Patch(0.04f, -1.4f, 0.22f, 1.41f)).Mirrored(), Rubber);
        // The front and rear glass take layer 2 because the stripes already lie on layer 1 of the
        // cabin; nothing lies under the side windows.
        car.Glass(cabin.Front(Screen(0.83f, 0.49f, 1.07f, 0.44f, 0.04f), 2), cabin.Top(Screen(-1.04f, 0.42f, -0.66f, 0.41f), 2),
            cabin.Sides(Shape(0.04f, (-0.8f, 0.86f), (0.21f, 0.82f), (-0.02f, 1.05f), (-0.45f, 1.05f))));
        car.Doors(body, -0.36f, 0.38f, 0.3f, 0.74f);
        car.Shine(Fittings.Blower().At(0, 0.78f, 0.6f));
        car.Shine(Fittings.Pipe(0.04f, new(0.6f, 0.22f, 0.46f), new(0.71f, 0.21f, 0.38f), new(0.71f, 0.21f, -0.44f)).Mirrored(), Chrome);

        car.Trim(body.Front(Screen(0.45f, 0.61f, 0.65f, 0.61f, 0.03f)), Recess);
        car.RoundLamp(LampKind.Front, 0.51f, 0.55f, 1.43f, 0.062f);
        car.RoundLamp(LampKind.Front, 0.35f, 0.55f, 1.43f, 0.062f);
        car.Shine(Solid.Box(0.52f, 0.022f, 0.02f).At(0, 0.55f, 1.42f) + Fittings.Bumper(0.39f, 1.41f, 0.68f, 0.07f, 0.14f)
            + Fittings.Bumper(0.44f, -1.4f, 0.69f, 0.08f, 0.14f), Chrome);
        car.Trim(Solid.Box(1.16f, 0.03f, 0.2f).Turned(28, 0, 0).At(0, 0.22f, 1.35f), Rubber);

        car.Shine(Solid.ExtrudeSideView(Contour.Of((-1.18f, 0.8f), (-1.44f, 0.93f), (-1.38f, 0.76f)), 1.24f, 0.012f), Rubber);
        car.Trim(body.Back(Screen(0.53f, 0.61f, 0.73f, 0.6f, 0.03f)), Recess);
        // Three lamps 0.1 wide at steps of 0.12, from 0.23 out to 0.57, which keeps them inside
        // the recessed panel; layer 2 lifts them above it.
        car.Lamp(LampKind.Brake, Solid.Many(3, i => body.Back(Patch(0.23f, 0.56f, 0.33f, 0.7f, 0.015f).At(i * 0.12f, 0), 2)));
        car.Lamp(LampKind.Reverse, body.Back(Patch(0.12f, 0.6f, 0.2f, 0.66f), 2));
        car.Exhaust(0.052f, new(0.42f, 0.3f, -1.2f), new(0.42f, 0.32f, -1.48f));

        car.HoodVinyl(body, 1.06f, 0.8f);
        car.RoofVinyl(cabin, -0.28f, 0.76f);
        car.DoorVinyls(body, 0.5f, 0.01f, 0.6f);
        car.MudguardVinyls(body, new(0.64f, 0.76f, 0.84f), 0.3f, degreesUp: 65);
    }
}
