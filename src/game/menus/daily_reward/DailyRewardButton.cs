/*
 * Shows one day of the reward row and pays it out. On registering, the mediator compares its day
 * with the model's count of successive sessions and has the view dress as due, claimed or locked.
 * A click on a due day raises GetReward, for which the mediator pays the coins and tells the
 * model. The button's Interactable doubles as state: false stands for claimed, so it must be set
 * before Dress reads it.
 */
using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Menus.DailyReward;

public enum DailyRewardButtonEvent { GetReward }

/// <summary>One day of the row. Its place among its siblings says which.</summary>
public sealed class DailyRewardButtonView : View
{
    /// <summary>
    /// True only while the day is due. Locked days keep a working button, so this flag is what
    /// turns their clicks away.
    /// </summary>
    bool _active;

    public Picture NormalState { get; set; } = null!;
    public Picture ActiveState { get; set; } = null!;
    public Image GetRewardButton { get; set; } = null!;
    public Label RewardLabel { get; set; } = null!;
    public Image DayGradient { get; set; } = null!;
    public Colour ActiveButtonColor { get; set; }
    public Colour NormalButtonColor { get; set; }

    /// <summary>What is shown only while the day can be claimed, only once it has been, and only before its turn.</summary>
    public SceneObject DueMark { get; set; } = null!;

    public SceneObject ClaimedMark { get; set; } = null!;
    public SceneObject LockedMark { get; set; } = null!;

    public string Title
    {
        set => Owner.Children[0].FindBelow<Label>()!.Text = value;
    }

    public void Active(int amount)
    {
        ShowAmount(amount);
        Dress(isDue: true);
    }

    /// <summary>
    /// Interactable is true for a day still to come and false for one already claimed.
    /// </summary>
    public void Passive(int amount, bool interactable)
    {
        Get<Button>().Interactable = interactable;
        ShowAmount(amount);
        Dress(isDue: false);
    }

    public void OnGetRewardClick()
    {
        if (!_active)
            return;
        Raise(DailyRewardButtonEvent.GetReward);
        // Switched off before Dress, which would otherwise show the locked mark in place of the
        // claimed one.
        Get<Button>().Interactable = false;
        Dress(isDue: false);
    }

    void ShowAmount(int amount) => RewardLabel.Text = Amounts.Gain(amount);

    void Dress(bool isDue)
    {
        DueMark.Active = _active = isDue;
        ClaimedMark.Active = !Get<Button>().Interactable;
        // Locked is what remains when a day is neither due nor claimed, so it has to be worked out
        // after the other two marks.
        LockedMark.Active = !isDue && !ClaimedMark.Active;
        Get<Image>().Picture = isDue ? ActiveState : NormalState;
        DayGradient.GradientTo = GetRewardButton.Colour = isDue ? ActiveButtonColor : NormalButtonColor;
    }
}

public sealed class DailyRewardButtonMediator(IPlayerModel playerModel, IRewardModel rewardModel, IApplicationLogger applicationLogger)
    : Mediator<DailyRewardButtonView>
{
    /// <summary>
    /// Counts from 0, so the order of the siblings must match the reward list; the title and the
    /// log add 1.
    /// </summary>
    int Day => Owner.SiblingIndex;
    RewardVo Reward => rewardModel.RewardData.List[Day];

    protected override void OnRegister()
    {
        Listen(View, DailyRewardButtonEvent.GetReward, Claim);
        View.Title = FormattableString.Invariant($"{Localisation.Text("Day")} {Day + 1}");

        // With a count of 2, days 0 and 1 are claimed, day 2 is due if the reward is ready and
        // locked if not, and later days are locked. IsReady is current because the screen's
        // mediator refreshes it before the days register.
        var nextDay = rewardModel.UserData.SuccessiveSessionCount;
        if (Day == nextDay && rewardModel.IsReady)
            View.Active(Reward.Amount);
        else
            View.Passive(Reward.Amount, Day >= nextDay);
    }

    void Claim()
    {
        if (Reward.Type != "Coin")
        {
            Log.Warning($"Reward type not found! {Reward.Type}");
            return;
        }

        // A claim that cannot make the next one wait would let every day be paid at once.
        if (!rewardModel.CanClaim)
        {
            Log.Warning("No next reward can follow the end of the calendar, so nothing is paid.");
            return;
        }

        // Both checks come before this line, so a refused claim leaves the coins and the calendar
        // untouched.
        playerModel.CashIn(Reward.Amount);
        Dispatch(GameEvent.PlayAudio, AudioClipType.CashIn);
        rewardModel.GetReward(Day);
        applicationLogger.GiftClaimed(Day + 1, playerModel.LastLevelIndex, Reward.Amount);
    }
}
