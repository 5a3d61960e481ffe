/*
 * Makes the start, finish and checkpoint pieces, joining their models with the objects that Fit
 * adds to each laid copy: start points, gates and the start's surroundings. Places along the road
 * are constants, so that gantries, painted lines and gates stay together. Where the road is
 * closed, a seen tyre wall in Trim is paired with an unseen, solid EndWall at the same spot in
 * Walls. The remaining methods build scenery, which the pieces turn and place around the road.
 */
using Vellorun.Content.Environments;
using Vellorun.Content.Level;
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using Vellorun.Game.Level.Surroundings;
using static Vellorun.Content.Roads.Kit.RoadPiece;

namespace Vellorun.Content.Roads.Pieces;

/// <summary>Where a run begins, is saved and ends.</summary>
public static class Milestones
{
    /// <summary>How far along their pieces the finish's gantry and the checkpoint's arch stand.</summary>
    public const float FinishAt = 3, CheckPointAt = 4;

    /// <summary>
    /// Along the start piece the car's start point is at 9, the painted line and the gate at 11.6
    /// and the gantry at 17.
    /// </summary>
    const float Grid = 9, StartAt = 17, StartLength = 24;
    const float RunOff = 44, PlazaWidth = 11;

    // Round the start, on an islet of the environment's own rock and turf, each environment has its own crowd and its own
    // buildings: a fair in the morning sky, a lodge in the woods, a ranch in the canyon, a chalet in the snow, a lantern-lit
    // night market at dusk.
    static readonly Dictionary<string, Sculpture> paddocks = new()
    {
        [Lands.Clouds.Name] = new(() => StartIslet() + Grandstand(Toy.Red, Toy.White).At(-6.8f, 0, 3)
            + Furniture.Tent(Toy.Blue).Turned(0, 60, 0).At(6.6f, 0, 3.4f) + Plants.Grove(2, 3, seed: 42).At(6.8f, 0, -3.5f)
            + Plants.Grove(2, 3, seed: 44).At(-6.8f, 0, -4.5f) + Plants.Flowers(0.9f, seed: 1).At(4.3f, 0, 0.4f) + Plants.Bush(0.7f).At(4.6f, 0, 7.6f)
            + Airships.HotAirBalloon(Toy.Red, Toy.Yellow).At(15, 3, 34) + Airships.HotAirBalloon(Toy.Cyan, Toy.White).Scaled(0.8f).At(-19, 6, 46)),
        [Lands.Forest.Name] = new(() => StartIslet() + Grandstand(Toy.Green, Toy.Rope, Toy.Timber).At(-6.8f, 0, 3)
            + Buildings.Cottage(Toy.Green).Turned(0, -90, 0).At(7.6f, 0, 3.6f) + Furniture.Post(0.5f, 0.5f, Toy.Timber).At(4.6f, 0, 6.3f).Repeated(3, 0, 0, 0.6f)
            + Solid.Many(4, i => Plants.Pine(Scatter.Between(6.5f, 8.5f, 61, i), 61 + i).At(-10f + 2.4f * (i % 2), 0, 6.8f + 1.3f * i))
            + Plants.Grove(2.4f, 4, seed: 63).At(8, 0, -3.5f) + Plants.Pine(7.5f, 65).At(9.4f, 0, 8.4f) + Plants.Bush(0.8f, 66).At(4.4f, 0, -0.6f)),
        [Lands.Canyon.Name] = new(() => StartIslet() + Grandstand(Toy.Orange, Toy.Yellow, Toy.Plank).At(-6.8f, 0, 3)
            + Buildings.Barn().Turned(0, -90, 0).At(7.8f, 0, 3.2f) + Crags.Stack(1.3f, 5.5f, seed: 71).At(-8.6f, 0, -4.6f)
            + Crags.Stack(0.9f, 3.4f, seed: 72).At(6.2f, 0, -4.6f) + Crags.Boulder(0.9f, 73).At(4.4f, 0, 7.8f)
            + Cactus(2.4f).At(4.7f, 0, -0.8f) + Cactus(1.7f).Turned(0, 70, 0).At(-9.6f, 0, 8.2f) + Furniture.WarningSign().Turned(0, -90, 0).At(4.2f, 0, 1.6f)),
        [Lands.Snow.Name] = new(() => StartIslet() + Grandstand(Toy.Blue, Toy.White).At(-6.8f, 0, 3)
            + Buildings.Cottage(Toy.Red).Turned(0, -90, 0).At(7.6f, 0, 3.6f) + Snowman().Turned(0, -110, 0).At(4.6f, 0, 6.8f)
            + Snowman().Scaled(0.7f).Turned(0, -60, 0).At(6, 0, 9.6f)
            + Solid.Many(3, i => Plants.Pine(Scatter.Between(5.5f, 7.5f, 81, i), 81 + i).At(-10.4f + 1.8f * i, 0, 7.6f + 1.2f * (i % 2)))
            + Plants.Grove(2.2f, 3, seed: 84).At(8.2f, 0, -3.6f)),
        [Lands.Dusk.Name] = new(() => StartIslet() + Grandstand(Toy.Purple, Toy.Yellow).At(-6.8f, 0, 3)
            + Furniture.Tent(Toy.Purple).Turned(0, 60, 0).At(6.8f, 0, 1.2f) + Furniture.Tent(Toy.Orange).Scaled(0.8f).Turned(0, 20, 0).At(8.4f, 0, 6.6f)
            + Furniture.Lamp().At(3.9f, 0, 2) + Furniture.Lamp().At(3.9f, 0, 9.5f)
            + Furniture.Bunting(new(3.9f, 4.6f, 2), new(3.9f, 4.6f, 9.5f), 7) + Furniture.Bunting(new(-4.4f, 4.4f, -0.1f), new(-4.4f, 4.4f, 6.1f), 6, 0.3f)
            + Plants.Grove(2, 3, seed: 91).At(-7.4f, 0, -4.6f) + Plants.RoundTree(4.5f, 92).At(8.6f, 0, -3.6f)),
    };

