using Vellorun.Game.App.Loading;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.LevelScreen;

public sealed class LevelScreenTestBootstrap() : ContextRoot(new LevelScreenTestContext());

/// <summary>
/// The route map and its level screen, for a player far along, with a level just unlocked or one to replay. What the map
/// would note in the player's preferences stays in the scene.
/// </summary>
public sealed class LevelScreenTestContext : ScreenTestContext
{
    protected override bool HasCars => false;

    protected override void BindStart() =>
        On(ContextEvent.Start).Run<AddKeyboardListener>().Run<LoadShadersCommand>().Run<LoadItemsCommand>().Run<InitLevelScreenTestCommand>();

    protected override void BindScene()
    {
        LevelButtonMediator.StoresHighestLevel = false;
        Mediate<LevelScreenView, LevelScreenMediator>();
        Key("1", "Start again").Run<InitLevelScreenTestCommand>();
        Key("2", "New level").Run<NewLevelScreenTestCommand>();
        Key("3", "Played level").Run<PlayedLevelTestCommand>();
    }
}

/// <summary>A fresh profile with a run for each of the first levels, then the route map, which asks for its level screen.</summary>
public abstract class RouteScenarioCommand(
    IPlayerModel playerModel, ILevelModel levelModel, ISceneModel sceneModel, int results, int current, bool? unlocked = null) : Command
{
    public sealed override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        sceneModel.Clear(SceneLayer.Middle);
        playerModel.Reset();
        playerModel.CashIn(2563);
        levelModel.LoadData();
        for (var index = 1; index <= results; index++)
            playerModel.AddResult(new LevelResultVo(index) { CollectedCoin = 24, ElapsedTime = 34585, StarCount = Dice.Roll(1, 4), RewardedCoin = 152, TotalCoin = 200 });
        if (unlocked is { } isNew)
            levelModel.UnlockLevel = isNew;
        playerModel.LastLevelIndex = results + 1;
        levelModel.CurrentLevelIndex = current;

        // The route map selects the marker after the level played last, so the player has just played the one before.
        playerModel.LastPlayedLevel = current - 1;
        sceneModel.LoadScene(SceneNames.Route, SceneLayer.Middle);
    }
}

public sealed class InitLevelScreenTestCommand(IPlayerModel playerModel, ILevelModel levelModel, ISceneModel sceneModel)
    : RouteScenarioCommand(playerModel, levelModel, sceneModel, 70, 71);

public sealed class NewLevelScreenTestCommand(IPlayerModel playerModel, ILevelModel levelModel, ISceneModel sceneModel)
    : RouteScenarioCommand(playerModel, levelModel, sceneModel, 70, 71, unlocked: true);

public sealed class PlayedLevelTestCommand(IPlayerModel playerModel, ILevelModel levelModel, ISceneModel sceneModel)
    : RouteScenarioCommand(playerModel, levelModel, sceneModel, 20, 10, unlocked: false);
