/*
 * Registers the opening scene, with its boot and splash objects, and the template of the loading
 * screen. The boot object and the loading screen each stand the same logo before the same sky,
 * which hides the change from one to the other. Registration hands over functions, and the objects
 * are made when these are called.
 */
using Vellorun.Content.Garage.Room;
using Vellorun.Content.Screens;
using Vellorun.Game.App.Loading;
using Vellorun.Game.Menus.Loading;

namespace Vellorun.Content.Scenes;

/// <summary>The first thing that a player sees, and the loading screen, which takes over from it without a jump.</summary>
static class BootScene
{
    const int LoadingSteps = 10;

    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Loose.AddScene(GameContent.FirstScene, () => [Boot(), Splash()]);
        catalogue.Loose.AddTemplate<LoadingScreenView>("GUI/LoadingScreen", LoadingScreen);
    }

    static SceneObject Boot()
    {
        // The logo takes a while to come into focus, and the garage comes next.
        GarageScene.MakeAhead();
        // The blur animation must get the very image and loader that go into the scene, so both
        // are made first.
        var (logo, loader) = (LogoInSky(), new DummyLoader());
        var image = logo.Get<Image>();
        image.Material = new Material("Blur").Set(BlurImageAnimation.RadiusProperty, BlurImageAnimation.FirstRadius);
        return new SceneObject("Boot", new Canvas { Order = -2 }, loader, new BlurImageAnimation { imgBlur = image, loader = loader })
            .Holding(SkyBackdrop.Build(), logo);
    }

    static SceneObject Splash()
    {
        // Above the boot canvas, whose order is -2.
        var canvas = new Canvas { Order = -1 };
        var maker = Ui.Heading().Saying("PELMORA").FontSize(24).Coloured(Colours.Blue).Into<Label>(label => label.Edge = default);
        // Only the inner canvas object sleeps; the component that has to wake it sits on the
        // active parent.
        return new SceneObject("Splash", new SplashScreenComponent { splashScreenCanvas = canvas })
            .Holding(new SceneObject("SplashCanvas", canvas).Holding(maker.Pinned(Anchor.Bottom)).Inactive());
    }

    static SceneObject LoadingScreen(LoadingScreenView view) =>
        Ui.Screen(view,
            SkyBackdrop.Build(),
            LogoInSky(),
            Ui.Column(
                Ui.Meter(Colours.Coin, 400, 28).Into<Slider>(bar => (view.LoadingBar, bar.Max, bar.Value) = (bar, LoadingSteps, 1)),
                Ui.Text("LoadingScreenText").Coloured(Colours.Panel)).Spaced(8).At(0, -168, 0));

    /// <summary>
    /// MainCamera.OpeningOverlay repeats this size and offset, so change both together or the logo
    /// jumps.
    /// </summary>
    static SceneObject LogoInSky() => Ui.Picture(Logo.Picture, Logo.Width, Logo.Height).Named("Logo").At(0, 88, 0);
}
