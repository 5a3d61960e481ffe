/*
 * Photographs the menus reached from the garage, then the settings reached from a paused run. The
 * first session serves the garage menus, each closed before the next is opened because they share
 * the one screen. What a fresh profile lacks, such as messages, achievements and standings, is put
 * in through the models and views before the shot. A second session then drives to the start line
 * for the pause menu.
 */
using Vellorun.Game.Menus.Profile;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>The settings, the daily reward, the profile, the inbox and the photo screen.</summary>
sealed class MenusAlbum : IAlbum
{
    public void Fill(Gallery gallery)
    {
        var game = gallery.Start();
        ShootSettings(gallery, game);

        game.ClickWhenReady("GiftButton");
        gallery.Shoot("DailyReward");
        game.Click("Day1Button");
        gallery.Shoot("DailyRewardClaimed");
        game.Click("CloseButton");

        game.ClickWhenReady("ProfileButton");
        gallery.Shoot("ProfileScreen");
        ShootStandings(gallery, game);
        game.Click("CloseButton");

        game.ClickWhenReady("MessagesButton");
        gallery.Shoot("MessagesScreen");
        game.Click("CloseButton");
        // One message for each state, all with the same text, so only the look of the state
        // differs. They are added while the inbox is closed, and it is opened anew to show them.
        foreach (var status in Enum.GetValues<MessageState>())
        {
            game.Get<IMessageModel>().AddMessage(
                new() { Title = Localisation.Text("DailyRewardTitle"), Content = Localisation.Text("DailyRewardWaiting"), Status = status });
        }

        game.ClickWhenReady("MessagesButton");
        gallery.Shoot("MessagesScreenFilled");
        game.Click("CloseButton");

        game.ClickWhenReady("PhotoButton");
        gallery.Shoot("PhotoScreen");
        game.Click("ShootButton");
        gallery.Shoot("PhotoSaved", afterSeconds: 3);

        // The pause button belongs to a run, so this needs a session that has reached the start
        // line; from here on game means that one.
        game = gallery.Start(new PreparedProfile { Level = 1, Quality = 2 });
        game.GoToStartLine();
        game.ClickWhenReady("PauseButton");
        game.ClickWhenReady("SettingsButton");
        gallery.Shoot("SettingsScreen");
        game.Click("ControlsButton");
        gallery.Shoot("SelectControlScreen");
    }

    static void ShootSettings(Gallery gallery, GameSession game)
    {
        game.ClickWhenReady("SettingsButton");
        gallery.Shoot("Settings");
        game.Click("ControlsButton");
        // The value of the loop only sets the number of clicks. The picture is named after the
        // layout that the settings hold once the click is done, so the name fits what is shown
        // wherever the cycle began.
        foreach (var _ in Enum.GetValues<ControlType>())
        {
            game.ClickWhenReady("NextLayoutButton");
            gallery.Shoot($"Controls{game.Get<IPlayerModel>().Settings.ControllerType}");
        }

        game.Click("ConfirmButton");
        game.Wait(0.5f);
        game.Click("CloseButton");
    }

    // The game has no services for these tabs and hides them, so they are shown and filled by hand.
    static void ShootStandings(Gallery gallery, GameSession game)
    {
        var screen = Stage.All<ProfileScreenView>().Single();
        // The row that holds the buttons is switched on along with its children, and the accounts
        // of the tab below with them.
        foreach (var hidden in screen.Buttons.Children.Append(screen.Buttons).Append(screen.Content.FindBelow<ProfileTabView>()!.Accounts))
            hidden.Active = true;
        gallery.Shoot("ProfileWithAccounts");

        game.Click("AchievementsTab");
        // Gives three rows: 10 coins, 20 diamonds and 30 coins, with 14, 28 and 42 set against 50,
        // so the rows differ in both reward and progress.
        for (short level = 1; level <= 3; level++)
        {
            var reward = new RewardVo(level == 2 ? "Diamond" : "Coin", 10 * level);
            Stage.All<AchievementsTabView>().Single().Add(new($"{level}", Localisation.Text("AdSloganSky"), level, 14 * level, 50, reward));
        }

        gallery.Shoot("ProfileAchievements");
        game.Click("WorldListTab");
        // Single throws unless exactly one leaderboard view is found, so the tab is clicked before
        // the rows are added.
        Stage.All<LeaderboardTabView>().Single().Add(new(1, "Skylark", "en", 5863));
        Stage.All<LeaderboardTabView>().Single().Add(new(2, "Bulut", "tr", 4458));
        gallery.Shoot("ProfileLeaderboard");
    }
}
