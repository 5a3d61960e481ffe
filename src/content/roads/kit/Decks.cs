using Vellorun.Content.Scenery;

namespace Vellorun.Content.Roads.Kit;

/// <summary>The kinds of roadway, each made straight through a row of distances.</summary>
public static class Decks
{
    /// <summary>From the middle of a usual road to the outside of its kerb.</summary>
    public const float Edge = 2.9f;

    const float StripeLength = 2;

    enum Strip { Chamfer, Side, KerbTop, KerbSlope, Lane, Dash, Underside }

    static readonly Contour Roadway = Contour.Symmetric((2.2f, -0.85f), (Edge, -0.45f), (Edge, 0.08f), (2.6f, 0.08f), (2.48f, 0), (0.09f, 0));

    // One for each edge of the roadway's outline.
    static readonly Strip[] Strips =
    [
        Strip.Chamfer, Strip.Side, Strip.KerbTop, Strip.KerbSlope, Strip.Lane, Strip.Dash,
        Strip.Lane, Strip.KerbSlope, Strip.KerbTop, Strip.Side, Strip.Chamfer, Strip.Underside,
    ];

    public static Solid Asphalt(float[] stations) => Paved(stations, Toy.Red, Toy.White);

    /// <summary>Yellow and black kerbs say that something is about to happen.</summary>
    public static Solid Dangerous(float[] stations) => Paved(stations, Toy.Yellow, Toy.Ink);

    public static Solid Bridge(float[] stations) => Paved(stations, Toy.Steel, Toy.White);

    /// <summary>Planks across the road, each with the grain of <see cref="RoadAtlas.Planks"/>, on two beams.</summary>
    public static Solid Planks(float[] stations)
    {
        const float Gap = 0.07f;
        var joints = RoadPiece.Divide(stations[0], stations[^1], 0.8f);
        var planks = Solid.Many(joints.Length - 1, i =>
        {
            var (width, from) = (joints[i + 1] - joints[i] - Gap, joints[i] + Gap / 2);
            return Solid.Box(2 * Edge + Scatter.Between(-0.15f, 0.3f, 1, i), 0.2f, width)
                .Without(face => face.Normal.Y < -0.9f)
                .Painted(Toy.Plank.Blend(Toy.Timber, Scatter.Between(0, 0.5f, 2, i))).Grounded(0.5f)
                .At(Scatter.Between(-0.1f, 0.1f, 3, i), -0.1f, (joints[i] + joints[i + 1]) / 2)
                .Mapped(point => new((point.X + Edge) / (2 * Edge), (point.Z - from) / width));
        });

        // The beams take the plain middle of the picture.
        return planks + Swept(Contour.Symmetric((2.1f, -0.65f), (2.5f, -0.2f)), stations).Painted(Toy.Timber.Darker(0.3f)).Mapped(_ => new(0.5f, 0.5f));
    }

    /// <summary>What wheels stand on. Its top is in strips so that a twisting road stays smooth.</summary>
    public static Solid Slab(float[] stations) => Swept(Contour.Symmetric((Edge, -0.6f), (Edge, 0), (0.95f, 0)), stations);

    /// <summary>
    /// What bodies meet: the slab with its top edges rounded, so that a car whose wheels have gone over the side cannot
    /// balance its underside on a square corner. Wheels still feel the square slab out to the edge.
    /// </summary>
    public static Solid RoundedSlab(float[] stations) => Swept(Contour.Symmetric(
        [(Edge, -0.6f), (Edge, -Rounding), .. Enumerable.Range(1, 3).Select(step => Rounded(step * MathF.PI / 8)), (Edge - Rounding, 0), (0.95f, 0)]), stations);

    const float Rounding = 0.4f;

    static (float, float) Rounded(float angle) => (Edge - Rounding + Rounding * MathF.Cos(angle), Rounding * (MathF.Sin(angle) - 1));

    public static Solid Swept(Contour section, float[] stations, Func<int, int, Colour>? paint = null) =>
        Solid.Sweep(section, stations.Select(distance => Matrix4x4.CreateTranslation(0, 0, distance)), paint);

    static Solid Paved(float[] stations, Colour kerb, Colour otherKerb)
    {
        // An even number of stripes keeps them alternating from one piece to the next.
        var length = stations[^1] - stations[0];
        var stripes = 2 * MathF.Max(1, MathF.Round(length / StripeLength / 2));
        return Swept(Roadway, stations, Paint).Tinted(corner => IsAtKerb(corner) ? corner.Colour.Darker(0.2f) : corner.Colour);

        Colour Paint(int stretch, int edge)
        {
            var stripe = (int)(((stations[stretch] + stations[stretch + 1]) / 2 - stations[0]) / length * stripes);
            var asphalt = Toy.Asphalt.Lighter(stripe % 2 * 0.02f);
            return Strips[edge] switch
            {
                Strip.KerbTop or Strip.KerbSlope => Toy.Alternate(stripe, kerb, otherKerb),
                Strip.Lane => asphalt,
                Strip.Dash => Toy.Alternate(stripe, Toy.White, asphalt),
                Strip.Side => Toy.Orange,
                _ => Toy.Orange.Darker(0.25f),
            };
        }

        static bool IsAtKerb(FaceCorner corner) => corner.Position.Y == 0 && MathF.Abs(corner.Position.X) > 2;
    }
}
