/*
 * Runs level 2 with a prepared ghost file in the data folder, then looks at the ghost on the
 * stage, the game's log and the file that the run leaves. A run is ended by steering off the road,
 * since a failed run records a ghost as well. The order matters: the file has to be in place
 * before StartOn or Replay, and the sample has to be read before the fall, which overwrites it.
 * The last two tests cover races, whose ghosts are kept in three numbered slots instead of one
 * file.
 */
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Model.Saving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

/// <summary>The ghost of the last run of a level: its file, and what happens when that is missing, damaged or cannot be written.</summary>
public sealed class GhostTests : RoadTest
{
    // The first level has the tutorial.
    static readonly PreparedProfile secondLevel = new() { Level = 2, Quality = 0 };

    string GhostFile => Path.Combine(Data.Path, "PrePlay2");

    // A damaged ghost is set aside; one of a car that this game lacks stays, as a later version may have the car.
    public static TheoryData<string, byte[], bool> BadGhosts => new()
    {
        { "not a ghost at all", "PrePlay1"u8.ToArray(), true },
        { "cut short", File.ReadAllBytes(Fixture("PrePlay1"))[..900], true },
        { "of a car that does not exist", GraphCodec.ToByteArray(new GhostInfoSerializable { carName = "Hovercraft", ghostTransform = [] }), false },
    };

    [Fact]
    public void A_standard_serialiser_reads_our_ghost_file_and_the_sample_file_plays_as_a_ghost()
    {
        // Under this name the sample of PrePlay1 becomes the ghost of level 2.
        File.Copy(Fixture("PrePlay1"), GhostFile);
        var sample = StandardSerialiser.Read<GhostInfoSerializable>(File.ReadAllBytes(GhostFile));
        StartOn(secondLevel, "1_1", "1_1");
        var ghost = Assert.Single(Stage.All<GhostCarMovement>());
        Assert.StartsWith("PebbleGhost", ghost.Owner.Name, StringComparison.Ordinal);

        // It goes where the sample went.
        Assert.True(ghost.isReplaying);
        Game.Wait(0.2f);
        var place = ghost.Transform.Position;
        // The test can't know which sample is due after 0.2 s, so any stored place within a
        // centimetre will do. The first three numbers of a pack are the position.
        Assert.Contains(sample.ghostTransform!, stored => Vector3.Distance(place, new(stored.transformPack![0], stored.transformPack[1], stored.transformPack[2])) < 0.01f);

        // The run's own recording, once it fails, replaces the sample, and the standard serialiser reads it too.
        Game.Hold(Key.W);
        Game.Hold(Key.A);
        Game.Until(() => Run.State == GameState.Completed, "the fall");
        var ours = StandardSerialiser.Read<GhostInfoSerializable>(File.ReadAllBytes(GhostFile));
        // A failed run has no result to store, so its ghost carries -1 for the distance and 99999
        // for the time.
        Assert.Equal(("Pebble", true, true, true, -1f, 99999f), (ours.carName, ours.isFirst, ours.isEnabled, ours.isFailed, ours.distance, ours.elapsedTime));
        Assert.True(ours.ghostTransform!.Count > 50, $"{ours.ghostTransform.Count} samples");
        Assert.All(ours.ghostTransform, stored => Assert.Equal(15, stored.transformPack!.Length));
        // Holding A has to leave its trace: in some sample the number at index 13 falls below
        // -0.5.
        Assert.Contains(ours.ghostTransform, stored => stored.transformPack![13] < -0.5f);
    }

    [Theory]
    [MemberData(nameof(BadGhosts))]
    public void A_ghost_that_cannot_be_read_or_names_no_car_is_left_out_and_the_run_goes_on(string what, byte[] content, bool isDamaged)
    {
        File.WriteAllBytes(GhostFile, content);
        StartOn(secondLevel, "1_1", "1_1", "1_1");
        Assert.Empty(Stage.All<GhostCarMovement>());
        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("PrePlay2", StringComparison.Ordinal));
        // A damaged ghost must be kept byte for byte under the new name. For the unknown car null
        // stands for no such copy.
        Assert.Equal(isDamaged ? content : null, File.Exists(GhostFile + ".damaged-1") ? File.ReadAllBytes(GhostFile + ".damaged-1") : null);

