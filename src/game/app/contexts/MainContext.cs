/*
 * Sets up what the game keeps from start to quit: the event bridge, the models and services, the
 * mediators of the screens and the commands that load scenes, save and show ads. The base class
 * supplies the bindings it has in common with the screen test scenes, and this one adds the local
 * back end. Start-up runs as a chain of events: the start event loads data and authenticates,
 * LoggedIn runs LoggedInCommand, and DataReady runs InitMainCommand. After that the garage and
 * level contexts reach the commands here through bridged events.
 */
using Vellorun.Game.App.Audio;
using Vellorun.Game.App.Loading;
using Vellorun.Game.App.Performance;
using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Session;
using Vellorun.Game.Garage.Cars;
using Vellorun.Game.Garage.Hub;
using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Vinyls;
using Vellorun.Game.Level.Flow;
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Level.Pause;
using Vellorun.Game.Level.Pickups;
using Vellorun.Game.Level.Timing;
using Vellorun.Game.Menus.Continue;
using Vellorun.Game.Menus.DailyReward;
using Vellorun.Game.Menus.Fail;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.Menus.Loading;
using Vellorun.Game.Menus.Messages;
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.Menus.Photo;
using Vellorun.Game.Menus.Profile;
using Vellorun.Game.Menus.RateUs;
using Vellorun.Game.Menus.Repair;
using Vellorun.Game.Menus.RouteMap;
using Vellorun.Game.Menus.Settings;
using Vellorun.Game.Menus.Settings.SelectControl;
using Vellorun.Game.Menus.Success;
using Vellorun.Game.Editor;
using Vellorun.Game.Model.Saving;
using Vellorun.Game.Services.DorvekAds;
using Vellorun.Game.Services.PacedAds;

namespace Vellorun.Game.App.Contexts;

/// <summary>
/// As with the level's bootstrap, TestDrive.IsOn is read once, at construction, so it must be set
/// before this object is made.
/// </summary>
public sealed class MainBootstrap() : ContextRoot(TestDrive.IsOn ? new TestDriveMainContext() : new MainContext())
{
    // The boot scene is still there, and would take whatever the start creates away with it.
    protected override void OnCreate() => Stage.ActiveScene = Owner.Scene!;
}

/// <summary>Lives for the whole run. It owns the models and services, and mediates every screen, panel and popup.</summary>
public class MainContext : ModelOwnerContext
{
    protected override void mapBindings()
    {
        // Fourteen enumerations are bridged, value by value. A new value in one of them crosses
        // contexts with no change here, but a new enumeration has to be added to BindGameEvents.
        // BackEndEvent and ContextEvent are not on that list.
        new CrossContextBinder(Bridge).BindGameEvents();
        BindModels();
        BindViews();
        BindCommands();
        // Thirty frames a second leave about 33 ms for each frame (1000 / 30). Being set after the
        // bindings, this replaces any rate chosen before them.
        Clock.FrameRate = 30;
    }

    void BindModels()
    {
        // Called with its default argument, this includes the vehicle model, which makes eight
        // models in all.
        ShareModels();
        ShareServices();
        // ShareServices leaves the back end out because it differs between the contexts that own
        // models. Code that asks for IBackEndService does not see which class stands behind it, so
        // another one can be chosen on this line.
        Share<IBackEndService, LocalSaveService>();
    }

