namespace Vellorun.Engine.Audio;

/// <summary>What makes one motor sound unlike another.</summary>
/// <param name="Cylinders">Firings in two turns of the crank; with the revs, this gives the pitch.</param>
/// <param name="BodyHertz">Where the exhaust resonates: low for a big pipe.</param>
/// <param name="Burble">From 0 to 1, how unevenly the cylinders fire.</param>
/// <param name="Brightness">From 0, muffled, to 1, open and brassy.</param>
/// <param name="Rasp">From 0 to 1, the noise in each firing.</param>
public sealed record EngineNote(int Cylinders, float BodyHertz, float Burble, float Brightness, float Rasp);

/// <summary>A running motor, synthesised as it plays from its revs and its load. A volume of 1.8 sits well in the mix.</summary>
public sealed class EngineVoice(EngineNote note) : SoundEmitter
{
    MotorVoice? voice;

    public float Rpm { get; set; }

    /// <summary>From 0, coasting, to 1, pulling hard.</summary>
    public float Load { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public override void Stop()
    {
        voice?.IsStopping = true;
        (voice, IsPlaying) = (null, false);
    }

    internal override void Publish(MixerOutput output, Transform? ear)
    {
        if (!IsPlaying)
            return;

        var gain = GainAt(ear);
        voice ??= output.Start(new MotorVoice(note));
        (voice.Left, voice.Right, voice.Rpm, voice.Load) = (gain.X, gain.Y, Rpm, Load);
    }
}
