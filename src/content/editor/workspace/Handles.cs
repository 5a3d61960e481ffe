using Vellorun.Content.Scenery;
using Vellorun.Game.Editor.Gizmos;

namespace Vellorun.Content.Editor.Workspace;

/// <summary>The things that stand in the editor's world without being part of the level.</summary>
static class Handles
{
    static readonly Sculpture diamond = new(() => Solid.Lathe(4, (0, 0), (0.4f, 0.6f), (0, 1)).Painted(Toy.Purple));
    static readonly Sculpture exit = new(() => Arrow(Toy.Yellow).Scaled(6, 5, 6).At(0, 2, 0).Turned(90, 0, 0));
    static readonly Sculpture pin = new(() => Solid.Cone(0.8f, 3, sides: 8).Turned(180, 0, 0).Standing() + Solid.Sphere(1.2f, 8).At(0, 3.6f, 0));

    public static Colour XColour => Colours.Danger;
    public static Colour ZColour => Colours.Blue;

    /// <summary>Arrows a metre long: X red, Y green, Z blue.</summary>
    public static Sculpture Axes { get; } = new(() => Solid.Sphere(0.13f, 8).Painted(Toy.White)
        + Arrow(XColour).Turned(0, 0, -90) + Arrow(Colours.Go) + Arrow(ZColour).Turned(90, 0, 0));

    public static Template Picker { get; } = new("Picker", () => diamond.Shown("Picker"));
    public static Template ExitArrow { get; } = new("Direction", () => exit.Shown("Direction"));

    public static SceneObject MoveHandle() => Axes.Shown("Gizmo").Scaled(2.5f).With(new InGameGizmo());

    /// <summary>A pin on a map, with its point at its origin.</summary>
    public static Template Pin(string name, Colour colour) => new(name, () => pin.Shown(name, Material.Shared(name, () => new() { Tint = colour })));

    static Solid Arrow(Colour colour) => Solid.Lathe(8, (0, 0), (0.06f, 0), (0.06f, 0.62f), (0.19f, 0.62f), (0, 1)).Painted(colour);
}
