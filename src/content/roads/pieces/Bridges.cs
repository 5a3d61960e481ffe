/*
 * Makes the bridge pieces, each starting from Railed, which gives the bridge deck, unseen walls,
 * piers and the ban on added fences; a piece that differs replaces single values with a "with"
 * expression. The visible shapes are handed over as functions. Those shapes are modelled straight
 * from z = 0 to the piece's length, mostly as the half at positive X. That half is then mirrored,
 * and parts that already cross the road are added afterwards so that they are not doubled.
 */
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using static Vellorun.Content.Roads.Kit.RoadPiece;

namespace Vellorun.Content.Roads.Pieces;

/// <summary>Bridges. Each has railings of its own.</summary>
public static class Bridges
{
    /// <summary>The span, the end and the start, in the order that the editor's generator expects.</summary>
    public static IReadOnlyList<RoadPiece> Large { get; } =
    [
        Railed("BridgeSpan", Course.Straight(16), Bowstring) with { SupportsAt = [16] },
        Railed("BridgeEnd", Course.Straight(8), Gatehouse),
        Railed("BridgeStart", Course.Straight(8), Gatehouse),
    ];

    /// <summary>
    /// The rope bridge's two trestles stand at 0.8 and 23.2, right under the portals that Ropes
    /// places, so the two pairs of numbers must change together. The sag comes from the course, not
    /// from the model, which is made level.
    /// </summary>
    public static IReadOnlyList<RoadPiece> Cable { get; } =
    [
        Railed("RopeBridge", Course.Straight(24).Raised(z => -0.7f * Course.Plateau(0, 24, 12, z)), Ropes) with
        {
            Deck = Decks.Planks,
            DeckMaterial = () => RoadAtlas.Material,
            Support = Supports.Trestle,
            SupportsAt = [0.8f, 23.2f],
        },
        Railed("CableBridge", Course.Straight(32), Pylon),
    ];

    /// <summary>
    /// Walls takes its length from the course, while the trim functions carry lengths of their own,
    /// so a new course length also needs a trim made to match.
    /// </summary>
    static RoadPiece Railed(string name, Course course, Func<Solid> trim) => new(name, course)
    {
        Deck = Decks.Bridge,
        Trim = trim,
        Walls = () => Fences.Walls(0, course.Length),
        Support = Supports.Pier,
        SupportSpacing = 7,
        TakesFences = false,
    };

    /// <summary>
    /// Only the right-hand side, starting at 2.62, just clear of the roadway's edge at 2.5; callers
    /// mirror it. It has cross-sections at its two ends only, which is enough because the bridges
    /// that use it are straight and level.
    /// </summary>
    static Solid Parapet(float length, Colour colour) =>
        Decks.Swept(Contour.Of((2.62f, 0), (2.62f, 0.6f), (2.72f, 0.72f), (3.1f, 0.72f), (3.1f, -0.7f)), [0, length]).Painted(colour).Grounded(0.25f);

    static Solid Bowstring()
    {
        const float Side = 3;
        // Nine points on a parabola: 0.3 high at z = 0 and 16, and 6.3 at z = 8. The ends lie
        // below the 0.6 where the hangers start, which is why the hangers leave out the first and
        // last point.
        var bow = Divide(0, 16, 2).Select(z => new Vector3(Side, 0.3f + 6 * (1 - MathF.Pow(z / 8 - 1, 2)), z)).ToArray();
        var side = Solid.Sweep(Contour.Rectangle(0.55f, 0.6f), Solid.FramesThrough(bow)).Painted(Toy.Red)
            + Solid.Join(bow[1..^1].Select(top => Furniture.Strut(top with { Y = 0.6f }, top, 0.13f, Toy.White)))
            + Parapet(16, Toy.Red.Darker(0.1f))
            + Furniture.Strut(bow[3], bow[4] with { X = -Side }, 0.2f, Toy.White) + Furniture.Strut(bow[5], bow[4] with { X = -Side }, 0.2f, Toy.White);
        // The range 3..6 takes the points at z = 6, 8 and 10, the highest three, at 5.9 to 6.3
        // above the road.
        return side.Mirrored() + Solid.Join(bow[3..6].Select(top => Furniture.Strut(top, top with { X = -Side }, 0.36f, Toy.Red)));
    }

