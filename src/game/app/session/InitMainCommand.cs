/*
 * Turns the loaded profile into a running session. Execute first copies the back end's profile
 * into the live player model, then pushes its settings, level and car into the other models, which
 * is why TakeProfileOver must precede ApplySettings and ChooseLevelAndCar. The closing dispatches
 * come after that, so their listeners find the models filled.
 */
using System.Globalization;
using Vellorun.Game.App.Screens;
using Vellorun.Game.Model.Saving;
using Vellorun.Game.Services.DorvekAds;

namespace Vellorun.Game.App.Session;

/// <summary>Takes the stored profile over, applies it, and opens the garage.</summary>
public sealed class InitMainCommand(
    IPlayerModel playerModel,
    IRewardModel rewardModel,
    ILevelModel levelModel,
    IVehicleModel vehicleModel,
    IBackEndService backEndService,
    IApplicationLogger applicationLogger,
    PlayerNotices notices) : Command
{
    const string FirstLoginKey = "FirstLogin";

    public override void Execute()
    {
        RecordFirstLogin();
        Ads.instance = new AdService(Stage.FindNamed("ScreenContainer"));
        Dispatch(GameEvent.CheckCamera);
        TakeProfileOver();
        GameConfig.LoadDefaultValues();
        ApplySettings(playerModel.Settings);
        ChooseLevelAndCar();

        Dispatch(GameEvent.SetReverseCamera);
        Dispatch(GameEvent.Inited);
        Dispatch(GameEvent.LoadAllCars);
        Dispatch(GameEvent.LoadGarage);
    }

    /// <summary>
    /// The first start only stores its date; later ones report the whole days since, so a start
    /// three days on reports 3 and another on the first day 0. Writing and reading both use the
    /// invariant culture, so a changed system language cannot garble the date.
    /// </summary>
    void RecordFirstLogin()
    {
        var today = Clock.Now.Date;
        if (!Preferences.Has(FirstLoginKey))
            Preferences.Set(FirstLoginKey, today.ToString("d", CultureInfo.InvariantCulture));
        else if (DateTime.TryParse(Preferences.Text(FirstLoginKey), CultureInfo.InvariantCulture, out var first))
            applicationLogger.RetentionConversion((today - first).Days);
    }

    void TakeProfileOver()
    {
        playerModel.TakeOver(backEndService.GetData<PlayerModel>());
        playerModel.Settings.IsReverseCameraOn = false;
        // SaveCommand does nothing until this is set. Set before TakeOver, it would let a save put
        // a profile not yet filled over the stored one.
        backEndService.IsTakenOver = true;
        // The notices wait in PlayerNotices until a lasting screen is up, so they can be posted
        // this early.
        if (backEndService.Recovery == Recovery.LaterOfTwoTaken)
            notices.Post("ProfileKeptTitle", "ProfileHeldTwice");
        else if (backEndService.Recovery != Recovery.NotNeeded)
            notices.Post("ProfileDamagedTitle", backEndService.Recovery == Recovery.LastGoodCopy ? "ProfileRestored" : "ProfileStartedAfresh");

        rewardModel.UserData = playerModel.RewardData;
        rewardModel.RecordSession();
    }

    void ApplySettings(SettingsVo settings)
    {
        Localisation.Choose(settings.Language);

        // Until the machine has been measured, the garage is shown at its best.
        Quality.Level = settings.Quality < Quality.Low ? Quality.High : settings.Quality;
        vehicleModel.CameraMode = settings.CameraMode;
        vehicleModel.IsReverseCameraOn = settings.IsReverseCameraOn;
    }

    void ChooseLevelAndCar()
    {
        // Zero means that no next level is set: next 0 and last 4 give 4, next 5 gives 5.
        levelModel.CurrentLevelIndex = playerModel.NextLevelIndex != 0 ? playerModel.NextLevelIndex : playerModel.LastLevelIndex;

        // A car that the catalogue no longer has leaves its first car on show, and the hub lets the player pick one.
        vehicleModel.SetById(playerModel.SelectedCarId);
    }
}
