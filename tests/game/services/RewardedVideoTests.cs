/*
 * Plays the garage's coin videos from button press to saved balance. Settle starts a profile with
 * a chosen balance and sets the local network's misbehaviour before the first frame. Each test
 * then presses its way to a video, waits longer than the reel lasts, and checks coins and panels.
 * Two of them start the game again to see that the balance was saved.
 */
using Vellorun.Game.Model.Saving;
using Vellorun.Game.Services.LocalAds;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Services;

/// <summary>The garage's coin gift, with an ad network that behaves, and with one that does not.</summary>
public sealed class RewardedVideoTests : GameTest
{
    const int Prize = GameConfig.garageWatchAdCoinPrize;

    public enum Network { Behaves, FailsToLoad, ClosesEarly, RewardsAfterTheClose, RewardsTooLate }

    public enum Viewer { WatchesToTheEnd, ClosesIt }

    List<string> Panels => Game.Panels;

    /// <summary>
    /// A reward half a second after the close still pays, while one three seconds late does not.
    /// Closing the ad early pays nothing, whether the viewer or the network does it.
    /// </summary>
    [Theory]
    [InlineData(Network.Behaves, Viewer.WatchesToTheEnd, Prize)]
    [InlineData(Network.Behaves, Viewer.ClosesIt, 0)]
    [InlineData(Network.ClosesEarly, Viewer.WatchesToTheEnd, 0)]
    [InlineData(Network.RewardsAfterTheClose, Viewer.WatchesToTheEnd, Prize)]
    [InlineData(Network.RewardsTooLate, Viewer.WatchesToTheEnd, 0)]
    public void A_video_pays_once_if_it_was_watched_to_its_end(Network network, Viewer viewer, int paid)
    {
        Settle(coins: 5000, network);
        var sounds = new List<AudioClipType>();
        Game.Get<Dispatcher>().Listen<AudioClipType>(GameEvent.PlayAudio, sounds.Add);

        // The second press of a double click lands on the ad.
        Game.ClickWhenReady("WatchButton");
        // Sent without waiting, so it meets the ad already on stage; it must neither close it nor
        // start a second one.
        Game.Tap(Key.MouseLeft);
        Assert.True(Stage.Takeover is not null, "No ad is on.");
        if (viewer == Viewer.ClosesIt)
        {
            Game.Wait(1);
            Game.Click("CloseButton");
        }

        // Covers the whole reel and the three-second delay of the latest reward, so a late payment
        // would show in the balance below.
        Game.Wait(AdPlayer.ReelSeconds + 3);
        Assert.Null(Stage.Takeover);
        Assert.Equal(5000 + paid, Player.Coin);
        Assert.Equal(paid > 0 ? [nameof(GameElement.RewardPanel)] : [], Panels);
        // One sound for one payment: a prize given twice would be heard here as well as seen in
        // the coins.
        Assert.Equal(paid > 0 ? 1 : 0, sounds.Count(sound => sound == AudioClipType.CashIn));

        if (paid > 0)
            Game.ClickWhenReady("ConfirmButton");
        // A fresh start reads the balance back from storage, so a prize held only in memory would
        // fail.
        Start();
        Assert.Equal(5000 + paid, Player.Coin);
    }

    [Fact]
    public void A_video_paid_at_the_top_of_the_balance_leaves_it_there()
    {
        // Only 100 below the largest int, so adding the prize must stop at the limit; a plain
        // unchecked addition past it would wrap to a negative balance.
        Settle(coins: int.MaxValue - 100, Network.Behaves);
        Game.ClickWhenReady("WatchButton");
        Game.Wait(AdPlayer.ReelSeconds + 3);

        Assert.Equal(int.MaxValue, Player.Coin);
        Game.ClickWhenReady("ConfirmButton");
        Start();
        // The full balance must also load as a sound save, without the back end having to recover
        // it.
        Assert.Equal((int.MaxValue, Recovery.NotNeeded), (Player.Coin, Game.Get<IBackEndService>().Recovery));
    }

    [Theory]
    [InlineData(Network.Behaves, true, Prize, "BuyCarButton")]
    [InlineData(Network.Behaves, true, Prize, "BuyPaintButton")]
    [InlineData(Network.FailsToLoad, true, 0, "BuyCarButton")]
    [InlineData(Network.Behaves, false, 0, "BuyCarButton")]
    public void Too_few_coins_lead_to_a_video_and_without_one_to_an_alert(Network network, bool online, int paid, string buy)
    {
        Settle(coins: 100, network, online);
        Game.Wait(10);
        // Ten seconds give the network time to load or fail. The button depends on the network
        // alone: in the offline case it is still enabled, and the refusal comes only after the
        // press.
        Assert.Equal(network == Network.Behaves, Game.Buttons.Single(button => button.Name == "WatchButton").Enabled);
        if (buy == "BuyPaintButton")
        {
            Game.ClickWhenReady("PaintTab");
            Game.ClickWhenReady("Paint_black");
        }
        else
        {
            Game.ClickWhenReady("NextCarButton");
        }

        Game.ClickWhenReady(buy);
        Game.UntilButton("ConfirmButton");
        // The offer to watch appears in all four cases, even where no video can follow; that is
        // found out on confirming.
        Assert.Equal([nameof(GameElement.WatchAdPanel)], Panels);

        Game.Click("ConfirmButton");
        Game.Tap(Key.MouseLeft);
        Game.Wait(AdPlayer.ReelSeconds + 2);

        Assert.Equal(100 + paid, Player.Coin);
        Assert.Equal([paid > 0 ? nameof(GameElement.RewardPanel) : nameof(GameElement.AlertPanel)], Panels);
        Assert.Contains(paid > 0 ? $"{Prize}" : Localisation.Text("TryLaterTitle"), Game.Texts);
        // Still one car and one item: the video pays coins but does not complete the purchase that
        // led to it.
        Assert.Single(Player.VehicleMap);
        Assert.Single(Player.Inventory.Items!);
    }

    // Before the first frame, so that the network's very first load already misbehaves.
    void Settle(int coins, Network network, bool online = true)
    {
        // The tuple assignment fits two actions into one expression: it sets the coins and calls
        // Misbehave, whose result is discarded.
        Start(new PreparedProfile { Quality = 2, Adjust = profile => (profile.Coin, _) = (coins, Misbehave(network)) },
            settings => settings with { IsOnline = () => online });
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Wait(1);
    }

    /// <summary>
    /// Sets all three switches in each case, nulls included, so no setting from an earlier case
    /// lingers on the shared network. The typed nulls in the last arm give the switch its tuple
    /// type. The return value only lets the call sit inside the assignment in Settle.
    /// </summary>
    static LocalAdNetwork Misbehave(Network network)
    {
        var standIn = LocalAdNetwork.First;
        (standIn.FailsToLoad, standIn.ClosesAfter, standIn.RewardsLateBy) = network switch
        {
            Network.FailsToLoad => (true, null, null),
            Network.ClosesEarly => (false, 2, null),
            Network.RewardsAfterTheClose => (false, null, 0.5f),
            Network.RewardsTooLate => (false, null, 3),
            _ => (false, (float?)null, (float?)null),
        };
        return standIn;
    }
}
