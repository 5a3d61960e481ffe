/*
 * Builds two road pieces with aircraft: a balloon that drifts from side to side and lets drops
 * fall, and a zeppelin that flies along the road over a rain of coins. Clips drive both, moving
 * the craft and calling its component through timed events. The hatch has a clip player of its
 * own, which the craft's component also holds. Drops, marks and coins are prepared in advance and
 * handed over as templates, so they must exist before the craft is built.
 */
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using Vellorun.Game.Level.Hazards;
using Vellorun.Game.Level.Pickups;
using Vellorun.Game.Level.Props;
using static Vellorun.Content.Roads.Hazards.Fittings;

namespace Vellorun.Content.Roads.Hazards;

/// <summary>What hovers over the road and drops things on it.</summary>
public static class Aircraft
{
    /// <summary>
    /// The balloon's origin is BasketBelow above the basket, at 6.9, and swings 1.4 to either side
    /// of the road's middle.
    /// </summary>
    const float BalloonAt = 9, BasketHeight = 4.9f, Drift = 1.4f, DriftSeconds = 7;

    // A drop appears this far from its balloon's origin, so the basket hangs there.
    const float BasketBelow = 2;

    // The zeppelin is slower than any car, which therefore passes right through the rain of coins.
    const float Mooring = 24, CruisingHeight = 7, RainSeconds = 3.2f, RainEnd = 53, FlightSeconds = 8;

    static readonly Sculpture balloon = new(() => Airships.HotAirBalloon(Toy.Purple, Toy.White).At(0, 0.4f - BasketBelow, 0));
    static readonly Sculpture zeppelin = new(Airships.Zeppelin);
    static readonly Sculpture propeller = new(Airships.Propeller);
    /// <summary>
    /// Shifted by half its depth so that the origin lies on one edge, and the clips turn it about
    /// that edge like a hinge.
    /// </summary>
    static readonly Sculpture hatch = new(() => Solid.Box(0.9f, 0.08f, 0.9f).Painted(Toy.Yellow).At(0, 0, -0.45f));
    static readonly Sculpture drop = new(() => Solid.Lathe(8, (0, -0.4f), (0.35f, -0.25f), (0.4f, 0.05f), (0, 0.75f)).Smooth(70).Painted(Toy.Purple).Turned(90, 0, 0));

    static readonly Sculpture puddle = new(() =>
        (Solid.Extrude(Contour.Star(7, 1.35f, 0.75f).Rounded(0.35f, 2), 0.03f) + Solid.Extrude(Contour.Circle(0.16f, 6).At(1.5f, 0.3f), 0.03f).Ringed(5, Vector3.UnitZ))
        .Painted(Toy.Purple).At(0, 0, -0.07f));

    static readonly Sculpture coin = new(() => Solid.Cylinder(0.42f, 0.14f, 10, 0.04f).Turned(90, 0, 0).Painted(Toy.Yellow));

    /// <summary>
    /// The body's turning is locked, so the spin is left to the child that shows the coin.
    /// </summary>
    static readonly Template droppedCoin = new("DropCoin", () => new SceneObject("DropCoin", new DropCoinView(),
            new RigidBody { Mass = 0.1f, Drag = 2, Locks = MotionLocks.Turning }, new SphereCollider { Radius = 0.45f })
        .Holding(coin.Shown("Coin").With(new VfxRotator { RotateOnY = true, RotationSpeed = 350 })));

    /// <summary>
    /// Opens by 0.25 seconds, stays open until 0.6 and shuts again, so one play covers a whole
    /// drop.
    /// </summary>
    static readonly Clip flap = new Clip("flap", 0.9f).Euler("", Ease.InOut, (0, default), (0.25f, new(-90, 0, 0)), (0.6f, new(-90, 0, 0)), (0.9f, default));
    /// <summary>
    /// Ends at the angle where the closing clip begins, -90 degrees, so that the two join without a
    /// jump.
    /// </summary>
    static readonly Clip open = new Clip(Zeppelin.OpenClip, 0.2f).Euler("", Ease.Out, (0, default), (0.2f, new(-90, 0, 0)));
    static readonly Clip close = new Clip(Zeppelin.CloseClip, 0.3f).Euler("", Ease.In, (0, new(-90, 0, 0)), (0.3f, default));

    /// <summary>
    /// The drops fall near the two ends of the drift: the first at 0.05 seconds on the left, the
    /// second at 3.5 on the right.
    /// </summary>
    static readonly Clip patrol = new Clip("patrol", DriftSeconds) { Loops = true }
        .Position("Balloon", Ease.Wave, (0, Hovering(-1)), (DriftSeconds / 2, Hovering(1)), (DriftSeconds, Hovering(-1)))
        .Event(0.05f, DropStraightDown).Event(DriftSeconds / 2, DropStraightDown);

