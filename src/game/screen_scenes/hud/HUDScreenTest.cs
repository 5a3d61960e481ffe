/*
 * Puts the HUD on screen from prepared models, so its display can be tried key by key. The start
 * command fills the player, vehicle, level and game models and then asks for the screen, while
 * BindScene mediates it and ties keys 1 to 4 to small commands. Those commands work on the same
 * models, so coins and layout carry over from one key press to the next.
 */
using Vellorun.Game.Level.Hud;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Hud;

public sealed class HUDScreenTestBootstrap() : ContextRoot(new HUDScreenTestContext());

/// <summary>The HUD of a run, without a level or a car. It is prepared once; each key then changes one thing.</summary>
public sealed class HUDScreenTestContext : ScreenTestContext
{
    protected override void BindStart() => On(ContextEvent.Start).Run<AddKeyboardListener>().Run<InitHudScreenTestCommand>().Once();

    protected override void BindScene()
    {
        Mediate<HudScreenView, HudScreenMediator>();
        MediateControls();
        Key("1", "Counter on").Run<StartCounterCommand>();
        Key("2", "One more coin").Run<ChangeCoinCommand>();
        Key("3", "Next controls").Run<ChangeControllerCommand>();
        Key("4", "Car state").Run<LowFuelCommand>();
    }
}

/// <summary>Level 5, layout B, five coins, and car 1 with mixed upgrades.</summary>
public sealed class InitHudScreenTestCommand(
    IPlayerModel playerModel, IVehicleModel vehicleModel, ILevelModel levelModel, IScreenModel screenModel, IGameModel gameModel) : Command
{
    public override void Execute()
    {
        playerModel.CashIn(2563);
        vehicleModel.LoadData("CarData");
        levelModel.LoadData();
        TestCar.Give(playerModel, TestCar.MixedUpgrades);
        gameModel.State = GameState.NotStarted;
        levelModel.CurrentLevelIndex = 5;
        gameModel.LastResult = new LevelResultVo(1) { CollectedCoin = 5 };
        screenModel.HUDCounter = false;
        playerModel.Settings.ControllerType = ControlType.B;
        // Comes last because TestScreenManagerMediator builds the screen in answer to it, and the
        // HUD should find the models already filled.
        Dispatch(ScreenEvent.ChangeScreen, GameElement.HudScreen);
    }
}

public sealed class StartCounterCommand(IScreenModel screenModel) : ScenarioCommand(GameElement.HudScreen)
{
    protected override void Prepare() => screenModel.HUDCounter = true;
}

/// <summary>The HUD stays, and its coin label follows.</summary>
public sealed class ChangeCoinCommand(IGameModel gameModel, IScreenModel screenModel) : Command
{
    public override void Execute()
    {
        // Needs the LastResult that InitHudScreenTestCommand stored; the first press takes its
        // count from 5 to 6, before the event announces it.
        gameModel.LastResult.CollectedCoin++;
        screenModel.HUDCounter = false;
        Dispatch(GameEvent.CoinChanged);
    }
}

/// <summary>The next of the six layouts, after F the first again.</summary>
public sealed class ChangeControllerCommand(IPlayerModel playerModel, IScreenModel screenModel) : ScenarioCommand(GameElement.HudScreen)
{
    protected override void Prepare()
    {
        var next = playerModel.Settings.ControllerType + 1;
        // From the starting B the first press gives C. One past F is no defined member, so A is
        // taken; a gap in the enum's values would also lead back to A.
        playerModel.Settings.ControllerType = Enum.IsDefined(next) ? next : ControlType.A;
        screenModel.HUDCounter = false;
    }
}

public sealed class LowFuelCommand(IScreenModel screenModel) : Command
{
    public override void Execute()
    {
        screenModel.HUDCounter = false;
        Dispatch(GameEvent.VehicleStateChanged);
        Dispatch(GameEvent.CoinChanged);
    }
}
