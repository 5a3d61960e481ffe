using Vellorun.Game.Menus.Continue;
using Vellorun.Game.Menus.Fail;
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.ScreenScenes.Frame;
using Vellorun.Game.ScreenScenes.Services;

namespace Vellorun.Game.ScreenScenes.Continue;

public sealed class ContinueScreenTestBootstrap() : ContextRoot(new ContinueScreenTestContext());

/// <summary>The offer to go on from the checkpoint, with no network and with too few coins. Its countdown ends on the fail screen.</summary>
public sealed class ContinueScreenTestContext : ScreenTestContext<InitContinueScreenTestCommand>
{
    protected override void BindScene()
    {
        Share<INetConnectionService, TestNetConnectionService>();
        Mediate<ContinuePanelView, ContinuePanelMediator>();
        Mediate<FailScreenView, FailScreenMediator>();
        Mediate<ConfirmPanelView, ConfirmPanelMediator>();
        Key("2", "No connection").Run<NoConnectionCommand>();
        Key("3", "Too few coins").Run<NotEnoughCashCommand>();
    }
}

/// <summary>
/// An offer to go on after a run of 15.568 seconds, with so many coins and a checkpoint at such a price. The panel offers
/// nothing without a checkpoint behind the car, so the run has passed one, with as much time left as the run has taken.
/// </summary>
public abstract class ContinueOfferCommand(
    IGameModel gameModel, IPlayerModel playerModel, IVehicleModel vehicleModel, INetConnectionService netConnectionService,
    ContextRoot contextView, int coins, int price) : ScenarioCommand(GameElement.ContinuePanel)
{
    const float RunSeconds = 15.568f;

    protected IPlayerModel Player { get; } = playerModel;
    protected IVehicleModel Vehicles { get; } = vehicleModel;
    protected INetConnectionService Network { get; } = netConnectionService;

    protected sealed override void Prepare()
    {
        (Player.Coin, gameModel.CurrentTime, gameModel.CheckPointPrice) = (coins, RunSeconds, price);
        if (gameModel.LastCheckPoint is null)
        {
            gameModel.LastCheckPoint = new SceneObject("CheckPoint");
            gameModel.LastCheckPoint.MoveUnder(contextView.Owner);
        }

        gameModel.CheckPointTimeRemaining = RunSeconds;
        PrepareMore();
    }

    protected abstract void PrepareMore();
}

/// <summary>60 coins, a checkpoint at 54 and the test car.</summary>
public sealed class InitContinueScreenTestCommand(
    IGameModel gameModel, IPlayerModel playerModel, IVehicleModel vehicleModel, INetConnectionService netConnectionService, ContextRoot contextView)
    : ContinueOfferCommand(gameModel, playerModel, vehicleModel, netConnectionService, contextView, 60, 54)
{
    protected override void PrepareMore()
    {
        Vehicles.LoadData("CarData");
        TestCar.Give(Player);
        Network.Check();
    }
}

/// <summary>The same offer with the network marked away; only the test's own network service lets that be set.</summary>
public sealed class NoConnectionCommand(
    IGameModel gameModel, IPlayerModel playerModel, IVehicleModel vehicleModel, INetConnectionService netConnectionService, ContextRoot contextView)
    : ContinueOfferCommand(gameModel, playerModel, vehicleModel, netConnectionService, contextView, 60, 54)
{
    protected override void PrepareMore() => ((TestNetConnectionService)Network).Status = NetConnectionStatus.NotReachable;
}

public sealed class NotEnoughCashCommand(
    IGameModel gameModel, IPlayerModel playerModel, IVehicleModel vehicleModel, INetConnectionService netConnectionService, ContextRoot contextView)
    : ContinueOfferCommand(gameModel, playerModel, vehicleModel, netConnectionService, contextView, 0, 124)
{
    protected override void PrepareMore() => Network.Check();
}
