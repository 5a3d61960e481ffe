using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Services.PacedAds;

/// <summary>Turns the end of a paced video into its reward, or into word that it was skipped.</summary>
public sealed class AdClosedCommand(IPlayerModel playerModel, IGameModel gameModel, IScreenModel screenModel, IAdService adService) : Command
{
    /// <summary>The run that the video was watched in. The reward does not depend on it.</summary>
    public IGameModel gameModel { get; } = gameModel;

    public override void Execute()
    {
        var isEarned = adService.RewardType == adService.RequestType;
        switch (adService.RequestType)
        {
            case AdRewardType.Coin when isEarned:
                Pay(GameConfig.garageWatchAdCoinPrize);
                break;
            case AdRewardType.CheckPoint:
                Dispatch(isEarned ? AdResultEvent.CheckPointWatched : AdResultEvent.CheckPointSkipped);
                break;
            case AdRewardType.ExtraTime:
                Dispatch(isEarned ? AdResultEvent.ExtraTimeWatched : AdResultEvent.ExtraTimeSkipped);
                break;
        }

        Dispatch(ScreenEvent.HideLoader);
        adService.FlushCallbacks();
    }

    void Pay(int prize)
    {
        playerModel.CashIn(prize);
        Dispatch(GameEvent.PlayAudio, AudioClipType.CashIn);
        screenModel.ClearCallbacks();
        screenModel.Description = Amounts.Of(prize);
        if (screenModel.LoadLevel)
            screenModel.OnConfirm = () => Dispatch(GameEvent.LoadLevel);
        Dispatch(ScreenEvent.OpenPanel, GameElement.RewardPanel);
        Dispatch(GameEvent.SaveGame);
    }
}
