using Vellorun.Content.Roads.Kit;
using Vellorun.Game.App.Performance;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.App;

/// <summary>The measurement of the frame rate that picks the quality at a machine's first level, and the switches of the same budget.</summary>
public sealed class QualityTests : GameTest
{
    const string Measured = AutoQualityIdentifierMediator.ResultKey;

    [Fact]
    public void A_measurement_cut_short_by_leaving_the_level_leaves_no_result_and_starts_again_with_its_alert_at_the_next_level()
    {
        // The pause would hold the opening over the pause screen, so the player waits in the garage for it to go first.
        Start(new PreparedProfile { Level = 2, Adjust = _ => Preferences.Remove(Measured) }).UntilButton("ProfileButton");
        Game.GoToStartLine();
        Game.Until(() => Game.Panels.Contains("AlertPanel"), "the alert");
        var identifier = Stage.All<AutoQualityIdentifierView>().Single();
        Assert.True(identifier.IsSampling);

        Game.Tap(Key.Escape);
        Game.ClickWhenReady("GarageButton");
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Wait(5);
        Assert.False(identifier.IsSampling);
        Assert.False(Preferences.Has(Measured));

        Game.GoToStartLine();
        Game.Until(() => Game.Panels.Contains("AlertPanel"), "the alert again");
        Assert.Equal(Quality.Low, Quality.Level);
        Game.Until(() => Preferences.Has(Measured), "the measurement");
        Game.Until(() => !Game.Panels.Contains("AlertPanel"), "the alert to close");
        Assert.False(identifier.IsSampling);
        Assert.Equal(Quality.Level, Player.Settings.Quality);
    }

    [Fact]
    public void The_road_atlas_shows_worn_road_on_the_route_map_and_planks_in_a_level()
    {
        Start(new PreparedProfile { Level = 8 });
        Game.ClickWhenReady("NextButton");
        Game.UntilScreen(GameElement.LevelScreen);
        Assert.Same(RoadAtlas.Material, Stage.FindNamed("RouteLine")!.Get<MeshVisual>().Material);
        Assert.Same(RoadAtlas.OldRoad, RoadAtlas.Material.Picture);

        Game.ClickWhenReady("PlayButton");
        Game.UntilScreen(GameElement.HudScreen);
        Assert.Same(RoadAtlas.Planks, RoadAtlas.Material.Picture);
        Assert.Contains(Stage.AllTagged(Tags.LevelRoot).Single().AllBelow<MeshVisual>(), visual => visual.Material == RoadAtlas.Material);
    }
}
