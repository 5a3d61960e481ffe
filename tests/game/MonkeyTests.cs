/*
 * Runs a monkey with a fixed seed and checks its fault counts, then what it left in the data
 * folder, which the later restart uses again.
 */
using Vellorun.Content;
using Vellorun.Playtest.Hosting;
using Vellorun.Playtest.Monkeys;

namespace Vellorun.Game.Tests;

/// <summary>A short monkey in the game and in the editor. Longer ones are run by hand: <c>./playtest.sh monkey --minutes 30</c>.</summary>
public sealed class MonkeyTests : GameTest
{
    [Theory]
    [InlineData(2, null)]
    [InlineData(3, null)]
    [InlineData(1, "EditorMain")]
    public void Pressing_anything_for_half_a_minute_throws_nothing_never_gets_stuck_and_leaves_a_profile_that_loads(int seed, string? scene)
    {
        using var faults = new TemporaryFolder();
        var outcome = new Monkey(() => Start(scene ?? GameContent.FirstScene, settings => settings with { Seed = seed }),
            new(seed, Minutes: 0.5f, scene, Data.Path, faults.Path)).Play();

        Assert.True(outcome is { Exceptions: 0, DeadEnds: 0 }, string.Join('\n', outcome.Faults));
        // A monkey that hardly acted would find no faults either, so at least 30 actions are asked
        // for.
        Assert.InRange(outcome.Actions, 30, int.MaxValue);
        Assert.Empty(Directory.EnumerateFiles(Data.Path, "*.damaged-*", SearchOption.AllDirectories));
        // The garage belongs to the main game, so the editor's run is not followed by a restart.
        if (scene is null)
            Start(GameContent.FirstScene).UntilScreen(GameElement.GarageScreen);
    }
}
