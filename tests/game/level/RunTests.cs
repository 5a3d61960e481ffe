/*
 * Plays whole runs with key presses and button clicks, then compares the run's state, the player's
 * profile and the camera with what should have come of them. Most tests lay their own road with
 * StartOn, and pick-ups go down after that because they are placed relative to Road. Conditions
 * are awaited with Game.Until, while loops over Game.RunFrame look at single frames. ParkUntil and
 * FinishFrom split a timed run into waiting on the clock and collecting the pay.
 */
using Vellorun.Content.Roads;
using Vellorun.Game.App.Effects;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Level.Timing;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

/// <summary>A run from the start line to its end: what it pays, how it fails, its pause, and the ghost that it leaves.</summary>
public sealed class RunTests : RoadTest
{
    const int CoinValue = 10;

    /// <summary>
    /// Metres from the start of the first piece, 2.5 m apart. Four plain pieces make 32 m, so the
    /// last coin at 29.5 still lies before the finish line.
    /// </summary>
    static readonly float[] eightCoins = [12, 14.5f, 17, 19.5f, 22, 24.5f, 27, 29.5f];

    /// <summary>
    /// Each row holds the clock time to park until, the stars and the bonus. The drive to the
    /// finish may add up to 8 s and must stay in the same band: 56 + 8 = 64 is under 66, and 67 + 8
    /// = 75 is under 78. The bonuses are 10, 4 and 1 times 115.
    /// </summary>
    public static TheoryData<float, int, int> Finishes => new()
    {
        // Level 12 with 60 s to beat is worth 115 a star band: 3 stars up to 66 s, 2 below 78 s, 1 after that.
        { 56, 3, 1150 },
        { 67, 2, 460 },
        { 79, 1, 115 },
    };

    public static TheoryData<FailType> Failures => [FailType.FellDown, FailType.Exploded, FailType.Stuck];

    [Theory]
    [MemberData(nameof(Finishes))]
    public void A_first_clear_pays_ten_a_coin_and_the_bonus_of_its_stars(float parkUntil, int stars, int bonus)
    {
        Start(new PreparedProfile { Level = 12, Quality = 0 });
        // SetReferenceTime writes into this list, so it has to be loaded first. That is also why
        // Start and Lay are called apart here instead of through StartOn.
        Game.Until(() => GameConfig.LevelTimes is not null, "the level times");
        SetReferenceTime(12, 60);
        Game.GoToStartLine();
        Lay("1_1", "1_1", "1_1", "1_1", "FinishLine");
        foreach (var z in eightCoins)
            CoinAt(Road[0].Transform.Position.Z + z);
        // Read before the drive, so that the difference at the end holds both the coins and the
        // bonus.
        var purse = Player.Coin;

        ParkUntil(parkUntil);
        FinishFrom(purse);

        // Results count from zero, so level 12 is at index 11.
        var result = Player.Results[11];
        Assert.Equal((8, stars), (result.CollectedCoin, result.StarCount));
        Assert.InRange(result.ElapsedTime, parkUntil, parkUntil + 8);
        // With three stars, for example, 8 * 10 + 1150 = 1230.
        Assert.Equal(8 * CoinValue + bonus, Player.Coin - purse);
        Assert.Equal(13, Player.LastLevelIndex);
    }

