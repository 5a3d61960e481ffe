using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Props;

namespace Vellorun.Content.Environments;

/// <summary>Fits an environment round a road: the sea of clouds below it, and rocks and peaks that keep out of its way.</summary>
public sealed class Landscape
{
    // A falling car is caught 35 m below the lowest road, by when it has just gone into the clouds.
    const float SeaDepth = 34;
    const float MistDepth = 9;

    // How far below the sea of clouds a mountain goes on, for a camera that dips into it behind a falling car.
    const float Hidden = 6;
    const float OutcropSpacing = 34;
    const float PeakSpacing = 92;
    const float PeakReach = 330;

    readonly Land land;
    readonly Vector3[] road;
    readonly Box bounds;
    readonly int seed;

    /// <summary>Round the road pieces that are running now.</summary>
    public Landscape(Land land)
    {
        this.land = land;
        road = [.. DrivingLine.Laid.SelectMany(line => line.Points.Where((_, i) => i % 2 == 0).Select(point => line.Transform.PointToWorld(point.Position)))
            .DefaultIfEmpty()];
        bounds = Box.Around(road);
        seed = road.Length;
    }

    float SeaLevel => bounds.Min.Y - SeaDepth;

    /// <summary>A sun that shines the way that the environment's daylight does.</summary>
    public SceneObject Sun() =>
        new SceneObject("Sun", new Sun { Colour = land.Climate.Sunlight }).Turned(Rotations.Facing(-land.Climate.TowardsSun));

    /// <summary>All but the sun.</summary>
    public SceneObject Build()
    {
        var sea = new CloudSea(land.Clouds);
        return new SceneObject("Landscape", new Atmosphere(land.Climate with { MistTop = SeaLevel + MistDepth, MistDepth = MistDepth }))
            .Holding(
                new SceneObject("CloudSea", sea, new SkyBox { SkyboxMaterial = sea.SkylineMaterial }).At(0, SeaLevel, 0),
                new SceneObject("Weather", new AheadOfCamera(16), land.Weather()))
            .Holding(Sites(OutcropSpacing, reach: 58).Select(Outcrop).OfType<SceneObject>())
            .Holding(Sites(PeakSpacing, PeakReach).Select(Peak).OfType<SceneObject>());
    }

    SceneObject? Outcrop(Site site) => site.Roll(0, 1, 3) < 0.42f
        ? Stand(site, land.Outcrops, top: site.Nearest.Y + site.Roll(-13, 1, 4) + site.Distance * 0.06f, scale: site.Roll(0.85f, 1.3f, 5), gap: 13)
        : null;

    // They rise with their distance from the road, which so runs along a valley with the view ahead open.
    SceneObject? Peak(Site site)
    {
        var rise = Math.Min(site.Distance, 220) * site.Roll(0.1f, 0.3f, 4);
        return site.Distance > 60 && site.Roll(0, 1, 3) < 0.7f ? Stand(site, land.Peaks, site.Nearest.Y + rise, site.Roll(0.8f, 1.25f, 5), gap: 26) : null;
    }

    /// <summary>Null if it would come nearer to any road than <paramref name="gap"/>.</summary>
    SceneObject? Stand(Site site, IReadOnlyList<Landform> kinds, float top, float scale, float gap)
    {
        var form = kinds[(int)site.Roll(0, kinds.Count - 0.01f, 6)];
        scale = Math.Max(scale, (top - SeaLevel) / form.Depth);
        foreach (var point in road)
        {
            if (Across(point, site.Place) < form.ReachDownTo((top - point.Y + gap) / scale) * scale + gap)
                return null;
        }

        var shown = form.DownTo((top - SeaLevel + Hidden) / scale);
        return new SceneObject("Landform", new MeshVisual(shown) { IsLandmark = kinds == land.Peaks, CastsShadow = false })
            .At(site.Place with { Y = top }).Turned(0, site.Roll(0, 360, 7), 0).Scaled(scale);
    }

    /// <summary>One place in each square of a grid, as far out from the road as <paramref name="reach"/>.</summary>
    IEnumerable<Site> Sites(float spacing, float reach)
    {
        var (first, last) = ((bounds.Min - new Vector3(reach)) / spacing, (bounds.Max + new Vector3(reach)) / spacing);
        for (var row = (int)first.Z; row <= last.Z; row++)
        {
            for (var column = (int)first.X; column <= last.X; column++)
            {
                var own = seed + (int)spacing + row * 1009 + column * 101;
                var place = new Vector3(column + Scatter.Between(-0.35f, 0.35f, own, 1), 0, row + Scatter.Between(-0.35f, 0.35f, own, 2)) * spacing;
                var nearest = road.MinBy(point => Across(point, place));
                if (Across(nearest, place) < reach)
                    yield return new(place, nearest, own);
            }
        }
    }

    static float Across(Vector3 from, Vector3 to) => ((from - to) with { Y = 0 }).Length();

    readonly record struct Site(Vector3 Place, Vector3 Nearest, int Seed)
    {
        public float Distance => Across(Place, Nearest);

        public float Roll(float min, float max, int which) => Scatter.Between(min, max, Seed, which);
    }
}
