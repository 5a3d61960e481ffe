using Vellorun.Game.Menus.Panels;
using Vellorun.Game.Menus.RateUs;
using Vellorun.Game.Menus.Success;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Success;

public sealed class SuccessScreenTestBootstrap() : ContextRoot(new SuccessScreenTestContext());

/// <summary>The success screen with six finished runs: one to three stars, the rate-us advice, no bonus, the last level.</summary>
public sealed class SuccessScreenTestContext : ScreenTestContext<InitSuccessScreenTestCommand>
{
    protected override void BindScene()
    {
        Mediate<SuccessScreenView, SuccessScreenMediator>();
        Mediate<RateUsPanelView, RateUsPanelMediator>();

        // The last level ends in the game-over alert, which reads as it does in the game.
        Mediate<AlertPanelView, AlertPanelMediator>();
        Key("2", "Two stars").Run<TwoStarCommand>();
        Key("3", "Three stars").Run<ThreeStarCommand>();
        Key("4", "Rate us").Run<RateUsAdviceCommand>();
        Key("5", "No bonus").Run<NoBonusCommand>();
        Key("6", "Last level").Run<GameOverCommand>();
    }
}

/// <summary>A finished run of 12 coins in 23.457 seconds. A level of 0 stands for the last in the list.</summary>
public abstract class FinishedRunCommand(IGameModel gameModel, ILevelModel levelModel, int level, int stars, int bonus = 120, int total = 662)
    : ScenarioCommand(GameElement.SuccessScreen)
{
    protected override void Prepare()
    {
        levelModel.LoadData();
        levelModel.CurrentLevelIndex = level > 0 ? level : levelModel.LevelList.Count;
        gameModel.LastResult = new LevelResultVo(levelModel.CurrentLevelIndex)
        {
            BonusCoin = bonus,
            CollectedCoin = 12,
            ElapsedTime = 23.457f,
            RewardedCoin = 542,
            StarCount = stars,
            TotalCoin = total,
        };
    }
}

public sealed class InitSuccessScreenTestCommand(IGameModel gameModel, ILevelModel levelModel) : FinishedRunCommand(gameModel, levelModel, 4, 1);

public sealed class TwoStarCommand(IGameModel gameModel, ILevelModel levelModel) : FinishedRunCommand(gameModel, levelModel, 51, 2);

public sealed class ThreeStarCommand(IGameModel gameModel, ILevelModel levelModel) : FinishedRunCommand(gameModel, levelModel, 33, 3);

public sealed class RateUsAdviceCommand(IGameModel gameModel, ILevelModel levelModel) : FinishedRunCommand(gameModel, levelModel, 15, 3);

public sealed class NoBonusCommand(IGameModel gameModel, ILevelModel levelModel) : FinishedRunCommand(gameModel, levelModel, 9, 2, bonus: 0, total: 542);

public sealed class GameOverCommand(IGameModel gameModel, ILevelModel levelModel) : FinishedRunCommand(gameModel, levelModel, 0, 1);
