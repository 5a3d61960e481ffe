/*
 * Takes levels from building through a drive and back to the editor, and checks what each drive
 * leaves behind: results, transit times, the player's profile and the undo history. StartDrive
 * begins a drive and returns once the driving screen is up. The car is then steered by a Driver or
 * by held keys, and waiting for TestButton tells that the editor is back. Results are read from
 * disk each time they are asked for.
 */
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.Viewing;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;
using static Vellorun.Game.Editor.Files.PelmoraGameResultData.EventType;

namespace Vellorun.Game.Tests.Editor;

public sealed class TestDriveTests : EditorTest
{
    List<PelmoraGameResultData> Results => XmlRecords.Load<PelmoraGameResults>(WorkFile("PelEd/GameResults/Results.xml")).GameResults;

    [Fact]
    public void A_level_is_built_saved_reopened_and_driven_to_its_finish()
    {
        Open();
        Tap(Key.Home, Key.Space, Key.C, Key.Left, Key.J, Key.Right, Key.J, Key.Space, Key.C);
        Tap(Key.Digit4, Key.KeypadMinus, Key.Space, Key.KeypadPlus, Key.Space, Key.KeypadPlus, Key.Space);
        Tap(Key.Digit1, Key.Space);
        var (kept, lastKept) = (Poses, Placed[^1]);

        // Two pieces are added only to be box-selected and deleted, which must lead back to the
        // kept poses. Undo then brings both back, and redo removes them again.
        Tap(Key.Space, Key.Space, Key.Escape);
        BoxSelect(Placed[^2], Placed[^1]);
        Assert.Equal(Placed[^2..].ToHashSet(), Selected.ToHashSet());
        Tap(Key.Delete);
        AssertSameLevel(kept, Poses);
        Control(Key.Z);
        Assert.Equal(kept.Count + 2, Placed.Count);
        Control(Key.Y);
        AssertSameLevel(kept, Poses);

        // The piece is looked up by its position, since a kept reference need not be the object on
        // the stage after deleting, undoing and redoing.
        ClickOn(Placed.Single(placed => placed.Transform.Position == lastKept.Transform.Position));
        Tap(Key.End, Key.M, Key.M);
        while (Editing.Palette.Current.Name != "Flag")
            Tap(Key.KeypadPlus);
        Game.Wait(1.1f);
        // The point is given in the piece's own space, a little to the side and above, so it
        // follows however the road has turned.
        Game.Point(OnScreen(Placed[^2].Transform.PointToWorld(new(2.2f, 0.3f, 0))));
        Control(Key.MouseLeft);
        Assert.Equal("Flag", Names[^1]);
        var built = Poses;

        Control(Key.S);
        Game.Type("first");
        Tap(Key.Enter);
        QuitAndReopen();
        AssertSameLevel(built, Poses);
        Load("first");

        StartDrive(() => Game.Click("TestButton"));
        new Driver(Game).Drive();
        Game.UntilButton("TestButton");

        AssertSameLevel(built, Poses);
        AssertShown("Finished in");
        var (result, file) = (Results.Single(), LevelFiles.Read(LevelFile("first")));
        Assert.Equal((SUCCESS, "first", 2), (result.eventType, result.LevelInfo, result.totalCoins));
        Assert.InRange(result.time, 5, 20);
        // The drive's time is written to the level's own file as well as to the results, because
        // the level in hand is the one saved there.
        Assert.Equal(result.time, file.totalTransitTime);
        // Only the road pieces driven over get a transit time; the coins, the start and finish
        // lines and the flag do not.
        Assert.Equal(["1_1", "Left", "Right", "1_1", "BridgeStart", "BridgeSpan", "BridgeEnd", "1_1"],
            file.Pieces.Where(piece => piece.transitTime > 0).Select(piece => piece.name));
    }

    [Fact]
    public void A_drive_of_an_unsaved_edit_is_kept_under_the_test_level_and_a_damaged_results_file_is_kept_aside()
    {
        Open();
        Tap(Key.Home, Key.Space, Key.Space, Key.Space, Key.End);
        SaveAs("12");
        Load("12");
        ClickOn(Placed[2]);
        // This changes the level in hand without saving it, so it no longer matches Level12.xml.
        // The drive must then leave that file alone and count for TestLevel, though the label goes
        // on showing 12.
        Control(Key.KeypadPlus);
        var saved = File.ReadAllBytes(LevelFile("12"));
        SafeFile.Write(WorkFile("PelEd/GameResults/Results.xml"), "<Results><GameResults><Result>");

        StartDrive(() => Game.Click("TestButton"));
        new Driver(Game).Drive();
        Game.UntilButton("TestButton");

        Assert.Equal(saved, File.ReadAllBytes(LevelFile("12")));
        Assert.Equal((SUCCESS, "TestLevel"), (Results.Single().eventType, Results.Single().LevelInfo));
        Assert.Equal("<Results><GameResults><Result>", File.ReadAllText(WorkFile("PelEd/GameResults/Results.xml.damaged-1")));
        Assert.All(["is not Level12.xml as saved", "It is kept as Results.xml.damaged-1", "Level : 12"], AssertShown);
    }

