/*
 * Registers the level's scene together with the screens, panels and templates that a run needs.
 * The scene starts with an empty container, which Build shares with three views, so that they all
 * work on the same root. The road is not made here; only its container is.
 */
using Vellorun.Content.Environments;
using Vellorun.Content.Level.Hud;
using Vellorun.Game.App.Contexts;
using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Failure;
using Vellorun.Game.Level.Flow;
using Vellorun.Game.Level.Hazards;
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Level.Pause;
using Vellorun.Game.Level.Props;
using Vellorun.Game.Level.Surroundings;
using Vellorun.Game.Level.Timing;

namespace Vellorun.Content.Level;

/// <summary>The stage of every run: an empty container that the road is built into, and what waits below for a car that falls.</summary>
static class LevelScene
{
    /// <summary>
    /// Build sets the centre half the height down, at -20, so the top face lies at the object's own
    /// origin and the zone reaches 40 below it. The depth gives a fast-falling car little chance to
    /// pass through between two physics steps.
    /// </summary>
    static readonly Vector3 failPlaneSize = new(20_000, 40, 20_000);

    public static void Register(AssetCatalogue catalogue)
    {
        // Build is passed on uncalled, so the registrations below may follow it.
        catalogue.Bundle(SceneNames.Level.ToLowerInvariant()).AddScene(SceneNames.Level, () => [Build()]);
        catalogue.Loose.AddTemplate<HudScreenView>("GUI/HudScreen", HudScreen.Build);
        catalogue.Loose.AddTemplate<PauseScreenView>("GUI/PauseScreen", PauseScreen.Build);
        TuningPanels.Register(catalogue.Loose);
        LevelSurroundings.Register(catalogue.Loose);
        PickUps.Register(catalogue.Loose);
        GhostCars.Register(catalogue.Bundle(AssetBundleNames.Vehicles));
    }

    static SceneObject Build()
    {
        var pieces = new SceneObject("LevelContainer").Tagged(Tags.LevelRoot);
        // Looks the timer's template up by the key that PickUps.Register gives it, so that must
        // have run before this scene is built.
        var timers = new TimerItemCreatorView
        {
            levelContainerRoot = pieces.Transform,
            timerItemPrefab = Assets.Get<Template>(PieceData.TemplateFolder + PickUps.Timer),
        };
        // Kept in a variable because the object must carry the very emitter that its view plays.
        var cloud = Effects.SwallowingCloud();

        return new SceneObject("Level", new LevelBootstrap(), new LevelView { levelContainerRoot = pieces.Transform }).Holding(
            pieces,
            new SceneObject(Zeppelin.CoinParent),
            new SceneObject("WindZone", new WindZoneMover()),
            new SceneObject("Surroundings", new SurroundingsView()),
            new SceneObject("LevelDataManager", new LevelDataManagerView { levelContainerRoot = pieces.Transform }),
            new SceneObject("TimerItemCreator", timers),
            PickUps.Trigger("FailPlane", new FailPlane(), failPlaneSize, centre: new(0, -failPlaneSize.Y / 2, 0)),
            new SceneObject("FailCloud", cloud, new FailCloudAnimationView { failParticleSystem = cloud }),
            TutorialHands.Build());
    }
}