    static Solid Gatehouse()
    {
        var tower = Solid.Lathe(8, (0.5f, -3), (1.35f, -1), (1.25f, 1), (1.15f, 1.1f), (1.1f, 6.4f), (1.45f, 6.8f), (1.45f, 7.5f)).Painted(Toy.Stone).Mottled()
            + Solid.Cone(1.7f, 2.8f, 8).Painted(Toy.Blue).Grounded(0.2f).At(0, 8.9f, 0) + Furniture.Flag(Toy.Red, 1.6f).At(0, 10.2f, 0)
            + Solid.Box(0.4f, 0.9f, 2.14f).Painted(Toy.Ink).At(0, 4.2f, 0);
        // The outline runs along the top from right to left, and the arc brings it back from left
        // to right at 132 to 48 degrees. The opening is therefore 5.4 high in the middle and about
        // 4.2 at the sides.
        var arch = Solid.Extrude(Contour.Of([(3.2f, 6.6f), (-3.2f, 6.6f), .. Contour.Arc(0, 0.6f, 4.8f, 132, 48, 6)]), 1.2f).Painted(Toy.Stone.Darker(0.06f))
            + Solid.Box(0.7f, 0.5f, 1.2f).Painted(Toy.Stone).At(-2.1f, 6.85f, 0).Repeated(4, 1.4f, 0, 0)
            + Solid.Extrude(Contour.Symmetric((0, -0.55f), (0.45f, -0.15f), (0.45f, 0.45f)), 1.4f).Painted(Toy.Red).At(0, 6, 0);
        return (tower.At(4, 0, 4) + Parapet(8, Toy.Stone)).Mirrored() + arch.At(0, 0, 4);
    }

    static Solid Ropes()
    {
        const float Side = 2.8f;
        // Ten even steps between the portals. The rope hangs from 4.1 at both ends to 1.1 at z =
        // 12.
        var rope = Divide(0.8f, 23.2f, 2.24f).Select(z => new Vector3(Side, 1.1f + 3 * MathF.Pow((z - 12) / 11.2f, 2), z)).ToArray();
        var side = Solid.Tube(0.09f, 4, rope).Painted(Toy.Rope) + Solid.Tube(0.06f, 3, [.. rope.Select(point => point with { Y = 0.6f })]).Painted(Toy.Rope)
            + Solid.Join(rope[1..^1].Select(top => Solid.Tube(0.05f, 3, top with { Y = 0 }, top))).Painted(Toy.Rope.Darker(0.15f));
        var portal = Solid.Cylinder(0.3f, 6.6f, 6).Painted(Toy.Timber).Grounded().At(Side + 0.15f, 2.3f, 0).Mirrored()
            + Solid.Box(7.4f, 0.45f, 0.5f, 0.08f).Painted(Toy.Plank).At(0, 5.1f, 0) + Furniture.Bunting(new(-Side, 4.9f, 0), new(Side, 4.9f, 0), 9, 0.1f);
        return side.Mirrored() + portal.At(0, 0, 0.8f).Repeated(2, 0, 0, 22.4f);
    }

    static Solid Pylon()
    {
        var peak = new Vector3(0.35f, 15, 16);
        // Each turn adds one stay towards either end. The feet lie 4.5 to 14.7 from the pylon, so
        // the outermost, at z = 1.3 and 30.7, stay within the 32 metres. The farther the foot, the
        // higher the top, from 11.8 to 14.2, which keeps the stays from crossing.
        var stays = Solid.Many(4, i => Solid.Join(new[] { -1, 1 }.Select(way =>
            Solid.Tube(0.07f, 3, new(2.9f, 0.7f, 16 + way * (4.5f + 3.4f * i)), peak - Vector3.UnitY * (3.2f - 0.8f * i))))).Painted(Toy.Yellow);
        var leg = Solid.Beam(new(4.1f, -1.2f, 16), peak, 1.1f, 0.9f, 0.12f).Painted(Toy.White).Grounded(0.2f);
        return (leg + stays + Parapet(32, Toy.Blue)).Mirrored()
            + Solid.Box(9.4f, 1, 1.6f, 0.15f).Painted(Toy.White.Darker(0.15f)).At(0, -1.3f, 16)
            + Solid.Box(4.6f, 0.6f, 0.7f).Painted(Toy.Blue).At(0, 7.4f, 16) + Solid.Box(1.9f, 1.6f, 1.4f, 0.2f).Painted(Toy.Red).At(0, 15.3f, 16);
    }
}
