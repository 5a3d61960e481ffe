/*
 * Drives the car after the finish and hands the run over to its success. TakeOver starts two
 * routines side by side, and sets _controller first because both need it. AutoPilot steps through
 * throttle, steering flick and brake, while OnPhysicsStep turns the current stage into controller
 * inputs. Compositor closes the run, may show an ad, saves the ghost, dispatches Success and
 * changes the camera.
 */
using Vellorun.Game.App.Effects;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Services.DorvekAds;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level.Finish;

/// <summary>Takes the car over at the finish line, skids it to a halt, and leads on to the run's success.</summary>
public sealed class FinishPointMediator(IApplicationLogger logger, IVehicleModel vehicleModel, IGameModel gameModel, ILevelModel levelModel)
    : Mediator<FinishPoint>
{
    const float LongestThrottleSeconds = 0.1f, SteerSeconds = 0.1f, SecondsToSuccess = 1, SecondsForAnAd = 1;
    const float Flick = 0.5f;
    const float StoppingBrakeForce = 15000;

    VehicleController _controller = null!;
    AutoPilotStates autoPilotStage;

    public enum AutoPilotStates { Idle, Throttle, SteerLeft, SteerRight, Brake }

    public bool StageStarted { get; private set; }

    protected override void OnRegister() => Listen(View, FinishPoint.ResultEvent, TakeOver);

    protected override void OnPhysicsStep()
    {
        if (!StageStarted)
            return;

        var isBraking = autoPilotStage == AutoPilotStates.Brake;
        // All four inputs are written anew on each physics step, so nothing lingers from the stage
        // before. Brake is dispatched each time too, with false until the last stage.
        _controller.nosInput = 0;
        _controller.throttleInput = autoPilotStage == AutoPilotStates.Throttle ? 1 : 0;
        _controller.steerInput = autoPilotStage switch { AutoPilotStates.SteerLeft => Flick, AutoPilotStates.SteerRight => -Flick, _ => 0 };
        _controller.brakeInput = isBraking ? 1 : 0;
        Dispatch(GameEvent.Brake, isBraking);
    }

    void TakeOver()
    {
        StageStarted = true;
        _controller = vehicleModel.Controller;
        StartRoutine(AutoPilot());
        StartRoutine(Compositor());
    }

    IEnumerator<Wait> AutoPilot()
    {
        Camera.Main!.Find<PostProcessEffects>()?.DisableEffects();
        Dispatch(CarExhaustEvents.RequestImmediateExit);
        Dispatch(CarExhaustEvents.RequestStopExhaustAnim);

        autoPilotStage = AutoPilotStates.Throttle;
        // Aims at roughly one metre of travel along Z, capped at 0.1 s: at 20 m/s it waits 0.05 s,
        // at 5 m/s the cap applies. At zero speed the float division gives infinity, which the cap
        // also catches.
        yield return Wait.Seconds(Math.Min(1 / Math.Abs(_controller.Body.Velocity.Z), LongestThrottleSeconds));

        autoPilotStage = Dice.Roll(0, 2) == 0 ? AutoPilotStates.SteerLeft : AutoPilotStates.SteerRight;
        yield return Wait.Seconds(SteerSeconds);

        // Raised only now, as the brake stage begins. No stage follows, so OnPhysicsStep holds the
        // brake from here on.
        _controller.maxBrakeForce = StoppingBrakeForce;
        autoPilotStage = AutoPilotStates.Brake;
    }

    IEnumerator<Wait> Compositor()
    {
        Dispatch(GameEvent.StopAudio, AudioClipType.Time_Is_Up);
        vehicleModel.SetCamera(CameraMode.LookAt);
        // Leaves Playing before the wait, so a fall during the skid no longer fails the run:
        // FailPlaneMediator and FailedCommand both check for Playing.
        gameModel.State = GameState.Completed;
        yield return Wait.Seconds(SecondsToSuccess);

        if (Machine.IsOnline && !TestDrive.IsOn)
        {
            logger.EndGameInterstitialSeen(levelModel.CurrentLevelIndex);
            Ads.instance.ShowInterstitial();
            yield return Wait.Seconds(SecondsForAnAd);
        }

        // Before the reward: it moves the current level on, and the ghost belongs to the level that was driven.
        var recorder = _controller.Get<GhostCarView>();
        recorder.StopRecording();
        recorder.SaveValues(IsFail: false, gameModel.LastResult.ElapsedTime);
        Dispatch(GameEvent.Success);
        ShowOffTheCar();
    }

    void ShowOffTheCar()
    {
        var (rig, successCamera) = (Camera.Main!.Get<VehicleCameraController>(), Camera.Main.Get<SuccessCameraController>());

        // On first, so that switching it off always puts back the field of view.
        rig.Enabled = true;
        successCamera.Target = _controller.Transform;
        successCamera.Enabled = true;
        rig.Enabled = false;
        successCamera.CameraEffect();
    }
}
