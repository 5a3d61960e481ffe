namespace Vellorun.Engine.Audio;

/// <summary>A two-pole filter that can be retuned while it runs. Use one of its three outputs for each sample.</summary>
public struct Filter
{
    float slope, damping, scale, band, low;

    public Filter(float hertz, float resonance = 0.7f) => Tune(hertz, resonance);

    public void Tune(float hertz, float resonance = 0.7f)
    {
        slope = float.TanPi(Math.Clamp(hertz / Sound.SampleRate, 1e-4f, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public float Low(float sample) => Run(sample).Low;

    /// <summary>Passes the tuned frequency at its own level, whatever the resonance.</summary>
    public float Band(float sample) => Run(sample).Band * damping;

    public float High(float sample) => Run(sample).High;

    (float Low, float Band, float High) Run(float sample)
    {
        var high = (sample - (damping + slope) * band - low) * scale;
        var middle = band + slope * high;
        var bottom = low + slope * middle;
        (band, low) = (middle + slope * high, bottom + slope * middle);
        return (bottom, middle, high);
    }
}

/// <summary>White noise between -1 and 1, the same for the same seed.</summary>
public struct Hiss(uint seed)
{
    uint state = seed;

    public float Next()
    {
        state = state * 1664525 + 1013904223;
        return (int)state / (float)int.MaxValue;
    }
}
