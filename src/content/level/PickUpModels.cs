/*
 * Models the pick-ups as solids, with light and shade worked into their corner colours so that
 * they can be drawn unlit. Each Build method returns a plain painted solid; Shining wraps it in a
 * Sculpture that adds the shading, and the public properties hand out the mesh. CoinBlank is
 * shared by the coin and the checkpoint's pennant.
 */
using Vellorun.Content.Scenery;

namespace Vellorun.Content.Level;

/// <summary>The things that float above the road. Their shading is painted on, so they shine at dusk and in a tunnel too.</summary>
static class PickUpModels
{
    /// <summary>
    /// Also used for bubbles, sparks and confetti, so a change here reaches well beyond the models.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex(0xFFC233), Nitro = Colour.Hex(0x2BD2FF), Green = Colour.Hex(0x35C46A),
        Red = Colour.Hex(0xEF4B4B);

    static readonly Colour deepGold = Colour.Hex(0xE8890C), paleGold = Colour.Hex(0xFFF0A8), ink = Colour.Hex(0x14213D),
        paper = Colour.Hex(0xF7F9FC), steel = Colour.Hex(0xC9D3E3);

    /// <summary>
    /// The star is 0.13 thick: it stands out from the sunken middle, which is 0.08 thick, but stays
    /// below the rim's 0.15.
    /// </summary>
    static readonly Sculpture coin = Shining(() => CoinBlank(14) + Solid.Extrude(Contour.Star(5, 0.23f, 0.11f), 0.13f).Painted(paleGold));
    static readonly Sculpture farCoin = Shining(() => Solid.Cylinder(0.4f, 0.14f, 8).Turned(90, 0, 0).Painted(Gold));
    static readonly Sculpture bottle = Shining(BuildBottle), stopwatch = Shining(BuildStopwatch), spanner = Shining(BuildSpanner);
    static readonly Sculpture pennant = Shining(BuildPennant), star = Shining(BuildStar);

    public static Mesh Coin => coin.Mesh;
    public static Mesh FarCoin => farCoin.Mesh;
    public static Mesh Bottle => bottle.Mesh;
    public static Mesh Stopwatch => stopwatch.Mesh;
    public static Mesh Spanner => spanner.Mesh;

    /// <summary>The checkpoint's token.</summary>
    public static Mesh Pennant => pennant.Mesh;

    /// <summary>A star that is there for the joy of touching it.</summary>
    public static Mesh Star => star.Mesh;

    /// <summary>
    /// The outline is in pairs of radius and height. It is turned before it is painted, so the
    /// coin's axis is Z and the length of X and Y is the distance from the middle. The raised rim,
    /// between 0.32 and 0.38, has its face centres near 0.34 and gets the light gold; the middle
    /// and the outer edge get the dark.
    /// </summary>
    static Solid CoinBlank(int sides) =>
        Solid.Lathe(sides, (0.29f, -0.04f), (0.32f, -0.075f), (0.38f, -0.075f), (0.41f, -0.04f), (0.41f, 0.04f), (0.38f, 0.075f), (0.32f, 0.075f), (0.29f, 0.04f))
            .Turned(90, 0, 0)
            .Painted(face => face.Centre.AsVector4().AsVector2().Length() is < 0.31f or > 0.385f ? deepGold.Blend(Gold, 0.45f) : Gold.Lighter(0.12f));

    static Solid BuildBottle()
    {
        // The radius of 0.24 is repeated at -0.24 and 0.12 to give the label its own ring of
        // faces. Their centres are at -0.06, inside the inked band, and that is also the height of
        // the bolts.
        var body = Solid.Lathe(12, (0.16f, -0.52f), (0.24f, -0.45f), (0.24f, -0.24f), (0.24f, 0.12f), (0.24f, 0.22f), (0.19f, 0.34f), (0.08f, 0.42f))
            .Painted(face => face.Centre.Y is > -0.24f and < 0.12f ? ink : Nitro);
        var bolt = Contour.Of((0.05f, 0.16f), (-0.1f, -0.03f), (-0.01f, -0.03f), (-0.05f, -0.16f), (0.1f, 0.04f), (0.01f, 0.04f));
        var valve = Solid.Cylinder(0.07f, 0.14f, 8).At(0, 0.47f, 0).Painted(steel) + Solid.Cylinder(0.13f, 0.06f, 8).At(0, 0.56f, 0).Painted(Red);
        return (body + valve + Solid.Extrude(bolt, 0.04f).At(0, -0.06f, -0.24f).Painted(paleGold).Ringed(3)).Turned(0, 0, 18);
    }

