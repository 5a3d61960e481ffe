/*
 * Shows a level as slider, number and optional image, and passes changes on to the settings and
 * the mixer. A new level enters through OnLevelChange, which updates the view first and then
 * raises Update without a value, so the mediators read it from View.Level. Both mediators write
 * the same Mixer.ListenerVolume: the control changed last decides the loudness, while
 * Settings.Volume and Settings.Music keep the two positions.
 */
namespace Vellorun.Game.Menus.Settings;

/// <summary>Only <see cref="Update"/> is raised.</summary>
public enum VolumeControlEvent { Update, ToggleMute, Mute, Unmute }

/// <summary>A slider from 0 to 1, with its level as a number.</summary>
public class VolumeControlView : View
{
    public string LabelPrecision { get; set; } = "0.00";
    public Image? imgSlider { get; set; }
    public Slider VolumeSlider { get; set; } = null!;
    public Label VolumeLabel { get; set; } = null!;

    public float Level
    {
        get => VolumeSlider.Value;
        set
        {
            VolumeSlider.Value = value;
            // Label and image read the level back from the slider, so they show what it holds
            // after the assignment.
            VolumeLabel.Show(Level, LabelPrecision);
            imgSlider?.Fill = Level;
        }
    }

    public void OnLevelChange(float value)
    {
        Level = value;
        Raise(VolumeControlEvent.Update);
    }

    public void OnToggleVolume() => OnLevelChange(Level);
}

public sealed class MusicControlView : VolumeControlView;

/// <summary>Sets how loud everything is.</summary>
public sealed class VolumeControlMediator(IPlayerModel playerModel, IGameModel gameModel, IApplicationLogger applicationLogger)
    : Mediator<VolumeControlView>
{
    protected override void OnRegister()
    {
        Listen(View, VolumeControlEvent.Update, Apply);
        View.Level = playerModel.Settings.Volume;
    }

    void Apply()
    {
        // Counts as an in-game change while the state is Playing or Pause, otherwise as one from
        // the main menu.
        gameModel.LogSetting(View.Level, applicationLogger.VolumeSettingsChangedInGame, applicationLogger.VolumeSettingsChangedMainMenu);
        playerModel.Settings.Volume = Mixer.ListenerVolume = View.Level;
    }
}

/// <summary>Sets how loud everything is, as the volume slider does, and keeps its own position apart.</summary>
public sealed class MusicControlMediator(IPlayerModel playerModel) : Mediator<MusicControlView>
{
    protected override void OnRegister()
    {
        Listen(View, VolumeControlEvent.Update, () => playerModel.Settings.Music = Mixer.ListenerVolume = View.Level);
        View.Level = playerModel.Settings.Music;
    }
}
