using Vellorun.Game.Menus.Panels;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.WatchAd;

public sealed class WatchAdScreenTestBootstrap() : ContextRoot(new WatchAdScreenTestContext());

/// <summary>The offer of coins for a video.</summary>
public sealed class WatchAdScreenTestContext : ScreenTestContext<InitWatchAdScreenTestCommand>
{
    protected override void BindScene() => Mediate<WatchAdPanelView, ConfirmPanelMediator>();
}

public sealed class InitWatchAdScreenTestCommand(IScreenModel screenModel) : ScenarioCommand(GameElement.WatchAdPanel)
{
    protected override void Prepare()
    {
        screenModel.ClearCallbacks();
        screenModel.OnConfirm = ShowRewardedAd;
    }

    // The command's own handler: the panel keeps this command for as long as it holds it.
    void ShowRewardedAd() => Log.Message("show rewarded ad");
}
