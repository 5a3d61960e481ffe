/*
 * Plays runs to their end and checks what the game offers afterwards: the reward, the paid
 * continue, the time offer or the fail screen. Finish, FallOff and RunOutOfTime start a session
 * from a prepared profile and return once the ending is up, though some tests call Start and a
 * Driver themselves. A test then presses buttons by name, waits in game time, and reads the
 * outcome from the models, the player's coins, the clock and the stage. A session must have been
 * started before Run, Player or Game.Car is read.
 */
using System.Text.RegularExpressions;
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Menus.Fail;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.Menus.Success;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Menus;

/// <summary>The screens at the end of a run, worked by their buttons.</summary>
public sealed class RunEndTests : GameTest
{
    // In level 26 the driver passes the checkpoint after 22 seconds in the first car. At 16.6 s and at 23 s the road has
    // neither rail nor land on its right, so a swerve that way falls off.
    const int LevelWithCheckpoint = 26;
    /// <summary>
    /// Seconds handed to Driver.Drive, one on each side of the checkpoint. If the level or the
    /// driver's pace changes, measure both again, or the swerve may meet a rail or bring up the
    /// wrong ending.
    /// </summary>
    const float BeforeTheCheckpoint = 16.6f, AfterTheCheckpoint = 23;

    /// <summary>
    /// Looked up at each use, so a test reads the model that the game holds at that moment.
    /// </summary>
    IGameModel Run => Game.Get<IGameModel>();

    /// <summary>
    /// Finishing level 1 has already moved the current level on to 2, so Next and the garage find
    /// 2, while Retry has to go back to 1.
    /// </summary>
    [Theory]
    [InlineData("NextButton", GameElement.HudScreen, 2)]
    [InlineData("RetryButton", GameElement.HudScreen, 1)]
    [InlineData("GarageButton", GameElement.GarageScreen, 2)]
    public void The_reward_waits_for_its_reveal_and_then_leads_on(string button, GameElement destination, int level)
    {
        FinishLevelOne();
        // This also passes while neither button is listed. What it rules out is a button that can
        // be pressed before the reveal has ended.
        Assert.All(Game.Buttons.Where(seen => seen.Name is "NextButton" or "RetryButton"), seen => Assert.False(seen.Enabled));

        Game.UntilButton(button);
        Game.Click(button);
        Game.UntilScreen(destination);
        Assert.Equal(level, Game.Get<ILevelModel>().CurrentLevelIndex);
    }

    [Fact]
    public void The_rewards_buttons_wake_once_what_nothing_uses_is_let_go_of()
    {
        FinishLevelOne();
        var letGo = 0;
        // Hooked in only after the success screen is up, so that calls made while the level loaded
        // or ran are not counted. Exactly one has to come before the button wakes.
        Game.Host.ReturnFreeMemory = () => letGo++;
        Game.UntilButton("NextButton");
        Assert.Equal(1, letGo);
    }

    [Fact]
    public void A_video_triples_the_coins_of_the_run_once()
    {
        FinishLevelOne();
        // Both are read before the video. The balance holds the run's total once by now, so
        // tripling adds it twice more: a run worth 100 has to bring 200 on top of paid.
        var (paid, total) = (Player.Coin, Run.LastResult.GetTotalCoin());
        Game.UntilButton("WatchButton");
        Game.Click("WatchButton");
        Game.Until(() => Stage.Takeover is null, "the end of the video");
        Game.UntilButton("NextButton");

        Assert.Equal(paid + 2 * total, Player.Coin);
        // With the button gone, the same run cannot be tripled a second time.
        Assert.DoesNotContain(Game.Buttons, seen => seen.Name == "WatchButton");
    }

