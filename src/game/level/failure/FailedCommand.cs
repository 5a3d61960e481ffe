/*
 * Closes a run that is still being played. The payload gives the fail type; the ghost recording
 * stops, the failure is counted and logged, and State leaves Playing, which turns away a later
 * failure of the same run. Then the player gets the time offer, the continue panel or the fail
 * screen, and the game is saved.
 */
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Vehicle.Cameras;

namespace Vellorun.Game.Level.Failure;

/// <summary>Ends a run as failed, and offers to continue it where that is allowed. Only a run's first failure counts.</summary>
public sealed class FailedCommand(
    IGameModel gameModel, IVehicleModel vehicleModel, IPlayerModel playerModel, ILevelModel levelModel, IApplicationLogger logger)
    : Command
{
    /// <summary>
    /// A PVE race can be continued after any failure. Otherwise a checkpoint must be recorded and
    /// not yet used: a fall then leads to ContinuePanel, while running out of fuel leads to
    /// FailScreen.
    /// </summary>
    bool MayContinue => PVEController.Get().isPVE
        || gameModel is { CheckPointUsed: false, LastCheckPoint: not null, FailType: not (FailType.Fuel or FailType.TimeisUp) };

    public override void Execute()
    {
        if (gameModel.State != GameState.Playing)
            return;

        var recorder = vehicleModel.Vehicle!.Get<GhostCarView>();
        recorder.StopRecording();
        playerModel.FailCount++;
        // Set before Report and the branches below, which read it.
        gameModel.FailType = (FailType)Payload!;
        Report();
        gameModel.State = GameState.Completed;
        recorder.SaveValues(IsFail: true, gameModel.LastResult.ElapsedTime);

        if (gameModel is { FailType: FailType.TimeisUp, TimeBuyAdviced: false })
        {
            OfferMoreTime();
        }
        else
        {
            vehicleModel.Disable();
            Dispatch(ScreenEvent.ChangeScreen, MayContinue ? GameElement.ContinuePanel : GameElement.FailScreen);
        }

        Dispatch(GameEvent.SaveGame);
    }

    static string ReasonFor(FailType type) => type switch
    {
        FailType.Stuck => "Stuck",
        FailType.Exploded => "Exploded",
        FailType.TimeisUp => "TimeIsUp",
        FailType.FellDown => "FellDown",
        _ => "Undefined",
    };

    /// <summary>
    /// Freezes the clock behind the popup and, unlike the other branch, does not disable the
    /// vehicle model. While TimeBuyAdviced is set, a time-up takes the ordinary ending.
    /// </summary>
    void OfferMoreTime()
    {
        Clock.Scale = 0;
        vehicleModel.SilenceCar();
        Dispatch(PopupEvents.ShowPopupRequest, Popups.TimeIsUp);
        gameModel.TimeBuyAdviced = true;
    }

    void Report()
    {
        var (level, car, result) = (levelModel.CurrentLevel!, vehicleModel.CurrentVehicle.Id, gameModel.LastResult);
        logger.LevelFail(level.Id, ReasonFor(gameModel.FailType), car, gameModel.CurrentTime, level.CollectableCoinCount,
            result.CollectedCoin, result.CollectedTimer, 0, 0, playerModel.Settings.ControllerType.ToString());

        if (Camera.Main?.Find<FailCameraController>()?.GetFailPosition() is { } place)
        {
            var text = FormattableString.Invariant($"({place.X:F1}, {place.Y:F1}, {place.Z:F1})");
            logger.HeatmapEvent(level.Id, car, text, gameModel.CurrentTime, gameModel.RemainingTime);
        }
    }
}
