/*
 * Composes the furniture of the workshop's eight walls, one public method to a wall, out of the
 * shapes in Props. Each method works in the wall's own space, with the wall at Z = 0, the floor at
 * Y = 0 and the room towards -Z. Workshop picks the methods from its table of sides and moves each
 * result into place. DoorFrame and Slats serve both the open door and the shutter, which keeps the
 * two alike.
 */
using Vellorun.Content.Cars.Looks;
using Vellorun.Content.Scenery;
using static Vellorun.Content.Garage.Room.Props;

namespace Vellorun.Content.Garage.Room;

/// <summary>What stands along each of the workshop's walls, no more than a metre into the room.</summary>
static class Corners
{
    /// <summary>
    /// The three slats begin at 2.55, the top of the doorway that Workshop cuts in this wall, so
    /// the door looks rolled up.
    /// </summary>
    public static Solid OpenDoor() =>
        DoorFrame() + Slats(2.55f, 3, Toy.Steel)
        + Furniture.TrafficCone().Scaled(0.8f).At(-2.1f, 0, -0.75f) + Furniture.TrafficCone().Scaled(0.8f).At(1.95f, 0, -0.6f);

    public static Solid Shutter() => DoorFrame() + Slats(0, 14, Toy.Orange) + Block(0.6f, 0.07f, 0.2f, Toy.Ink).At(0, 0.45f, -0.1f);

    public static Solid Workbench()
    {
        var bench = Block(2.9f, 0.09f, 0.8f, Toy.Plank).At(0, 0.85f, 0) + Block(2.7f, 0.05f, 0.6f, Toy.Timber).At(0, 0.25f, 0)
            + Block(0.1f, 0.85f, 0.7f, Toy.Iron).At(1.3f, 0, 0).Mirrored()
            + Block(0.6f, 0.3f, 0.4f, Toy.Plank).At(-0.7f, 0.3f, -0.05f) + Block(0.45f, 0.36f, 0.4f, Toy.Blue).At(0.5f, 0.3f, -0.05f)
            + Block(0.55f, 0.22f, 0.26f, Toy.Yellow).At(-0.85f, 0.94f, -0.15f) + Can(Toy.Green).At(0.3f, 0.94f, -0.2f)
            + Block(0.3f, 0.2f, 0.2f, Toy.Steel).At(1.05f, 0.94f, -0.25f);
        // The tools hang from about 2.2, on a board that spans 1.25 to 2.4. Spanners grow from 0.4
        // to 0.76, and the longest ends at 1.4.
        var board = Block(2.9f, 1.15f, 0.05f, Toy.Stone.Darker(0.1f)).At(0, 1.25f, 0)
            + Solid.Many(5, i => Spanner(0.4f + i * 0.09f).At(-1.2f + i * 0.24f, 2.2f, -0.05f))
            + Solid.Many(4, i => Screwdriver(Toy.Festive(i == 3 ? 4 : i)).At(0.05f + i * 0.17f, 2.22f, -0.05f))
            + Solid.Torus(0.24f, 0.045f, 12, 4).Turned(90, 0, 0).Painted(Toy.Ink).At(1.05f, 1.85f, -0.07f);
        return bench.At(0.75f, 0, -0.42f) + board.At(0.75f, 0, -0.02f) + ToolChest().At(-1.6f, 0, -0.45f);
    }

    public static Solid Drums() =>
        FuelPump().At(-1.9f, 0, -0.45f) + Drum(Toy.Blue).At(0.5f, 0, -0.45f) + Drum(Toy.Red).At(1.2f, 0, -0.7f) + Drum(Toy.Yellow).At(1.9f, 0, -0.42f);

    public static Solid PaintShelves()
    {
        // Eight cans to a row: can 9 is in column 1 of row 1, at X -1 and height 1.41. The rows
        // stand on the shelves at 0.8, 1.35 and 1.9, each 0.06 thick, so cans and shelves must be
        // moved together.
        var cans = Solid.Many(24, i => Can(Paints.All[i * 5 % Paints.All.Count].MainColor).At(-1.4f + i % 8 * 0.4f, 0.86f + i / 8 * 0.55f, -0.05f));
        var crates = Block(0.8f, 0.42f, 0.45f, Toy.Plank).At(-1, 0.3f, 0).Repeated(3, 1, 0, 0);
        return (Rack(3.5f, 2.3f, [0.25f, 0.8f, 1.35f, 1.9f]) + cans + crates).At(-0.35f, 0, -0.32f) + Drum(Toy.Purple).At(2.05f, 0, -0.5f);
    }

    public static Solid Lounge()
    {
        var sofa = Block(2.1f, 0.3f, 0.8f, Toy.Red.Darker(0.2f)).At(0, 0.06f, 0) + Block(0.94f, 0.16f, 0.7f, Toy.Red).At(0.48f, 0.34f, -0.06f).Mirrored()
            + Block(2.1f, 0.6f, 0.22f, Toy.Red).At(0, 0.34f, 0.3f) + Block(0.22f, 0.62f, 0.82f, Toy.Red).At(1.1f, 0.06f, 0).Mirrored();
        return sofa.At(0, 0, -0.5f) + PottedPlant().At(1.95f, 0, -0.5f).Mirrored();
    }

    /// <summary>
    /// The middle cup is the largest: the scales run 0.81, 1.03, 1.25, 1.03, 0.81.
    /// </summary>
    public static Solid Trophies() =>
        Block(3.4f, 0.9f, 0.6f, Toy.White).At(0, 0, -0.32f) + Block(1.02f, 0.66f, 0.04f, Toy.Blue).At(-1.1f, 0.12f, -0.63f).Repeated(3, 1.1f, 0, 0)
        + Solid.Many(5, i => Cup(i % 2 == 0 ? Toy.Yellow : Toy.Steel).Scaled(1.25f - 0.22f * Math.Abs(i - 2)).At(-1.3f + i * 0.65f, 0.9f, -0.32f))
        + PottedPlant().At(2.2f, 0, -0.5f);

    /// <summary>
    /// A tyre is 0.25 thick, so steps of 0.26 stack them without overlap. Those on the rack are
    /// turned on edge.
    /// </summary>
    public static Solid Tyres() =>
        Rack(2.5f, 0.95f, [0.1f, 0.9f]).At(0.2f, 0, -0.35f) + Tyre().Turned(0, 0, 90).At(-0.75f, 0.5f, -0.42f).Repeated(7, 0.32f, 0, 0)
        + Tyre().At(-1.8f, 0.13f, -0.55f).Repeated(4, 0, 0.26f, 0)
        + Solid.Many(3, i => Tyre(Toy.Alternate(i, Toy.Red, Toy.White)).At(2.05f, 0.13f + i * 0.26f, -0.6f));

    /// <summary>
    /// Eight blocks of 0.39 make a post 3.12 high, and mirroring adds the other. Each reaches in to
    /// 2.33, just past the opening's edge at 2.35.
    /// </summary>
    static Solid DoorFrame() => Solid.Many(8, i => Solid.Box(0.22f, 0.39f, 0.24f).Painted(Toy.Alternate(i, Toy.Yellow, Toy.Ink)).At(2.44f, 0.195f + i * 0.39f, -0.06f)).Mirrored();

    /// <summary>
    /// Takes the lower edge of the first slat; a box is centred, hence the added half height of
    /// 0.11.
    /// </summary>
    static Solid Slats(float bottom, int count, Colour colour) =>
        Solid.Box(4.7f, 0.22f, 0.1f).Gradient(colour.Darker(0.3f), colour).At(0, bottom + 0.11f, -0.06f).Repeated(count, 0, 0.22f, 0);
}
