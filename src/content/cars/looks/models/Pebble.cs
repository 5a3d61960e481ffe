/*
 * Describes the city car and builds it from two hulls: a low body, and a cabin set into its top.
 * Body panels, lamps and most vinyls are taken from the body, while the windows and the roof vinyl
 * are taken from the cabin. The order matters where patches overlap, as in the grille, and both
 * hulls must exist before any of it.
 */
using static Vellorun.Content.Cars.Looks.CarColours;
using static Vellorun.Content.Cars.Looks.Stencils;

namespace Vellorun.Content.Cars.Looks.Models;

/// <summary>The city car: short, round and wide-eyed, under a white cap.</summary>
static class Pebble
{
    const float ArchGap = 0.05f;
    /// <summary>
    /// Splits the cabin into painted sides and ivory cap. It stays above the window tops, the
    /// highest of which is 1.2, so the glass doesn't cross the colour line.
    /// </summary>
    const float CapHeight = 1.225f;

    public static CarDesign Design => new("Pebble", "red", new(1.56f, 1.2f, 0.29f, 0.22f), new(0.62f, 8, 0.06f, Ivory) { HubShare = 0.55f }, Model);

    static void Model(Bodywork car)
    {
        var body = car.Body(new(
            new(-1.13f, 0.27f, 0.76f, 0.58f), new(-1f, 0.22f, 0.83f, 0.68f, 0.12f), new(0.5f, 0.22f, 0.83f, 0.68f),
            new(1f, 0.22f, 0.78f, 0.67f, 0.14f), new(1.14f, 0.27f, 0.67f, 0.57f))
        { Shoulder = 0.15f, Waist = 0.5f, Lean = 0.06f, Crown = 0.045f, EndRound = 0.07f }, ArchGap);
        // The cabin starts at y 0.74 while the body's top is at 0.83, so it is sunk 0.09 and the
        // joint is hidden inside the body.
        var cabin = new Hull(new(-1.05f, 0.74f, 0.8f, 0.58f), new(-0.82f, 0.74f, 1.31f, 0.61f, 0.17f), new(0.2f, 0.74f, 1.31f, 0.61f, 0.17f), new(0.56f, 0.74f, 0.8f, 0.58f))
        { Waist = 0.74f, Lean = 0.16f, Crown = 0.045f, EndRound = 0 }.Stretch([]).Shell;
        car.Paint(body + cabin.Below(CapHeight) + Fittings.Mirrors(0.6f, 0.88f, 0.33f));
        car.Shine(cabin.Above(CapHeight), Ivory);
        // The two side panes end at z -0.31 and start again at -0.24, which leaves a painted
        // pillar 0.07 wide between them.
        car.Glass(
            cabin.Front(Screen(0.92f, 0.47f, 1.2f, 0.42f)), cabin.Back(Screen(0.95f, 0.43f, 1.19f, 0.39f)),
            cabin.Sides(Shape(0.05f, (-0.24f, 0.89f), (0.38f, 0.89f), (0.16f, 1.19f), (-0.24f, 1.19f))),
            cabin.Sides(Shape(0.06f, (-0.88f, 0.89f), (-0.31f, 0.89f), (-0.31f, 1.19f), (-0.74f, 1.19f))));
        car.Doors(body, -0.3f, 0.38f, 0.29f, 0.78f);
        car.Trim(Fittings.Flares(car.Stance, ArchGap - 0.012f, 0.56f, 0.715f, 0.055f), Plastic);

        car.RoundLamp(LampKind.Front, 0.41f, 0.63f, 1.225f, 0.105f);
        car.Shine(body.Front(Screen(0.4f, 0.22f, 0.57f, 0.27f, 0.07f)), Chrome);
        // Two slots lie over the chrome patch above, hence the 2. One ends at 0.475 and the next
        // starts at 0.495, leaving a chrome bar 0.02 high.
        car.Trim(body.Front(Screen(0.42f, 0.2f, 0.475f, 0.22f, 0.02f), 2) + body.Front(Screen(0.495f, 0.225f, 0.55f, 0.235f, 0.02f), 2), Recess);
        car.Shine(body.Front(Contour.Circle(0.035f, 8).At(0.4f, 0.44f)).Mirrored(), Amber);
        car.Shine(Fittings.Bumper(0.32f, 1.22f, 0.62f, 0.09f, 0.12f) + Fittings.Bumper(0.33f, -1.21f, 0.63f, 0.09f, 0.11f), Chrome);

        car.RoundLamp(LampKind.Brake, 0.42f, 0.65f, -1.215f, 0.075f);
        car.Lamp(LampKind.Reverse, body.Back(Patch(0.36f, 0.46f, 0.48f, 0.52f, 0.02f)));
        car.Trim(Fittings.NumberPlate(0.53f, -1.205f));
        car.Exhaust(0.04f, new(0.3f, 0.23f, -1f), new(0.3f, 0.23f, -1.28f));
        car.Trim(Fittings.Pipe(0.008f, new(0, 1.33f, -0.62f), new(0, 1.58f, -0.78f)), Plastic);
        // Centred on the last point of the aerial, so the two must be moved together.
        car.Shine(Solid.Sphere(0.035f, 6).Smooth(80).At(0, 1.58f, -0.78f), Gold);

        car.HoodVinyl(body, 0.82f, 0.66f);
        car.RoofVinyl(cabin, -0.27f, 0.84f);
        car.DoorVinyls(body, 0.51f, 0.04f, 0.6f);
        car.MudguardVinyls(body, new(0.62f, 0.77f, 0.72f), 0.3f);
    }
}
