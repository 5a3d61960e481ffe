namespace Vellorun.Game.Level.Pause;

public enum PauseScreenEvent { Retry, Resume, MainMenu, Settings, ExtraSettings }

/// <summary>Offers to resume, to start again, to change the settings or to go to the garage.</summary>
public sealed class PauseScreenView : View
{
    public void OnResumeClick() => Raise(PauseScreenEvent.Resume);

    public void OnRetryClick() => Raise(PauseScreenEvent.Retry);

    public void OnSettingsClick() => Raise(PauseScreenEvent.Settings);

    /// <summary>Nothing answers this.</summary>
    public void OnExtraSettingsClick() => Raise(PauseScreenEvent.ExtraSettings);

    public void OnMenuMenuClick() => Raise(PauseScreenEvent.MainMenu);
}
