/*
 * Decides by connection, count or time whether an ad may show, and follows a shown ad to its
 * close. The durations and zone ids must be set before Init, which hands them to two new adapters;
 * the counts are read at each request. An adapter calls WaitForCallbacks to start a routine that
 * polls _closed every frame. Close sets that flag, and the routine then reloads the interstitial
 * and dispatches AdClosed.
 */
namespace Vellorun.Game.Services.PacedAds;

/// <inheritdoc cref="IAdService"/>
public sealed class AdService(
    ContextRoot contextView,
    Dispatcher dispatcher,
    IApplicationLogger applicationLogger,
    ILevelModel levelModel,
    INetConnectionService netConnectionService) : IAdService, IAdServiceInternal
{
    // Nothing turns the debug lines on; a developer who needs them sets this where it is declared.
    bool _debugMode;
    bool _closed;
    /// <summary>
    /// Null until Init, and until then no ad is available or shown.
    /// </summary>
    IAdAdapter? _interstitial;
    IAdAdapter? _rewarded;
    Routine? closeWatcher;

    public IAdAdapter? Interstitial => _interstitial;
    public IAdAdapter? Rewarded => _rewarded;
    public Dispatcher Dispatcher => dispatcher;
    public bool DebugMode => _debugMode;
    public int InterstitialCount { get; set; }
    public int RewardedCount { get; set; }
    public int InterstitialDuration { get; set; }
    public int RewardedDuration { get; set; }
    public string RewardedZoneId { get; set; } = "";
    public string InterstitialZoneId { get; set; } = "";
    public AdRewardType RequestType { get; set; }
    public AdRewardType RewardType { get; set; }

    bool IsReachable => netConnectionService.Status == NetConnectionStatus.Reachable;

    public int GetTime() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void Init()
    {
        _debugMode = false;
        _interstitial = new NetworkInterstitial { ZoneId = InterstitialZoneId };
        _rewarded = new VireoRewarded { ZoneId = RewardedZoneId };
        _interstitial.Init(this, InterstitialDuration);
        _rewarded.Init(this, RewardedDuration);
    }

    public bool IsInterstitialAdAvailable() => IsReachable && Interstitial is { IsLoaded: true };

    public bool IsRewardedAdAvailable() => IsReachable && Rewarded is { IsLoaded: true };

    /// <summary>
    /// The connection is tested first, so a Counter request made offline does not raise Count. With
    /// RewardedCount at 3 and Count at 1, the next request makes it 2 and is refused.
    /// </summary>
    public bool ShowRewardBasedVideo(AdShowType type) => IsConnected() && Rewarded is { } video && type switch
    {
        AdShowType.Counter => ShowIf(++video.Count >= RewardedCount, video),
        AdShowType.Timer => video.IsTimeUp && video.Show(true),
        AdShowType.Now => video.Show(false),
        _ => false,
    };

    public bool ShowInterstitial(AdShowType type)
    {
        if (!IsConnected() || Interstitial is not { } ad)
            return false;

        switch (type)
        {
            case AdShowType.Now:
                applicationLogger.EndGameInterstitialSeen(levelModel.CurrentLevelIndex);
                return ad.Show(true);
            case AdShowType.Timer:
                applicationLogger.PauseGameInterstitialSeen(levelModel.CurrentLevelIndex);
                Log.Warning("Ad service timer.");
                return ShowIf(ad.IsTimeUp, ad);
            case AdShowType.Counter:
                return ShowIf(++ad.Count >= InterstitialCount, ad);
            case AdShowType.Fail:
                // Read once, so that the log line and the showing go by the same answer.
                var isDue = ad.IsTimeUp;
                if (isDue)
                    applicationLogger.FailGameInterstitialSeen(levelModel.CurrentLevelIndex);
                return ShowIf(isDue, ad);
            default:
                return true;
        }
    }

    public void WaitForCallbacks()
    {
        // Cleared before the new watcher starts, or a Close left from an earlier ad would end this
        // wait at once. The old watcher is stopped so that two do not poll the same flag.
        _closed = false;
        closeWatcher?.Stop();
        closeWatcher = contextView.StartRoutine(WatchForClose());
    }

    public void Close() => _closed = true;

    public void FlushCallbacks()
    {
        // Both end at None and so are equal, but AdClosedCommand has no case for None, so a close
        // without a new request pays nothing.
        RequestType = RewardType = AdRewardType.None;
        closeWatcher?.Stop();
    }

    static bool ShowIf(bool isDue, IAdAdapter ad)
    {
        if (isDue)
            ad.Show(true);
        return isDue;
    }

    bool IsConnected()
    {
        var isReachable = IsReachable;
        if (!isReachable && DebugMode)
            Log.Warning("No connections are available.");
        return isReachable;
    }

    IEnumerator<Wait> WatchForClose()
    {
        while (!_closed)
            yield return Wait.Frame;

        _closed = false;
        // Leaves an interstitial that is still loaded alone, as after a rewarded video; otherwise
        // its clock starts again.
        Interstitial?.Load();
        dispatcher.Dispatch(AdEvent.AdClosed);
    }
}
