using Vellorun.Game.App.Screens;
using Vellorun.Game.ScreenScenes.Scripts;
using Vellorun.Game.ScreenScenes.Services;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Tests.ScreenScenes;

/// <summary>The stand-in services and the test screen manager that every test scene shares.</summary>
public sealed class FrameTests : GameTest
{
    readonly Dispatcher events = new();
    readonly List<string> heard = [];

    [Fact]
    public void The_stand_in_back_end_and_social_account_announce_each_login_and_logout()
    {
        foreach (var key in new EventKey[] { BackEndEvent.LoggedIn, BackEndEvent.DataReady, BackEndEvent.Logout, SocialEvent.LoggedIn,
                     SocialEvent.StatusChanged, SocialEvent.Logout })
            events.Listen(key, () => heard.Add(key.ToString()));
        var (backEnd, social) = (new TestBackEndService(events), new TestSocialService(events));

        // A second login while connected is announced again in full, so the list below starts with
        // the same two events twice.
        backEnd.Login();
        backEnd.Login();
        Assert.True(backEnd.Connected);
        backEnd.Logout();
        social.Login();
        Assert.True(social.Connected);
        social.Logout();

        Assert.False(backEnd.Connected || social.Connected);
        // The order matters as well as the number: data readiness or a status change follows each
        // login and each logout.
        Assert.Equal(
            [
                "BackEndEvent.LoggedIn", "BackEndEvent.DataReady", "BackEndEvent.LoggedIn", "BackEndEvent.DataReady",
                "BackEndEvent.Logout", "BackEndEvent.DataReady",
                "SocialEvent.LoggedIn", "SocialEvent.StatusChanged", "SocialEvent.Logout", "SocialEvent.StatusChanged",
            ], heard);
        Assert.Throws<NotImplementedException>(() => backEnd.GetData<PlayerModel>());
    }

    [Fact]
    public void The_stand_in_lists_are_ready_by_the_time_that_they_are_announced()
    {
        var (achievements, leaders) = (new TestAchievementsService(events), new TestLeaderboardService(events));
        // The handler reads the list at the moment of the event. If the service announced first
        // and filled later, this would record 0 achievements and not 9.
        events.Listen(AcvievementsEvent.DataReady, () => heard.Add($"{achievements.List.Count} achievements"));
        events.Listen(LeaderBoardEvent.DataReady, () => heard.Add(string.Join(" ", leaders.List.Select(row => $"{row.Index}:{row.Country}"))));

        achievements.Load();
        leaders.Load(LeaderboardType.World);
        leaders.Load(LeaderboardType.Country);

        // The second load gives the same two rows, not four, so loading replaces the list.
        Assert.Equal(["9 achievements", "1:en 2:tr", "1:en 2:tr"], heard);
        Assert.Equal(["1", "2", "3"], achievements.List.Take(3).Select(entry => entry.Id));
        // The nine entries repeat their descriptions: entries 7 to 9 read like 1 to 3. The rewards
        // are separate objects all the same, so changing one entry's reward leaves the other's
        // alone.
        Assert.Equal(achievements.List.Take(3).Select(entry => entry.Description), achievements.List.Skip(6).Select(entry => entry.Description));
        Assert.NotSame(achievements.List[0].Reward, achievements.List[3].Reward);
    }

    [Fact]
    public void The_stand_in_network_is_away_until_told_otherwise_and_ads_are_always_there_but_never_shown()
    {
        var network = new TestNetConnectionService();
        network.Check();
        Assert.Equal((false, NetConnectionStatus.NotReachable), (network.Available, network.Status));
        // A check alone leaves the network away; this call is what brings it up.
        network.Init(auto: false);
        Assert.True(network.Available);

        var ads = new TestAdService();
        Assert.True(ads.IsRewardedAdAvailable() && ads.IsInterstitialAdAvailable());
        // The offers say yes and the showing says no, so code under test meets an ad that is there
        // but does not run.
        Assert.False(ads.ShowRewardBasedVideo(default) || ads.ShowInterstitial(default));
    }

