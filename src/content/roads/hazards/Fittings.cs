using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using Vellorun.Game.Level.Props;

namespace Vellorun.Content.Roads.Hazards;

/// <summary>The parts that hazards have in common.</summary>
static class Fittings
{
    /// <summary>A trigger that waits for the car, standing on its object's origin.</summary>
    public static SceneObject Zone(string name, Vector3 size, params ReadOnlySpan<Component> components) =>
        new SceneObject(name, components).With(new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0), IsTrigger = true })
            .OnLayer(Layers.Trigger);

    /// <summary>A trigger across the whole road.</summary>
    public static SceneObject Tripwire(float along, Component listener) => Zone("Trigger", new(8, 5, 1), listener).At(0, 0, along);

    /// <summary>Makes a trigger play a sound when the car enters it.</summary>
    public static SceneObject Sounding(this SceneObject zone, Sound sound) => zone.With(new SoundSource(sound), new PassingSound());

    /// <summary>Lets a solid part that a clip moves push and carry the car.</summary>
    public static SceneObject Driven(this SceneObject part, Vector3 size, Vector3 centre = default) =>
        part.With(new RigidBody { Kinematic = true }, new BoxCollider { Size = size, Centre = centre });

    public static Animator Machine(params Clip[] states) => new(states) { Timing = ClipTiming.PhysicsSteps };

    /// <summary>Plays the animator's first state, from anywhere in its course.</summary>
    public static SceneObject OutOfStep(this SceneObject prop, Animator animator) =>
        prop.With(animator, new AnimationRandomizer { Animator = animator, ClipName = animator.Clips[0].Name });

    /// <summary>Adds moving parts to a piece. Inside, Y is up and Z runs along the road.</summary>
    public static SceneObject Works(this SceneObject piece, params IEnumerable<SceneObject> parts)
    {
        var works = PieceFrame.Upright("Works", parts);
        piece.Holding(works);
        return works;
    }

    /// <summary>A warning sign beside the start of a piece.</summary>
    public static Solid Warning() =>
        Furniture.WarningSign().At(RoadPiece.Verge + 0.45f, 0, 0.6f) + Solid.Box(0.8f, 0.16f, 0.2f).Painted(Toy.Iron).At(RoadPiece.Verge + 0.15f, -0.35f, 0.7f);

    public static Solid Stripes(float along) => Furniture.DangerStripes(RoadPiece.UsualWidth, 0.7f).At(0, 0.02f, along);

    /// <summary>A steel tread with striped ends, whose top is at height 0.</summary>
    public static Solid Platform(float length, Colour colour) =>
        Solid.Box(2 * Decks.Edge, 0.7f, length - 0.06f, 0.08f).At(0, -0.35f, 0).Painted(face => face.Normal.Y > 0.9f ? Toy.Steel.Darker(0.15f) : colour)
        + Solid.Box(0.4f, 0.16f, length - 0.2f).Painted(colour).At(Decks.Edge - 0.22f, 0.02f, 0).Mirrored()
        + Stripes(0.45f - length / 2) + Stripes(length / 2 - 0.45f);
}
