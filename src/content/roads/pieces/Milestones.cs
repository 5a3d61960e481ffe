using Vellorun.Content.Level;
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using static Vellorun.Content.Roads.Kit.RoadPiece;

namespace Vellorun.Content.Roads.Pieces;

/// <summary>Where a run begins, is saved and ends.</summary>
public static class Milestones
{
    /// <summary>How far along their pieces the finish's gantry and the checkpoint's arch stand.</summary>
    public const float FinishAt = 3, CheckPointAt = 4;

    const float Grid = 9, StartAt = 17, StartLength = 24;
    const float RunOff = 44, PlazaWidth = 11;

    public static RoadPiece StartLine { get; } = new("StartLine", Course.Straight(StartLength))
    {
        Tag = Tags.StartLine,
        Trim = () => Gantry(Toy.Green, StartLights()).At(0, 0, StartAt) + Furniture.Chequers(UsualWidth, 10, 2).At(0, 0.02f, Grid + 2.6f)
            + Fences.GuardRails(0, StartLength) + TyreWall(UsualWidth).At(0, 0, 0.6f) + Paddock(),
        Walls = () => Fences.Walls(0, StartLength) + EndWall(UsualWidth).At(0, 0, 0.6f),
        Fit = piece => piece.Holding(
            new SceneObject("StartPoint").Standing(Matrix4x4.CreateTranslation(0, 0, Grid)), MilestoneFittings.StartGate(Grid + 2.6f)),
        Support = Supports.Root,
        TakesFences = false,
        Pace = 10,
    };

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

