/*
 * Runs each developer test scene and checks that its start and its keys show what they should. The
 * table of steps drives the main test: for each scene it gives the key, the screen expected, and a
 * condition on the running game, which must come true and stay true. The other tests play single
 * scenes further, by driving, buying, taking photos or letting a countdown end. The small helpers
 * at the end turn the state of a session into values that a step can compare in one line. Scenes
 * must leave the stored profile alone, so some tests start with a stranger's profile and compare
 * it afterwards.
 */
using System.Globalization;
using Vellorun.Content.ScreenScenes;
using Vellorun.Game.App.Loading;
using Vellorun.Game.Garage.Upgrades;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.Menus.Profile;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.ScreenScenes.Frame;
using Vellorun.Game.ScreenScenes.Level;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Level.Tutorial;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Game.Vehicle.Tuning;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.ScreenScenes;

/// <summary>Every test scene, started as a developer starts it, with each of its keys pressed in turn.</summary>
public sealed class TestSceneTests : GameTest
{
    const string AtStart = "";

    // How far behind a followed car the camera may fall, in metres.
    const float ChaseReach = 12;

    // A player who has come some way, whom no test scene may see or change.
    static readonly PreparedProfile stranger = new() { Level = 30, Car = 3, Adjust = player => player.Coin = 777 };

