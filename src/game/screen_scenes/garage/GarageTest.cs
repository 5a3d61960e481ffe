using GarageView = Vellorun.Game.Garage.Room.Garage;
using Vellorun.Game.App.Loading;
using Vellorun.Game.Garage.Cameras;
using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Room;
using Vellorun.Game.Garage.Vinyls;
using Vellorun.Game.ScreenScenes.Frame;
using Vellorun.Game.Vehicle.Behaviours;

namespace Vellorun.Game.ScreenScenes.Garage;

public sealed class GarageTestBootstrap() : ContextRoot(new GarageTestContext());

/// <summary>
/// The garage, hub and room, with coins and a car whose upgrades can be bought. It has no keys. The room stands in the
/// scene itself, so this context puts the car on show.
/// </summary>
public sealed class GarageTestContext : ScreenTestContext
{
    protected override void BindStart() => On(ContextEvent.Start).Run<InitGarageTestCommand>();

    protected override void BindScene()
    {
        MediateGarageHub();
        Mediate<GarageView, GarageMediator>();
        Mediate<CarLights, CarLightsMediator>();

        // So that the paint and vinyl tabs show on the car, and the camera follows the tabs, as in the game's garage.
        Mediate<VehicleColorController, VehicleColorControllerMediator>();
        Mediate<VehicleDecalController, VehicleDecalMediator>();
        Mediate<CameraTargetSwapperView, CameraTargetSwapperMediator>();
        Mediate<GarageCameraController, GarageCameraMediator>();
        Mediate<CarLightBlinker, CarLightBlinkerMediator>();

        // Nothing else here opens the cars' bundle, which a car needs before it is put on show.
        Instead(GameEvent.LoadCar).Run<LoadAllCarsCommand>().Run<LoadCarCommand>();
    }
}

public sealed class InitGarageTestCommand(IPlayerModel playerModel, IVehicleModel vehicleModel) : Command
{
    public override void Execute()
    {
        playerModel.CashIn(2563);
        vehicleModel.LoadData("CarData");
        TestCar.Give(playerModel, TestCar.MixedUpgrades);
        Dispatch(ScreenEvent.ChangeScreen, GameElement.GarageScreen);
        Dispatch(ScreenEvent.ShowLoader);
        Dispatch(GameEvent.VehicleChanged);
    }
}