    [Fact]
    public void Two_stars_are_the_same_two_on_the_reward_and_on_the_map()
    {
        // A stop of a third of the reference time costs the third star, and not the second.
        const int Level = 2;
        Start(new PreparedProfile { Level = Level }).GoToStartLine();
        var driver = new Driver(Game);
        driver.Drive(3);
        Game.Hold(Key.S);
        Game.Wait(LevelItemsHelper.GetLevelItem(Level).t / 3f);
        Game.Release(Key.S);
        driver.Drive(Driver.LongestRun);
        Game.UntilScreen(GameElement.SuccessScreen);
        Assert.Equal(2, Run.LastResult.StarCount);

        Game.UntilButton("GarageButton");
        // A star counts as shown when it is scaled to more than half its size. ToList takes the
        // reading now, because a lazy query would run only after the click below has left this
        // screen.
        var card = Stage.All<SuccessScreenView>().Single().StarContainer.Select(star => star.Transform.LocalScale.X > 0.5f).ToList();
        Game.Click("GarageButton");
        Game.ClickWhenReady("NextButton");
        Game.UntilButton("PlayButton");
        var marker = Stage.All<LevelButtonView>().Single(each => each.Index == Level);

        // The first check pins the count and order of the stars, and the second compares the map
        // with the card. Without the first, two screens that were wrong in the same way would
        // pass.
        Assert.Equal([true, true, false], card);
        Assert.Equal(card, [marker.Star1.Active, marker.Star2.Active, marker.Star3.Active]);
    }

    /// <summary>
    /// Levels 5 and 6 sit on either side of the rule: the popup comes after 5, and 6 goes straight
    /// to its buttons.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_rating_is_asked_for_after_the_fifth_level_and_the_reward_waits_for_the_answer(int level, bool asked)
    {
        Finish(level);
        // Waits for whichever comes first, popup or enabled button. Waiting for the popup alone
        // would never end well for level 6, and the next line tells which of the two it was.
        Game.Until(() => Game.Popups.Count > 0 || Game.Buttons.Exists(seen => seen is { Name: "NextButton", Enabled: true }), "the reveal");
        Assert.Equal(asked, Game.Popups.Count > 0);
        if (asked)
        {
            // While the question is open the button is not even listed, and it appears only after
            // the answer.
            Assert.DoesNotContain(Game.Buttons, seen => seen.Name == "NextButton");
            Game.ClickWhenReady("NoButton");
        }

        Game.UntilButton("NextButton");
        Assert.Equal(level + 1, Game.Get<ILevelModel>().CurrentLevelIndex);
    }

    [Fact]
    public void The_last_level_ends_the_road_and_can_still_be_replayed()
    {
        const int LastLevel = 105, FastestCar = 8;
        Finish(LastLevel, FastestCar);
        Game.Until(() => Game.Panels.Contains("AlertPanel"), "the end of the game");
        Assert.Contains("Congratulations!", Game.Texts);
        Assert.DoesNotContain(Game.Buttons, seen => seen.Name == "NextButton");

        // The tripled total's count-up ends the reveal again, and the end of the road is told again, at no charge.
        Game.ClickWhenReady("ConfirmButton");
        Game.ClickWhenReady("WatchButton");
        // Read after the click but before the video has ended, so the sum below holds only if the
        // coins are paid out when the video is over.
        var paid = Player.Coin;
        Game.Until(() => Stage.Takeover is null, "the end of the video");
        Game.Until(() => Game.Panels.Contains("AlertPanel"), "the end of the game, again");
        Assert.Equal(paid + 2 * Run.LastResult.GetTotalCoin(), Player.Coin);

        Game.ClickWhenReady("ConfirmButton");
        Game.ClickWhenReady("RetryButton");
        Game.UntilScreen(GameElement.HudScreen);
        // The index stays at 105, since no level follows to move on to.
        Assert.Equal(LastLevel, Game.Get<ILevelModel>().CurrentLevelIndex);
    }

    [Theory]
    [InlineData(BeforeTheCheckpoint, GameElement.FailScreen)]
    [InlineData(AfterTheCheckpoint, GameElement.ContinuePanel)]
    public void Only_a_failure_beyond_the_checkpoint_is_offered_a_continue(float seconds, GameElement shown)
    {
        FallOff(seconds);
        Assert.Equal(shown, Game.Screen);
    }

    [Fact]
    public void A_race_lost_before_any_checkpoint_is_offered_nothing_to_pay_for()
    {
        // No driver here: the car swerves as soon as the race has begun, so it cannot have reached
        // a checkpoint.
        Start(new PreparedProfile { Level = LevelWithCheckpoint });
        Game.ClickWhenReady("RaceButton");
        Game.UntilScreen(GameElement.HudScreen);
        SwerveOff();

        Assert.Null(Run.LastCheckPoint);
        Assert.Equal(GameElement.FailScreen, Game.Screen);
    }

