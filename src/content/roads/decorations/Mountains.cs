/*
 * Builds two mountains as ornaments, each with a rocky body, two clouds and a flock of birds.
 * Mountain scales the layout from a radius and a height, and joins the solids that Peak and Shelf
 * return. The body is one Sculpture per mountain, shared by the objects its builder makes, while
 * the clouds and birds are new scene objects on each build.
 */
using Vellorun.Content.Environments;
using Vellorun.Content.Scenery;
using Vellorun.Game.Level.Props;

namespace Vellorun.Content.Roads.Decorations;

/// <summary>Peaks to stand well to the side of a road. They are upright, with their origin at the road's height.</summary>
public static class Mountains
{
    const float Depth = 90;

    static readonly Sculpture cloud = new(() => Solid.Many(4, i =>
        Solid.Blob(i is 1 or 2 ? 4.6f : 3, seed: i).Scaled(1.3f, 0.7f, 1).At(4.6f * (i - 1.5f), 0, i % 2)).Painted(Nature.Cloud));

    static readonly Lazy<Picture> bird = new(() => Painter.Paint(32, 32, paint =>
        paint.Stroke(Figure.Path("M4 14 Q11 9 16 18 Q21 9 28 14"), Toy.Ink.WithAlpha(0.7f), 2.2f)));

    public static Ornament Small { get; } = Mountain(RoadKit.SmallMountain, radius: 20, height: 26, seed: 71);
    public static Ornament Medium { get; } = Mountain(RoadKit.MediumMountain, radius: 30, height: 48, seed: 75);

    static Ornament Mountain(string name, float radius, float height, int seed)
    {
        // The shelves are shifted first and turned second, which swings them round the mountain's
        // axis. At radius 30 they stand 31.5 to 38.7 out, at 20, 105, 190 and 275 degrees.
        var look = new Sculpture(() => Peak(radius, height, seed)
            + Peak(radius * 0.6f, height * 0.55f, seed + 1).At(radius * 0.6f, -2, -radius * 0.4f)
            + Peak(radius * 0.55f, height * 0.4f, seed + 2).At(-radius * 0.7f, -3, radius * 0.1f)
            + Solid.Many(4, i => Shelf(seed + i).At(0, -4 - 3 * i, radius * (1.05f + 0.08f * i)).Turned(0, 20 + 85 * i, 0)));
        return new(name, () =>
        {
            // The toggler and the mountain must get these same two objects, or the toggler would
            // act on clouds that are not in the scene.
            SceneObject[] clouds = [cloud.Shown("Cloud").At(radius * 0.3f, height * 0.5f, -radius * 0.6f), cloud.Shown("Cloud").At(-radius * 0.6f, height * 0.25f, radius * 0.5f)];
            var skein = new SceneObject("Birds", new SpriteVisual(bird.Value, new(3, 3)), new RepeatSpriteBoundary()).At(radius * 0.3f, height * 0.95f, 0);
            return look.Shown(name).With(new DagBulutuToggler { DagBulutlari = clouds }).Tagged(Tags.Mountain).Holding([.. clouds, skein]);
        });
    }

    /// <summary>
    /// The rings run from the tip down to -Depth. Painting comes after the warp, so the summit
    /// colour follows the shifted faces: at height 48 it starts at 28.8.
    /// </summary>
    static Solid Peak(float radius, float height, int seed) =>
        Crags.Layers(seed, 8, (radius * 0.04f, height), (radius * 0.2f, height * 0.82f), (radius * 0.36f, height * 0.6f), (radius * 0.55f, height * 0.42f),
                (radius * 0.7f, height * 0.18f), (radius, -2), (radius * 1.25f, -22), (radius * 1.9f, -Depth))
            .Warped(point => point with { Y = point.Y + Scatter.Offset(point, seed).Y * height * 0.06f })
            .Painted(face => face.Centre.Y > height * 0.6f ? Nature.Summit : null);

    static Solid Shelf(int seed) => Crags.Stack(7, 24, seed).At(0, -24.3f, 0) + Crags.Pillar(6.4f, seed, Depth - 24).At(0, -24, 0)
        + Solid.Many(3, i => Plants.Pine(7 + i, seed + i).At(2.6f, 0, 0).Turned(0, 120 * i, 0));
}
