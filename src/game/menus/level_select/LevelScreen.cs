/*
 * Shows the figures for the current level and turns its two buttons into game events. The view
 * only raises events; the mediator answers them, and fills the labels through Show once at
 * registration and again on each LevelChange. Show also writes to both models, so it is more than
 * a redraw: OnPlay saves the game after Show has recorded the level as last played.
 */
using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Garage.Hub;

namespace Vellorun.Game.Menus.LevelSelect;

public enum LevelScreenEvent { Garage }

/// <summary>The numbers of the level selected on the route map, the way back to the garage and the way into the level.</summary>
public sealed class LevelScreenView : View
{
    public Label LevelLabel { get; set; } = null!;
    public Label BestTimeLabel { get; set; } = null!;

    /// <summary>Its parent is the own-time group, which a level without a result hides.</summary>
    public Label YourTimeLabel { get; set; } = null!;

    public Label CoinCountLabel { get; set; } = null!;
    public Label BonusCountLabel { get; set; } = null!;
    public Label SuccessCountLabel { get; set; } = null!;

    public bool ShowsYourTime
    {
        set => YourTimeLabel.Owner.Parent!.Active = value;
    }

    public void OnGarageClick() => Raise(LevelScreenEvent.Garage);

    public void OnNextClick() => Raise(GarageScreenEvent.Next);

    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnGarageClick();
    }
}

public sealed class LevelScreenMediator(IPlayerModel playerModel, ILevelModel levelModel, IScreenModel screenModel) : MenuMediator<LevelScreenView>
{
    protected override void OnRegister()
    {
        Listen(View, LevelScreenEvent.Garage, OnGarage);
        Listen(View, GarageScreenEvent.Next, OnPlay);
        Listen(Context, GameEvent.LevelChange, Show);
        Show();
    }

    void Show()
    {
        var index = levelModel.CurrentLevelIndex;
        // The new LevelVo is stored in the model, not just used here, so the three coin labels
        // below have an object to read.
        levelModel.CurrentLevel ??= new LevelVo();
        View.BestTimeLabel.Text = TimeHelper.ConvertFloatToMMSSssFormat(LevelItemsHelper.GetLevelItem(index).t);
        // Levels count from 1 and Results from 0, so level 3 needs at least three results and
        // reads Results[2]. The same test guards the index and the visibility of the time.
        View.ShowsYourTime = playerModel.Results.Count >= index;
        if (playerModel.Results.Count >= index)
            View.YourTimeLabel.Text = TimeHelper.ConvertFloatToMMSSssFormat(playerModel.Results[index - 1].ElapsedTime);
        View.LevelLabel.Text = $"{Localisation.Text("Level")} {index}";
        View.BonusCountLabel.ShowAmount(levelModel.CurrentLevel.PerfectBonusCoinCount);
        View.CoinCountLabel.ShowAmount(levelModel.CurrentLevel.CollectableCoinCount);
        View.SuccessCountLabel.ShowAmount(levelModel.CurrentLevel.SuccessCoinCount);
        playerModel.LastPlayedLevel = index;
    }

    void OnGarage()
    {
        PlayClick();
        Dispatch(GameEvent.LoadGarage);
        Owner.Destroy();
    }

    void OnPlay()
    {
        PlayClick();
        Dispatch(GameEvent.LevelLoadingStarted);
        Dispatch(GameEvent.SaveGame);
        // With no control type chosen yet, LoadLevel is not dispatched here; FirstLevel is set
        // before the change to the control selection screen.
        if (playerModel.Settings.ControlTypeSelected)
        {
            Dispatch(GameEvent.LoadLevel);
            return;
        }

        screenModel.FirstLevel = true;
        Dispatch(ScreenEvent.ChangeScreen, GameElement.SelectControlScreen);
    }
}