    /// <summary>
    /// The first step of a scene has no key and describes its start; the rest must follow the order
    /// of the scene's own keys. State carries over from step to step, so the figures add up. In
    /// GarageScreenTest the coins go from 2563 to 7689 (5126 more), to 10252 (2563 more) and to
    /// 10752 (500 more), and pressing the keys in another order would give other sums. Upgrade
    /// strings such as "0123" are explained at Upgrades.
    /// </summary>
    static readonly Dictionary<string, Step[]> steps = new()
    {
        ["AlertScreenTest"] =
        [
            new(AtStart, GameElement.AlertPanel, "the try-later alert", game => Shows(game, "TryLaterTitle", "TryLaterDescription", "ConfirmButton")),
            new("1", GameElement.AlertPanel, "the try-later alert", game => Shows(game, "TryLaterTitle", "TryLaterDescription")),
            new("2", GameElement.AlertPanel, "the no-connection alert", game => Shows(game, "NoConnection", "NoConnectionDescription", "ConfirmButton")),
        ],
        ["ConfirmScreenTest"] =
        [
            new(AtStart, GameElement.ConfirmPanel, "an upgrade of the tyres", OffersTyres),
            new("1", GameElement.ConfirmPanel, "an upgrade of the tyres", OffersTyres),
            new("2", GameElement.ConfirmPanel, "the first car", game => game.Texts.Contains("PEBBLE") && Shows(game, "Sure", "CancelButton")),
            new("3", GameElement.ConfirmPanel, "quitting", game => Shows(game, "QuitGame", "Sure")),
        ],
        ["ContinueScreenTest"] =
        [
            new(AtStart, GameElement.ContinuePanel, "60 coins and a price of 54", game => Offer(game) == (60, 54, NetConnectionStatus.NotReachable)),
            new("1", GameElement.ContinuePanel, "60 coins and a price of 54", game => Offer(game) == (60, 54, NetConnectionStatus.NotReachable)),
            new("2", GameElement.ContinuePanel, "no network", game => Offer(game) == (60, 54, NetConnectionStatus.NotReachable)),
            new("3", GameElement.ContinuePanel, "no coins and a price of 124", game => Offer(game) == (0, 124, NetConnectionStatus.NotReachable)),
        ],
        ["ControllersScreenTest"] =
        [
            new(AtStart, GameElement.SelectControlScreen, "layout A", game => PlayerOf(game).Settings.ControllerType == ControlType.A),
            new("1", GameElement.SelectControlScreen, "layout A", game => PlayerOf(game).Settings.ControllerType == ControlType.A),
        ],
        ["DailyRewardScreenTest"] =
        [
            new(AtStart, GameElement.DailyRewardScreen, "the first day next", game => Rewards(game).UserData.SuccessiveSessionCount == 0),
            new("1", GameElement.DailyRewardScreen, "the first day next", game => Rewards(game).UserData.SuccessiveSessionCount == 0),
            new("2", GameElement.DailyRewardScreen, "the first day next", game => Rewards(game).UserData.SuccessiveSessionCount == 0),
        ],
        ["FailScreenTest"] =
        [
            new(AtStart, GameElement.FailScreen, "stuck", game => Failure(game) == (FailType.Stuck, "0123")),
            new("1", GameElement.FailScreen, "stuck", game => Failure(game) == (FailType.Stuck, "0123")),
            new("2", GameElement.FailScreen, "exploded", game => Failure(game) == (FailType.Exploded, "0123")),
            new("3", GameElement.FailScreen, "out of fuel", game => Failure(game) == (FailType.Fuel, "0123")),
            new("4", GameElement.FailScreen, "a fifth failure", game => Failure(game) == (FailType.Stuck, "0123") && PlayerOf(game).FailCount == 5),
            new("5", GameElement.FailScreen, "upgrade advice", game => Failure(game) == (FailType.Stuck, "0123") && !Run(game).AdvicedOnce),
            new("6", GameElement.FailScreen, "car advice", game => Failure(game) == (FailType.Stuck, "3333") && !Run(game).AdvicedOnce),
        ],
        ["FillTankScreenTest"] =
        [
            new(AtStart, GameElement.FillTankPanel, "a price from 10 to 149", OffersFuel),
            new("1", GameElement.FillTankPanel, "a price from 10 to 149", OffersFuel),
        ],
        ["GarageScreenTest"] =
        [
            new(AtStart, GameElement.GarageScreen, "2563 coins, a claimed gift and the test car, with no room behind",
                game => Garage(game, 2563, 1, "0123") && game.Car is null),
            new("1", GameElement.GarageScreen, "5126 coins more and the gift claimed once", game => Garage(game, 7689, 1, "0123")),
            new("2", GameElement.GarageScreen, "the gift claimed again", game => Garage(game, 10252, 2, "0123")),
            new("3", GameElement.GarageScreen, "500 coins more", game => Garage(game, 10752, 2, "0123")),
            new("4", GameElement.GarageScreen, "the car bought afresh", game => Garage(game, 10752, 2, "0000")),
        ],
        ["HUDScreenTest"] =
        [
            new(AtStart, GameElement.HudScreen, "level 5, layout B and five coins", game => Hud(game, 5, ControlType.B) && game.Texts.Contains("Level 5")),
            new("1", GameElement.HudScreen, "the counter", game => Hud(game, 5, ControlType.B) && Screens(game).HUDCounter),
            new("2", GameElement.HudScreen, "a sixth coin", game => Hud(game, 6, ControlType.B) && !Screens(game).HUDCounter),
            new("3", GameElement.HudScreen, "layout C", game => Hud(game, 6, ControlType.C)),
            new("4", GameElement.HudScreen, "the same coins", game => Hud(game, 6, ControlType.C)),
        ],
        ["LevelScreenTest"] =
        [
            new(AtStart, GameElement.LevelScreen, "70 levels done, and no cars", game => Route(game) == (70, 71, false) && game.Find<IVehicleModel>() is null),
            new("1", GameElement.LevelScreen, "70 levels done", game => Route(game) == (70, 71, false)),
            new("2", GameElement.LevelScreen, "level 71 unlocked with sparkles", game => Route(game) == (70, 71, false) && Sparkles(71)),
            new("3", GameElement.LevelScreen, "level 10 to replay", game => Route(game) == (20, 10, false)),
        ],
        ["LoadingScreenTest"] =
        [
            new(AtStart, GameElement.LoadingScreen, "the loading screen", game => Screens(game).Previous == GameElement.None),
            new("1", GameElement.LoadingScreen, "the loading screen", game => Screens(game).Previous == GameElement.None),
        ],
        ["MessagesScreenTest"] =
        [
            new(AtStart, GameElement.MessagesScreen, "four letters", game => Inbox(game) == 4 && game.Texts.Contains("Naber3")),
            new("1", GameElement.MessagesScreen, "eight letters", game => Inbox(game) == 8 && game.Texts.Contains("Naber")),
        ],
        ["PauseScreenTest"] =
        [
            new(AtStart, GameElement.PauseScreen, "the resume button", game => HasButton(game, "ResumeButton")),
            new("1", GameElement.PauseScreen, "the resume button", game => HasButton(game, "ResumeButton")),
        ],
        ["PhotoScreenTest"] =
        [
            new(AtStart, GameElement.PhotoScreen, "the shutter", game => HasButton(game, "ShootButton")),
            new("1", GameElement.PhotoScreen, "the shutter", game => HasButton(game, "ShootButton")),
        ],
        ["ProfileScreenTest"] =
        [
            new(AtStart, GameElement.ProfileScreen, "the player's figures", ShowsFigures),
            new("1", GameElement.ProfileScreen, "the player's figures", ShowsFigures),
        ],
        ["PurchaseScreenTest"] =
        [
            new(AtStart, GameElement.PurchasePanel, "the first car for 1,000", game => game.Texts.Contains("PEBBLE") && game.Texts.Contains("1,000")),
            new("1", GameElement.PurchasePanel, "the first car for 1,000", game => game.Texts.Contains("PEBBLE") && game.Texts.Contains("1,000")),
        ],
        ["RateUsScreenTest"] =
        [
            new(AtStart, GameElement.RateUsPanel, "the rate button", game => HasButton(game, "RateButton")),
            new("1", GameElement.RateUsPanel, "the rate button", game => HasButton(game, "RateButton")),
        ],
        ["RewardScreenTest"] =
        [
            new(AtStart, GameElement.RewardPanel, "150", game => game.Texts.Contains("150")),
            new("1", GameElement.RewardPanel, "150", game => game.Texts.Contains("150")),
        ],
        ["SettingsScreenTest"] =
        [
            new(AtStart, GameElement.SettingsScreen, "volume 0.4 and music 0.7", ShowsSettings),
            new("1", GameElement.SettingsScreen, "volume 0.4 and music 0.7", ShowsSettings),
        ],
        ["SuccessScreenTest"] =
        [
            new(AtStart, GameElement.SuccessScreen, "level 4 with one star", game => Result(game) == (4, 1, 120)),
            new("1", GameElement.SuccessScreen, "level 4 with one star", game => Result(game) == (4, 1, 120)),
            new("2", GameElement.SuccessScreen, "level 51 with two stars", game => Result(game) == (51, 2, 120)),
            new("3", GameElement.SuccessScreen, "level 33 with three stars", game => Result(game) == (33, 3, 120)),
            new("4", GameElement.SuccessScreen, "level 15 with three stars", game => Result(game) == (15, 3, 120)),
            new("5", GameElement.SuccessScreen, "no bonus", game => Result(game) == (9, 2, 0)),
            new("6", GameElement.SuccessScreen, "the last level, then the end of the road",
                game => Result(game) == (Levels(game).LevelList.Count, 1, 120) && game.Panels.Contains(nameof(GameElement.AlertPanel))),
        ],
        ["WatchAdScreenTest"] =
        [
            new(AtStart, GameElement.WatchAdPanel, "the offer of coins", game => Shows(game, "WatchAdPanelTitle")),
            new("1", GameElement.WatchAdPanel, "the offer of coins", game => Shows(game, "WatchAdPanelTitle")),
        ],
        ["CarTest"] =
        [
            new(AtStart, GameElement.None, "the car at its place", game => game.Car?.Transform.Position.Z > 1),
            new("5", GameElement.None, "the car at the origin", game => game.Car?.Transform.Position is { } at && new Vector2(at.X, at.Z).Length() < 0.5f),
        ],
        ["GarageTest"] =
        [
            new(AtStart, GameElement.GarageScreen, "2563 coins and the test car", game => PlayerOf(game).Coin == 2563 && Upgrades(game) == "0123" && game.Car is not null),
        ],
        ["LevelTest"] =
        [
            new(AtStart, GameElement.HudScreen, "level 1 with 2000 coins", game => PlayerOf(game).Coin == 2000 && Levels(game).CurrentLevelIndex == 1),
            new("2", GameElement.HudScreen, "level 1 again, recording the tutorial", _ => TutorialGuideMediator.Records),
            new("3", GameElement.HudScreen, "level 1 still, with no throttle pressed and so nothing to write", _ => TutorialGuideMediator.Records),
        ],
    };