    /// <summary>
    /// The price shows in the rows: 5000 coins pay for one continue and leave 0, while 4999 are one
    /// too few. The video and a retry cost nothing, and only a retry goes back to the start.
    /// </summary>
    [Theory]
    [InlineData("PayButton", 5000, 0, true)]
    [InlineData("PayButton", 4999, 4999, false)]
    [InlineData("WatchButton", 5000, 5000, true)]
    [InlineData("RetryButton", 5000, 5000, false)]
    public void Going_on_from_the_checkpoint_is_paid_for_once(string button, int coins, int coinsLeft, bool atTheCheckpoint)
    {
        FallOff(AfterTheCheckpoint, coins);
        // Too poor to pay: the button has to be disabled, and the test leaves by Retry instead,
        // which explains the untouched 4999 coins and the unused checkpoint in that row.
        if (coins < GameConfig.checkPointContinuePrice)
        {
            Assert.False(Game.Buttons.Single(seen => seen.Name == button).Enabled);
            button = "RetryButton";
        }

        Game.UntilButton(button);
        Game.Click(button);
        // The screen alone is not enough, because after a continue the HUD is up while the
        // countdown still holds the world.
        Game.Until(() => Game.Screen == GameElement.HudScreen && Run.State == GameState.Playing, "the run to start again");

        Assert.Equal(coinsLeft, Player.Coin);
        Assert.Equal(atTheCheckpoint, Run.CheckPointUsed);
        // A Z above 50 tells a car put back at the checkpoint from one at the start line.
        Assert.Equal(atTheCheckpoint, Game.Car!.Transform.Position.Z > 50);
    }

    [Theory]
    [InlineData("RetryButton", GameElement.HudScreen)]
    [InlineData("GarageButton", GameElement.GarageScreen)]
    public void Leaving_a_paused_run_forgets_its_checkpoint(string button, GameElement destination)
    {
        Start(new PreparedProfile { Level = LevelWithCheckpoint }).GoToStartLine();
        var start = Game.Car!.Transform.Position;
        new Driver(Game).Drive(AfterTheCheckpoint);
        // Makes sure that there was a checkpoint to forget, as the null check at the end would
        // otherwise prove nothing.
        Assert.NotNull(Run.LastCheckPoint);

        Game.Click("PauseButton");
        Game.ClickWhenReady(button);
        Game.UntilScreen(destination);
        Game.Wait(1);
        Assert.Null(Run.LastCheckPoint);
        if (destination == GameElement.HudScreen)
            Assert.True(Vector3.Distance(start, Game.Car!.Transform.Position) < 3, "The run did not begin again at the start.");
    }

    [Fact]
    public void A_continue_counts_down_with_the_world_still_and_then_runs_the_clock_from_the_checkpoint()
    {
        FallOff(AfterTheCheckpoint);
        // Picks the time, in a form such as 00:23.417, out of all the texts on the panel. It has
        // to be read before the click takes the panel away.
        var offered = Regex.Match(string.Join(" ", Game.Texts), @"\d\d:\d\d\.\d\d\d").Value;
        Game.ClickWhenReady("PayButton");
        Game.UntilScreen(GameElement.HudScreen);
        // Measures the countdown by counting frames while the clock's scale is 0. If a frame
        // lasted 0.02 s, 75 frames would make 1.5 s, inside the range allowed.
        var stood = 0f;
        for (; Clock.Scale == 0; stood += GameSession.FrameSeconds)
            Game.RunFrame();
        Assert.InRange(stood, 1.3f, 1.6f);

        // The clock stood at the time that the offer named, and reads it alike.
        var hud = Stage.All<HudScreenView>().Single();
        Assert.Equal(offered, $"{hud.TimeLabelMinutes.Text}:{hud.TimeLabelSeconds.Text}.{hud.TimeLabelMiliseconds.Text}");

        // No start line lies ahead of the car to start the clock.
        var driven = Run.CurrentTime;
        Game.Wait(1);
        Assert.Equal(driven + 1, Run.CurrentTime, 0.1f);
    }

