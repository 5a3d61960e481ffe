/*
 * Covers the route map, from its markers and camera to its page buttons and scenery. Most tests
 * enter through OpenMap, which starts a profile and moves from the garage to the map; those that
 * must change something in between call Start and ShowMap themselves. Camera.TargetPosition is
 * where the map is heading and Camera.Transform.Position where it is now, so tests that read the
 * latter let it settle first. The row of page buttons follows the camera, and one button is lit at
 * rest.
 */
using Vellorun.Content.Menus.Route;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Level.Building;
using Vellorun.Game.Menus.LevelSelect;
using Vellorun.Game.Menus.RouteMap;
using Vellorun.Playtest;
using Vellorun.Playtest.Baking;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Menus;

public sealed class RouteMapTests : GameTest
{
    Dispatcher Events => Game.Get<Dispatcher>();
    ILevelModel Levels => Game.Get<ILevelModel>();
    RouteCamera Camera => Stage.All<RouteCamera>().Single();
    NavigatorButtonGroupView Pages => Stage.All<NavigatorButtonGroupView>().Single();

    /// <summary>
    /// Looks a marker up by its level number, which counts from 1, and throws unless exactly one
    /// has it.
    /// </summary>
    static LevelButtonView Marker(int number) => Stage.All<LevelButtonView>().Single(marker => marker.Index == number);

    /// <summary>
    /// Without a level the map treats the player as new: marker 1 is open and selected, and the
    /// stored highest level is 0. With level 8, markers 1 to 8 are open.
    /// </summary>
    [Theory]
    [InlineData(null, 1, 0)]
    [InlineData(8, 8, 8)]
    public void The_markers_open_up_to_the_next_level_which_is_selected(int? next, int selected, int highestLevel)
    {
        OpenMap(new PreparedProfile { Level = next });

        var markers = Stage.All<LevelButtonView>().OrderBy(marker => marker.Index).ToList();
        Assert.Equal(105, markers.Count);
        Assert.Equal(Enumerable.Range(1, 105).Select(number => number > selected), markers.Select(marker => marker.IsLocked));
        Assert.Equal(Enumerable.Range(1, 105).Select(number => number == selected), markers.Select(marker => marker.Selected));
        Assert.Equal(Marker(selected).NormalSprite, Marker(selected).Renderer.Picture);
        // The markers before the selected one are won levels, and the prepared profile gives each
        // two stars of three.
        Assert.All(markers.Take(selected - 1), marker => Assert.Equal((true, true, false), (marker.Star1.Active, marker.Star2.Active, marker.Star3.Active)));
        // Locked markers still show their number and an empty star.
        Assert.All(markers.Skip(selected), marker => Assert.Equal((false, true), (marker.NameLabel!.Owner.Active, marker.EmptyStar1.Active)));
        Assert.Equal((selected, highestLevel), (Levels.CurrentLevelIndex, Preferences.Number(LevelButtonMediator.HighestLevelKey)));
    }

    [Fact]
    public void A_level_won_for_the_first_time_is_revealed_once_the_map_has_settled()
    {
        // The last level played is set one behind the next level, and UnlockLevel is raised by
        // hand, which together put the game in the state it has after a first win at level 7.
        Start(new PreparedProfile { Level = 8, Adjust = profile => profile.LastPlayedLevel = 7 }).Wait(1);
        Levels.UnlockLevel = true;
        Controls.MultiTouch = true;
        ShowMap();

        // A second finger would pan the map as a first.
        Assert.False(Controls.MultiTouch);
        Assert.True(Marker(8).Selected);
        // The marker's point is passed through KeepInRange because near an end of the map the
        // camera cannot stand right over it.
        Assert.Equal(Camera.KeepInRange(CameraPoint(8)), Camera.TargetPosition);
        Game.Wait(0.3f);
        // The reveal uses up its flag, so opening the map again would not repeat it, and it moves
        // the last level played on to 8.
        Assert.Equal((8, false), (Player.LastPlayedLevel, Levels.UnlockLevel));
        Assert.True(Marker(8).Sparkles.Count > 0);
        Assert.Equal(Marker(8).Transform.Position + Vector3.UnitY, Marker(8).Sparkles.Transform.Position);
    }

