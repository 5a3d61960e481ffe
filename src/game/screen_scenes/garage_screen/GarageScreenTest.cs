using Vellorun.Game.ScreenScenes.DailyReward;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.GarageScreen;

public sealed class GarageScreenTestBootstrap() : ContextRoot(new GarageScreenTestContext());

/// <summary>The garage's hub with all its tabs, after the daily reward was claimed, with coins and a test car.</summary>
public sealed class GarageScreenTestContext : ScreenTestContext
{
    protected override void BindStart() =>
        On(ContextEvent.Start).Run<AddKeyboardListener>().Run<InitDailyRewardScreenTestCommand>();

    protected override void BindScene()
    {
        MediateGarageHub();
        On(RewardModel.ReadyEvent).Run<GiftCounterTestCommand>();
        Key("1", "Start again").Run<InitGarageScreenTestCommand>();
        Key("2", "Claim the gift").Run<GiftCounterTestCommand>();
        Key("3", "500 coins").Run<AddCoinCommand>();
        Key("4", "Buy this car").Run<CarBoughtCommand>();
    }
}

/// <summary>Claims the day's gift, pays 2563 coins and gives the test car.</summary>
public sealed class GiftCounterTestCommand(IPlayerModel playerModel, IVehicleModel vehicleModel, IRewardModel rewardModel)
    : ScenarioCommand(GameElement.GarageScreen)
{
    protected override void Prepare()
    {
        playerModel.CashIn(2563);
        vehicleModel.LoadData("CarData");
        rewardModel.GetReward(0);
        TestCar.Give(playerModel, TestCar.MixedUpgrades);
    }
}

/// <summary>Starts the reward afresh; its readiness claims the gift once more on the way.</summary>
public sealed class InitGarageScreenTestCommand(IPlayerModel playerModel, IVehicleModel vehicleModel, IRewardModel rewardModel)
    : ScenarioCommand(GameElement.GarageScreen)
{
    protected override void Prepare()
    {
        playerModel.CashIn(2563);
        vehicleModel.LoadData("CarData");
        rewardModel.LoadData();
        rewardModel.Reset();
        playerModel.RewardData = rewardModel.UserData;
        rewardModel.RecordSession();
        TestCar.Give(playerModel, TestCar.MixedUpgrades);
    }
}

public sealed class AddCoinCommand(IPlayerModel playerModel) : Command
{
    public override void Execute() => playerModel.CashIn(500);
}

/// <summary>The car on show in the car tab becomes the player's, as after a purchase.</summary>
public sealed class CarBoughtCommand(IPlayerModel playerModel, IVehicleModel vehicleModel) : Command
{
    public override void Execute()
    {
        playerModel.AddVehicle(new VehicleStateVo(vehicleModel.CurrentVehicle.Id));
        Dispatch(GameEvent.VehicleChanged);
    }
}
