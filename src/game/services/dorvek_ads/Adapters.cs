using Vellorun.Game.Services.LocalAds;

namespace Vellorun.Game.Services.DorvekAds;

// The facade can keep these in place of the manager's networks, but the game makes none.

/// <summary>One ad unit of one network, whose news is read as an <see cref="AdResult"/>.</summary>
public interface IAd
{
    void Initialize(string UnitId, string AppId, SceneObject Canvas);

    bool IsLoaded();

    void LoadAd();

    void Show();

    AdResult GetResult();
}

/// <summary>An adapter with no network behind it: it knows only what its handlers are told.</summary>
public abstract class AdAdapter : IAd
{
    bool mIsLoaded;

    protected AdResult mAdResult { get; set; }

    public virtual void Initialize(string UnitId, string AppId, SceneObject Canvas) { }

    public virtual bool IsLoaded() => mIsLoaded;

    public virtual void LoadAd() { }

    public virtual void Show() => (mAdResult, mIsLoaded) = (AdResult.Initializing, false);

    public AdResult GetResult() => mAdResult;

    public void OnLoaded() => (mAdResult, mIsLoaded) = (AdResult.Loaded, true);

    public void OnLeaving() => mAdResult = AdResult.LeavingApp;
}

public sealed class InterstitialFirstNetwork : AdAdapter
{
    public void OnOpening() => mAdResult = AdResult.Opening;

    public void OnClosed() => mAdResult = AdResult.Rewarded;
}

public sealed class RewardedFirstNetwork : AdAdapter
{
    /// <summary>The unit that it would show; nothing reads it.</summary>
    public string mUnitId { get; set; } = "";

    public void OnOpening() => mAdResult = AdResult.Opening;

    public void OnStarted() => mAdResult = AdResult.Started;

    public void OnClosed() => mAdResult = AdResult.Skipped;
}

public sealed class RewardedVireo : AdAdapter
{
    public override bool IsLoaded() => true;
}

/// <summary>An adapter over an ad of the second network, which it loads again after each close.</summary>
/// <param name="isRewarded">Whether it hears the ad start and earn its reward, as a video does.</param>
public abstract class SecondNetworkAdapter(AdFormat format, AdResult onImpression, bool isRewarded) : AdAdapter
{
    LocalAd? mAd;

    public override void Initialize(string UnitId, string AppId, SceneObject Canvas)
    {
        mAd = new LocalAd(LocalAdNetwork.Second, format, UnitId)
        {
            Loaded = OnLoaded,
            Failed = () => mAdResult = AdResult.FailedToLoad,
            Seen = () => mAdResult = onImpression,
            Started = isRewarded ? () => mAdResult = AdResult.Started : null,
            Rewarded = isRewarded ? () => mAdResult = AdResult.Rewarded : null,
            Clicked = OnLeaving,
            Closed = OnClosed,
        };
        LoadAd();
    }

    public override void LoadAd() => mAd?.Load();

    public override void Show()
    {
        mAd?.Show();
        base.Show();
    }

    void OnClosed()
    {
        mAdResult = AdResult.Skipped;
        LoadAd();
    }
}

public sealed class InterstitialSecondNetwork() : SecondNetworkAdapter(AdFormat.Poster, AdResult.Rewarded, isRewarded: false);

public sealed class RewardedSecondNetwork() : SecondNetworkAdapter(AdFormat.Reel, AdResult.Opening, isRewarded: true);