    [Fact]
    public void The_continue_offer_runs_out_after_eleven_seconds()
    {
        // The panel has been up for half a second.
        FallOff(AfterTheCheckpoint);
        Game.Wait(10.2f);
        // With the half second spent in FallOff this is 10.7 s: the label has reached zero, but
        // the panel is still up. The next wait makes it 11.2 s, past the end of the offer.
        Assert.Equal((GameElement.ContinuePanel, "00:00"), (Game.Screen, Game.Texts.Find(text => text.StartsWith("00:", StringComparison.Ordinal))));
        Game.Wait(0.5f);
        Assert.Equal(GameElement.FailScreen, Game.Screen);
    }

    /// <summary>
    /// Only a fail screen that replaces an expired offer ignores clicks at first. A fall before the
    /// checkpoint brings no offer, so there the first click has to work at once.
    /// </summary>
    [Theory]
    [InlineData("continue", true)]
    [InlineData("time", true)]
    [InlineData("none", false)]
    public void A_click_as_an_offer_runs_out_does_not_land_on_the_fail_screen_that_takes_its_place(string offer, bool deaf)
    {
        if (offer == "continue")
            FallOff(AfterTheCheckpoint);
        else if (offer == "time")
            RunOutOfTime(5000);
        else
            FallOff(BeforeTheCheckpoint);
        Game.UntilScreen(GameElement.FailScreen);
        Game.UntilButton("RetryButton");

        Game.Click("RetryButton");
        Game.Wait(0.1f);
        Assert.Equal(deaf ? GameElement.FailScreen : GameElement.HudScreen, Game.Screen);
        if (!deaf)
            return;

        // Together with the 0.1 s already waited, this outlasts the deaf time, so the same click
        // now has to count.
        Game.Wait(FailScreenMediator.DeafSeconds);
        Game.Click("RetryButton");
        Game.UntilScreen(GameElement.HudScreen);
    }

    [Theory]
    [InlineData("BuyTimeButton", 5000, GameElement.HudScreen)]
    [InlineData("WatchButton", 5000, GameElement.HudScreen)]
    [InlineData("RetryButton", 5000, GameElement.HudScreen)]
    [InlineData("GarageButton", 5000, GameElement.GarageScreen)]
    public void Every_way_out_of_the_time_offer_sets_the_clock_going_again(string button, int coins, GameElement destination)
    {
        var remaining = RunOutOfTime(coins);
        Game.UntilButton(button);
        Game.Click(button);

        Game.UntilScreen(destination);
        Game.Until(() => Clock.Scale == 1, "the clock");
        Assert.Empty(Game.Popups);
        // Bought time is measured against what was left when the clock stopped. Up to a second may
        // have run off since it started again: a prize of 30 s would allow 29 to 30.
        if (button is "BuyTimeButton" or "WatchButton")
            Assert.InRange(Run.RemainingTime - remaining, GameConfig.CountDownWatchPrizeTimeInSeconds - 1, GameConfig.CountDownWatchPrizeTimeInSeconds);
        // Buying uses up the whole 5000, and the other three ways out leave the coins alone.
        Assert.Equal(button == "BuyTimeButton" ? 0 : coins, Player.Coin);
    }

    [Fact]
    public void A_time_offer_that_runs_out_leaves_the_world_still_behind_the_fail_screen()
    {
        RunOutOfTime(5000);
        // Compared exactly after two seconds, without tolerance, since nothing may move while the
        // scale is 0.
        var car = Game.Car!.Transform.Position;
        Game.UntilScreen(GameElement.FailScreen);
        Game.Wait(2);

        Assert.Empty(Game.Popups);
        Assert.Equal((0, GameState.Pause), (Clock.Scale, Run.State));
        Assert.Equal(car, Game.Car!.Transform.Position);
    }

    [Fact]
    public void More_time_cannot_be_bought_with_too_few_coins()
    {
        // One coin below the price, the nearest amount that must be refused. The wait is for Retry
        // because the buy button is not expected to become usable.
        RunOutOfTime(GameConfig.TimeIsUpContinuePrice - 1);
        Game.UntilButton("RetryButton");
        Assert.False(Game.Buttons.Single(seen => seen.Name == "BuyTimeButton").Enabled);
    }

