namespace Vellorun.Engine.Audio;

/// <summary>
/// A recording, shared by all hosts. It is synthesised in the background the first time that anyone could hear it, so a
/// host without a sound device never pays for it.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<short[]>> samples;

    /// <param name="synthesise">Gives <see cref="Frames"/> frames of interleaved samples. It runs on another thread.</param>
    public Sound(string name, float seconds, int channels, Func<Sound, short[]> synthesise)
    {
        (Name, Seconds, Channels) = (name, seconds, channels);
        samples = new(() => Task.Run(() => synthesise(this)));
    }

    public string Name { get; }
    public float Seconds { get; }
    public int Channels { get; }
    public int Frames => (int)MathF.Round(Seconds * SampleRate);

    /// <summary>The samples, waiting for them if need be.</summary>
    public ReadOnlySpan<short> Samples => samples.Value.Result;

    /// <summary>The samples if they are ready. Asking sets the work going.</summary>
    internal short[]? Prepare() => samples.Value is { IsCompletedSuccessfully: true } done ? done.Result : null;
}