    /// <summary>
    /// The paddocks are placed around (0, -0.3, 12), the middle of the piece, so their own z = 3 is
    /// 15 along the road. One child is made per entry, named by its environment, and only the one
    /// for the first land starts active. An environment without an entry gets no paddock, and if
    /// that were the first, none would be active.
    /// </summary>
    public static RoadPiece StartLine { get; } = new("StartLine", Course.Straight(StartLength))
    {
        Tag = Tags.StartLine,
        Trim = () => Gantry(Toy.Green, StartLights()).At(0, 0, StartAt) + Furniture.Chequers(UsualWidth, 10, 2).At(0, 0.02f, Grid + 2.6f)
            + Fences.GuardRails(0, StartLength) + TyreWall(UsualWidth).At(0, 0, 0.6f),
        Walls = () => Fences.Walls(0, StartLength) + EndWall(UsualWidth).At(0, 0, 0.6f),
        Fit = piece => piece.Holding(
            new SceneObject("StartPoint").Standing(Matrix4x4.CreateTranslation(0, 0, Grid)), MilestoneFittings.StartGate(Grid + 2.6f),
            // Where no environment is set, in the editor, the first one's stands.
            new SceneObject("Paddock", new LandDressings()).Holding(paddocks.Select(paddock =>
                    paddock.Key == Lands.All[0].Name ? paddock.Value.Shown(paddock.Key) : paddock.Value.Shown(paddock.Key).Inactive()))
                .Standing(Matrix4x4.CreateTranslation(0, -0.3f, 12))),
        Support = Supports.Root,
        TakesFences = false,
        Pace = 10,
    };

