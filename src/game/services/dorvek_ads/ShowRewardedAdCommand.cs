using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Services.DorvekAds;

/// <summary>The garage's coin gift: shows a rewarded video, and pays if it was watched to its end.</summary>
public sealed class ShowRewardedAdCommand(
    ContextRoot contextView, IGameModel gameModel, IPlayerModel playerModel, IScreenModel screenModel, INetConnectionService netConnectionService,
    IApplicationLogger applicationLogger) : Command
{
    // The facade has one result for all requests, so only the latest may act on it: a double click must not pay twice.
    static ref ShowRewardedAdCommand? Latest => ref PerHost.Value<ShowRewardedAdCommand?>(null);

    public override void Execute()
    {
        if (!Machine.IsOnline)
        {
            ShowTryLater();
            return;
        }

        Retain();
        Latest = this;
        Ads.instance.ShowRewarded();
        contextView.StartRoutine(Ads.instance.AwaitRewardedResult(Conclude));
    }

    // The gift depends on neither: it is the same in every run, and the machine's own word on the network is asked afresh.
    public IGameModel gameModel { get; } = gameModel;
    public INetConnectionService netConnectionService { get; } = netConnectionService;

    void Conclude(AdResult result)
    {
        if (Latest == this && result == AdResult.Rewarded)
            Pay(GameConfig.garageWatchAdCoinPrize);
        else if (Latest == this && result == AdResult.FailedToLoad)
            ShowTryLater();
        Release();
    }

    void Pay(int prize)
    {
        applicationLogger.MainMenuRewardedVideoClicked(prize, playerModel.LastLevelIndex);
        playerModel.CashIn(prize);
        Dispatch(GameEvent.PlayAudio, AudioClipType.CashIn);
        screenModel.ClearCallbacks();
        screenModel.Description = Amounts.Of(prize);
        Dispatch(ScreenEvent.OpenPanel, GameElement.RewardPanel);
        Dispatch(GameEvent.SaveGame);
    }

    void ShowTryLater() =>
        screenModel.ShowAlert(PanelName.TryLaterWarning, Localisation.Text("TryLaterTitle"), Localisation.Text("TryLaterDescription"));
}
