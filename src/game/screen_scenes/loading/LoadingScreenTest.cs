using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Loading;

public sealed class LoadingScreenTestBootstrap() : ContextRoot(new LoadingScreenTestContext());

/// <summary>The loading screen, which the frame already mediates.</summary>
public sealed class LoadingScreenTestContext : ScreenTestContext<InitLoadingScreenTestCommand>
{
    protected override void BindScene() { }
}

/// <summary>Asks for the loading screen alone; asked again, it is already on show and nothing changes.</summary>
public sealed class InitLoadingScreenTestCommand : Command
{
    public override void Execute() => Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
}