    /// <summary>
    /// Taken from the list of scenes and not from the table, so a scene without steps fails and is
    /// not passed over.
    /// </summary>
    public static TheoryData<string> Scenes => [.. TestScenes.Names];

    /// <summary>
    /// The table above shows the difference between these two: the first has a car standing in the
    /// room, the second has the screen alone. Buying must work in both.
    /// </summary>
    public static TheoryData<string> GarageScenes => ["GarageTest", "GarageScreenTest"];

    /// <summary>
    /// The first has no screen over the car, the second runs a level under the HUD.
    /// </summary>
    public static TheoryData<string> DrivingScenes => ["CarTest", "LevelTest"];

    [Fact]
    public void Every_test_scene_is_listed_and_has_its_steps() =>
        Assert.Equal(steps.Keys.Order(StringComparer.Ordinal), TestScenes.Names.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_key_of_a_test_scene_shows_its_scenario_and_leaves_the_profile_alone(string scene)
    {
        Start(scene, profile: stranger);
        // Taken before any key is pressed: the profile as the preferences hold it, and the file as
        // it is on disk. Both are compared at the end, so a change that reached only one of them
        // is found too.
        var (stored, preferences) = (Preferences.Text(Product.Identifier), File.ReadAllText(PreferencesFile));
        Assert.NotEmpty(stored);
        // The opening step is skipped because it has no key. A key added to a scene without a
        // step, or listed in another order, fails here before anything is pressed.
        Assert.Equal(Game.SceneKeys.Select(key => key.Typed), steps[scene].Skip(1).Select(step => step.Key));

        foreach (var step in steps[scene])
        {
            // The opening step's key is an empty string, so taking its first character would
            // throw.
            if (step.Key != AtStart)
                Game.TypeKey(step.Key[0]);
            // Waits for the condition, since a key may take some frames to show its effect. The
            // second look after 0.3 seconds catches a state that only flashed by on the way to
            // another.
            Game.Until(() => Game.Screen == step.Screen && step.Holds(Game), $"{step.Key} to show {step.What} on {step.Screen}");
            Game.Wait(0.3f);
            Assert.True(step.Holds(Game), $"{scene}, {step.Key}: {step.What} did not stay.");
        }

        Assert.Empty(Game.Exceptions.Select(entry => entry.Text));
        Assert.Equal(stored, Preferences.Text(Product.Identifier));
        Assert.Equal(preferences, File.ReadAllText(PreferencesFile));
        // 777 is the stranger's coin count, so meeting it here would mean that the scene plays
        // with the developer's real profile.
        Assert.NotEqual(777, PlayerOf(Game).Coin);
    }

    [Fact]
    public void Five_puts_a_moving_car_back_at_the_origin_at_rest()
    {
        // The car can be there before its controller is enabled, and a key held too early would be
        // lost time in the two seconds below.
        Start("CarTest").Until(() => Game.Car?.Get<VehicleController>().Enabled == true, "the car");
        var body = Game.Car!.Get<RigidBody>();
        Game.Hold(Key.W);
        Game.Wait(2);
        Game.Release(Key.W);
        // The car must really be moving first, or being at rest afterwards would prove nothing.
        Assert.True(body.Velocity.Length() > 5, $"The car went at {body.Velocity.Length()} m/s.");

        Game.TypeKey('5');
        Game.Wait(0.5f);
        var (at, speed) = (Game.Car.Transform.Position, body.Velocity);
        // Height is left out of both measures, because the car may still be settling on its
        // springs. Place and speed along the ground must each be under 0.5.
        Assert.True(new Vector2(at.X, at.Z).Length() < 0.5f && new Vector2(speed.X, speed.Z).Length() < 0.5f, $"The car is at {at}, going {speed}.");
        // An upward part above 0.99 allows a tilt of about 8 degrees, so a car on its side or roof
        // fails.
        Assert.True(Game.Car.Transform.Up.Y > 0.99f);
    }

    [Fact]
    public void A_photo_is_said_to_be_kept_and_the_way_back_leads_to_a_garage_that_works()
    {
        Start("PhotoScreenTest");
        Assert.Equal(GameElement.PhotoScreen, Game.Screen);
        // The photo screen comes up at once, but the car behind it may take longer, and the
        // shutter should wait for it.
        Game.Until(() => Game.Car is not null && Game.Screen == GameElement.PhotoScreen, "the car behind the photo screen");
        Game.ClickWhenReady("ShootButton");
        Game.Until(() => Game.Panels.Contains(nameof(GameElement.AlertPanel)) && Shows(Game, "PhotoSavedTitle"), "the notice of the photo");
        Assert.Contains(Game.Texts, text => text.Contains(NativeShareService.PhotoFolder, StringComparison.Ordinal));
        // The notice must be closed before the back button is tried, and the wait for an empty
        // panel list makes sure of that.
        Game.ClickWhenReady("ConfirmButton");
        Game.Until(() => Game.Panels.Count == 0, "the notice closed");

        Game.ClickWhenReady("BackButton");
        Game.UntilScreen(GameElement.GarageScreen);
        // Opening the photo screen again from the garage shows that the garage reached this way
        // answers its buttons and is not just on show.
        Game.ClickWhenReady("PhotoButton");
        Game.UntilScreen(GameElement.PhotoScreen);
        Assert.Empty(Game.Exceptions);
    }

    [Fact]
    public void The_end_of_the_continue_countdown_leads_to_a_fail_screen_that_works()
    {
        Start("ContinueScreenTest").UntilScreen(GameElement.ContinuePanel);
        // Nothing is pressed here; the panel's own countdown has to run out and change the screen.
        Game.UntilScreen(GameElement.FailScreen);
        Game.Wait(0.5f);
        // The text key is put together from the kind of failure, so Stuck looks up
        // "FailTypeStuck". The texts on show are the message if it is missing.
        Assert.True(Shows(Game, "FailType" + Run(Game).FailType), string.Join(" | ", Game.Texts));
        Assert.Empty(Game.Exceptions);
    }

    [Fact]
    public void A_key_that_no_scenario_has_changes_nothing()
    {
        Start("AlertScreenTest").Wait(0.5f);
        var texts = Game.Texts;
        // This scene does have scenarios 1 and 2, and 2 would change the alert's text. Entering
        // the characters as text must not set them off; only the key press used elsewhere does
        // that. The 7 is then a real key press with no scenario behind it.
        Game.Type("12");
        Game.TypeKey('7');
        Game.Wait(0.5f);
        Assert.Equal(texts, Game.Texts);
    }

    [Theory]
    [MemberData(nameof(GarageScenes))]
    public void Upgrades_can_be_bought_in_the_garage_scenes(string scene)
    {
        Start(scene).Until(() => Game.Screen == GameElement.GarageScreen, "the garage");
        var coins = PlayerOf(Game).Coin;
        Game.ClickWhenReady("UpgradeTab");
        Game.ClickWhenReady("UpgradeEngineButton");
        Game.ClickWhenReady("ConfirmButton");
        Game.Wait(0.5f);

        // The engine's level has gone from 0 to 1 and the other three are untouched, so "0123" has
        // become "1123".
        Assert.Equal("1123", Upgrades(Game));
        Assert.True(PlayerOf(Game).Coin < coins);
        Assert.Empty(Game.Exceptions);

        // The fuel tank is at its last level: grey, and without a price.
        var (full, open) = (Offer("UpgradeFuelTankButton"), Offer("UpgradeEngineButton"));
        Assert.Equal((UpgradeButtonView.FullColour, false, T("Full")), (full.Button.Colour, full.CoinIcon.Active, full.PriceLabel.Text));
        Assert.Null(open.Button.Colour);

        // Within this test the name hides the class's own Offer, which takes a session and returns
        // the figures of the continue panel.
        static UpgradeButtonView Offer(string name) => Stage.FindNamed(name)!.Get<UpgradeButtonView>();
    }

    [Theory]
    [MemberData(nameof(DrivingScenes))]
    public void The_car_can_be_driven(string scene)
    {
        // Waits for the loading screen to go as well as for the controller, because LevelTest can
        // have a car ready while it is still loading.
        Start(scene).Until(() => Game.Car?.Get<VehicleController>().Enabled == true && Game.Screen != GameElement.LoadingScreen, "the car");
        Game.Wait(1);
        var from = Game.Car!.Transform.Position;
        Game.Hold(Key.W);
        Game.Wait(3);

        // More than 15 metres in 3 seconds is an average above 5 metres a second, measured in a
        // straight line from where the car had settled.
        Assert.True(Vector3.Distance(from, Game.Car.Transform.Position) > 15, $"The car went from {from} to {Game.Car.Transform.Position}.");

        // The camera has come along.
        var eye = Camera.Main!.Transform.Position;
        // The car is by now more than 15 metres from its start and the camera may be at most 12
        // behind, so a camera that stayed at the start would be noticed on a straight run.
        Assert.True(Vector3.Distance(eye, Game.Car.Transform.Position) < ChaseReach, $"The camera stayed at {eye}.");
        Assert.Empty(Game.Exceptions);
    }

    [Fact]
    public void A_level_driven_to_its_end_is_rewarded_and_leaves_no_ghost_and_no_profile()
    {
        Start("LevelTest", profile: stranger).UntilScreen(GameElement.HudScreen);
        Assert.Equal(AssetBundleNames.Items, LoadItemsCommand._assetBundle?.Name);
        // Read once the level is up, so the comparison at the end covers the drive and its reward.
        var stored = Preferences.Text(Product.Identifier);
        new Driver(Game).Drive();
        Assert.Equal(GameState.Completed, Run(Game).State);

        // The run would be recorded once the camera has shown the car off, as the reward comes up.
        Game.UntilScreen(GameElement.SuccessScreen);
        // A file written a little after the reward screen appears would be missed without this
        // second.
        Game.Wait(1);
        // Searches the whole data folder with its subfolders, so the test does not depend on where
        // ghosts are kept.
        Assert.Empty(Directory.GetFiles(Data.Path, GhostCarTools.FilePrefix + "*", SearchOption.AllDirectories));
        Assert.Equal(stored, Preferences.Text(Product.Identifier));
    }

    [Fact]
    public void The_level_test_counts_the_surroundings_as_there_once_the_items_are_in_and_asks_for_the_start_without_a_second_run()
    {
        Start("LevelTest").UntilScreen(GameElement.HudScreen);
        var scenes = Game.Get<ISceneModel>();
        // The running level has already set this flag. Clearing it makes the check below depend on
        // the command that the probe runs.
        scenes.EnvironmentLoaded = false;
        var heard = new List<GameEvent>();
        // Loading and retrying are listened for as well, because either would begin the level a
        // second time. Only the request to start may be heard.
        foreach (var value in (GameEvent[])[GameEvent.StartLevel, GameEvent.LoadLevel, GameEvent.Retry])
            Game.Get<Dispatcher>().Listen(value, () => heard.Add(value));

        // Adding the root to the live scene sets off the probe's start event, and one frame is
        // enough for its command to finish.
        Stage.FindScene("LevelTest")!.Add(new SceneObject("Starter", new ContextRoot(new StartTestLevelProbe())));
        Game.RunFrame();

        Assert.True(scenes.EnvironmentLoaded);
        Assert.Equal([GameEvent.StartLevel], heard);
        Assert.Equal(GameElement.HudScreen, Game.Screen);
        Assert.Empty(Game.Exceptions);
    }

    [Theory]
    [InlineData("HUDScreenTest")]
    [InlineData("LevelTest")]
    public void The_HUD_of_a_test_scene_opens_the_car_settings(string scene)
    {
        Start(scene).UntilScreen(GameElement.HudScreen);
        Game.ClickWhenReady("VehicleSettingsButton");
        // One controller and no more: opening the settings must not leave a second one behind.
        Assert.Single(Stage.All<VehicleSettingsController>());
        Game.ClickWhenReady("Page2Button");
        Assert.Empty(Game.Exceptions);
    }

    [Fact]
    public void The_car_test_has_the_physics_and_camera_panels_folded_away()
    {
        Start("CarTest").Wait(0.5f);
        // The physics panel starts closed. The camera panel is then opened by its toggle, and its
        // button must be within reach.
        Assert.False(Stage.All<PhysicsSelector>().Single().UIGroups.Single().Active);
        Game.ClickWhenReady("CameraToggle");
        Assert.True(Stage.All<MaterialChanger>().Single().UIGroups.Single().Active);
        Assert.True(HasButton(Game, "ApplyButton"));
    }

    [Fact]
    public void The_profile_scene_fills_its_four_tabs()
    {
        Start("ProfileScreenTest").Wait(0.5f);
        Assert.True(ShowsFigures(Game));

        Game.ClickWhenReady("AchievementsTab");
        Assert.Equal(9, Rows<AchievementsTabView>());
        Game.ClickWhenReady("CountryListTab");
        Game.ClickWhenReady("WorldListTab");
        Assert.All(Stage.All<LeaderboardTabView>(), tab => Assert.Equal(2, tab.Content.Children.Count));
        Assert.Contains("Bulut", Game.Texts);

        static int Rows<TTab>() where TTab : StripedListView => Stage.All<TTab>().Single().Content.Children.Count;
    }

    string PreferencesFile => Path.Combine(Data.Path, Preferences.FileName);

    static string T(string key) => Localisation.Text(key);

    /// <summary>
    /// Compares translated texts and not keys, so it holds in whichever language the scene runs.
    /// All the keys must be on show together.
    /// </summary>
    static bool Shows(GameSession game, params string[] keys) => keys.All(key => game.Texts.Contains(T(key)));

    static bool HasButton(GameSession game, string name) => game.Buttons.Exists(button => button.Name == name);

    static IPlayerModel PlayerOf(GameSession game) => game.Get<IPlayerModel>();

    static IGameModel Run(GameSession game) => game.Get<IGameModel>();

    static IScreenModel Screens(GameSession game) => game.Get<IScreenModel>();

    static IRewardModel Rewards(GameSession game) => game.Get<IRewardModel>();

    static ILevelModel Levels(GameSession game) => game.Get<ILevelModel>();

    static int Inbox(GameSession game) => game.Get<IMessageModel>().List.Count;

    /// <summary>
    /// Gives the test car's levels as digits in the order engine, brakes, tyres, fuel tank, so
    /// "0123" is engine 0, brakes 1, tyres 2 and tank 3. A player without the car gives an empty
    /// string, which makes a waiting step go on waiting and not throw.
    /// </summary>
    static string Upgrades(GameSession game) => PlayerOf(game).GetVehicleById(TestCar.Id) is { } car
        ? string.Concat(new[] { UpgradeType.Engine, UpgradeType.Brakes, UpgradeType.Tires, UpgradeType.FuelTank }.Select(kind => car.Updrages[kind]))
        : "";

    /// <summary>
    /// The offer may name level 1, 2 or 3, so each title is built in the current language and any
    /// of them will do.
    /// </summary>
    static bool OffersTyres(GameSession game) => Enumerable.Range(1, 3).Any(level =>
        game.Texts.Contains(string.Format(CultureInfo.CurrentCulture, T("UpgradeBuyTitle"), nameof(UpgradeType.Tires), level)));

    /// <summary>
    /// Accepts any text on show that is a whole number from 10 to 149, so 10 and 149 pass and 150
    /// does not. A text such as "1,000" is not read as a number here, because the parse allows no
    /// thousands separator.
    /// </summary>
    static bool OffersFuel(GameSession game) =>
        game.Texts.Exists(text => int.TryParse(text, CultureInfo.InvariantCulture, out var price) && price is >= 10 and <= 149);

    static bool ShowsFigures(GameSession game) => new[] { "Skylark", "150", "160", "4,320", "56" }.All(game.Texts.Contains);

    /// <summary>
    /// Both sliders are checked by the text beside them, with two decimals, while quality and
    /// language are read from the player's settings.
    /// </summary>
    static bool ShowsSettings(GameSession game) =>
        game.Texts.Contains("0.40") && game.Texts.Contains("0.70") && PlayerOf(game).Settings is { Quality: 1, Language: "en" };

    /// <summary>
    /// Coins, gift claims, upgrades and the chosen car must all agree at once, so a key that does
    /// its own job but disturbs another figure fails.
    /// </summary>
    static bool Garage(GameSession game, int coins, int claims, string upgrades) =>
        PlayerOf(game).Coin == coins && Rewards(game).UserData.SuccessiveSessionCount == claims && Upgrades(game) == upgrades
        && PlayerOf(game).SelectedCarId == TestCar.Id;

    /// <summary>
    /// Checks the count in the model and the label on the screen. The label shows the count times
    /// the coin multiplier, so it must be computed from the same number.
    /// </summary>
    static bool Hud(GameSession game, int coins, ControlType layout) =>
        Run(game).LastResult.CollectedCoin == coins && PlayerOf(game).Settings.ControllerType == layout
        && game.Texts.Contains((coins * GameConfig.CoinMultiplier).ToString(CultureInfo.InvariantCulture));

    static (FailType, string) Failure(GameSession game) => (Run(game).FailType, Upgrades(game));

    /// <summary>
    /// Returns the player's coins, the price of going on and the network state, in that order, for
    /// comparison with one tuple.
    /// </summary>
    static (int, int, NetConnectionStatus) Offer(GameSession game) =>
        (PlayerOf(game).Coin, Run(game).CheckPointPrice, game.Get<INetConnectionService>().Status);

    // The route map makes much of a newly unlocked level, and then counts it as no longer new.
    static bool Sparkles(int level) => Stage.All<LevelButtonView>().Any(marker => marker.Index == level && marker.Sparkles.Count > 0);

    /// <summary>
    /// Returns the number of results, the current level and whether an unlock is still to be shown.
    /// The last is false even after level 71 is unlocked, since the map has by then dealt with it.
    /// </summary>
    static (int, int, bool) Route(GameSession game) => (PlayerOf(game).Results.Count, Levels(game).CurrentLevelIndex, Levels(game).UnlockLevel);

    /// <summary>
    /// Returns the level, the stars and the bonus of the last run, so (4, 1, 120) is level 4 with
    /// one star and a bonus of 120.
    /// </summary>
    static (int, int, int) Result(GameSession game) => (Run(game).LastResult.Index, Run(game).LastResult.StarCount, Run(game).LastResult.BonusCoin);

    /// <summary>
    /// The text says in words what the condition checks and is used only in failure messages. The
    /// condition runs more than once for a step, so it must only look at the game and never change
    /// it.
    /// </summary>
    sealed record Step(string Key, GameElement Screen, string What, Func<GameSession, bool> Holds);

    // Runs the level test's last start step on its own, heard by the scene as the scene's own would be.
    sealed class StartTestLevelProbe : Context
    {
        protected override void mapBindings()
        {
            new CrossContextBinder(Bridge).BindGameEvents();
            On(ContextEvent.Start).Run<StartTestLevelCommand>();
        }
    }
}
