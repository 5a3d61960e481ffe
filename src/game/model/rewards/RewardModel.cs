/*
 * Tracks when the next daily reward is due and which one it is. Two clocks are at work: UTC time
 * decides when a reward is due, while CurrentTime counts session seconds and serves only
 * LastSessionTime and IsCancel. GetReward moves UserData on and asks for a save; IsReady lives in
 * memory alone and is renewed by reading RemainingTime.
 */
namespace Vellorun.Game.Model.Rewards;

/// <inheritdoc/>
public sealed class RewardModel(Dispatcher dispatcher) : IRewardModel
{
    public const string ReadyEvent = "RewardModelReady";

    static readonly TimeSpan period = TimeSpan.FromHours(20);
    static readonly TimeSpan rowLifetime = TimeSpan.FromDays(2);

    /// <summary>How many days the row of daily rewards has before it starts again.</summary>
    public static int Days => DayPrizes.Length;

    public RewardUserData UserData { get; set; } = new();
    public RewardData RewardData { get; set; } = Table();
    public bool IsReady { get; private set; }
    public bool IsCancel => CurrentTime - UserData.LastSessionTime >= rowLifetime.TotalSeconds;
    public int CurrentTime { get; private set; }

    public int RemainingTime
    {
        get
        {
            var seconds = TimeLeft.TotalSeconds;
            // Once set, readiness holds until GetReward clears it, even if the clock is then set
            // back.
            IsReady |= seconds <= 0;
            // Adding 1 before the cast keeps 0 for a reward that is ready: 0.4 seconds left show
            // as 1. The cap keeps a far due time within int.
            return IsReady ? 0 : (int)Math.Min(seconds + 1, int.MaxValue);
        }
    }

    public bool CanClaim => NextTime > Clock.UtcNow;

    TimeSpan TimeLeft => UserData.NextRewardTime - Clock.UtcNow;

    // At the end of the calendar the sum stops at its last moment.
    static DateTime NextTime => Clock.UtcNow > DateTime.MaxValue - period ? DateTime.MaxValue : Clock.UtcNow + period;

    public void GetReward(int index)
    {
        if (!CanClaim)
        {
            Log.Warning("The clock stands at the end of the calendar, so no next reward can be set, and none is claimed.");
            return;
        }

        // The remainder starts the row again: with five prizes, index 4 goes to (4 + 1) % 5 = 0.
        UserData.SuccessiveSessionCount = (UserData.SuccessiveSessionCount + 1) % RewardData.List.Count;
        UserData.LastSessionTime = CurrentTime;
        UserData.NextRewardTime = NextTime;
        IsReady = false;
        dispatcher.Dispatch(DailyRewardScreenEvent.TimeReady);
        dispatcher.Dispatch(GameEvent.SaveGame);
    }

    public void ValidateNextRewardTime()
    {
        // A wait of up to 20 hours is left alone. If 10 hours remain and the clock goes back three
        // days, 82 remain, and the wait is cut to 20.
        if (TimeLeft <= period)
            return;
        UserData.NextRewardTime = NextTime;
        dispatcher.Dispatch(GameEvent.SaveGame);
    }

    public void RecordSession() => dispatcher.Dispatch(ReadyEvent);

    public void Reset() => UserData = new();

    public void Cancel() => UserData.LastSessionTime = UserData.SuccessiveSessionCount = 0;

    public void LoadData() => RewardData = Table();

    /// <summary>Runs the session clock. The game does not start it, so the row of rewards never lapses.</summary>
    public IEnumerator<Wait> TimeTick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            CurrentTime++;
        }
    }

    static int[] DayPrizes =>
    [
        GameConfig.DailyRewardDay1, GameConfig.DailyRewardDay2, GameConfig.DailyRewardDay3, GameConfig.DailyRewardDay4,
        GameConfig.DailyRewardDay5,
    ];

    static RewardData Table() =>
        new([.. DayPrizes.Select(RewardVo.Coins)], RewardVo.Coins(20), RewardVo.Coins(50), RewardVo.Coins(80));
}