    [Fact]
    public void Finishing_falling_and_leaving_all_return_to_the_editor_and_leave_the_player_as_they_were()
    {
        Open();
        new PreparedProfile { Car = 3 }.Store();
        // The profile is taken as stored text before any drive, to be compared after all three.
        var profile = Preferences.Text(Product.Identifier);
        Tap(Key.Home, Key.Space, Key.C, Key.Space, Key.Space, Key.Space, Key.End);

        StartDrive(() => With(Key.LeftShift, () => Tap(Key.Enter)));
        // A drive started with Shift and Enter uses the player's own car, here 3, while one
        // started with TestButton uses car 1.
        Assert.Equal(3, Game.Get<IVehicleModel>().CurrentVehicle.Id);
        // Steering to one side at full throttle takes the car off the road, which ends the drive
        // as a failure.
        With(Key.W, () => With(Key.A, () => Game.UntilButton("TestButton")));
        AssertShown("The car ");
        Assert.Equal(FAIL, Results.Single().eventType);

        StartDrive(() => Game.Click("TestButton"));
        Assert.Equal(1, Game.Get<IVehicleModel>().CurrentVehicle.Id);
        Game.Hold(Key.W);
        Game.UntilButton("TestButton");
        // There is still a single result: the success has replaced the failure of the same level.
        Assert.Equal((SUCCESS, 1), (Results.Single().eventType, Results.Single().collectedCoins));

        // The throttle that is still down is not the camera's.
        var distance = () => Vector3.Distance(Camera.Main!.Transform.Position, Stage.All<EditorCameraView>().Single().Focus);
        // W also moves the editor's camera, and it is still held from the drive. The distance to
        // the focus must therefore stay the same until the key is let go.
        var before = distance();
        Game.Wait(0.5f);
        Assert.Equal(before, distance(), 0.01f);
        Game.Release(Key.W);

        StartDrive(() => Game.Click("TestButton"));
        Game.ClickWhenReady("PauseButton");
        Game.ClickWhenReady("GarageButton");
        Game.UntilButton("TestButton");

        // The last drive was left from the pause menu, so the clock must be running at normal
        // speed again.
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(profile, Preferences.Text(Product.Identifier));
        Assert.Empty(Directory.GetFiles(Data.Path, "PrePlay*"));
    }

    [Fact]
    public void The_undo_history_outlasts_test_drives()
    {
        Open();
        Tap(Key.Home, Key.Space, Key.Space, Key.End);
        StartDrive(() => Game.Click("TestButton"));
        With(Key.W, () => Game.UntilButton("TestButton"));
        StartDrive(() => With(Key.LeftShift, () => Tap(Key.Enter)));
        With(Key.W, () => Game.UntilButton("TestButton"));

        Control(Key.Z);
        Assert.Equal(["StartLine", "1_1", "1_1"], Names);
        // One edit is undone above, so three remain and the fourth undo has nothing to do.
        // Likewise the fifth redo finds only four edits.
        With(Key.LeftControl, () => Tap(Key.Z, Key.Z, Key.Z, Key.Z));
        Assert.Empty(Placed);
        With(Key.LeftControl, () => Tap(Key.Y, Key.Y, Key.Y, Key.Y, Key.Y));
        Assert.Equal(["StartLine", "1_1", "1_1", "FinishLine"], Names);
    }

    [Fact]
    public void The_test_scene_takes_every_moving_piece_drives_restarts_and_leads_back()
    {
        Open();
        Tap(Key.Home, Key.Space, Key.Space, Key.Space, Key.Digit6);
        // One piece is placed for each dynamic object of the kit, with KeypadPlus moving on to the
        // next.
        foreach (var _ in Editing.Kit.dynamicObjects)
            Tap(Key.Space, Key.KeypadPlus);
        var built = Poses;

        Game.Click("TestSceneButton");
        Game.Wait(0.5f);
        var start = Game.Car!.Transform.Position;
        With(Key.W, () => Game.Wait(3));
        Assert.InRange(Game.Car.Transform.Position.Z - start.Z, 10, 40);
        Assert.InRange(Vector3.Distance(Camera.Main!.Transform.Position, Game.Car.Transform.Position), 2, 10);

        Game.Click("RestartButton");
        Game.Wait(0.5f);
        Assert.Equal(start.Z, Game.Car.Transform.Position.Z, 0.1f);

        Game.Click("ExitToEditorButton");
        Game.UntilButton("TestButton");
        AssertSameLevel(built, Poses);
        // Leaving for the test scene and returning must not leave a second settings object beside
        // the first.
        Assert.Single(Stage.All<LevelEditorSettings>());
    }

    void StartDrive(Action start)
    {
        start();
        Game.UntilScreen(GameElement.HudScreen);
        // An open panel would lie over the drive, so none may be left when the driving screen
        // comes up.
        Assert.Empty(Game.Panels);
    }

    // Near enough to the last piece for the pieces to lie well apart on the screen.
    void BoxSelect(SceneObject first, SceneObject second)
    {
        With(Key.LeftShift, () => Tap(Key.W, Key.W, Key.W));
        Game.Wait(1.1f);
        var (one, other, slack) = (OnScreen(first.Transform.Position), OnScreen(second.Transform.Position), new Vector2(12));
        // The larger and smaller coordinates are taken axis by axis, so the box holds both points
        // whichever way the road runs on screen. The slack widens it by 12 on every side, as the
        // points themselves would otherwise lie on its edge.
        With(Key.LeftControl, () => With(Key.LeftShift, () => Game.Drag(Vector2.Max(one, other) + slack, Vector2.Min(one, other) - slack)));
    }
}
