/*
 * Plays the reveal of a level's reward as a chain of scene objects, then offers a video that
 * triples the coins. The mediator fills in the figures, and StarCount must be set before
 * StartAnimation, because both append to the same list and its order is the order of play. Each
 * call to NextAnimation moves one entry on, and past the last it raises Completed, on which the
 * mediator wakes the buttons. Dispose drops the list, and with it the chain.
 */
using Vellorun.Game.App.Utilities;
using Vellorun.Game.App.Widgets;
using Vellorun.Game.Services.DorvekAds;

namespace Vellorun.Game.Menus.Success;

public enum SuccessScreenEvent { Retry, MainMenu, Completed, PlaySoundSuccess, PlaySoundFail, Next }

/// <summary>The reward for a finished level: stars, then the figures one after the other, counting up.</summary>
public sealed class SuccessScreenView : View, IAnimationChain
{
    /// <summary>A counter of this name starts with a sound of its own.</summary>
    public const string BonusCounter = "BonusLabel";

    const int TripledReward = 3;

    /// <summary>
    /// Null once Dispose has run; later additions and calls to NextAnimation then do nothing.
    /// </summary>
    List<SceneObject>? _animObjectList = [];
    /// <summary>
    /// Starts at -1 because NextAnimation increments before it reads, so the first call plays entry
    /// 0.
    /// </summary>
    int _animIndex = -1;

    public SceneObject[] StarContainer { get; set; } = [];
    public SceneObject TimeIcon { get; set; } = null!;
    public SceneObject CollectedCoinIcon { get; set; } = null!;
    public SceneObject LevelRewardCoin { get; set; } = null!;
    public SceneObject TotalCoinIcon { get; set; } = null!;

    /// <summary>Each of its children carries a button.</summary>
    public SceneObject Buttons { get; set; } = null!;

    public SceneObject NextLevelButton { get; set; } = null!;
    public Label TitleLabel { get; set; } = null!;
    public Label TimeLabel { get; set; } = null!;
    public ScoreText CollectedCoinLabel { get; set; } = null!;
    public ScoreText levelRewardLabel { get; set; } = null!;
    public ScoreText TotalCoinLabel { get; set; } = null!;
    public Label txtBestTime { get; set; } = null!;
    public Label txtTimeCountdown { get; set; } = null!;
    public Button btnWatchAds { get; set; } = null!;
    public bool isRewarded { get; private set; }

    [Inject] public IGameModel gameModel { get; set; } = null!;

    public string Time
    {
        set => TimeLabel.Text = value;
    }

    public string Title
    {
        set => TitleLabel.Text = value;
    }

    /// <summary>The stars won light from the left, as they do on every other screen.</summary>
    public int StarCount
    {
        // Adds to the chain rather than replacing it, so setting it twice would queue stars twice.
        // A count of 2 queues the first two containers; 0 or anything above 3 queues none.
        set => _animObjectList?.AddRange(value is >= 1 and <= 3 ? StarContainer.Take(value) : []);
    }

    public int CollectedCoin
    {
        set => CollectedCoinLabel.Value = value;
    }

    public int TotalCoin
    {
        set => TotalCoinLabel.Value = value;
    }

    public static string ToTime(float seconds) => TimeHelper.ConvertFloatToMMSSssFormat(seconds);

    public void OnRetryClick() => Raise(SuccessScreenEvent.Retry);

    public void OnMainMenu() => Raise(SuccessScreenEvent.MainMenu);

    public void OnNextClick() => Raise(SuccessScreenEvent.Next);

    public void DisableButtons() => SetButtons(interactable: false);

    public void EnableButtons() => SetButtons(interactable: true);

    public void StartAnimation()
    {
        _animObjectList?.AddRange(
        [
            TitleLabel.Owner, TimeIcon, CollectedCoinIcon, CollectedCoinLabel.Owner, LevelRewardCoin, levelRewardLabel.Owner, TotalCoinIcon,
            TotalCoinLabel.Owner,
        ]);
        NextAnimation();
        startCountdowntime();
    }

