using System.Runtime.InteropServices;

namespace Vellorun.Content.Sounds.Synthesis;

/// <summary>A voice's next sample, given the seconds since it began. It is asked once for each sample, in order.</summary>
public delegate float Wave(float time);

/// <summary>One note or noise, with its length.</summary>
public readonly record struct Tone(float Seconds, Wave Wave);

/// <summary>Tones laid out in time, and their recording. It works a block at a time, so only the result takes memory.</summary>
public sealed class Score
{
    const int BlockFrames = 512;
    const float EdgeFrames = 0.008f * Sound.SampleRate;
    const float EndingFrames = 0.04f * Sound.SampleRate;
    const int RingOutFrames = 3 * Sound.SampleRate;

    // Room for tones to pile up before the whole is brought to its level.
    const float WorkingScale = short.MaxValue / 6f;

    readonly List<Entry> entries = [];
    float punch;

    Score() { }

    /// <summary>A mono sound that is played once, with its loudest sample at <paramref name="peak"/>.</summary>
    public static Sound Effect(string name, float seconds, float peak, Action<Score> write) =>
        new(name, seconds, 1, sound => Record(sound, peak, write, loops: false));

    /// <summary>Whatever rings on past the end is heard at the start, so the loop has no seam.</summary>
    public static Sound Loop(string name, float seconds, float peak, Action<Score> write, int channels = 1) =>
        new(name, seconds, channels, sound => Record(sound, peak, write, loops: true));

    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="echo">How much of it goes into the room.</param>
    public Score Add(float at, Tone tone, float gain = 1, float pan = 0, float echo = 0)
    {
        var gains = gain * Vector2.Min(new(1 - pan, 1 + pan), Vector2.One);
        entries.Add(new((int)(at * Sound.SampleRate), (int)(tone.Seconds * Sound.SampleRate), tone.Wave, gains, gain * echo));
        return this;
    }

    /// <summary>Squeezes the peaks of the whole, so that a short knock carries over the motor.</summary>
    public Score Punched(float amount = 3)
    {
        punch = amount;
        return this;
    }

    /// <summary>Plays notes ("D5 F#5 A5") one after another.</summary>
    public Score Run(float at, float gap, string notes, Func<float, Tone> instrument, float gain = 1, float echo = 0.25f)
    {
        foreach (var (index, hertz) in Pitch.OfAll(notes).Index())
            Add(at + index * gap, instrument(hertz), gain, echo: echo);
        return this;
    }

    static short[] Record(Sound sound, float peak, Action<Score> write, bool loops)
    {
        var score = new Score();
        write(score);

        var samples = new short[sound.Frames * sound.Channels];
        var length = sound.Frames;
        foreach (var (index, frame) in score.Play(loops ? length + RingOutFrames : length).Index())
        {
            var scaled = frame * WorkingScale * (loops ? 1 : Math.Min((length - 1 - index) / EndingFrames, 1));
            var place = index % length * sound.Channels;
            for (var channel = 0; channel < sound.Channels; channel++)
                samples[place + channel] = short.CreateSaturating(MathF.Round(samples[place + channel] + scaled[channel]));
        }

        float loudest = samples.Max(sample => Math.Abs((int)sample));
        foreach (ref var sample in samples.AsSpan())
            sample = (short)(peak * short.MaxValue * score.Squeeze(sample / loudest));
        return samples;
    }

    float Squeeze(float sample) => punch == 0 ? sample : MathF.Tanh(punch * sample) / MathF.Tanh(punch);

    IEnumerable<Vector2> Play(int frames)
    {
        var room = new Room();
        var (dry, sent) = (new Vector2[BlockFrames], new float[BlockFrames]);
        for (var start = 0; start < frames; start += BlockFrames)
        {
            MixBlock(start, dry, sent);
            for (var i = 0; i < Math.Min(BlockFrames, frames - start); i++)
                yield return dry[i] + room.Echo(sent[i]);
        }
    }

    void MixBlock(int start, Span<Vector2> dry, Span<float> sent)
    {
        dry.Clear();
        sent.Clear();
        foreach (ref var entry in CollectionsMarshal.AsSpan(entries))
        {
            var end = entry.Start + entry.Frames;
            for (var frame = Math.Max(start, entry.Start); frame < Math.Min(start + BlockFrames, end); frame++)
            {
                var sample = entry.Wave((frame - entry.Start) / (float)Sound.SampleRate) * Math.Min((end - frame) / EdgeFrames, 1);
                dry[frame - start] += sample * entry.Gains;
                sent[frame - start] += sample * entry.Echo;
            }
        }
    }

    readonly record struct Entry(int Start, int Frames, Wave Wave, Vector2 Gains, float Echo);
}
