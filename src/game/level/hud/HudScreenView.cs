using Vellorun.Game.App.Utilities;
using Vellorun.Game.Vehicle.Inputs;
using Vellorun.Game.Vehicle.Tuning;

namespace Vellorun.Game.Level.Hud;

public enum HudScreenEvent { ChangeCamera, Pause, Settings }

/// <summary>What the player sees while driving: the clock, the coins, the level's number and the controls.</summary>
public sealed class HudScreenView : View
{
    public const string HurryClip = "TimerHurry", AdditionClip = "TimerAddition";

    const float CoinsPerFrame = 1.2f;

    ControlType _type;
    bool coinLabelDirty = true;

    // The parts of the clock last shown.
    int _minutes, _seconds, _miliseconds;

    /// <summary>The value that the coin counter runs up to. Like the next, it outlives the HUD.</summary>
    public static ref int coinLabelTarget => ref PerHost.Value(0);

    public static ref float coinCurrentValue => ref PerHost.Value(0f);

    /// <summary>Holds one child for each layout, named by <see cref="LayoutName"/>.</summary>
    public SceneObject ControlsContainer { get; set; } = null!;

    public Label CollectedCoinLabel { get; set; } = null!;
    public Label LevelLabel { get; set; } = null!;

    /// <summary>The nitro button of the layouts, found as the HUD is made.</summary>
    public NosView? nosView { get; private set; }

    /// <summary>Opens the developers' tuning panel. It is there only in the scenes that offer it.</summary>
    public SceneObject? VehicleSettingsButton { get; set; }

    /// <summary>The camera button's graphic, whose colour shows the mode.</summary>
    public Label ChangeCameraButton { get; set; } = null!;

    // The clock. Each of these has a clip player, and so has their parent.
    public Label TimeLabelMinutes { get; set; } = null!;
    public Label TimeLabelMinutesSep { get; set; } = null!;
    public Label TimeLabelSeconds { get; set; } = null!;
    public Label TimeLabelSecondsSep { get; set; } = null!;
    public Label TimeLabelMiliseconds { get; set; } = null!;

    public string Level
    {
        set => LevelLabel.Text = $"{Localisation.Text("Level")} {value}";
    }

    public ControlType Type
    {
        set
        {
            _type = value;
            foreach (var layout in ControlsContainer.Children)
                layout.Active = layout.Name == LayoutName(value);
        }
    }

    /// <summary>The seconds on the clock. It never shows less than none.</summary>
    public float Time
    {
        set
        {
            var milliseconds = TimeHelper.Milliseconds(Math.Max(value, 0));
            (_minutes, _seconds, _miliseconds) = ((int)Math.Min(milliseconds / 60_000, 99), (int)(milliseconds / 1000 % 60), (int)(milliseconds % 1000));
            TimeLabelMinutes.Show(StringCache.IntToStr_Tens(_minutes));
            TimeLabelSeconds.Show(StringCache.IntToStr_Tens(_seconds));
            TimeLabelMiliseconds.Show(StringCache.IntToStr_Hundreds(_miliseconds));
        }
    }

    [Inject] IPlayerModel playerModel { get; set; } = null!;

    ClipPlayer totalTimeAnim => TimeLabelMinutes.Owner.Parent!.Get<ClipPlayer>();

    // The clip players of the five parts of the clock.
    public ClipPlayer MinutesAnim => TimeLabelMinutes.Get<ClipPlayer>();
    public ClipPlayer MinutesSepAnim => TimeLabelMinutesSep.Get<ClipPlayer>();
    public ClipPlayer SecondsAnim => TimeLabelSeconds.Get<ClipPlayer>();
    public ClipPlayer SecondsSepAnim => TimeLabelSecondsSep.Get<ClipPlayer>();
    public ClipPlayer MilliAnim => TimeLabelMiliseconds.Get<ClipPlayer>();

    public static string LayoutName(ControlType type) => "Type" + type;

    public void OnChangeCameraClick() => Raise(HudScreenEvent.ChangeCamera);

    public void OnPauseClick() => Raise(HudScreenEvent.Pause);

    public void OnSettingsClick() => Raise(HudScreenEvent.Settings);

    /// <summary>Opens the developers' tuning panel.</summary>
    public void OnVehicleSettingsClick() => Assets.Get<Template>("GUI/VehicleSettingsPanel").Create(ControlsContainer);

    /// <summary>Goes on to the next layout, and makes it the player's choice.</summary>
    public void ChangeControl() => Type = playerModel.Settings.ControllerType = _type.Next();

    public void PlayHurryAnimation()
    {
        if (!totalTimeAnim.Plays(HurryClip))
            totalTimeAnim.Play(HurryClip);
    }

    public void StopHurryAnimation()
    {
        // Back to its first key, or the clock would stay as red and as large as it just was.
        totalTimeAnim.Play(HurryClip);
        totalTimeAnim.Stop();
    }

    public void PlayTimerAddAnimation()
    {
        foreach (var part in (ReadOnlySpan<ClipPlayer>)[MinutesAnim, MinutesSepAnim, SecondsAnim, SecondsSepAnim, MilliAnim])
            part.Play(AdditionClip);
    }

    protected override void OnCreate()
    {
        Type = (ControlType)GameConfig.DefaultControllerType;
        nosView = ControlsContainer.FindBelow<NosView>();
        VehicleSettingsButton?.Active = VehicleSettingsOffer.IsOffered;
    }

    protected override void OnFrame()
    {
        if (coinCurrentValue < coinLabelTarget)
            (coinCurrentValue, coinLabelDirty) = (coinCurrentValue + CoinsPerFrame, true);
        if (coinCurrentValue > coinLabelTarget)
            (coinCurrentValue, coinLabelDirty) = (coinLabelTarget, true);
        if (coinLabelDirty)
        {
            CollectedCoinLabel.ShowAmount((int)coinCurrentValue);
            coinLabelDirty = false;
        }

        if (Controls.WasPressed(Key.Escape))
            OnPauseClick();
    }
}
