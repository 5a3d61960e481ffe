/*
 * Makes the pieces that change direction or height, mostly in pairs by running a builder over both
 * values of Sides. Corner holds what bends, hairpins and banked turns share, while Step, Chicane
 * and Spiral set up their own pieces. Boards puts arrows on the outside of a turn, in the straight
 * model that is later bent to the course. Landmarks are not bent, so their positions are worked
 * out in the piece's own space, with a turn's centre at side times its radius.
 */
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using static Vellorun.Content.Roads.Kit.RoadPiece;

namespace Vellorun.Content.Roads.Pieces;

/// <summary>The pieces that turn, climb and fall. A side is 1 for right and -1 for left.</summary>
public static class Curves
{
    const float StepDegrees = 15;
    /// <summary>
    /// Arc length divided by the angle in radians: about 30.6 metres, so that a 15 degree step is 8
    /// metres long. Step counts on that 8 when it places its board.
    /// </summary>
    const float StepRadius = 8 / (StepDegrees * MathF.PI / 180);
    const float SpiralRadius = 16;
    const float SpiralRise = 10;

    // Long enough to keep the neighbours' pillars out of the spiral's lower turn.
    const float SpiralApproach = 16;

    /// <summary>
    /// Must stay above the lists that use it. Static initialisers run from top to bottom, and the
    /// lists would otherwise find null here. Its order also puts left before right in each pair.
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    public static RoadPiece Up { get; } = new("Up", Course.Climb(StepDegrees, StepRadius)) { Support = Supports.Trestle };
    public static RoadPiece Down { get; } = new("Down", Course.Climb(-StepDegrees, StepRadius)) { Support = Supports.Trestle };
    public static RoadPiece Left { get; } = Step(-1);
    public static RoadPiece Right { get; } = Step(1);

    public static IReadOnlyList<RoadPiece> Special { get; } =
        [.. Sides.Select(Bend), .. Sides.Select(Hairpin), .. Sides.Select(Chicane), .. Sides.Select(Banked)];

    public static IReadOnlyList<RoadPiece> UpSpirals { get; } = [.. Sides.Select(side => Spiral("SpiralUp", side, SpiralRise))];
    public static IReadOnlyList<RoadPiece> DownSpirals { get; } = [.. Sides.Select(side => Spiral("SpiralDown", side, -SpiralRise))];

    static string Named(string kind, int side) => kind + (side < 0 ? "Left" : "Right");

    /// <summary>
    /// With a spacing as long as the piece, Divide gives one stretch and so a single board, at z =
    /// 4.
    /// </summary>
    static RoadPiece Step(int side) => new(Named("", side), Course.Turn(side * StepDegrees, StepRadius)) { Trim = () => Boards(side, 0, 8, 8) };

    static RoadPiece Bend(int side) => Corner("Bend", side, Course.Turn(side * 90, 16), pace: 11) with
    {
        Landmark = () => (Crags.Islet(5, seed: 21) + Plants.Grove(2.8f, 3, seed: 21)).At(side * 11, -2.5f, 5),
    };

    static RoadPiece Hairpin(int side) => Corner("Hairpin", side, Course.Turn(side * 180, 11), pace: 9) with
    {
        Landmark = () => (Crags.Islet(6.2f, seed: 22) + Crags.Pillar(3.4f, seed: 22).At(0, -3, 0) + Plants.Grove(3.2f, 2, seed: 23)
            + Plants.Flowers(3, seed: 1)).At(side * 11, -0.9f, 1.5f),
    };

    static RoadPiece Banked(int side)
    {
        // The level turn is made first because its length, about 34.6, tells the tilt where to
        // end. The tilt takes the sign of the side, and the closer cross-sections follow the
        // twist.
        var level = Course.Turn(side * 90, 22);
        return Corner("Banked", side, level.Banked(z => side * 15 * Course.Plateau(0, level.Length, 14, z)), pace: 13) with { Stride = 1 };
    }

    static RoadPiece Chicane(int side)
    {
        var half = Course.Turn(side * 36, 18.3f);
        // The second half turns back by the same angle, so the piece leaves in the direction it
        // came. The outside changes sides with it, hence the opposite sign for the second set of
        // boards.
        return new(Named("Chicane", side), half.Then(Course.Turn(-side * 36, 18.3f)))
        {
            Trim = () => Boards(side, 2, half.Length, 4) + Boards(-side, half.Length + 2, 2 * half.Length, 4),
            Pace = 11,
        };
    }

