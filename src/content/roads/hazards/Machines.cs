/*
 * Builds three hazards that a car must time: a swinging hammer, a turning bar and a gate that
 * rises. Each piece has still solids in Structure and Trim, and a Fit that adds driven parts moved
 * by a looping or triggered clip. The animator sits on the works object, since the clips name the
 * moving part as its child. Hammer and bar also add a Passage, whose windows are parts of the
 * clip's cycle in which the way is open, so they must be reworked when the clip or the layout
 * changes.
 */
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using Vellorun.Content.Sounds;
using Vellorun.Game.Level.Hazards;
using Vellorun.Game.Level.Props;
using static Vellorun.Content.Roads.Hazards.Fittings;

namespace Vellorun.Content.Roads.Hazards;

/// <summary>The hazards that swing, spin or rise across the road. The way through each is to choose the moment.</summary>
public static class Machines
{
    /// <summary>
    /// The head hangs 1 above the road at its lowest, 6.2 - 5.2. At 60 degrees it is about 3.6 up
    /// and 4.5 to the side.
    /// </summary>
    const float HammerAt = 4, PivotHeight = 6.2f, ShaftLength = 5.2f, SwingDegrees = 60, SwingSeconds = 3.6f;
    const float Earshot = 35;
    const float BarLength = 6.2f, BarHeight = 0.6f, TurnSeconds = 4;
    const float PlateAt = 2.5f, GateAt = 21, GateHeight = 4.6f, OpeningSeconds = 2.4f;

    /// <summary>
    /// Beside the road, halfway along the 16-long piece. A bar of 6.2 that points straight across
    /// ends at X 2.3.
    /// </summary>
    static readonly Vector3 barPivot = new(-3.9f, 0, 8);

    /// <summary>
    /// The origin is the pivot and the rest hangs below it, because the clip only rotates the
    /// object.
    /// </summary>
    static readonly Sculpture hammer = new(() =>
    {
        // Painted before the turn, as the test for the white ends reads Y along the head's own
        // axis.
        var head = Solid.Lathe(10, (0.62f, -1.1f), (0.8f, -0.95f), (0.8f, -0.6f), (0.68f, -0.5f), (0.68f, 0.5f), (0.8f, 0.6f), (0.8f, 0.95f), (0.62f, 1.1f))
            .Painted(face => MathF.Abs(face.Centre.Y) > 0.58f ? Toy.White : Toy.Red).Turned(0, 0, 90);
        return head.At(0, -ShaftLength, 0) + Furniture.StripedPole(0.17f, ShaftLength, 7, Toy.Yellow, Toy.Ink).At(0, -ShaftLength, 0)
            + Solid.Cylinder(0.48f, 0.8f, 8, 0.08f).Turned(90, 0, 0).Painted(Toy.Red);
    });

    /// <summary>
    /// The pole is turned to run from the origin along X, so that turning about Y sweeps it round
    /// the pivot.
    /// </summary>
    static readonly Sculpture bar = new(() =>
        Furniture.StripedPole(0.34f, BarLength - 0.3f, 6, Toy.White, Toy.Red, 8).Turned(0, 0, -90)
        + Solid.Sphere(0.44f, 8).Painted(Toy.Yellow).At(BarLength - 0.4f, 0, 0)
        + Solid.Lathe(8, (0.75f, -0.45f), (0.75f, 0.5f), (0.4f, 0.9f), (0.12f, 1), (0.12f, 2.2f)).Painted(Toy.Yellow).Grounded()
        + Furniture.Pennant(Toy.Red).At(0, 1.75f, 0));

    /// <summary>
    /// Seven bars, 0.8 apart from -2.4 to 2.4, with points below them. The origin is at the foot,
    /// so the gate's height in the clip is its clearance.
    /// </summary>
    static readonly Sculpture portcullis = new(() =>
        (Solid.Box(0.16f, GateHeight - 0.4f, 0.16f).At(0, GateHeight / 2 + 0.2f, 0) + Solid.Cone(0.17f, 0.45f, 4).Turned(180, 0, 0).At(0, 0.22f, 0))
        .At(-2.4f, 0, 0).Repeated(7, 0.8f, 0, 0).Painted(Toy.Ink)
        + Solid.Box(5.8f, 0.2f, 0.24f).Painted(Toy.Iron).At(0, 2.5f, 0).Repeated(2, 0, 1.3f, 0)
        + (Solid.Box(5.8f, 0.6f, 0.26f).Painted(Toy.Ink) + Furniture.DangerStripes(5.6f, 0.5f).Turned(-90, 0, 0).At(0, 0, -0.14f)).At(0, 1.1f, 0));

