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
        before = Poses();
        Game.Wait(1);
        Assert.All(Poses().Zip(before), pair => Assert.Equal(0, pair.First.AngleTo(pair.Second), 0.01f));

        List<Quaternion> Poses() => movers.ConvertAll(mover => mover.Transform.Rotation);
    }

    [Fact]
    public void The_eagle_flies_and_the_squirrel_bolts_when_the_car_comes_and_not_before()
    {
        var laid = StartBeside("Eyrie_R", "Squirrel");
        Game.Wait(2);
        var (eagle, squirrel) = (laid[0].FindBelow<EagleAnimationController>()!, laid[1].FindBelow<MeshVisual>()!.Transform);
        Assert.Equal((false, 0), (eagle.animator.Plays("Fly"), squirrel.LocalPosition.X));

        Game.Hold(Key.W);
        Game.Until(() => eagle.animator.Plays("Fly") && squirrel.LocalPosition.X > 2, "both to flee");
        Game.Release(Key.W);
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
        Game.Until(() => sheep.Destination is null, "the edge");

        Assert.InRange(from.X - sheep.Transform.Position.X, 2, 14);
        Assert.Equal(from.Y, sheep.Transform.Position.Y, 0.3f);
    }

    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    public void A_stretched_sprite_becomes_a_row_of_tiles(float width, int tiles)
    {
        Start();
        var row = Stage.Permanent.Add(new SceneObject("Row", new SpriteVisual(null, Vector2.One), new RepeatSpriteBoundary()).Scaled(new Vector3(width, 1, 1)));
        Assert.Equal(Enumerable.Range(0, tiles), row.Children.Select(tile => (int)MathF.Round(tile.Transform.Position.X)));
    }

    // They all stand at the end of 40 m of road.
    List<SceneObject> StartBeside(params string[] names)
    {
        const int Approach = 5;
        Start(new PreparedProfile { Level = 2, Quality = 0 }).GoToStartLine();
        return Game.ReplaceRoad([.. Enumerable.Repeat("1_1", Approach), .. names, .. Enumerable.Repeat("1_1", 10)]).GetRange(Approach, names.Length);
    }
}
