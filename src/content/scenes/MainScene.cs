/*
 * Assembles the "Main" scene: a bootstrap at the root and, below it, the camera, sound, interface,
 * error display and fog. Register hangs the opening overlay on the camera and passes it to Build,
 * which gives its Camera component to the screen manager. The test scenes put Interface and
 * ErrorDisplay round their own bootstraps, so a change to either reaches them too.
 */
using Vellorun.Content.Level;
using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Environments;
using Vellorun.Content.Screens;
using Vellorun.Content.Sounds;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.App.Performance;
using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Utilities;

namespace Vellorun.Content.Scenes;

/// <summary>The scene that stays for the whole run, beside whichever of the garage, the route map and a level is loaded.</summary>
static class MainScene
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Loose.AddScene("Main", () => [Build(MainCamera.Build().Holding(MainCamera.OpeningOverlay()))]);
    }

    // Views register, and so hear events, in this order.
    static SceneObject Build(SceneObject camera) => new SceneObject("Main", new MainBootstrap()).Holding(
        camera,
        new SceneObject("RemoteConfig", new RemoteConfig()),
        SoundDesk.Build(),
        new SceneObject("QualityIdentifier", new AutoQualityIdentifierView()),
        Interface(camera.Get<Camera>()),
        ErrorDisplay(),
        Weather.FogWisps(),
        new SceneObject("RoadAtlas", new AtlasToggler { Atlas1 = RoadAtlas.Material, TahtaYol = RoadAtlas.Planks, EskiYol = RoadAtlas.OldRoad }),
        new SceneObject("ScreenCapture", new ScreenCapture()));

    /// <summary>The places for screens, panels, popups and the loading indicator. The test scenes have the same.</summary>
    internal static SceneObject Interface(Camera? levelCamera)
    {
        // The managers below and the hierarchy at the end must share these same objects, hence the
        // locals.
        var screens = new SceneObject("ScreenContainer");
        var panels = new SceneObject("PanelContainer");
        var backdrop = new Image { Colour = Colours.Dim, IsBackdrop = true, Enabled = false };
        var popups = new SceneObject("PopupContainer", backdrop);
        var indicator = Ui.Stack(Ui.Pill(Ui.Spinner(32), Ui.Text("LoadingScreenText"))).Named("LoadingIndicator").Blocking().Inactive();
        // LevelCamera may be null: the test scenes that use this interface pass none.
        var screenManager = new ScreenManager
        {
            ScreenContainer = screens,
            PanelContainer = panels,
            _loadingIndicator = indicator,
            LevelCamera = levelCamera,
        };
        var popupManager = new PopupManagerView { popupContainer = popups, Backdrop = backdrop };
        // Later children lie over earlier ones, so popups cover panels, and both cover the loading
        // indicator and the screens.
        return new SceneObject("Interface", new Canvas(), screenManager, popupManager).Holding(screens, RunOverlays.CountDown(), indicator, panels, popups);
    }

    internal static SceneObject ErrorDisplay()
    {
        // PanelTemplates.Error writes its label and panel into this handler, so it must be the
        // instance that the scene holds.
        var handler = new GlobalErrorHandler();
        return new SceneObject("ErrorHandler", handler).Holding(PanelTemplates.Error(handler));
    }
}
