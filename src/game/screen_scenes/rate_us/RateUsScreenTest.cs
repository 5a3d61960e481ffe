/*
 * Sets up the rate-us panel on its own, with its view tied to its mediator and a command that
 * names the panel's element.
 */
using Vellorun.Game.Menus.RateUs;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.RateUs;

public sealed class RateUsScreenTestBootstrap() : ContextRoot(new RateUsScreenTestContext());

/// <summary>The request for a rating.</summary>
public sealed class RateUsScreenTestContext : ScreenTestContext<InitRateUsScreenTestCommand>
{
    protected override void BindScene() => Mediate<RateUsPanelView, RateUsPanelMediator>();
}

public sealed class InitRateUsScreenTestCommand() : ScenarioCommand(GameElement.RateUsPanel)
{
    /// <summary>
    /// Empty, as this scenario puts no values in a model.
    /// </summary>
    protected override void Prepare() { }
}