    [Fact]
    public void With_every_level_stored_a_better_replay_is_kept_and_its_bonus_is_paid_once()
    {
        // All 105 levels done with two stars in 60 s; level 12 is played again, and twice finished in three stars.
        var profile = new PreparedProfile { Level = 106, Quality = 0, Adjust = player => (player.NextLevelIndex, player.LastLevelIndex) = (12, 105) };
        StartOn(profile, "1_1", "1_1", "FinishLine");
        var paid = new List<int>();
        // StartOn has already laid the road for the first run; only the second has to go through
        // the retry button.
        for (var run = 0; run < 2; run++)
        {
            if (run > 0)
                Replay("1_1", "1_1", "FinishLine");
            paid.Add(FinishFrom(Player.Coin));
        }

        var stored = Player.Results[11];
        // Still 105, so the replay took the place of the stored result and added none.
        Assert.Equal(105, Player.Results.Count);
        Assert.Equal(3, stored.StarCount);
        Assert.True(stored.ElapsedTime < 24, $"{stored.ElapsedTime} s is stored");
        // No coins lie on this road, so the pay is the bonus alone. Rising from two stars to three
        // pays three bands, 345; finishing with three stars again pays a single band, 115.
        Assert.Equal([115 * 3, 115], paid);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void Falling_off_blowing_up_or_lying_on_the_roof_fails_the_run_a_pause_cannot_save_it_and_the_next_run_has_its_ghost(FailType way)
    {
        // Each of the roads has three pieces, so that Road[2] is the finish line whichever way the
        // run fails. The blast needs no case in the switch below, as the held throttle drives the
        // car into the barrels.
        StartOn(way == FailType.Exploded ? ["1_1", "Barrels", "FinishLine"] : ["1_1", "1_1", "FinishLine"]);
        var purse = Player.Coin;
        var recorded = Car.Get<GhostCarView>();
        Game.Hold(Key.W);
        switch (way)
        {
            case FailType.FellDown:
                // The throttle stays down as well, so the car steers off the side of the road
                // while it drives.
                Game.Hold(Key.A);
                break;
            case FailType.Stuck:
                Game.Wait(1);
                // A roll of 180 degrees, one metre up, drops the car onto its roof.
                Car.ResetVehicle(Place + Vector3.UnitY, new(0, 0, 180));
                break;
        }

        // The second between a fall or a blast and the failure, when the pause button may still be pressed.
        if (way != FailType.Stuck)
        {
            Game.Until(() => Run.IsDecided, "the accident");
            Game.Tap(Key.Escape);
            Game.Click("PauseButton");
            Assert.NotEqual(GameElement.PauseScreen, Game.Screen);

            // Nor does a wreck earn anything that slides over the finish before its failure has come.
            Car.Transform.Position = Road[2].Transform.Position + new Vector3(0, 0.5f, 1);
            // All the roads head along +Z, so this carries the wreck onwards over the finish piece
            // it was just put on.
            Car.Body.Velocity = Vector3.UnitZ * 10;
        }

        Game.UntilScreen(GameElement.FailScreen);
        Assert.Equal(way, Run.FailType);
        Assert.False(recorded.isRecording);
        Assert.Equal(1, Player.FailCount);

        // Time for a late reward to arrive, if the slide over the finish had earned one.
        Game.Wait(3);
        Assert.Equal(purse, Player.Coin);
        // A profile at level 2 starts with one stored result, that of level 1. A second one would
        // mean that the failed run was stored.
        Assert.Single(Player.Results);

        Replay("1_1", "1_1");
        var ghost = Assert.Single(Stage.All<GhostCarMovement>());
        Assert.True(ghost.isReplaying);
        Game.Wait(1);
        Assert.True(Vector3.Distance(ghost.Transform.Position, Road[0].Transform.Position) < 100, $"The ghost is at {ghost.Transform.Position}.");
    }

    [Fact]
    public void A_pause_stills_the_car_and_the_camera_and_the_run_goes_on_after_three_two_one_with_the_throttle_still_held()
    {
        StartOn("1_1", "1_1");
        Game.Hold(Key.W);
        // The car has to be moving when the pause comes, or its standing still afterwards would
        // prove nothing.
        Game.Wait(1.5f);
        Game.Click("PauseButton");
        Assert.Equal(GameElement.PauseScreen, Game.Screen);

        var camera = Camera.Main!.Transform;
        var (car, view) = (Place, camera.Position);
        Game.Wait(2);
        Assert.Equal((car, view), (Place, camera.Position));

        Game.Click("ResumeButton");
        var countdown = Stage.All<StartCountDownView>().Single().timerText;
        var shown = new List<string>();
        var seconds = 0f;
        // The game clock stands at zero scale during the countdown, so its length is added up from
        // the frames.
        for (; Clock.Scale == 0; seconds += GameSession.FrameSeconds)
        {
            // A digit stays up for many frames and is noted only when the text changes. While the
            // list is empty LastOrDefault gives null, so the first digit is noted too.
            if (countdown.Enabled && shown.LastOrDefault() != countdown.Text)
                shown.Add(countdown.Text);
            Assert.Equal((car, view), (Place, camera.Position));
            Game.RunFrame();
        }

        Assert.Equal(["3", "2", "1"], shown);
        // Three digits in 1.5 s, about half a second for each.
        Assert.Equal(1.5f, seconds, 0.1f);
        Assert.Equal(GameState.Playing, Run.State);
        Game.Wait(1);
        // W has been held since before the pause and is not pressed again.
        Assert.True(Place.Z > car.Z + 5, "The held throttle does nothing after the pause.");
        Assert.True(float.IsFinite(camera.Position.Length()) && Vector3.Distance(camera.Position, Place) < 8);
        Assert.True(Camera.Main.Find<PostProcessEffects>() is { disableEffect: false, particles.Owner.Active: true }, "The speed streaks stay off.");
    }

    [Fact]
    public void After_a_pause_in_front_of_the_start_line_the_clock_runs_from_the_end_of_the_countdown()
    {
        StartOn("1_1", "1_1");
        // The car stands before the line, so these two seconds must not count.
        Game.Wait(2);
        Assert.Equal(0, Run.CurrentTime);
        var full = Run.RemainingTime;

        Game.Click("PauseButton");
        Game.Click("ResumeButton");
        Game.Until(() => Clock.Scale > 0, "the end of the countdown");
        Game.Wait(3);
        Assert.Equal(3, Run.CurrentTime, 0.1f);
        // Whatever time has run is missing from what remains, so the two add up to the full
        // allowance.
        Assert.Equal(full, Run.RemainingTime + Run.CurrentTime, 0.01f);

        // Passing the line afterwards neither starts the clock again nor stops it.
        Game.Hold(Key.W);
        // Three seconds more on top of the first three. A clock started again at the line would
        // show less than 6.
        Game.Wait(3);
        Assert.Equal(6, Run.CurrentTime, 0.1f);
    }

    [Fact]
    public void After_a_fall_the_camera_glides_back_to_where_it_was_about_three_seconds_before()
    {
        // The twelve pieces and the six that Lay adds give 144 m of road, so that the camera keeps
        // moving during the recording.
        StartOn([.. Enumerable.Repeat("1_1", 12)]);
        Game.Hold(Key.W);
        var camera = Camera.Main!;
        var seen = new List<Vector3>();
        for (var frame = 0; frame < 8 / GameSession.FrameSeconds; frame++)
        {
            Game.RunFrame();
            seen.Add(camera.Transform.Position);
        }

        // The camera moves along the road all the while, so the pose tells the time at which it was taken.
        var remembered = camera.Find<FailCameraController>()!.GetFailPosition();
        // Tuples compare by their first item, so Min finds the smallest distance and carries its
        // frame number along. On equal distances the earlier frame wins.
        var nearest = seen.Select((place, frame) => (Vector3.Distance(place, remembered), frame)).Min().frame;
        // The last frame seen has age zero. With 240 frames and the nearest at 150, the age is 89
        // / 30, or about 2.97 s.
        var age = (seen.Count - 1 - nearest) * GameSession.FrameSeconds;
        Assert.InRange(age, 2.4f, 3.1f);
    }

    [Fact]
    public void A_car_backed_into_the_tyre_wall_behind_the_start_stays_in_sight()
    {
        // No road is laid here, because the tyre wall belongs to the level's own start.
        Start(new PreparedProfile { Level = 3, Quality = 0 }).GoToStartLine();
        Game.Until(() => Run.State == GameState.Playing, "the start");
        Game.Hold(Key.S);
        Game.Wait(3);

        // Seen from the roof of the car, nothing solid stands in front of the camera.
        var camera = Camera.Main!;
        for (var frame = 0; frame < 30; frame++)
        {
            Game.RunFrame();
            var roof = Place + Vector3.UnitY * 1.3f;
            var line = camera.Transform.Position - roof;
            // The ray ends at the camera, so whatever stands behind the camera does not count. The
            // car's body is left out, as the ray starts close to it.
            var between = Rays.Cast(roof, line, line.Length(), LayerSet.Of(Layers.Road, Layers.Scenery), ignoring: Car.Body);
            Assert.True(between is null, $"{between?.Collider.Owner} stands between the camera at {camera.Transform.Position} and the car at {Place}, at {between?.Point}.");
            Assert.InRange(line.Length(), 2, 8);
        }
    }

    [Theory]
    [InlineData(43, "W1 S1 SD3")]
    [InlineData(85, "W1 S1 SA3")]
    [InlineData(43, "W3 SA3 WD3")]
    public void The_camera_never_shows_the_inside_of_a_stand_a_rock_or_a_tree_round_the_start(int level, string keys)
    {
        // Each step is the keys held together, then for how many seconds: backing and turning at the start takes the
        // camera past the rocks and groves round the stands; turning off the road takes it past a wayside pine.
        Start(new PreparedProfile { Level = level, Quality = 0 }).GoToStartLine();
        Game.Until(() => Run.State == GameState.Playing, "the start");
        var (camera, shown) = (Camera.Main!, LayerSet.Of(Layers.Default, Layers.Road, Layers.Scenery));
        foreach (var step in keys.Split(' '))
        {
            var held = step[..^1].Select(key => key switch { 'W' => Key.W, 'S' => Key.S, 'A' => Key.A, _ => Key.D }).ToArray();
            Array.ForEach(held, Game.Hold);
            // The last character is a single digit of seconds at 30 frames each, so a 3 gives 90
            // frames.
            for (var frame = 0; frame < 30 * (step[^1] - '0'); frame++)
            {
                Game.RunFrame();
                var inside = PieceAround(camera.Transform.Position, shown, besides: Place + Vector3.UnitY * 1.3f);
                Assert.True(inside is null, $"At {step}, frame {frame}, the camera at {camera.Transform.Position} is inside {inside}; the car is at {Place}.");
            }

            // Released before the next step, so that "W1 S1" brakes and backs without the
            // throttle.
            Array.ForEach(held, Game.Release);
        }
    }

    // Every shown mesh is asked, not only those that the camera thinks near.
    static Box? PieceAround(Vector3 centre, LayerSet layers, Vector3 besides)
    {
        const float Radius = 0.45f;
        List<MeshVisual> near = [];
        // Near fills the list that PieceAround then searches. A null result means that no piece of
        // a mesh surrounds the point.
        MeshVisual.Near(centre, Radius, layers, near);
        return MeshVisual.PieceAround(near, centre, Radius, besides);
    }

    [Fact]
    public void Each_road_piece_that_the_car_comes_onto_is_the_one_that_the_run_counts_it_on()
    {
        StartOn("1_2", "Up", "1_3");
        // The run counts pieces by their place in RoadKit.Pieces, not by their place on the road.
        // An unknown name gives -1.
        int KitPlace(string name) => RoadKit.Pieces.ToList().FindIndex(piece => piece.Name == name);
        // Take drops the plain pieces that Lay put after the three named ones.
        foreach (var (piece, name) in Road.Take(3).Zip(["1_2", "Up", "1_3"]))
        {
            DriveTo(piece, 3);
            Assert.Equal(KitPlace(name), Run.LastRoadPieceIndex);
        }
    }

    [Fact]
    public void The_frame_that_builds_the_level_puts_the_car_on_it_and_starts_the_run()
    {
        StartOn("1_1");
        var before = Game.Car;
        Game.Get<Dispatcher>().Dispatch(GameEvent.LoadLevel);
        // The wait ends with the first frame that has a new car, and the screen and state are
        // checked with no further frame between.
        Game.Until(() => Game.Car is { } car && car != before, "the car on the new level");
        Assert.Equal((GameElement.HudScreen, GameState.Playing), (Game.Screen, Run.State));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void At_20_m_s_the_car_takes_every_coin_the_checkpoint_and_the_finish_and_never_sinks_into_the_road(float drop)
    {
        StartOn("1_1", "1_1", "1_1", "CheckPoint", "1_1", "1_1", "1_1", "FinishLine");
        var (road, finish) = (Road[0].Transform.Position, Road[7].Transform.Position.Z);
        // The coins begin where the car has landed.
        var coins = 0;
        // With no drop the first coin lies 4 m on; with a drop of 10 it lies 34 m on, since the
        // car flies forward while it falls.
        for (var z = road.Z + 4 + drop * 3; z < finish - 2; z += 2.5f, coins++)
            CoinAt(z);

        Car.ResetVehicle(road + new Vector3(0, 0.5f + drop, 0), default);
        Game.Hold(Key.W);
        var lowest = float.MaxValue;
        while (Run.State == GameState.Playing)
        {
            // Only the speed along the road is forced. The other two parts are kept, so that the
            // car still falls and bounces freely.
            Car.Body.Velocity = Car.Body.Velocity with { Z = 20 };
            Game.RunFrame();
            // Heights count only while a wheel touches the ground, which leaves the fall out.
            if (Car.GetGroundedWheelCount() > 0)
                lowest = MathF.Min(lowest, Place.Y - road.Y);
            // Also ends the loop if the finish fails to stop the run.
            Assert.True(Place.Z < finish + 20, "The finish let the car through.");
        }

        Assert.Equal(coins, Run.LastResult.CollectedCoin);
        Assert.NotNull(Run.LastCheckPoint);
        Assert.False(Run.IsLost);
        // The height at rest is measured after the run, and the lowest point may lie up to 15 cm
        // below it.
        Game.Wait(2);
        var resting = Place.Y - road.Y;
        Assert.True(lowest > resting - 0.15f, $"The car sank to {lowest - resting} m below where it rests.");
    }

    [Fact]
    public void At_a_steady_speed_the_car_is_shown_moving_evenly_and_the_camera_keeps_it_steady_on_the_screen()
    {
        StartOn([.. Enumerable.Repeat("1_1", 30)]);
        Game.Hold(Key.W);
        // Time to reach a steady speed, as acceleration would make the steps between frames uneven
        // by itself.
        Game.Wait(8);

        // Five steps of physics fall into three frames unevenly: two, two and one.
        var camera = Camera.Main!;
        var (shown, onScreen) = (new List<float>(), new List<Vector3>());
        for (var frame = 0; frame < 30; frame++)
        {
            var before = Car.Transform.Position.Z;
            Game.RunFrame();
            shown.Add(Car.Transform.Position.Z - before);
            onScreen.Add(camera.WorldToScreen(Car.Transform.Position));
        }

        var mean = shown.Average();
        // The mean is metres a frame, at 30 frames a second. A car that stood still would pass the
        // evenness check for nothing.
        Assert.True(mean * 30 > 10, $"The car does {mean * 30} m/s.");
        // Shown straight from the physics, frames of two, two and one steps have a mean of 5/3.
        // They would be off by 20% and 40%, far beyond the 5% allowed.
        Assert.All(shown, travel => Assert.Equal(mean, travel, mean * 0.05f));
        Assert.All(onScreen.Zip(onScreen.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First.AsVector2(), pair.Second.AsVector2()) < 2,
            $"The car jumps from {pair.First} to {pair.Second} on the screen."));
    }

    [Theory]
    [InlineData(10, 7)]
    [InlineData(2, 0)]
    public void A_repair_pick_up_takes_three_off_the_damage_but_never_below_none(int damage, int left)
    {
        // The damage goes into the profile of the selected car before the game starts with it.
        var profile = new PreparedProfile { Level = 2, Quality = 0, Adjust = player => player.GetVehicleById(player.SelectedCarId)!.Damage = damage };
        StartOn(profile, "1_1", "1_1", "1_1");
        PickUpAt("FixItem", Road[1].Transform.Position.Z);
        var car = Player.GetVehicleById(Player.SelectedCarId)!;
        Game.Hold(Key.W);
        // The pick-up lies at the start of Road[1], so the car has passed it by a whole piece
        // here.
        Game.Until(() => Place.Z > Road[2].Transform.Position.Z, "the pick-up");
        Assert.Equal(left, car.Damage);
    }

    static void SetReferenceTime(int level, int seconds)
    {
        var times = GameConfig.LevelTimes!.list;
        // The entry is found by its level number, not by its place in the list. The level must be
        // in the list, because an index of -1 would throw.
        times[times.FindIndex(item => item.i == level)] = new(level, seconds);
    }

    /// <summary>Drives over the start line and stops until the clock shows so much.</summary>
    void ParkUntil(float seconds)
    {
        Game.Hold(Key.W);
        Game.Until(() => Run.CurrentTime > 0, "the clock");
        Game.Release(Key.W);
        Game.Hold(Key.S);
        // S also drives backwards, so it is let go as soon as the car has almost stopped.
        Game.Until(() => Car.speed < 0.5f, "a stop");
        Game.Release(Key.S);
        // Waits until a second short of the goal, then lets the next line watch the clock frame by
        // frame. With 4 s on the clock and a goal of 56, this waits 51 s.
        Game.Wait(seconds - Run.CurrentTime - 1);
        Game.Until(() => Run.CurrentTime >= seconds, $"{seconds} s on the clock");
    }

    /// <returns>What the run paid.</returns>
    int FinishFrom(int purse)
    {
        Game.Hold(Key.W);
        Game.Until(() => Run.State == GameState.Completed, "the finish");
        Game.Release(Key.W);
        // The pay may come after the state changes, so the purse is watched until it differs. It
        // must have been read before the pay, and the run must pay something.
        Game.Until(() => Player.Coin != purse, "the pay");
        return Player.Coin - purse;
    }
}
