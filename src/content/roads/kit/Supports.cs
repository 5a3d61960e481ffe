/*
 * Builds what holds the road up as static sculptures, each wrapping a function that makes its
 * shape, so road pieces can name the same one. Heights run downwards from the roadway, and Saddle
 * gives Pillar and Pier their common head. Parts overlap where they meet: the rock under Pillar is
 * placed at -2.6, above the saddle's last section at -2.8.
 */
using Vellorun.Content.Scenery;

namespace Vellorun.Content.Roads.Kit;

/// <summary>What the road stands on. Each hangs from the middle of the roadway, with a head slim enough to stay under a slope.</summary>
public static class Supports
{
    const int Storeys = 3;
    const float StoreyHeight = 4.5f;
    const float Soffit = -0.8f;

    public static Sculpture Pillar { get; } = new(() => Saddle(Toy.Stone, 2.4f) + Crags.Pillar(2.1f, seed: 3).At(0, -2.6f, 0));

    public static Sculpture Trestle { get; } = new(() =>
    {
        // Leg moves out 0.3 and down 4.5 per storey, so its points lie on one line and a single
        // strut, from (1.9, -1) to (2.8, -14.5), passes through them all. Only the struts are
        // mirrored; the beams already reach from side to side.
        var bent = Furniture.Strut(Leg(0), Leg(Storeys), 0.55f, Toy.Timber).Mirrored() + Solid.Many(Storeys, storey =>
            Solid.Beam(Leg(storey) + Vector3.UnitX * 0.6f, Across(Leg(storey)) - Vector3.UnitX * 0.6f, 0.7f, 0.4f).Painted(Toy.Plank)
            + Furniture.Strut(Leg(storey), Across(Leg(storey + 1)), 0.3f, Toy.Plank.Darker(0.15f)).Mirrored());
        var foot = Leg(Storeys).Y + 0.3f;
        return bent + (Crags.Stack(5, 2, seed: 5).At(0, -2.3f, 0) + Crags.Pillar(3.6f, seed: 5, depth: 76).At(0, -2, 0)).At(0, foot, 0);

        static Vector3 Leg(int storey) => new(1.9f + 0.3f * storey, Soffit - 0.2f - StoreyHeight * storey, 0);

        static Vector3 Across(Vector3 point) => point with { X = -point.X };
    });

    /// <summary>Masonry, for bridges.</summary>
    public static Sculpture Pier { get; } = new(() =>
        Saddle(Toy.Stone, 2.8f)
        + Solid.Many(3, i => Solid.Box(3.4f + 0.5f * i, 5, 2.2f + 0.5f * i).Painted(Toy.Stone).Grounded(0.2f).At(0, -5 - 5 * i, 0))
        + Crags.Pillar(3.6f, seed: 8, depth: 74).At(0, -17, 0));

    /// <summary>Bare rock, to go under an islet.</summary>
    public static Sculpture Root { get; } = new(() => Crags.Pillar(2.6f, seed: 11).At(0, -2.2f, 0));

    static Solid Saddle(Colour colour, float reach) => Solid.Loft(
        Contour.Rectangle(2 * reach, 0.7f).AtY(Soffit + 0.2f), Contour.Rectangle(2 * reach, 1.4f).AtY(-1.4f),
        Contour.Rectangle(2.4f, 2).AtY(-2.8f)).Painted(colour).Grounded(0.2f);
}
