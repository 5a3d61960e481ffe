using System.Runtime.Serialization;
using Vellorun.Game.Level.Finish;

namespace Vellorun.Game.Model.Saving;

/// <summary>Refuses a profile that is well formed but that no game could have written, before the rules trip over it.</summary>
static class ProfileCheck
{
    // Its limits are those of the rules themselves, so that no change to a rule can make the game turn down its own saves.
    const int MostStars = RunReward.MostStars;
    const float LongestRun = 1e7f;

    public static void Verify(PlayerModel profile)
    {
        Require(profile.Results?.TrueForAll(IsSound) == true, "results");
        Require(profile.VehicleMap?.All(owned => IsSound(owned.Value) && owned.Value.Id == owned.Key) == true, "cars");
        Require(profile.Settings is { Volume: >= 0 and <= 1, Music: >= 0 and <= 1, Quality: >= SettingsVo.UnmeasuredQuality }, "settings");
        Require(profile.Coin >= 0, "coins");
        Require(profile.RewardData?.SuccessiveSessionCount is not { } day || (day >= 0 && day < RewardModel.Days),
            "daily reward");
        Require(profile is { LastLevelIndex: >= 0, NextLevelIndex: >= 0, LastPlayedLevel: >= 0 }, "progress");
    }

    static bool IsSound(LevelResultVo result) => result is { Index: >= 1, StarCount: >= 0 and <= MostStars, ElapsedTime: > -LongestRun and < LongestRun };

    static bool IsSound(VehicleStateVo? car) =>
        car?.Updrages?.Values.All(level => level is >= 0 and <= VehicleStateVo.TopUpgradeLevel) == true;

    static void Require(bool isSound, string part)
    {
        if (!isSound)
            throw new SerializationException($"The profile is damaged in its {part}.");
    }
}
