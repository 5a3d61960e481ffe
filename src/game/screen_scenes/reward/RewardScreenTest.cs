/*
 * Sets up the reward panel on its own, with its view tied to its mediator and the screen model
 * filled by the command.
 */
using Vellorun.Game.Menus.Panels;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Reward;

public sealed class RewardScreenTestBootstrap() : ContextRoot(new RewardScreenTestContext());

/// <summary>The reward panel, announcing 150 coins.</summary>
public sealed class RewardScreenTestContext : ScreenTestContext<InitRewardScreenTestCommand>
{
    protected override void BindScene() => Mediate<RewardPanelView, RewardPanelMeditor>();
}

public sealed class InitRewardScreenTestCommand(IScreenModel screenModel) : ScenarioCommand(GameElement.RewardPanel)
{
    protected override void Prepare()
    {
        // Only the description and confirm handler are set; the command leaves the title and
        // cancel handler alone.
        screenModel.Description = "150";
        screenModel.OnConfirm = Logs("ok");
    }
}
