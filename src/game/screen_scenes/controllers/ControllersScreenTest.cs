/*
 * Test scene for the control layout screen, whose start command puts a known layout into the
 * player's settings before the screen is shown.
 */
using Vellorun.Game.Menus.Settings.SelectControl;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Controllers;

public sealed class ControllersScreenTestBootstrap() : ContextRoot(new ControllersScreenTestContext());

/// <summary>The choice of control layout, opened on layout A.</summary>
public sealed class ControllersScreenTestContext : ScreenTestContext<InitControllersScreenTestCommand>
{
    protected override void BindScene() => Mediate<SelectControlScreenView, SelectControlScreenMediator>();
}

public sealed class InitControllersScreenTestCommand(IPlayerModel playerModel) : ScenarioCommand(GameElement.SelectControlScreen)
{
    /// <summary>
    /// Runs before the screen is requested, so the screen finds layout A already set.
    /// </summary>
    protected override void Prepare() => playerModel.Settings.ControllerType = ControlType.A;
}
