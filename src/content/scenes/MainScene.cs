using Vellorun.Content.Sounds;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.App.Performance;
using Vellorun.Game.App.Screens;

namespace Vellorun.Content.Scenes;

/// <summary>The scene that stays for the whole run, beside whichever of the garage, the route map and a level is loaded.</summary>
static class MainScene
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Loose.AddScene("Main", () => [Build()]);
        catalogue.Bundle(AssetBundleNames.Vehicles);
    }

    // Views register, and so hear events, in this order.
    static SceneObject Build() => new SceneObject("Main", new MainBootstrap()).Holding(
        new SceneObject("RemoteConfig", new RemoteConfig()),
        SoundDesk.Build(),
        new SceneObject("QualityIdentifier", new AutoQualityIdentifierView()),
        Interface());

    static SceneObject Interface()
    {
        var screens = new SceneObject("ScreenContainer");
        var panels = new SceneObject("PanelContainer");
        var popups = new SceneObject("PopupContainer");
        var screenManager = new ScreenManager { ScreenContainer = screens, PanelContainer = panels };
        return new SceneObject("Interface", screenManager, new PopupManagerView { popupContainer = popups }).Holding(screens, panels, popups);
    }
}
