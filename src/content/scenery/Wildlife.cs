/*
 * Models the animals and joins them to the clips, sensors and controllers that move them. Meshes
 * are shared sculptures made on first use, while the factories build scene objects round them.
 * Clips find what they move by paths of object names such as "Bird/Left", so a renamed object must
 * be renamed in its clip as well. The squirrel and the eagle rely on trigger spheres, whereas
 * sheep wander by a looping clip and gulls simply rotate.
 */
using Vellorun.Game.Level.Props;

namespace Vellorun.Content.Scenery;

/// <summary>The animals. Each stands upright on its origin and looks along +Z.</summary>
public static class Wildlife
{
    const float BoltSeconds = 1.2f, Hops = 6, BoltDistance = 4.5f;
    const float Wingbeat = 0.5f, GrazingSeconds = 5;

    static readonly Colour fur = Colour.Hex(0xD9702E), feathers = Colour.Hex(0x6B4226);

    static readonly Sculpture squirrel = new(() =>
        Solid.Sphere(0.22f, 6).Scaled(1, 1.35f, 1).Painted(face => face.Normal.Z > 0.6f ? Toy.Rope : fur).At(0, 0.28f, 0)
        + Solid.Sphere(0.16f, 6).Scaled(1, 1, 1.25f).Painted(fur).At(0, 0.62f, 0.1f)
        + (Solid.Cone(0.06f, 0.16f, 3).Painted(fur).At(0.09f, 0.8f, 0.05f) + Solid.Box(0.04f, 0.05f, 0.05f).Painted(Toy.Ink).At(0.1f, 0.66f, 0.22f)).Mirrored()
        + Solid.ExtrudeSideView(Contour.Of((-0.12f, 0.08f), (-0.26f, 0.5f), (-0.2f, 0.85f), (-0.45f, 1), (-0.7f, 0.78f), (-0.52f, 0.66f), (-0.48f, 0.2f)), 0.24f, 0.05f)
            .Gradient(fur, fur.Lighter(0.35f)));

    static readonly Sculpture eagleBody = new(() =>
        Solid.Sphere(0.36f, 6).Scaled(1, 1.1f, 1.7f).Turned(-30, 0, 0).Painted(feathers).At(0, 0.6f, 0)
        + Solid.Sphere(0.25f, 6).Painted(Toy.White).At(0, 1.08f, 0.46f) + Solid.Cone(0.11f, 0.32f, 4).Turned(105, 0, 0).Painted(Toy.Yellow).At(0, 1.04f, 0.78f)
        + Solid.Box(0.5f, 0.06f, 0.6f).Turned(-20, 0, 0).Painted(Toy.White).At(0, 0.28f, -0.7f)
        + Solid.Box(0.1f, 0.3f, 0.14f).Painted(Toy.Yellow).At(0.13f, 0.15f, 0.05f).Mirrored());

    /// <summary>
    /// The wing's root lies at X = 0, so turning it about its own origin flaps it from the
    /// shoulder.
    /// </summary>
    static readonly Sculpture rightWing = new(Wing), leftWing = new(() => Wing().Scaled(-1, 1, 1));

    static readonly Sculpture sheep = new(() =>
        Solid.Rock(0.55f, seed: 2, detail: 1, roughness: 0.14f).Scaled(1, 0.9f, 1.3f).Painted(Toy.White).Grounded(0.15f).At(0, 0.78f, 0)
        + (Solid.Box(0.34f, 0.38f, 0.48f).Turned(20, 0, 0).At(0, 1.02f, 0.8f) + Solid.Box(0.72f, 0.1f, 0.12f).At(0, 1.16f, 0.68f)).Painted(Toy.Ink)
        + Furniture.Post(0.13f, 0.45f, Toy.Ink).At(0.24f, 0, -0.35f).Repeated(2, 0, 0, 0.7f).Mirrored());

    /// <summary>
    /// Birds alternate between 6 and 8 m from the origin, each 0.9 m higher and 65 degrees further
    /// round than the last. They form one mesh, so a single rotation carries them all.
    /// </summary>
    static readonly Sculpture gulls = new(() => Solid.Many(4, i =>
        Solid.Polygon(new(0, 0, 0.4f), new(0.55f, 0.25f, 0.2f), new(1.2f, 0.1f, -0.2f), new(0, 0, -0.25f)).Faceted().Mirrored().TwoSided()
            .Turned(0, 0, -18).At(-1, 0, 0).At(-5 - i % 2 * 2, i * 0.9f, 0).Turned(0, i * 65, 0)).Painted(Toy.White));

