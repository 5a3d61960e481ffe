/*
 * Places a timer, coin, star or nitro bottle on a laid road, drives the car through it and
 * compares the run's counters with the saved result or the car's state. Values such as the clock,
 * the coin count and the star's height are taken before the pick-up, because the checks are about
 * the change. The timer test also swaps the level's time before the run starts, which fixes both
 * the clock and the limits for the stars. Game.Until carries a test from one event to the next, so
 * the order of its steps matters.
 */
using Vellorun.Game.App.Performance;
using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Pickups;
using Vellorun.Game.Level.Timing;
using Vellorun.Game.Vehicle.Inputs;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

/// <summary>What is picked up on the road, and what of it the run's result shows.</summary>
public sealed class PickUpTests : RoadTest
{
    // With 10 s to beat, the clock starts at 15 s: 3 stars take 11 s on it at most, 2 less than 13 s.
    const int Level = 2, ReferenceSeconds = 10;

    [Fact]
    public void A_timer_appears_ahead_when_the_clock_is_nearly_out_and_its_seconds_count_for_the_stars_but_not_for_the_time_driven()
    {
        Start(new PreparedProfile { Level = Level, Quality = 0 });
        Game.Until(() => GameConfig.LevelTimes is not null, "the level times");
        var times = GameConfig.LevelTimes!.list;
        // The run takes its clock from this entry, so it is swapped before the car goes to the
        // start line.
        times[times.FindIndex(item => item.i == Level)] = new(Level, ReferenceSeconds);
        Game.GoToStartLine();
        Lay("1_1", "1_1", "1_1", "FinishLine");
        // Called after Lay, so that the points are made for the road that has just been laid.
        Stage.All<TimerItemCreatorView>().Single().CreateTimerPoints();

        // Over the start line, which starts the clock, and then a wait for the clock to run down.
        Game.Hold(Key.W);
        Game.Until(() => Run.CurrentTime > 0, "the clock");
        Game.Release(Key.W);
        // The clock runs on while the car brakes and stands, so it can fall from 15 s with the
        // road still ahead.
        Game.Hold(Key.S);
        Game.Until(() => Run.RemainingTime < 6, "the clock nearly out");
        Assert.Empty(Stage.All<TimerPickUpView>());
        Game.Until(() => Stage.All<TimerPickUpView>().Any(), "a timer");
        Game.Release(Key.S);

        // On the piece quickest to cross of those ahead of the car and more than 10 m from it: the short finish line, not
        // the nearer road.
        Assert.InRange(Run.RemainingTime, 0.5f, 5);
        var timer = Stage.AllTagged("TimerPickUp").Single();
        // The same choice worked out independently: pieces ahead of the car and over 10 m away,
        // and of these the one with the least transit time.
        var piece = Road.Where(piece => piece.Transform.Position.Z > Place.Z && Vector3.Distance(piece.Transform.Position, Place) > 10)
            .MinBy(piece => piece.FindBelow<TransitTimeRegistryView>()!.TransitTime);
        Assert.Equal("FinishLine(Clone)", piece!.Name);
        Assert.Same(piece, timer.Parent);

        var (remaining, driven) = (Run.RemainingTime, Run.CurrentTime);
        Game.Hold(Key.W);
        Game.Until(() => Run.LastResult.CollectedTimer == 1, "the timer");
        // A timer takes 5 s off CurrentTime and puts them on the time left, so adding them back
        // gives the real seconds since. With 4 s left and 11 s driven, 2 s later CurrentTime is 11
        // + 2 - 5 = 8, since is 8 + 5 - 11 = 2, and 4 + 5 - 2 = 7 s are left.
        var since = Run.CurrentTime + 5 - driven;
        Assert.Equal(remaining + 5 - since, Run.RemainingTime, 0.01f);
        Game.Wait(1);
        Assert.False(timer.FindBelow<TimerPickUpView>()!.Owner.Active);

        Game.Until(() => Run.State == GameState.Completed, "the finish");
        Game.UntilScreen(GameElement.SuccessScreen);
        var result = Player.Results[Level - 1];
        Assert.Equal(3, result.StarCount);
        // The saved time has the 5 s back in it, while the stars go by the clock: 14 s driven
        // count as 9 s, which is within the 11 s for 3 stars.
        Assert.Equal(Run.CurrentTime + 5, result.ElapsedTime, 0.01f);
        Assert.True(result.ElapsedTime > 1.3f * ReferenceSeconds, $"{result.ElapsedTime} s would have earned 3 stars without the timer.");
    }

