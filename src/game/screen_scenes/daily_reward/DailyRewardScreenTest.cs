using Vellorun.Game.Menus.DailyReward;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.DailyReward;

public sealed class DailyRewardScreenTestBootstrap() : ContextRoot(new DailyRewardScreenTestContext());

/// <summary>The daily reward on a fresh state: the first day is next. The reward model's readiness opens it.</summary>
public sealed class DailyRewardScreenTestContext : ScreenTestContext
{
    protected override void BindStart() => On(ContextEvent.Start).Run<AddKeyboardListener>().Run<InitDailyRewardScreenTestCommand>();

    protected override void BindScene()
    {
        Mediate<DailyRewardScreenView, DailyRewardScreenMediator>();
        Mediate<DailyRewardButtonView, DailyRewardButtonMediator>();
        On(RewardModel.ReadyEvent).Run<FirstDayTestCommand>();
        Key("1", "First day").Run<FirstDayTestCommand>();
        Key("2", "A day later").Run<PassADayCommand>();
    }
}

/// <summary>Starts the reward afresh and records a session, which announces that the reward model is ready.</summary>
public sealed class InitDailyRewardScreenTestCommand(IPlayerModel playerModel, IRewardModel rewardModel, INetConnectionService ncService) : Command
{
    public override void Execute()
    {
        ncService.Check();
        rewardModel.LoadData();
        rewardModel.Reset();

        // The reward model keeps its state in the profile's record, as in the game; this profile is never stored.
        playerModel.RewardData = rewardModel.UserData;
        rewardModel.RecordSession();
    }
}

/// <summary>Shows the reward screen again from the reward state as it stands.</summary>
public sealed class FirstDayTestCommand() : ScenarioCommand(GameElement.DailyRewardScreen)
{
    protected override void Prepare() { }
}

public sealed class PassADayCommand() : ScenarioCommand(GameElement.DailyRewardScreen)
{
    protected override void Prepare() { }
}