    [Fact]
    public void The_test_screen_manager_shows_one_screen_by_name_and_clears_it_with_its_panels()
    {
        var screens = Start("AlertScreenTest").Get<IScreenModel>();
        // Starting the scene logs screen changes of its own, which would otherwise be counted
        // below.
        Game.Logged.Clear();
        Assert.Equal((GameElement.AlertPanel, GameElement.None), (screens.Current, screens.Previous));

        // The alert is already on show, so asking for it again must do nothing and log nothing.
        ChangeTo(GameElement.AlertPanel);
        Assert.Empty(Changes());

        ChangeTo(GameElement.RewardPanel);
        Game.Get<Dispatcher>().Dispatch(ScreenEvent.OpenPanel, GameElement.RateUsPanel);
        Assert.Equal((GameElement.RewardPanel, GameElement.AlertPanel, "RateUsPanel"), (screens.Current, screens.Previous, Game.Panels.Single()));

        // Going back is logged twice, once as the request and once as the screen it leads to. It
        // also closes the open panel and swaps the current and previous screens.
        ChangeTo(GameElement.Back);
        Assert.Equal((GameElement.AlertPanel, GameElement.RewardPanel, 0), (screens.Current, screens.Previous, Game.Panels.Count));
        Assert.Equal(["Changing screen to (pre> None):RewardPanel", "Changing screen to (pre> AlertPanel):Back",
            "Changing screen to (pre> AlertPanel):AlertPanel"], Changes());

        // A screen without a template takes the old one away and leaves the model as it was.
        ChangeTo(GameElement.ExtraSettingsScreen);
        Assert.Equal((GameElement.AlertPanel, GameElement.RewardPanel), (screens.Current, screens.Previous));
        Assert.Empty(Stage.All<ScreenManager>().Single().ScreenContainer.Children);

        List<string> Changes() => [.. Game.Logged.Select(entry => entry.Text).Where(text => text.StartsWith("Changing", StringComparison.Ordinal))];
    }

    [Fact]
    public void The_one_finger_driver_keeps_its_camera_above_and_behind_the_car_in_world_axes()
    {
        var car = Start("CarTest").Car!;
        var (eye, idle) = (new SceneObject("Eye"), new SceneObject("IdleEye").At(1, 2, 3));
        var scene = Stage.FindScene("CarTest")!;
        // One driver has a car to follow and the other has none, so the second camera must stay
        // where it was put.
        scene.Add(new SceneObject("Driver", new DummyVehicleController { VehicleController = car.Get<VehicleController>(), camera = eye.Transform, target = car.Transform }));
        scene.Add(new SceneObject("NoDriver", new DummyVehicleController { camera = idle.Transform }));
        // The car turns a quarter round. An offset that turned with it would put the camera to one
        // side, while one in world axes stays the same.
        car.Transform.Euler = new(0, 90, 0);
        Game.RunFrame();

        Assert.Equal(car.Transform.Position + DummyVehicleController.CameraOffset, eye.Transform.Position);
        Assert.Equal(new Vector3(1, 2, 3), idle.Transform.Position);
    }

    [Fact]
    public void Putting_the_car_back_without_a_car_does_nothing()
    {
        // The key must cope with a model that has no vehicle, and an exception in the game would
        // show in the list below.
        Start("CarTest").Get<IVehicleModel>().Vehicle = null;
        Game.TypeKey('5');
        Game.Wait(0.2f);
        Assert.Empty(Game.Exceptions);
    }

    void ChangeTo(GameElement screen)
    {
        // The change is looked at only after a frame has run, which gives the screen manager its
        // turn.
        Game.Get<Dispatcher>().Dispatch(ScreenEvent.ChangeScreen, screen);
        Game.RunFrame();
    }
}
