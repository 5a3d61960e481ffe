/*
 * Models the view outside as one Solid: a road and a balloon placed directly, and rings of clouds
 * and peaks placed by Around. Coordinates start at the doorstep, while the rings are centred on
 * the middle of the room, Workshop.Reach behind it. The index of a cloud or peak sets its bearing
 * and feeds its size and shape.
 */
using Vellorun.Content.Scenery;

namespace Vellorun.Content.Garage.Room;

/// <summary>What is seen through the door and the windows: clouds, peaks, a balloon, and the road that leads away. It needs no light.</summary>
static class Outlook
{
    /// <summary>With the middle of the doorstep at the origin and +Z leading out.</summary>
    public static Solid Model() => Road() + Solid.Many(44, Cloud) + Solid.Many(14, Peak) + Balloon().At(-7.5f, 2.6f, 42);

    static Solid Road()
    {
        // Points lie 3 apart in Z, out to 72. The sine starts near -1, so adding 5 begins the road
        // at X 0. The cubic rise is 0.2 at step 10 but 2.76 at step 24.
        var line = Enumerable.Range(0, 25).Select(i => new Vector3(5 * MathF.Sin(i * 0.24f - 1.57f) + 5 - i * 0.14f, Rise(i) - 0.02f, i * 3)).ToArray();
        var section = Contour.Of((-2.3f, 0), (-1.95f, 0), (-0.08f, 0), (0.08f, 0), (1.95f, 0), (2.3f, 0), (2.1f, -0.5f), (-2.1f, -0.5f));
        // Edge n runs from point n of the section to the next: 0 and 4 are the kerbs, 2 the centre
        // line. The guarded arm must come before the asphalt one, which takes the line's even
        // stretches and so leaves dashes.
        return Solid.Sweep(section, Solid.FramesThrough(line), (stretch, edge) => edge switch
        {
            0 or 4 => Toy.Alternate(stretch, Toy.Red, Toy.White),
            2 when stretch % 2 == 1 => Toy.White,
            1 or 2 or 3 => Toy.Asphalt.Lighter(0.2f),
            _ => Toy.Stone.Darker(0.2f),
        });

        static float Rise(int step) => 0.0002f * step * step * step;
    }

    static Solid Cloud(int index)
    {
        var radius = Scatter.Between(4, 7.5f, seed: 1, index);
        var puff = Solid.Blob(radius, index, lumpiness: 0.25f).Scaled(1.5f, 0.62f, 1.5f).Above(-radius * 0.3f).Gradient(Colour.Hex(0xB7D6F5), Colour.White);
        return Around(puff.At(0, Scatter.Between(-6.5f, -4.2f, seed: 2, index), 0), index * 360f / 44, index % 2 == 0 ? 36 : 62);
    }

    static Solid Peak(int index)
    {
        var height = Scatter.Between(17, 25, seed: 3, index);
        var cone = Solid.Cone(height * 0.8f, height, 6).Turned(0, index * 40, 0).Roughened(0.8f, index);
        var snowLine = height * 0.24f;
        var peak = cone.Below(snowLine).Painted(face => Colour.Hex(0x7FA6DE).Darker(0.14f * face.Normal.X))
            + cone.Above(snowLine).Painted(face => Colour.White.Blend(Colour.Hex(0xC3DBF7), 0.4f + face.Normal.X));
        return Around(peak.At(0, -4, 0), index * 360f / 14 - 8, 120);
    }

    static Solid Balloon() =>
        Solid.Lathe(10, (0.25f, -1.5f), (1.05f, -0.3f), (1.2f, 0.35f), (0.85f, 1.05f), (0, 1.35f))
            .Painted(face => Furniture.Segment(face, 10, Toy.Red, Toy.Yellow)).Grounded(0.2f)
        + Solid.Box(0.4f, 0.3f, 0.4f).Painted(Toy.Timber).At(0, -1.8f, 0);

    /// <summary>
    /// Moving out before turning makes the angle a bearing; the last step shifts the ring's centre
    /// from the doorstep to the middle of the room.
    /// </summary>
    static Solid Around(Solid model, float degrees, float distance) => model.At(0, 0, distance).Turned(0, degrees, 0).At(0, 0, -Workshop.Reach);
}
