/*
 * Settles a finished run in a fixed order. Stars and kept time come first, then the recorded
 * reward, which differs between a replay and a first clear, then the payout, the stored result and
 * the level indices. Last come the log, the resets for the next run, the success screen and the
 * save.
 */
namespace Vellorun.Game.Level.Finish;

/// <summary>Gives a finished run its stars, pays for it, records it and unlocks the next level.</summary>
public sealed class SuccessCommand(
    IGameModel gameModel, IVehicleModel vehicleModel, IPlayerModel playerModel, ILevelModel levelModel, IApplicationLogger logger)
    : Command
{
    const int LastLevel = 105;
    const int RecordedPerCoinPlaced = 25, RecordedForFinishing = 5;

    public override void Execute()
    {
        var (result, index, level) = (gameModel.LastResult, levelModel.CurrentLevelIndex, levelModel.CurrentLevel!);

        // Timer pick-ups help with the stars, but the time that is kept is the time that was driven.
        result.StarCount = RunReward.Stars(gameModel.CurrentTime, LevelItemsHelper.GetLevelItem(index).t);
        result.ElapsedTime = gameModel.CurrentTime + GameConfig.CollectTimerValue * result.CollectedTimer;
        // Index counts from 1: with 5 stored results, 5 is a replay compared with Results[4], and
        // 6 is a first clear.
        var isReplay = result.Index <= playerModel.Results.Count;
        if (isReplay)
            NoteReplay(result, playerModel.Results[result.Index - 1], level);
        else
            NoteFirstClear(result, level);

        // Reads the stored stars before AddResult hands over the new ones, because LevelBonus
        // compares old with new.
        GameConfig.StarCoinMultiplier = RunReward.LevelBonus(index, result.StarCount, playerModel.GetCollectedStarCount(index));
        playerModel.CashIn(result.GetTotalCoin());
        // Once 105 results are stored, only replays are still passed on.
        if (isReplay || playerModel.Results.Count < LastLevel)
            playerModel.AddResult(result);
        Advance(index);

        logger.LevelSuccess(level.Id, vehicleModel.CurrentVehicle.Id, result.ElapsedTime, level.CollectableCoinCount, result.CollectedCoin,
            result.CollectedTimer, result.RewardedCoin, result.StarCount, playerModel.Settings.ControllerType.ToString());
        logger.SendOfflineLogs();

        playerModel.FailCount = 0;
        gameModel.AdvicedOnce = false;
        gameModel.ForgetCheckPoint();
        Dispatch(ScreenEvent.ChangeScreen, GameElement.SuccessScreen);
        Dispatch(GameEvent.SaveGame);
    }

    static void NoteReplay(LevelResultVo result, LevelResultVo stored, LevelVo level)
    {
        // A replay earns this reward only with three stars and a strictly better time; an equal
        // time gives 0.
        var isNewBest = result.StarCount == RunReward.MostStars && result.ElapsedTime < stored.ElapsedTime;
        result.RewardedCoin = isNewBest ? level.SuccessCoinCount : 0;
        if (isNewBest)
            stored.ElapsedTime = result.ElapsedTime;
    }

    void NoteFirstClear(LevelResultVo result, LevelVo level)
    {
        // A level with 8 coins records 25 * 8 + 5 = 205.
        result.RewardedCoin = RecordedPerCoinPlaced * level.CollectableCoinCount + RecordedForFinishing;
        levelModel.UnlockLevel = true;
    }

    void Advance(int finished)
    {
        // Finishing 50 with 80 as the highest leaves 80 and offers 51 next; finishing 80 moves
        // both to 81. Both stop at 105.
        var highest = playerModel.LastLevelIndex;
        playerModel.LastLevelIndex = Math.Min(highest == finished ? highest + 1 : highest, LastLevel);
        playerModel.LastPlayedLevel = finished;
        playerModel.NextLevelIndex = Math.Min(finished + 1, LastLevel);
    }
}
