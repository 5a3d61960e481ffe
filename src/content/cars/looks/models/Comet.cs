/*
 * Describes one car: Design bundles its figures with Model, a callback that draws into a Bodywork.
 * Model stretches the body and a glass bubble, then splits the bubble into a cockpit and a rear
 * deck, so that one smooth shape yields glass, roof and painted panel. Details are cut from these
 * skins, and Tail adds the rear end from the same body.
 */
using static Vellorun.Content.Cars.Looks.CarColours;
using static Vellorun.Content.Cars.Looks.Stencils;

namespace Vellorun.Content.Cars.Looks.Models;

/// <summary>The sports car: a low wedge with swelling wings, a glass bubble and a tall rear wing.</summary>
static class Comet
{
    const float ArchGap = 0.035f;
    /// <summary>
    /// Paint above, glass below. The roof, the windows and the roof's stripe are cut at this one
    /// height, so no gap opens between them.
    /// </summary>
    const float RoofLine = 0.925f;

    public static CarDesign Design =>
        new("Comet", "white", new(1.7f, 1.26f, 0.3f, 0.26f), new(0.76f, 10, 0.022f, Gold) { Hub = Plastic, HubShare = 0.22f }, Model);

    static void Model(Bodywork car)
    {
        // The negative Crown sinks the middle of the top: the rib at z 0.9 has edges at 0.79 and a
        // middle at 0.73, before Round blends it with its neighbours.
        var body = car.Body(new(new(-1.3f, 0.24f, 0.7f, 0.68f), new(-0.82f, 0.14f, 0.8f, 0.77f, 0.32f), new(0.05f, 0.13f, 0.62f, 0.68f, 0.35f),
            new(0.9f, 0.13f, 0.79f, 0.76f, 0.28f), new(1.42f, 0.15f, 0.38f, 0.6f))
        { Shoulder = 0.09f, Waist = 0.42f, Lean = 0.08f, Tuck = 0.06f, Crown = -0.06f, EndRound = 0.04f }, ArchGap);
        var bubble = new Hull(new(-1.16f, 0.54f, 0.64f, 0.34f), new(-0.45f, 0.54f, 0.97f, 0.57f, 0.3f), new(0.14f, 0.54f, 0.96f, 0.58f, 0.24f), new(0.72f, 0.54f, 0.6f, 0.42f))
        { Waist = 0.54f, Lean = 0.36f, Shoulder = 0.11f, Crown = 0.035f, EndRound = 0 }.Stretch([]).Shell;
        // Cockpit and deck are cut by one slanting plane, given with opposite normals and opposite
        // offsets. Change both together, or the halves will overlap or part.
        var cockpit = bubble.UpTo(new(0, -0.5f, -1), 0.06f);
        var deck = bubble.UpTo(new(0, 0.5f, 1), -0.06f);
        car.Paint(body + deck + cockpit.Above(RoofLine) + Fittings.Mirrors(0.55f, 0.7f, 0.36f, 0.06f));
        car.Glass(cockpit.Below(RoofLine));
        // Slots 0.06 long at steps of 0.1 leave 0.04 of paint between them, and each is narrower
        // than the one ahead, as the deck tapers.
        car.Trim(Solid.Many(4, i => deck.Top(Screen(-0.69f - i * 0.1f, 0.24f - i * 0.02f, -0.63f - i * 0.1f, 0.25f - i * 0.02f, 0))), Recess);
        // The bonnet's stripe ends at 1.47, just past the nose, which EndRound brings to 1.46. The
        // roof's stripe is cut from the part above RoofLine to keep it off the glass.
        car.Shine(body.Top(Patch(-0.07f, 0.6f, 0.07f, 1.47f)) + bubble.Above(RoofLine).Top(Patch(-0.07f, -0.6f, 0.07f, 0.3f))
            + body.Sides(Patch(-0.5f, 0.2f, 0.5f, 0.23f)), Cyan);
        car.Trim(body.Sides(Shape(0.02f, (-0.47f, 0.3f), (-0.36f, 0.3f), (-0.2f, 0.56f), (-0.47f, 0.6f))), Recess);
        car.Trim(Solid.Box(0.12f, 0.05f, 1f, 0.015f).At(0.69f, 0.14f, 0).Mirrored(), Rubber);

        var eye = Shape(0.03f, (0.3f, 1.36f), (0.5f, 1.33f), (0.58f, 1.13f), (0.44f, 1.2f));
        car.Shine(body.Top(eye.Inset(-0.02f)).Mirrored(), Recess);
        car.Lamp(LampKind.Front, body.Top(eye, 2));
        car.Trim(body.Front(Screen(0.19f, 0.3f, 0.28f, 0.24f, 0.02f)) + body.Front(Shape(0.02f, (0.36f, 0.19f), (0.55f, 0.19f), (0.55f, 0.3f), (0.31f, 0.28f))).Mirrored(), Recess);
        // One outline placed at heights 0.12 and 0.15 and joined, which makes a plate 0.03 thick
        // that reaches 0.07 beyond the nose.
        car.Trim(Solid.Loft([.. new[] { 0.12f, 0.15f }.Select(Contour.Symmetric((0.72f, 1.2f), (0.64f, 1.46f), (0.3f, 1.53f)).AtY)]), Rubber);

        Tail(car, body);

        car.HoodVinyl(body, 0.98f, 0.66f);
        car.RoofVinyl(bubble, -0.17f, 0.66f);
        car.DoorVinyls(body, 0.41f, 0.12f, 0.54f);
        car.MudguardVinyls(body, new(0.65f, 0.72f, 0.82f), 0.3f, degreesUp: 70);
    }

    /// <summary>
    /// Takes the body's skin because the panel and the lamps are stencilled from it; the lamps use
    /// layer 2 to clear the panel.
    /// </summary>
    static void Tail(Bodywork car, Solid body)
    {
        car.Trim(body.Back(Screen(0.3f, 0.58f, 0.6f, 0.61f, 0.04f)), Recess);
        car.Lamp(LampKind.Brake, body.Back(Shape(0.012f, (0.02f, 0.545f), (0.58f, 0.49f), (0.58f, 0.58f), (0.02f, 0.58f)), 2));
        car.Lamp(LampKind.Reverse, body.Back(Patch(0.42f, 0.42f, 0.56f, 0.455f), 2));
        // Six fins from x -0.45 to 0.45, already even about the centre line, so they are not
        // mirrored.
        car.Trim(Solid.Box(0.025f, 0.14f, 0.26f).At(-0.45f, 0.22f, -1.26f).Repeated(6, 0.18f, 0, 0), Rubber);
        car.Exhaust(0.06f, new(0.09f, 0.41f, -1.25f), new(0.09f, 0.41f, -1.41f));

        car.Shine(Solid.Beam(new(0.36f, 0.66f, -1.12f), new(0.36f, 0.98f, -1.28f), 0.03f, 0.1f).Mirrored(), Rubber);
        car.Paint(Fittings.Blade(1.42f, 0.3f).At(0, 0.99f, -1.3f));
        // End plates for the blade: half of its 1.42 is 0.71, within their thickness around 0.72,
        // so a change to either figure needs the other.
        car.Shine(Solid.ExtrudeSideView(Contour.Of((-1.12f, 0.94f), (-1.2f, 1.05f), (-1.5f, 1.12f), (-1.46f, 0.94f)), 0.025f).At(0.72f, 0, 0).Mirrored(), Cyan);
    }
}
