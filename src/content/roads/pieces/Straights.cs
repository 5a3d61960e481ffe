/*
 * Makes the list of straight pieces, 8 or 16 metres long, whose height and width come back at the
 * far end to what they were at the near one. The simple ones differ from a plain road by their
 * deck, support and Trim. OnRock makes those with solid rock beside or over the road, and puts
 * plants on it as a separate object that cars pass through. Models and the functions for height
 * and width use the same distances along the piece, so a change to one has to be carried into the
 * other.
 */
using Vellorun.Content.Environments;
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using static Vellorun.Content.Roads.Kit.RoadPiece;

namespace Vellorun.Content.Roads.Pieces;

/// <summary>The pieces that end as they began, and can be driven at any speed and on any slope.</summary>
public static class Straights
{
    /// <summary>
    /// Short and Long must stay above All, since static initialisers run in the order they are
    /// written and All would otherwise be given null courses.
    /// </summary>
    static readonly Course Short = Course.Straight(8);
    static readonly Course Long = Course.Straight(16);

    /// <summary>
    /// In the piece called 5, z % 8 repeats one hump of 8 metres twice; at z = 16 it is 0 again, so
    /// the end matches the start. Height changes over short distances come with a smaller Stride,
    /// down to 0.5 for bumps only 2 metres long, because cross-sections 2 apart would miss their
    /// shape.
    /// </summary>
    public static IReadOnlyList<RoadPiece> All { get; } =
    [
        new("1_1", Short),
        new("1_2", Short) { Support = Supports.Trestle, Trim = () => Furniture.Bollard().At(Verge, 0, 2).Repeated(2, 0, 0, 4).Mirrored() },
        new("1_3", Short) { Support = Supports.Trestle, Trim = Flags },
        OnRock("1_C_1", Short, () => Wayside.Ground(-1, 4, seed: 1), () => Wayside.Wood(-1, 4, seed: 1)),
        OnRock("1_C_2", Short, () => Wayside.Ground(1, 4, seed: 2), () => Wayside.Wood(1, 4, seed: 2)),
        OnRock("1_C_3", Short, () => Wayside.Ground(-1, 4, seed: 3) + Wayside.Ground(1, 4, seed: 4),
            () => Wayside.Cliff(-1, 4, seed: 3) + Wayside.Meadow(1, 4, seed: 4)),
        new("40", Short) { Trim = () => Furniture.Lamp().At(Verge, 0, 4).Mirrored() },
        new("39", Short) { Support = Supports.Trestle, Trim = Bunting },
        OnRock("22", Short, () => Wayside.Ground(1, 4, seed: 6), () => Furniture.Tent(Toy.Red).Turned(0, 50, 0).At(6.4f, -0.1f, 4)),
        OnRock("mg1", Long, Tunnel),
        OnRock("mg2", Short, RockArch,
            () => Plants.Pine(3, 1).At(1.2f, 7.8f, 4) + Plants.Bush(0.9f).At(-1.5f, 7.7f, 4) + Plants.Pine(4.5f, 2).At(8, -0.1f, 2.8f)),
        new("mg3", Long) { Trim = Hoops },
        new("mg4", Long) { Deck = Decks.Dangerous, Width = NarrowWidth, Trim = NarrowCones, Support = Supports.Trestle },
        new("mg5", Long) { Deck = Decks.Planks, DeckMaterial = () => RoadAtlas.Material, Trim = CoveredBridge, Walls = () => Fences.Walls(0, 16), Support = Supports.Trestle },
        new("8", Short.Raised(z => 0.07f * (Bump(1, z) + Bump(5, z)))) { Stride = 0.5f, Trim = BumpStripes },
        new("9", Short) { Deck = Decks.Planks, DeckMaterial = () => RoadAtlas.Material, Support = Supports.Trestle, Trim = MooringPosts },
        new("4", Long.Raised(z => 0.6f * Course.Plateau(0, 16, 8, z))) { Stride = 1, Trim = HumpArrows },
        new("5", Long.Raised(z => 0.2f * Course.Plateau(0, 8, 4, z % 8))) { Stride = 1, Support = Supports.Trestle },
    ];

    // What grows on the rock stops no car, but hides like a tree while the camera is inside it.
    static RoadPiece OnRock(string name, Course course, Func<Solid> rock, Func<Solid>? growth = null)
    {
        // Made once per kind of piece and kept by Fit, so all copies use the same sculpture for
        // both look and collider. The collider is a trigger and therefore blocks nothing. Without
        // growth both this and Fit are null.
        var look = growth is null ? null : new Sculpture(() => PieceFrame.FromUpright(growth()));
        return new(name, course)
        {
            Structure = rock, Support = Supports.Root, SupportSpacing = 12,
            Fit = look is null ? null
                : piece => piece.Holding(look.Shown("Growth").With(new MeshCollider(look.Mesh) { IsTrigger = true }).OnLayer(Layers.Scenery)),
        };
    }

