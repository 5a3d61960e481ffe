using System.Collections.Concurrent;
using Vellorun.Content.Scenery;

namespace Vellorun.Content.Environments;

/// <summary>A mountain or a rock, with its top at height 0 and a foot that goes far down into the clouds.</summary>
public sealed class Landform(Func<Solid> model)
{
    const float Band = 4;

    readonly Sculpture sculpture = new(model);
    readonly ConcurrentDictionary<int, Mesh> footless = [];

    public Mesh Mesh => sculpture.Mesh;

    /// <summary>
    /// The mesh without the triangles that lie wholly deeper than <paramref name="depth"/> below its top. What sinks into
    /// the sea of clouds is hidden there, yet it is the widest part and would be drawn before the clouds cover it.
    /// </summary>
    public Mesh DownTo(float depth)
    {
        var bands = (int)MathF.Ceiling(Math.Max(depth, 0) / Band);
        return bands * Band >= Depth ? Mesh : footless.GetOrAdd(bands, static (bands, mesh) => Above(mesh, -bands * Band), Mesh);
    }

    static Mesh Above(Mesh mesh, float height)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        var kept = new Dictionary<int, int>();
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
        {
            var triangle = corners.Slice(i, 3);
            if (mesh.Vertices[triangle[0]].Position.Y < height && mesh.Vertices[triangle[1]].Position.Y < height
                && mesh.Vertices[triangle[2]].Position.Y < height)
                continue;
            foreach (var corner in triangle)
            {
                if (!kept.TryGetValue(corner, out var index))
                {
                    kept[corner] = index = vertices.Count;
                    vertices.Add(mesh.Vertices[corner]);
                }

                indices.Add(index);
            }
        }

        return new([.. vertices], [.. indices]);
    }

    /// <summary>How far below its top it ends.</summary>
    public float Depth => -Mesh.Bounds.Min.Y;

    // The farthest that it reaches from its axis, down to the foot of each band.
    float[] Reaches => field ??= MeasureReaches();

    /// <summary>No part of it that is less than <paramref name="depth"/> below its top is farther than this from its axis.</summary>
    public float ReachDownTo(float depth) => Reaches[Math.Clamp((int)(depth / Band), 0, Reaches.Length - 1)];

    float[] MeasureReaches()
    {
        var reaches = new float[(int)(Depth / Band) + 1];
        for (var i = 0; i < Mesh.Indices.Length; i++)
        {
            var (from, to) = (Mesh.Vertices[Mesh.Indices[i]].Position, Mesh.Vertices[Mesh.Indices[i % 3 == 2 ? i - 2 : i + 1]].Position);
            var (top, foot) = from.Y > to.Y ? (from, to) : (to, from);
            for (var band = Math.Max((int)(-top.Y / Band), 0); band < reaches.Length; band++)
            {
                var lowest = Maths.Blend(top, foot, Maths.Progress(top.Y, foot.Y, -Band * (band + 1)));
                reaches[band] = Math.Max(reaches[band], (lowest with { Y = 0 }).Length());
            }
        }

        return reaches;
    }
}

/// <summary>The shapes of the land. They are coloured from <see cref="Nature"/>, so each suits several environments.</summary>
public static class Landforms
{
    const float PeakDepth = 130;
    const float OutcropDepth = 90;

    public static Landform Alp { get; } = new(() => Mountain(72, seed: 1, snowLine: 26, treeLine: 52) + Shoulder(46, 2, 30, -24, snowLine: 8));
    public static Landform Horn { get; } = new(() => Mountain(54, seed: 4, snowLine: 36, treeLine: 64) + Shoulder(36, 5, -22, -38, snowLine: 10));

    public static Landform Massif { get; } = new(() =>
        Mountain(78, seed: 7, snowLine: 22, treeLine: 46) + Shoulder(58, 8, 34, -12, snowLine: 14) + Shoulder(50, 9, -36, -22, snowLine: 8));

    public static Landform Glacier { get; } = new(() => Mountain(70, seed: 11, snowLine: 58, treeLine: 70) + Shoulder(44, 12, 30, -20, snowLine: 30));
    public static Landform WoodedHill { get; } = new(() => Wooded(Mountain(78, seed: 14, snowLine: 0, treeLine: 0, roundness: 0.55f), 110));
    public static Landform WoodedHorn { get; } = new(() => Wooded(Mountain(60, seed: 16, snowLine: 0, treeLine: 22, roundness: 0.8f), 70));

    public static Landform WoodedTower { get; } = new(() =>
        Wooded(Mountain(36, seed: 18, snowLine: 0, treeLine: 0, roundness: 0.4f) + Mountain(30, 19, 0, 0, 0.4f).At(26, -22, 8), 70));

    public static Landform Mesa { get; } = new(() => Table(30, seed: 21).Scaled(1.25f, 1, 0.8f) + Table(9, seed: 22).At(46, -12, 6));
    public static Landform Butte { get; } = new(() => Table(15, seed: 23) + Table(5, seed: 24).At(-22, -9, 4));

    public static Landform Chimneys { get; } = new(() =>
        Table(7, seed: 25) + Table(5, seed: 26).At(15, -13, 5) + Table(9, seed: 27).At(-15, -24, -6));

    public static Landform Tor { get; } = new(() => Column(6.5f, seed: 31) + Copse(4.2f, 5, seed: 31));

