using Vellorun.Content.Cars;
using Vellorun.Content.Environments;
using Vellorun.Content.Garage.Room;
using Vellorun.Content.Level;
using Vellorun.Content.Level.Hud;
using Vellorun.Content.Roads;
using Vellorun.Content.Scenes;
using Vellorun.Content.Screens;
using Vellorun.Content.Sounds;
using Vellorun.Game.Level.Timing;
using Vellorun.Game.ScreenScenes.Alert;
using Vellorun.Game.ScreenScenes.Car;
using Vellorun.Game.ScreenScenes.Confirm;
using Vellorun.Game.ScreenScenes.Continue;
using Vellorun.Game.ScreenScenes.Controllers;
using Vellorun.Game.ScreenScenes.DailyReward;
using Vellorun.Game.ScreenScenes.Fail;
using Vellorun.Game.ScreenScenes.FillTank;
using Vellorun.Game.ScreenScenes.Frame;
using Vellorun.Game.ScreenScenes.Garage;
using Vellorun.Game.ScreenScenes.GarageScreen;
using Vellorun.Game.ScreenScenes.Hud;
using Vellorun.Game.ScreenScenes.Level;
using Vellorun.Game.ScreenScenes.LevelScreen;
using Vellorun.Game.ScreenScenes.Loading;
using Vellorun.Game.ScreenScenes.Messages;
using Vellorun.Game.ScreenScenes.Pause;
using Vellorun.Game.ScreenScenes.Photo;
using Vellorun.Game.ScreenScenes.Profile;
using Vellorun.Game.ScreenScenes.Purchase;
using Vellorun.Game.ScreenScenes.RateUs;
using Vellorun.Game.ScreenScenes.Reward;
using Vellorun.Game.ScreenScenes.Settings;
using Vellorun.Game.ScreenScenes.Success;
using Vellorun.Game.ScreenScenes.WatchAd;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Game.Vehicle.Tuning;

namespace Vellorun.Content.ScreenScenes;

/// <summary>
/// The development scenes that start one screen, a car, the garage or a level alone. Each is named after its
/// context, without "Context"; all have the game's interface, and a note in a corner names their keys.
/// </summary>
public static class TestScenes
{
    const int TrackPieces = 16;

    // "5" puts the car back at the origin: the track starts this far behind it and this far below, where the car rests.
    const float TrackLeadIn = 24, TrackDepth = 0.4f;

    static readonly (string Name, Func<SceneObject> Build)[] all =
    [
        Scene<AlertScreenTestBootstrap>(OverTheSky),
        Scene<ConfirmScreenTestBootstrap>(OverTheSky),
        Scene<ContinueScreenTestBootstrap>(OverTheSky),
        Scene<ControllersScreenTestBootstrap>(OverTheSky),
        Scene<DailyRewardScreenTestBootstrap>(OverTheSky),
        Scene<FailScreenTestBootstrap>(OverTheSky),
        Scene<FillTankScreenTestBootstrap>(OverTheSky),
        Scene<GarageScreenTestBootstrap>(OverTheSky),
        Scene<HUDScreenTestBootstrap>(bootstrap => OverTheSky(bootstrap).With(new VehicleSettingsOffer())),
        Scene<LevelScreenTestBootstrap>(bootstrap => WithoutACar(OverTheRoom(bootstrap))),
        Scene<LoadingScreenTestBootstrap>(OverTheSky),
        Scene<MessagesScreenTestBootstrap>(OverTheSky),
        Scene<PauseScreenTestBootstrap>(OverTheSky),
        Scene<PhotoScreenTestBootstrap>(OverTheRoom),
        Scene<ProfileScreenTestBootstrap>(OverTheSky),
        Scene<PurchaseScreenTestBootstrap>(OverTheSky),
        Scene<RateUsScreenTestBootstrap>(OverTheSky),
        Scene<RewardScreenTestBootstrap>(OverTheSky),
        Scene<SettingsScreenTestBootstrap>(OverTheSky),
        Scene<SuccessScreenTestBootstrap>(OverTheSky),
        Scene<WatchAdScreenTestBootstrap>(OverTheSky),
        Scene<CarTestBootstrap>(OnATrack),
        Scene<GarageTestBootstrap>(bootstrap => Frame(bootstrap, GarageScene.Contents())),
        Scene<LevelTestBootstrap>(OnTheRoad),
    ];

