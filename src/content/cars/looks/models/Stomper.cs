/*
 * Describes the monster truck and builds it in two parts: a body and cab held high up, and a
 * chassis that fills the space beneath. Model places the bodywork by fixed heights, while Chassis
 * takes its axle positions and wheel height from the car's stance. A change of stance therefore
 * moves the axles, springs and arms but not the body, and the two must still meet. Lime ties the
 * wheels, roll bar and suspension together in colour.
 */
using static Vellorun.Content.Cars.Looks.CarColours;
using static Vellorun.Content.Cars.Looks.Stencils;

namespace Vellorun.Content.Cars.Looks.Models;

/// <summary>The monster truck: a small, toothy body high on coloured springs, over tyres as tall as a door.</summary>
static class Stomper
{
    const float ArchGap = 0.13f;

    static Colour Lime => Colour.Hex(0x9BE22D);

    public static CarDesign Design =>
        new("Stomper", "purple", new(1.75f, 1.42f, 0.5f, 0.46f), new(0.48f, 6, 0.07f, Plastic) { Tread = 0.045f, Lip = Lime, Hub = Lime }, Model);

    static void Model(Bodywork car)
    {
        var body = car.Body(new(new(-1.2f, 0.98f, 1.38f, 0.6f), new(-0.4f, 0.88f, 1.38f, 0.62f), new(0.45f, 0.88f, 1.38f, 0.62f), new(1.18f, 0.94f, 1.31f, 0.58f))
        { Shoulder = 0.1f, Waist = 1.14f, Crown = 0.03f }, ArchGap);
        // Starts at 1.3 while the body's top is 1.38, so the cab's open lower edge sits inside the
        // body.
        var cab = new Hull(new(-0.62f, 1.3f, 1.35f, 0.55f), new(-0.48f, 1.3f, 1.78f, 0.56f, 0.1f), new(0.16f, 1.3f, 1.76f, 0.56f, 0.12f), new(0.5f, 1.3f, 1.35f, 0.54f))
        { Waist = 1.3f, Lean = 0.17f, Shoulder = 0.08f, EndRound = 0 }.Stretch([]).Shell;
        car.Paint(body + cab + Fittings.Flares(car.Stance, ArchGap - 0.02f, 0.5f, 0.8f, 0.06f, from: 42, steps: 5));
        car.Glass(cab.Front(Screen(1.46f, 0.43f, 1.69f, 0.39f, 0.05f)), cab.Back(Screen(1.48f, 0.38f, 1.69f, 0.35f, 0.05f)),
            cab.Sides(Shape(0.05f, (-0.47f, 1.43f), (0.31f, 1.43f), (0.1f, 1.68f), (-0.4f, 1.68f))));
        car.Doors(body, -0.34f, 0.34f, 0.93f, 1.35f);
        car.Trim(body.Top(Patch(-0.46f, -1.13f, 0.46f, -0.66f, 0.05f)), Recess);
        car.Shine(Fittings.Blower().At(0, 1.37f, 0.6f) + Fittings.SpotLamp(0.065f).At(-0.27f, 1.87f, -0.52f).Repeated(4, 0.18f, 0, 0));
        car.Shine(Fittings.Hoop(0.035f, new(0.46f, 1.36f, -0.68f), new(0.43f, 1.74f, -0.58f), new(0.35f, 1.81f, -0.56f))
            + Fittings.Pipe(0.03f, new(0.42f, 1.74f, -0.58f), new(0.44f, 1.36f, -1.1f)).Mirrored(), Lime);

        car.Trim(body.Front(Screen(0.99f, 0.42f, 1.14f, 0.48f, 0.04f)), Recess);
        // Six teeth 0.12 wide are set 0.14 apart from x -0.35 to 0.35, leaving gaps of 0.02. Their
        // upper edge is the top of the recessed mouth, 1.14, and the 2 lays them over that patch.
        car.Shine(Solid.Many(6, i => body.Front(Shape(0, (-0.06f, 1.14f), (0.06f, 1.14f), (0, 1.04f)).At(-0.35f + i * 0.14f, 0), 2)), Ivory);
        car.Lamp(LampKind.Front, body.Front(Shape(0.02f, (0.18f, 1.17f), (0.5f, 1.17f), (0.51f, 1.27f), (0.2f, 1.21f))));
        car.Shine(Fittings.Bumper(0.92f, 1.27f, 0.56f, 0.1f, 0.1f) + Fittings.Bumper(0.96f, -1.28f, 0.58f, 0.1f, 0.1f), Chrome);

        car.RoundLamp(LampKind.Brake, 0.42f, 1.21f, -1.275f, 0.07f);
        car.Lamp(LampKind.Reverse, body.Back(Patch(0.2f, 1.18f, 0.3f, 1.24f, 0.02f)));
        car.Exhaust(0.06f, new(0.2f, 1.3f, -0.85f), new(0.2f, 1.48f, -0.95f), new(0.2f, 1.58f, -1.22f));
        Chassis(car);

        car.HoodVinyl(body, 0.97f, 0.6f);
        car.RoofVinyl(cab, -0.16f, 0.72f);
        car.DoorVinyls(body, 1.12f, 0, 0.54f);
        car.MudguardVinyls(body, new(0.57f, 1.3f, 0.8f), 0.28f);
    }

    static void Chassis(Bodywork car)
    {
        // The wheels stand on y 0, so their radius is also the height of their centres.
        var (axle, hub) = (car.Stance.Axle, car.Stance.Radius);
        // One axle and its ball are drawn at z 0, then moved to -axle and repeated 2 * axle
        // further on, which puts the second at +axle.
        var drive = Fittings.Pipe(0.055f, new(-0.52f, hub, 0), new(0.52f, hub, 0)) + Solid.Sphere(0.14f, 6).Smooth(70).At(0, hub, 0);
        car.Trim(drive.At(0, 0, -axle).Repeated(2, 0, 0, 2 * axle) + Solid.Box(0.44f, 0.3f, 0.7f, 0.05f).At(0, 0.76f, 0), Plastic);
        // The upper arms end at y 0.92, above the body's underside of 0.88, so they run into the
        // body and look fixed to it.
        car.Shine(Fittings.Pipe(0.035f, new(0.34f, hub, -axle), new(0.34f, 0.62f, -0.3f), new(0.34f, 0.62f, 0.3f), new(0.34f, hub, axle)).Mirrored()
            + Fittings.Pipe(0.03f, new(0.4f, 0.92f, -0.3f), new(0.34f, 0.62f, 0), new(0.4f, 0.92f, 0.3f)).Mirrored(), Lime);
        // The profile is radius and height: 0.04 at the bottom, 0.08 at 0.075, 0.04 at 0.15 and so
        // on up to 0.45. Seven points give three bulges, which pass for coils.
        var spring = Solid.Lathe(6, [.. Enumerable.Range(0, 7).Select(i => (i % 2 == 0 ? 0.04f : 0.08f, i * 0.075f))]);
        // The second spring lands at -axle - 0.08 + 2 * axle + 0.16 = axle + 0.08, so front and
        // rear stand equally far outside the axles. Mirroring makes four, with opposite leans.
        car.Shine(spring.Turned(0, 0, 12).At(0.36f, hub + 0.03f, -axle - 0.08f).Repeated(2, 0, 0, 2 * axle + 0.16f).Mirrored(), Gold);
    }
}