    public static RoadPiece CheckPoint { get; } = new("CheckPoint", Course.Straight(8))
    {
        Tag = Tags.CheckPoint,
        Trim = () => CheckPointArch().At(0, 0, CheckPointAt),
        Fit = piece => piece.Holding(
            new SceneObject("StartPoint").Standing(Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0.4f, CheckPointAt)),
            MilestoneFittings.CheckPointGate(CheckPointAt, brazierHeight: 5.8f)),
    };

    static float RunOffWidth(float z) => float.Lerp(UsualWidth, PlazaWidth, Course.Eased(FinishAt + 1, 16, z));

    static Solid Gantry(Colour colour, Solid face)
    {
        var tower = Solid.Box(1.3f, 1.7f, 1.3f, 0.15f).Painted(Toy.Ink).At(0, 0.05f, 0)
            + Furniture.StripedPole(0.42f, 4.4f, 4, Toy.White, colour, 8).At(0, 0.9f, 0) + Furniture.Flag(Toy.Yellow, 1.8f).At(0, 6.6f, 0);
        return tower.At(3.6f, 0, 0).Mirrored() + Solid.Box(8.6f, 1.8f, 0.9f, 0.2f).Painted(colour).Grounded(0.2f).At(0, 5.7f, 0)
            + (face.At(0, 0, -0.47f) + face.Turned(0, 180, 0).At(0, 0, 0.47f)).At(0, 5.7f, 0);
    }

    static Solid StartLights() =>
        Solid.Box(3.9f, 1.3f, 0.1f).Painted(Toy.Ink)
        + Solid.Many(3, i => Solid.Cone(0.48f, 0.16f, 10, 0.36f).Turned(-90, 0, 0)
            .Painted(i == 0 ? Toy.Red : i == 1 ? Toy.Yellow : Toy.Green.Lighter(0.2f)).At(1.2f * (i - 1), 0, -0.12f))
        + Furniture.Chequers(1.6f, 4, 3).Turned(-90, 0, 0).At(3, 0, 0).Mirrored();

    static Solid CheckPointArch()
    {
        var arc = Contour.Arc(0, 1.6f, 3.5f, 0, 180, 10).Select(point => new Vector3(point.X, point.Y, 0)).ToArray();
        return Solid.Sweep(Contour.Circle(0.34f, 6), Solid.FramesThrough(arc), (stretch, _) => Toy.Alternate(stretch, Toy.Cyan, Toy.White))
            + Solid.Box(1, 2.4f, 1, 0.15f).Painted(Toy.Blue).Grounded().At(3.45f, 0.5f, 0).Mirrored()
            + Solid.Lathe(8, (0.25f, 5.3f), (0.75f, 5.8f), (0.6f, 5.8f), (0, 5.6f)).Painted(Toy.Yellow)
            + Solid.Box(UsualWidth, 0.02f, 0.6f).Painted(Toy.Cyan).At(0, 0.01f, 0);
    }

    static Solid TyreWall(float width)
    {
        var stacks = (int)width;
        return Solid.Many(stacks, i => Furniture.StripedPole(0.52f, 1.2f, 3, Toy.Alternate(i, Toy.Red, Toy.White), Toy.Ink, 7).At(i - (stacks - 1) / 2f, 0, 0));
    }

    static Solid EndWall(float width) => Solid.Box(width + 1, 4, 1.1f).At(0, 1.5f, 0);

    static Solid Paddock() =>
        (Crags.Islet(11.5f, seed: 41, sides: 12) + Grandstand().At(-6.8f, 0, 3) + Furniture.Tent(Toy.Blue).Turned(0, 60, 0).At(6.6f, 0, 3.4f)
            + Plants.Grove(2, 3, seed: 42).At(6.8f, 0, -3.5f) + Plants.Grove(2, 3, seed: 44).At(-6.8f, 0, -4.5f)
            + Plants.Flowers(0.9f, seed: 1).At(4.3f, 0, 0.4f) + Plants.Bush(0.7f).At(4.6f, 0, 7.6f)).At(0, -0.3f, 12);

    static Solid Fairground() =>
        (Crags.Islet(16.5f, seed: 46, sides: 12).Scaled(0.9f, 1, 1.15f) + Grandstand().At(-9.4f, 0, -4).Mirrored()
            + Furniture.Tent(Toy.Red).Turned(0, 70, 0).At(9.8f, 0, 4) + Furniture.Tent(Toy.Blue).Turned(0, -70, 0).At(-9.8f, 0, 4)
            + Plants.Grove(1.6f, 2, seed: 47).At(8.4f, 0, 9.5f).Mirrored()
            + Solid.Many(5, i => Furniture.Flag(Toy.Festive(i), 4.6f).At(6.4f, 0, 6 * i - 12)).Mirrored()).At(0, -0.3f, 29);

    // Rows of peg people under an awning, looking towards +X.
    static Solid Grandstand()
    {
        var rows = Solid.Many(3, row => (Solid.Box(0.9f, 0.6f + 0.6f * row, 6).Standing().Painted(Toy.Steel).Grounded()
            + Solid.Many(5, seat => Fan(5 * row + seat).At(0, 0.6f + 0.6f * row, 1.15f * seat - 2.3f + Scatter.Between(-0.2f, 0.2f, row, seat))))
            .At(0.9f - 0.9f * row, 0, 0));
        var awning = Decks.Swept(Contour.Of((1.7f, 3.6f), (1.7f, 3.9f), (-1.5f, 4.5f), (-1.5f, 4.35f)), Divide(-3.2f, 3.2f, 0.8f),
            (stripe, _) => Toy.Alternate(stripe, Toy.Red, Toy.White));
        return rows + awning + Furniture.Post(0.16f, 4.4f, Toy.White).At(-1.35f, 0, -2.9f).Repeated(2, 0, 0, 5.8f);

        static Solid Fan(int index) => Solid.Cone(0.3f, 0.62f, 5, 0.16f).Standing().Painted(Toy.Festive(index * 3 + index / 5))
            + Solid.Sphere(0.23f, 5).Painted(Toy.Rope.Blend(Toy.Timber, Scatter.Between(0, 1, index))).At(0, 0.78f, 0);
    }
}
