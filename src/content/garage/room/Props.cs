/*
 * Builds the furniture and tools that Corners arranges, as painted Solids put together from simple
 * shapes. The shapes are centred, so things that stand are raised by half their height, and Block
 * does this for the many parts made with it. Tyre stays centred and the hanging tools reach
 * downwards, so callers must place those by a different point.
 */
using Vellorun.Content.Scenery;

namespace Vellorun.Content.Garage.Room;

/// <summary>The workshop's things. Each stands on its origin with its front towards -Z.</summary>
static class Props
{
    /// <summary>
    /// Only height and depth decide the bevel: a bench top 0.09 high gets none, while a crate 0.42
    /// by 0.45 gets 0.035.
    /// </summary>
    public static Solid Block(float width, float height, float depth, Colour colour) =>
        Solid.Box(width, height, depth, bevel: MathF.Min(height, depth) > 0.15f ? 0.035f : 0).Painted(colour).At(0, height / 2, 0).Grounded(0.2f);

    /// <summary>
    /// One post becomes four, by a copy 0.5 behind it and then mirroring. A level is the underside
    /// of its shelf, so what stands there goes 0.06 higher.
    /// </summary>
    public static Solid Rack(float width, float height, float[] shelves) =>
        Block(0.07f, height, 0.07f, Toy.Orange).At(width / 2, 0, -0.25f).Repeated(2, 0, 0, 0.5f).Mirrored()
        + Solid.Join(shelves.Select(level => Block(width, 0.06f, 0.55f, Toy.Steel).At(0, level, 0)));

    /// <summary>
    /// The drawers are one dark gap and handle repeated every 0.21 from 0.22; the last handle ends
    /// at 1.22, below the lid at 1.32.
    /// </summary>
    public static Solid ToolChest() =>
        Block(1.2f, 1.2f, 0.65f, Toy.Red).At(0, 0.12f, 0) + Block(1.26f, 0.06f, 0.7f, Toy.Ink).At(0, 1.32f, 0)
        + (Block(1.04f, 0.025f, 0.02f, Toy.Red.Darker(0.5f)) + Block(0.7f, 0.04f, 0.06f, Toy.White).At(0, 0.12f, 0)).At(0, 0.22f, -0.33f).Repeated(5, 0, 0.21f, 0)
        + Solid.Cylinder(0.07f, 0.06f, 8).Turned(0, 0, 90).Painted(Toy.Ink).At(0.48f, 0.07f, -0.22f).Mirrored();

    /// <summary>
    /// The white band is 0.02 wider and deeper than the body, so it stands out by 0.01 all round
    /// instead of sharing its faces.
    /// </summary>
    public static Solid FuelPump() =>
        Block(0.75f, 1.55f, 0.5f, Toy.Red) + Block(0.55f, 0.42f, 0.04f, Toy.White).At(0, 0.98f, -0.25f)
        + Block(0.4f, 0.12f, 0.06f, Toy.Ink).At(0, 1.16f, -0.25f) + Block(0.77f, 0.12f, 0.52f, Toy.White).At(0, 0.55f, 0)
        + Solid.Cylinder(0.25f, 0.16f, 12, 0.04f).Turned(90, 0, 0).Painted(Toy.Yellow).At(0, 1.78f, 0)
        + Solid.Tube(0.035f, 5, new(0.38f, 1.2f, 0), new(0.55f, 1f, 0), new(0.58f, 0.4f, 0), new(0.48f, 0.25f, 0), new(0.38f, 0.4f, 0)).Painted(Toy.Ink);

    public static Solid Drum(Colour colour)
    {
        var drum = Solid.Cylinder(0.32f, 0.9f, 12, 0.02f).Smooth(35).At(0, 0.45f, 0);
        // The band is the drum's own surface between 0.33 and 0.57, lifted by 0.012 because two
        // surfaces in one place would flicker.
        return (drum.Painted(colour) + drum.Above(0.33f).Below(0.57f).Lifted(0.012f).Painted(Toy.White)).Grounded();
    }

    public static Solid Can(Colour colour) =>
        Solid.Cylinder(0.13f, 0.28f, 8).Smooth(50).Painted(colour).At(0, 0.14f, 0) + Solid.Cylinder(0.14f, 0.04f, 8).Painted(Toy.Steel).At(0, 0.29f, 0);

    /// <summary>Lying flat, centred on its origin.</summary>
    public static Solid Tyre(Colour? colour = null) =>
        Solid.Lathe(12, (0.19f, -0.1f), (0.3f, -0.125f), (0.36f, -0.07f), (0.36f, 0.07f), (0.3f, 0.125f), (0.19f, 0.1f), (0.19f, -0.1f))
            .Smooth(40).Painted(colour ?? Colour.Hex(0x30364A));

    public static Solid Cup(Colour colour) =>
        Block(0.24f, 0.1f, 0.24f, Toy.Ink)
        + (Solid.Lathe(8, (0.09f, 0.1f), (0.025f, 0.16f), (0.025f, 0.28f), (0.13f, 0.38f), (0.16f, 0.58f)).Smooth(50)
            + Solid.Torus(0.07f, 0.016f, 6, 3).Turned(90, 0, 0).At(0.18f, 0.47f, 0).Mirrored()).Painted(colour);

    /// <summary>
    /// The gradient is applied to the joined rocks, so it runs from dark to light over the whole
    /// plant and not over each rock.
    /// </summary>
    public static Solid PottedPlant() =>
        Solid.Cone(0.2f, 0.45f, 8, 0.28f).Painted(Toy.White).At(0, 0.225f, 0).Grounded()
        + Solid.Many(3, i => Solid.Rock(0.36f - i * 0.06f, seed: i).At(0.08f - i % 2 * 0.16f, 0.72f + i * 0.33f, 0)).Gradient(Toy.Green.Darker(0.4f), Toy.Green);

    /// <summary>Hanging from its origin.</summary>
    public static Solid Spanner(float length)
    {
        var jaw = Contour.Symmetric((0, -0.08f), (0.07f, -0.05f), (0.08f, 0.03f), (0.04f, 0.08f), (0.035f, 0), (0, -0.01f));
        // The shaft starts at -0.04, within the jaw, and a length of 0.4 brings its end to -0.44.
        return (Solid.Extrude(jaw, 0.03f) + Solid.Box(0.05f, length, 0.025f).At(0, -length / 2 - 0.04f, 0)).Painted(Toy.Iron);
    }

    /// <inheritdoc cref="Spanner"/>
    public static Solid Screwdriver(Colour handle) =>
        Solid.Box(0.07f, 0.22f, 0.05f).Painted(handle).At(0, -0.08f, 0) + Solid.Box(0.025f, 0.3f, 0.02f).Painted(Toy.Iron).At(0, -0.33f, 0);
}
