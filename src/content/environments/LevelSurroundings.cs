using Vellorun.Content.Roads.Kit;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.App.Performance;
using Vellorun.Game.Level.Surroundings;

namespace Vellorun.Content.Environments;

/// <summary>The templates that set a built level in each of the <see cref="Lands"/>.</summary>
static class LevelSurroundings
{
    const int SkyClouds = 70;

    public static void Register(AssetGroup assets)
    {
        foreach (var land in Lands.All)
            assets.AddTemplate(SurroundingsView.TemplateFolder + land.Name, () => Build(land));
    }

    // The sun stays outside the environment's own context, because it is the level's that tells it of the quality.
    static SceneObject Build(Land land)
    {
        var landscape = new Landscape(land);
        var cloud = new Template("SkyCloud", () => new SceneObject("SkyCloud", new ShyCloud(land.Clouds.Puff)));
        return new SceneObject(land.Name).Holding(
            landscape.Sun().With(new LightQualityController { materials = { Material.Lit, RoadAtlas.Material } }),
            new SceneObject("Environment", new EnvironmentBootstrap()).Holding(
                landscape.Build(),
                new SceneObject("SkyClouds", new SkyCloudsGeneratorView { cloudPrefabs = [cloud], cloudCount = SkyClouds })));
    }
}
