namespace Vellorun.Content.Scenery;

/// <summary>What stands beside and over the road. Everything stands on height 0 and faces a driver who comes along +Z.</summary>
public static class Furniture
{
    /// <summary>A square post without a bottom, which nobody would see.</summary>
    public static Solid Post(float width, float height, Colour colour) =>
        Solid.Box(width, height, width).Standing().Without(face => face.Normal.Y < -0.9f).Painted(colour).Grounded(0.2f);

    /// <summary>A beam whose ends are hidden in other things.</summary>
    public static Solid Strut(Vector3 from, Vector3 to, float width, Colour colour) =>
        Solid.Sweep(Contour.Rectangle(width, width), Solid.FramesThrough(from, to), capped: false).Painted(colour);

    /// <summary>A round pole in bands of two colours.</summary>
    public static Solid StripedPole(float radius, float height, int bands, Colour even, Colour odd, int sides = 6) =>
        Solid.Lathe(sides, [.. Enumerable.Range(0, bands + 1).Select(i => (radius, height * i / bands))])
            .Painted(face => Toy.Alternate(Math.Min(bands - 1, (int)(face.Centre.Y / height * bands)), even, odd));

    public static Solid Bollard() =>
        Solid.Lathe(6, (0.17f, -0.4f), (0.15f, 0.5f), (0.14f, 0.78f), (0.07f, 0.95f))
            .Painted(face => face.Centre.Y is > 0.5f and < 0.78f ? Toy.Red : Toy.White);

    public static Solid TrafficCone() =>
        Solid.Lathe(6, (0.3f, 0), (0.2f, 0.3f), (0.14f, 0.5f), (0.05f, 0.8f))
            .Painted(face => face.Centre.Y is > 0.3f and < 0.5f ? Toy.White : Toy.Orange);

    /// <summary>A pole with a pennant that flies towards +X.</summary>
    public static Solid Flag(Colour colour, float height = 3.6f) => Flagpole(height) + Pennant(colour).At(0, height - 0.55f, 0);

    public static Solid Flagpole(float height) =>
        Post(0.1f, height + 0.4f, Toy.White).At(0, -0.4f, 0) + Solid.Sphere(0.13f, 4).Painted(Toy.Yellow).At(0, height + 0.08f, 0);

    public static Solid Pennant(Colour colour) =>
        Solid.Sheet(3, 1, (u, v) => new(1.5f * u, (v - 0.5f) * (0.95f - 0.9f * u), 0.16f * MathF.Sin(u * 7))).TwoSided().Painted(colour);

    /// <summary>A street lamp that leans towards -X.</summary>
    public static Solid Lamp() =>
        Solid.Tube(0.09f, 4, new(0, -0.4f, 0), new(0, 4.2f, 0), new(-0.4f, 4.8f, 0), new(-1.2f, 4.9f, 0)).Painted(Toy.Blue)
        + Post(0.32f, 1.1f, Toy.Ink).At(0, -0.4f, 0)
        + Solid.Cone(0.42f, 0.25f, 6, 0.12f).Painted(Toy.Blue).At(-1.3f, 4.85f, 0)
        + Solid.Cone(0.12f, 0.25f, 6, 0.32f).Painted(Toy.Lamplight).At(-1.3f, 4.6f, 0);

    /// <summary>A sagging string of little flags.</summary>
    public static Solid Bunting(Vector3 from, Vector3 to, int flags, float sag = 0.5f)
    {
        return Solid.Many(flags, i => Solid.Polygon(Along(i), Along(i + 1), Along(i + 0.5f) - Vector3.UnitY * 0.55f).TwoSided()
            .Painted(Toy.Festive(i)));

        Vector3 Along(float i) => Vector3.Lerp(from, to, i / flags) - Vector3.UnitY * sag * float.SinPi(i / flags);
    }

