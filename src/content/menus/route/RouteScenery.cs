using Vellorun.Content.Environments;
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;
using Vellorun.Game.Level.Building;

namespace Vellorun.Content.Menus.Route;

/// <summary>
/// The pieces that the route map's layout is made of: each environment's peaks, rocks, islands and clouds, small enough for the
/// map and painted in its own colours, so that all five can be seen side by side. They stand upright on the map's board.
/// </summary>
public static class RouteScenery
{
    /// <summary>Of each kind, this many variants: the layout names them "Map" + kind + "_" + environment + "_" + variant.</summary>
    public const int Variants = 3;

    public const string Peak = "Peak", Rock = "Rock", Isle = "Isle", Grove = "Grove", Cloud = "Cloud", Bank = "Bank";

    const float PeakScale = 0.2f;
    const float RockScale = 0.42f;
    const float CloudScale = 4.5f;
    const float BankScale = 6.5f;

    public static string NameOf(string kind, Land land, int variant) => $"Map{kind}_{land.Name}_{(variant % Variants + Variants) % Variants}";

    public static void Register(AssetGroup assets)
    {
        foreach (var land in Lands.All)
        {
            for (var variant = 0; variant < Variants; variant++)
            {
                var (each, ofLand) = (variant, land);
                Add(Peak, () => Shown(ofLand.Peaks[each % ofLand.Peaks.Count].Mesh, ofLand, PeakScale, landmark: true));
                Add(Rock, () => Shown(ofLand.Outcrops[each % ofLand.Outcrops.Count].Mesh, ofLand, RockScale));
                Add(Isle, () => Shown(isles[each].Mesh, ofLand, 1));
                Add(Grove, () => Shown(groves[each].Mesh, ofLand, 1));
                Add(Cloud, () => Puff(ofLand, CloudScale * (1 + 0.25f * each)));
                Add(Bank, () => Puff(ofLand, BankScale * (1 + 0.2f * each)));

                void Add(string kind, Func<SceneObject> build) => assets.AddTemplate(PieceData.TemplateFolder + NameOf(kind, ofLand, each), build);
            }
        }
    }

    static readonly Sculpture[] isles = [.. Enumerable.Range(0, Variants).Select(seed => new Sculpture(() =>
        Crags.Islet(6.4f, seed + 40) + Plants.Flowers(3, seed).At(-2.5f, 0, 3) + Plants.Bush(0.9f, seed).At(3.6f, -0.1f, 3.4f)))];

    static readonly Sculpture[] groves = [.. Enumerable.Range(0, Variants).Select(seed => new Sculpture(() =>
        Crags.Islet(4.2f + seed, seed + 50) + Plants.Grove(1.8f + 0.5f * seed, 3 + seed, seed + 60).Scaled(0.7f)))];

    static readonly Dictionary<(Mesh, string), Mesh> painted = [];

    // The environment's own cloud, which is modelled to lie in a road piece's frame.
    static SceneObject Puff(Land land, float scale) => new SceneObject("Cloud").Holding(
        new SceneObject("Puff", new MeshVisual(land.Clouds.Puff) { CastsShadow = false }).Turned(PieceFrame.Turn).Scaled(scale));

    static SceneObject Shown(Mesh mesh, Land land, float scale, bool landmark = false) =>
        new SceneObject("Scenery", new MeshVisual(InColours(mesh, land)) { CastsShadow = false, IsLandmark = landmark }).Scaled(scale);

    /// <summary>A copy whose colours from <see cref="Nature"/> are those of the environment, which the map's one sky could not give.</summary>
    static Mesh InColours(Mesh mesh, Land land)
    {
        lock (painted)
        {
            if (painted.TryGetValue((mesh, land.Name), out var done))
                return done;
            var swatches = land.Climate.Swatches;
            var vertices = mesh.Vertices.ToArray();
            for (var i = 0; i < vertices.Length; i++)
            {
                var colour = Colour.Unpack(vertices[i].Colour);
                var index = (int)MathF.Round(colour.A * 255) - 1;
                if (index >= 0 && index < swatches.Count && colour.A < 0.1f)
                {
                    var shade = new Colour(colour.R / Swatch.Neutral, colour.G / Swatch.Neutral, colour.B / Swatch.Neutral);
                    vertices[i] = vertices[i] with { Colour = (swatches[index] * shade with { A = 1 }).Packed };
                }
            }

            return painted[(mesh, land.Name)] = new Mesh(vertices, mesh.Indices.ToArray());
        }
    }
}
