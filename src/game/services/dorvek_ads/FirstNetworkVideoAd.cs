using Vellorun.Game.Services.LocalAds;

namespace Vellorun.Game.Services.DorvekAds;

/// <summary>The network that serves the game's ads. Its word of a reward may come before or after the video has closed.</summary>
public sealed class FirstNetworkVideoAd : AdBase
{
    const float LateRewardSeconds = 1;

    LocalAd? rewardBasedVideo, interstitalVideo, bannerView;
    bool isAnswered;

    public override AdType adType => AdType.FirstNetwork;

    public override void initAds()
    {
        base.initAds();
        LocalAdNetwork.First.Start(Identifiers.adID);
        rewardBasedVideo ??= new LocalAd(LocalAdNetwork.First, AdFormat.Reel, Identifiers.RewardID)
        {
            Rewarded = RewardBasedVideo_OnAdRewarded,
            Closed = RewardBasedVideo_OnAdClosed,
            Failed = RewardBasedVideo_OnAdFailToLoad,
        };
        rewardBasedVideo.Load();
        interstitalVideo ??= new LocalAd(LocalAdNetwork.First, AdFormat.Poster, Identifiers.InterstitialID)
        {
            Closed = InterstitalVideo_OnAdClosed,
        };
        interstitalVideo.Load();
    }

    public override bool IsRewardReady() => rewardBasedVideo is { IsLoaded: true };

    public override bool IsInstertitalReady() => interstitalVideo is { IsLoaded: true };

    public override void ShowReward(Action<bool> handler)
    {
        (resultHandler, completed, isAnswered) = (handler, false, false);
        rewardBasedVideo?.Show();
    }

    public override void ShowInterstital()
    {
        interstitalVideo?.Show();
        Analytics.AdsInterShow();
    }

    public override void showBanerAds(AdBase? nextAdsFail)
    {
        if (bannerView is not null)
        {
            bannerView.Show();
            return;
        }

        base.showBanerAds(nextAdsFail);
        bannerView = new LocalAd(LocalAdNetwork.First, AdFormat.Banner, Identifiers.BanerID) { Loaded = () => bannerView?.Show() };
        bannerView.Load();
    }

    public override void hideBanner() => bannerView?.Hide();

    protected override void OnDestroy() => bannerView?.Dispose();

    void RewardBasedVideo_OnAdRewarded() => completed = true;

    void RewardBasedVideo_OnAdClosed()
    {
        if (completed)
        {
            Answer();
            Analytics.AdRewardCustom();
        }
        else
        {
            StartRoutine(delayCloseAd());
        }

        rewardBasedVideo?.Load();
    }

    // The next close, or the next start of the network, tries again.
    static void RewardBasedVideo_OnAdFailToLoad() { }

    void InterstitalVideo_OnAdClosed() => interstitalVideo?.Load();

    // Real time, because some offers are made while the clock stands still.
    IEnumerator<Wait> delayCloseAd()
    {
        yield return Wait.RealSeconds(LateRewardSeconds);
        checkAdsDelay();
    }

    void checkAdsDelay()
    {
        Analytics.AdRewardCustom();
        Answer();
    }

    // Once for each request: the delayed close of one video may come after the next has been watched and paid for.
    void Answer()
    {
        if (isAnswered)
            return;
        isAnswered = true;
        resultHandler?.Invoke(completed);
    }
}
