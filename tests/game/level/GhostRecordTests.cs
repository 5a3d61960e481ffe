using Vellorun.Game.Level.Ghost;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

public sealed class GhostRecordTests : GameTest
{
    [Fact]
    public void A_finished_run_is_kept_as_the_ghost_of_the_level_that_was_driven()
    {
        Start(new PreparedProfile { Level = 2, Quality = 0 }).GoToStartLine();
        new Driver(Game).Drive();
        Game.UntilScreen(GameElement.SuccessScreen);
        Game.Wait(1);

        Assert.Equal([GhostCarTools.FilePrefix + 2], Directory.GetFiles(Data.Path, GhostCarTools.FilePrefix + "*").Select(Path.GetFileName));
    }
}
