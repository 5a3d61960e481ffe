/*
 * Defines the Ornament record, which pairs a name with a builder, and a list of small roadside
 * decorations made with it. Still models go through Fixed, which converts the solid itself to the
 * road's axes. Those with moving parts or creatures are built upright and go through Holding,
 * which turns them under a plain root instead. Most paths end in Decoration, which puts the tag on
 * the root. EaglePoint is also used by the larger landmarks.
 */
using Vellorun.Content.Roads.Hazards;
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using Vellorun.Game.Level.Props;

namespace Vellorun.Content.Roads.Decorations;

/// <summary>A template of something that is no road: its name, and what builds it.</summary>
public sealed record Ornament(string Name, Func<SceneObject> Build);

/// <summary>The small decorations, which stand wherever they are put on a road.</summary>
public static class Trinkets
{
    /// <summary>
    /// The post's height and the eagle's place both follow from this.
    /// </summary>
    const float PerchHeight = 3.2f;

    /// <summary>
    /// Kept apart from the pennant so that the clip can turn the cloth while the pole stands still.
    /// </summary>
    static readonly Sculpture flagpole = new(() => Furniture.Flagpole(3.6f));
    static readonly Sculpture pennant = new(() => Furniture.Pennant(Toy.Red));
    static readonly Sculpture cone = new(() => Furniture.TrafficCone() + Solid.Box(0.66f, 0.08f, 0.66f).Standing().Painted(Toy.Ink));
    static readonly Sculpture perch = new(() => Furniture.Post(0.3f, PerchHeight, Toy.Timber) + Solid.Box(1.2f, 0.16f, 0.2f).Painted(Toy.Plank).At(0, PerchHeight, 0));
    static readonly Sculpture perchMarker = new(() => Solid.Sphere(0.3f, 4).Painted(Toy.Purple));

    /// <summary>
    /// Three sizes, 0.14, 0.18 and 0.22, for RandomRocks to use as templates. Each look is made
    /// outside its template's builder, so pebbles of one size share a sculpture.
    /// </summary>
    static readonly Template[] pebbles = [.. Enumerable.Range(1, 3).Select(seed =>
    {
        var look = new Sculpture(() => PieceFrame.FromUpright(Crags.Boulder(0.1f + 0.04f * seed, seed)));
        return new Template("Pebble", () => look.Shown("Pebble"));
    })];

    /// <summary>
    /// Ends on the angle it starts from, so the loop has no jump. The name must match the pennant's
    /// object under the animated pole.
    /// </summary>
    static readonly Clip flutter = new Clip("flutter", 1.6f) { Loops = true }
        .Euler("Pennant", Ease.Wave, (0, new(0, -22, 0)), (0.8f, new(0, 22, 0)), (1.6f, new(0, -22, 0)));

    /// <summary>
    /// Has no keys, so it leaves the cone where it is. It gives the animator a first state to rest
    /// in until the crash.
    /// </summary>
    static readonly Clip standing = new("idle", 1) { Loops = true };

    /// <summary>
    /// Throws the cone 8 along the road and up to 2 high, then stops, as it doesn't loop. The 460
    /// degrees are one full turn and 100 more, which leaves the cone lying on its side.
    /// </summary>
    static readonly Clip knockedOver = new Clip("crash", 0.9f)
        .Position("Cone", Ease.Out, (0, default), (0.4f, new(0.8f, 2, 5)), (0.9f, new(1.4f, 0.3f, 8)))
        .Euler("Cone", Ease.Linear, (0, default), (0.9f, new(460, 40, 0)));

    public static IReadOnlyList<Ornament> All { get; } =
    [
        Fixed("Pine", () => Plants.Pine(4.6f), girth: 0.5f),
        Fixed("Bush", () => Plants.Bush(0.7f)),
        Fixed("Rock", () => Crags.Boulder(0.8f, 4), girth: 1.1f),
        new("LooseRocks", () => Decoration(new SceneObject("LooseRocks", new RandomRocks { Templates = pebbles }))),
        new("Flag", () => Holding(flagpole.Shown("Works").Holding(pennant.Shown("Pennant").At(0, 3.05f, 0)).OutOfStep(new Animator(flutter)))),
        Fixed("Lamp", Furniture.Lamp),
        new("Cone", () => Holding(Fittings.Zone("Works", new(0.5f, 0.9f, 0.5f), new Animator(standing, knockedOver),
            new DecorationAnimator { IdleClip = standing.Name, CrashClip = knockedOver.Name }).Holding(cone.Shown("Cone")))),
        Fixed("WarningSign", Furniture.WarningSign),
        Fixed("ArrowLeft", () => Furniture.BendBoard(-1)),
        Fixed("ArrowRight", () => Furniture.BendBoard(1)),
        new("Squirrel", () => Wildlife.Skittish(Holding(new SceneObject("Works").Holding(Wildlife.Squirrel())))),
        new("Eagle", () => Holding(perch.Shown("Works").Holding(EaglePoint(chancePercent: 79).At(0, PerchHeight + 0.08f, 0)))),
        new("BoxStack", Obstacles.BoxStack),
    ];

    /// <summary>Where an eagle may sit. Until the scene runs, a marker stands in for it.</summary>
    public static SceneObject EaglePoint(int chancePercent) =>
        new SceneObject("EaglePoint", new EaglePointController { eaglePrefab = Wildlife.Eagle, chancePercent = chancePercent })
            .Holding(perchMarker.Shown("Marker").With(new ObjectHider()));

    static SceneObject Decoration(SceneObject root) => root.Tagged(Tags.Decoration);

    /// <summary>
    /// The turn is applied to the child, so the root's own pose stays free for whoever places the
    /// decoration on a road.
    /// </summary>
    static SceneObject Holding(SceneObject upright) => Decoration(new SceneObject("Decoration").Holding(upright.Turned(PieceFrame.Turn)));

    /// <param name="girth">How thick it is to a car; with none, cars pass through.</param>
    static Ornament Fixed(string name, Func<Solid> model, float girth = 0)
    {
        // Made once per ornament, outside the builder, so that copies share one sculpture.
        var look = new Sculpture(() => PieceFrame.FromUpright(model()));
        return new(name, () =>
        {
            // The box added below is in the root's converted axes, where Z is up: it stands on the
            // origin and is 1.2 high. With girth 0 no collider is added.
            var root = Decoration(look.Shown(name)).OnLayer(Layers.Scenery);
            return girth > 0 ? root.With(new BoxCollider { Size = new(girth, girth, 1.2f), Centre = new(0, 0, 0.6f) }) : root;
        });
    }
}