    [Fact]
    public void A_coin_far_ahead_is_out_of_the_physics_until_the_car_comes_near_and_is_then_picked_up()
    {
        var last = StartOn(Enumerable.Repeat("1_1", 12).ToArray());
        CoinAt(last.Transform.Position.Z);
        var coin = Stage.AllTagged(Tags.Coin).Single();
        var (culling, trigger) = (coin.Get<PhysicCulling>(), coin.FindBelow<Collider>()!);
        Game.Wait(0.5f);
        // Guards the set-up: on a shorter road the coin might be near enough from the start, and
        // the next check would mean nothing.
        Assert.True(coin.Transform.Position.Z - Place.Z > 70, $"The coin is only {coin.Transform.Position.Z - Place.Z} m ahead.");
        Assert.Equal((false, false), (culling.isEnabled, trigger.Enabled));

        Game.Hold(Key.W);
        Game.Until(() => culling.isEnabled, "the coin's return");
        // The coin has to be back well before the car gets there, or the car could pass through it
        // unnoticed.
        Assert.InRange(coin.Transform.Position.Z - Place.Z, 20, 35);
        Assert.True(trigger.Enabled);
        Game.Until(() => Run.LastResult.CollectedCoin == 1, "the coin");
    }

    [Fact]
    public void A_run_without_a_coin_shows_none_of_the_coins_placed_like_any_other()
    {
        StartOn(new PreparedProfile { Level = Level, Quality = 0 }, "1_1", "1_1", "FinishLine");
        // Taken from the level itself, so the expected text follows whatever number of coins it
        // has.
        var placed = Game.Get<ILevelModel>().CurrentLevel!.CollectableCoinCount;
        Game.Hold(Key.W);
        Game.UntilScreen(GameElement.SuccessScreen);
        Game.Until(() => Game.Texts.Contains($"0/{placed}"), $"0/{placed}");
        Assert.Equal(0, Player.Results[Level - 1].CollectedCoin);
    }

    [Fact]
    public void A_star_driven_through_goes_up_2_m_shrinks_to_nothing_and_is_gone_and_counts_for_nothing()
    {
        StartOn("1_1", "1_1", "1_1");
        PickUpAt("Star", Road[1].Transform.Position.Z);
        var star = Stage.All<CoinControllerView>().Single();
        var (height, coins) = (star.Transform.Position.Y, Run.LastResult.CollectedCoin);
        Game.Hold(Key.W);
        Game.Until(() => star.picked, "the star");
        // With its collider off, the star can't be touched a second time while it rises.
        Assert.False(star.Get<BoxCollider>().Enabled);

        Game.Wait(0.3f);
        // The star is caught late in its way out: 2 m up and at most half its size, but not yet
        // gone. Another 0.2 s later it must be.
        Assert.Equal(height + 2, star.Transform.Position.Y, 0.05f);
        Assert.InRange(star.Transform.LocalScale.X, 0.01f, 0.5f);
        Game.Wait(0.2f);
        Assert.False(star.Owner.IsAlive);
        Assert.Equal(coins, Run.LastResult.CollectedCoin);
    }

    [Fact]
    public void A_nitro_bottle_driven_through_fills_the_tank_at_once_and_the_nitro_then_boosts()
    {
        StartOn("1_1", "1_1", "1_1", "1_1");
        PickUpAt("NosPickUp", Road[1].Transform.Position.Z);
        var bottle = Stage.All<NosPickUpView>().Single();
        // More than one NosView may be on the stage, and the one on a running object is taken.
        var nos = Stage.All<NosView>().Single(view => view.Owner.IsRunning);
        // The tank must start below a quarter, or the filling couldn't be told from what was there
        // already.
        Assert.True(NosView.CurrentNosAmount < nos.maxNitroValue / 4, $"The tank holds {NosView.CurrentNosAmount} before the bottle.");

        Game.Hold(Key.W);
        Game.Until(() => bottle.picked, "the bottle");
        Game.Wait(0.2f);
        Assert.False(bottle.Owner.Active);
        Assert.True(NosView.CurrentNosAmount >= nos.maxNitroValue, $"The tank holds {NosView.CurrentNosAmount} of {nos.maxNitroValue}.");

        Game.Hold(Key.Space);
        Game.Wait(0.3f);
        Assert.Equal(1f, Car.nosInput);
        // A tank below its maximum shows that the nitro is being used up and that the key does
        // more than set the input.
        Assert.True(NosView.CurrentNosAmount < nos.maxNitroValue);
    }
}
