/*
 * Lets the editor's working level be driven in a scene of its own. mapBindings binds the pieces of
 * the level, the way back to the editor and the start command, then BindTheCar adds the models,
 * the controls and the car. The pieces and the car mostly use the same view and mediator pairs as
 * LevelContext, so a change to one of those mediators shows in real runs too.
 */
using Vellorun.Game.App.Loading;
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Driving;
using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Vinyls;
using Vellorun.Game.Level.Checkpoint;
using Vellorun.Game.Level.Failure;
using Vellorun.Game.Level.Hazards;
using Vellorun.Game.Level.Pickups;
using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Inputs;

namespace Vellorun.Game.App.Contexts;

public sealed class LevelTestBootstrap() : ContextRoot(new LevelTestContext());

/// <summary>The editor's test scene: the working level, a car and its controls, without the rest of the game.</summary>
public sealed class LevelTestContext : Context
{
    protected override void mapBindings()
    {
        Share<IVehicleModel, VehicleModel>();

        Mediate<LevelTestUIView, LevelTestUIMediator>();
        Mediate<LELevelDataManagerView, LELevelDataManagerMediator>();
        Mediate<AcceleratorRoadView, AcceleratorRoadMediator>();
        Mediate<CheckPointViewView, CheckPointViewMediator>();
        Mediate<BoxEffectView, BoxEffectMediator>();
        Mediate<RockFallView, RockFallMediator>();
        Mediate<CoinControllerView, CoinControllerMediator>();
        Mediate<HorizontalElevatorView, HorizontalElevatorMediator>();

        On(TestLevelEvents.ExitToEditor).Run<ExitToEditorCommand>();
        On(ContextEvent.Start).Run<LoadTestLevelCommand>();
        BindTheCar();
    }

    // The pieces and the car ask for the models of a run. These are this scene's own, and are never saved.
    void BindTheCar()
    {
        // With the vehicle model above, these are six of the bindings that ModelOwnerContext
        // makes. The screen, message and reward models are not among them, so a mediator added
        // here that asks for one needs it shared first.
        Share<IGameModel, GameModel>();
        Share<ILevelModel, LevelModel>();
        Share<IPlayerModel, PlayerModel>();
        Share<ISceneModel, SceneModel>();
        Share<IApplicationLogger, ApplicationLogger>();

        Mediate<TestCarView, TestCarMediator>();
        // Pedals, button steering and nos are only part of what MediateControls binds. A layout
        // with ReverseView, SteerView or AccSteerView would need their mediators added here.
        Mediate<ThrottleView, ThrottleMediator>();
        Mediate<BrakeView, BrakeMediator>();
        Mediate<ButtonSteeringView, ButtonSteeringMediator>();
        Mediate<NosView, NosMediator>();
        Mediate<NosPickUpView, NosPickUpMediator>();
        Mediate<BalloonMark, BalloonMarkMediator>();
        Mediate<CarLights, CarLightsMediator>();
        Mediate<CarExhaustControllerView, CarExhaustControllerMediator>();
        Mediate<VehicleColorController, VehicleColorControllerMediator>();
        Mediate<VehicleDecalController, VehicleDecalMediator>();
        Mediate<VehicleExplosionView, VehicleExplosionMediator>();

        // In the game MainContext answers these two events. It is absent here, so the scene binds
        // the same commands itself.
        On(GameEvent.LoadAllCars).Run<LoadAllCarsCommand>();
        On(GameEvent.LoadCar).Run<LoadCarCommand>();
    }
}
