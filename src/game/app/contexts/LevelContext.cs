/*
 * Wires up a single run of a level. LevelBootstrap picks the context, mapBindings pairs the views
 * on the road with their mediators and then the events of the run with their commands, and the
 * start event runs InitLevelCommand. No model is shared here: in the game ModelOwnerContext binds
 * them for the main context. The GameEvent values cross between contexts on the bridge that
 * MainContext sets up, so a pause raised elsewhere still reaches the commands bound here.
 */
using Vellorun.Game.App.Loading;
using Vellorun.Game.App.Performance;
using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Vinyls;
using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Checkpoint;
using Vellorun.Game.Level.Failure;
using Vellorun.Game.Level.Finish;
using Vellorun.Game.Level.Flow;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Level.Hazards;
using Vellorun.Game.Level.Pause;
using Vellorun.Game.Level.Pickups;
using Vellorun.Game.Level.Surroundings;
using Vellorun.Game.Level.Timing;
using Vellorun.Game.Level.Tutorial;
using Vellorun.Game.Vehicle.Behaviours;

namespace Vellorun.Game.App.Contexts;

/// <summary>
/// The choice is made when the bootstrap is constructed, so TestDrive.IsOn has to be settled by
/// then. Changing it later does not swap the context of a run already begun.
/// </summary>
public sealed class LevelBootstrap() : ContextRoot(TestDrive.IsOn ? new TestDriveLevelContext() : new LevelContext());

/// <summary>Lives for one run. It mediates the road, all that is on it and the car, and binds the commands of the run.</summary>
public class LevelContext : Context
{
    /// <summary>
    /// Both helpers are private, so a derived context that overrides this without calling the base
    /// loses all the bindings of a run.
    /// </summary>
    protected override void mapBindings()
    {
        BindViews();
        BindCommands();
    }

    void BindViews()
    {
        Mediate<LevelView, LevelMediator>();
        Mediate<FinishPoint, FinishPointMediator>();
        Mediate<CoinView, CoinMediator>();
        // Dropped coins use the same mediator as the coins above, so a change to CoinMediator
        // affects both.
        Mediate<DropCoinView, CoinMediator>();
        Mediate<Road, RoadMediator>();
        Mediate<CarLights, CarLightsMediator>();
        Mediate<BalloonMark, BalloonMarkMediator>();
        Mediate<VehicleColorController, VehicleColorControllerMediator>();
        Mediate<VehicleDecalController, VehicleDecalMediator>();
        Mediate<LevelDataManagerView, LevelDataManagerMediator>();
        Mediate<FailPlane, FailPlaneMediator>();
        Mediate<FailCloudAnimationView, FailCloudAnimationMediator>();
        Mediate<TimerPickUpView, TimerPickUpMediator>();
        Mediate<CheckPointViewView, CheckPointViewMediator>();
        Mediate<BoxEffectView, BoxEffectMediator>();
        Mediate<RockFallView, RockFallMediator>();
        Mediate<CoinControllerView, CoinControllerMediator>();
        Mediate<AcceleratorRoadView, AcceleratorRoadMediator>();
        Mediate<FixItemView, FixItemMediator>();
        Mediate<CarExhaustControllerView, CarExhaustControllerMediator>();
        Mediate<LightQualityController, LightQualityControllerMediator>();
        Mediate<TransitTimeRegistryView, TransitTimeRegistryMediator>();
        Mediate<FragileObject, FragileObjectMediator>();
        Mediate<VehicleExplosionView, VehicleExplosionMediator>();
        Mediate<RespawnEffectView, RespawnEffectMediator>();
        Mediate<GhostCarView, GhostCarTestingMediator>();
        Mediate<BlobShadowToggler, BlobShadowTogglerMediator>();
        Mediate<NosPickUpView, NosPickUpMediator>();
        Mediate<AttractNosButtonView, AttractNosButtonMediator>();
        Mediate<TimerItemCreatorView, TimerItemCreatorMediator>();
        Mediate<CollectibleVfxView, CollectibleVfxMediator>();
        Mediate<SurroundingsView, SurroundingsMediator>();
        Mediate<TutorialGuideView, TutorialGuideMediator>();
    }

    void BindCommands()
    {
        // ContextEvent is not among the enumerations that BindGameEvents puts on the bridge. The
        // environment, the garage and the level each bind a start command of their own.
        On(ContextEvent.Start).Run<InitLevelCommand>();
        On(GameEvent.Pause).Run<PauseCommand>();
        On(GameEvent.Resume).Run<ResumeCommand>();
        On(GameEvent.Retry).Run<RetryCommand>();
        On(GameEvent.Failed).Run<FailedCommand>();
        On(GameEvent.Success).Run<SuccessCommand>();
        On(GameEvent.CheckPoint).Run<CheckPointCommand>();
        On(GameEvent.ChangeCamera).Run<ChangeCameraCommand>();
        On(GameEvent.SetReverseCamera).Run<SetReverseCameraCommand>();
        On(GameEvent.LogLevelRestartCommand).Run<LogLevelRestartCommand>();
        On(GameEvent.LogQuitMainMenu).Run<LogQuitMainMenuCommand>();
    }
}
