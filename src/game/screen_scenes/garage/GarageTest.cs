using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Garage;

public sealed class GarageTestBootstrap() : ContextRoot(new GarageTestContext());

/// <summary>The garage, hub and room, with coins and a car whose upgrades can be bought. It has no keys.</summary>
public sealed class GarageTestContext : ScreenTestContext
{
    protected override void BindStart() => On(ContextEvent.Start).Run<OpenGarageRoomCommand>().Run<InitGarageTestCommand>();

    protected override void BindScene() => MediateGarageHub();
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
