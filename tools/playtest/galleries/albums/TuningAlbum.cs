/*
 * Photographs the vehicle settings page by page during a run, then the physics and camera panels.
 * The offer that brings the settings button is added to the main scene by hand, before the run
 * begins.
 */
using Vellorun.Content.Level;
using Vellorun.Game.Vehicle.Tuning;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>The developers' tuning panels over a run, as a test scene shows them.</summary>
sealed class TuningAlbum : IAlbum
{
    public void Fill(Gallery gallery)
    {
        var game = gallery.Start(new PreparedProfile { Level = 2, Quality = 2 });
        Stage.FindScene(GameSession.MainScene)!.Add(new SceneObject("TestScene", new VehicleSettingsOffer()));
        game.GoToStartLine();
        game.ClickWhenReady("VehicleSettingsButton");
        gallery.Shoot("VehicleSettings1");
        // The panel opens on its first page, already taken, so the clicks start at the second.
        foreach (var page in new[] { 2, 3 })
        {
            game.Click($"Page{page}Button");
            gallery.Shoot($"VehicleSettings{page}");
        }

        game.Click("CloseButton");
        // These panels have no button here, so they are created from their templates straight into
        // the screen container.
        foreach (var panel in new[] { TuningPanels.Physics, TuningPanels.CameraAndRoad })
            Assets.Get<Template>(panel).Create(Stage.FindNamed("ScreenContainer")!);
        game.ClickWhenReady("PhysicsToggle");
        gallery.Shoot("PhysicsAndCamera");
    }
}
