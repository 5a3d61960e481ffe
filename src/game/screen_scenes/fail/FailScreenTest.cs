/*
 * Test scene that shows the fail screen for different kinds of failed run, each bound to a typed
 * key. The scenario commands differ only in the arguments they pass to FailedRunCommand, whose
 * Prepare fills the game and player models before ScenarioCommand shows the screen. The models are
 * shared between scenarios, so what one leaves behind, such as the failure count, is still there
 * for the next.
 */
using Vellorun.Game.Menus.Fail;
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Fail;

public sealed class FailScreenTestBootstrap() : ContextRoot(new FailScreenTestContext());

/// <summary>The fail screen after six failed runs: stuck, exploded, out of fuel, and three that lead to advice.</summary>
public sealed class FailScreenTestContext : ScreenTestContext<InitFailScreenTestCommand>
{
    protected override void BindScene()
    {
        Mediate<FailScreenView, FailScreenMediator>();
        // The confirm panel is mediated as well, so that it can work if it is opened over the fail
        // screen.
        Mediate<ConfirmPanelView, ConfirmPanelMediator>();
        Key("2", "Exploded").Run<ExplodedTestCommand>();
        Key("3", "Out of fuel").Run<OutOfGasTestCommand>();
        Key("4", "Fifth failure").Run<AdviceOnceTestCommand>();
        Key("5", "Upgrade advice").Run<UpgradeAdviceTestCommand>();
        Key("6", "Car advice").Run<CarAdviceTestCommand>();
    }
}

/// <summary>A failed run in the test car. Only the advice scenarios count failures; none resets the count.</summary>
public abstract class FailedRunCommand(
    IPlayerModel playerModel, IVehicleModel vehicleModel, IGameModel gameModel, FailType failType, bool advises = false, bool fifth = false,
    int[]? upgrades = null) : ScenarioCommand(GameElement.FailScreen)
{
    /// <summary>
    /// Assigned to the count outright rather than added to it, so repeating a scenario gives the
    /// same number.
    /// </summary>
    const int FailuresBeforeAdvice = 5;

    protected override void Prepare()
    {
        // Loaded on every run; cars already in the catalogue are skipped by AddVehicle.
        vehicleModel.LoadData("CarData");
        gameModel.FailType = failType;
        // Cleared only for the advice scenarios; the fifth failure leaves the flag as earlier runs
        // left it.
        if (advises)
            gameModel.AdvicedOnce = false;
        if (advises || fifth)
            playerModel.FailCount = FailuresBeforeAdvice;
        // Without levels of its own, a scenario gets engine 0, brakes 1, tires 2 and fuel tank 3.
        TestCar.Give(playerModel, upgrades ?? TestCar.MixedUpgrades);
    }
}

public sealed class InitFailScreenTestCommand(IPlayerModel playerModel, IVehicleModel vehicleModel, IGameModel gameModel)
    : FailedRunCommand(playerModel, vehicleModel, gameModel, FailType.Stuck);

public sealed class ExplodedTestCommand(IPlayerModel playerModel, IVehicleModel vehicleModel, IGameModel gameModel)
    : FailedRunCommand(playerModel, vehicleModel, gameModel, FailType.Exploded);

public sealed class OutOfGasTestCommand(IPlayerModel playerModel, IVehicleModel vehicleModel, IGameModel gameModel)
    : FailedRunCommand(playerModel, vehicleModel, gameModel, FailType.Fuel);

/// <summary>
/// Sets the count to 5 but does not clear AdvicedOnce, unlike the two scenarios below.
/// </summary>
public sealed class AdviceOnceTestCommand(IPlayerModel playerModel, IVehicleModel vehicleModel, IGameModel gameModel)
    : FailedRunCommand(playerModel, vehicleModel, gameModel, FailType.Stuck, fifth: true);

public sealed class UpgradeAdviceTestCommand(IPlayerModel playerModel, IVehicleModel vehicleModel, IGameModel gameModel)
    : FailedRunCommand(playerModel, vehicleModel, gameModel, FailType.Stuck, advises: true);

/// <summary>
/// Differs from the upgrade advice only in the car's levels: all four kinds stand at 3, not at the
/// mixed levels.
/// </summary>
public sealed class CarAdviceTestCommand(IPlayerModel playerModel, IVehicleModel vehicleModel, IGameModel gameModel)
    : FailedRunCommand(playerModel, vehicleModel, gameModel, FailType.Stuck, advises: true, upgrades: TestCar.TopUpgrades);
