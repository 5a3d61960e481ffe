using Vellorun.Content.Scenery;

namespace Vellorun.Content.Roads.Pieces;

/// <summary>
/// Patches of land that cling to the road: on its right for side 1, on its left for -1. The ground is solid, so that a car
/// that strays can drive back on; what grows on it is only seen, so that nothing beside the road catches a car that slides off.
/// </summary>
public static class Wayside
{
    const float Middle = 5.7f;

    // Just under the road, so that a car that strays can drive back on.
    const float Level = -0.1f;

    public static Solid Ground(int side, float along, int seed) =>
        Crags.Islet(4.3f, seed).At(side * Middle, Level - seed % 5 * 0.01f, along) + Keel(side, along, seed);

    // What stands on a patch, to go in a piece's trim beside its ground.
    public static Solid Wood(int side, float along, int seed) =>
        Plants.Grove(2.1f, 3, seed).At(side * (Middle + 0.9f), Level, along)
        + Plants.Flowers(0.6f, seed).At(side * 3.9f, Level, along - 1);

    public static Solid Meadow(int side, float along, int seed) =>
        Plants.RoundTree(4.4f, seed).At(side * 6.8f, Level, along + 0.6f)
        + Plants.Bush(0.7f, seed).At(side * 4.6f, Level, along + 2) + Plants.Flowers(1.1f, seed).At(side * 4.8f, Level, along - 1.2f);

    public static Solid Cliff(int side, float along, int seed) =>
        (Crags.Stack(2.6f, 5.5f, seed) + Plants.Pine(3.6f, seed).At(0, 5.7f, 0)).At(side * 6.7f, Level, along + 0.4f)
        + Crags.Boulder(0.9f, seed).At(side * 4.7f, Level, along - 2);

    // Ties the patch to the pillar under the road.
    static Solid Keel(int side, float along, int seed) =>
        Crags.Layers(seed, 6, (2.2f, 0), (3.3f, -2), (1.6f, -5)).Scaled(1.3f, 1, 1).At(side * 2, -1.1f, along);
}
