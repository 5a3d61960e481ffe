namespace Vellorun.Game.Model.Rewards;

/// <summary>The daily reward: a row of five growing sums, one claim every 20 hours. Missing a day does not break the row.</summary>
public interface IRewardModel
{
    /// <summary>The same object as the profile's <see cref="IPlayerModel.RewardData"/>.</summary>
    RewardUserData UserData { get; set; }

    RewardData RewardData { get; set; }

    /// <summary>As of the last look at <see cref="RemainingTime"/>.</summary>
    bool IsReady { get; }

    /// <summary>The session clock has run two days past the last claim.</summary>
    bool IsCancel { get; }

    /// <summary>The session clock, in seconds.</summary>
    int CurrentTime { get; }

    /// <summary>Seconds until the next reward, rounded up.</summary>
    int RemainingTime { get; }

    /// <summary>Whether a claim now can set a time for the next one; at the end of the calendar none can, and nothing is to be paid.</summary>
    bool CanClaim { get; }

    /// <summary>Records a claim and saves. The caller has already paid the coins.</summary>
    void GetReward(int index);

    /// <summary>Pulls back a due time that lies too far ahead, as after the computer's clock was set back.</summary>
    void ValidateNextRewardTime();

    void RecordSession();

    void Reset();

    void Cancel();

    void LoadData();
}

/// <summary>A reward of some type, such as "Coin". It can be serialised, though no profile holds one.</summary>
[Serializable]
public sealed record RewardVo(string Type, int Amount)
{
    public RewardVo()
        : this("", 0)
    {
    }

    public static RewardVo Coins(int amount) => new("Coin", amount);
}

/// <param name="List">The daily rewards, day 1 first.</param>
public sealed record RewardData(List<RewardVo> List, RewardVo LikeReward, RewardVo FollowReward, RewardVo DownloadReward);