    static float Bump(float from, float z) => Course.Plateau(from, from + 2, 1, z);

    /// <summary>
    /// Shared by the deck and by NarrowCones, so the cones follow the edge. Where Plateau gives 1
    /// the road is 3.1 wide, and cones there stand 1.75 from the middle.
    /// </summary>
    static float NarrowWidth(float z) => UsualWidth - 1.9f * Course.Plateau(0, 16, 5, z);

    /// <summary>
    /// The left flag is flipped by a scale of -1, so that it flies the opposite way to the right
    /// one.
    /// </summary>
    static Solid Flags() => Furniture.Flag(Toy.Yellow).At(Verge, 0, 2) + Furniture.Flag(Toy.Red).Scaled(-1, 1, 1).At(-Verge, 0, 6);

    static Solid Bunting() =>
        Furniture.StripedPole(0.13f, 5.8f, 5, Toy.Blue, Toy.White, 5).At(Verge, -0.4f, 4).Mirrored()
        + Furniture.Bunting(new(-Verge, 5.3f, 4), new(Verge, 5.3f, 4), 10);

    static Solid NarrowCones() =>
        Solid.Many(4, i => Furniture.TrafficCone().Scaled(0.8f).At(NarrowWidth(2 + 4 * i) / 2 + 0.2f, 0.08f, 2 + 4 * i)).Mirrored();

    /// <summary>
    /// Two strips per bump, centred at 1.25 and 1.75, and again 4 metres on. They cover 1 to 2 and
    /// 5 to 6, the first half of each bump, which the car meets first.
    /// </summary>
    static Solid BumpStripes() => Furniture.DangerStripes(UsualWidth, 0.5f).At(0, 0.02f, 1.25f).Repeated(2, 0, 0, 0.5f).Repeated(2, 0, 0, 4);

    static Solid HumpArrows() => Furniture.RoadArrow(1.2f, 1, Toy.White).At(1.25f, 0.01f, 2.5f).Repeated(2, 0, 0, 2).Mirrored();

    static Solid MooringPosts() => Furniture.Post(0.3f, 1.2f, Toy.Timber).At(Verge, -0.6f, 2).Repeated(2, 0, 0, 4).Mirrored();

    /// <summary>
    /// The rings are painted before they are stood upright, so Segment sees the faces as the torus
    /// was made. Centred 2 above the road with a radius of 3.9, each passes below the roadway as
    /// well as over it.
    /// </summary>
    static Solid Hoops() => Solid.Many(4, i =>
        Solid.Torus(3.9f, 0.24f, 14, 4).Painted(face => Furniture.Segment(face, 14, Toy.Festive(i + i / 3), Toy.White))
            .Turned(90, 0, 0).At(0, 2, 2 + 4 * i));

    static Solid RockArch()
    {
        // A unit arc stretched to 5.6 by 6.8. It starts and ends 8 degrees past the half circle,
        // so the feet go about 0.9 below the road. With a tube 1.6 thick, some 4 metres stay free
        // to each side and 5.2 above, before roughening.
        var arc = Contour.Arc(0, 0, 1, -8, 188, 8).Select(point => new Vector3(point.X * 5.6f, point.Y * 6.8f, 4)).ToArray();
        // Colour comes last because it depends on the final faces. The + 2 keeps the band number
        // above zero for the parts below the road: a cast to int rounds towards zero, which would
        // otherwise make the band around height 0 twice as high.
        var arch = Solid.Tube(1.6f, 6, arc).Roughened(0.35f, 2).Faceted()
            .Painted(face => face.Normal.Y > 0.75f ? Nature.Turf : Toy.Alternate((int)(face.Centre.Y / 1.8f + 2), Nature.Rock, Nature.Stratum));
        return arch.Mottled() + Wayside.Ground(-1, 4, seed: 7) + Wayside.Ground(1, 4, seed: 8);
    }