    [Theory]
    [InlineData("RetryButton", GameElement.HudScreen)]
    [InlineData("GarageButton", GameElement.GarageScreen)]
    [InlineData("UpgradeButton", GameElement.GarageScreen)]
    [InlineData("SettingsButton", GameElement.SettingsScreen)]
    public void Every_way_out_of_the_fail_screen_leaves_the_clock_going(string button, GameElement destination)
    {
        // An expired time offer leaves the scale at 0, so a button that did not set it going again
        // would carry a frozen world to the next screen.
        RunOutOfTime(5000);
        Game.UntilScreen(GameElement.FailScreen);

        // In place of an offer that ran out, the screen takes no click at first.
        Game.Wait(FailScreenMediator.DeafSeconds);
        Game.UntilButton(button);
        Game.Click(button);
        Game.UntilScreen(destination);
        Assert.Equal(1, Clock.Scale);
        Assert.Null(Run.LastCheckPoint);
    }

    [Fact]
    public void The_fail_screen_tells_the_cause_again_after_the_settings()
    {
        FallOff(BeforeTheCheckpoint);
        Assert.Contains("Off the road!", Game.Texts);
        Game.ClickWhenReady("SettingsButton");
        Game.ClickWhenReady("CloseButton");
        Game.UntilScreen(GameElement.FailScreen);
        Assert.Contains("Off the road!", Game.Texts);
    }

    [Fact]
    public void The_settings_screen_names_the_layout_that_was_just_chosen_over_it()
    {
        FallOff(BeforeTheCheckpoint);
        Game.ClickWhenReady("SettingsButton");
        // Kept as text before the layout changes. The same key, built again after the choice,
        // gives the new name, and the old one must be gone.
        var before = Localisation.Text($"ControllerType_{Player.Settings.ControllerType}");
        Assert.Contains(before, Game.Texts);

        Game.ClickWhenReady("ControlsButton");
        Game.ClickWhenReady("NextLayoutButton");
        Game.Click("ConfirmButton");
        Game.UntilButton("CloseButton");
        Game.Wait(0.2f);
        Assert.Contains(Localisation.Text($"ControllerType_{Player.Settings.ControllerType}"), Game.Texts);
        Assert.DoesNotContain(before, Game.Texts);
    }

    void FinishLevelOne() => Finish(1);

    /// <summary>
    /// Drives the level from start to finish. Driver.LongestRun is the time allowed for the drive,
    /// and the success screen is awaited after it.
    /// </summary>
    void Finish(int level, int? car = null)
    {
        Start(new PreparedProfile { Level = level, Car = car }).GoToStartLine();
        new Driver(Game).Drive(Driver.LongestRun);
        Game.UntilScreen(GameElement.SuccessScreen);
    }

    /// <summary>
    /// Drives for the given time, swerves off, and lets go of both keys so that they do not steer
    /// whatever run comes next. The half second at the end is part of the timing in the test of the
    /// eleven-second offer.
    /// </summary>
    void FallOff(float secondsDriven, int coins = GameConfig.InitCoinAmount)
    {
        Start(new PreparedProfile { Level = LevelWithCheckpoint, Adjust = profile => profile.Coin = coins }).GoToStartLine();
        new Driver(Game).Drive(secondsDriven);
        SwerveOff();
        Game.Release(Key.W);
        Game.Release(Key.D);
        Game.Wait(0.5f);
    }

    // Full throttle and full lock to the right, until the run ends in whichever way it offers.
    void SwerveOff()
    {
        Game.Hold(Key.W);
        Game.Hold(Key.D);
        // Returns with both keys still held; FallOff releases them.
        Game.Until(() => Game.Screen is GameElement.FailScreen or GameElement.ContinuePanel, "the end of the run");
    }

    // Nothing in play lets the clock run out yet, so the level's failure is announced as the clock would announce it.
    float RunOutOfTime(int coins)
    {
        Start(new PreparedProfile { Level = LevelWithCheckpoint, Adjust = profile => profile.Coin = coins }).GoToStartLine();
        Game.Wait(2);
        Game.Get<Dispatcher>().Dispatch(GameEvent.Failed, FailType.TimeisUp);
        Game.Until(() => Game.Popups.Count > 0, "the time offer");
        Assert.Equal(0, Clock.Scale);
        // Read while the clock stands still, so a caller can subtract it later to find how much
        // time was added.
        return Run.RemainingTime;
    }
}
