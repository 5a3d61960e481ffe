namespace Vellorun.Content.Sounds.Synthesis;

/// <summary>Pitched tones, built from sines so that nothing in them is harsh. Each peaks at about 1.</summary>
static class Instruments
{
    /// <summary>A tone is over after this many of its decay times.</summary>
    public const float Lifetime = 6;

    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    /// <summary>Rises without a click and dies away.</summary>
    public static float Struck(float time, float decay, float attack = 0.002f) => Math.Min(time / attack, 1) * MathF.Exp(-time / decay);

    /// <summary>Swells, holds for <paramref name="seconds"/> and lets go.</summary>
    public static float Held(float time, float attack, float seconds, float release) =>
        Ease.InOut.At(time / attack) * Ease.InOut.At(1 - (time - seconds) / release);

    /// <summary>Something struck that rings at several frequencies; the higher ones die sooner.</summary>
    public static Tone Ringing(float hertz, float decay, params (float Ratio, float Level)[] partials) => new(decay * Lifetime, time =>
    {
        var sum = 0f;
        foreach (var (ratio, level) in partials)
            sum += level * Sine(hertz * ratio * time) * Struck(time, decay / MathF.Sqrt(ratio));
        return sum;
    });

    public static Tone Mallet(float hertz, float decay = 0.2f) => new(decay * Lifetime, time =>
        Sine(hertz * time + 0.22f * MathF.Exp(-time * 35) * Sine(3 * hertz * time)) * Struck(time, decay));

    public static Tone Bell(float hertz, float decay = 0.25f) => Ringing(hertz, decay, (1, 0.75f), (2, 0.2f), (3.01f, 0.07f), (4.2f, 0.03f));

    /// <summary>An electric piano.</summary>
    public static Tone Keys(float hertz, float seconds) => new(seconds + 0.15f, time =>
        Sine(hertz * time + (0.08f + 0.2f * MathF.Exp(-time * 6)) * Sine(hertz * time))
        * MathF.Exp(-time * 1.4f) * Held(time, 0.006f, seconds, 0.15f));

    public static Tone Bass(float hertz, float seconds) => new(seconds + 0.06f, time =>
    {
        var cycles = hertz * time;
        var overtones = 0.5f * Sine(2 * cycles) + (0.3f * Sine(3 * cycles) + 0.15f * Sine(4 * cycles)) * MathF.Exp(-time * 7);
        return 0.7f * (Sine(cycles) + overtones) * MathF.Exp(-time * 1.3f) * Held(time, 0.008f, seconds, 0.06f);
    });

    public static Tone Pad(float hertz, float seconds) => new(seconds + 0.6f, time =>
        Sine(hertz * time + 0.08f * Sine(hertz * 2.003f * time)) * Held(time, 0.5f, seconds, 0.6f));

    public static Tone Flute(float hertz, float seconds) => new(seconds + 0.12f, time =>
    {
        var cycles = hertz * (time + 0.00012f * Maths.Progress(0.15f, 0.5f, time) * Sine(5.2f * time));
        return (0.85f * Sine(cycles) + 0.16f * Sine(2 * cycles) + 0.07f * Sine(3 * cycles)) * Held(time, 0.035f, seconds, 0.12f);
    });

    /// <param name="bend">How far the pitch has moved by the end: -0.06 is about a semitone down.</param>
    public static Tone Horn(float hertz, float seconds, float bend = 0) => new(seconds + 0.12f, time =>
    {
        var cycles = hertz * time * (1 + bend * time / seconds / 2);
        var breath = Held(time, 0.03f, seconds, 0.12f) * MathF.Exp(-time * 0.9f);
        return Sine(cycles + 0.3f * breath * Sine(cycles)) * breath;
    });

    /// <summary>A sine that slides quickly from one frequency to another: a drum, a pop or a chirp.</summary>
    public static Tone Slide(float from, float to, float glide, float decay) => new(decay * Lifetime, time =>
        Sine(to * time + (from - to) * glide * (1 - MathF.Exp(-time / glide))) * Struck(time, decay));
}
