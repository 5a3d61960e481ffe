/*
 * Checks the figures on the profile screen and what keeps them up to date. The first test plays a
 * level in the real game and compares the figures before it, after it and after a restart, each
 * time through Figures. The other two start a test scene that holds the profile screen alone and
 * work on its tabs directly.
 */
using Vellorun.Game.Menus.Profile;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Model.Saving;
using Vellorun.Game.ScreenScenes.Services;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Menus;

/// <summary>The profile screen in the game: the player's own figures, kept from what they have won.</summary>
public sealed class ProfileScreenTests : GameTest
{
    [Fact]
    public void The_profile_counts_the_levels_won_their_stars_and_the_coins_earned_and_keeps_them()
    {
        // Two levels won with one star each, by a player whose profile was stored before the figures were kept.
        Start(new PreparedProfile { Level = 3, Adjust = profile => profile.Results.ForEach(result => result.StarCount = 1) });
        // Two wins with one star each give 2 levels and an average of 1. The coins begin at 0, as
        // nothing was counted for these wins.
        Assert.Equal(("2", "1", "0"), Figures());

        Game.ClickWhenReady("CloseButton");
        Game.ClickWhenReady("NextButton");
        Game.ClickWhenReady("PlayButton");
        Game.UntilScreen(GameElement.HudScreen);
        new Driver(Game).Drive(Driver.LongestRun);
        Game.UntilScreen(GameElement.SuccessScreen);
        var run = Game.Get<IGameModel>().LastResult;
        Assert.Equal(3, run.StarCount);

        // Stars of 1, 1 and 3 make 1.67 on average. The video pays twice the run's coins again.
        Game.ClickWhenReady("WatchButton");
        Game.Until(() => Stage.Takeover is null, "the end of the video");
        Game.UntilButton("GarageButton");
        // The run pays its coins once and the video twice more, which makes three times in all.
        var earned = 3 * run.GetTotalCoin();
        Assert.Equal(earned, Player.TotalGainedCoin);
        Game.Click("GarageButton");
        // The average of 5 stars over 3 levels, 1.67, is shown rounded as 2.
        Assert.Equal(("3", "2", Amounts.Of(earned)), Figures());

        // Quitting before the new start makes the last figures come from storage.
        Game.Host.Quit();
        Start();
        Assert.Equal(("3", "2", Amounts.Of(earned)), Figures());
    }

    [Fact]
    public void Only_the_open_tab_is_coloured_active_and_the_achievements_go_with_their_tab()
    {
        Start("ProfileScreenTest").UntilScreen(GameElement.ProfileScreen);
        Game.ClickWhenReady("AchievementsTab");
        var screen = Stage.All<ProfileScreenView>().Single();
        var colours = screen.Buttons.Children.Select(button => button.Get<Button>().Colour);
        // The second button is that of the achievements, so the active colour must have moved
        // there and left the others.
        Assert.Equal([screen.PassiveColor, screen.ActiveColor, screen.PassiveColor, screen.PassiveColor], colours);

        var tab = Stage.All<AchievementsTabView>().Single();
        Assert.NotEmpty(tab.Content.Children);
        // Removing the mediator has to take away the entries it filled in, or they would stay
        // behind in the tab.
        tab.Owner.Get<AchievementsTabMediator>().Remove();
        Assert.Empty(tab.Content.Children);
    }

    [Fact]
    public void The_profile_tab_names_the_player_as_the_back_end_does_each_time_its_data_is_ready()
    {
        Start("ProfileScreenTest").UntilScreen(GameElement.ProfileScreen);
        var tab = Stage.All<ProfileTabView>().Single();
        Assert.Equal("Skylark", tab.UsernameLabel.Text);

        // The empty name is a case of its own: it must replace the name before it and not be
        // skipped.
        foreach (var name in new[] { "Kestrel", "" })
        {
            ((TestBackEndService)Game.Get<IBackEndService>()).Username = name;
            Game.Get<Dispatcher>().Dispatch(BackEndEvent.DataReady);
            Assert.Equal(name, tab.UsernameLabel.Text);
        }
    }

    (string Level, string Average, string Coins) Figures()
    {
        // Needs the garage on screen and leaves the profile open, so a test that goes on playing
        // has to close it first.
        Game.ClickWhenReady("ProfileButton");
        Game.UntilScreen(GameElement.ProfileScreen);
        var tab = Stage.All<ProfileTabView>().Single();
        // The level is shown by two labels, which must agree before one of them is returned.
        Assert.Equal(tab.LevelLabel0.Text, tab.LevelLabel1.Text);
        return (tab.LevelLabel1.Text, tab.AveragePointLabel.Text, tab.TotalGainedCoin.Text);
    }
}