    /// <summary>
    /// The hammer passes its lowest point at 0.9 and 2.7 seconds. The sounds start at 0.72 and
    /// 2.52, a little before each pass. The clip's name is the controller's constant and must stay
    /// so.
    /// </summary>
    static readonly Clip swing = new Clip(HammerController.State, SwingSeconds) { Loops = true }.Euler("Hammer", Ease.Wave,
        (0, new(0, 0, -SwingDegrees)), (SwingSeconds / 2, new(0, 0, SwingDegrees)), (SwingSeconds, new(0, 0, -SwingDegrees)))
        .Event(SwingSeconds * 0.2f, Whoosh).Event(SwingSeconds * 0.7f, Whoosh);

    /// <summary>
    /// Linear easing keeps the speed at 90 degrees a second, and 360 meets 0, so the loop has no
    /// hitch.
    /// </summary>
    static readonly Clip turn = new Clip("turn", TurnSeconds) { Loops = true }.Euler("Bar", Ease.Linear, (0, default), (TurnSeconds, new(0, 360, 0)));

    /// <summary>
    /// Lifts the gate to 4.4. The keys repeat GateAt because they set the whole position; without
    /// it the gate would move to the start of the piece.
    /// </summary>
    static readonly Clip opening = new Clip(IronGateController.State, OpeningSeconds)
        .Position("Gate", Ease.InOut, (0, new(0, 0, GateAt)), (OpeningSeconds, new(0, GateHeight - 0.2f, GateAt)));

    public static RoadPiece Hammer { get; } = new("Hammer", Course.Straight(8))
    {
        Deck = Decks.Dangerous,
        Structure = Gallows,
        Trim = () => Stripes(HammerAt),
        TakesFences = false,
        Pace = 8,
        Fit = piece =>
        {
            var animator = Machine(swing);
            // The sound source is on the works because that is the object the clip's events pass
            // to Whoosh.
            piece.Works(hammer.Shown("Hammer").Driven(new(2.2f, 1.4f, 1.4f), new(0, -ShaftLength, 0)).At(0, PivotHeight, HammerAt))
                .With(animator, new SoundSource(Sfx.Whoosh) { Range = Earshot }, new HammerController { animator = animator });
            // The gaps between the windows, 0.17 to 0.33 and 0.67 to 0.83, surround the low points
            // at 0.25 and 0.75 of the swing. The stretch reaches 2.4 to either side of the hammer.
            piece.Add(new Passage(animator, (0, 0.17f), (0.33f, 0.67f), (0.83f, 1)) { From = HammerAt - 2.4f, To = HammerAt + 2.4f });
        },
    };

    public static RoadPiece SpinningBar { get; } = new("SpinningBar", Course.Straight(16))
    {
        Deck = Decks.Dangerous,
        Structure = () => Solid.Lathe(10, (0.3f, -2.2f), (1.3f, -0.7f), (1.3f, 0), (1.1f, 0.14f)).Painted(Toy.Blue).Grounded().At(barPivot),
        Trim = () => Warning() + SweptArc(),
        TakesFences = false,
        Pace = 10,
        Fit = piece =>
        {
            var animator = Machine(turn);
            // The collider is moved half a length along X, as the bar starts at its pivot instead
            // of being centred on it.
            piece.Works(bar.Shown("Bar").Driven(new(BarLength, 0.8f, 0.6f), new(BarLength / 2, 0, 0)).At(barPivot with { Y = BarHeight }))
                .OutOfStep(animator);
            // The bar lies across the road at 0 and 1. From 0.2 to 0.8 it goes from 72 to 288
            // degrees, turned away, which leaves 2.4 of the 4 seconds. The stretch is the pivot's
            // 8 with 7.2 either way, 1 more than the bar's length.
            piece.Add(new Passage(animator, (0.2f, 0.8f)) { From = 0.8f, To = 15.2f });
        },
    };

