/*
 * Gathers the figures of the current run from four models and hands them to the logger method that
 * the subclass picks. They are read when Execute runs, so the models must still hold that run.
 */
namespace Vellorun.Game.Services.Logging;

/// <summary>Reports a run that the player has left for another try or for the menu.</summary>
public abstract class LogRunCommand(ILevelModel levelModel, IVehicleModel vehicleModel, IGameModel gameModel, IPlayerModel playerModel)
    : Command
{
    protected void Report(Action<int, int, float, int, int, int, int, int, string> operation)
    {
        // With no current level, nothing is reported.
        if (levelModel.CurrentLevel is not { } level)
            return;

        var result = gameModel.LastResult;
        // The order is that of LevelRestart and LevelQuitMainMenu, and with five ints in a row a
        // swap would still compile. The star count is sent as 0.
        operation(level.Id, vehicleModel.CurrentVehicle.Id, gameModel.CurrentTime, level.CollectableCoinCount,
            result.CollectedCoin, result.CollectedTimer, result.RewardedCoin, 0, playerModel.Settings.ControllerType.ToString());
    }
}

public sealed class LogLevelRestartCommand(
    IApplicationLogger applicationLogger, ILevelModel levelModel, IVehicleModel vehicleModel, IGameModel gameModel, IPlayerModel playerModel)
    : LogRunCommand(levelModel, vehicleModel, gameModel, playerModel)
{
    public override void Execute() => Report(applicationLogger.LevelRestart);
}

public sealed class LogQuitMainMenuCommand(
    IApplicationLogger applicationLogger, ILevelModel levelModel, IVehicleModel vehicleModel, IGameModel gameModel, IPlayerModel playerModel)
    : LogRunCommand(levelModel, vehicleModel, gameModel, playerModel)
{
    public override void Execute() => Report(applicationLogger.LevelQuitMainMenu);
}
