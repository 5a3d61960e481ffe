namespace Vellorun.Game.Services.DorvekAds;

public enum AdResult { Initializing, Loaded, FailedToLoad, Opening, Started, Rewarded, Skipped, LeavingApp }

/// <summary>Holds the run's one <see cref="AdService"/>.</summary>
public static class Ads
{
    /// <summary>Set at the start. A scene that runs without the start commands gets one when it first asks.</summary>
    public static AdService instance
    {
        get => Held ??= new AdService(null);
        set => Held = value;
    }

    static ref AdService? Held => ref PerHost.Value<AdService?>(null);
}

/// <summary>The game's door to rewarded videos and interstitials.</summary>
public sealed class AdService
{
    const string HighestLevelKey = "highestLevel";
    const int FirstLevelWithInterstitials = 5;
    const float InterstitialChance = 0.3f;
    const float PollSeconds = 0.1f;

    DateTime lastAdTime = DateTime.MinValue;
    AdResult result;

    public AdService(SceneObject? Canvas)
    {
        AdManager.Get();
        Analytics.init();
    }

    // Adapters could serve the ads in place of the manager's networks. The game sets none.
    public IAd[] mRewardedVideoAdNetworks { get; init; } = [];
    public IAd[] mInterstitialAdNetworks { get; init; } = [];
    public IAd? mCurrentRewarded { get; set; }
    public IAd? mCurrentInterstitial { get; set; }

    public bool IsRewardedAvailable() => AdManager.Get().IsRewardReady();

    /// <summary>With no video ready the result is <see cref="AdResult.FailedToLoad"/>, so that nobody waits for ever.</summary>
    public void ShowRewarded()
    {
        result = IsRewardedAvailable() ? AdResult.Opening : AdResult.FailedToLoad;
        AdManager.Get().ShowReward(onAdClose);
    }

    public void onAdClose(bool isCompleted) => result = isCompleted ? AdResult.Rewarded : AdResult.Skipped;

    public AdResult GetRewardedResult() => result;

    /// <summary>A routine that polls the last request until it is rewarded, skipped or has failed, and then reports which.</summary>
    public IEnumerator<Wait> AwaitRewardedResult(Action<AdResult> report)
    {
        // Real time, because some offers are made while the clock stands still.
        do
            yield return Wait.RealSeconds(PollSeconds);
        while (result is not (AdResult.Rewarded or AdResult.Skipped or AdResult.FailedToLoad));
        report(result);
    }

    /// <summary>Shows one now and then, and never to a beginner.</summary>
    public void ShowInterstitial()
    {
        var manager = AdManager.Get();
        if (manager.IsInstertitalReady()
            && Preferences.Number(HighestLevelKey) >= FirstLevelWithInterstitials
            && Dice.Between(0, 1) < InterstitialChance)
            manager.ShowInterstital();
    }

    public void LoadInterstitialAds() => LoadMissing(mInterstitialAdNetworks);

    public void LoadRewardedAds() => LoadMissing(mRewardedVideoAdNetworks);

    public bool IsInterstitialAvailable() => mInterstitialAdNetworks.Any(adapter => adapter.IsLoaded());

    public AdResult GetInterstitialResult() => mCurrentInterstitial?.GetResult() ?? AdResult.Initializing;

    /// <summary>The first call only starts the clock; a yes starts it again.</summary>
    public bool IsDurationBetweenAdsPassed()
    {
        var isFirst = lastAdTime == DateTime.MinValue;
        var hasPassed = !isFirst && (Clock.Now - lastAdTime).TotalSeconds > GameConfig.DurationBetweenAds;
        if (isFirst || hasPassed)
            lastAdTime = Clock.Now;
        return hasPassed;
    }

    static void LoadMissing(IAd[] adapters)
    {
        foreach (var adapter in adapters.Where(adapter => !adapter.IsLoaded()))
            adapter.LoadAd();
    }
}
