using System.Globalization;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Vehicle.Cameras;

namespace Vellorun.Game.Menus.Success;

/// <summary>Opens the reward, offers the rating after some levels, and leads on to the next level, a replay or the garage.</summary>
public sealed class SuccessScreenMediator(IGameModel gameModel, IPlayerModel playerModel, ILevelModel levelModel, IScreenModel screenModel)
    : MenuMediator<SuccessScreenView>
{
    const float CompletionSeconds = 0.05f;
    const int FirstRatingLevel = 5;

    bool audioPlayed;

    /// <summary>Pays the bonus of the rewarded video.</summary>
    public void onRewardx3Completed(int totalCoin) => playerModel.CashIn(totalCoin);

    protected override void OnRegister()
    {
        Listen(View, SuccessScreenEvent.Retry, Retry);
        Listen(View, SuccessScreenEvent.Completed, () => StartRoutine(Complete()));
        Listen(View, SuccessScreenEvent.Next, Next);
        Listen(View, SuccessScreenEvent.PlaySoundFail, OnPlaySoundFail);
        Listen(View, SuccessScreenEvent.MainMenu, MainMenu);
        Listen(Context, ScreenEvent.RateUsClosed, OnRateUsClosed);
        Open();
    }

    protected override void OnRemove() => View.Dispose();

    void OnRateUsClosed() => Owner.Active = true;

    void Open()
    {
        var result = gameModel.LastResult;
        Dispatch(GameEvent.PlayAudio, AudioClipType.Victory);
        View.Time = SuccessScreenView.ToTime(result.ElapsedTime);
        View.StarCount = result.StarCount;
        View.CollectedCoin = result.CollectedCoin;
        View.levelRewardLabel.Value = GameConfig.StarCoinMultiplier;
        View.CollectedCoinLabel.PostText = "/" + Amounts.Of(levelModel.CurrentLevel?.CollectableCoinCount ?? 0);
        View.TotalCoin = result.GetTotalCoin();
        View.Title = Decimal(result.Index);
        View.DisableButtons();

        // From here on the current level is the next one; a replay steps back.
        if (levelModel.CurrentLevelIndex == levelModel.LevelList.Count)
            View.NextLevelButton.Active = false;
        levelModel.CurrentLevelIndex++;
        View.StartAnimation();
    }

    // Runs again when the tripled total has counted up, which ends the reveal a second time: the last level's alert, or an
    // offer of the rating still open, comes back, and the buttons stay awake.
    IEnumerator<Wait> Complete()
    {
        yield return Wait.Seconds(CompletionSeconds);
        if (levelModel.CurrentLevelIndex == levelModel.LevelList.Count + 1)
        {
            AnnounceTheEnd();
            yield break;
        }

        var index = gameModel.LastResult.Index;
        var isRatingLevel = index == FirstRatingLevel || index % GameConfig.ShowRateUsPanelAfterEveryLevel == 0;
        if (playerModel.NeverShowRate || !playerModel.Settings.ShowRateUs || !isRatingLevel)
        {
            StartRoutine(AutoActivator());
        }
        else if (screenModel.RateUsAdviced)
        {
            Activate();
        }
        else
        {
            // Hidden, not gone: the rating's last step brings the screen back as it was.
            Dispatch(PopupEvents.ShowPopupRequest, Popups.RateUsFirstStep);
            Activate();
            Owner.Active = false;
        }
    }

    IEnumerator<Wait> AutoActivator()
    {
        yield return Wait.Seconds(CompletionSeconds);
        Activate();
    }

    void AnnounceTheEnd()
    {
        screenModel.PanelName = PanelName.GameOver;
        screenModel.Icon = "likeIcon";
        screenModel.Title = Localisation.Text("Congrats");
        screenModel.Description = Localisation.Text("GameOver");
        screenModel.ButtonLabel = Localisation.Text("ConfirmButton");
        screenModel.ClearCallbacks();
        Activate();
        Dispatch(ScreenEvent.OpenPanel, GameElement.AlertPanel);
    }

    // The reveal is over: what the level and the reveal no longer use is let go of, and the garbage collected, at the end of
    // this frame.
    void Activate()
    {
        Machine.ReturnFreeMemory();
        if (!audioPlayed)
        {
            Dispatch(GameEvent.PlayAudio, AudioClipType.Warning);
            audioPlayed = true;
        }

        View.EnableButtons();
    }

    void OnPlaySoundFail()
    {
        if (gameModel.LastResult.BonusCoin == 0)
            Dispatch(GameEvent.PlayAudio, AudioClipType.InvalidClick);
    }

    void Next() => Leave(() => Dispatch(GameEvent.LoadLevel));

    void Retry() => Leave(() =>
    {
        Dispatch(GameEvent.LogLevelRestartCommand);
        levelModel.CurrentLevelIndex--;
        Dispatch(GameEvent.LoadLevel);
    });

    // The garage opens on its car tab, and the level to play is still the next one.
    void MainMenu() => Leave(() => Dispatch(GameEvent.LoadGarage));

    void Leave(Action destination)
    {
        PlayClick();
        VehicleCameraController.Main?.mode = VehicleCameraController.Mode.SmoothFollow;
        destination();
        Owner.Destroy();
    }

    static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
