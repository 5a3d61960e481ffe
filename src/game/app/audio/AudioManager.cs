/*
 * Turns game events into calls on a list of sound sources, with the payload's enum value as the
 * index. The mediator also follows screen and popup events: Pause remembers the sources that were
 * playing, and Resume continues just those. IsPaused and playingSounds carry that state between
 * events.
 */
namespace Vellorun.Game.App.Audio;

/// <summary>The sounds that any scene can ask for with <see cref="GameEvent.PlayAudio"/>.</summary>
public sealed class AudioManager : View
{
    /// <summary>One source for each <see cref="AudioClipType"/>, in order.</summary>
    public required SoundSource[] sourceList { get; init; }
}

/// <summary>Plays and stops the sound slots, and holds them while the game stands behind a screen or a popup.</summary>
public sealed class AudioManagerMediator(IPlayerModel playerModel) : Mediator<AudioManager>
{
    readonly List<SoundSource> playingSounds = [];
    /// <summary>
    /// The listener for Inited, kept so that ApplySavedVolume can dispose of it after the first
    /// such event.
    /// </summary>
    IDisposable? awaitingStart;

    public bool IsPaused { get; private set; }

    protected override void OnRegister()
    {
        Listen<AudioClipType>(Context, GameEvent.PlayAudioLoop, PlayUnlessPlaying);
        Listen<AudioClipType>(Context, GameEvent.PlayAudio, slot => SourceOf(slot)?.Play());
        Listen<AudioClipType>(Context, GameEvent.StopAudio, slot => SourceOf(slot)?.Stop());
        awaitingStart = Listen(Context, GameEvent.Inited, ApplySavedVolume);
        Listen(Context, GameEvent.Failed, StopEverything);
        Listen(Context, GameEvent.Retry, StopEverything);
        Listen<GameElement>(Context, ScreenEvent.ChangeScreen, FollowScreen);
        Listen<Popups>(Context, PopupEvents.ShowPopupRequest, FollowPopup);
        Listen(Context, PopupEvents.ClosePopupRequest, Resume);
    }

    /// <summary>
    /// Gives null for a slot beyond the end of the list, so callers skip a sound that has no
    /// source.
    /// </summary>
    SoundSource? SourceOf(AudioClipType slot) => View.sourceList.ElementAtOrDefault((int)slot);

    void PlayUnlessPlaying(AudioClipType slot)
    {
        if (SourceOf(slot) is { IsPlaying: false } source)
            source.Play();
    }

    void ApplySavedVolume()
    {
        Mixer.ListenerVolume = playerModel.Settings.Volume;
        // Disposing from inside the handler is allowed, because the dispatcher replaces its
        // listener array and does not change the one being walked.
        awaitingStart?.Dispose();
    }

    void FollowScreen(GameElement screen)
    {
        if (screen == GameElement.HudScreen && IsPaused)
        {
            IsPaused = false;
            Resume();
        }
        else if (screen is GameElement.PauseScreen or GameElement.SuccessScreen or GameElement.FailScreen
            or GameElement.ContinuePanel or GameElement.WatchAdPanel or GameElement.PurchasePanel)
        {
            Pause();
        }
    }

    void FollowPopup(Popups popup)
    {
        if (popup is Popups.Settings or Popups.TimeIsUp)
            Pause();
    }

    void Pause()
    {
        // Without this check, a second pausing screen or popup would search for playing sources
        // again and could add to the list twice.
        if (IsPaused)
            return;
        IsPaused = true;
        // Recorded before pausing, while IsPlaying still tells which sources to resume. A source
        // that was silent is left out and stays silent after Resume.
        playingSounds.AddRange(View.sourceList.Where(source => source.IsPlaying));
        playingSounds.ForEach(source => source.Pause());
    }

    void Resume()
    {
        playingSounds.ForEach(source => source.Resume());
        playingSounds.Clear();
    }

    void StopEverything()
    {
        IsPaused = false;
        // Forgotten as well as stopped, so that a later Resume finds nothing to bring back from
        // before the failure or retry.
        playingSounds.Clear();
        Array.ForEach(View.sourceList, source => source.Stop());
    }
}