    static Solid Tunnel()
    {
        const int Facets = 7;
        // Eight points of the arc and a foot at each end make ten points and nine stretches. An
        // odd number of facets leaves a flat one in the middle of the roof.
        var bore = Contour.Arc(0, 1.6f, 3.5f, 180, 0, Facets).Prepend((-3.5f, -0.8f)).Append((3.5f, -0.8f)).ToArray();
        // Each ring has the same number of points in the same order, which the loft needs to join
        // them. The inside is tested first, so that no part of the bore is painted as turf or
        // rock.
        var hill = Solid.Loft([.. new (float Z, float Swell)[] { (1, 0.8f), (3.5f, 1), (8, 1.12f), (12.5f, 1), (15, 0.8f) }.Select(Ring)]).Faceted()
            .Painted(face => IsInside(face) ? Nature.Stratum.Darker(0.45f)
                : face.Normal.Y > 0.7f ? Nature.Turf : Toy.Alternate((int)(face.Centre.Y / 2.5f + 2), Nature.Rock, Nature.Stratum));
        // One beam for each stretch of the bore, set slightly outside it. Index 10 / 2 - 1 = 4 is
        // the middle one of the nine, which becomes the red keystone. Placed at 0.8 and 15.2, the
        // frames cover the hill's raw edges at 1 and 15.
        var portal = Solid.Many(bore.Length - 1, i =>
            Solid.Beam(new(bore[i].Item1 * 1.08f, bore[i].Item2 * 1.06f, 0), new(bore[i + 1].Item1 * 1.08f, bore[i + 1].Item2 * 1.06f, 0), 0.9f)
                .Painted(i == bore.Length / 2 - 1 ? Toy.Red : Toy.Stone.Darker(i % 2 * 0.12f)));
        return hill.Mottled() + portal.At(0, 0, 0.8f).Repeated(2, 0, 0, 14.4f)
            + Solid.Box(0.5f, 0.12f, 1.4f).Painted(Toy.Lamplight).At(0, 4.9f, 4).Repeated(3, 0, 0, 4)
            + Crags.Islet(7.6f, seed: 9).Scaled(1.25f, 1, 1).At(0, -0.7f, 8)
            + Plants.Pine(4, 1).At(1.6f, 8.4f, 5) + Plants.Pine(5, 2).At(-1.2f, 8.8f, 9) + Plants.Pine(3.4f, 3).At(-4, 7, 4.5f);

        // The outer line goes over the hill from right to left and the bore returns from left to
        // right, which closes a horseshoe. Subtracting 0.8 after scaling keeps the hill's base at
        // -0.8, level with the bore's feet, whatever the swell. The scatter has no Z, so a ring
        // stays flat, and the bore is left unscattered.
        Vector3[] Ring((float Z, float Swell) ring) =>
        [
            .. Contour.Arc(0, -0.8f, 1, 0, 180, 8).Select(point => new Vector3(point.X * 7.8f * ring.Swell, (point.Y + 0.8f) * 9.2f * ring.Swell - 0.8f, ring.Z))
                .Select(point => point + Scatter.Offset(point, 4) with { Z = 0 } * 0.45f),
            .. Contour.Of(bore).AtZ(ring.Z),
        ];

        // The limits lie just beyond the bore, which is 3.5 to the side and about 5 high. The test
        // on the normal leaves out the end faces round the mouth, which look along the road.
        static bool IsInside(Face face) => MathF.Abs(face.Centre.X) < 3.6f && face.Centre.Y < 5.2f && MathF.Abs(face.Normal.Z) < 0.5f;
    }

    static Solid CoveredBridge()
    {
        // The braces zigzag between the five posts: the feet are at posts 0, 2, 2 and 4 and the
        // heads at 1, 1, 3 and 3.
        var frame = Furniture.Post(0.36f, 4.9f, Toy.Red).At(2.85f, 0, 0.4f).Repeated(5, 0, 0, 3.8f)
            + Solid.Many(4, i => Furniture.Strut(new(2.85f, 1, 0.4f + 3.8f * (i + i % 2)), new(2.85f, 4.7f, 0.4f + 3.8f * (i + 1 - i % 2)), 0.22f, Toy.White))
            + Solid.Box(0.2f, 1, 15.6f).Painted(Toy.Red).Grounded().At(2.8f, 0.5f, 8) + Solid.Box(0.36f, 0.14f, 15.6f).Painted(Toy.White).At(2.8f, 1.05f, 8);
        // The blue slopes are picked by edge number, so adding or reordering points in this
        // contour would colour other edges.
        var roof = Decks.Swept(Contour.Symmetric((0, 6.5f), (3.8f, 4.55f), (3.9f, 4.85f), (0, 6.9f)), Divide(0, 16, 2),
            (stretch, edge) => edge is 2 or 3 ? Toy.Blue.Darker(stretch % 2 * 0.12f) : Toy.White.Darker(0.1f));
        var gable = Solid.Extrude(Contour.Symmetric((3.1f, 4.75f), (0, 6.5f)), 0.2f).Painted(Toy.Red)
            + Solid.Cylinder(0.42f, 0.3f, 8).Turned(90, 0, 0).Painted(Toy.White).At(0, 5.5f, 0);
        return frame.Mirrored() + roof + gable.At(0, 0, 0.4f).Repeated(2, 0, 0, 15.2f);
    }
}
