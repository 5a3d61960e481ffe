using Vellorun.Game.Services.DorvekAds;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>The end of a run: the reward, the offers to go on, the fail screen, and the ads that the offers show.</summary>
sealed class RunEndAlbum : IAlbum
{
    // On the ninth level the road is unfenced at the start and again beyond the checkpoint, which the driver passes within
    // nine seconds.
    const int LevelWithCheckpoint = 9;
    const float BeforeTheCheckpoint = 2, AfterTheCheckpoint = 11;
    const int LastLevel = 105, FastestCar = 8;

    public void Fill(Gallery gallery)
    {
        var game = gallery.Start(new PreparedProfile { Level = 1 });
        game.GoToStartLine();
        new Driver(game).Drive(Driver.LongestRun);
        game.UntilScreen(GameElement.SuccessScreen);
        gallery.Shoot("SuccessStarsLanding", afterSeconds: 0.6f);
        game.UntilButton("WatchButton");
        gallery.Shoot("SuccessScreen");
        game.Click("WatchButton");
        gallery.Shoot("AdReel", afterSeconds: 1);
        game.Until(() => Stage.Takeover is null, "the end of the reel");
        game.UntilButton("NextButton");
        gallery.Shoot("SuccessTripled");

        // What the fail screen's ways out may show now and then.
        AdManager.Get().ShowInterstital();
        gallery.Shoot("AdPoster");
        game.Click(new Vector2(640, 360));
        game.Until(() => Stage.Takeover is null, "the poster to close");

        // After the last level the road ends, and the reward says so.
        game = gallery.Start(new PreparedProfile { Level = LastLevel, Car = FastestCar });
        game.GoToStartLine();
        new Driver(game).Drive(Driver.LongestRun);
        game.Until(() => game.Panels.Contains(nameof(GameElement.AlertPanel)), "the end of the road");
        gallery.Shoot("SuccessGameOver");

        game = FallOff(gallery, BeforeTheCheckpoint, GameElement.FailScreen);
        gallery.Shoot("FailScreen");
        game = FallOff(gallery, AfterTheCheckpoint, GameElement.ContinuePanel);
        gallery.Shoot("ContinuePanel");

        // Nothing in play lets the clock run out, so the failure is announced as the level would.
        game = gallery.Start(new PreparedProfile { Level = LevelWithCheckpoint });
        game.GoToStartLine();
        game.Wait(2);
        game.Get<Dispatcher>().Dispatch(GameEvent.Failed, FailType.TimeisUp);
        gallery.Shoot("TimeIsUp", afterSeconds: 1.2f);
        game.Until(() => game.Screen == GameElement.FailScreen, "the end of the offer");
        gallery.Shoot("FailScreenTimeIsUp");

        // The screen reads its cause afresh when the settings lead back to it; a car that is stuck has its own picture.
        game.ClickWhenReady("SettingsButton");
        game.Get<IGameModel>().FailType = FailType.Stuck;
        game.ClickWhenReady("CloseButton");
        game.UntilScreen(GameElement.FailScreen);
        gallery.Shoot("FailScreenStuck");
    }

    static GameSession FallOff(Gallery gallery, float secondsDriven, GameElement expected)
    {
        var game = gallery.Start(new PreparedProfile { Level = LevelWithCheckpoint });
        game.GoToStartLine();
        new Driver(game).Drive(secondsDriven);
        game.Hold(Key.W);
        game.Hold(Key.D);
        game.UntilScreen(expected);
        game.Release(Key.W);
        game.Release(Key.D);
        return game;
    }
}
