namespace Vellorun.Engine.Audio;

/// <summary>
/// One sound inside the mixer. The game's thread only sets its properties, each a single word, and the pulling thread glides
/// towards them, so there are neither locks nor clicks.
/// </summary>
abstract class Voice(Vector2 gain)
{
    /// <summary>Gains move from full to nothing in 10 ms.</summary>
    public const float GlidePerFrame = 1 / (0.01f * Sound.SampleRate);

    Vector2 gain = gain;

    public float Left { get; set; } = gain.X;
    public float Right { get; set; } = gain.Y;
    public bool IsPaused { get; set; }
    public bool IsStopping { get; set; }
    public bool HasEnded { get; protected set; }

    public void MixInto(Span<Vector2> frames)
    {
        var (isStopping, step) = (IsStopping, new Vector2(GlidePerFrame));
        var isHeld = isStopping || IsPaused;
        var goal = isHeld ? Vector2.Zero : new Vector2(Left, Right);
        var isSilent = goal == Vector2.Zero && gain == Vector2.Zero;
        if (isSilent || !IsReady())
        {
            HasEnded |= isStopping;
            if (!isHeld && isSilent)
                Skip(frames.Length);
            return;
        }

        foreach (ref var frame in frames)
        {
            gain = Vector2.Clamp(goal, gain - step, gain + step);
            frame += Next() * gain;
        }
    }

    protected virtual bool IsReady() => true;

    /// <summary>Lets time pass while nothing of it can be heard.</summary>
    protected virtual void Skip(int frames) { }

    protected abstract Vector2 Next();
}

/// <summary>Plays a <see cref="Sound"/>. One that is still being synthesised begins when it is ready.</summary>
sealed class SampleVoice(Sound sound, Vector2 gain, float seconds, bool loops) : Voice(gain)
{
    readonly int length = sound.Frames;
    readonly int channels = sound.Channels;
    short[]? samples;

    // In frames; below zero during a delay.
    double position = (double)seconds * Sound.SampleRate;

    public float Pitch { get; set; } = 1;

    protected override bool IsReady() => (samples ??= sound.Prepare()) is not null;

    protected override void Skip(int frames) => Move(frames * Pitch);

    protected override Vector2 Next()
    {
        var frame = Vector2.Zero;
        if (position >= 0 && !HasEnded)
        {
            var index = (int)position;
            frame = Vector2.Lerp(FrameAt(index), FrameAt(index + 1 < length ? index + 1 : 0), (float)(position - index));
        }

        Move(Pitch);
        return frame / short.MaxValue;
    }

    Vector2 FrameAt(int index) => new(samples![index * channels], samples[index * channels + channels - 1]);

    void Move(double frames)
    {
        position += frames;
        if (position < length)
            return;
        position %= length;
        HasEnded |= !loops;
    }
}
