/*
 * Plays the level editor through its keys, clicks and buttons and checks the pieces that result,
 * their joints, the selection, the camera and the messages shown. Most tests first build a short
 * road from Home and Space, then act on pieces by their index in Placed, so the order of the first
 * key presses decides what each index means. New pieces go to the end of that list even when they
 * join in the middle of the road. Where a test needs a level as a file gives it, it quits and
 * reopens the editor before going on.
 */
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Editing;
using Vellorun.Game.Editor.Menus;
using Vellorun.Game.Editor.Viewing;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Editor;

public sealed class EditingTests : EditorTest
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so each begins with a freshly
    /// opened editor.
    /// </summary>
    public EditingTests() => Open();

    /// <summary>
    /// A fixed seed gives the same edits on each run, so a failing series can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Undoing_any_series_of_edits_gives_the_first_level_back_and_redoing_the_last(int seed)
    {
        Tap(Key.Home, Key.Space, Key.C, Key.J, Key.Left, Key.Down, Key.Space);
        // Reopening puts the steps that built the level out of reach of undo; otherwise the undos
        // below would run on past this level.
        QuitAndReopen();
        var first = Poses;
        ClickOn(Placed[0]);

        var chance = new Random(seed);
        // The digit is drawn when the edit runs, not here, so order and choice both come from the
        // one seeded Random. Next(8) gives 0 to 7, hence the keys 1 to 8.
        Action[] edits =
        [
            () => Tap(Key.Space), () => Tap(Key.Digit1 + chance.Next(8), Key.KeypadMinus, Key.Space), () => Tap(Key.Up), () => Tap(Key.Down),
            () => With(Key.LeftShift, () => Tap(Key.Right)), () => Tap(Key.Delete), () => Tap(Key.Home), () => Tap(Key.End),
            () => Control(Key.Space), () => Control(Key.KeypadPlus), () => Game.Click("ReorganizeButton"), () => Game.Click("RandomCoinsButton"),
        ];
        for (var i = 0; i < 40; i++)
            edits[chance.Next(edits.Length)]();
        var last = Poses;
        // Guards the test itself: without a change in size, the undo below could pass with little
        // to undo.
        Assert.NotEqual(first.Count, last.Count);

        // 80 presses leave two steps for each of the 40 edits, which a replacement needs. Presses
        // beyond the first step must change nothing.
        With(Key.LeftControl, () => Tap([.. Enumerable.Repeat(Key.Z, 80)]));
        AssertSameLevel(first, Poses);
        AssertRebuiltWhole();
        With(Key.LeftControl, () => Tap([.. Enumerable.Repeat(Key.Y, 80)]));
        AssertSameLevel(last, Poses);
        AssertRebuiltWhole();
    }

    // As a level built from its record is: chained in order, counted, and with nothing selected.
    void AssertRebuiltWhole()
    {
        var placed = Placed;
        // Pairs each piece with its successor, so A, B, C gives (A,B) and (B,C). The links must
        // follow the list's order in both directions.
        Assert.All(placed.Zip(placed.Skip(1)), pair => Assert.Same(pair.Second, pair.First.Origin.nextPiece));
        Assert.All(placed.Zip(placed.Skip(1)), pair => Assert.Same(pair.First, pair.Second.Origin.previousPiece));
        Assert.Null(placed[0].Origin.previousPiece);
        Assert.Null(placed[^1].Origin.nextPiece);
        Assert.DoesNotContain(placed, piece => piece.Find<SelectedItemComponent>() is not null || piece.Find<CoinItemSelectingComponent>() is not null);
        // The line has one point for each placed object, coins included.
        Assert.Equal(placed.Count, Editing.levelContainer.Get<LineVisual>().Points.Count);
        Game.RunFrame();
        AssertShown($"Coin Count: {placed.Count(piece => piece.Tag == Tags.Coin)}");
    }

    [Fact]
    public void An_undo_with_nothing_to_undo_keeps_the_selection_and_one_rebuilds_the_level_whole()
    {
        Tap(Key.Home, Key.Space, Key.Space);
        QuitAndReopen();
        ClickOn(Placed[2]);
        Control(Key.Z);
        // Space goes on from the selected piece, so a fourth one proves that the empty undo left
        // the selection alone.
        Tap(Key.Space);
        Assert.Equal(4, Placed.Count);

        // Undoing the delete of a middle piece leaves no last piece behind, for Home to go on from.
        ClickOn(Placed[1]);
        Tap(Key.Delete);
        Control(Key.Z);
        Tap(Key.Escape, Key.Home);
        // Home moves an existing start line to the piece it goes on from, so a remembered last
        // piece would have pulled it away from zero.
        Assert.Equal(Vector3.Zero, Placed.Single(placed => placed.Origin.prefabName == "StartLine").Transform.Position);

        // A coin placed with C is, once undone to, a coin as a file gives it.
        ClickOn(Placed[^1]);
        Tap(Key.C, Key.Space);
        // Takes back the piece placed by Space, not the coin, which is rebuilt along with the rest
        // of the level.
        Control(Key.Z);
        Assert.Null(Placed.Single(placed => placed.Tag == Tags.Coin).Find<CoinItemSelectingComponent>());
    }

    [Fact]
    public void Home_and_End_move_the_one_line_there_is_as_one_step()
    {
        Tap(Key.Home, Key.Escape, Key.Home);
        Assert.Equal(["StartLine"], Names);
        AssertShown("The start line is already there");

        ClickOn(Placed[0]);
        // End places the finish line, and Home then moves the start line behind it instead of
        // adding a second. It keeps index 0 in the list, though it now stands last on the road.
        Tap(Key.Space, Key.Space, Key.End, Key.Home);
        Assert.Equal(["StartLine", "1_1", "1_1", "FinishLine"], Names);
        AssertJoined(Placed[2], Placed[3]);
        AssertJoined(Placed[3], Placed[0]);

        // One undo puts the start line back, so the finish line can be moved next.
        Control(Key.Z);
        ClickOn(Placed[1]);
        Tap(Key.End);
        Assert.Equal(["StartLine", "1_1", "1_1", "FinishLine"], Names);
        AssertJoined(Placed[1], Placed[3]);
        Control(Key.Z);
        // Found by name, so the check does not depend on where an undo puts the finish line in the
        // list.
        AssertJoined(Placed[2], Placed.Single(placed => placed.Origin.prefabName == "FinishLine"));
        Assert.Equal(Vector3.Zero, Placed.Single(placed => placed.Origin.prefabName == "StartLine").Transform.Position);
    }

    [Fact]
    public void Every_piece_of_the_kit_stays_where_it_is_put_and_keeps_its_pose_through_a_file()
    {
        Tap(Key.Home, Key.Down);
        With(Key.LeftShift, () => Tap(Key.Left));
        // One round for each road of the kit: place it, add a coin, fence it, then go on to the
        // next. The coin count at the end confirms one coin for each round.
        foreach (var _ in Editing.Kit.allRoads)
            Tap(Key.Space, Key.C, Key.J, Key.KeypadPlus);
        var built = Poses;
        // The poses were taken before this wait and the file is written after it, so a piece that
        // drifts in between no longer matches.
        Game.Wait(2);

        SaveAs("all");
        // A piece that takes no fence logs a message, and the round goes on.
        Assert.Contains(Game.Logged, entry => entry.Text == "BridgeSpan takes no fences.");
        Assert.Contains(Game.Logged, entry => entry.Text == "Saved Levelall.xml");
        Game.Click("ClearButton");
        Assert.Empty(Placed);
        Load("all");

        AssertSameLevel(built, Poses);
        AssertShown("Level : all");
        AssertShown($"Coin Count: {Editing.Kit.allRoads.Count}");
    }

    [Fact]
    public void Pieces_join_forwards_and_backwards_and_a_turn_on_a_slope_needs_shift()
    {
        // With no start line there is nothing to join to, so neither key places anything.
        Tap(Key.End, Key.Space);
        Assert.Empty(Placed);

        // Down places the piece named "Up", and the Left after it adds nothing, since a turn on a
        // slope needs Shift.
        Tap(Key.Home, Key.Right, Key.Down, Key.Left);
        Assert.Equal(["StartLine", "Right", "Up"], Names);
        AssertShown("Ramp: 15°");

        Tap(Key.Up, Key.Space);
        Assert.All(Placed.Zip(Placed.Skip(1)), pair => AssertJoined(pair.First, pair.Second));
        var straight = Placed[^1];
        // With Control, Space builds backwards: the new piece is last in the list but leads into
        // the selected one.
        Control(Key.Space);
        AssertJoined(Placed[^1], straight);
    }

    [Fact]
    public void A_piece_in_the_middle_is_replaced_in_place_and_a_coin_is_no_piece_to_go_on_from()
    {
        Tap(Key.Home, Key.Space, Key.Space, Key.Space, Key.C);
        ClickOn(Placed[2]);
        Control(Key.KeypadPlus);

        // The replacement joins the end of the list, after the coin, so index 2 now belongs to the
        // piece that used to be at 3.
        Assert.Equal(["StartLine", "1_1", "1_1", "Coin", "1_2"], Names);
        AssertJoined(Placed[1], Placed[^1]);
        AssertJoined(Placed[^1], Placed[2]);

        QuitAndReopen();
        ClickOn(Placed.Single(placed => placed.Tag == Tags.Coin));
        Tap(Key.Space);
        AssertShown("Coin has no Tip");
    }

    [Fact]
    public void Clicks_select_pieces_or_coins_but_never_both_and_give_the_materials_back()
    {
        Tap(Key.Home, Key.Space, Key.Space, Key.C, Key.Space, Key.Escape);
        // The order of the keys gives start line, piece, piece, coin, piece, hence the coin at 3
        // and the second piece at 4.
        var (first, second, coin) = (Placed[1], Placed[4], Placed[3]);
        // Kept to compare by reference: selecting must swap the material, and deselecting must
        // give this very one back.
        var material = first.Get<MeshVisual>().Material;

        ClickOn(first);
        With(Key.LeftControl, () => ClickOn(second));
        Assert.Equal([first, second], Selected);
        Assert.NotSame(material, first.Get<MeshVisual>().Material);

        // The right button with Control deselects what is under the pointer, so the pointer has to
        // be there first.
        PointAt(first);
        Control(Key.MouseRight);
        Assert.Equal([second], Selected);
        Assert.Same(material, first.Get<MeshVisual>().Material);

        With(Key.LeftControl, () => ClickOn(coin));
        // Selected lists pieces, so it is empty although the coin is now selected; the Delete
        // below proves that it is.
        Assert.Empty(Selected);
        Tap(Key.Delete);
        Assert.DoesNotContain("Coin", Names);
        AssertShown("Coin Count: 0");
    }

    [Fact]
    public void Free_placement_moves_and_turns_by_the_grid_step_and_aligning_closes_the_gap()
    {
        Tap(Key.Home, Key.Space, Key.Space, Key.M);
        var (near, far) = (Placed[1], Placed[2]);
        // Sets the grid steps used below, where a move shifts a piece by 2 along each axis and a
        // turn gives an angle of 2.
        With(Key.LeftAlt, () =>
        {
            Tap(Key.KeypadMinus, Key.KeypadMinus);
            With(Key.LeftShift, () => Tap(Key.KeypadPlus, Key.KeypadPlus));
        });
        AssertShown("Grid Snap : 2");

        Tap(Key.Left, Key.PageUp);
        // Measured from the near piece's tip, where the far piece stood while they were joined.
        Assert.InRange(Vector3.Distance(far.Transform.Position - near.Tip!.Transform.Position, new(2, 0, 2)), 0, 0.001f);

        ClickOn(near);
        With(Key.LeftControl, () => ClickOn(far));
        Game.Click("AlignButton");
        // Turning comes after aligning and acts on both pieces, so the joint must survive a turn
        // of the whole selection.
        With(Key.LeftShift, () => Tap(Key.Right));
        AssertJoined(near, far);
        // The start line was not selected, so it serves as the unturned reference.
        Assert.Equal(2, Placed[0].Transform.Rotation.AngleTo(near.Transform.Rotation), 0.01f);
    }

    [Fact]
    public void Every_decoration_can_be_put_on_the_road_and_shows_its_handle_only_in_decoration_mode()
    {
        Tap(Key.Home, Key.Space, Key.Space, Key.M, Key.M);
        var road = Placed[^1];
        Assert.False(Game.Buttons.Single(button => button.Name == "AllRoads").Enabled);

        PointAt(road);
        // Each round must end as it began, in decoration mode with three objects placed and the
        // road selected under the pointer, or the next one starts wrong.
        foreach (var template in Editing.Kit.decorations)
        {
            Control(Key.MouseLeft);
            Assert.Equal(template.Name, Names[^1]);
            Assert.InRange(Vector3.Distance(Placed[^1].Transform.Position, road.Transform.Position), 0, 4.5f);
            var picker = Placed[^1].Find<DecorationBaseSelector>()?.DecorationPicker;
            // A decoration without a picker passes here if it is the coin; the others must show
            // theirs.
            Assert.True(picker?.Active ?? template.Name == "Coin");

            Game.Wait(0.3f);
            Game.Click(OnScreen((picker ?? Placed[^1]).FindBelow<MeshVisual>()!.Bounds.Centre));
            Tap(Key.M);
            Assert.False(picker?.Active ?? false);
            // M goes round three modes. The single press above left decoration mode, so two more
            // come back to it.
            Tap(Key.Delete, Key.M, Key.M);
            Assert.Equal(3, Placed.Count);
            // Coming back starts the choice at the first decoration again, so after index 0 one
            // press reaches the second, after index 1 two reach the third.
            Tap([.. Enumerable.Repeat(Key.KeypadPlus, Editing.Kit.decorations.IndexOf(template) + 1)]);
            ClickOn(road);
            PointAt(road);
        }
    }

    [Theory]
    [InlineData(Key.LeftControl)]
    [InlineData(Key.LeftSuper)]
    public void Control_or_command_undoes_replaces_and_saves(Key modifier)
    {
        Tap(Key.Home, Key.Space, Key.Space);
        With(modifier, () => Tap(Key.Z));
        Assert.Equal(["StartLine", "1_1"], Names);

        // Plus and minus in one frame: the piece is replaced by the next one, and that by the one before it.
        ClickOn(Placed[^1]);
        With(modifier, () =>
        {
            Array.ForEach([Key.KeypadPlus, Key.KeypadMinus], Game.Host.Input.Press);
            Game.RunFrame();
            Array.ForEach([Key.KeypadPlus, Key.KeypadMinus], Game.Host.Input.Release);
            Game.RunFrame();
        });
        Assert.Equal(["StartLine", "1_1"], Names);
        // Two undos take back one replacement, so the level shows the next piece, as it stood
        // between plus and minus.
        Control(Key.Z);
        Control(Key.Z);
        Assert.Equal(["StartLine", Editing.Kit.straightRoads[1].Name], Names);

        With(modifier, () => Tap(Key.S));
        Assert.True(Stage.All<SaveLevelPopupView>().Single().Owner.Active);
    }

    [Fact]
    public void A_box_adds_to_the_selection_while_shift_is_held_and_otherwise_takes_its_place()
    {
        Tap([Key.Home, .. Enumerable.Repeat(Key.Space, 4), Key.Escape]);
        // Moves the camera closer, which spreads the pieces out on the screen for the box.
        With(Key.LeftShift, () => Tap(Key.W, Key.W));
        ClickOn(Placed[2]);
        foreach (var keepsShift in new[] { true, false })
        {
            // Once the camera has turned to what was selected last.
            Game.Wait(1.1f);
            // Taken anew in each round, since the turning camera moves the pieces on the screen.
            var (one, other) = (OnScreen(Placed[3].Transform.Position), OnScreen(Placed[4].Transform.Position));

            // From beside the road, where the press selects nothing of its own.
            Game.Hold(Key.LeftControl);
            Game.Hold(Key.LeftShift);
            // The drag starts beyond both pieces and ends 12 pixels past their opposite corner, so
            // the box holds both centres.
            Game.Point(new(Math.Max(one.X, other.X) + 60, Math.Max(one.Y, other.Y) + 12));
            Game.Hold(Key.MouseLeft);
            Game.Point(Vector2.Min(one, other) - new Vector2(12));
            // Shift was down at the press in both rounds, so what counts is whether it is still
            // down when the button is let go.
            if (!keepsShift)
                Game.Release(Key.LeftShift);
            Game.Release(Key.MouseLeft);
            Array.ForEach([Key.LeftShift, Key.LeftControl], Game.Release);

            // The second round starts with all three selected and must drop the one outside the
            // box. Sets are compared, as the order does not matter.
            Assert.Equal((keepsShift ? [Placed[2], Placed[3], Placed[4]] : (SceneObject[])[Placed[3], Placed[4]]).ToHashSet(), Selected.ToHashSet());
        }
    }

    [Fact]
    public void The_straight_shuffle_and_coin_each_buttons_reach_their_tools()
    {
        Tap([Key.Home, .. Enumerable.Repeat(Key.Space, 12), Key.Digit4]);
        Game.Click("StraightButton");
        Assert.Equal("1_1", Names[^1]);
        // Home and twelve Spaces make 13, so the steps after them added just one.
        Assert.Equal(14, Placed.Count);
        SaveAs("road");
        Load("road");

        Game.Click("ShuffleButton");
        // The shuffled road goes through a level file named temp, which is then the open level.
        Assert.True(File.Exists(LevelFile("temp")));
        Assert.Equal(14, Placed.Count);
        Assert.Contains(Names, name => name != "1_1" && name != "StartLine");
        Assert.All(Names.Skip(1), name => Assert.Contains(name, (string[])["1_C_3", "1_2", "1_3", "1_1"]));
        AssertShown("Level : temp");

        // The coins that stood there before are replaced, and no longer counted.
        ClickOn(Placed[3]);
        Tap(Key.C);
        Game.Click("CoinEachButton");
        // One coin for each of the 14 pieces, start line included; 15 would mean the coin placed
        // by hand was kept.
        Assert.Equal(14, Names.Count(name => name == "Coin"));
        AssertShown("Coin Count: 14");

        Game.Click("RandomBeautifyButton");
        AssertShown("Level : TestLevel");
    }

    [Fact]
    public void Random_coins_and_mountains_replace_those_of_the_last_click()
    {
        Tap([Key.Home, .. Enumerable.Repeat(Key.Space, 60)]);
        for (var click = 0; click < 2; click++)
        {
            // Empty in the first round, so the comparison below takes effect in the second.
            var before = Placed.FindAll(placed => placed.Tag == Tags.Mountain).ConvertAll(mountain => mountain.Transform.Position);
            Game.Click("RandomCoinsButton");
            Game.Click("RandomBeautifyButton");

            var mountains = Placed.FindAll(placed => placed.Tag == Tags.Mountain).ConvertAll(mountain => mountain.Transform.Position);
            Assert.NotEmpty(mountains);
            // A few mountains may land where one stood before; it fails if all the old places are
            // still taken.
            Assert.False(before.Count > 0 && before.All(mountains.Contains));
            // They stand 100 to either side of the middle, so the sign is dropped.
            Assert.All(mountains, position => Assert.Equal(100, MathF.Abs(position.X), 0.01f));
            Assert.Equal(3, Names.Count(name => name == "Coin"));
            AssertShown("Coin Count: 3");
        }

        Assert.DoesNotContain(Game.Logged, entry => entry.Text.StartsWith("Loading level", StringComparison.Ordinal));

        // The request itself only says how many coins the first level takes.
        Stage.All<LeftMenuView>().Single().RandomCoins();
        Game.RunFrame();
        Assert.Contains(Game.Logged, entry => entry.Text == "Loading level 1 Coins:3");
        Assert.Equal(3, Names.Count(name => name == "Coin"));
    }

    [Fact]
    public void The_camera_stays_where_it_is_turns_to_the_piece_being_placed_and_zooms_by_shares_of_the_distance()
    {
        // The transform is live, while the position is a copied value that stays as it was.
        var (eye, home) = (Camera.Main!.Transform, Camera.Main.Transform.Position);
        Assert.Equal(Vector3.Zero, Focus);

        Tap([Key.Home, .. Enumerable.Repeat(Key.Space, 10)]);
        // Turning to a new focus takes about a second, so the checks wait a little longer.
        Game.Wait(1.1f);
        Assert.Equal(home, eye.Position);
        Assert.InRange(Vector3.Distance(Focus, Placed[^1].Transform.Position), 0, 0.001f);
        // The dot product of two unit vectors is 1 when they point the same way; the range leaves
        // room for rounding.
        Assert.InRange(Vector3.Dot(eye.Forward, Vector3.Normalize(Focus - eye.Position)), 0.9999f, 1.0001f);

        // Each step is one frame's worth, and leaves the camera looking at the focus.
        (string Step, Action Take, float Share)[] steps =
        [
            ("W with Shift", () => With(Key.LeftShift, () => Tap(Key.W)), 0.64f),
            ("S", () => Tap(Key.S), 1.036f),
            ("the wheel away", () => Scroll(1), 0.87f),
            ("the wheel back", () => Scroll(-1), 1.13f),
            ("a double click on the sky", () => Tap(Key.MouseLeft, Key.MouseLeft), 0.4f),
        ];
        // Towards the sky, so that the double click meets no piece.
        Game.Point(new(1000, 250));
        foreach (var (step, take, share) in steps)
        {
            var before = Vector3.Distance(eye.Position, Focus);
            take();
            // The share is of the distance just before the step: from 10, the wheel away gives
            // 8.7, and the wheel back then gives 9.831, not 10.
            Assert.True(MathF.Abs(share * before - Vector3.Distance(eye.Position, Focus)) < 0.01f, step);
            Assert.InRange(Vector3.Dot(eye.Forward, Vector3.Normalize(Focus - eye.Position)), 0.9999f, 1.0001f);
        }
    }

    [Fact]
    public void Q_and_E_move_the_focus_and_the_camera_together_a_free_camera_keeps_its_focus_and_a_typed_name_moves_nothing()
    {
        var eye = Camera.Main!.Transform;
        var (position, up) = (eye.Position, eye.Up);
        Tap(Key.Q);
        // The focus moves along the world's Y axis, the camera by the same amount along its own up
        // direction.
        Assert.InRange(Vector3.Distance(Focus, -0.4f * Vector3.UnitY), 0, 0.001f);
        Assert.InRange(Vector3.Distance(eye.Position, position - 0.4f * up), 0, 0.001f);
        With(Key.LeftShift, () => Tap(Key.E));
        // Shift makes the step ten times as long: -0.4 + 4 = 3.6.
        Assert.InRange(Vector3.Distance(Focus, 3.6f * Vector3.UnitY), 0, 0.001f);

        Tap(Key.Home);
        Game.Click("CameraModeButton");
        (position, var focus) = (eye.Position, Focus);
        // After L the keys go into a name being typed, so W must not move the camera nor Delete
        // remove the second piece.
        Tap(Key.Space, Key.L, Key.W, Key.Delete, Key.Escape);
        Game.Wait(1.1f);
        Assert.Equal(focus, Focus);
        Assert.InRange(Vector3.Distance(position, eye.Position), 0, 0.001f);
        Assert.Equal(2, Placed.Count);

        Game.Click("MapCameraButton");
        Assert.True(Camera.Main.IsOrthographic);
        Scroll(1);
        Assert.Equal(66, Camera.Main.HalfHeight);

        // A sideways move on the map keeps the bearing back in the editor's view, until the focus is asked for again.
        Tap(Key.D);
        Game.Click("MapCameraButton");
        Assert.Equal(Quaternion.Identity, eye.LocalRotation);
        Tap(Key.Home);
        Assert.InRange(Vector3.Dot(eye.Forward, Vector3.Normalize(Focus - eye.Position)), 0.9999f, 1.0001f);
    }

    [Fact]
    public void A_press_that_becomes_a_drag_pans_and_selects_nothing_in_either_view()
    {
        Tap(Key.Home, Key.Space, Key.Space, Key.Escape);
        foreach (var view in new[] { "the editor's", "the map's" })
        {
            if (view == "the map's")
                Game.Click("MapCameraButton");
            PointAt(Placed[1]);
            var (at, eye) = (GameSession.Flipped(Controls.Pointer), Camera.Main!.Transform.Position);
            Game.Drag(at, at + new Vector2(60, 0));
            // C would put a coin on a selected piece, so its absence confirms that the drag
            // selected nothing.
            Tap(Key.C);
            Assert.True(Selected.Count == 0, view);
            Assert.DoesNotContain("Coin", Names);
            Assert.NotEqual(eye, Camera.Main.Transform.Position);

            // Where a drag selects nothing, a click selects.
            ClickOn(Placed[1]);
            Assert.Single(Selected);
            // Clears the selection, so the next view starts from none.
            Tap(Key.Escape);
        }
    }

    static Vector3 Focus => Stage.All<EditorCameraView>().Single().Focus;

    /// <summary>
    /// The wheel takes effect in the frame run here, so callers can read the camera at once.
    /// </summary>
    void Scroll(float notches)
    {
        Game.Host.Input.Scroll(notches);
        Game.RunFrame();
    }
}
