using Vellorun.Game.App.Loading;
using Vellorun.Game.App.Screens;
using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Vinyls;
using Vellorun.Game.Level.Flow;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Level.Pause;
using Vellorun.Game.Level.Pickups;
using Vellorun.Game.Level.Timing;
using Vellorun.Game.Level.Tutorial;
using Vellorun.Game.Menus.Continue;
using Vellorun.Game.Menus.Fail;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.Menus.RateUs;
using Vellorun.Game.Menus.RouteMap;
using Vellorun.Game.Menus.Settings;
using Vellorun.Game.Menus.Settings.SelectControl;
using Vellorun.Game.Menus.Success;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Level;

public sealed class LevelTestBootstrap() : ContextRoot(new LevelTestContext());

/// <summary>
/// Level 1 played with the game's own commands and screens, by a player with 2000 coins. The level is the game's level
/// scene, loaded as in play, so its own context handles the run. Nothing is saved.
/// </summary>
public sealed class LevelTestContext : ScreenTestContext
{
    protected override void MediateScreenManager() => Mediate<ScreenManager, ScreenManagerMediator>();

    protected override void BindStart() =>
        On(ContextEvent.Start).Run<AddKeyboardListener>().Run<InitTestLevelCommand>().Run<LoadItemsCommand>().Run<StartTestLevelCommand>().Once();

    protected override void BindScene()
    {
        Mediate<PauseScreenView, PauseScreenMediator>();
        Mediate<SettingsScreenView, SettingsScreenMediator>();
        Mediate<SelectControlScreenView, SelectControlScreenMediator>();
        Mediate<VolumeControlView, VolumeControlMediator>();
        Mediate<MusicControlView, MusicControlMediator>();
        Mediate<LanguageSelectorView, LanguageSelectorMediator>();
        Mediate<QualitySelectorView, QualitySelectorMediator>();
        Mediate<ReverseCameraSelectorView, ReverseCameraSelectorMediator>();
        Mediate<HudScreenView, HudScreenMediator>();
        Mediate<StartCountDownView, StartCountDownMediator>();
        Mediate<CoinParticlesControllerView, CoinParticlesControllerMediator>();
        Mediate<NosParticlesView, NosParticlesMediator>();
        Mediate<TimerPickUpTextView, TimerPickUpTextMediator>();
        Mediate<VehicleColorController, VehicleColorControllerMediator>();
        Mediate<VehicleDecalController, VehicleDecalMediator>();
        MediateControls();
        MediateTheEndOfARun();
        MediateGarageHub();

        // The level scene's own context runs the rest of a run: pause, resume, retry, success and failure.
        On(GameEvent.LoadGarage).Run<LoadGarageCommand>();
        On(GameEvent.StartLevel).Run<StartLevelCommand>();
        On(GameEvent.LoadLevel).Run<LoadLevelCommand>();

        // The makers record the level's tutorial here: the drive starts again and records, and the recording is written for them.
        Key("2", "Record the tutorial").Run<RecordTutorialCommand>();
        Key("3", "Write it").Run<WriteTutorialCommand>();
    }

    /// <summary>The route map's camera, markers and line, for a test that goes from the level on to the map.</summary>
    internal void MediateRouteMap()
    {
        Mediate<RouteCamera, RouteCameraMediator>();
        Mediate<LevelButtonView, LevelButtonMediator>();
        Mediate<RouteLineView, RouteLineMediator>();
    }

    // As in the game, a run ends in the reward, the offer to go on or the fail screen, and may lead to the garage.
    void MediateTheEndOfARun()
    {
        Mediate<SuccessScreenView, SuccessScreenMediator>();
        Mediate<FailScreenView, FailScreenMediator>();
        Mediate<ContinuePanelView, ContinuePanelMediator>();
        Mediate<TimeIsUpPopupView, TimeIsUpPopupMediator>();
        Mediate<RateUsFirstStepView, RateUsFirstStepMediator>();
        Mediate<RateUsPanelView, RateUsPanelMediator>();
        Mediate<RewardPanelView, RewardPanelMeditor>();
        Mediate<ConfirmPanelView, ConfirmPanelMediator>();
    }
}

/// <summary>Car 1, level 1 and 2000 coins, the controls already chosen, and no ghosts read or written.</summary>
public sealed class InitTestLevelCommand(IVehicleModel vehicleModel, IPlayerModel playerModel, ILevelModel levelModel) : Command
{
    public override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        GhostCarView.AreKept = false;
        playerModel.LastLevelIndex = 1;
        vehicleModel.LoadData("CarData");
        playerModel.AddVehicle(new VehicleStateVo(TestCar.Id));
        playerModel.Settings.ControlTypeSelected = true;
        levelModel.LoadData();
        levelModel.CurrentLevelIndex = 1;
        playerModel.CashIn(2000);
        Dispatch(GameEvent.LoadAllCars);

        // The scene's level is the game's own level scene, loaded as in play, so that a replay or the next level takes
        // its place instead of standing beside it.
        Dispatch(GameEvent.LoadLevel);
    }
}

/// <summary>Reads the level list and lets the scene mediate the route map. Nothing binds it yet.</summary>
public sealed class PrepareRouteForTestCommand(ILevelModel levelModel) : Command
{
    public override void Execute()
    {
        levelModel.LoadData();

        // A context makes its own mediation bindings, so the running one is the binder.
        var mediationBinder = (LevelTestContext)Context;
        mediationBinder.MediateRouteMap();
    }
}

/// <summary>Starts the level again from its line, recording the player's buttons instead of playing the tutorial.</summary>
public sealed class RecordTutorialCommand : Command
{
    public override void Execute()
    {
        TutorialGuideMediator.Records = true;
        Dispatch(GameEvent.LoadLevel);
    }
}

/// <summary>Writes the recording where the makers' tools keep the tutorial of the level, and says where in the log.</summary>
public sealed class WriteTutorialCommand(ILevelModel levelModel) : Command
{
    public override void Execute()
    {
        if (!TutorialGuideMediator.WriteRecording(levelModel.CurrentLevelIndex))
            Log.Warning("Nothing is being recorded: press 2 first, and then the throttle.");
    }
}

/// <summary>
/// Starts the run once the items are in. If the level's car is not on its line yet, the level starts the run itself when
/// it is, since its surroundings now count as there.
/// </summary>
public sealed class StartTestLevelCommand(ISceneModel sceneModel) : Command
{
    public override void Execute()
    {
        sceneModel.EnvironmentLoaded = true;
        Dispatch(GameEvent.StartLevel);
    }
}
