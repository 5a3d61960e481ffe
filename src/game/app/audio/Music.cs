namespace Vellorun.Game.App.Audio;

/// <summary>
/// Plays the music from the garage on. Its own level is always full: the music slider moves the game's overall volume, as the
/// volume slider does.
/// </summary>
public sealed class BackgroundMusic(SoundSource source) : View
{
    const float FadeInSeconds = 1.5f;

    float fade;

    [Inject] public IScreenModel screenModel { get; set; } = null!;

    protected override void OnFrame()
    {
        if (!source.IsPlaying)
        {
            if (!IsRegistered || screenModel.Current is GameElement.None or GameElement.LoadingScreen)
                return;
            source.Play();
        }

        source.Volume = fade = Maths.Approach(fade, 1, Clock.RealDelta / FadeInSeconds);
    }
}

/// <summary>Two pieces of music, one for the garage and one for the road. No scene has it: the game has one piece for both.</summary>
public sealed class MusicManagerView : View
{
    const float FadeOutSeconds = 0.7f;
    const float FadeInSeconds = 2.5f;

    public required SoundSource garageMusic { get; init; }
    public required SoundSource gameplayMusic { get; init; }

    public void FadeOutGarageMusic() => Fade(garageMusic, 0, FadeOutSeconds);

    public void FadeInGamePlayMusic()
    {
        gameplayMusic.Play();
        Fade(gameplayMusic, 1, FadeInSeconds);
    }

    protected override void OnStart() => gameplayMusic.Volume = 0;

    static void Fade(SoundSource music, float to, float seconds) =>
        Tween.Value(music, music.Volume, to, seconds, static (fading, volume) => fading.Volume = volume);
}

/// <summary>Changes from the garage's music to the road's, once.</summary>
public sealed class MusicManagerMediator : Mediator<MusicManagerView>
{
    bool fadeProgress, fadeInProgress;

    protected override void OnRegister()
    {
        Listen(Context, GameEvent.LevelLoadingStarted, () =>
        {
            if (fadeProgress)
                return;
            fadeProgress = true;
            View.FadeOutGarageMusic();
        });
        Listen(Context, GameEvent.Retry, () =>
        {
            if (fadeInProgress)
                return;
            fadeInProgress = true;
            View.FadeInGamePlayMusic();
        });
    }
}