    [Fact]
    public void A_tap_selects_an_open_marker_and_bounces_a_locked_one_and_a_drag_or_a_second_tap_selects_nothing()
    {
        OpenMap(new PreparedProfile { Level = 3 });
        var (changes, sounds) = (0, new List<AudioClipType>());
        Events.Listen(GameEvent.LevelChange, () => changes++);
        Events.Listen<AudioClipType>(GameEvent.PlayAudio, sounds.Add);

        // Level 3 is the next one, so marker 4 is the first that is locked. It bounces with the
        // sound of a bad click and changes nothing.
        Game.Click("Level_4");
        Assert.True(Marker(4).wrongAnimation.Plays(LevelButtonView.BounceClip));
        Assert.Equal([AudioClipType.InvalidClick], sounds);
        Assert.Equal((0, 3), (changes, Levels.CurrentLevelIndex));

        // The second tap meets a marker that is already selected, so the change is announced once.
        Game.Click("Level_2");
        Game.Click("Level_2");
        Assert.Equal((1, 2, true, false), (changes, Levels.CurrentLevelIndex, Marker(2).Selected, Marker(3).Selected));
        Assert.Equal((Marker(3).NormalSprite, false), (Marker(3).Renderer.Picture, Marker(3).Glow.Active));
        Assert.Contains("Level 2", Game.Texts);

        var point = GameSession.PointOnScreen("Level_1")!.Value;
        // The press starts and ends close to an open marker, but 40 pixels of movement make it a
        // drag, so level 2 stays selected.
        Game.Drag(point, point + new Vector2(40, 0));
        Assert.Equal((1, 2), (changes, Levels.CurrentLevelIndex));
    }