    /// <summary>
    /// Flies level from 24 to 53 in 3.2 seconds, about 9 units a second, then climbs away with its
    /// nose up. The hatch closes at RainSeconds, the same moment the climb starts, and End is
    /// called on the last key. The first key equals the place where the ship is built, so it
    /// doesn't jump when the flight begins.
    /// </summary>
    static readonly Clip flight = new Clip("flight", FlightSeconds)
        .Position("", Ease.Linear, (0, new(0, CruisingHeight, Mooring)), (RainSeconds, new(0, CruisingHeight, RainEnd)),
            (RainSeconds + 1, new(1, CruisingHeight + 3, RainEnd + 10)), (FlightSeconds, new(18, CruisingHeight + 40, RainEnd + 50)))
        .Euler("", Ease.InOut, (RainSeconds, default), (RainSeconds + 2, new(-28, 20, 0)))
        .Event(0, ship => ship.Get<Zeppelin>().Open())
        .Event(RainSeconds, ship => ship.Get<Zeppelin>().Close())
        .Event(FlightSeconds, ship => ship.Get<Zeppelin>().End());

    public static RoadPiece BalloonRoad { get; } = new("Balloon", Course.Straight(16))
    {
        Trim = Warning,
        Fit = piece =>
        {
            // Built from the end of the chain backwards: the drop needs the mark as its template,
            // and the balloon needs the drop. Both start inactive.
            var mark = puddle.Shown("Mark").With(new BoxCollider { Size = new(1.8f, 1.8f, 2), IsTrigger = true }, new BalloonMark())
                .OnLayer(Layers.Trigger).Inactive();
            var splash = drop.Shown("Drop").With(new RigidBody { Kinematic = true, Mass = 20, Locks = MotionLocks.Turning },
                new SphereCollider { Radius = 0.4f }, new BalloonDrop { MarkTemplate = mark }).Inactive();
            var cap = new ClipPlayer(flap);
            // The hatch's 0.45 forward cancels the shift in its sculpture, so when shut it is
            // centred under the basket, with its top at the balloon's lower offset of -1.6.
            var ship = balloon.Shown("Balloon").With(new Balloon { DropTemplate = splash, Cap = cap })
                .Holding(hatch.Shown("Hatch").With(cap).At(0, 0.36f - BasketBelow, 0.45f)).At(Hovering(-1));
            // The animator belongs on the works, because the clip names the balloon as a child and
            // its events look for it from there. Starting out of step keeps neighbouring balloons
            // from moving alike.
            piece.Works(ship, splash, mark).OutOfStep(new Animator(patrol));
        },
    };

    public static RoadPiece ZeppelinRoad { get; } = new("Zeppelin", Course.Straight(56))
    {
        Trim = () => Solid.Many(3, i => Furniture.Flag(Toy.Yellow).At(RoadPiece.Verge, 0, 16 + 16 * i)).Mirrored(),
        SupportsAt = [10, 32, 54],
        Fit = piece =>
        {
            // The flight player is shared by the ship, which it moves, and the tripwire near the
            // start of the piece, which needs it to act on the flight.
            var (cap, anim) = (new ClipPlayer(open, close), new ClipPlayer(flight));
            var ship = zeppelin.Shown("Zeppelin").With(anim, new Zeppelin { CoinTemplate = droppedCoin, Cap = cap }).At(0, CruisingHeight, Mooring)
                .Holding(hatch.Shown("Hatch").With(cap).At(0, -2.02f, 1.15f), Engine(-1), Engine(1));
            piece.Works(ship, Tripwire(1, new ZeppelinTrigger { Anim = anim }));
        },
    };

    static Vector3 Hovering(int side) => new(side * Drift, BasketHeight + BasketBelow, BalloonAt);

    static SceneObject Engine(int side) => propeller.Shown("Propeller").With(new PropellerRotator()).At(side * 1.7f, -1.3f, -1.3f);

    // A drop sets out along its own up axis, which its last fall has left lying flat.
    static void DropStraightDown(SceneObject works)
    {
        // The event hands over the works, not the balloon, so the balloon is looked up below it.
        // One must be there, or the next line fails on null.
        var ship = works.FindBelow<Balloon>()!;
        ship.DropTemplate.Turned(180, 0, 0);
        ship.Drop();
    }
}
