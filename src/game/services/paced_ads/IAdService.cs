namespace Vellorun.Game.Services.PacedAds;

/// <summary>When an ad may show: at once, after a time, on every n-th request, or by the fail screen's rule.</summary>
public enum AdShowType { Now, Timer, Counter, Fail }

public enum AdRewardType { None, CheckPoint, ExtraTime, Coin }

/// <summary>Ads paced by time and by count. Only the screen test scenes bind it; the game asks the facade instead.</summary>
public interface IAdService
{
    int RewardedDuration { get; set; }
    int RewardedCount { get; set; }
    string RewardedZoneId { set; }

    /// <summary>What the video was asked for.</summary>
    AdRewardType RequestType { get; set; }

    /// <summary>What watching it earned.</summary>
    AdRewardType RewardType { get; set; }

    int InterstitialCount { get; set; }
    int InterstitialDuration { get; set; }
    string InterstitialZoneId { set; }

    bool ShowRewardBasedVideo(AdShowType type);

    bool IsInterstitialAdAvailable();

    bool IsRewardedAdAvailable();

    bool ShowInterstitial(AdShowType type);

    void Init();

    void FlushCallbacks();
}

/// <summary>What an adapter may use of its service.</summary>
public interface IAdServiceInternal
{
    Dispatcher Dispatcher { get; }
    AdRewardType RequestType { get; set; }
    AdRewardType RewardType { get; set; }
    bool DebugMode { get; }

    void WaitForCallbacks();

    void Close();

    void FlushCallbacks();

    /// <summary>Whole seconds since 1970.</summary>
    int GetTime();
}

/// <summary>One kind of ad, with its own clock and count.</summary>
public interface IAdAdapter
{
    bool IsLoaded { get; }
    bool IsTimeUp { get; }
    int Duration { get; }
    int RemainingTime { get; }
    int Count { get; set; }
    string ZoneId { get; set; }

    void Init(IAdServiceInternal adservice, int duration);

    void Load();

    /// <param name="time">Whether a rewarded video starts its clock again. An interstitial always does.</param>
    bool Show(bool time);
}
