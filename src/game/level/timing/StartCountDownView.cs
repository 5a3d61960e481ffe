/*
 * Releases the car at the start of a run. The mediator turns context events into calls on the
 * view, and a count and a direct start both end in FinalizeTimer, which sets the game to playing,
 * lets time run, enables the car's controller and raises the events that tell others. A count
 * freezes the game clock first, and cancelling it does not unfreeze that clock.
 */
using System.Globalization;
using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level.Timing;

/// <summary>Lets the car go: at once, or after counting 3, 2, 1 while the world stands still.</summary>
public sealed class StartCountDownView : View
{
    public const string TickState = "TimerCountDown";

    const int FirstDigit = 3;
    const float RealSecondsPerDigit = 0.5f;

    VehicleController? vehicleController;
    ClipPlayer? timerAnimator;
    Routine? countDownCoRoutine;

    public Label timerText { get; set; } = null!;

    [Inject] IVehicleModel vehicleModel { get; set; } = null!;
    [Inject] IGameModel gameModel { get; set; } = null!;

    public void Prepare() => (timerAnimator, vehicleController) = (Get<ClipPlayer>(), vehicleModel.Vehicle?.Find<VehicleController>());

    public void StartRSGTimer()
    {
        Clock.Scale = 0;
        ShowTimerText();
        // Two counts running together would both write the label and both release the car.
        countDownCoRoutine?.Stop();
        countDownCoRoutine = StartRoutine(CountDownCoRoutine());
    }

    /// <summary>Leaves the world as still as it is.</summary>
    public void CancelRSGTimer()
    {
        countDownCoRoutine?.Stop();
        HideTimerText();
    }

    public void FinalizeTimer(bool directStart)
    {
        // A start may be asked for while the car is still being announced, before this view has heard of it.
        Prepare();
        gameModel.State = GameState.Playing;
        Clock.Scale = 1;
        vehicleController!.gearZero = false;
        vehicleController.Enabled = true;
        Raise(GameEvent.Resume);
        Raise(TimerEvents.RSGTimerComplete);

        // Only a disabled engine sound is started, so a later call does not start one that is
        // already enabled.
        if (vehicleController.Get<VehicleAudio>() is { Enabled: false } audio)
        {
            audio.Enabled = true;
            audio.newEngineSound.StartEngineAudio();
        }

        if (!directStart)
            vehicleModel.Enable();
    }

    public void ShowTimerText() => timerText.Enabled = true;

    public void HideTimerText() => timerText.Enabled = false;

    IEnumerator<Wait> CountDownCoRoutine()
    {
        // The digits 3, 2 and 1 last half a second each, so the car goes after 1.5 real seconds.
        // The pass for 0 releases it and blanks the text, which is hidden half a second later.
        for (var timerCount = FirstDigit; timerCount >= 0; timerCount--)
        {
            if (timerCount == 0)
                FinalizeTimer(directStart: false);
            timerText.Text = timerCount > 0 ? timerCount.ToString(CultureInfo.InvariantCulture) : "";
            timerAnimator?.Play(TickState);
            // Real seconds are needed, because the game clock's scale is zero until the car is
            // released.
            yield return Wait.RealSeconds(RealSecondsPerDigit);
        }

        HideTimerText();
    }
}

public sealed class StartCountDownMediator : Mediator<StartCountDownView>
{
    protected override void OnRegister()
    {
        DispatchToContext(TimerEvents.RSGTimerComplete);
        DispatchToContext(GameEvent.Resume);
        Listen(Context, TimerEvents.RequestRSGTimer, CountDown);
        Listen(Context, TimerEvents.RequestDirectStart, StartAtOnce);
        Listen(Context, GameEvent.CarLoaded, View.Prepare);
        Listen(Context, TimerEvents.CancelRSGTimer, View.CancelRSGTimer);
        View.HideTimerText();
    }

    void CountDown()
    {
        Dispatch(TimerEvents.RSGTimerStart);
        View.StartRSGTimer();
    }

    void StartAtOnce()
    {
        View.FinalizeTimer(directStart: true);
        View.HideTimerText();
    }
}