    /// <summary>
    /// FinishLine is still null while this initialiser runs. It may be used inside Trim and Walls
    /// only because those functions are called later. Widened moves rails made for a usual road out
    /// by 3 where the plaza is 11 wide; the end walls are made at full width. Pace is raised so
    /// that the whole length takes as long as the way to the line: 44 metres at about 190.7 take
    /// 0.23 seconds, the same as 3 metres at 13.
    /// </summary>
    public static RoadPiece FinishLine { get; } = new("FinishLine", Course.Straight(RunOff))
    {
        Tag = Tags.FinishLine,
        Width = RunOffWidth,
        Trim = () => Gantry(Toy.Red, Furniture.Chequers(6.4f, 16, 3).Turned(-90, 0, 0)).At(0, 0, FinishAt)
            + Furniture.Chequers(UsualWidth, 10, 4).At(0, 0.02f, FinishAt)
            + FinishLine!.Widened(Fences.GuardRails(0, RunOff)) + TyreWall(PlazaWidth).At(0, 0, RunOff - 0.6f) + Fairground(),
        Walls = () => FinishLine!.Widened(Fences.Walls(0, RunOff)) + EndWall(PlazaWidth).At(0, 0, RunOff - 0.6f),
        Support = Supports.Root,
        Fit = piece => piece.Holding(MilestoneFittings.FinishGate(FinishAt)),
        SupportsAt = [FinishAt, 28],
        SupportSpacing = 8,
        TakesFences = false,

        // Only the way to the line counts towards a level's time.
        Pace = 13 * RunOff / FinishAt,
    };

