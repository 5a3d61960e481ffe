/*
 * Builds a balloon, an airship and its propeller as Solids, by painting simple shapes, placing
 * them and adding them up. Stripes are painted while a shape still stands upright on the lathe,
 * and only then is it turned to lie along Z.
 */
namespace Vellorun.Content.Scenery;

/// <summary>Things that are lighter than air.</summary>
public static class Airships
{
    /// <summary>
    /// Used for both the lathe and the stripes, so that each stripe covers whole faces. It must
    /// stay even, or two neighbouring stripes would share a colour where the ring closes.
    /// </summary>
    const int Gores = 12;

    /// <summary>The bottom of its basket is at height 0.</summary>
    public static Solid HotAirBalloon(Colour colour, Colour other) =>
        Solid.Lathe(Gores, (0.55f, 1.7f), (1.1f, 2.4f), (2.1f, 3.7f), (2.45f, 4.8f), (2.2f, 5.9f), (1.3f, 6.8f), (0, 7.1f))
            .Painted(face => face.Centre.Y < 2.3f ? Toy.Yellow : Furniture.Segment(face, Gores, colour, other)).Grounded(0.15f)
        + Solid.Lathe(4, (0.7f, 0), (0.82f, 0.65f), (0.92f, 0.65f), (0.92f, 0.82f)).Painted(face => face.Centre.Y > 0.6f ? Toy.Timber : Toy.Plank)
        + Solid.Tube(0.04f, 3, new(0.55f, 0.8f, 0.55f), new(0.42f, 1.8f, 0.42f)).Ringed(4).Painted(Toy.Ink);

    /// <summary>Its nose points along +Z, and its gondola ends 2 m below the origin.</summary>
    public static Solid Zeppelin()
    {
        // Painting comes before turning because the height tests and Furniture.Segment read the
        // lathe's upright Y axis.
        var hull = Solid.Lathe(Gores, (0, -5), (0.9f, -4), (1.6f, -2.2f), (1.85f, 0), (1.75f, 2), (1.2f, 3.7f), (0.5f, 4.4f), (0, 4.55f))
            .Painted(face => face.Centre.Y is > 3.7f or < -4 ? Toy.Red : Furniture.Segment(face, Gores, Toy.Yellow, Toy.White)).Turned(90, 0, 0);
        var fins = Solid.ExtrudeSideView(Contour.Of((-2.4f, 1.3f), (-3.9f, 2.4f), (-5, 2.4f), (-4.7f, 0.2f)), 0.16f).Painted(Toy.Red)
            .Turned(0, 0, 45).Ringed(4, Vector3.UnitZ);
        var gondola = Solid.Box(1.3f, 1, 3, 0.2f).Painted(Toy.Blue) + Solid.Box(1.34f, 0.3f, 2.4f).Painted(Toy.Lamplight).At(0, 0.08f, 0);
        var engine = Solid.Cylinder(0.26f, 0.9f, 6).Turned(90, 0, 0).Painted(Toy.Red).At(1.7f, -1.3f, -0.8f)
            + Solid.Box(1.2f, 0.1f, 0.4f).Painted(Toy.Ink).At(1.1f, -1.3f, -0.6f);
        // The raised hull reaches down to about -1.1 and the gondola's top is at -1, so they
        // overlap without a gap.
        return (hull + fins).At(0, 0.75f, 0) + gondola.At(0, -1.5f, 0.4f) + engine.Mirrored();
    }

    /// <summary>It turns about Z.</summary>
    public static Solid Propeller() => Solid.Box(0.2f, 0.7f, 0.05f).At(0, 0.38f, 0).Ringed(3, Vector3.UnitZ).Painted(Toy.Ink);
}
