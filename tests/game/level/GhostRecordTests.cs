/*
 * Checks the ghost file from both ends: a finished run must leave one behind, a hand-made one must
 * play back with its stored velocities, and the longest recording must stay within the size that
 * is still read. The tests and the game meet in the data folder, where a ghost's name is
 * GhostCarTools.FilePrefix followed by the level number. In the playback test the file is written
 * before Start, so that the run finds it.
 */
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

        // The pattern matches ghosts of any level, so a file under another number, or a second one
        // beside the right one, fails the test too.
        Assert.Equal([GhostCarTools.FilePrefix + 2], Directory.GetFiles(Data.Path, GhostCarTools.FilePrefix + "*").Select(Path.GetFileName));
    }

    [Fact]
    public void A_ghost_goes_at_the_velocities_of_its_samples_not_only_through_their_places()
    {
        // Standing on one spot, as if braced, and recorded at speed and spinning: only the samples can give these velocities.
        var (velocity, spin) = (new Vector3(1, 2, 7), new Vector3(0, 0.5f, 0));
        var samples = Enumerable.Repeat(new GhostTransform(new(0, 1, 3), Quaternion.Identity, velocity, spin, 0, 7), 200).ToList();
        GhostCarTools.SerializeGhost(Path.Combine(Data.Path, GhostCarTools.FilePrefix + 2), new GhostInfo("Pebble", samples));

        Start(new PreparedProfile { Level = 2, Quality = 0 }).GoToStartLine();
        var ghost = Assert.Single(Stage.All<GhostCarMovement>()).Get<RigidBody>();
        Game.Wait(0.5f);
        Assert.Equal((velocity, spin), (ghost.Velocity, ghost.AngularVelocity));
        // Half a second at about 7.3 m/s would carry a free body some 3.7 m, so standing here
        // shows that the samples still rule its place.
        Assert.Equal(new Vector3(0, 1, 3), ghost.Position);
    }

    // A file larger than the bound is refused unread, so the longest recording must be within it, with the longest car name.
    [Fact]
    public void The_longest_recording_fits_the_largest_ghost_that_is_read()
    {
        Start();
        var sample = new GhostTransform(new(-1e6f, 1e6f, 3), Quaternion.Normalize(new(0.1f, 0.2f, 0.3f, 0.9f)), new(9, 8, 7), new(1, 2, 3), -1, 80);
        var path = Data[GhostCarTools.FilePrefix + 2];
        GhostCarTools.SerializeGhost(path, new GhostInfo(new string('N', 64), Enumerable.Repeat(sample, GhostCarTools.MostSamples).ToList()));

        // Sixty bytes a sample is 15 floats of 4 bytes, so the lower bound proves that the samples
        // were written out in full and the upper bound was put to a real test.
        Assert.InRange(new FileInfo(path).Length, GhostCarTools.MostSamples * 60L, GhostCarTools.LargestFile);
        Assert.True(GhostCarTools.DeserializeGhost(path, out var ghost));
        Assert.Equal(GhostCarTools.MostSamples, ghost.ghostTransform.Count);
    }
}
