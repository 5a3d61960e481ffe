/*
 * Defines four road pieces and the hazards on them: rocks hung over the left lane, a crate
 * pyramid, a roadblock and two groups of barrels. The models are static Sculptures shared between
 * copies, while objects with bodies and triggers are made anew in Fit, which PieceMould.Cast runs
 * for each copy. Where a piece sets Lane, the curve leads the driving line past its hazard, so the
 * two must be moved together. Positions have Y up and Z along the road, except that the crate
 * stack is laid in the piece's own frame.
 */
using Vellorun.Content.Environments;
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Roads.Pieces;
using Vellorun.Content.Scenery;
using Vellorun.Content.Sounds;
using Vellorun.Game.Level.Failure;
using Vellorun.Game.Level.Hazards;
using Vellorun.Game.Level.Props;
using static Vellorun.Content.Roads.Hazards.Fittings;

namespace Vellorun.Content.Roads.Hazards;

/// <summary>The things that lie or fall in the car's way, to be driven round or driven through.</summary>
public static class Obstacles
{
    /// <summary>The speed at which the barrier breaks.</summary>
    public const float BarrierDurability = 8;

    const float CliffAt = 24, BarrierAt = 12, CrateSide = 0.8f, BoardLength = 1.66f;

    // The editor lays a stack this far above the road.
    const float StackLift = 0.6f;

    static readonly Vector3[] looseRocks = [new(-1.7f, 6.3f, 21.6f), new(-0.9f, 6.5f, 23.2f), new(-1.8f, 6.2f, 24.8f), new(-1, 6.6f, 26.4f)];
    static readonly Vector3[] barrelSpots = [new(-1.95f, 0, 9), new(-1.05f, 0, 9.3f), new(-1.6f, 0, 10.1f), new(1.95f, 0, 23), new(1.05f, 0, 23.3f), new(1.6f, 0, 24.1f)];

    static readonly Sculpture rock = new(() => Solid.Rock(0.8f, seed: 3, roughness: 0.2f).Painted(Nature.Stratum.Lighter(0.1f)).Mottled(0.1f));

    static readonly Sculpture crate = new(() =>
    {
        var panel = Solid.Polygon(Contour.Rectangle(0.56f, 0.56f).AtZ(0)).Painted(Toy.Plank)
            + Solid.Polygon(Contour.Rectangle(0.8f, 0.12f).AtZ(0.006f)).Turned(0, 0, 45).Painted(Toy.Timber);
        // The panel stands 0.005 proud of the box, so the two surfaces don't coincide and flicker.
        // Ringing it covers the four sides and the quarter turn covers the top; the underside gets
        // none.
        var faced = panel.At(0, 0, CrateSide / 2 + 0.005f);
        return Solid.Box(CrateSide, CrateSide, CrateSide).Painted(Toy.Timber) + faced.Ringed(4) + faced.Turned(-90, 0, 0);
    });

    static readonly Sculpture board = new(() => Solid.Many(4, i =>
        Solid.Box(BoardLength / 4, 0.42f, 0.12f).Painted(Toy.Alternate(i, Toy.Orange, Toy.White)).At((i - 1.5f) * BoardLength / 4, 0, 0)));

    static readonly Sculpture trestle = new(() => Solid.Box(0.18f, 1.6f, 0.18f).Painted(Toy.Ink)
        + Solid.Box(0.3f, 0.14f, 0.9f).Painted(Toy.Ink).At(0, -0.73f, 0) + Solid.Sphere(0.19f, 6).Painted(Toy.Yellow).At(0, 0.92f, 0));

    static readonly Sculpture barrel = new(() =>
        Solid.Lathe(10, (0.38f, 0), (0.44f, 0.1f), (0.44f, 0.38f), (0.46f, 0.42f), (0.46f, 0.78f), (0.44f, 0.82f), (0.44f, 1.1f), (0.38f, 1.2f))
            .Painted(face => face.Centre.Y is > 0.4f and < 0.8f ? Toy.Yellow : face.Normal.Y > 0.9f ? Toy.Ink : Toy.Red).Grounded(0.15f)
        + Solid.Extrude(Contour.Star(7, 0.17f, 0.09f), 0.04f).Painted(Toy.Ink).At(0, 0.6f, -0.44f));

    static readonly Sculpture splinter = new(() => Solid.Box(1, 0.25f, 0.15f));