    /// <summary>
    /// The share runs from 0 to 1 over the clip. The absolute sine makes one hop of 0.4 m for each
    /// sixth of it; past 0.85 the squared term pulls the squirrel down, by 60 * 0.15² = 1.35 m at
    /// the end, while it shrinks to nothing.
    /// </summary>
    static readonly Clip bolt = new Clip("bolt", BoltSeconds)
        .Value("Works/Squirrel", static (body, share) => body.At(BoltDistance * share, 0.4f * MathF.Abs(float.SinPi(share * Hops)) - 60 * MathF.Pow(MathF.Max(share - 0.85f, 0), 2), 0),
            Ease.Linear, (0, 0), (BoltSeconds, 1))
        .Euler("Works/Squirrel", Ease.Out, (0, new(0, 180, 0)), (0.15f, new(35, 90, 0)))
        .Scale("Works/Squirrel", Ease.In, (BoltSeconds - 0.2f, 1f), (BoltSeconds, 0f));

    /// <summary>
    /// One beat lasts as long as the clip, so the loop closes without a jump. The wings hang
    /// between -76 and -68 degrees.
    /// </summary>
    static readonly Clip perch = Wings(new Clip("Perch", 3) { Loops = true }, 3, static beat => -72 + 4 * beat);

    /// <summary>
    /// The middle key stands at 1 second, so the flight must last longer than that to keep the keys
    /// in order.
    /// </summary>
    static readonly Clip fly = Wings(new Clip(EagleAnimationController.State, EagleAnimationController.FlightSeconds), Wingbeat, static beat => 38 * beat)
        .Position("Bird", Ease.In, (0, default), (1, new(0, 2, 4)), (EagleAnimationController.FlightSeconds, new(0, 26, 90)));

    public static Template Eagle { get; } = new("Eagle", () =>
    {
        var animator = new Animator(perch, fly);
        // The wings' names and their place under "Bird" must match the paths in Wings.
        var bird = eagleBody.Shown("Bird").Holding(leftWing.Shown("Left").At(-0.3f, 0.85f, 0.1f), rightWing.Shown("Right").At(0.3f, 0.85f, 0.1f));
        return new SceneObject("Eagle", animator, Senses(22), new EagleAnimationController { animator = animator }).OnLayer(Layers.Trigger).Holding(bird);
    });

    /// <summary>Makes a decoration that holds <see cref="Squirrel"/> in its "Works" bolt when the car comes.</summary>
    public static SceneObject Skittish(SceneObject decoration) =>
        decoration.With(new Animator(bolt) { Enabled = false }, Senses(18), new SquirrelController()).OnLayer(Layers.Trigger);

    /// <summary>
    /// The half turn equals the first rotation key of the bolt, so the squirrel doesn't snap round
    /// when the clip starts.
    /// </summary>
    public static SceneObject Squirrel() => squirrel.Shown("Squirrel").Turned(0, 180, 0);

    /// <summary>It sets off for <paramref name="firstGoal"/>, and then every so often for a new spot within reach of its parent.</summary>
    public static SceneObject Sheep(Transform firstGoal, float range)
    {
        // The clip serves as a timer: at the start of each 5 second loop it picks a point in a
        // square of ±range in the parent's space. The sheep must therefore have a parent and a
        // NavigationAgent by the time the clip plays.
        var roam = new Clip("roam", GrazingSeconds) { Loops = true }.Event(0, walker => walker.Get<NavigationAgent>().Destination =
            walker.Transform.Parent!.PointToWorld(new(Dice.Between(-range, range), 0, Dice.Between(-range, range))));
        var animator = new Animator(roam);
        return sheep.Shown("Sheep").With(new NavigationAgent { Speed = 3.5f, Ground = LayerSet.Of(Layers.Scenery) }, new AIMover { targetDestination = firstGoal },
            animator, new AnimationRandomizer { Animator = animator, ClipName = roam.Name });
    }

    /// <summary>A few gulls wheeling round the origin.</summary>
    public static SceneObject Gulls() => gulls.Shown("Gulls").With(new VfxRotator { RotateOnY = true, RotationSpeed = 32 });

    static SphereCollider Senses(float radius) => new() { Radius = radius, IsTrigger = true };

    static Solid Wing() => Solid.Loft(WingOutline().AtY(-0.04f), WingOutline().AtY(0.04f)).Gradient(feathers, feathers.Darker(0.45f), Vector3.UnitX);

    static Contour WingOutline() => Contour.Of((0, 0.3f), (0.6f, 0.45f), (1.4f, 0.05f), (1.1f, -0.3f), (0, -0.4f));

    /// <summary>
    /// Adds a flapping track for both wings to the given clip and returns that same clip. The
    /// animated value counts beats, so a clip of 3 seconds with 0.5 second beats runs from 0 to 6,
    /// and each whole beat is one full sine. The side flips the angle, so that both wings rise
    /// together. A looping clip needs a whole number of beats to join up.
    /// </summary>
    static Clip Wings(Clip clip, float beatSeconds, Func<float, float> degreesUp)
    {
        foreach (var (wing, side) in new[] { ("Bird/Left", -1), ("Bird/Right", 1) })
            clip.Value(wing, (moved, beats) => moved.Turned(0, 0, side * degreesUp(float.SinPi(2 * beats))), Ease.Linear, (0, 0), (clip.Seconds, clip.Seconds / beatSeconds));
        return clip;
    }
}