    public static Landform Steps { get; } = new(() =>
        Column(4.5f, seed: 33) + Copse(2.6f, 3, seed: 33) + (Column(4.2f, seed: 34) + Copse(2.4f, 2, seed: 34)).At(6, -6, 2)
        + Column(3.4f, seed: 35).At(-3, -12, -5.5f));

    public static Landform Needle { get; } = new(() =>
        Column(2.8f, seed: 36) + Copse(0.6f, 1, seed: 36) + Column(2.2f, seed: 37).At(4, -9, 1));

    public static Landform Knoll { get; } = new(() => Column(10, seed: 38) + Copse(7.5f, 12, seed: 38));

    public static Landform Hoodoo { get; } = new(() => Crags.Layers(39, 7,
        (2.6f, 0), (4.2f, -1), (4, -3), (1.7f, -4), (2.3f, -8), (3.4f, -9), (2.6f, -13), (4.2f, -15), (3.8f, -22), (6, -25), (11, -OutcropDepth)));

    /// <param name="snowLine">How far below the top the cap ends; likewise where turf begins.</param>
    /// <param name="roundness">1 is a cone; less is a dome.</param>
    static Solid Mountain(float radius, int seed, float snowLine, float treeLine, float roundness = 1)
    {
        const int Sides = 12;
        float[] levels = [0.004f, 0.07f, 0.15f, 0.24f, 0.34f, 0.46f, 0.6f, 0.78f, 1];
        var rings = levels.Select((level, ring) => Enumerable.Range(0, Sides).Select(side =>
        {
            // Ridges run down from the top, and each ring is turned a little so that the facets interlock.
            var ridge = (side % 2 == 0 ? 1.12f : 0.86f) * Scatter.Between(0.8f, 1.2f, seed, side);
            var reach = radius * MathF.Pow(level, roundness * 0.92f) * ridge * Scatter.Between(0.88f, 1.12f, seed + ring * 31, side);
            var height = -PeakDepth * level * (ring == levels.Length - 1 ? 1 : Scatter.Between(0.86f, 1.14f, seed + ring * 17, side));
            var bearing = (side + Scatter.Between(-0.25f, 0.25f, seed + ring * 7, side)) * 360 / Sides;
            return Rotations.FromEuler(0, bearing, 0).Turn(new(0, height, reach));
        }).ToArray());

        return Solid.Loft([.. rings]).Without(IsUnderside).Faceted().Painted(face =>
        {
            var depth = -face.Centre.Y + Scatter.Offset(face.Centre, seed).X * 7;
            return depth < snowLine && snowLine > 0 ? Nature.Summit
                : depth > treeLine - 7 && face.Normal.Y > 0.36f ? Nature.Turf.Darker(0.12f)
                : face.Normal.Y > 0.42f ? Nature.Stratum : Nature.Rock;
        }).Mottled(0.04f, seed);
    }

    static Solid Shoulder(float radius, int seed, float aside, float top, float snowLine) =>
        Mountain(radius, seed, snowLine, treeLine: 36).At(aside, top, aside * 0.3f);

    /// <summary>Sheer banded walls under a flat top, on a skirt of scree.</summary>
    static Solid Table(float radius, int seed) => Crags.Layers(seed, 9,
            (radius * 0.9f, 0), (radius, -4), (radius * 0.94f, -11), (radius * 1.04f, -14), (radius, -26), (radius * 1.1f + 3, -29),
            (radius * 1.1f + 4, -40), (radius * 1.2f + 12, -50), (radius * 1.2f + 14, -60), (radius * 1.4f + 40, -PeakDepth))
        .Without(IsUnderside).Painted(face => face.Normal.Y > 0.9f ? Nature.Turf : null);

    static Solid Column(float radius, int seed) =>
        Crags.Stack(radius * 1.2f, 9, seed).At(0, -9.35f, 0).Without(IsUnderside)
        + Crags.Layers(seed, 7, (radius * 1.05f, -9), (radius * 1.1f, -15), (radius * 1.3f, -17), (radius * 1.25f, -26), (radius * 1.6f, -30),
            (radius * 2 + 4, -OutcropDepth)).Without(IsUnderside);

    static Solid Copse(float radius, int pines, int seed) => Solid.Many(pines, i =>
        Plants.Pine(Scatter.Between(4.5f, 7.5f, seed, i), seed + i).At(radius * MathF.Sqrt((i + 0.5f) / pines), 0, 0).Turned(0, i * 137.5f, 0));

    /// <summary>With far-off pines, a few triangles each, on its gentler faces.</summary>
    static Solid Wooded(Solid hill, int pines)
    {
        var slopes = hill.Faces.Where(face => face.Normal.Y > 0.34f && face.Centre.Y > -75).ToList();
        return hill + Solid.Many(pines, i =>
        {
            var face = slopes[(int)Scatter.Between(0, slopes.Count - 0.01f, pines, i)];
            var height = Scatter.Between(7, 12, pines + 1, i);
            return Solid.Cone(height * 0.3f, height, 5).Without(IsUnderside).Painted(i % 3 == 0 ? Nature.Leaves : Nature.Needles).Grounded()
                .At(Vector3.Lerp(face.Centre, face.Corners[i % 3].Position, 0.5f) + Vector3.UnitY * height * 0.35f);
        });
    }

    static bool IsUnderside(Face face) => face.Normal.Y < -0.95f;
}
