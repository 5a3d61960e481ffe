using Vellorun.Game.App.Contexts;

namespace Vellorun.Content.Scenes;

/// <summary>The scene that stays for the whole run, beside whichever of the garage, the route map and a level is loaded.</summary>
static class MainScene
{
    public static void Register(AssetCatalogue catalogue) => catalogue.Loose.AddScene("Main", () => [Build()]);

    static SceneObject Build() => new SceneObject("Main", new MainBootstrap());
}
