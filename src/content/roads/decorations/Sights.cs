/*
 * Makes landmarks that stand beside a road piece, in a left and a right version of each. The
 * sculptures hold the still shapes, and whatever turns, bobs or smokes is a separate scene object
 * laid over them. BothSides wraps a builder that takes a side, -1 for left and 1 for right, and
 * puts its result at the common offset from the piece's origin. Builders run when an ornament is
 * built, so each build gets its own scene objects over shared sculptures.
 */
using Vellorun.Content.Roads.Hazards;
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using Vellorun.Game.Level.Props;

namespace Vellorun.Content.Roads.Decorations;

/// <summary>The large decorations. Each takes the pose of a road piece and stands beside it, on the left or the right, on land of its own.</summary>
public static class Sights
{
    /// <summary>How far to the side of the piece's origin, and how far along it, a landmark's middle lies.</summary>
    public const float Aside = 16, Along = 4;

    /// <summary>
    /// Ties three things together: the height of the stack, the nest ring on top of it and the
    /// point where the eagle sits.
    /// </summary>
    const float EyrieHeight = 5;

    static readonly Sculpture grove = new(() => Island(7.5f, seed: 51) + Plants.Grove(4.6f, 6, seed: 51) + Plants.Pine(8, 3)
        + Plants.RoundTree(4, 2).At(1.5f, 0, -4.6f) + Plants.Flowers(4, seed: 2));

    static readonly Sculpture mill = new(() => Island(7.5f, seed: 52) + Buildings.Windmill()
        + Plants.Grove(1.4f, 2, seed: 53).At(4, 0, 2.5f) + Plants.RoundTree(3.6f, 1).At(-4.6f, 0, 1) + Tulips());

    static readonly Sculpture sails = new(Buildings.Sails);

    /// <summary>
    /// The ground of the pasture alone, used as its collision mesh. Its radius and seed must equal
    /// those of the farm's Island, which makes its top from the same Islet call; otherwise the
    /// sheep's ground would differ from the one that is drawn.
    /// </summary>
    static readonly Sculpture meadow = new(() => Crags.Islet(9, seed: 54));

    static readonly Sculpture farm = new(() => Island(9, seed: 54) + Buildings.Barn().At(0, 0, 5) + Buildings.Paddock(7, 16)
        + Plants.RoundTree(4.6f, 3).At(4.6f, 0, 3.8f) + Plants.Flowers(4, seed: 3));

    static readonly Sculpture homestead = new(() => Island(8, seed: 55) + Buildings.Cottage(Toy.Red).Turned(0, 20, 0)
        + Buildings.Cottage(Toy.Blue).Scaled(0.7f).Turned(0, -60, 0).At(-4.3f, 0, 1.6f)
        + Plants.Grove(1.5f, 3, seed: 56).At(4.2f, 0, 3) + Plants.Flowers(1.6f, seed: 4).At(2, 0, -4.4f) + Plants.Bush(0.9f).At(-2.6f, 0, -3.6f));

    static readonly Sculpture weathercock = new(Buildings.Weathercock);

    static readonly Sculpture eyrie = new(() => Island(3.6f, seed: 57) + Crags.Stack(2.2f, EyrieHeight, seed: 57) + Plants.Pine(3).At(2.2f, 0, 1)
        + Solid.Torus(0.75f, 0.22f, 7, 3).Roughened(0.06f).Painted(Toy.Timber).At(0, EyrieHeight + 0.45f, 0));

    static readonly Sculpture[] balloons =
    [
        new(() => Airships.HotAirBalloon(Toy.Red, Toy.White)), new(() => Airships.HotAirBalloon(Toy.Cyan, Toy.Blue)),
        new(() => Airships.HotAirBalloon(Toy.Orange, Toy.Yellow)),
    ];

    static readonly Sculpture[] islets =
    [
        new(() => Crags.Islet(3.8f, seed: 58) + Plants.Grove(1.8f, 2, seed: 58)),
        new(() => Crags.Islet(2.4f, seed: 59, sides: 7) + Plants.RoundTree(3.4f, 4)),
        new(() => Crags.Islet(1.6f, seed: 60, sides: 6) + Furniture.Flag(Toy.Red, 2.6f)),
    ];

    /// <summary>
    /// Laid out for the right side; Floating flips X for the left. There must be at least as many
    /// spots as things in an array passed to Floating, since both use the same index.
    /// </summary>
    static readonly Vector3[] floatingSpots = [new(-1, -1, -3), new(3.5f, 4, 5), new(-4.5f, 7.5f, 4)];

    /// <summary>
    /// The name must match the child that Floating shows. The keys start from zero, so the object's
    /// place in the group belongs on the Mooring above it, not on the Float itself.
    /// </summary>
    static readonly Clip bob = new Clip("bob", 6) { Loops = true }
        .Position("Float", Ease.Wave, (0, default), (3, new(0, 1.1f, 0)), (6, default));

    /// <summary>
    /// One puff per loop, as the emitter's Burst is 1. With a life of 3 seconds and a puff every
    /// 1.1, two or three are in the air at once.
    /// </summary>
    static readonly Clip smoking = new Clip("smoke", 1.1f) { Loops = true }.Event(0, chimney => chimney.Get<PlayParticleAnimation>().PlayParticles());