    void BindViews()
    {
        // The mediator calls Fetch on FetchRemoteConfig, and Fetch has an empty body, so raising
        // that event changes no tuning value.
        Mediate<RemoteConfig, RemoteConfigMediator>();
        Mediate<ScreenManager, ScreenManagerMediator>();
        Mediate<AudioManager, AudioManagerMediator>();
        Mediate<LoadingScreenView, LoadingScreenMediator>();
        Mediate<SettingsScreenView, SettingsScreenMediator>();
        Mediate<SettingsPopupView, SettingsPopupMediator>();
        Mediate<ControlsPopupView, ControlsPopupMediator>();
        Mediate<TimeIsUpPopupView, TimeIsUpPopupMediator>();
        Mediate<VehicleDamagedPopupView, VehicleDamagedPopupMediator>();
        Mediate<VehicleDamagedInGamePopupView, VehicleDamagedInGamePopupMediator>();
        Mediate<RateUsFirstStepView, RateUsFirstStepMediator>();
        Mediate<VolumeControlView, VolumeControlMediator>();
        Mediate<MusicControlView, MusicControlMediator>();
        Mediate<ReverseCameraSelectorView, ReverseCameraSelectorMediator>();
        Mediate<LanguageSelectorView, LanguageSelectorMediator>();
        Mediate<QualitySelectorView, QualitySelectorMediator>();
        Mediate<SelectControlScreenView, SelectControlScreenMediator>();
        Mediate<AutoQualityIdentifierView, AutoQualityIdentifierMediator>();
        Mediate<VehiclePropertiesUIView, VehiclePropertiesUIMediator>();
        Mediate<StartCountDownView, StartCountDownMediator>();
        Mediate<CoinParticlesControllerView, CoinParticlesControllerMediator>();
        Mediate<NosParticlesView, NosParticlesMediator>();
        Mediate<TimerPickUpTextView, TimerPickUpTextMediator>();
        Mediate<AlertPanelView, AlertPanelMediator>();
        Mediate<RewardPanelView, RewardPanelMeditor>();
        // ConfirmPanelMediator serves this panel and the two after it, so whatever it relies on
        // must hold for the ad, the plain and the purchase panel alike.
        Mediate<WatchAdPanelView, ConfirmPanelMediator>();
        Mediate<ConfirmPanelView, ConfirmPanelMediator>();
        Mediate<PurchasePanelView, ConfirmPanelMediator>();
        Mediate<VehicleColorController, VehicleColorControllerMediator>();
        // The car's vinyls go wherever its colours do.
        Mediate<VehicleDecalController, VehicleDecalMediator>();
        Mediate<NavigatorButtonGroupView, NavigationButtonGroupMediator>();
        Mediate<MapNavigationButtonView, MapNavigationButtonMediator>();
        Mediate<RateUsPanelView, RateUsPanelMediator>();
        Mediate<ContinuePanelView, ContinuePanelMediator>();
        Mediate<GarageScreenView, GarageScreenMediator>();
        Mediate<CarShopView, CarShopMediator>();
        Mediate<PaintShopView, PaintShopMediator>();
        Mediate<VinylShopView, VinylShopMediator>();
        Mediate<LevelButtonView, LevelButtonMediator>();
        Mediate<LevelScreenView, LevelScreenMediator>();
        Mediate<PauseScreenView, PauseScreenMediator>();
        Mediate<SuccessScreenView, SuccessScreenMediator>();
        Mediate<FailScreenView, FailScreenMediator>();
        Mediate<HudScreenView, HudScreenMediator>();
        // The controls are mediated here, beside the HUD, and not in LevelContext. The binding
        // itself lives in the base class, so a screen test scene can have the same pedals and
        // wheel.
        MediateControls();
        Mediate<DailyRewardScreenView, DailyRewardScreenMediator>();
        Mediate<DailyRewardButtonView, DailyRewardButtonMediator>();
        Mediate<PhotoScreenView, PhotoScreenMediator>();
        Mediate<PopupManagerView, PopupManagerMediator>();
        // So that the hub's profile and messages screens can be closed again.
        Mediate<MessagesScreenView, MessagesScreenMediator>();
        Mediate<ProfileScreenView, ProfileScreenMediator>();
        Mediate<ProfileTabView, ProfileTabMediator>();
    }

    void BindCommands()
    {
        // Once keeps this pair from running a second time if the start event is raised again. A
        // restart has its own event and command below.
        On(ContextEvent.Start).Run<LoadDataCommand>().Run<AuthCommand>().Once();
        // The rest of start-up waits for events of the back end. Neither this binding nor the next
        // is marked Once, so each further LoggedIn or DataReady runs its command again.
        On(BackEndEvent.LoggedIn).Run<LoggedInCommand>();
        On(BackEndEvent.DataReady).Run<InitMainCommand>();
        On(GameEvent.LoadCar).Run<LoadCarCommand>();
        On(GameEvent.LoadAllCars).Run<LoadAllCarsCommand>();
        On(GameEvent.LoadLevel).Run<LoadLevelCommand>();
        On(GameEvent.LoadLevelEditor).Run<LoadLevelEditorCommand>();
        On(GameEvent.LoadGarage).Run<LoadGarageCommand>();
        On(GameEvent.SaveGame).Run<SaveCommand>();
        On(GameEvent.StartLevel).Run<StartLevelCommand>();
        On(AdEvent.AdClosed).Run<AdClosedCommand>();
        On(GameEvent.Quit).Run<QuitCommand>();
        On(GameEvent.Restart).Run<RestartCommand>();
        // LevelContext binds this event to the same command. The binding here answers it while no
        // level is loaded.
        On(GameEvent.SetReverseCamera).Run<SetReverseCameraCommand>();
        // AdEvent is bridged, so the garage or a level can ask for a rewarded ad and have it
        // handled here.
        On(AdEvent.ShowRewardedAd).Run<ShowRewardedAdCommand>();
    }
}
