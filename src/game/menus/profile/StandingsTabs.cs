/*
 * Fills the achievements and leaderboard tabs with striped rows once their service reports its
 * data. Both mediators listen first and load second, so an answer that arrives during Load is not
 * missed, and Fill stops listening before it adds rows, so a later DataReady cannot add them
 * twice. They differ in timing: achievements load once at registration, a leaderboard on each
 * enable, with its rows cleared on disable. StripedListView makes, colours and removes the rows
 * for both.
 */
using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Menus.Profile;

/// <summary>A tab that lists records in rows of two colours in turn.</summary>
public abstract class StripedListView : View
{
    /// <summary>A column, which stacks the rows and grows with them.</summary>
    public SceneObject Content { get; set; } = null!;

    public Colour ItemColorOdd { get; set; }
    public Colour ItemColorEven { get; set; }
    public Template ListItemTemplate { get; set; } = null!;

    /// <summary>
    /// Removes rows from the end, and relies on DestroyNow taking each out of Children at once;
    /// otherwise the loop would meet the same row again.
    /// </summary>
    public void Clear()
    {
        while (Content.Children is [.., var row])
            row.DestroyNow();
    }

    /// <summary>The picture of a reward type or a country, if there is one.</summary>
    protected static Picture? IconOf(string name) => Assets.Find<Picture>($"GUI/Sprites/{name.ToLowerInvariant()}Icon");

    /// <summary>
    /// The template must hold both an Image, for the stripe, and a TItem, which is returned for the
    /// caller to fill.
    /// </summary>
    protected TItem AddRow<TItem>() where TItem : Component
    {
        var row = ListItemTemplate.Create(Content);
        // The new row is already counted here, so the first row gives 1 and takes the odd colour,
        // and the second gives 2 and takes the even one.
        row.Get<Image>().Colour = Content.Children.Count % 2 == 1 ? ItemColorOdd : ItemColorEven;
        return row.Get<TItem>();
    }
}

public sealed class AchievementsListItem : Component
{
    public SceneObject StarContainer { get; set; } = null!;
    public Label DescriptionLabel { get; set; } = null!;
    public Slider StepSlider { get; set; } = null!;
    public Label StepSliderLabel { get; set; } = null!;
    public Label RewardAmountLabel { get; set; } = null!;
    public Image RewardIcon { get; set; } = null!;
}

public sealed class AchievementsTabView : StripedListView
{
    public void Add(AcvievementVo record)
    {
        var row = AddRow<AchievementsListItem>();
        // Lights as many stars as the level: at level 2, stars 0 and 1 are active and the rest are
        // off. A level above the number of stars lights them all.
        foreach (var (index, star) in row.StarContainer.Children.Index())
            star.Active = index < record.Level;
        row.DescriptionLabel.Text = record.Description;
        // The invariant culture keeps the figures in the same form whatever the player's language;
        // 3 of 10 steps reads "3/10".
        row.StepSliderLabel.Text = FormattableString.Invariant($"{record.CurrentSteps}/{record.TotalSteps}");
        (row.StepSlider.Max, row.StepSlider.Value) = (record.TotalSteps, record.CurrentSteps);
        row.RewardAmountLabel.ShowAmount(record.Reward.Amount);
        row.RewardIcon.Picture = IconOf(record.Reward.Type);
    }
}

public sealed class AchievementsTabMediator(IAcvievementsService achService) : Mediator<AchievementsTabView>
{
    protected override void OnRegister()
    {
        Listen(Context, AcvievementsEvent.DataReady, Fill);
        achService.Load();
    }

    protected override void OnRemove() => View.Clear();

    void Fill()
    {
        StopListening();
        achService.List.ForEach(View.Add);
    }
}

public sealed class LeaderboardListItem : Component
{
    public Label IndexLabel { get; set; } = null!;
    public Label UsernameLabel { get; set; } = null!;
    public Label PointLabel { get; set; } = null!;
    public Image FlagIcon { get; set; } = null!;
}

public sealed class LeaderboardTabView : StripedListView
{
    /// <summary>
    /// Chooses which leaderboard the mediator asks the service for, so it must be set before the
    /// tab is enabled.
    /// </summary>
    public LeaderboardType Type { get; set; }

    public void Add(LeaderboardVo record)
    {
        var row = AddRow<LeaderboardListItem>();
        row.PointLabel.ShowAmount(record.Point);
        row.UsernameLabel.Text = record.Username;
        // The rank is the row's place in the list, not a field of the record: AddRow has already
        // added the row, so the first shows 1. Records must therefore come in ranking order, into
        // an empty column.
        row.IndexLabel.Show(Content.Children.Count);
        row.FlagIcon.Picture = IconOf(record.Country);
    }
}

/// <summary>Loads its leaderboard afresh each time that the tab is shown.</summary>
public sealed class LeaderboardTabMediator(ILeaderboardService leaderService) : Mediator<LeaderboardTabView>
{
    protected override void OnEnable()
    {
        Listen(Context, LeaderBoardEvent.DataReady, Fill);
        leaderService.Load(View.Type);
    }

    protected override void OnDisable()
    {
        // The tab may be hidden before its data arrives; without this, Fill would still run and
        // add rows to the hidden tab.
        StopListening();
        View.Clear();
    }

    void Fill()
    {
        StopListening();
        leaderService.List.ForEach(View.Add);
    }
}
