/*
 * Checks interstitials, a banner and one video adapter against a running garage. The interstitial
 * test learns the seeded random draw from a twin session, then starts the session under test with
 * the same seed and expects the outcome that draw implies. Settle brings both sessions to the same
 * resting point, which is what makes their draws agree. The other tests also begin with Settle,
 * then drive an adapter directly and look at the stage and at what the click reached.
 */
using Vellorun.Game.Garage.Hub;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.Services.DorvekAds;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Services;

/// <summary>The ads that pay nothing: when an interstitial is shown, and a banner that leaves the game going.</summary>
public sealed class AdNetworkTests : GameTest
{
    const float Chance = 0.3f;

    // Seeds whose first draw in the settled garage falls below the chance, and above it.
    const int LowDraw = 1, HighDraw = 2;

    /// <summary>
    /// Of the four cases only level 5 with the low draw expects a takeover; level 4 expects none
    /// with either seed.
    /// </summary>
    [Theory]
    [InlineData(4, HighDraw)]
    [InlineData(4, LowDraw)]
    [InlineData(5, HighDraw)]
    [InlineData(5, LowDraw)]
    public void An_interstitial_comes_only_from_the_fifth_level_on_and_then_at_a_draw_below_three_tenths(int highestLevel, int seed)
    {
        var draw = DrawInSettledGarage(seed);
        // Guards the seeds themselves: < binds tighter than ==, so LowDraw must fall below 0.3 and
        // HighDraw must not.
        Assert.True(draw < Chance == (seed == LowDraw), $"Seed {seed} now draws {draw}: choose another.");

        Settle(Data.Path, seed);
        Preferences.Set(LevelButtonMediator.HighestLevelKey, highestLevel);
        Ads.instance.ShowInterstitial();
        Game.RunFrame();

        Assert.Equal(highestLevel >= 5 && draw < Chance, Stage.Takeover is not null);
        // The predicted draw must still be the next one out, which shows that a request below
        // level five uses up no random number.
        if (highestLevel < 5)
            Assert.Equal(draw, Dice.Between(0, 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_lies_along_the_bottom_without_halting_the_game_or_taking_its_clicks(bool reserveNetwork)
    {
        Settle(Data.Path, seed: 1);
        AdBase network = reserveNetwork ? AdManager.Get().addAd<SecondNetworkVideoAd>() : Stage.All<FirstNetworkVideoAd>().Single();
        network.showBanerAds(null);
        Game.Wait(0.5f);

        var banner = Assert.Single(Stage.Permanent.Roots, root => root.Name == "Banner" + Template.CopySuffix);
        Assert.Null(Stage.Takeover);
        Assert.Contains(Localisation.Text("AdTag"), Game.Texts);

        // The vinyl tab lies partly under it.
        Game.Click("VinylTab");
        Assert.Equal(ShopType.Vinyl, Stage.All<GarageScreenView>().Single().SelectedShop);

        network.hideBanner();
        Game.RunFrame();
        Assert.False(banner.IsAlive);
    }

    [Fact]
    public void The_second_networks_video_adapter_hears_its_video_start_and_a_click_on_it()
    {
        Settle(Data.Path, seed: 1);
        var video = new RewardedSecondNetwork();
        video.Initialize("vellorun-second-reel", "vellorun", new SceneObject("Canvas"));
        Game.Until(video.IsLoaded, "the video to load");

        video.Show();
        Game.Wait(0.5f);
        Assert.Equal(AdResult.Started, video.GetResult());

        // A click on the video itself, not on its close button, would lead out of the game on a phone.
        Game.Click(new Vector2(200, 500));
        Assert.Equal(AdResult.LeavingApp, video.GetResult());
        Assert.NotNull(Stage.Takeover);
    }

    float DrawInSettledGarage(int seed)
    {
        // The draw is taken while the twin is open; it is disposed on return, before the test
        // starts its own session.
        using var twin = Settle(Data["twin"], seed);
        return Dice.Between(0, 1);
    }

    /// <summary>
    /// Both branches use quality 2, the same seed and the same three-second wait. Changing one
    /// alone could shift the random sequence and spoil the prediction.
    /// </summary>
    GameSession Settle(string folder, int seed)
    {
        var session = folder == Data.Path
            ? Start(new PreparedProfile { Quality = 2 }, settings => settings with { Seed = seed })
            : Prepared(new GameSession(folder, adjust: settings => settings with { Seed = seed }));
        session.UntilScreen(GameElement.GarageScreen);
        session.Wait(3);
        return session;
    }

    /// <summary>
    /// The session is built before this runs, so the profile is stored after construction but
    /// before the first frame.
    /// </summary>
    static GameSession Prepared(GameSession session)
    {
        new PreparedProfile { Quality = 2 }.Store();
        session.RunFrame();
        return session;
    }
}
