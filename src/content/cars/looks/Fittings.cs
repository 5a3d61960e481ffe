using static Vellorun.Content.Cars.Looks.CarColours;

namespace Vellorun.Content.Cars.Looks;

/// <summary>The bolt-on parts that several cars share.</summary>
static class Fittings
{
    /// <summary>A lamp's housing, open towards +Y.</summary>
    public static Solid Bowl(float radius) =>
        Solid.Lathe(10, (radius * 0.7f, -radius * 1.3f), (radius * 1.22f, -radius * 0.3f), (radius * 1.15f, 0)).Smooth(50);

    public static Solid Lens(float radius) =>
        Solid.Lathe(10, (radius * 0.95f, 0.001f), (radius * 0.6f, radius * 0.26f), (0, radius * 0.36f)).Without(face => face.Normal.Y < 0).Smooth(60);

    /// <summary>A spot lamp that looks ahead and is only for show.</summary>
    public static Solid SpotLamp(float radius) =>
        (Solid.Cone(radius * 0.7f, radius * 1.2f, 8, radius * 1.15f).Painted(face => face.Normal.Y > 0.9f ? Colour.Hex(0xFFE27A) : Plastic)).Turned(90, 0, 0);

    /// <summary>A bar across one end of the car, whose tips sweep back round the corners.</summary>
    public static Solid Bumper(float y, float z, float halfWidth, float height, float sweep = 0.2f)
    {
        var back = -MathF.Sign(z) * sweep;
        Vector3[] right = [new(halfWidth - 0.2f, y, z), new(halfWidth - 0.05f, y, z + back * 0.3f), new(halfWidth, y, z + back)];
        Vector3[] path = [.. Enumerable.Reverse(right).Select(point => point with { X = -point.X }), .. right];
        return Solid.Sweep(Contour.Rectangle(0.11f, height).Rounded(0.03f), Solid.FramesThrough(path)).Smooth(50);
    }

    /// <summary>A band over the right-hand wheel at <paramref name="z"/>, from one distance off the centre line to another.</summary>
    public static Solid Arch(Stance stance, float z, float gap, float inner, float outer, float thickness, float from = -8, float to = 188, int steps = 8)
    {
        var (low, high) = (stance.Radius + gap, stance.Radius + gap + thickness);
        (float X, float Radius)[] section = [(inner, low), (outer, low), (outer, high - thickness * 0.45f), (outer - thickness * 0.5f, high), (inner, high)];
        return Solid.Loft([.. Contour.Arc(0, 0, 1, from, to, steps).Select(turn =>
            Array.ConvertAll(section, point => new Vector3(point.X, stance.Radius + turn.Y * point.Radius, z + turn.X * point.Radius)))]).Smooth(48);
    }

    /// <summary>A lip round all four wheel wells.</summary>
    public static Solid Flares(Stance stance, float gap, float inner, float outer, float thickness, float from = -8, int steps = 8) =>
        Arch(stance, -stance.Axle, gap, inner, outer, thickness, from, 180 - from, steps)
            .Without(face => face.Normal.X < -0.9f).Repeated(2, 0, 0, stance.Wheelbase).Mirrored();

    public static Solid Mirrors(float x, float y, float z, float height = 0.085f) =>
        (Solid.Box(0.12f, height, 0.06f, 0.02f).Smooth(50).At(x + 0.09f, y + 0.03f, z) + Solid.Box(0.14f, 0.025f, 0.03f).At(x, y, z)).Mirrored();

    public static Solid NumberPlate(float y, float z) =>
        Solid.Box(0.3f, 0.11f, 0.02f).Painted(Ivory).At(0, y, z) + Solid.Box(0.04f, 0.055f, 0.026f).Painted(Plastic).At(-0.09f, y, z).Repeated(4, 0.06f, 0, 0);

    public static Solid Pipe(float radius, params Vector3[] points) => Solid.Tube(radius, 6, points).Smooth(70);

    /// <summary>A pipe from the left to the right, given by its right half.</summary>
    public static Solid Hoop(float radius, params Vector3[] right) =>
        Pipe(radius, [.. right.Select(point => point with { X = -point.X }), .. Enumerable.Reverse(right)]);

    /// <summary>A supercharger with three red throats, standing on its origin.</summary>
    public static Solid Blower() =>
        Solid.Box(0.26f, 0.12f, 0.3f, 0.025f).Painted(Steel).At(0, 0.05f, 0)
        + Solid.Box(0.32f, 0.11f, 0.28f, 0.035f).Smooth(50).Painted(Chrome).At(0, 0.155f, 0.03f)
        + Solid.Cylinder(0.036f, 0.02f, 8).Turned(90, 0, 0).Painted(Signal).At(-0.082f, 0.155f, 0.17f).Repeated(3, 0.082f, 0, 0);

    /// <summary>A rear wing's blade, centred on its origin.</summary>
    public static Solid Blade(float span, float chord) => Solid.ExtrudeSideView(
        Contour.Of((chord / 2, -0.01f), (chord * 0.4f, 0.02f), (-chord * 0.2f, 0.035f), (-chord / 2, 0.075f), (-chord / 2, 0.045f), (0, -0.025f)), span).Smooth(40);
}
