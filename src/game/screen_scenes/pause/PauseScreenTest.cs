using Vellorun.Game.Level.Pause;
using Vellorun.Game.ScreenScenes.Frame;
using Vellorun.Game.Services.PacedAds;

namespace Vellorun.Game.ScreenScenes.Pause;

public sealed class PauseScreenTestBootstrap() : ContextRoot(new PauseScreenTestContext());

/// <summary>The pause screen, beside the paced ad service and a network that is always there.</summary>
public sealed class PauseScreenTestContext : ScreenTestContext<InitPauseScreenTestCommand>
{
    protected override void BindScene()
    {
        Share<IAdService, AdService>();
        Share<INetConnectionService, DummyConnectionService>();
        Mediate<PauseScreenView, PauseScreenMediator>();
    }
}

public sealed class InitPauseScreenTestCommand() : ScenarioCommand(GameElement.PauseScreen)
{
    protected override void Prepare() { }
}
