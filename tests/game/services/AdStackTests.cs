/*
 * Drives the paced ad service inside the pause screen's test scene, without waiting for a real
 * network. Open starts the scene, lets a test set the pacing values and only then calls Init.
 * Tests mark an interstitial as loaded by calling its handler, request ads, and read the returned
 * flags or count dispatched events through Count. The reward test adds ClosingContext, so that a
 * dispatched close reaches the command that settles it.
 */
using Vellorun.Game.Services.PacedAds;

namespace Vellorun.Game.Tests.Services;

/// <summary>The paced ad service, where the pause screen's test scene binds it: its counts, its clock and its close.</summary>
public sealed class AdStackTests : GameTest
{
    AdService Ads => (AdService)Game.Get<IAdService>();

    [Fact]
    public void Counted_ads_show_on_the_nth_request_and_only_the_interstitial_counts_again()
    {
        Open(ads => (ads.InterstitialCount, ads.RewardedCount) = (3, 2));
        var interstitial = (NetworkInterstitial)Ads.Interstitial!;
        interstitial.HandleOnInterstitialLoaded();

        // With a count of 3, requests one and two are refused, the third shows and the fourth
        // starts a new count. The rewarded count of 2, once reached, keeps letting requests
        // through.
        Assert.Equal([false, false, true, false], Enumerable.Range(0, 4).Select(_ => Ads.ShowInterstitial(AdShowType.Counter)));
        Assert.Equal([false, true, true], Enumerable.Range(0, 3).Select(_ => Ads.ShowRewardBasedVideo(AdShowType.Counter)));
    }

    [Fact]
    public void A_timed_interstitial_shows_before_any_other_and_an_unknown_kind_is_let_through_unshown()
    {
        // No time is waited in this test, so the second timed request falls well inside the 60
        // seconds, while the first needs no wait at all.
        Open(ads => ads.InterstitialDuration = 60);
        var interstitial = (NetworkInterstitial)Ads.Interstitial!;
        interstitial.HandleOnInterstitialLoaded();
        var opened = Count(AdEvent.AdOpening);

        Assert.True(Ads.ShowInterstitial(AdShowType.Timer));
        Assert.Contains(Game.Logged, entry => entry.Text == "Ad service timer.");
        // Loaded again, so that the refusal below comes from the clock and not from a missing ad.
        interstitial.HandleOnInterstitialLoaded();
        Assert.False(Ads.ShowInterstitial(AdShowType.Timer));
        // No enum member needs to match a cast value. The request returns true, yet the opening
        // count stays at 1 from the first ad.
        Assert.True(Ads.ShowInterstitial((AdShowType)7));
        Assert.Equal(1, opened());
    }

    [Fact]
    public void Without_a_network_nothing_is_available_or_shown()
    {
        Open();
        // A second service built on the scene's own parts, differing in its connection. The bound
        // service, asked last, still has an ad, so the refusals come from being offline.
        var offline = new AdService(Stage.All<ContextRoot>().First(), Game.Get<Dispatcher>(), Game.Get<IApplicationLogger>(),
            Game.Get<ILevelModel>(), new Offline());
        offline.Init();

        Assert.Equal((false, false, false), (offline.IsRewardedAdAvailable(), offline.ShowRewardBasedVideo(AdShowType.Now), offline.ShowInterstitial(AdShowType.Now)));
        Assert.True(Ads.IsRewardedAdAvailable());
    }

    [Fact]
    public void A_close_is_heard_once_and_not_at_all_after_a_flush()
    {
        Open();
        var closed = Count(AdEvent.AdClosed);
        // Arms the service for one close. Waiting alone raises nothing, the first Close raises the
        // event, and the second finds nothing armed.
        Ads.WaitForCallbacks();
        Game.Wait(0.2f);
        Assert.Equal(0, closed());
        Ads.Close();
        Game.Wait(0.2f);
        Ads.Close();
        Game.Wait(0.2f);
        Assert.Equal(1, closed());

        Ads.WaitForCallbacks();
        // Flushing disarms the wait just begun, so the count stays at 1 after another Close.
        Ads.FlushCallbacks();
        Ads.Close();
        Game.Wait(0.2f);
        Assert.Equal(1, closed());
    }

    // The main context turns a paced ad's close into its reward; only an earned coin video pays, and every close flushes.
    [Theory]
    [InlineData(AdRewardType.ExtraTime, AdRewardType.None, AdResultEvent.ExtraTimeSkipped, 0)]
    [InlineData(AdRewardType.ExtraTime, AdRewardType.ExtraTime, AdResultEvent.ExtraTimeWatched, 0)]
    [InlineData(AdRewardType.CheckPoint, AdRewardType.CheckPoint, AdResultEvent.CheckPointWatched, 0)]
    [InlineData(AdRewardType.Coin, AdRewardType.Coin, AdResultEvent.None, GameConfig.garageWatchAdCoinPrize)]
    [InlineData(AdRewardType.Coin, AdRewardType.None, AdResultEvent.None, 0)]
    public void A_close_pays_or_reports_what_the_video_was_asked_for(AdRewardType asked, AdRewardType earned, AdResultEvent reported, int paid)
    {
        Open();
        Stage.ActiveScene.Add(new SceneObject("Rewards", new ContextRoot(new ClosingContext())));
        var results = new List<AdResultEvent>();
        // Listens to each result, None included, so that an unexpected report would also land in
        // the list.
        foreach (var result in Enum.GetValues<AdResultEvent>())
            Game.Get<Dispatcher>().Listen(result, () => results.Add(result));
        var coins = Game.Get<IPlayerModel>().Coin;

        (Ads.RequestType, Ads.RewardType) = (asked, earned);
        // Stands for the end of a video without playing one. The checks follow with no frame
        // between, so the command must finish within this call.
        Game.Get<Dispatcher>().Dispatch(AdEvent.AdClosed);

        Assert.Equal(reported == AdResultEvent.None ? [] : [reported], results);
        Assert.Equal(paid, Game.Get<IPlayerModel>().Coin - coins);
        // Both types must be back at None, or the next close could be settled with this one's
        // reward.
        Assert.Equal((AdRewardType.None, AdRewardType.None), (Ads.RequestType, Ads.RewardType));
        Assert.Equal(paid > 0, Game.Panels.Contains(nameof(GameElement.RewardPanel)));
    }

    /// <summary>
    /// The order matters: the service exists only once the scene is up, and configure runs before
    /// Init so that Init sees the chosen values.
    /// </summary>
    void Open(Action<AdService>? configure = null)
    {
        Start("PauseScreenTest").UntilScreen(GameElement.PauseScreen);
        configure?.Invoke(Ads);
        Ads.Init();
    }

    /// <summary>
    /// Listening starts at this call, so earlier events are not counted. The returned function
    /// reads the live count each time.
    /// </summary>
    Func<int> Count(AdEvent value)
    {
        var count = 0;
        Game.Get<Dispatcher>().Listen(value, () => count++);
        return () => count;
    }

    sealed class Offline : INetConnectionService
    {
        public bool Available => false;
        public NetConnectionStatus Status => NetConnectionStatus.NotReachable;

        public void Check() { }
    }

    // What the main context does with a paced ad's close, beside the scene that has the paced service.
    sealed class ClosingContext : Context
    {
        protected override void mapBindings() => On(AdEvent.AdClosed).Run<AdClosedCommand>();
    }
}
