/*
 * Checks the road generator at two levels: the choice of the next step by RoadWalk alone, and
 * whole roads made through the generator scene. The whole roads are judged by geometry, comparing
 * each piece with the one after it. The form's test also follows the level from the editor into
 * the generator and back.
 */
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.Generator;

namespace Vellorun.Game.Tests.Editor;

public sealed class GeneratorTests : EditorTest
{
    /// <summary>
    /// The package is the list a step is drawn from, so a step named twice is twice as likely.
    /// After one Up, a limit of 100 gives Down twice and no Up, while 9000 still allows an Up.
    /// After two Ups even 9000 allows only Straight and Down.
    /// </summary>
    [Theory]
    [InlineData("", 100, "Straight Down Up Left Right")]
    [InlineData("Up", 100, "Straight Down Down")]
    [InlineData("Up Down Left", 100, "Straight Left Right Down")]
    [InlineData("Up", 9000, "Straight Down Up")]
    [InlineData("Up Up", 9000, "Straight Down")]
    [InlineData("Down", 450, "Straight Up")]
    public void The_next_step_is_drawn_from_what_the_limits_allow(string steps, float altitudeLimit, string package)
    {
        var walk = new RoadWalk(new() { maxAltitude = altitudeLimit, minAltitude = -altitudeLimit });
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            walk.Book(Enum.Parse<GeneratorPieceTypes>(step));
        Assert.Equal(package, string.Join(' ', walk.PreparePackage()));
    }

    [Fact]
    public void For_50_seeds_the_road_is_unbroken_slopes_as_it_was_booked_and_ends_level()
    {
        for (var seed = 1; seed <= 50; seed++)
        {
            Open(EditorScenes.Generator, seed);
            Game.Click("GenerateButton");

            var (road, slope) = (Placed, 0f);
            Assert.Equal(("StartLine", "FinishLine"), (Names[0], Names[^1]));
            foreach (var (piece, next) in road.Zip(road.Skip(1)))
            {
                AssertJoined(piece, next);
                // The slope adds up over the road: two Ups make 30 degrees, and a Down after them
                // brings it back to 15.
                slope += piece.Origin.prefabName switch { "Up" => 15, "Down" => -15, _ => 0 };
                // A piece's local up axis runs along the road, so the arcsine of its Y is the
                // slope. It is read from the next piece because a slope piece changes the
                // direction at its end.
                Assert.Equal(slope, float.RadiansToDegrees(MathF.Asin(next.Transform.Up.Y)), 0.05f);
            }

            Assert.Equal(1, road[^1].Transform.Forward.Y, 1e-5f);
        }
    }

    [Fact]
    public void The_form_refuses_what_is_no_number_restarts_a_running_road_and_hands_the_result_to_the_editor()
    {
        Open();
        Tap(Key.Home, Key.Space);
        Game.Click("GeneratorButton");
        // Going to the generator saves the level in hand as the working level.
        Assert.Equal(["StartLine", "1_1"], LevelFiles.Read(LevelFile(LevelFiles.TestLevel)).Pieces.Select(piece => piece.name));
        Retype("RoadLengthField", "30.9");
        Retype("RoughnessField", "lots");
        Game.Click("GenerateButton");
        AssertShown("\"lots\" is not a number");
        Assert.Equal(["StartLine", "1_1"], Names);
        // The length typed was usable, but one bad field keeps the whole form from being applied,
        // so the old 100 stands.
        Assert.Equal(100, Editing.generatorParameters.roadLenght);

        Retype("RoughnessField", "0");
        Game.Click("AsyncButton");
        Game.Click("GenerateButton");
        // The second click comes while the first road is still being built. One finish line and a
        // single road's worth of pieces show that the first was dropped and not added to.
        Game.Click("GenerateButton");
        Assert.DoesNotContain("FinishLine", Names);
        Game.Wait(2);
        Assert.Equal((31, 1), (Names.Count(name => name == "1_1"), Names.Count(name => name == "FinishLine")));

        var generated = Poses;
        Game.Click("ExitToEditorButton");
        Game.Wait(0.1f);
        Assert.Equal(EditorScenes.Editor, Stage.Scenes.Single().Name);
        AssertSameLevel(generated, Poses);
    }
}
