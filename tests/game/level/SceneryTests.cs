/*
 * Tests what stands around the road: moving decorations, animals, tiled sprites, the sea of clouds
 * and the mountains. The decoration and animal tests go through StartBeside, which lays the named
 * pieces after a plain approach and returns just those, so the car is still some way off when a
 * test begins. The mesh tests walk the triangles by threes through the index list and compare
 * corner heights or the side that a triangle faces.
 */
using Vellorun.Content.Environments;
using Vellorun.Content.Roads;
using Vellorun.Game.Level.Props;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

public sealed class SceneryTests : GameTest
{
    [Fact]
    public void Every_decoration_runs_beside_a_passing_car_and_stands_still_in_a_pause()
    {
        var laid = StartBeside([.. RoadKit.Decorations, RoadKit.SmallMountain, RoadKit.MediumMountain]);
        var movers = laid.SelectMany(root => root.AllBelow<Spinner>()).ToList();
        var before = Poses();
        Game.Wait(2);
        Assert.All(Poses().Zip(before), pair => Assert.NotEqual(pair.First, pair.Second));

        Game.Tap(Key.Escape);
        Game.Wait(0.2f);
        // Taken anew once the pause has set in, as the movers turned on until then.
        before = Poses();
        Game.Wait(1);
        Assert.All(Poses().Zip(before), pair => Assert.Equal(0, pair.First.AngleTo(pair.Second), 0.01f));

        // Reads the movers in the same order at each call, so Zip pairs every mover with its own
        // earlier pose.
        List<Quaternion> Poses() => movers.ConvertAll(mover => mover.Transform.Rotation);
    }

    [Fact]
    public void The_eagle_flies_and_the_squirrel_bolts_when_the_car_comes_and_not_before()
    {
        var laid = StartBeside("Eyrie_R", "Squirrel");
        // The car stands still at the start meanwhile, so neither animal may have stirred.
        Game.Wait(2);
        var (eagle, squirrel) = (laid[0].FindBelow<EagleAnimationController>()!, laid[1].FindBelow<MeshVisual>()!.Transform);
        Assert.Equal((false, 0), (eagle.animator.Plays("Fly"), squirrel.LocalPosition.X));

        Game.Hold(Key.W);
        Game.Until(() => eagle.animator.Plays("Fly") && squirrel.LocalPosition.X > 2, "both to flee");
        Game.Release(Key.W);
        // Having flown for just over five seconds, the eagle must be switched off.
        Game.Wait(5.1f);
        Assert.False(eagle.Owner.Active);
    }

    [Fact]
    public void A_sheep_walks_towards_its_goal_but_never_off_its_islet()
    {
        var sheep = StartBeside("Pasture_L")[0].FindBelow<NavigationAgent>()!;
        Game.RunFrame();
        sheep.Get<Animator>().Stop();
        var from = sheep.Transform.Position;
        (sheep.Destination, sheep.Speed) = (from - Vector3.UnitX * 100, 3);
        // The goal lies 100 m away, far beyond the islet. The agent clears its destination when it
        // can go no further.
        Game.Until(() => sheep.Destination is null, "the edge");

        // At least 2 m shows that the sheep did walk, and at most 14 m that it stopped at the
        // edge.
        Assert.InRange(from.X - sheep.Transform.Position.X, 2, 14);
        Assert.Equal(from.Y, sheep.Transform.Position.Y, 0.3f);
    }

    /// <summary>
    /// The counts follow rounding to the nearest whole number with halves going to the even one:
    /// 2.5 gives 2, but 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void A_stretched_sprite_becomes_a_row_of_tiles(float width, int tiles)
    {
        Start();
        var row = Stage.Permanent.Add(new SceneObject("Row", new SpriteVisual(null, Vector2.One), new RepeatSpriteBoundary()).Scaled(new Vector3(width, 1, 1)));
        // The tiles stand one unit apart from the row's origin, and are there as soon as the row
        // is added, before any frame.
        Assert.Equal(Enumerable.Range(0, tiles), row.Children.Select(tile => (int)MathF.Round(tile.Transform.Position.X)));
    }

