/*
 * Grows trees, bushes and flowers from cones and rough rocks, with a seed deciding how they vary,
 * so the same arguments give the same plant. Trees are modelled about 1 unit tall and then scaled
 * to their height, so the numbers inside them are fractions of that height. Grove combines the
 * single plants with a boulder.
 */
using Vellorun.Content.Environments;

namespace Vellorun.Content.Scenery;

/// <summary>What grows on the rocks. Everything stands on height 0.</summary>
public static class Plants
{
    const int PineTiers = 3;

    public static Solid Pine(float height, int seed = 0)
    {
        // Tiers overlap: the lowest spans 0.17 to 0.59 and the next starts near 0.4. The top one
        // ends at 0.82 + 0.18 = 1, which makes the scale in the next step the true height.
        var tiers = Solid.Many(PineTiers, tier => Solid.Cone(0.3f - 0.07f * tier, 0.42f - 0.03f * tier, 7)
            .Painted(tier == PineTiers - 1 ? Nature.Leaves : Nature.Needles).Grounded(0.28f)
            .Turned(0, 25 * tier, 0).At(0, 0.38f + 0.22f * tier, 0));
        return (Trunk(0.05f, 0.2f) + tiers).Scaled(height).Turned(Scatter.Between(-3, 3, seed), seed * 47, 0);
    }

    public static Solid RoundTree(float height, int seed = 0) =>
        (Trunk(0.06f, 0.5f) + Foliage(0.34f, seed).At(0, 0.68f, 0) + Foliage(0.2f, seed + 1).At(0.24f, 0.5f, -0.1f))
        .Scaled(height).Turned(0, seed * 47, 0);

    public static Solid Bush(float radius, int seed = 0) => Foliage(radius, seed).Scaled(1, 0.75f, 1).At(0, radius * 0.4f, 0);

    /// <summary>A few dots of colour in the turf.</summary>
    public static Solid Flowers(float spread, int seed) => Solid.Many(4, i =>
        Solid.Cone(0.14f, 0.22f, 4).Turned(180, 0, 0).Painted(Toy.Festive(seed + i / 2 * 3))
            .At(Scatter.Between(-spread, spread, seed, i), 0.14f, Scatter.Between(-spread, spread, seed + 1, i)));

    /// <summary>Pines, a bush and a boulder, loosely round the origin.</summary>
    public static Solid Grove(float radius, int pines, int seed) => Solid.Many(pines + 2, i =>
    {
        var plant = i < pines ? Pine(Scatter.Between(3.6f, 6.4f, seed, i), seed + i)
            : i == pines ? Bush(0.8f, seed) : Crags.Boulder(0.75f, seed);
        // Moving outwards before turning swings the plant round the origin. With 3 pines there are
        // 5 places, 72 degrees apart.
        return plant.At(radius * Scatter.Between(0.55f, 1, seed + 7, i), 0, 0).Turned(0, seed * 71 + i * 360f / (pines + 2), 0);
    });

    static Solid Trunk(float radius, float height) =>
        Solid.Cone(radius * 1.3f, height, 5, radius).Standing().Without(face => MathF.Abs(face.Normal.Y) > 0.9f).Painted(Toy.Timber);

    static Solid Foliage(float radius, int seed) => Solid.Rock(radius, seed, 0, 0.15f).Painted(Nature.Leaves).Mottled(0.06f).Grounded(0.35f);
}
