/*
 * Checks the campaign's levels as data: that they differ from one another, use the whole kit, keep
 * clear of themselves and head forwards, and that a bad recipe is reported by its line. Baked
 * gives the finished levels, while Recipes gives the parsed text files for tests that assemble the
 * roads themselves. Pairs and LongestSharedRun serve the comparisons. A Host is created before
 * anything is baked or assembled and kept until that is done.
 */
using Vellorun.Content;
using System.Globalization;
using Vellorun.Content.Roads;
using Vellorun.Game.Level.Building;
using Vellorun.Playtest;
using Vellorun.Playtest.Baking;

namespace Vellorun.Game.Tests.Campaign;

/// <summary>What the campaign's recipes make, checked without driving: the drives are the playtest's <c>levels</c>.</summary>
public sealed class CampaignTests : GameTest
{
    const int LevelCount = 105;

    static readonly string[] pickUps = ["Coin", "NosPickUp", "TimerPickUp", "FixItem", "AttractNos"];

    [Fact]
    public void Each_level_is_its_own_and_together_they_use_the_whole_kit()
    {
        var levels = Baked();
        // The dictionary is sorted by number, so this also proves that no level is missing between
        // 1 and 105.
        Assert.Equal(Enumerable.Range(1, LevelCount), levels.Keys);

        var roads = levels.ToDictionary(level => level.Key, level => level.Value.Pieces.Where(piece => piece.transitTime > 0).Select(piece => piece.name).ToList());
        foreach (var (first, second) in Pairs(LevelCount))
        {
            var (a, b) = (roads[first + 1], roads[second + 1]);
            // The division is between integers: if the shorter road has 20 pieces the limit is 6,
            // so a shared run of 5 passes and one of 6 fails.
            Assert.True(LongestSharedRun(a, b) < Math.Min(a.Count, b.Count) / 3,
                $"Levels {first + 1} and {second + 1} share {LongestSharedRun(a, b)} pieces in a row.");
        }

        var used = levels.Values.SelectMany(level => level.Pieces.Select(piece => piece.name)).ToHashSet();
        // Except leaves the names no level uses, so a failure lists them.
        Assert.Equal([], RoadKit.Pieces.Select(piece => piece.Name).Concat(pickUps).Except(used));
        Assert.All(levels, level => Assert.Equal(level.Key > 3 ? 1 : 0, level.Value.Pieces.Count(piece => piece.name == RoadKit.CheckPoint)));
    }

    [Fact]
    public void Roads_head_forwards_and_never_run_through_themselves()
    {
        // Metres sideways and metres up. A crossing needs both to be too small, so a road may pass
        // over another at 4 metres or more.
        const float Clearance = 6, Headroom = 4;
        using var host = new Host(GameContent.SettingsFor(Data.Path));
        foreach (var (number, recipe) in Recipes())
        {
            // Each piece's driving line, in the world, a point every two metres.
            var lines = LevelAssembler.Road(recipe).Select(piece => Enumerable.Range(0, (int)(piece.Line.Length / 2) + 1)
                .Select(step => piece.Line.PositionAt(step * 2)).ToList()).ToList();
            // Pieces one or two places apart are skipped, because neighbours touch and would count
            // as crossings; piece 1 is first compared with piece 4.
            foreach (var (near, far) in Pairs(lines.Count).Where(pair => pair.Second - pair.First > 2))
            {
                var crossing = lines[near].SelectMany(point => lines[far], (point, other) => point - other)
                    .FirstOrDefault(gap => new Vector2(gap.X, gap.Z).Length() < Clearance && MathF.Abs(gap.Y) < Headroom);
                Assert.True(crossing == default, $"Level {number}: piece {far + 1} runs into piece {near + 1}.");
            }

            var (start, end) = (lines[0][0], lines[^1][^1]);
            // More than half of the straight distance must lie along Z, a heading within 60° of
            // it: for ends 100 metres apart, over 50.
            Assert.True(end.Z - start.Z > 0.5f * Vector3.Distance(start, end), $"Level {number} does not head along +Z.");
        }
    }

    [Fact]
    public void A_recipe_names_the_line_that_is_wrong()
    {
        Assert.Throws<InvalidDataException>(() => Recipe.Parse("x.txt", "road*3\n"));
        var unknown = Assert.Throws<InvalidDataException>(() => Recipe.Parse("x.txt", "# Idea.\nroad | fenced\nroad | sparkly\n"));
        Assert.Contains("x.txt:3", unknown.Message);

        using var host = new Host(GameContent.SettingsFor(Data.Path));
        var missing = Assert.Throws<InvalidDataException>(() => LevelAssembler.Assemble(Recipe.Parse("x.txt", "# Idea.\nroad Teleporter\n")));
        Assert.Contains("x.txt:2", missing.Message);
    }

    SortedDictionary<int, LevelData> Baked()
    {
        using var host = new Host(GameContent.SettingsFor(Data.Path));
        return new Bakery(SourceTree.Data).Levels;
    }

    /// <summary>
    /// The file name must be a whole number, as it becomes the level's. Files are read and parsed
    /// one by one as the caller's loop asks for them.
    /// </summary>
    static IEnumerable<(int Number, Recipe Recipe)> Recipes() =>
        Directory.GetFiles(Path.Combine(SourceTree.Data, "levels"), "*.txt").Order()
            .Select(file => (int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture), Recipe.Parse(Path.GetFileName(file), File.ReadAllText(file))));

    /// <summary>
    /// Each pair once, from zero and with the smaller index first: a count of 3 gives (0,1), (0,2),
    /// (1,2).
    /// </summary>
    static IEnumerable<(int First, int Second)> Pairs(int count) =>
        from first in Enumerable.Range(0, count) from second in Enumerable.Range(first + 1, count - first - 1) select (first, second);

    /// <summary>
    /// Finds the longest stretch of equal names in a row, wherever it stands in either list: x, y,
    /// z against y, z, x gives 2.
    /// </summary>
    static int LongestSharedRun(List<string> a, List<string> b)
    {
        var (longest, previous) = (0, new int[b.Count + 1]);
        for (var i = 1; i <= a.Count; i++)
        {
            var current = new int[b.Count + 1];
            for (var j = 1; j <= b.Count; j++)
            {
                // The run ending at this pair is one longer than the run ending just before it in
                // both lists, and a mismatch starts again at 0. Index 0 stays 0 as the border, so
                // the first names need no special case.
                current[j] = a[i - 1] == b[j - 1] ? previous[j - 1] + 1 : 0;
                longest = Math.Max(longest, current[j]);
            }

            previous = current;
        }

        return longest;
    }
}
