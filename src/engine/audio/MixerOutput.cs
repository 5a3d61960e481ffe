using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vellorun.Engine.Audio;

/// <summary>
/// The mixed sound. One thread pulls it, and that may be the device's own, so that sound goes on through a slow frame.
/// </summary>
public sealed class MixerOutput
{
    public const int Channels = 2;

    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.25f * Sound.SampleRate);

    readonly ConcurrentQueue<Voice> arriving = [];
    readonly List<Voice> voices = [];
    float volume;
    float limiter = 1;

    internal MixerOutput() { }

    internal float Volume { get; set; }

    /// <summary>Writes the next samples: left and right in turn, at <see cref="Sound.SampleRate"/>, between -1 and 1.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        while (arriving.TryDequeue(out var voice))
            voices.Add(voice);
        foreach (var voice in voices)
            voice.MixInto(frames);
        voices.RemoveAll(static voice => voice.HasEnded);

        foreach (ref var frame in frames)
        {
            volume = Maths.Approach(volume, Volume, Voice.GlidePerFrame);
            frame *= volume;
            var peak = Math.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = Math.Min(limiter + (1 - limiter) * LimiterRecovery, Ceiling / Math.Max(peak, Ceiling));
            frame *= limiter;
        }
    }

    internal T Start<T>(T voice) where T : Voice
    {
        arriving.Enqueue(voice);
        return voice;
    }
}
