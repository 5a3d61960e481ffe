using Vellorun.Game.App.Performance;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Level.Hud;
using Vellorun.Game.Vehicle.Inputs;

namespace Vellorun.Game.Level.Tutorial;

/// <summary>
/// Runs the tutorial on the first level of a player who has finished none, once the quality has been measured: it tells the
/// controller which buttons are held, by key or on the screen, and lets it work only while the run is on, so that it never
/// sets going a world that a pause or a countdown holds. It reads the controls after they have followed their keys.
/// </summary>
[RunsAfter(typeof(BrakeMediator))]
public sealed class TutorialGuideMediator(IPlayerModel playerModel, IGameModel gameModel, ILevelModel levelModel) : Mediator<TutorialGuideView>
{
    public const int TutorialLevel = 1;

    /// <summary>
    /// The makers' recording: the next first drive records the player's buttons from the first press of the throttle, instead
    /// of playing the level's tutorial, until <see cref="WriteRecording"/>. As it records, the world runs while the throttle is held.
    /// </summary>
    public static ref bool Records => ref PerHost.Value(false);

    /// <summary>How far the wheel must be turned, or the device tilted, for the steering to count as pressed.</summary>
    const float SteeringDeadZone = 0.25f;

    static readonly Vector2 middle = new(0.5f, 0.55f);

    bool hasBegun, isCountingDown;
    HudScreenView? hud;
    SceneObject? layout;
    ThrottleView? throttle;
    BrakeView? brake;
    ButtonSteeringView? buttons;
    SteerView? wheel;

    TutorialController Controller => View.Controller;

    bool IsFirstDrive => levelModel.CurrentLevelIndex == TutorialLevel && playerModel.Results.Count == 0 && !TestDrive.IsOn &&
        !PVEController.Get().isPVE;

    bool IsRunOn => gameModel.State == GameState.Playing && !gameModel.IsDecided && !isCountingDown;

    protected override void OnRegister()
    {
        Controller.Enabled = false;
        if (!IsFirstDrive)
        {
            Owner.Destroy();
            return;
        }

        Listen(Context, TimerEvents.RSGTimerStart, () => isCountingDown = true);
        Listen(Context, TimerEvents.RSGTimerComplete, () => isCountingDown = false);
    }

    protected override void OnFrame()
    {
        if (!hasBegun && !Begin())
            return;

        if (Controller.IsFinished && !Records)
        {
            Controller.DisableAllAnims();
            Owner.Destroy();
            return;
        }

        Controller.Enabled = IsRunOn;
        if (!Controller.Enabled)
        {
            Controller.DisableAllAnims();
            return;
        }

        ReadButtons();
        if (Records && !Controller.StartCapturingButtons && !Controller.LockUpdate && Controller.Gas != 0)
            Controller.StartCapturingButtonStates();
        else if (!Records && Controller.CheckThrottle && !Controller.LockUpdate && Controller.Gas != 0)
            Controller.StartPlayingTutorial();
    }

    /// <summary>Ends the makers' recording and writes it where the makers' tools keep the level's tutorial.</summary>
    /// <returns>False when nothing is being recorded.</returns>
    public static bool WriteRecording(int levelIndex)
    {
        if (!Records || TutorialController._instance is not { StartCapturingButtons: true } controller)
            return false;

        controller.SerializeButtonStates(levelIndex);
        Records = false;
        return true;
    }

    // The quality is measured with the world running, so the tutorial must not hold it meanwhile. The makers' test scene
    // measures none.
    bool Begin()
    {
        if (!IsRunOn || !Records && !Preferences.Has(AutoQualityIdentifierMediator.ResultKey))
            return false;

        hasBegun = true;
        var isRead = Controller.DeserializeButtonStates(levelModel.CurrentLevelIndex);
        if (Records)
        {
            // Without a recording loaded, the capture starts afresh rather than playing the old one.
            Controller.btnStates = null;
            return true;
        }

        if (isRead)
            return true;

        Log.Warning($"The level has no {TutorialController.ResourcePrefix}{levelModel.CurrentLevelIndex} to play.");
        Owner.Destroy();
        return false;
    }

    void ReadButtons()
    {
        FindControls();
        var steering = wheel?.Value ?? (layout?.FindBelow<AccSteerView>() is null ? 0 : Controls.Tilt * GameConfig.AccelerometerSensitivity);
        // The nitro holds the throttle open, so that holding it counts as pressing the throttle too.
        Controller.Gas = Pressed(Key.W, throttle?.runningState == true || !NosView.isNosRelease);
        Controller.Brake = Pressed(Key.S, brake?.State == true);
        Controller.Nos = Pressed(Key.Space, !NosView.isNosRelease);
        Controller.LBtn = Pressed(Key.A, buttons?.leftButton.pressed == true || steering < -SteeringDeadZone);
        Controller.RBtn = Pressed(Key.D, buttons?.rightButton.pressed == true || steering > SteeringDeadZone);

        static int Pressed(Key key, bool onScreen) => onScreen || Controls.IsHeld(key) ? 1 : 0;
    }

    // The HUD comes anew after every pause, and its layout can change in play.
    void FindControls()
    {
        if (hud is not { IsAlive: true })
            hud = Stage.All<HudScreenView>().FirstOrDefault();
        var shown = hud?.ControlsContainer.Children.FirstOrDefault(child => child.Active);
        if (shown == layout)
            return;

        layout = shown;
        (throttle, brake, buttons, wheel) = (shown?.FindBelow<ThrottleView>(), shown?.FindBelow<BrakeView>(),
            shown?.FindBelow<ButtonSteeringView>(), shown?.FindBelow<SteerView>());
        View.Aims.Clear();
        if (shown is null)
            return;

        // The nitro button stands over the brake in some layouts, and the brake's key must not hide it.
        var nitro = shown.FindBelow<NosView>()?.Owner;
        AimAt(TutorialController.PressThrottleClip, throttle?.Owner, middle);
        AimAt(TutorialController.PressBrakeClip, brake?.Owner, middle, nitro);
        AimAt(TutorialController.PressNosClip, nitro, new(0.5f));

        // The steering is a pair of buttons, a wheel to be turned at its rim, or the tilt's picture with its two keys.
        var (left, right) = buttons is not null ? (buttons.leftButton.Owner, buttons.rightButton.Owner) : (null, null);
        var whole = wheel?.Owner ?? shown.FindBelow<AccSteerView>()?.TiltHint;
        AimAt(TutorialController.PressLBClip, left ?? whole, left is null ? new(0.14f, 0.5f) : middle);
        AimAt(TutorialController.PressRBClip, right ?? whole, right is null ? new(0.86f, 0.5f) : middle);

        void AimAt(string hint, SceneObject? control, Vector2 place, SceneObject? above = null)
        {
            if (control is not null)
                View.Aims[hint] = new(Pane.Of(control), place, above is null ? null : Pane.Of(above));
        }
    }
}