    /// <summary>
    /// The start point is turned to face back along the piece. The rotation must come first in the
    /// product: the other way round, the translation would be rotated too, and the point would land
    /// at z = -4 instead of 4. The brazier height is that of the bowl's rim in CheckPointArch.
    /// </summary>
    public static RoadPiece CheckPoint { get; } = new("CheckPoint", Course.Straight(8))
    {
        Tag = Tags.CheckPoint,
        Trim = () => CheckPointArch().At(0, 0, CheckPointAt),
        Fit = piece => piece.Holding(
            new SceneObject("StartPoint").Standing(Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0.4f, CheckPointAt)),
            MilestoneFittings.CheckPointGate(CheckPointAt, brazierHeight: 5.8f)),
    };

    /// <summary>
    /// Widening starts a metre after the line, so the gantry still stands on a road of the usual
    /// width. From z = 16 on, the width stays at 11.
    /// </summary>
    static float RunOffWidth(float z) => float.Lerp(UsualWidth, PlazaWidth, Course.Eased(FinishAt + 1, 16, z));

    /// <summary>
    /// The face has to be made looking towards -Z, at the oncoming car. It is shown there and,
    /// turned half round, on the back.
    /// </summary>
    static Solid Gantry(Colour colour, Solid face)
    {
        var tower = Solid.Box(1.3f, 1.7f, 1.3f, 0.15f).Painted(Toy.Ink).At(0, 0.05f, 0)
            + Furniture.StripedPole(0.42f, 4.4f, 4, Toy.White, colour, 8).At(0, 0.9f, 0) + Furniture.Flag(Toy.Yellow, 1.8f).At(0, 6.6f, 0);
        // The beam is 0.9 deep, so its surfaces are at 0.45, and the faces at 0.47 stand just in
        // front of them. The face is added after mirroring, which keeps its left and right as they
        // were made.
        return tower.At(3.6f, 0, 0).Mirrored() + Solid.Box(8.6f, 1.8f, 0.9f, 0.2f).Painted(colour).Grounded(0.2f).At(0, 5.7f, 0)
            + (face.At(0, 0, -0.47f) + face.Turned(0, 180, 0).At(0, 0, 0.47f)).At(0, 5.7f, 0);
    }

    /// <summary>
    /// Only the chequers are mirrored. Mirroring the whole would lay the red lamp at -1.2 over the
    /// green one at 1.2. The chequers reach out to 3.8, within the gantry beam's 4.3.
    /// </summary>
    static Solid StartLights() =>
        Solid.Box(3.9f, 1.3f, 0.1f).Painted(Toy.Ink)
        + Solid.Many(3, i => Solid.Cone(0.48f, 0.16f, 10, 0.36f).Turned(-90, 0, 0)
            .Painted(i == 0 ? Toy.Red : i == 1 ? Toy.Yellow : Toy.Green.Lighter(0.2f)).At(1.2f * (i - 1), 0, -0.12f))
        + Furniture.Chequers(1.6f, 4, 3).Turned(-90, 0, 0).At(3, 0, 0).Mirrored();

    static Solid CheckPointArch()
    {
        // Half a circle round a point 1.6 above the road, which makes the arch 5.1 high at its
        // middle line and leaves its ends at 1.6, where the blue blocks cover them.
        var arc = Contour.Arc(0, 1.6f, 3.5f, 0, 180, 10).Select(point => new Vector3(point.X, point.Y, 0)).ToArray();
        // The bowl on top starts at 5.3, inside the arch's tube, which reaches about 5.4, so it
        // looks seated on it. Its outline goes up to the rim at 5.8 and back down inside to 5.6.
        return Solid.Sweep(Contour.Circle(0.34f, 6), Solid.FramesThrough(arc), (stretch, _) => Toy.Alternate(stretch, Toy.Cyan, Toy.White))
            + Solid.Box(1, 2.4f, 1, 0.15f).Painted(Toy.Blue).Grounded().At(3.45f, 0.5f, 0).Mirrored()
            + Solid.Lathe(8, (0.25f, 5.3f), (0.75f, 5.8f), (0.6f, 5.8f), (0, 5.6f)).Painted(Toy.Yellow)
            + Solid.Box(UsualWidth, 0.02f, 0.6f).Painted(Toy.Cyan).At(0, 0.01f, 0);
    }

    static Solid TyreWall(float width)
    {
        // One stack per whole metre, with any fraction dropped and nothing built below 1. A width
        // of 5 puts them at -2 to 2, and 11 at -5 to 5. Their radius of 0.52 closes the gaps
        // between neighbours.
        var stacks = (int)width;
        return Solid.Many(stacks, i => Furniture.StripedPole(0.52f, 1.2f, 3, Toy.Alternate(i, Toy.Red, Toy.White), Toy.Ink, 7).At(i - (stacks - 1) / 2f, 0, 0));
    }

    /// <summary>
    /// Half a metre wider than the road on each side, and from -0.5 to 3.5 in height. It is left
    /// unpainted because only Walls uses it, which is never seen.
    /// </summary>
    static Solid EndWall(float width) => Solid.Box(width + 1, 4, 1.1f).At(0, 1.5f, 0);

    /// <summary>
    /// Each paddock stands on this same islet, so all of their positions can rely on one shape.
    /// </summary>
    static Solid StartIslet() => Crags.Islet(11.5f, seed: 41, sides: 12);

    /// <summary>
    /// The arms' heights are fractions of the whole, but their reach and thickness are fixed. At a
    /// height of 2.4 the first arm leaves at 1.08, goes out 0.65 and ends at 1.92.
    /// </summary>
    static Solid Cactus(float height) =>
        (Solid.Cylinder(0.28f, height, 7).Standing().Grounded() + Solid.Tube(0.2f, 7, new(0, height * 0.45f, 0), new(0.65f, height * 0.5f, 0), new(0.65f, height * 0.8f, 0))
            + Solid.Tube(0.17f, 7, new(0, height * 0.6f, 0), new(-0.55f, height * 0.62f, 0), new(-0.55f, height * 0.85f, 0))).Painted(Toy.Green.Darker(0.25f));

    /// <summary>
    /// The nose points to -Z, so callers turn the figure towards the road. The balls overlap, with
    /// centres 1 and 0.7 apart, and the lowest sinks 0.1 into the ground.
    /// </summary>
    static Solid Snowman() =>
        Solid.Sphere(0.75f, 7).Painted(Toy.White).At(0, 0.65f, 0) + Solid.Sphere(0.52f, 7).Painted(Toy.White).At(0, 1.65f, 0)
        + Solid.Sphere(0.36f, 6).Painted(Toy.White).At(0, 2.35f, 0) + Solid.Cone(0.08f, 0.4f, 5).Turned(-90, 0, 0).Painted(Toy.Orange).At(0, 2.35f, -0.5f)
        + Solid.Cylinder(0.3f, 0.45f, 7).Standing().Painted(Toy.Ink).At(0, 2.62f, 0) + Solid.Box(0.95f, 0.16f, 0.2f).Painted(Toy.Red).At(0, 1.98f, 0);

    /// <summary>
    /// Everything is moved to z = 29 at the end, so the flags run from 17 to 41 along the run-off.
    /// Mirroring the grandstand makes the second one look back across the road at the first. The
    /// tents are placed one by one because a mirrored pair would have the same colour.
    /// </summary>
    static Solid Fairground() =>
        (Crags.Islet(16.5f, seed: 46, sides: 12).Scaled(0.9f, 1, 1.15f) + Grandstand(Toy.Red, Toy.White).At(-9.4f, 0, -4).Mirrored()
            + Furniture.Tent(Toy.Red).Turned(0, 70, 0).At(9.8f, 0, 4) + Furniture.Tent(Toy.Blue).Turned(0, -70, 0).At(-9.8f, 0, 4)
            + Plants.Grove(1.6f, 2, seed: 47).At(8.4f, 0, 9.5f).Mirrored()
            + Solid.Many(5, i => Furniture.Flag(Toy.Festive(i), 4.6f).At(6.4f, 0, 6 * i - 12)).Mirrored()).At(0, -0.3f, 29);

    // Rows of peg people under an awning, looking towards +X.
    static Solid Grandstand(Colour canvas, Colour stripe, Colour? stand = null)
    {
        // Each row is 0.6 higher and 0.9 farther back than the one before, from 0.6 to 1.8, so
        // that the people behind see over those in front. Seats are 1.15 apart and shifted by up
        // to 0.2, which keeps the outermost within 2.5 of the middle of a 6 metre bench.
        var rows = Solid.Many(3, row => (Solid.Box(0.9f, 0.6f + 0.6f * row, 6).Standing().Painted(stand ?? Toy.Steel).Grounded()
            + Solid.Many(5, seat => Fan(5 * row + seat).At(0, 0.6f + 0.6f * row, 1.15f * seat - 2.3f + Scatter.Between(-0.2f, 0.2f, row, seat))))
            .At(0.9f - 0.9f * row, 0, 0));
        // Eight bands of 0.8 in alternating colours. The canvas slopes down from the back, at
        // -1.5, to the front, at 1.7.
        var awning = Decks.Swept(Contour.Of((1.7f, 3.6f), (1.7f, 3.9f), (-1.5f, 4.5f), (-1.5f, 4.35f)), Divide(-3.2f, 3.2f, 0.8f),
            (band, _) => Toy.Alternate(band, canvas, stripe));
        // Two posts at the back, 2.9 either side of the middle. At 4.4 high their tops end inside
        // the canvas, whose underside is about 4.3 there.
        return rows + awning + Furniture.Post(0.16f, 4.4f, Toy.White).At(-1.35f, 0, -2.9f).Repeated(2, 0, 0, 5.8f);

        // The index counts through the rows, five to a row, so index / 5 is the row. Adding it
        // shifts the colour by one more step in each row.
        static Solid Fan(int index) => Solid.Cone(0.3f, 0.62f, 5, 0.16f).Standing().Painted(Toy.Festive(index * 3 + index / 5))
            + Solid.Sphere(0.23f, 5).Painted(Toy.Rope.Blend(Toy.Timber, Scatter.Between(0, 1, index))).At(0, 0.78f, 0);
    }
}
