using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Menus.DailyReward;

/// <summary>The row of five days, the time until the next reward, and the three one-off rewards.</summary>
public sealed class DailyRewardScreenView : View
{
    // Each of these three lies within its button.
    public Label LikeRewardLabel { get; set; } = null!;
    public Label FollowRewardLabel { get; set; } = null!;
    public Label DownloadRewardLabel { get; set; } = null!;

    public Label RemainingTimeLabel { get; set; } = null!;

    /// <summary>Holds the time's label, with the words that go with it.</summary>
    public SceneObject Countdown { get; set; } = null!;

    /// <summary>Takes the countdown's place while a reward is waiting.</summary>
    public SceneObject Invitation { get; set; } = null!;

    public int LikeReward { set => LikeRewardLabel.ShowAmount(value); }
    public int FollowReward { set => FollowRewardLabel.ShowAmount(value); }
    public int DownloadReward { set => DownloadRewardLabel.ShowAmount(value); }
    public bool LikeRewardState { set => Offer(LikeRewardLabel, value); }
    public bool FollowRewardState { set => Offer(FollowRewardLabel, value); }
    public bool DownloadRewardState { set => Offer(DownloadRewardLabel, value); }

    /// <summary>As the model gives it: the whole seconds left and one more, or 0.</summary>
    public int RemainingTime
    {
        set
        {
            Countdown.Active = value != 0;
            if (value == 0)
                return;
            Invitation.Active = false;
            RemainingTimeLabel.Show(TimeSpan.FromSeconds(value - 1), "c");
        }
    }

    public void OnLikeClick() => Raise(DailyRewardScreenEvent.Like);

    public void OnFollowClick() => Raise(DailyRewardScreenEvent.Follow);

    public void OnDownloadClick() => Raise(DailyRewardScreenEvent.Download);

    public void OnCloseClick() => Raise(DailyRewardScreenEvent.Close);

    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnCloseClick();
    }

    static void Offer(Label label, bool isOnOffer) => label.Owner.FindAbove<Button>()!.Interactable = isOnOffer;
}

public sealed class DailyRewardScreenMediator(IRewardModel rewardModel) : MenuMediator<DailyRewardScreenView>
{
    const float TickSeconds = 0.2f;

    protected override void OnRegister()
    {
        Listen(View, DailyRewardScreenEvent.Close, ClosePopup);
        Listen(View, DailyRewardScreenEvent.Download, () => Log.Message("Download"));
        Listen(View, DailyRewardScreenEvent.Follow, () => Log.Message("Follow"));
        Listen(View, DailyRewardScreenEvent.Like, () => Log.Message("Like"));
        Listen(Context, DailyRewardScreenEvent.TimeReady, ShowTime);

        var (rewards, user) = (rewardModel.RewardData, rewardModel.UserData);
        (View.DownloadReward, View.DownloadRewardState) = (rewards.DownloadReward.Amount, user.DownloadRewardState);
        (View.LikeReward, View.LikeRewardState) = (rewards.LikeReward.Amount, user.LikeRewardState);
        (View.FollowReward, View.FollowRewardState) = (rewards.FollowReward.Amount, user.FollowRewardState);

        // This also brings the model's IsReady up to date for the days, which register next.
        ShowTime();
    }

    void ShowTime()
    {
        View.RemainingTime = rewardModel.RemainingTime;
        if (!rewardModel.IsReady)
            StartRoutine(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            yield return Wait.RealSeconds(TickSeconds);
            View.RemainingTime = rewardModel.RemainingTime;
        }
    }
}