    /// <summary>A plate in the road opens it, just in time for a car that is not going flat out.</summary>
    public static RoadPiece IronGate { get; } = new("IronGate", Course.Straight(24))
    {
        Structure = GateTowers,
        Trim = () => Warning() + Plate() + Stripes(GateAt),
        Support = Supports.Pier,
        SupportsAt = [GateAt],
        MaxSpeed = 15,
        Fit = piece =>
        {
            // The first state has no keys, so the gate stays down where it is placed until the
            // controller calls for the opening.
            var animator = Machine(new Clip("shut", 1), opening);
            // The tripwire is centred 19 before the gate. Since the full lift takes 2.4 seconds, a
            // car averaging about 8 units a second arrives as it ends.
            piece.Works(
                portcullis.Shown("Gate").Driven(new(5.8f, GateHeight, 0.4f), new(0, GateHeight / 2, 0)).At(0, 0, GateAt),
                Tripwire(PlateAt - 0.5f, new IronGateController { ironGateAnimator = animator }).Sounding(Sfx.Scrape)).With(animator);
        },
    };

    static void Whoosh(SceneObject works) => works.Get<SoundSource>().Play();

    // Two frames, with the hammer swinging out between them.
    static Solid Gallows()
    {
        var leg = Solid.Beam(new(3.35f, -0.6f, -2.2f), new(3.1f, PivotHeight, -1), 0.5f, 0.5f, 0.08f).Painted(Toy.Blue).Grounded(0.25f);
        var frame = leg.Mirrored() + Solid.Box(7, 0.6f, 0.5f, 0.1f).Painted(Toy.Blue).At(0, PivotHeight, -1)
            + Solid.Box(7.6f, 0.5f, 0.9f).Painted(Toy.Ink).At(0, -0.6f, -2.2f);
        // The second frame is a mirror image in Z, so it must be made while the hammer's plane is
        // still at 0. The shift then puts the crossbeams at 3 and 5.
        return (frame + frame.Scaled(1, 1, -1) + Solid.Cylinder(0.22f, 2.8f, 6).Turned(90, 0, 0).Painted(Toy.Yellow).At(0, PivotHeight, 0)).At(0, 0, HammerAt);
    }

    // Dots on the road show how far the bar reaches.
    static Solid SweptArc() => Solid.Join(Contour.Arc(barPivot.X, barPivot.Z, BarLength - 0.3f, -70, 70, 12)
        .Select(dot => Solid.Polygon(Contour.Circle(0.22f, 6).At(dot.X, dot.Y).AtY(0.02f)).InsideOut())).Painted(Toy.Yellow);

    static Solid Plate() =>
        Solid.Box(4.4f, 0.04f, 2.4f).Painted(Toy.Green).At(0, 0, PlateAt) + Furniture.RoadArrow(2.4f, 1.5f, Toy.White).At(0, 0.02f, PlateAt);

    /// <summary>
    /// The inner faces of the towers are 2.85 from the middle and the gate's edges 2.9, so the gate
    /// closes the opening without a gap. Its top, at 4.6 when shut, is just under the lintel at
    /// 4.65.
    /// </summary>
    static Solid GateTowers()
    {
        var tower = Solid.Box(1.7f, 9.6f, 2, 0.15f).Painted(Toy.Stone).Grounded().At(0, 3.6f, 0)
            + Solid.Box(2.1f, 0.6f, 2.4f, 0.12f).Painted(Toy.Stone.Darker(0.12f)).At(0, 0, 0).Repeated(2, 0, 8.3f, 0)
            + Solid.Cone(1.6f, 1.8f, 4).Painted(Toy.Red).At(0, 9.5f, 0);
        var lintel = Solid.Box(6, 1.1f, 1.1f).Painted(Toy.Stone.Darker(0.08f)).At(0, 5.2f, 0)
            + Solid.Extrude(Contour.Star(8, 0.85f, 0.62f), 0.2f).Painted(Toy.Yellow).At(0, 5.3f, -0.62f);
        return (tower.At(3.7f, 0, 0).Mirrored() + lintel).At(0, 0, GateAt);
    }
}
