namespace Vellorun.Desktop.Rendering;

/// <summary>The directions at which the sky's colour is worked out: rings round +Z, close together where the sun will be.</summary>
static class SkyBall
{
    const int Sides = 32;

    // Degrees from the sun. Its disc ends between the first two.
    static readonly float[] rings = [0, 2.1f, 2.35f, 3.2f, 4.6f, 7, 10.5f, .. Enumerable.Range(0, 23).Select(i => 15 + 7.5f * i)];

    public static Mesh Mesh { get; } = Solid.Sheet(Sides, rings.Length - 1, (around, down) =>
        (Rotations.Around(Vector3.UnitZ, around * 360) * Rotations.Around(Vector3.UnitX, rings[(int)MathF.Round(down * (rings.Length - 1))]))
        .Turn(Vector3.UnitZ)).Smooth(90).ToMesh();
}