    /// <summary>
    /// The lane moves right from 6 to 17, holds 1.25 until 21 and is back in the middle at 32, so
    /// beside the cliff at 24 it is still about 1.03 to the right. The overhang is Trim, which
    /// PieceMould puts in the visible mesh only; the ground, as Structure, also goes into the
    /// collider.
    /// </summary>
    public static RoadPiece RockFall { get; } = new("RockFall", Course.Straight(32))
    {
        Lane = z => 1.25f * Course.Plateau(6, 32, 11, z),
        Structure = () => Wayside.Ground(-1, CliffAt - 3, seed: 12) + Wayside.Ground(-1, CliffAt + 3, seed: 13),
        Trim = () => Warning() + Overhang() + Swerve(1, 9),
        Support = Supports.Root,
        SupportsAt = [6, CliffAt],
        SupportSpacing = 12,
        Pace = 11,
        Fit = piece =>
        {
            // Kinematic bodies don't fall by themselves, so the rocks stay lodged. They are
            // gathered into an array because the piece and the RockFallView must hold the same
            // four objects; a lazy query would make new rocks each time it was read.
            SceneObject[] rocks = [.. looseRocks.Select((spot, i) => rock.Shown("Rock")
                .With(new RigidBody { Kinematic = true, Mass = 300, SpinDrag = 3 }, new BoxCollider { Size = new(1.1f), Material = SurfaceMaterial.Rough })
                .At(spot).Turned(0, 50 * i, 0))];
            piece.Works([.. rocks, Tripwire(1, new RockFallView { rocks = rocks }).Sounding(Sfx.Bump)]);
        },
    };

    /// <summary>
    /// In the piece's frame Y runs along the road and Z is up, so this is the middle of the piece,
    /// raised by StackLift. BoxStack lowers its crates by the same amount, which brings them back
    /// to the road.
    /// </summary>
    public static RoadPiece Boxes { get; } = new("Boxes", Course.Straight(8)) { Fit = piece => piece.Holding(BoxStack().At(0, 4, StackLift)) };

    /// <summary>
    /// MinSpeed comes to 9.5, a margin of 1.5 over the breaking speed, and reaches the driving line
    /// through PieceMould.Cast.
    /// </summary>
    public static RoadPiece Barrier { get; } = new("Barrier", Course.Straight(16))
    {
        Trim = () => Furniture.RoadArrow(2.6f, 1.6f, Toy.Orange).At(0, 0.01f, 3).Repeated(3, 0, 0, 2.4f),
        MinSpeed = BarrierDurability + 1.5f,
        Fit = piece => piece.Works(Roadblock().At(0, 0, BarrierAt)),
    };

    /// <summary>
    /// The lane is 1.05 to the right from 7 to 11, past the left-hand barrels at 9 to 10.1, then
    /// 1.05 to the left from 21 to 25, past the right-hand ones at 23 to 24.1. It is back in the
    /// middle at 32.
    /// </summary>
    public static RoadPiece Barrels { get; } = new("Barrels", Course.Straight(32))
    {
        Deck = Decks.Dangerous,
        Lane = z => 1.05f * (Course.Eased(0, 7, z) - 2 * Course.Eased(11, 21, z) + Course.Eased(25, 32, z)),
        Trim = () => Warning() + Swerve(1, 3) + Swerve(-1, 16),
        Pace = 10,
        Fit = piece => piece.Works(barrelSpots.Select(spot => Barrel().At(spot))),
    };

    /// <summary>A pyramid of crates, in a piece's frame.</summary>
    public static SceneObject BoxStack()
    {
        // The bottom row has four crates and there are Base - 1 rows, so 4 + 3 + 2 = 9 crates with
        // two at the top. Each row is centred: row 1 stands at -0.88, 0 and 0.88.
        const int Base = 4;
        var crates =
            from row in Enumerable.Range(0, Base - 1)
            from column in Enumerable.Range(0, Base - row)
            select crate.Shown("Crate").With(new RigidBody { Mass = 6, Locks = MotionLocks.All }, new BoxCollider { Size = new(CrateSide) })
                .At((column - (Base - row - 1) / 2f) * (CrateSide + 0.08f), (row + 0.5f) * (CrateSide + 0.005f) - StackLift, 0);
        var stack = new SceneObject("BoxStack", new BoxCollider { Size = new(6, 6, 3), IsTrigger = true }, new BoxEffectView());
        // The destroyer needs the finished stack as its root, so it can only be added afterwards.
        // Upright turns the crates, laid out with Y up, into the piece's frame.
        return stack.With(new ObjectDestroyer { Root = stack }).Tagged(Tags.FragileBox).OnLayer(Layers.Trigger).Holding(PieceFrame.Upright("Crates", crates));
    }

