/*
 * Changes settings and claims gifts through the game's screens, then checks what was applied and
 * what outlasts a restart. A restart is a second call to Start in the same test without a profile,
 * directly or through OpenSettings, so that the new session has to find what the last one saved.
 * Results are read from Player, Mixer, the stage and the texts on screen, with Shown gathering the
 * texts to compare.
 */
using System.Globalization;
using Vellorun.Game.App.Audio;
using Vellorun.Game.Menus.Settings;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Menus;

public sealed class SettingsTests : GameTest
{
    // The sliders' tracks at 1280×720, in pixels from the top left: the volume runs from 0.45, the music from 1.
    static readonly Vector2 volumeKnob = new(356, 224), volumeEmpty = new(200, 224);
    /// <summary>
    /// Dragging the knob 138 pixels to the left, from 964 to 826, takes the music from 1 to 0.5.
    /// Points like these hold only for this window size and layout.
    /// </summary>
    static readonly Vector2 musicKnob = new(964, 224), musicHalf = new(826, 224);

    [Fact]
    public void Every_setting_changed_through_the_screen_is_still_changed_after_a_restart()
    {
        OpenSettings();
        Game.Drag(volumeKnob, volumeEmpty);
        Game.Drag(musicKnob, musicHalf);
        Game.Click("NextLanguageButton");
        Game.Click("NextQualityButton");
        Game.Click("ControlsButton");
        Game.ClickWhenReady("NextLayoutButton");
        Game.Click("ConfirmButton");
        Game.ClickWhenReady("ReverseCameraToggle");
        // Taken once all the changes are made, and compared with the same reading in the next
        // session.
        var changed = Shown();
        Game.Click("CloseButton");
        Game.Wait(0.5f);

        OpenSettings();
        Assert.Equal(changed, Shown());
        // A drag ends on a whole pixel, so the values are compared within 0.02.
        Assert.Equal((0, 0.5f), (Mixer.ListenerVolume, Player.Settings.Music), new Close(0.02f));
        Assert.Equal("tr", Player.Settings.Language);
        Assert.NotEqual(ControlType.E, Player.Settings.ControllerType);
    }

    [Fact]
    public void The_music_slider_moves_the_overall_volume_and_keeps_its_own_place()
    {
        OpenSettings();
        var volume = Player.Settings.Volume;
        Game.Drag(musicKnob, musicHalf);

        // At half, the slider brings the listener's volume to 0.5 as well, while the stored Volume
        // setting stays as it was.
        Assert.Equal((0.5f, 0.5f), (Mixer.ListenerVolume, Player.Settings.Music), new Close(0.02f));
        Assert.Equal(volume, Player.Settings.Volume);
        Game.Wait(2);
        // The music's own source still plays at 1, so the slider's effect lies in the listener's
        // volume alone and is not applied twice.
        Assert.Equal(1, Stage.All<BackgroundMusic>().Single().Get<SoundSource>().Volume, 0.02f);
    }

    // A gift due a month ahead means that the computer's clock was set back after a claim: it may wait no longer than a day's.
    [Theory]
    [InlineData(30 * 24, 20)]
    [InlineData(10, 10)]
    public void A_gift_is_never_further_away_than_one_wait_even_after_the_clock_was_set_back(int hoursAheadStored, int hoursLeft)
    {
        var stored = GameSession.StartDate.UtcDateTime.AddHours(hoursAheadStored);
        Start(new PreparedProfile { Adjust = player => player.RewardData.NextRewardTime = stored });
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Wait(1);
        // A gift stored 720 hours ahead is cut to 20, and one 10 hours ahead is left alone. The
        // tolerance of 0.01 hours is 36 seconds, which covers the second waited above.
        Assert.Equal(hoursLeft, (Player.RewardData.NextRewardTime - Clock.UtcNow).TotalHours, 0.01);

        // And so it was saved.
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Assert.Equal(hoursLeft, (Player.RewardData.NextRewardTime - Clock.UtcNow).TotalHours, 0.01);
    }