    /// <summary>
    /// With two stars the list holds 2 + 8 = 10 entries: ten calls play indexes 0 to 9, and the
    /// eleventh raises Completed.
    /// </summary>
    public void NextAnimation()
    {
        if (_animObjectList is not { } list)
            return;

        _animIndex++;
        if (_animIndex < list.Count)
        {
            var entry = list[_animIndex];
            // A clip takes precedence: an object that has both a clip and a counter plays only the
            // clip from here.
            if (entry.Find<ClipPlayer>() is { } animation)
            {
                animation.Play();
            }
            else if (entry.Find<ScoreText>() is { } counter)
            {
                // Despite its name, PlaySoundFail only marks the bonus counter; the mediator plays
                // the invalid-click sound for it just when the bonus is 0.
                Raise(entry.Name == BonusCounter ? SuccessScreenEvent.PlaySoundFail : SuccessScreenEvent.PlaySoundSuccess);
                counter.Play();
            }

            return;
        }

        // The index stays beyond the end, so a further call, as after the tripled total has
        // counted up, raises Completed again. By then isRewarded is set, which keeps the video
        // button hidden.
        Raise(SuccessScreenEvent.Completed);
        btnWatchAds.Owner.Active = !isRewarded && AdManager.Get().IsRewardReady();
    }

    public void startCountdowntime()
    {
        // Hidden during the reveal; the end of the chain shows it if a video is ready.
        btnWatchAds.Owner.Active = false;
        btnWatchAds.Clicked += watchAdsMultiGold;
        var result = gameModel.LastResult;
        // This is the level's reference time from the level table, not the player's own record. A
        // level without an entry there makes GetLevelItem throw.
        txtBestTime.Text = ToTime(LevelItemsHelper.GetLevelItem(result.Index).t);

        // Coins come before stars: a run without coins gets the last arm whatever its star count,
        // and one with coins but fewer than two stars gets "Not bad".
        string[] praise = (result.CollectedCoin > 0, result.StarCount) switch
        {
            (true, > 2) => ["Awesome", "Fantastic"],
            (true, 2) => ["Great", "Good"],
            (true, _) => ["Not bad"],
            _ => ["Try Again"],
        };

        // The praise is chosen in English, and shown in the player's language.
        txtTimeCountdown.Text = Localisation.Text(praise[Dice.Roll(0, praise.Length)]);
    }

    /// <summary>The rewarded video that triples the run's coins.</summary>
    public void watchAdsMultiGold()
    {
        btnWatchAds.Owner.Active = false;
        // Set at the click, not at the payment, so a video broken off does not bring the offer
        // back.
        isRewarded = true;
        AdManager.Get().ShowReward(watchAdsCompleted);
    }

    /// <summary>The run's coins were paid already, so twice as many again make three times the total.</summary>
    public void watchAdsCompleted(bool completed)
    {
        // The video may end after this screen is gone, or without being completed; neither pays
        // anything.
        if (!completed || !IsAlive)
            return;

        // Read before the label changes, since both sums depend on it: a total of 120 pays 240
        // more and counts up to 360.
        var total = (int)TotalCoinLabel.Value;
        Find<SuccessScreenMediator>()?.onRewardx3Completed((TripledReward - 1) * total);
        TotalCoinLabel.setValueAndPlay(TripledReward * total);
    }

    /// <summary>
    /// The mediator calls this when it is removed, so a clip or counter that finishes late cannot
    /// carry the chain on.
    /// </summary>
    public void Dispose()
    {
        _animObjectList?.Clear();
        _animObjectList = null;
    }

    void SetButtons(bool interactable)
    {
        foreach (var child in Buttons.Children)
            child.Find<Button>()?.Interactable = interactable;
    }
}

/// <summary>Sparkles and a chime when a star lands. The star's clip calls it at the moment of impact.</summary>
public sealed class SuccessStarEffects : Component
{
    public SceneObject Sparkles { get; set; } = null!;
    public SoundSource HitSFX { get; set; } = null!;

    public void PlayRestOfFXs()
    {
        Sparkles.Active = true;
        HitSFX.Play();
    }
}