    static SceneObject Roadblock()
    {
        // As wide as the road from kerb to kerb, twice Decks.Edge. The same collider goes to the
        // Shell object and to FragileObject.
        var shell = new BoxCollider { Size = new(5.8f, 2, 0.4f), Centre = new(0, 1, 0) };
        var splinters = new ParticleEmitter
        {
            Mesh = splinter.Mesh, Palette = [Toy.Orange, Toy.White], PlaysAtOnce = false, Burst = 18, Volume = new(4, 1, 0.2f),
            Direction = new(0, 0.5f, 1), Cone = 40, Speed = (9, 18), Size = (0.2f, 0.5f), Growth = 0.2f, Spin = (200, 600), Gravity = 12,
        };
        // Whole-number division makes two rows of three boards: i = 4 gives the middle column of
        // the upper row, at height 1.22. The depths keep boards and trestles from overlapping, and
        // 0.8 is how far a trestle reaches below its own middle.
        var parts = Enumerable.Range(0, 6).Select(i => Loose(board).At((i % 3 - 1) * BoardLength, 0.6f + i / 3 * 0.62f, -0.1f))
            .Concat(Enumerable.Range(0, 4).Select(i => Loose(trestle).At((i - 1.5f) * 1.6f, 0.8f, 0.06f)));

        // The trigger reaches out far enough that a fast car has broken through before it can meet the shell.
        return Zone("Roadblock", new(6, 2.5f, 2), new FragileObject { Shell = shell, Durability = BarrierDurability, ParticleSystems = [splinters] })
            .Sounding(Sfx.Impact).Holding([new SceneObject("Shell", shell), new SceneObject("Splinters", splinters).At(0, 1, 0), .. parts]);

        static SceneObject Loose(Sculpture part) => part.Shown("Part").OnLayer(Layers.Debris)
            .With(new RigidBody { Kinematic = true, Mass = 0.7f }, new BoxCollider { Size = part.Mesh.Bounds.Size });
    }

    static SceneObject Barrel()
    {
        // The emitter belongs to the outer object and not to the drum, which is the destroyer's
        // root, so the flames don't go with the drum.
        var flames = new ParticleEmitter
        {
            Mesh = rock.Mesh, Palette = [Toy.Yellow, Toy.Orange, Toy.Red], PlaysAtOnce = false, Burst = 16,
            Cone = 70, Speed = (3, 9), Life = (0.4f, 0.8f), Size = (0.5f, 1), Growth = 0.1f, Drag = 2, Spin = (60, 200),
        };
        var drum = barrel.Shown("Drum").OnLayer(Layers.Hazard)
            .With(new BoxCollider { Size = new(0.8f, 1.2f, 0.8f), Centre = new(0, 0.6f, 0) }, new OnHitPlay { OnHitVfx = flames });
        return new SceneObject("Barrel", flames).Holding(drum.With(new ObjectDestroyer { Root = drum, Duration = 0 }));
    }

    static Solid Swerve(int side, float along) =>
        Furniture.RoadArrow(1.5f, 1.1f, Toy.White).Turned(0, side * 20, 0).At(side * 0.4f, 0.01f, along).Repeated(2, side * 0.55f, 0, 1.6f);

    // It leans out over the left lane, with the loose rocks lodged under its lip.
    static Solid Overhang()
    {
        // The shift grows from nothing at height 3 through about 1.27 at 5.5 to 3.6 at 8. The pine
        // and bush are added after the warp, so their own X must allow for the shifted top.
        var cliff = Crags.Stack(3.4f, 9, seed: 14).Scaled(1, 1, 1.6f)
            .Warped(point => point with { X = point.X + 3.6f * MathF.Pow(Maths.Progress(3, 8, point.Y), 1.5f) });
        return (cliff + Plants.Pine(3.6f, 1).At(3, 9.2f, -1) + Plants.Bush(0.8f).At(4.4f, 9.2f, 1.4f)).At(-6.6f, -0.1f, CliffAt)
            + Crags.Boulder(0.6f, 2).At(-3.8f, -0.1f, CliffAt - 5.4f);
    }
}
