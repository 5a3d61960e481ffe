using System.Globalization;

namespace Vellorun.Game.App.Session;

/// <summary>Reads the data that comes with the game. A failure ends the start here, before the profile is touched.</summary>
public sealed class LoadDataCommand(
    IVehicleModel vehicleModel, ILevelModel levelModel, IRewardModel rewardModel, INetConnectionService netConnectionService) : Command
{
    public override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        vehicleModel.LoadData("CarData");
        netConnectionService.Check();
        GameConfig.BundleVersion = int.Parse(Product.Version.Split('.')[1], CultureInfo.InvariantCulture);
        levelModel.LoadData();
        rewardModel.LoadData();
    }
}