    /// <summary>A flat arrowhead in the XY plane that points towards +X.</summary>
    public static Solid Chevron(float width, float height, float stroke)
    {
        var (back, tip) = (-width / 2, width / 2);
        var upper = Solid.Polygon(new(back, height / 2, 0), new(back + stroke, height / 2, 0), new(tip, 0, 0), new(tip - stroke, 0, 0));
        return upper + upper.Scaled(1, -1, 1);
    }

    /// <summary>An arrowhead painted on the road, pointing along it.</summary>
    public static Solid RoadArrow(float width, float length, Colour colour) =>
        Chevron(length, width, length * 0.45f).Turned(90, -90, 0).At(0, 0.02f, 0).Painted(colour);

    /// <summary>The board that warns of a bend: to the right for 1, to the left for -1.</summary>
    public static Solid BendBoard(int side) =>
        Post(0.14f, 1.6f, Toy.Iron).At(0, -0.4f, 0.1f)
        + (Solid.Box(1.1f, 1, 0.1f).Painted(Toy.Yellow) + Chevron(0.7f, 0.76f, 0.32f).Painted(Toy.Ink).At(0, 0, -0.07f))
        .Scaled(side, 1, 1).At(0, 1.55f, 0);

    /// <summary>A triangle with an exclamation mark.</summary>
    public static Solid WarningSign()
    {
        var outline = Contour.Symmetric((0.85f, 0), (0, 1.45f));
        var mark = Solid.Box(0.14f, 0.42f, 0.02f).At(0, 0.72f, 0) + Solid.Box(0.14f, 0.13f, 0.02f).At(0, 0.34f, 0);
        var board = Solid.Extrude(outline.Rounded(0.15f), 0.1f).Painted(Toy.Red)
            + Solid.Extrude(outline.Inset(0.16f), 0.02f).Painted(Toy.White).At(0, 0, -0.06f) + mark.Painted(Toy.Ink).At(0, 0, -0.08f);
        return Post(0.12f, 2.2f, Toy.Iron).At(0, -0.4f, 0.1f) + board.At(0, 1.5f, 0);
    }

    /// <summary>Black and white squares, lying flat round the origin.</summary>
    public static Solid Chequers(float width, int columns, int rows)
    {
        var side = width / columns;
        return Solid.Sheet(columns, rows, (u, v) => new(u * width, 0, v * rows * side))
            .Painted(face => Toy.Alternate((int)(face.Centre.X / side) + (int)(face.Centre.Z / side), Toy.White, Toy.Ink))
            .At(-width / 2, 0, -rows * side / 2);
    }

    /// <summary>Slanting yellow and black stripes, lying flat round the origin.</summary>
    public static Solid DangerStripes(float width, float length, int stripes = 10) =>
        Solid.Sheet(stripes, 1, (u, v) => new(width * (Math.Clamp(u + (v - 0.5f) / stripes * (u is 0 or 1 ? 0 : 1), 0, 1) - 0.5f), 0, length * (v - 0.5f)))
            .Painted(face => Toy.Alternate((int)((face.Centre.X / width + 0.5f) * stripes), Toy.Yellow, Toy.Ink));

    /// <summary>A round tent with a striped roof.</summary>
    public static Solid Tent(Colour colour)
    {
        const int Panels = 10;
        var roof = Solid.Lathe(Panels, (2.1f, 1.6f), (2.1f, 1.95f), (0.7f, 2.8f), (0, 3.8f)).Painted(face => Segment(face, Panels, colour, Toy.White));
        return Solid.Cylinder(1.8f, 1.7f, Panels).Standing().Painted(Toy.White).Grounded() + roof
            + Solid.Box(0.9f, 1.4f, 0.1f).Standing().Painted(Toy.Ink).At(0, 0, -1.72f) + Pennant(Toy.Yellow).Scaled(0.6f).At(0, 3.95f, 0);
    }

    /// <summary>For painting something that was turned on the lathe in upright stripes.</summary>
    public static Colour Segment(Face face, int sides, Colour even, Colour odd) =>
        Toy.Alternate((int)MathF.Round((float.Atan2Pi(face.Centre.X, -face.Centre.Z) / 2 + 1) * sides), even, odd);
}