    static RoadPiece Corner(string kind, int side, Course course, float pace) => new(Named(kind, side), course)
    {
        Trim = () => Boards(side, 2, course.Length, 4.5f),
        SupportsAt = [course.Length * 0.2f, course.Length * 0.8f],
        SupportSpacing = 12,
        Pace = pace,
    };

    static RoadPiece Spiral(string kind, int side, float rise)
    {
        var (approach, turn) = (Course.Straight(SpiralApproach), Course.Turn(side * 360, SpiralRadius));
        // A full turn at radius 16 is about 100.5 long, so the turn ends near 116.5. The rise is
        // spread from halfway along the first approach to halfway along the last, which leaves 8
        // metres level at each end to join the neighbours.
        var end = SpiralApproach + turn.Length;
        var course = approach.Then(turn).Then(approach).Raised(z => rise * Course.Eased(SpiralApproach / 2, end + SpiralApproach / 2, z));
        var hub = new Vector3(side * SpiralRadius, 0, SpiralApproach);
        // Nothing stands under the road; brackets at nine points, 45 degrees apart with both ends
        // included, reach out from the tower instead. The tower's top is 3 above the highest road:
        // at 13 when climbing 10, and at 3 when going down, where the entry is highest.
        return new(Named(kind, side), course)
        {
            Trim = () => Boards(side, SpiralApproach + 4, end, 7),
            Landmark = () => Tower(MathF.Max(rise, 0) + 3).At(hub)
                + Solid.Join(Divide(SpiralApproach, end, turn.Length / 8).Select(at => Bracket(course, side, at, hub))),
            Support = null,
            Pace = 11,
        };
    }

    // The rock that a spiral winds round, with a lighthouse on top.
    static Solid Tower(float top)
    {
        // Colours go by the height of each face's centre, and the order of the tests matters. The
        // limits 8.2 and 9.4 pick out the lamp's wall but leave the flat ledges at 8.1 and 9.5
        // dark.
        var lighthouse = Solid.Lathe(8, (2, 0), (1.8f, 2), (1.6f, 4), (1.4f, 6), (1.3f, 7.5f), (2, 7.8f), (2, 8.1f), (1, 8.1f), (1, 9.5f), (1.6f, 9.5f), (0, 11.2f))
            .Painted(face => face.Centre.Y is > 8.2f and < 9.4f ? Toy.Lamplight
                : face.Centre.Y > 7.5f ? Toy.Ink : Toy.Alternate((int)(face.Centre.Y / 2), Toy.Red, Toy.White));
        return (Crags.Stack(7.5f, 9, seed: 31).At(0, -9.3f, 0) + Crags.Pillar(6.6f, seed: 31, depth: 95).At(0, -9, 0)
            + lighthouse + Plants.Grove(4.4f, 3, seed: 33)).At(0, top, 0);
    }

    // Timbers from the tower out under the road. They are too short to reach down to the turn below.
    static Solid Bracket(Course course, int side, float distance, Vector3 hub)
    {
        // The tower is not bent to the course, so these points have to be bent here. The foot lies
        // a quarter of the way from the axis to the inner point, at that point's height.
        var (outer, inner) = (course.Bend(new(-side * 2.4f, -1.1f, distance)), course.Bend(new(side * 2, -1.1f, distance)));
        var foot = Vector3.Lerp(hub with { Y = inner.Y }, inner, 0.25f);
        return Solid.Beam(foot, outer, 0.6f).Painted(Toy.Plank) + Furniture.Strut(foot - Vector3.UnitY * 6, inner, 0.5f, Toy.Timber);
    }

    // Arrows round the outside of a turn.
    static Solid Boards(int side, float from, float to, float spacing)
    {
        var marks = Divide(from, to, spacing);
        return Solid.Many(marks.Length - 1, i => Furniture.BendBoard(side).At(-side * (Verge + 0.45f), 0, (marks[i] + marks[i + 1]) / 2)
            + Solid.Box(0.7f, 0.16f, 0.2f).Painted(Toy.Iron).At(-side * (Verge + 0.15f), -0.35f, (marks[i] + marks[i + 1]) / 2 + 0.1f));
    }
}
