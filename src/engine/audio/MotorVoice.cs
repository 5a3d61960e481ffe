namespace Vellorun.Engine.Audio;

/// <summary>A train of firing pulses, each cylinder a little unlike the others, sent through an exhaust that opens with the load.</summary>
sealed class MotorVoice(EngineNote note) : Voice(Vector2.Zero)
{
    const float Level = 0.1f;
    const float HighestRpm = 9000;
    const float Glide = 1 / (0.04f * Sound.SampleRate);
    const int FramesPerTuning = 64;

    // A firing lasts the same turn of the crank in any motor, so one with few cylinders has gaps, and the edge that they give.
    const float PulsesInCycle = 11;

    static readonly float[] unevenness = [1, -0.7f, 0.3f, -1, -0.2f, 0.8f, -0.5f, 0.3f];

    Filter rumbleCut, body, ring, muffler;
    Hiss noise;
    float rpm, load, phase, strength;
    int cylinder, frame;

    public float Rpm { get; set; }
    public float Load { get; set; }

    protected override Vector2 Next()
    {
        // A motor model that divides by its revs can hand over anything while it starts.
        rpm += ((float.IsFinite(Rpm) ? Math.Clamp(Rpm, 0, HighestRpm) : 0) - rpm) * Glide;
        load += ((float.IsFinite(Load) ? Maths.Saturate(Load) : 0) - load) * Glide;
        var revs = rpm / HighestRpm;
        if (frame++ % FramesPerTuning == 0)
            Tune(revs);

        phase += rpm / 120 * note.Cylinders / Sound.SampleRate;
        if (phase >= 1)
            Fire();

        // Rises quickly and dies away, with no corner to alias.
        var age = Math.Min(phase * Math.Max(PulsesInCycle / note.Cylinders, 1), 1);
        var rest = 1 - age;
        var pulse = 90 * age * age * rest * rest * rest * rest * rest * rest * strength;
        var gas = rumbleCut.High(pulse * (1 + note.Rasp * (0.3f + load) * noise.Next()));
        var pipe = 0.45f * gas + 0.8f * body.Band(gas) + (0.6f + note.Brightness) * ring.Band(gas);
        var driven = pipe * (1 + 1.5f * load);
        return new(Level * (0.6f + 0.5f * revs + 0.3f * load) * muffler.Low(driven / (1 + 0.5f * MathF.Abs(driven))));
    }

    void Fire()
    {
        phase -= 1;
        cylinder = (cylinder + 1) % note.Cylinders;
        strength = 1 + 0.6f * note.Burble * unevenness[cylinder % unevenness.Length] + 0.06f * noise.Next();
    }

    void Tune(float revs)
    {
        rumbleCut.Tune(45);
        body.Tune(note.BodyHertz, resonance: 2);
        ring.Tune(note.BodyHertz * 3.3f, resonance: 2.5f);
        muffler.Tune((500 + 1500 * note.Brightness) * (0.6f + revs + 0.7f * load));
    }
}