    [Fact]
    public void A_daily_reward_claimed_is_still_claimed_after_a_restart()
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        var coins = Player.Coin;
        Game.ClickWhenReady("GiftButton");
        Game.ClickWhenReady("Day1Button");
        Game.Wait(1);
        Assert.True(Player.Coin > coins, "The reward paid nothing.");
        // Both are read after the claim, as the values that the second session has to find again.
        var (paid, next) = (Player.Coin, Player.RewardData.NextRewardTime);

        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Assert.Equal(paid, Player.Coin);
        // The second session's calendar starts where the first's did, so the guard against a clock moved back takes off the
        // seconds by which the claim came after the start.
        Assert.Equal(next, Player.RewardData.NextRewardTime, TimeSpan.FromSeconds(3));
        Game.ClickWhenReady("GiftButton");
        Game.Wait(1);
        // The button may be missing or merely unusable; either way, day 1 cannot be claimed again.
        Assert.DoesNotContain(Game.Buttons, button => button.Name == "Day1Button" && button.IsUsable);
    }

    // Each claim at the end of the calendar once failed to set the next one's time, and so all five days paid in a minute.
    [Theory]
    [InlineData("9999-12-31T12:00:00Z", 100)]
    [InlineData("9999-12-31T23:59:59.9999999Z", 0)]
    public void At_the_end_of_the_calendar_the_daily_reward_pays_at_most_once_and_nothing_goes_wrong(string clock, int paid)
    {
        // At noon on the calendar's last day, a wait of 20 hours would pass the latest date that
        // DateTime can hold. The second row starts on the very last tick, where no later moment
        // exists at all.
        Start(adjust: settings => settings with { StartDate = DateTimeOffset.Parse(clock, CultureInfo.InvariantCulture) });
        Game.UntilScreen(GameElement.GarageScreen);
        var coins = Player.Coin;
        Game.ClickWhenReady("GiftButton");
        Game.UntilButton("Day1Button");
        // Tries each day in turn, a second apart, and clicks only what is usable, so a second
        // payment would show in the sum below.
        foreach (var day in Enumerable.Range(1, RewardModel.Days))
        {
            if (Game.Buttons.Any(button => button.Name == $"Day{day}Button" && button.IsUsable))
                Game.Click($"Day{day}Button");
            Game.Wait(1);
        }

        Assert.Equal(paid, Player.Coin - coins);
        Assert.DoesNotContain(Stage.RunningObjects(), shown => shown.Name == "ErrorPanel");
        // After a payment the next time is held at the calendar's end. Without one it keeps its
        // default.
        Assert.Equal(paid > 0 ? DateTime.MaxValue : default, Player.RewardData.NextRewardTime);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    public void The_one_off_rewards_show_their_amounts_and_can_be_pressed_only_while_on_offer(bool like, bool follow, bool download)
    {
        Start(new PreparedProfile
        {
            Adjust = profile => (profile.RewardData.LikeRewardState, profile.RewardData.FollowRewardState, profile.RewardData.DownloadRewardState) =
                (like, follow, download),
        });
        Game.UntilScreen(GameElement.GarageScreen);
        Game.ClickWhenReady("GiftButton");
        Game.UntilButton("Day1Button");
        var coins = Player.Coin;

        var offers = Game.Buttons.Where(button => button.Name is "LikeButton" or "FollowButton" or "DownloadButton").ToList();
        Assert.Equal(["LikeButton", "FollowButton", "DownloadButton"], offers.Select(button => button.Name));
        // A state of true in the profile means that the reward is on offer. The others stay listed
        // but disabled, and the amounts checked next are shown for all three.
        Assert.Equal([like, follow, download], offers.Select(button => button.Enabled));
        Assert.Equal(["20", "50", "80"], Game.Texts.Where(text => text is "20" or "50" or "80"));

        // They pay nothing themselves.
        foreach (var offer in offers.Where(button => button.Enabled))
            Game.Click(offer.Name);
        Game.Wait(0.5f);
        Assert.Equal(coins, Player.Coin);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_layout_arrow_other_than_back_or_on_changes_nothing(bool inTheGarage)
    {
        if (inTheGarage)
        {
            OpenSettings();
            Game.Click("ControlsButton");
        }
        else
        {
            Start("ControllersScreenTest");
        }

        Game.UntilButton("ConfirmButton");
        var chooser = Stage.All<LayoutChooserView>().Single();
        var (layout, picture) = (Player.Settings.ControllerType, chooser.ControlTypeContainer.Children.Single());
        // The value 2 is neither of the two steps that the arrows stand for. The layout and its
        // picture both have to stay, and the picture must still be alive.
        chooser.OnControllerTypeClick(2);
        Game.Wait(0.2f);
        Assert.Equal((layout, picture), (Player.Settings.ControllerType, chooser.ControlTypeContainer.Children.Single()));
        Assert.True(picture.IsAlive);

        // A real step does change the layout, which proves that the chooser was working when it
        // ignored the 2.
        chooser.OnControllerTypeClick(Stepping.Next);
        Assert.NotEqual(layout, Player.Settings.ControllerType);
    }

    /// <summary>
    /// Starts a session each time it is called, so a second call in a test serves as the restart.
    /// </summary>
    void OpenSettings()
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Game.ClickWhenReady("SettingsButton");
        Game.UntilButton("CloseButton");
    }

    // What the settings show, less the reverse camera, which every start turns off again.
    List<string> Shown() => [.. Game.Texts.SkipWhile(text => text != Localisation.Text("Settings"))
        .Where(text => text != Localisation.Text("ReverseCamera_0") && text != Localisation.Text("ReverseCamera_1"))];

    /// <summary>
    /// Compares pairs number by number within a tolerance: at 0.02, (0.49, 0.51) equals (0.5, 0.5),
    /// while (0.45, 0.5) does not.
    /// </summary>
    sealed class Close(float within) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) one, (float, float) other) =>
            MathF.Abs(one.Item1 - other.Item1) <= within && MathF.Abs(one.Item2 - other.Item2) <= within;

        /// <summary>
        /// Equal values must share a hash code, and with a tolerance only a constant can promise
        /// that.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
