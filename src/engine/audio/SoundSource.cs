namespace Vellorun.Engine.Audio;

/// <summary>Plays a sound. It keeps time by the real-time clock, whether or not anyone is listening.</summary>
public sealed class SoundSource(Sound? sound = null) : SoundEmitter
{
    const float LowestPitch = 0.05f;

    SampleVoice? voice;
    bool isStarted, isPaused;

    // Where in the sound it was, and when.
    double seconds, since;

    public Sound? Sound { get; set; } = sound;
    public bool Loops { get; set; }

    /// <summary>Whether it starts whenever it is enabled.</summary>
    public bool PlaysByItself { get; set; }

    /// <summary>2 is an octave higher and twice as fast.</summary>
    public float Pitch
    {
        get;
        set
        {
            if (isStarted)
                MarkTime();
            field = Math.Max(value, LowestPitch);
        }
    } = 1;

    /// <summary>True from <see cref="Play"/> to the end of the sound, except while paused.</summary>
    public bool IsPlaying => isStarted && !isPaused && Sound is not null && (Loops || Position < Sound.Seconds);

    double Position => isPaused ? seconds : seconds + (Clock.RealTime - since) * Pitch;

    /// <summary>Plays from the start, also when it is playing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        (isStarted, seconds, since) = (IsRunning, -delay * Pitch, Clock.RealTime);
    }

    /// <summary>Plays a sound to its end, on top of whatever else the source plays. For knocks that may overlap.</summary>
    public void PlayOnce(Sound once, float volume = 1, float pitch = 1)
    {
        if (IsRunning && PerHost.Instance<Emitters>().Output is { } output)
            output.Start(new SampleVoice(once, GainAt(Mixer.Ear) * volume, 0, false) { Pitch = Math.Max(pitch, LowestPitch) });
    }

    public override void Stop()
    {
        voice?.IsStopping = true;
        (voice, isStarted, isPaused) = (null, false, false);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        MarkTime();
        isPaused = true;
    }

    public void Resume()
    {
        MarkTime();
        isPaused = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysByItself)
            Play();
    }

    internal override void Publish(MixerOutput output, Transform? ear)
    {
        if (voice is null)
            Sound?.Prepare();
        if (!isStarted || voice is { HasEnded: true })
            return;

        var gain = GainAt(ear);
        if (voice is null && IsPlaying)
            voice = output.Start(new SampleVoice(Sound!, gain, (float)(Position % Sound!.Seconds), Loops) { Pitch = Pitch });
        if (voice is not null)
            (voice.Left, voice.Right, voice.Pitch, voice.IsPaused) = (gain.X, gain.Y, Pitch, isPaused);
    }

    void MarkTime() => (seconds, since) = (Position, Clock.RealTime);
}