    [Fact]
    public void The_level_screen_shows_the_selected_levels_numbers_and_its_own_time_only_once_it_has_one()
    {
        OpenMap(new PreparedProfile { Level = 3, Adjust = profile => profile.Results[0].ElapsedTime = 83.5f });
        var level = Levels.LevelList[2];
        // The comparison covers all texts on the screen in order. Level 3 has no time of its own
        // yet, so no such line may appear among them.
        Assert.Equal(
            ["Level 3", "Target time", TimeHelper.ConvertFloatToMMSSssFormat(LevelItemsHelper.GetLevelItem(3).t), "Coins", $"{level.CollectableCoinCount}", "All coins",
                $"{level.PerfectBonusCoinCount}", "New best", $"{level.SuccessCoinCount}", "Play"],
            Game.Texts);

        // The 83.5 s put into the first result read as 1 minute and 23.5 seconds.
        Game.Click("Level_1");
        Assert.Contains("01:23.500", Game.Texts);
        Assert.Equal(1, Player.LastPlayedLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_saves_and_asks_for_the_control_layout_only_until_one_is_chosen(bool chosen)
    {
        OpenMap(new PreparedProfile { Adjust = profile => profile.Settings.ControlTypeSelected = chosen });
        var seen = new List<string>();
        Events.Listen(GameEvent.SaveGame, () => seen.Add("save"));
        Events.Listen(GameEvent.LoadLevel, () => seen.Add("load"));
        Events.Listen<GameElement>(ScreenEvent.ChangeScreen, screen => seen.Add(screen.ToString()));
        Events.Listen<AudioClipType>(GameEvent.PlayAudio, sound => seen.Add(sound.ToString()));

        Game.Click("PlayButton");
        // The loading screen may be announced as well and is left out of the comparison. What
        // counts is that the save comes before the level is loaded or the layout is asked for.
        Assert.Equal(chosen ? ["Click", "save", "load"] : ["Click", "save", nameof(GameElement.SelectControlScreen)],
            seen.Where(step => step != nameof(GameElement.LoadingScreen)));
        Assert.Equal(!chosen, Game.Get<IScreenModel>().FirstLevel);
        // Confirming the layout leads on into the level, so both cases end at the same screen with
        // a layout chosen.
        if (!chosen)
            Game.ClickWhenReady("ConfirmButton");

        Game.UntilScreen(GameElement.HudScreen);
        Assert.True(Player.Settings.ControlTypeSelected);
    }

    [Theory]
    [InlineData("GarageButton")]
    [InlineData("Escape")]
    public void The_way_back_leads_to_the_garage_and_a_new_map_starts_without_a_selection(string input)
    {
        OpenMap();
        var sounds = new List<AudioClipType>();
        Events.Listen<AudioClipType>(GameEvent.PlayAudio, sounds.Add);
        if (input == "Escape")
            Game.Tap(Key.Escape);
        else
            Game.Click(input);

        Game.UntilScreen(GameElement.GarageScreen);
        // Further sounds may follow in the garage, so just the first is compared.
        Assert.Equal(AudioClipType.Click, sounds.First());
        // The selection is static and outlives the scene. Left in place, it would have the next
        // map refer to a marker that is gone.
        Assert.Null(LevelButtonMediator.selected);
        Assert.DoesNotContain(Stage.Scenes, scene => scene.Name == "Route");
    }

    [Fact]
    public void The_map_follows_a_drag_and_keeps_within_its_ends()
    {
        OpenMap(new PreparedProfile { Level = 30 });
        var start = Camera.TargetPosition;
        Game.Point(new(600, 300));
        Game.Hold(Key.MouseLeft);
        Game.Point(new(700, 300));
        // The map moves with the pointer, so the camera goes the other way: 100 pixels to the
        // right take it 20 units to the left.
        Assert.Equal(start.X - 20, Camera.TargetPosition.X, 0.01f);
        Game.Release(Key.MouseLeft);

        // Four long drags go further than the way back from level 30, so the camera ends against
        // the start of the map, at X 0.
        for (var drag = 0; drag < 4; drag++)
            Game.Drag(new(100, 300), new(1200, 300));
        Game.Wait(3);
        Assert.Equal(new Vector3(0, 0, RouteCamera.Depth), Camera.TargetPosition);

        // A press that starts on the interface never pans the map.
        var page = Game.Buttons.Single(button => button.Name == "Page5Button").Centre;
        Game.Drag(page, page + new Vector2(-600, -300));
        Assert.Equal(0, Camera.TargetPosition.X);
    }

    // Marker 8 lies on the map's second page.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_first_win_the_map_opens_on_the_next_level_and_lights_its_page_in_the_same_session_or_after_a_restart(bool restarted)
    {
        Start(new PreparedProfile { Level = 7, Quality = 2 }).GoToStartLine();
        new Driver(Game).Drive();
        Game.ClickWhenReady("GarageButton");
        Game.UntilScreen(GameElement.GarageScreen);
        if (restarted)
        {
            // Quitting first makes the new session depend on what was stored. Without a restart
            // the same checks rest on the state in memory.
            Game.Host.Quit();
            Start().Wait(1);
        }

        ShowMap();
        Game.Wait(3);
        Assert.Equal(CameraPoint(8).X, Camera.Transform.Position.X, 0.01f);
        // Pages are counted from 0 here, so index 1 is the second page, and the list of one value
        // also rules out a second lit button.
        Assert.Equal([1], Pages.mapNavigationButtons.Select((dot, index) => (dot, index)).Where(each => each.dot.Selected).Select(each => each.index));
    }

    /// <summary>
    /// The cases at the ends show the limits: 0 still gives the first marker, and 105 gives 104.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, true, 1)]
    [InlineData(40, false, 40)]
    [InlineData(105, false, 104)]
    public void The_map_opens_on_the_last_level_played(int index, bool unlocked, int marker)
    {
        OpenMap();
        Camera.Center(index, unlocked);
        // Center puts the camera on the marker's point at once but limits the target to the map's
        // range, so near an end the two differ and the camera then moves back into range.
        Assert.Equal(CameraPoint(marker), Camera.Transform.Position);
        Assert.Equal(Camera.KeepInRange(CameraPoint(marker)), Camera.TargetPosition);
    }

    [Fact]
    public void A_page_button_moves_the_map_by_its_distance_from_the_highlight_which_runs_ahead_of_a_fast_drag_and_drifts_back()
    {
        OpenMap(new PreparedProfile { Level = 40 });
        // One page is as wide as the camera's view: twice the half height, times the aspect.
        var width = 2 * Camera.Get<Camera>().HalfHeight * Camera.Get<Camera>().Aspect;
        var before = Camera.TargetPosition.X;
        Game.Click("Page7Button");
        // Away from the ends of the map the fifth button is the lit one, so the seventh asks for
        // two pages.
        Assert.Equal(before + 2 * width, Camera.TargetPosition.X, 0.01f);
        Game.Wait(2);

        Pages.OnRouteMovedWithTouch(9);
        Assert.True(Pages.mapNavigationButtons[7].Selected);
        // Each change of the lit button adds the time since the change before it. From index 7
        // back to 4 there are three steps, and a fourth would end the loop and fail the check.
        var (steps, last, index) = (new List<double>(), Clock.Time, 7);
        while (index != 4 && steps.Count < 4)
        {
            Game.RunFrame();
            if (Pages.mapNavigationButtons.FindIndex(button => button.Selected) is var now && now != index)
                (steps, last, index) = ([.. steps, Clock.Time - last], Clock.Time, now);
        }

        // It steps back one button at a time, each step slower than the last.
        Assert.Equal(4, index);
        // The wanted times are 0.1, 0.15 and 0.2 s. A change can be seen only at a frame, so one
        // frame of 1/30 s is allowed, plus a little for rounding.
        Assert.All(steps.Zip([0.1, 0.15, 0.2]), step => Assert.Equal(step.Second, step.First, 1 / 30.0 + 1e-6));
    }

    // On the first page the row asks for the first button in every frame of a press.
    [Fact]
    public void The_lit_page_button_stays_swollen_while_a_press_keeps_asking_for_it_and_settles_once_it_is_let_go()
    {
        OpenMap();
        // The pointer is put down on the map itself and held still, so the row is asked for its
        // first button again in every frame.
        Game.Point(new(600, 300));
        Game.Hold(Key.MouseLeft);
        Game.Wait(1);
        var dot = Pages.mapNavigationButtons[0];
        Assert.True(dot.Selected);
        // A swelling that started anew at each request, or ran out during the press, would not be
        // above 1.1 after a whole second.
        Assert.True(dot.Transform.LocalScale.X > 1.1f, $"The lit button is at {dot.Transform.LocalScale.X}.");

        Game.Release(Key.MouseLeft);
        Game.Wait(1);
        Assert.Equal(1, dot.Transform.LocalScale.X, 0.01f);
    }

    // From level 88 the last button asks for four pages, and from 92 the last but one for three; the map ends two and one pages on.
    [Theory]
    [InlineData(88, "Page9Button")]
    [InlineData(92, "Page8Button")]
    public void A_jump_past_the_end_of_the_map_leaves_the_highlight_on_the_last_page(int level, string button)
    {
        OpenMap(new PreparedProfile { Level = level });
        Game.Click(button);
        Game.Wait(3);

        var lit = Pages.mapNavigationButtons.Select((dot, index) => (dot, index)).Where(each => each.dot.Selected).Select(each => each.index);
        // Comparing with a list of one value checks two things: the highlight is where the row
        // means it to be, and no other button was left lit.
        Assert.Equal([Pages.TargetIndex], lit);
    }

    [Fact]
    public void The_scenery_is_built_from_the_layout_and_a_missing_piece_stops_the_building_with_its_name()
    {
        OpenMap();
        // The map is baked anew from the source data and compared with the scene, so a stored
        // layout that has fallen behind its source shows up here.
        var baked = new Bakery(SourceTree.Data).RouteMap();
        Assert.Equal(baked.Pieces.Count, Stage.FindNamed("Map")!.Children.Count);
        // For each level the piece nearest to its stop must be the isle that its land and number
        // call for.
        Assert.All(Enumerable.Range(1, 105), number =>
            Assert.Equal(RouteScenery.NameOf(RouteScenery.Isle, RouteCourse.LandOf(number), number), baked.Pieces.MinBy(piece => Vector3.Distance(piece.position, RouteCourse.StopAt(number)))!.name));

        // The unknown piece stands between two known ones. One child at the end therefore shows
        // both that the first was built and that building stopped there instead of skipping on to
        // the third.
        MapManager.levelData = new LevelData { Pieces = { baked.Pieces[0], new PieceData { name = "Nowhere" }, baked.Pieces[1] } };
        var map = new SceneObject("Map", new MapManager());
        Stage.ActiveScene.Add(map);
        Game.RunFrame();
        Assert.Single(map.Children);
        Assert.Contains(Game.Logged, entry => entry.Text.StartsWith("Error while loading level : ", StringComparison.Ordinal) && entry.Text.EndsWith("  Piece :Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void A_dragged_flat_map_follows_the_pointer_coasts_after_a_flick_and_keeps_the_camera_over_it()
    {
        OpenMap();
        var camera = new Camera { IsOrthographic = true, HalfHeight = 30 };
        var board = new SceneObject("Board", camera, new FlatBody { Drag = 2 }, new DragCamera { _camera = camera, mapWidth = 100, mapHeight = 60 });
        Stage.ActiveScene.Add(board);
        Game.RunFrame();
        Assert.Equal(new Vector3(0, 0, DragCamera.Depth), board.Transform.Position);
        // The camera was made with a half height of 30, and its first frame brings that to 20, the
        // value on which the limits below are based.
        Assert.Equal(20, camera.HalfHeight);

        Game.Point(new(500, 300));
        Game.Hold(Key.MouseLeft);
        Game.Point(new(600, 300));
        // A drag of 100 pixels moves this camera by 1 unit, again against the pointer.
        Assert.Equal(-1, board.Transform.Position.X, 0.001f);
        Game.Release(Key.MouseLeft);
        Game.Wait(0.2f);
        // Nothing is held any more, so the movement from -1 to beyond -1.5 comes from the speed
        // that the body kept after the release.
        Assert.True(board.Transform.Position.X < -1.5f);

        Game.Drag(new(100, 300), new(1200, 300));
        Game.Wait(2);
        // The map is 100 wide and centred on 0, so its left edge is at -50. The camera stops half
        // a view's width inside that, which at an aspect of 1.5 would be 30 - 50 = -20.
        Assert.Equal(new Vector3(20 * camera.Aspect - 50, 0, DragCamera.Depth), board.Transform.Position);
    }

    [Fact]
    public void The_route_map_reads_well_in_every_language() => AssertReadsWellInEveryLanguage("route");

    /// <summary>
    /// The camera stands over the marker in X and Y but keeps its own depth.
    /// </summary>
    static Vector3 CameraPoint(int marker) => RouteCourse.StopAt(marker) with { Z = RouteCamera.Depth };

    /// <summary>
    /// Without a profile a new one is used. The quality is overwritten with 2 in either case, so a
    /// value given by the caller has no effect.
    /// </summary>
    void OpenMap(PreparedProfile? profile = null)
    {
        Start((profile ?? new()) with { Quality = 2 }).Wait(1);
        ShowMap();
    }

    /// <summary>
    /// Expects the garage to be on screen, and takes the play button as the sign that the map can
    /// be used.
    /// </summary>
    void ShowMap()
    {
        Game.ClickWhenReady("NextButton");
        Game.UntilButton("PlayButton");
    }
}
