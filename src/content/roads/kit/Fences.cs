using Vellorun.Content.Scenery;

namespace Vellorun.Content.Roads.Kit;

/// <summary>What keeps a car on the road, made for its right side.</summary>
public static class Fences
{
    const float Face = 2.62f;

    // Taller than the rail looks, or a big wheel would climb over it.
    const float WallHeight = 1.8f;

    static readonly Contour Rail = Contour.Of((Face + 0.14f, 0.36f), (Face, 0.48f), (Face, 0.68f), (Face + 0.14f, 0.8f));

    public static Solid GuardRail(float[] stations) =>
        Decks.Swept(Rail, stations, (_, edge) => edge == 1 ? Toy.Blue : Toy.White)
        + Solid.Many(stations.Length / 2, i =>
            Furniture.Post(0.2f, 0.92f, Toy.Steel).At(Face + 0.2f, 0, (stations[2 * i] + stations[2 * i + 1]) / 2));

    /// <summary>The smooth wall that a car really meets.</summary>
    public static Solid Wall(float[] stations) =>
        Decks.Swept(Contour.Rectangle(0.5f, WallHeight + 0.4f).At(Face + 0.25f, WallHeight / 2 - 0.2f), stations);

    /// <summary>Walls on both sides between two distances.</summary>
    public static Solid Walls(float from, float to) => Wall(RoadPiece.Divide(from, to, 2)).Mirrored();

    /// <summary>Guard rails on both sides between two distances.</summary>
    public static Solid GuardRails(float from, float to) => GuardRail(RoadPiece.Divide(from, to, 2)).Mirrored();
}
