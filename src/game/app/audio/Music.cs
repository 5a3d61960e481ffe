namespace Vellorun.Game.App.Audio;

/// <summary>Plays the music from the garage on, at the level that the player has set.</summary>
public sealed class BackgroundMusic(SoundSource source) : View
{
    const float FadeInSeconds = 1.5f;

    float fade;

    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IScreenModel screenModel { get; set; } = null!;

    protected override void OnFrame()
    {
        if (!source.IsPlaying)
        {
            if (!IsRegistered || screenModel.Current is GameElement.None or GameElement.LoadingScreen)
                return;
            source.Play();
        }

        fade = Maths.Approach(fade, 1, Clock.RealDelta / FadeInSeconds);
        source.Volume = fade * Maths.Saturate(playerModel.Settings.Music);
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
    IDisposable? awaitingLoad, awaitingRun;

    protected override void OnRegister()
    {
        awaitingLoad = Listen(Context, GameEvent.LevelLoadingStarted, () =>
        {
            awaitingLoad?.Dispose();
            View.FadeOutGarageMusic();
        });
        awaitingRun = Listen(Context, GameEvent.Retry, () =>
        {
            awaitingRun?.Dispose();
            View.FadeInGamePlayMusic();
        });
    }
}
