using Vellorun.Game.ScreenScenes.Frame;
using Vellorun.Game.ScreenScenes.Services;

namespace Vellorun.Game.ScreenScenes.Continue;

public sealed class ContinueScreenTestBootstrap() : ContextRoot(new ContinueScreenTestContext());

/// <summary>The offer to go on from the checkpoint, with no network and with too few coins.</summary>
public sealed class ContinueScreenTestContext : ScreenTestContext<InitContinueScreenTestCommand>
{
    protected override void BindScene()
    {
        Share<INetConnectionService, TestNetConnectionService>();
        Key("2", "No connection").Run<NoConnectionCommand>();
        Key("3", "Too few coins").Run<NotEnoughCashCommand>();
    }
}

/// <summary>A run of 15.568 seconds with 60 coins, a checkpoint at 54 and the test car.</summary>
public sealed class InitContinueScreenTestCommand(
    IGameModel gameModel, IPlayerModel playerModel, IVehicleModel vehicleModel, INetConnectionService netConnectionService)
    : ScenarioCommand(GameElement.ContinuePanel)
{
    protected override void Prepare()
    {
        (playerModel.Coin, gameModel.CurrentTime, gameModel.CheckPointPrice) = (60, 15.568f, 54);
        vehicleModel.LoadData("CarData");
        TestCar.Give(playerModel);
        netConnectionService.Check();
    }
}

public sealed class NoConnectionCommand(IGameModel gameModel, IPlayerModel playerModel, INetConnectionService netConnectionService)
    : ScenarioCommand(GameElement.ContinuePanel)
{
    protected override void Prepare()
    {
        (playerModel.Coin, gameModel.CurrentTime, gameModel.CheckPointPrice) = (60, 15.568f, 54);
        ((TestNetConnectionService)netConnectionService).Status = NetConnectionStatus.NotReachable;
    }
}

public sealed class NotEnoughCashCommand(IGameModel gameModel, IPlayerModel playerModel, INetConnectionService netConnectionService)
    : ScenarioCommand(GameElement.ContinuePanel)
{
    protected override void Prepare()
    {
        (playerModel.Coin, gameModel.CurrentTime, gameModel.CheckPointPrice) = (0, 15.568f, 124);
        netConnectionService.Check();
    }
}