    [Fact]
    public void The_sea_of_clouds_shows_its_floor_to_the_sky_and_mountains_leave_out_only_what_it_hides()
    {
        Start(new PreparedProfile { Level = 95, Quality = 0 }).GoToStartLine();
        var sea = Stage.FindNamed("CloudSea")!.Transform.Position.Y;
        var drawing = new WorldDrawing();
        drawing.Gather(Camera.Main!, 16 / 9f);

        // The floor is recognised by its shape, flat and over 1000 wide. Single fails if nothing
        // drawn fits or if two things do.
        var floor = drawing.Items.ToArray().Single(item => item.Mesh is { Bounds.Size: { Y: 0, X: > 1000 } }).Mesh!;
        Assert.All(Fronts(floor), front => Assert.True(front.Y > 0));

        var mountains = Stage.RunningObjects().Where(found => found.Name == "Landform").ToList();
        // Assert.All passes on an empty list, so there has to be a mountain first.
        Assert.NotEmpty(mountains);
        Assert.All(mountains, mountain =>
        {
            var mesh = mountain.Get<MeshVisual>()!.Mesh!;
            // Takes the highest corner of each triangle, then the lowest of these. A triangle with
            // corners 30, 25 and 5 m under the clouds counts as 5 m under, since part of it
            // reaches that high.
            var lowest = Enumerable.Range(0, mesh.TriangleCount).Select(i => Enumerable.Range(0, 3)
                .Max(corner => mountain.Transform.PointToWorld(mesh.Vertices[mesh.Indices[i * 3 + corner]].Position).Y)).Min();
            Assert.True(lowest > sea - 20, $"A triangle of a mountain lies wholly {sea - lowest:0} m under the clouds.");
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    [InlineData(90)]
    public void A_mountain_cut_at_a_depth_keeps_every_triangle_that_reaches_above_it(float depth)
    {
        var (whole, cut) = (Landforms.Massif.Mesh, Landforms.Massif.DownTo(depth));
        // The cut keeps at least the triangles that reach above the depth, and drops at least one
        // of the whole.
        Assert.InRange(cut.TriangleCount, Reaching(whole, -depth), whole.TriangleCount - 1);
        // Up to 4 m of slack is allowed: cut at 37, no triangle may lie wholly below -41.
        Assert.Equal(cut.TriangleCount, Reaching(cut, -depth - 4));
        // A depth beyond the massif's own cuts nothing and gives back the same mesh object.
        Assert.Same(whole, Landforms.Massif.DownTo(Landforms.Massif.Depth + 1));

        static int Reaching(Mesh mesh, float height) => Enumerable.Range(0, mesh.TriangleCount)
            .Count(i => Enumerable.Range(0, 3).Any(corner => mesh.Vertices[mesh.Indices[i * 3 + corner]].Position.Y >= height));
    }

    static IEnumerable<Vector3> Fronts(Mesh mesh) => Enumerable.Range(0, mesh.TriangleCount).Select(i =>
    {
        var (a, b, c) = (mesh.Vertices[mesh.Indices[i * 3]].Position, mesh.Vertices[mesh.Indices[i * 3 + 1]].Position, mesh.Vertices[mesh.Indices[i * 3 + 2]].Position);
        // The order of the corners decides which way the product points. Corners at the origin, +Z
        // and +X give +Y, a triangle seen from above. The length is left as it is, because callers
        // look only at the sign.
        return Vector3.Cross(b - a, c - a);
    });

    // They all stand at the end of 40 m of road.
    List<SceneObject> StartBeside(params string[] names)
    {
        const int Approach = 5;
        Start(new PreparedProfile { Level = 2, Quality = 0 }).GoToStartLine();
        // GetRange skips the approach and leaves out the ten pieces behind, so index 0 is the
        // first of the names.
        return Game.ReplaceRoad([.. Enumerable.Repeat("1_1", Approach), .. names, .. Enumerable.Repeat("1_1", 10)]).GetRange(Approach, names.Length);
    }
}
