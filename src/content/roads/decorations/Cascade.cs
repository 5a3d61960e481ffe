/*
 * Builds a waterfall ornament: an island with crags and trees, a pool, and a ribbon of water that
 * follows the stream profile. Build hangs the pool and the ribbon on the island's object and adds
 * spray and a rainbow as children. The sculptures and pictures are static, so every waterfall
 * shares them.
 */
using Vellorun.Content.Scenery;
using Vellorun.Game.Level.Props;

namespace Vellorun.Content.Roads.Decorations;

/// <summary>A spring on a crag. It falls into a pool, and from there over the edge into the clouds, towards -Z.</summary>
static class Cascade
{
    /// <summary>
    /// CragHeight moves the crag, its pines and the first three stream points together. The fourth
    /// point stays at 6, so the height must exceed 6.5 for the water to keep falling.
    /// </summary>
    const float CragHeight = 10, PictureLength = 7;

    static readonly Colour water = Colour.Hex(0x4FC3F7);
    /// <summary>
    /// Close to the fifth stream point, where the fall meets the pool; move the two together.
    /// </summary>
    static readonly Vector3 plunge = new(0, 0.1f, -2.4f);

    // The stream's side view: how far towards +Z, how high, and how wide.
    static readonly (float Z, float Y, float Width)[] stream =
    [
        (2.4f, CragHeight + 0.42f, 1), (-0.5f, CragHeight + 0.42f, 2), (-1.4f, CragHeight - 0.5f, 2.2f), (-2.1f, 6, 2.4f), (-2.5f, 0.1f, 2.8f),
        (-7.4f, 0.1f, 2.6f), (-8.6f, -0.9f, 2.7f), (-9.4f, -6, 3), (-9.9f, -22, 3.8f), (-10, -50, 5),
    ];

    /// <summary>
    /// Mirrored applies to the last boulder alone, not to the whole sum.
    /// </summary>
    static readonly Sculpture land = new(() => Sights.Island(8, seed: 61) + Crags.Stack(4.2f, CragHeight, seed: 61).At(0, 0, 2.4f)
        + Crags.Stack(2.2f, 4.6f, seed: 62).At(4.2f, 0, 0.4f) + Plants.Pine(3.4f, 1).At(4.2f, 4.8f, 0.4f)
        + Plants.Pine(4, 2).At(-1.7f, CragHeight + 0.2f, 3.2f) + Plants.Pine(3, 5).At(1.6f, CragHeight + 0.2f, 3.6f)
        + Plants.Grove(1.3f, 2, seed: 63).At(-5, 0, -0.6f) + Crags.Boulder(0.8f, 1).At(2.3f, 0, -5.6f).Mirrored());

    static readonly Sculpture pool = new(() => Solid.Cylinder(2.9f, 0.12f, 10).Painted(water).Scaled(1.1f, 1, 0.8f).At(0, 0, -3.2f));

    /// <summary>
    /// The picture runs along Y + Z, because Y alone stands still across the pool and would smear
    /// it. The sum drops from 12.82 to -60, about ten picture lengths.
    /// </summary>
    static readonly Sculpture fall = new(() => Solid.Sheet(2, stream.Length - 1, (u, v) =>
    {
        // Nine rows give ten values of v, one for each stream point. Rounding keeps a product such
        // as 2.9999 from being cut to 2.
        var (z, y, width) = stream[(int)MathF.Round(v * (stream.Length - 1))];
        // With two columns u is 0, 0.5 or 1. The middle one is pushed 0.3 towards -Z, so the
        // falling water bulges outwards.
        return new((0.5f - u) * width, y, z - (u == 0.5f ? 0.3f : 0));
    }).TwoSided().Mapped(point => new(point.X / 3 + 0.5f, (point.Y + point.Z) / PictureLength)));

    static readonly Lazy<Picture> ripples = new(() => Painter.Paint(64, 128, paint =>
    {
        paint.Fill(water);
        for (var i = 0; i < 22; i++)
        {
            // x stops at 60 so that a streak 4 wide stays inside 64. One at y 110 with length 30
            // ends at 140, and its copy from -18 shows the missing 12 at the top.
            var (x, y, length) = (Scatter.Between(0, 60, 1, i), Scatter.Between(0, 128, 2, i), Scatter.Between(16, 44, 3, i));
            var colour = i % 3 == 0 ? Toy.White : water.Lighter(0.45f);

            // Twice, so that a streak that leaves at the bottom comes in again at the top.
            paint.Fill(Figure.Rectangle(x, y, 4, length, 2) + Figure.Rectangle(x, y - 128, 4, length, 2), colour);
        }
    }));

    static readonly Lazy<Picture> rainbow = new(() => Painter.Paint(128, 64, paint =>
    {
        Colour[] bands = [Toy.Red, Toy.Yellow, Toy.Green, Toy.Blue];
        // Radii run 60, 56, 52, 48 from red inwards, and strokes of 4.4 overlap slightly to leave
        // no gaps. The centre lies just below the picture, so only the arch shows.
        for (var i = 0; i < bands.Length; i++)
            paint.Stroke(Figure.Circle(64, 66, 60 - 4 * i), Brush.Vertical(20, 64, bands[i].WithAlpha(0.5f), bands[i].WithAlpha(0)), 4.4f);
    }));

    /// <summary>
    /// The material and the TextureAnimator are given the same ripples picture.
    /// </summary>
    public static SceneObject Build() => land.Shown("Waterfall")
        .With(new MeshVisual(pool.Mesh), new MeshVisual(fall.Mesh, new Material(Shaders.Unlit) { Picture = ripples.Value }), new Waterfall { scrollSpeed = 0.9f },
            new TextureAnimator { textures = [ripples.Value] })
        .Holding(
            new SceneObject("Spray", new ParticleEmitter
            {
                Rate = 9, Volume = new(2.6f, 0, 0.6f), Cone = 50, Speed = 1.2f, Life = 1, Size = 1.1f, Growth = 2, FadeIn = 0.2f, DrawDistance = 80,
            }).At(plunge),
            new SceneObject("Rainbow", new SpriteVisual(rainbow.Value, new(9, 4.5f)), new Billboard()).At(0, 3.2f, -5.4f));
}
