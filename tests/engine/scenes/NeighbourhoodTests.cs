/*
 * Tests a spatial index of components by checking its answers against a plain search over the same
 * markers. `Near` may return markers somewhat beyond the reach, but must miss none within it and
 * repeat none. Distances are measured on X and Z alone.
 */
namespace Vellorun.Engine.Tests.Scenes;

public sealed class NeighbourhoodTests : HostedTest
{
    const float Cell = 16;

    readonly Neighbourhood<Marker> neighbourhood = new(Cell);

    [Fact]
    public void It_finds_everyone_within_reach_after_moves_and_removals_and_looks_at_few_others()
    {
        var dice = new Random(7);
        var markers = Enumerable.Range(0, 2000).Select(i => Mark(new(dice.NextSingle() * 4000, dice.NextSingle() * 40 - 20, dice.NextSingle() * 200))).ToList();
        // The index is not told of these moves, which can be up to 30 units on an axis and so
        // cross cells of 16; it must still find the markers where they now stand.
        foreach (var moved in markers.Take(300))
            moved.Owner.Transform.Position += new Vector3(dice.NextSingle() * 60 - 30, 0, dice.NextSingle() * 60 - 30);
        foreach (var gone in markers.Skip(300).Take(300))
            neighbourhood.Remove(gone);
        var kept = markers.Except(markers.Skip(300).Take(300)).ToList();

        foreach (var (point, reach) in new[] { (new Vector3(100, 0, 100), 20f), (new(2000, 5, 0), 7), (new(3990, 0, 190), 45), (new(-50, 0, -50), 60) })
        {
            var near = neighbourhood.Near(point, reach).ToList();
            var within = kept.FindAll(marker => Across(marker.Transform.Position - point) <= reach);
            Assert.Empty(within.Except(near));
            Assert.Equal(near.Count, near.Distinct().Count());
            // Whole cells may be returned: a square of 16 measures about 22.6 across its diagonal,
            // within the 32 allowed. A reach of 7 thus admits nothing beyond 39.
            Assert.DoesNotContain(near, marker => Across(marker.Transform.Position - point) > reach + 2 * Cell);
        }

        Assert.Equal(kept.Count, neighbourhood.Count);
    }

    [Fact]
    public void A_reach_beyond_every_cell_still_answers_everyone_once()
    {
        var markers = new[] { Mark(new(0, 0, 0)), Mark(new(1e6f, 0, -1e6f)), Mark(new(-3, 9, 40)) };
        // Sorting both sides by hash leaves the order of the answer open. Stepping cell by cell to
        // an infinite reach would never end.
        Assert.Equal(markers.OrderBy(marker => marker.GetHashCode()), neighbourhood.Near(Vector3.Zero, float.PositiveInfinity).OrderBy(marker => marker.GetHashCode()));
        Assert.Empty(neighbourhood.Near(new(500, 0, 500), 1));
    }

    Marker Mark(Vector3 position)
    {
        var marker = new Marker();
        Place(new SceneObject("Marker", marker)).Transform.Position = position;
        neighbourhood.Add(marker);
        return marker;
    }

    static float Across(Vector3 offset) => float.Hypot(offset.X, offset.Z);

    sealed class Marker : Component;
}
