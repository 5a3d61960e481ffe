/*
 * Starts a level in each of three environments and checks that, of the five dressings that share
 * one parent at the start line, the one named for the environment is active and the rest are not.
 */
using Vellorun.Game.Level.Surroundings;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

/// <summary>Each environment has its own start.</summary>
public sealed class StartLineTests : GameTest
{
    [Theory]
    [InlineData(1, "clouds")]
    [InlineData(22, "forest")]
    [InlineData(85, "dusk")]
    public void The_start_is_dressed_for_the_levels_environment_alone(int level, string environment)
    {
        Start(new PreparedProfile { Level = level, Quality = 0 }).GoToStartLine();
        var paddock = Stage.All<LandDressings>().Single().Owner;
        Assert.Equal(5, paddock.Children.Count());
        Assert.Equal([environment], paddock.Children.Where(dressing => dressing.Active).Select(dressing => dressing.Name));
    }
}
