using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Audio;

/// <summary>What the player hears. Until someone opens its output, no sound is made or mixed.</summary>
public static class Mixer
{
    /// <summary>The master volume, from 0 to 1.</summary>
    public static ref float ListenerVolume => ref PerHost.Value(1f);

    /// <summary>Where sounds with a range are heard from.</summary>
    internal static Transform? Ear => Camera.Main?.Transform;

    /// <summary>The stream for the sound device.</summary>
    public static MixerOutput OpenOutput() => PerHost.Instance<Emitters>().Output ??= new MixerOutput();
}

/// <summary>One host's running sound emitters.</summary>
sealed class Emitters
{
    public HashSet<SoundEmitter> Running { get; } = [];
    public MixerOutput? Output { get; set; }

    /// <summary>Tells the output what this frame sounds like.</summary>
    public void Publish()
    {
        if (Output is null)
            return;

        Output.Volume = Maths.Saturate(Mixer.ListenerVolume);
        var ear = Mixer.Ear;
        foreach (var emitter in Running)
            emitter.Publish(Output, ear);
    }
}
