/*
 * Checks the editor's tools that measure or mark levels: the analysis list, the difficulty batch,
 * the vertex gizmos and the difficulty score. The two batches go through the saved level files, so
 * their tests save several levels first and then check that the level in hand is the same
 * afterwards. The constructor opens an editor with nothing placed, which the last test relies on
 * for its refusals.
 */
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Analysis;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.Gizmos;

namespace Vellorun.Game.Tests.Editor;

public sealed class LevelToolTests : EditorTest
{
    public LevelToolTests() => Open();

    [Fact]
    public void The_analysis_writes_the_level_list_in_its_number_form_and_starts_no_other_batch()
    {
        Tap(Key.Home, Key.Space);
        SaveAs("B25");
        // Nine more pieces make ten of 1_1, the 10 in the list's pcc. At 0.9 each they add up in
        // floats to 8.999999, not 9; the level with a single piece shows 0.900000036.
        Tap([.. Enumerable.Repeat(Key.Space, 9), Key.C, Key.C, Key.J, Key.End]);
        SaveAs("12");
        var inHand = Poses;

        Game.Click("AnalyzeButton");
        Game.Wait(1);

        var list = string.Concat(File.ReadAllLines(WorkFile("LevelInfo/LevelInfo.xml")).Select(line => line.Trim()));
        Assert.Contains("<LevelInfo><i>12</i><n>Level12</n><gt>8.999999</gt><bt>5.99999952</bt><env>clouds</env>"
            + "<ccc>2</ccc><scc>35</scc><pcc>10</pcc><cpc>0</cpc></LevelInfo>", list, StringComparison.Ordinal);
        // The name B25 is no number, so its entry gets 0 as its id.
        Assert.Contains("<i>0</i><n>LevelB25</n><gt>0.900000036</gt><bt>0.6</bt>", list, StringComparison.Ordinal);
        Assert.Equal(2, LevelInfoLoaer.Parse(list).LevelInfoElements.Count);
        // This is the file that the difficulty batch writes, so its absence shows that the batch
        // did not run.
        Assert.False(File.Exists(WorkFile("test.txt")));
        AssertSameLevel(inHand, Poses);
    }

    [Fact]
    public void The_difficulty_batch_follows_each_road_to_its_finish_and_outlasts_those_that_have_none()
    {
        SaveAs("empty");
        Tap(Key.Home, Key.Space, Key.J, Key.Left, Key.Down, Key.Up, Key.Digit3, Key.Space, Key.Digit7, Key.Space);
        SaveAs("open");
        Tap(Key.End);
        SaveAs("whole");
        Tap(Key.C);
        var inHand = Poses;

        Game.Click("DifficultyButton");
        Game.Wait(1);
        AssertSameLevel(inHand, Poses);
        AssertShown("Level : TestLevel");

        // The batch writes one line for each level, in the order in which LevelFiles.List gives
        // them. Pairing the two by position is what ties a measure, the second field of a line, to
        // a level's name.
        var measures = LevelFiles.List()!.Zip(File.ReadAllLines(WorkFile("test.txt")))
            .ToDictionary(pair => LevelFiles.NameOf(pair.First), pair => int.Parse(pair.Second.Split(',')[1], provider: null));
        // A level with no pieces measures 0. A road with no finish stops at 5,000,001, so the
        // batch ends and still goes on to the other levels.
        Assert.Equal((0, 5_000_001), (measures["empty"], measures["open"]));
        Assert.InRange(measures["whole"], 7, 7 * 648);
        Assert.Single(Game.Logged, entry => entry.Text == "Total Piece Passed : 6");
    }

    [Fact]
    public void With_gizmos_on_each_road_piece_marks_its_first_vertex_and_with_them_off_nothing_is_drawn()
    {
        Tap(Key.Home, Key.Space, Key.Left);
        var view = new WorldDrawing();

        Game.Click("GizmosButton");
        view.Gather(Camera.Main!, 16f / 9);
        Assert.All(Placed, piece =>
        {
            // The expected point is worked out from the mesh itself: its first vertex, taken from
            // the visual's space to the world.
            var visual = piece.FindBelow<MeshVisual>()!;
            Assert.Equal(visual.Transform.PointToWorld(visual.Mesh!.Vertices[0].Position), piece.Get<VertexGizmos>().vertexPosition);
        });

        Game.Click("GizmosButton");
        // A new piece is needed here, because the older ones keep the position stored while gizmos
        // were on. On this one, zero means that it was never worked out.
        Tap(Key.Space);
        view.Gather(Camera.Main!, 16f / 9);
        Assert.Equal(Vector3.Zero, Placed[^1].Get<VertexGizmos>().vertexPosition);
    }

    [Fact]
    public void A_straight_road_of_100_pieces_scores_68()
    {
        Tap([Key.Home, .. Enumerable.Repeat(Key.Space, 100)]);
        Assert.Equal(68, Stage.All<DetermineDifficultyView>().Single().GetLevelDifficulty());
    }

    [Fact]
    public void Tools_that_need_a_start_line_or_a_levels_folder_say_so()
    {
        // Nothing has been placed or saved yet, so there is neither a start line nor a levels
        // folder. Each tool must say so and stay in the editor.
        foreach (var (button, message) in new[]
        {
            ("AnalyzeButton", "Levels folder does not exists."), ("DifficultyButton", "Levels folder does not exists."),
            ("ReorganizeButton", "no start line"), ("TestButton", "no start line to drive"), ("TestSceneButton", "no start line to drive"),
        })
        {
            Game.Click(button);
            AssertShown(message);
        }

        Assert.Equal(EditorScenes.Editor, Stage.Scenes.Single().Name);
    }
}
