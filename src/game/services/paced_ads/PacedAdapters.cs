/*
 * Gives each ad its own pacing: a count, which AdService raises, and a clock that runs from its
 * last restart. Init must come first, since the time, the debug lines and the events all go
 * through the service that it stores. NetworkInterstitial also keeps a loaded flag, which its two
 * handlers set and clear, and shows only while it is set. The close handlers call the service's
 * Close, and its watcher takes over from there.
 */
namespace Vellorun.Game.Services.PacedAds;

/// <summary>The clock that all adapters share. None has a network behind it: one that is wired up calls their handlers.</summary>
public abstract class PacedAdapter : IAdAdapter
{
    // Seconds since 1970, or 0 for never.
    int _lastTime;
    int _duration;
    bool _isInited;
    IAdServiceInternal? _adservice;

    public virtual bool IsLoaded => true;
    public int Duration => _duration;
    public int RemainingTime => Service is null ? 0 : Math.Max(Duration + _lastTime - Service.GetTime(), 0);
    public int Count { get; set; }
    public string ZoneId { get; set; } = "";

    public bool IsTimeUp
    {
        get
        {
            if (_lastTime == 0)
                return true;
            Debug($"Remaining Time: {RemainingTime}");
            // More than Duration must have passed. With a last time of 1000 and a Duration of 60,
            // RemainingTime is 0 at 1060, but time is up only at 1061.
            return Service?.GetTime() - _lastTime > Duration;
        }
    }

    protected IAdServiceInternal? Service => _adservice;

    public void Init(IAdServiceInternal adservice, int duration)
    {
        // A second Init is ignored, so the first service and duration stay.
        if (_isInited)
            return;
        (_adservice, _duration, _isInited) = (adservice, duration, true);
        if (this is not NetworkInterstitial)
            Debug("Init");
    }

    public virtual void Load() { }

    public virtual bool Show(bool time)
    {
        Debug("Show");
        return true;
    }

    /// <summary>
    /// Without a service the clock goes to 0, which IsTimeUp takes as never started and so as due.
    /// </summary>
    protected void RestartTimer() => _lastTime = Service?.GetTime() ?? 0;

    protected void Debug(string line)
    {
        if (Service is { DebugMode: true })
            Log.Warning($"{GetType().Name} > {line}");
    }
}

public sealed class NetworkInterstitial : PacedAdapter
{
    bool _isLoaded;

    public override bool IsLoaded
    {
        get
        {
            if (!_isLoaded)
                Debug("Not Loaded.");
            return _isLoaded;
        }
    }

    public override void Load()
    {
        Debug("Load");
        // Only the clock restarts here; the flag waits for HandleOnInterstitialLoaded.
        if (!_isLoaded)
            StartInterstitialTimer();
    }

    public override bool Show(bool time)
    {
        Debug("Show");
        if (!_isLoaded)
        {
            Load();
            return false;
        }

        if (Service is null)
            return false;

        Service.Dispatcher.Dispatch(AdEvent.AdOpening);
        Service.WaitForCallbacks();
        // Reached only when an ad shows, so a Counter request that found nothing loaded keeps its
        // count, and the next one is due too.
        Count = 0;
        StartInterstitialTimer();
        Service.Dispatcher.Dispatch(AdEvent.AdClosed);
        return true;
    }

    public void HandleOnInterstitialLoaded()
    {
        Debug(nameof(HandleOnInterstitialLoaded));
        _isLoaded = true;
    }

    public void HandleOnInterstitialClosed()
    {
        Debug(nameof(HandleOnInterstitialClosed));
        // Cleared before Close, so that the watcher's Load finds it unset and starts the clock
        // afresh.
        _isLoaded = false;
        StartInterstitialTimer();
        Service?.Close();
    }

    void StartInterstitialTimer()
    {
        Debug(nameof(StartInterstitialTimer));
        RestartTimer();
    }
}

public sealed class NetworkRewarded : PacedAdapter
{
    /// <summary>Kept for a network that reports what a video was asked for. None does.</summary>
    public AdRewardType _preResult { get; set; }

    public override bool Show(bool time)
    {
        Debug("Show");
        Service?.Dispatcher.Dispatch(AdEvent.AdOpening);
        // AdService passes true for a Timer request and false for Now, so a video shown at once
        // does not put off the timed one.
        if (time)
            RestartTimer();
        Service?.WaitForCallbacks();
        return true;
    }

    public void OnRewardedVideoLoaded() => Debug(nameof(OnRewardedVideoLoaded));

    public void OnRewardedVideoStarted() => Debug(nameof(OnRewardedVideoStarted));

    public void OnRewardedVideoAdOpened() => Debug(nameof(OnRewardedVideoAdOpened));

    public void OnRewardedVideoAdLeftApplication() => Debug(nameof(OnRewardedVideoAdLeftApplication));

    public void OnRewardedVideoAdClosed()
    {
        Debug("Skipped");
        CloseRewarded();
    }

    public void CloseRewarded() => Service?.Close();
}

public sealed class VireoRewarded : PacedAdapter;
