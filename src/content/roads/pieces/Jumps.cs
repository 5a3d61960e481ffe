/*
 * Makes a ramp with a gap after it, and the landing to be laid next. The ramp's course runs on
 * across the gap to FarSide, but its Spans stop at Lip, so the last 7 metres have no roadway. Its
 * height function also sets how far below the ramp's start the landing begins.
 */
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using static Vellorun.Content.Roads.Kit.RoadPiece;

namespace Vellorun.Content.Roads.Pieces;

/// <summary>The two halves of a jump. The gap belongs to the ramp.</summary>
public static class Jumps
{
    const float Foot = 4, Lip = 12, FarSide = 19;
    const float LipHeight = 0.85f, Drop = 1;

    public static RoadPiece Ramp { get; } = new("Ramp", Course.Straight(FarSide).Raised(RampHeight))
    {
        Spans = [(0, Lip)],
        Stride = 1,
        Deck = Decks.Dangerous,
        Trim = () => Solid.Many(3, i => Furniture.RoadArrow(3.6f, 2, Toy.Yellow).At(0, 0.02f, 4 + 2.4f * i))
            + Furniture.DangerStripes(UsualWidth, 1).At(0, 0.02f, Lip - 0.5f) + Furniture.Flag(Toy.Yellow, 4.2f).At(Verge, 0, Lip - 0.3f).Mirrored(),
        Support = Supports.Trestle,
        SupportsAt = [Lip - 2],
        SupportSpacing = 6,
        MinSpeed = 11,
    };

    /// <summary>Wide where the car comes down, and long enough for a jump on nitro.</summary>
    public static RoadPiece Landing { get; } = new("Landing", Course.Straight(32))
    {
        Width = z => UsualWidth + 2.4f * (1 - Course.Eased(18, 32, z)),
        Trim = () => Furniture.DangerStripes(7.4f, 1, 14).At(0, 0.02f, 0.5f) + Target().At(0, 0, 7)
            + Furniture.Flag(Toy.Green, 4.2f).At(Verge + 1.2f, 0, 0.3f).Mirrored(),
        SupportsAt = [3, 24],
        SupportSpacing = 8,
    };

    /// <summary>
    /// Squaring makes the slope steepen up to the lip: 0.21 high at z = 8 and 0.85 at z = 12. Both
    /// branches give 0.85 at the lip. The second shapes only the gap and ends at -1, 1.85 below the
    /// lip.
    /// </summary>
    static float RampHeight(float z) => z <= Lip
        ? LipHeight * MathF.Pow(Maths.Progress(Foot, Lip, z), 2)
        : float.Lerp(LipHeight, -Drop, Course.Eased(Lip, FarSide, z));

    /// <summary>
    /// Three discs with radii 2.7, 1.8 and 0.9, each 0.01 above the larger one so that their
    /// surfaces do not flicker through each other.
    /// </summary>
    static Solid Target() => Solid.Many(3, i =>
        Solid.Polygon(Contour.Circle(2.7f - 0.9f * i, 20).AtY(0.02f + 0.01f * i)).InsideOut().Painted(Toy.Alternate(i, Toy.White, Toy.Red)));
}