        Game.Hold(Key.W);
        Game.Wait(2);
        Assert.True(Car.speed > 5, $"A ghost {what} stops the car.");
        Game.Hold(Key.A);
        Game.Until(() => Run.State == GameState.Completed, "the fall");
        // The run that just fell recorded a ghost of its own, so the replay shows exactly one: a
        // bad file doesn't keep the next recording from being saved and played.
        Replay("1_1");
        Assert.Single(Stage.All<GhostCarMovement>());
    }

    [Fact]
    public void A_ghost_that_cannot_be_written_is_reported_and_the_old_one_stays()
    {
        File.Copy(Fixture("PrePlay1"), GhostFile);
        StartOn(secondLevel, "1_1");
        Game.Hold(Key.W);
        Game.Hold(Key.A);
        // The level is laid and the keys are pressed with the folder in place. It is missing from
        // the drive to the end of the run, when the ghost is written, and is back for the
        // comparison below.
        WithoutDataFolder(() => Game.Until(() => Run.State == GameState.Completed, "the fall"));

        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains("ghost", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(File.ReadAllBytes(Fixture("PrePlay1")), File.ReadAllBytes(GhostFile));
    }

    [Fact]
    public void A_race_after_the_last_level_builds_and_times_its_level_by_the_last_one()
    {
        Start(new PreparedProfile { Level = 106, Quality = 0 });
        Game.ClickWhenReady("RaceButton");
        Game.UntilScreen(GameElement.HudScreen);
        Game.Until(() => Run.State == GameState.Playing, "the race");

        Assert.Equal(105, Game.Get<ILevelModel>().CurrentLevelIndex);
        // The clock starts at one and a half times the level's own time, so a time of 10 s would
        // give 15 s. The half second of tolerance covers what may have run off already.
        Assert.Equal(1.5f * LevelItemsHelper.GetLevelItem(105).t, Run.RemainingTime, 0.5f);
        Game.Hold(Key.W);
        Game.Wait(2);
        Assert.True(Car.speed > 5);
    }

    [Fact]
    public void A_race_replays_every_ghost_it_has_fills_its_three_slots_in_turn_and_then_replaces_one_of_them()
    {
        Start(new PreparedProfile { Level = 106, Quality = 0 });
        Game.ClickWhenReady("RaceButton");
        Game.UntilScreen(GameElement.HudScreen);
        Lay("1_1");
        // The number is asked for again at each call, so the comparisons below rely on
        // getRandomPVE giving the same one throughout the test.
        string Slot(int n) => Path.Combine(Data.Path, $"PrePlay{PVEController.Get().getRandomPVE()}_{n}");

        for (var run = 1; run <= 4; run++)
        {
            // A run sees the ghosts of the runs before it: 0, 1, 2 and then 3 of them.
            Assert.Equal(Math.Min(run - 1, 3), Stage.All<GhostCarMovement>().Count());
            // A missing file counts as the default time, so a file that is created shows up as a
            // change just like one that is overwritten.
            var before = Enumerable.Range(1, 3).Select(n => File.Exists(Slot(n)) ? File.GetLastWriteTimeUtc(Slot(n)) : default).ToList();
            FallOff();
            var after = Enumerable.Range(1, 3).Select(n => File.Exists(Slot(n)) ? File.GetLastWriteTimeUtc(Slot(n)) : default).ToList();

            // The run's own recording went to the next free slot, or once all three are taken, over one of them.
            var written = Enumerable.Range(1, 3).Where(n => before[n - 1] != after[n - 1]).ToList();
            // Runs 1 to 3 must write the slot of their own number. For the fourth any slot is
            // right, so the list is compared with itself and the count below does the checking.
            Assert.Equal(run <= 3 ? [run] : written, written);
            Assert.Single(written);
            Assert.Equal(Math.Min(run, 3), after.Count(time => time != default));
            if (run < 4)
                Replay("1_1");
        }
    }

    /// <summary>
    /// Ends a run by driving off the left edge. The keys are let go afterwards, so that the next
    /// run doesn't start with them held.
    /// </summary>
    void FallOff()
    {
        Game.Hold(Key.W);
        Game.Hold(Key.A);
        Game.Until(() => Run.State == GameState.Completed, "the fall");
        Game.Release(Key.A);
        Game.Release(Key.W);
    }
}
