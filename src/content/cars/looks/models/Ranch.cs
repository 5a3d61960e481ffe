/*
 * Describes the pick-up and builds it as a long body with a separate cab hull on top. Model lays
 * the panels, glass, lamps and chrome, then calls Bed with the same body, because the bed's floor
 * is a patch of that hull's top. Everything in the bed is placed by height against that floor, so
 * lowering or raising the body's rear means moving the load as well.
 */
using static Vellorun.Content.Cars.Looks.CarColours;
using static Vellorun.Content.Cars.Looks.Stencils;

namespace Vellorun.Content.Cars.Looks.Models;

/// <summary>The pick-up: a square jaw, an upright cab, and hay and milk in the back.</summary>
static class Ranch
{
    const float ArchGap = 0.06f;

    public static CarDesign Design =>
        new("Ranch", "green", new(1.72f, 1.24f, 0.34f, 0.26f), new(0.58f, 6, 0.06f, Chrome) { Tread = 0.016f, Hub = Plastic }, Model);

    static void Model(Bodywork car)
    {
        // Two sections only 0.04 apart, at z -0.4 and -0.36, lift the top from 0.86 to 0.95. That
        // step separates the low bed from the cab.
        var body = car.Body(new(new(-1.32f, 0.36f, 0.86f, 0.68f), new(-0.4f, 0.31f, 0.86f, 0.68f), new(-0.36f, 0.31f, 0.95f, 0.68f),
            new(0.6f, 0.31f, 0.95f, 0.68f), new(1.28f, 0.36f, 0.89f, 0.66f))
        { Shoulder = 0.08f, Waist = 0.6f, Crown = 0.025f, EndRound = 0.05f }, ArchGap);
        // Starts at 0.86, below the body's top of 0.95 at that place, so the lower edge of the cab
        // is buried.
        var cab = new Hull(new(-0.4f, 0.86f, 0.92f, 0.62f), new(-0.35f, 0.86f, 1.4f, 0.63f, 0.08f), new(0.34f, 0.86f, 1.4f, 0.63f, 0.1f), new(0.6f, 0.86f, 0.92f, 0.61f))
        { Waist = 0.86f, Lean = 0.14f, Shoulder = 0.08f, EndRound = 0 }.Stretch([]).Shell;
        car.Paint(body + cab);
        car.Shine(body.Sides(Patch(-1.32f, 0.77f, 1.28f, 0.8f)), Ivory);
        car.Glass(cab.Front(Screen(1.03f, 0.5f, 1.32f, 0.46f, 0.05f)), cab.Back(Screen(1.06f, 0.42f, 1.3f, 0.4f, 0.05f)),
            cab.Sides(Shape(0.05f, (-0.26f, 1f), (0.46f, 1f), (0.3f, 1.3f), (-0.25f, 1.3f))));
        car.Doors(body, -0.32f, 0.4f, 0.37f, 0.93f);
        car.Trim(Fittings.Flares(car.Stance, ArchGap - 0.012f, 0.6f, 0.75f, 0.06f, from: 0, steps: 6), Plastic);
        car.Shine(Fittings.Mirrors(0.64f, 1.03f, 0.42f, 0.13f) + Solid.Box(0.14f, 0.04f, 0.76f).At(0.67f, 0.3f, 0).Mirrored(), Chrome);

        car.Trim(body.Front(Screen(0.55f, 0.6f, 0.83f, 0.59f, 0.04f)), Recess);
        // Seven bars 0.08 apart run from x -0.24 to 0.24, centred on the recessed grille.
        car.Shine(Solid.Box(0.04f, 0.26f, 0.03f).At(-0.24f, 0.69f, 1.34f).Repeated(7, 0.08f, 0, 0), Chrome);
        car.RoundLamp(LampKind.Front, 0.45f, 0.69f, 1.36f, 0.09f);
        car.Shine(Fittings.Bumper(0.44f, 1.37f, 0.68f, 0.15f, 0.12f) + Fittings.Bumper(0.42f, -1.39f, 0.68f, 0.12f, 0.1f), Chrome);
        car.Shine(Solid.Box(0.07f, 0.03f, 0.05f).At(-0.2f, 1.43f, 0.22f).Repeated(3, 0.2f, 0, 0), Amber);

        car.Lamp(LampKind.Brake, body.Back(Patch(0.49f, 0.63f, 0.61f, 0.8f, 0.02f)));
        car.Lamp(LampKind.Reverse, body.Back(Patch(0.49f, 0.54f, 0.61f, 0.61f, 0.02f)));
        car.Trim(Fittings.NumberPlate(0.62f, -1.375f));
        car.Exhaust(0.045f, new(0.4f, 0.3f, -1.2f), new(0.4f, 0.3f, -1.46f));
        Bed(car, body);

        car.HoodVinyl(body, 0.93f, 0.8f);
        car.RoofVinyl(cab, -0.04f, 0.72f);
        car.DoorVinyls(body, 0.58f, 0.04f, 0.6f);
        car.MudguardVinyls(body, new(0.65f, 0.89f, 0.86f), 0.3f);
    }

    static void Bed(Bodywork car, Solid body)
    {
        var (wood, hay) = (Colour.Hex(0xB57A43), Colour.Hex(0xF0C94F));
        car.Trim(body.Top(Patch(-0.58f, -1.28f, 0.58f, -0.42f)), wood.Darker(0.4f));
        // The walls are centred at 0.89 and 0.19 high, so they start at 0.795, below the floor at
        // 0.86, and leave no gap under them.
        car.Paint(Solid.Box(0.1f, 0.19f, 0.96f, 0.025f).At(0.63f, 0.89f, -0.87f).Mirrored() + Solid.Box(1.3f, 0.19f, 0.08f, 0.025f).At(0, 0.89f, -1.33f));
        // The posts are painted here and the rail separately below, so one Trim call can carry
        // both shades of wood. Their feet, at 0.95, stand inside the walls, which end at 0.985.
        var posts = Solid.Box(0.04f, 0.22f, 0.05f).At(0.61f, 1.06f, -1.2f).Repeated(2, 0, 0, 0.62f).Painted(wood.Darker(0.25f));
        car.Trim((posts + Solid.Box(0.03f, 0.09f, 0.86f).At(0.645f, 1.1f, -0.89f).Painted(wood)).Mirrored());
        // Built around the origin so that the straps, at z -0.16 and 0.16, turn and move with the
        // hay. They are 0.01 larger than the bale, which makes them stand out by 0.005, and they
        // are added after Mottled so it touches the hay alone.
        var bale = Solid.Box(0.46f, 0.32f, 0.68f, 0.05f).Painted(hay).Mottled() + Solid.Box(0.47f, 0.33f, 0.025f, 0.01f).Painted(Leather).At(0, 0, -0.16f).Repeated(2, 0, 0, 0.32f);
        car.Trim(bale.Turned(0, 7, 0).At(-0.26f, 1.03f, -0.86f));
        // The pairs are radius and height from the foot up, so the y given when placing a churn is
        // that of its base, just above the floor.
        var churn = Solid.Lathe(8, (0.13f, 0), (0.13f, 0.24f), (0.075f, 0.32f), (0.095f, 0.39f)).Smooth(50);
        car.Shine(churn.At(0.33f, 0.87f, -1.08f) + churn.At(0.24f, 0.87f, -0.72f), Chrome);
    }
}