    /// <summary>
    /// Turns and sideways shifts are multiplied by the side, so that the two versions mirror each
    /// other in pose. The small drops, such as -2.5 for the windmill, set the land below the road's
    /// height.
    /// </summary>
    public static IReadOnlyList<Ornament> All { get; } =
    [
        .. BothSides("Grove", _ => grove.Shown("Grove").At(0, -2, 0)),
        .. BothSides("Windmill", side => mill.Shown("Windmill").Turned(0, side * 25, 0).At(0, -2.5f, 0)
            .Holding(sails.Shown("Sails").With(new ObjectRotator()).At(Buildings.Hub))),
        .. BothSides("Waterfall", side => Cascade.Build().Turned(0, side * 35, 0).At(0, -2, 0)),
        .. BothSides("Pasture", side => Pasture().Turned(0, side * 30, 0).At(0, -1.5f, 0)),
        .. BothSides("Cottage", side => Cottage().Turned(0, side * 25, 0).At(0, -1.5f, 0)),
        .. BothSides("Eyrie", side => eyrie.Shown("Eyrie").At(-side * 6, -2.5f, 0)
            .Holding(Trinkets.EaglePoint(chancePercent: 99).Scaled(1.5f).Turned(0, -side * 25, 0).At(0, EyrieHeight + 0.4f, 0))),
        .. BothSides("Balloons", side => Floating(balloons, side).At(0, 1, 0)),
        .. BothSides("Archipelago", side => Floating(islets, side).Holding(Wildlife.Gulls().At(0, 6, 0)).At(0, -1, 0)),
    ];

    /// <summary>An islet on a pillar that goes down into the clouds.</summary>
    public static Solid Island(float radius, int seed) => Crags.Islet(radius, seed) + Crags.Pillar(radius * 0.42f, seed).At(0, -radius * 0.6f, 0);

    static Ornament[] BothSides(string name, Func<int, SceneObject> build)
    {
        return [new(name + "_L", () => Beside(-1)), new(name + "_R", () => Beside(1))];

        // The root keeps the pose of the road piece, and only the works inside are moved. On the
        // left they go to (-16, 0, 4) in upright axes, which FromUpright converts to the piece's
        // own.
        SceneObject Beside(int side) => new SceneObject(name).Tagged(Tags.LargeDecoration)
            .Holding(PieceFrame.Upright("Works", build(side)).At(PieceFrame.FromUpright(new Vector3(side * Aside, 0, Along))));
    }

    /// <summary>
    /// Each thing has its own animator, started out of step, so the group doesn't bob as one. On
    /// the left the second spot, (3.5, 4, 5), becomes (-3.5, 4, 5).
    /// </summary>
    static SceneObject Floating(Sculpture[] things, int side) => new SceneObject("Group").Holding(things.Select((thing, i) =>
        new SceneObject("Mooring").Holding(thing.Shown("Float")).OutOfStep(new Animator(bob)).At(floatingSpots[i] * new Vector3(side, 1, 1))));

    static SceneObject Pasture()
    {
        // Made before the flock because the sheep take its transform, and held beside them so that
        // this transform is part of the scene.
        var trough = new SceneObject("Trough").At(1, 0, -2);
        return farm.Shown("Pasture").With(new MeshCollider(meadow.Mesh)).OnLayer(Layers.Scenery).Holding(
            new SceneObject("Flock").At(0, 0, -1.6f).Holding([trough, .. Enumerable.Range(0, 3).Select(i => Wildlife.Sheep(trough.Transform, 3.2f).At(2.5f * (i - 1), 0, i))]));
    }

    static SceneObject Cottage()
    {
        // PlaysAtOnce is off, so the puffs come from the looping clip's event. The same emitter
        // must be both a component of the chimney and the Particles of its player.
        var smoke = new ParticleEmitter { PlaysAtOnce = false, Burst = 1, Cone = 12, Speed = 1.1f, Life = 3, Size = 0.8f, Growth = 3, FadeIn = 0.1f };
        // Turned by the same 20 degrees as the red cottage in the homestead, so that the chimney
        // and gable points fall on its roof. Change both angles together.
        var onRoof = new SceneObject("Roof").Turned(0, 20, 0).Holding(
            new SceneObject("Chimney", smoke, new PlayParticleAnimation { Particles = smoke }, new ClipPlayer(smoking) { PlaysByItself = true }).At(Buildings.ChimneyTop),
            weathercock.Shown("Weathercock").With(new Rotate()).At(Buildings.GableTop));
        return homestead.Shown("Cottage").Holding(onRoof);
    }

    /// <summary>
    /// Rows get narrower as they go out, 4.6, 4 and 3.4 wide, and the last one takes festive colour
    /// 3 instead of 2.
    /// </summary>
    static Solid Tulips() => Solid.Many(3, row =>
        Solid.Box(4.6f - row * 0.6f, 0.36f, 0.55f, 0.14f).Painted(Toy.Festive(row == 2 ? 3 : row)).Grounded().At(0, 0.12f, -3.7f - 0.85f * row));
}