    /// <summary>The names of all of them, in the order in which they are listed.</summary>
    public static IEnumerable<string> Names => all.Select(scene => scene.Name);

    internal static void Register(AssetCatalogue catalogue)
    {
        // The level scenes open these before they start. Here pick-ups and shaders are always at hand, so both are empty.
        catalogue.Bundle(AssetBundleNames.Items);
        catalogue.Bundle(AssetBundleNames.Shaders);
        foreach (var (name, build) in all)
            catalogue.Loose.AddScene(name, () => [build()]);
    }

    static (string, Func<SceneObject>) Scene<TBootstrap>(Func<ContextRoot, SceneObject> build) where TBootstrap : ContextRoot, new()
    {
        var name = typeof(TBootstrap).Name[..^"Bootstrap".Length];
        return (name, () => build(new TBootstrap()).Named(name));
    }

    // A screen alone, in front of the sky that the game's menus have behind them.
    static SceneObject OverTheSky(ContextRoot bootstrap) => Frame(bootstrap, new SceneObject("Sky", new Canvas { Order = -1 }).Holding(SkyBackdrop.Build()));

    // The scene that the screen loads (the garage, the route map) is behind it, with its own camera.
    static SceneObject OverTheRoom(ContextRoot bootstrap) => Frame(bootstrap);

    // A scene without a car has no vehicle model, and so no countdown to start a car with.
    static SceneObject WithoutACar(SceneObject scene)
    {
        scene.FindBelow<StartCountDownView>()!.Owner.DestroyNow();
        return scene;
    }

    // The HUD of a test scene offers the developers' panel of the car's settings.
    static SceneObject OnTheRoad(ContextRoot bootstrap) => Frame(bootstrap, MainCamera.Build(), Weather.FogWisps()).With(new VehicleSettingsOffer());

    static SceneObject OnATrack(ContextRoot bootstrap)
    {
        var track = new SceneObject("Track");
        var pieces = new RoadLayer(track).Lay(Enumerable.Repeat("1_1", TrackPieces).Prepend("1_C_1"));
        track.Holding(TuningPanels.TestLane(pieces[^1].FindChild("Tip")!.Transform.Position.Z));
        track.Transform.Position = new(0, -TrackDepth, -TrackLeadIn);
        var car = CarRig.Build(1).At(0, 0, 4).Holding(new SceneObject(PhysicsSelector.MassMarkerName).At(0, 0.3f, 0));
        return new SceneObject("CarTest", bootstrap).Holding(
            new SceneObject("Daylight", new Atmosphere(Lands.Clouds.Climate)),
            track,
            car,
            // The camera follows the car that stands here from the first frame, as it follows a level's car.
            MainCamera.Build().As(camera => camera.Get<VehicleCameraController>().target = car.Transform),
            SoundDesk.Build(),
            new SceneObject("KeyboardListener", new KeyboardListenerView()),
            new SceneObject("Interface", new Canvas()).Holding(
                ControlLayouts.Build(ControlType.E).As(controls => controls.Active = true),
                Assets.Get<Template>(TuningPanels.Physics).Build(),
                Assets.Get<Template>(TuningPanels.CameraAndRoad).Build().As(panel => panel.Get<MaterialChanger>().ShowHide()),
                Keys()));
    }

    static SceneObject Frame(ContextRoot bootstrap, params IEnumerable<SceneObject> behind) => new SceneObject("ScreenTest", bootstrap).Holding(
    [
        .. behind,
        SoundDesk.Build(),
        MainScene.Interface(null).Holding(Keys()),
        MainScene.ErrorDisplay(),
    ]);

    static SceneObject Keys()
    {
        var view = new SceneKeysView();
        // Along the top edge, where the game's screens keep nothing that it would hide.
        return Ui.Pill(Ui.Glyph(Icon.Keyboard, 18).Coloured(Colours.Coin), Ui.Text().FontSize(14).Into<Label>(label => view.Hint = label))
            .Tall(24).Padded(new Edges(Left: 10, Right: 12)).With(view).Named("SceneKeys").Pinned(Anchor.Top, 0);
    }
}
