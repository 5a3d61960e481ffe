/*
 * Serves a rewarded video, an interstitial and a banner from the second local network, one LocalAd
 * for each. initAds starts the network and the loading of the first two; their load callbacks
 * raise the flags that the readiness methods return, the show methods lower them, and the close
 * callbacks load again. The banner is made on request, and two flags settle what happens when it
 * arrives after a hide.
 */
using Vellorun.Game.Services.LocalAds;

namespace Vellorun.Game.Services.DorvekAds;

/// <summary>A reserve network, which the manager does not add by itself. It rewards every video that closes.</summary>
public sealed class SecondNetworkVideoAd : AdBase
{
    // The device that the network treats as a tester's: a setting of the build, 32 hexadecimal digits. The game has none.
    const string TestDevice = "";

    LocalAd? rewardedVideoAd, interstitalVideo, bannerView;
    bool isBannerShowed, isCloseBanner, isRewardLoaded, isInterstitialLoaded;

    public override AdType adType => AdType.SecondNetwork;

    static LocalAdNetwork Network => LocalAdNetwork.Second;

    public override void initAds()
    {
        base.initAds();
        // Start leaves IsStarted false for an empty id, so a later initAds tries again. The ads
        // below are made once, and Load ignores a repeat.
        if (!Network.IsStarted)
        {
            Network.TestDevice = TestDevice;
            Network.Start(Identifiers.adID);
        }

        rewardedVideoAd ??= new LocalAd(Network, AdFormat.Reel, Identifiers.RewardID)
        {
            Loaded = RewardBasedVideo_OnAdLoaded,
            Closed = RewardBasedVideo_OnAdClosed,
            Failed = rewardFail,
        };
        rewardedVideoAd.Load();
        interstitalVideo ??= new LocalAd(Network, AdFormat.Poster, Identifiers.InterstitialID)
        {
            Loaded = InterstitalVideo_OnAdLoaded,
            Closed = InterstitalVideo_OnAdClosed,
        };
        interstitalVideo.Load();
    }

    public override bool IsRewardReady() => isRewardLoaded;

    public override bool IsInstertitalReady() => isInterstitialLoaded;

    /// <summary>
    /// Show does nothing and calls nobody back when no video is loaded, so ask IsRewardReady first;
    /// the answer comes from the close callback.
    /// </summary>
    public override void ShowReward(Action<bool> handler)
    {
        (resultHandler, isRewardLoaded, completed) = (handler, false, false);
        rewardedVideoAd?.Show();
    }

    public override void ShowInterstital()
    {
        Analytics.AdsInterShow();
        isInterstitialLoaded = false;
        interstitalVideo?.Show();
    }

    public override void showBanerAds(AdBase? nextAdsFail)
    {
        isCloseBanner = false;
        if (isBannerShowed)
            return;

        base.showBanerAds(nextAdsFail);
        // A banner still loading is given up here: once disposed, its load ends without calling
        // Loaded or Failed, so only the newest can answer.
        bannerView?.Dispose();
        bannerView = new LocalAd(Network, AdFormat.Banner, Identifiers.BanerID)
        {
            Loaded = OnBannerLoaded,
            Failed = () => nextBanner?.showBanerAds(null),
        };
        bannerView.Load();
    }

    public override void hideBanner()
    {
        isCloseBanner = true;
        // A banner still on its way is left to load; OnBannerLoaded then sees isCloseBanner and
        // keeps it hidden.
        if (isBannerShowed)
            bannerView?.Dispose();
        isBannerShowed = false;
    }

    protected override void OnDestroy()
    {
        rewardedVideoAd?.Dispose();
        interstitalVideo?.Dispose();
        bannerView?.Dispose();
        isRewardLoaded = isInterstitialLoaded = false;
    }

    void RewardBasedVideo_OnAdLoaded() => isRewardLoaded = true;

    // The network gives no reason, and a video that failed is simply not there to show.
    static void rewardFail() { }

    void InterstitalVideo_OnAdLoaded() => isInterstitialLoaded = true;

    void InterstitalVideo_OnAdClosed()
    {
        if (!isInterstitialLoaded)
            interstitalVideo?.Load();
    }

    void RewardBasedVideo_OnAdClosed()
    {
        completed = true;
        resultHandler?.Invoke(true);
        Analytics.AdRewardCustom();
        // Show has cleared the ad's own IsLoaded, so this Load is not ignored.
        rewardedVideoAd?.Load();
    }

    void OnBannerLoaded()
    {
        isBannerShowed = !isCloseBanner;
        if (isBannerShowed)
            bannerView?.Show();
    }
}