    /// <summary>
    /// Dial, marks and hand are each a little thicker than the last, from 0.22 to 0.25 against the
    /// shell's 0.2. Each so shows on both sides, and no two faces share a plane and flicker.
    /// </summary>
    static Solid BuildStopwatch()
    {
        var shell = Solid.Cylinder(0.42f, 0.2f, 16, bevel: 0.05f).Turned(90, 0, 0).Painted(Green);
        var dial = Solid.Cylinder(0.32f, 0.22f, 16).Turned(90, 0, 0).Painted(paper);
        var marks = Solid.Box(0.035f, 0.07f, 0.235f).At(0, 0.26f, 0).Ringed(4, Vector3.UnitZ).Painted(ink);
        // Shifted first and turned after, so that it swings about the middle of the dial.
        var hand = Solid.Box(0.05f, 0.27f, 0.25f).At(0, 0.1f, 0).Turned(0, 0, -50).Painted(Red);
        var crown = Solid.Cylinder(0.05f, 0.14f, 6).At(0, 0.46f, 0) + Solid.Box(0.22f, 0.09f, 0.16f, 0.02f).At(0, 0.56f, 0);
        return shell + dial + marks + hand + (crown + Solid.Box(0.11f, 0.14f, 0.11f).At(0, 0.46f, 0).Turned(0, 0, -42)).Painted(Gold);
    }

    static Solid BuildSpanner()
    {
        var jaw = Solid.Extrude(
            Contour.Symmetric((0.08f, 0.14f), (0.21f, 0.26f), (0.23f, 0.42f), (0.15f, 0.56f), (0.09f, 0.56f), (0.09f, 0.38f), (0.04f, 0.33f)), 0.12f);
        // The handle reaches 0.22 each way and the jaws begin at 0.14, so they overlap and leave
        // no gap.
        return ((jaw + jaw.Turned(0, 0, 180)).Painted(steel) + Solid.Box(0.19f, 0.44f, 0.16f, 0.04f).Painted(Red)).Turned(0, 0, -35);
    }

    static Solid BuildPennant()
    {
        var flag = Contour.Of((-0.17f, -0.27f), (-0.11f, -0.27f), (-0.11f, -0.04f), (0.25f, 0.1f), (-0.11f, 0.26f), (-0.17f, 0.26f));
        // The second coat of paint covers the blank's gold.
        return (CoinBlank(14).Painted(Nitro) + Solid.Extrude(flag.Scaled(0.85f, 0.85f), 0.13f).Painted(paper)).Scaled(1.7f);
    }

    static Solid BuildStar()
    {
        var face = Solid.Extrude(Contour.Star(5, 0.3f, 0.14f), 0.3f).Painted(paleGold);
        return (Solid.Extrude(Contour.Star(5, 0.5f, 0.23f), 0.22f, bevel: 0.04f).Painted(Gold) + face);
    }

    /// <summary>
    /// Works on normals in the model's own frame, so the shading turns with the model. A corner
    /// facing straight up is lightened by 0.3, one straight down darkened by 0.25, and one facing
    /// sideways along X darkened by 0.1. Both branches agree where Y is 0, so no edge shows there.
    /// </summary>
    static Sculpture Shining(Func<Solid> build) => new(() => build().Tinted(corner => corner.Normal.Y >= 0
        ? corner.Colour.Lighter(corner.Normal.Y * 0.3f).Darker(MathF.Abs(corner.Normal.X) * 0.1f)
        : corner.Colour.Darker(-corner.Normal.Y * 0.25f + MathF.Abs(corner.Normal.X) * 0.1f)));
}
