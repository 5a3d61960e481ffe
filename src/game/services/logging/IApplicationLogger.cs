/*
 * Turns each kind of player event into one call of Record: the typed methods have their bodies
 * here, pack their parameters into an array in the order declared, and let the compiler add their
 * own name as the operation. A class that implements the interface therefore needs only Record,
 * and callers must hold it as IApplicationLogger to reach the others. The array carries no
 * parameter names, so a receiver has only position and operation name to go by.
 */
using System.Runtime.CompilerServices;

namespace Vellorun.Game.Services.Logging;

/// <summary>What the player does, as the game reports it. Every operation arrives at <see cref="Record"/> under its own name.</summary>
public interface IApplicationLogger
{
    void LevelStart(int level_id, string type, int car_id, string controllerType) =>
        Record([level_id, type, car_id, controllerType]);

    void LevelSuccess(int level_id, int car_id, float duration, int coinTarget, int coinCollected, int timerCollected,
        int goldGained, int star, string controllerType) =>
        Record([level_id, car_id, duration, coinTarget, coinCollected, timerCollected, goldGained, star, controllerType]);

    /// <summary>
    /// The reason sits second, so every later value is one place further on than in LevelSuccess:
    /// the duration is at index 3, not 2.
    /// </summary>
    void LevelFail(int level_id, string reason, int car_id, float duration, int coinTarget, int coinCollected, int timerCollected,
        int goldGained, int star, string controllerType) =>
        Record([level_id, reason, car_id, duration, coinTarget, coinCollected, timerCollected, goldGained, star, controllerType]);

    /// <summary>
    /// LogRunCommand.Report takes this method and LevelQuitMainMenu as a delegate, so both must
    /// keep the same nine parameter types in the same order.
    /// </summary>
    void LevelRestart(int level_id, int car_id, float duration, int coinTarget, int coinCollected, int timerCollected,
        int goldGained, int star, string controllerType) =>
        Record([level_id, car_id, duration, coinTarget, coinCollected, timerCollected, goldGained, star, controllerType]);

    void LevelQuitMainMenu(int level_id, int car_id, float duration, int coinTarget, int coinCollected, int timerCollected,
        int goldGained, int star, string controllerType) =>
        Record([level_id, car_id, duration, coinTarget, coinCollected, timerCollected, goldGained, star, controllerType]);

    void CarPurchased(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Record([car_id, curremtMaxLevelID, totalCoinAmount]);

    void ColorPurchased(string color_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Record([color_id, curremtMaxLevelID, totalCoinAmount]);

    /// <summary>
    /// Coins come before the level here, the reverse of CarPurchased; both are int, so a swap
    /// compiles. The garage's gift passes its prize and the last level index.
    /// </summary>
    void MainMenuRewardedVideoClicked(int totalCoinAmount, int currentMaxLevelID) =>
        Record([totalCoinAmount, currentMaxLevelID]);

    void GiftClaimed(int day_id, int currentMaxLevelID, int totalCoinAmount) =>
        Record([day_id, currentMaxLevelID, totalCoinAmount]);

    void TakePhoto(int car_id, int curremtMaxLevelID, int totalCoinAmount) =>
        Record([car_id, curremtMaxLevelID, totalCoinAmount]);

    void CheckpointPassed(int level_id, int car_id, int checkpoint_id) => Record([level_id, car_id, checkpoint_id]);

    void CheckpointVideoClicked(int level_id, int car_id, int checkpoint_id) => Record([level_id, car_id, checkpoint_id]);

    void FailGameInterstitialSeen(int level_id) => Record([level_id]);

    void EndGameInterstitialSeen(int level_id) => Record([level_id]);

    void PauseGameInterstitialSeen(int level_id) => Record([level_id]);

    void HeatmapEvent(int level_id, int car_id, string fail_pos, float current_time, float rem_time) =>
        Record([level_id, car_id, fail_pos, current_time, rem_time]);

    void LikedOurGameClicked(bool clicked) => Record([clicked]);

    /// <summary>
    /// The in-game method below sends an array of the same shape, so the operation name alone tells
    /// where the change was made. The volume and language pairs work alike.
    /// </summary>
    void ControllerSettingsChangedMainMenu(string controllerType) => Record([controllerType]);

    void ControllerSettingsChangedInGame(string controllerType) => Record([controllerType]);

    void VolumeSettingsChangedMainMenu(float value) => Record([value]);

    void VolumeSettingsChangedInGame(float value) => Record([value]);

    void LanguageSettingsChangedMainMenu(int value) => Record([value]);

    void LanguageSettingsChangedInGame(int value) => Record([value]);

    void TimeIsUp(int level_id, int car_id, int currentMaxLevelId) => Record([level_id, car_id, currentMaxLevelId]);

    void TimeIsUpRetry(int level_id, int car_id, int currentMaxLevelId) => Record([level_id, car_id, currentMaxLevelId]);

    void TimeIsUpTimePurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price) =>
        Record([level_id, car_id, currentMaxLevelId, totalCoinAmount, price]);

    void TimeIsUpVideoWatch(int level_id, int car_id) => Record([level_id, car_id]);

    void CheckpointRetry(int level_id, int car_id, int currentMaxLevelId) => Record([level_id, car_id, currentMaxLevelId]);

    void CheckpointPurchased(int level_id, int car_id, int currentMaxLevelId, int totalCoinAmount, int price) =>
        Record([level_id, car_id, currentMaxLevelId, totalCoinAmount, price]);

    void LevelCompletedConversion(int level_id) => Record([level_id]);

    void RetentionConversion(int days) => Record([days]);

    /// <summary>
    /// The array is empty, so the operation name is the whole message.
    /// </summary>
    void SendOfflineLogs() => Record([]);

    /// <summary>
    /// The name is filled in where Record is called: CheckpointRetry(3, 1, 7) arrives as [3, 1, 7]
    /// with "CheckpointRetry", so renaming a method renames its operation. An implementation that
    /// passes a report on must hand over the operation itself, or the next one would receive
    /// "Record".
    /// </summary>
    void Record(object[] arguments, [CallerMemberName] string operation = "");
}
