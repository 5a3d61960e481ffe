using static Vellorun.Content.Sounds.Synthesis.Instruments;

namespace Vellorun.Content.Sounds.Synthesis;

/// <summary>Tones without a pitch: air, grit, wood and metal.</summary>
static class Noises
{
    const float CrossFade = 0.4f;

    /// <summary>Endless noise about one frequency, at much the same loudness whichever that is.</summary>
    public static Wave Air(float hertz, float resonance = 1, uint seed = 1) => Air(_ => hertz, resonance, seed);

    public static Wave Air(Func<float, float> hertzAt, float resonance = 1, uint seed = 1)
    {
        var (hiss, band, top) = (new Hiss(seed * 2654435761), new Filter(), new Filter());
        var (tuned, level) = (0f, 0f);
        return time =>
        {
            var hertz = hertzAt(time);
            if (hertz != tuned)
            {
                band.Tune(tuned = hertz, resonance);
                top.Tune(hertz * 2.5f);
                level = 80 * MathF.Sqrt(resonance / hertz);
            }

            return level * top.Low(band.Band(hiss.Next()));
        };
    }

    /// <summary>Wanders between about -1 and 1, some <paramref name="hertz"/> times a second.</summary>
    public static Wave Wobble(float hertz, uint seed)
    {
        var hiss = new Hiss(seed * 2654435761);
        var (from, to, leg) = (0f, hiss.Next(), 0);
        return time =>
        {
            for (; leg < (int)(time * hertz); leg++)
                (from, to) = (to, hiss.Next());
            return float.Lerp(from, to, Ease.InOut.At(time * hertz - leg));
        };
    }

    public static Tone Puff(float hertz, float decay, float resonance = 1, uint seed = 1, float attack = 0.001f)
    {
        var air = Air(hertz, resonance, seed);
        return new(attack + decay * Lifetime, time => air(time) * Struck(time, decay, attack));
    }

    /// <summary>Air that swells, is loudest after <paramref name="rise"/> of its time and glides between two frequencies.</summary>
    public static Tone Rush(float from, float to, float seconds, float rise = 0.3f, float resonance = 1.2f)
    {
        var air = Air(time => from * MathF.Pow(to / from, time / seconds), resonance, (uint)from);
        return new(seconds, time => air(time) * Ease.InOut.At(time / (seconds * rise)) * Ease.In.At((1 - time / seconds) / (1 - rise)));
    }

    public static Tone Wood(float hertz, float decay = 0.03f) => Ringing(hertz, decay, (1, 0.6f), (1.58f, 0.3f), (2.71f, 0.25f), (4.3f, 0.1f));

    public static Tone Metal(float hertz, float decay) =>
        Ringing(hertz, decay, (1, 0.4f), (1.47f, 0.3f), (2.09f, 0.25f), (2.56f, 0.2f), (3.41f, 0.13f), (4.83f, 0.08f), (6.7f, 0.04f));

    /// <summary>Noise for a loop of <paramref name="seconds"/>: it runs on a little, and its end fades into its start.</summary>
    public static Tone Steady(float seconds, Wave wave) => new(seconds + CrossFade, time =>
        wave(time) * float.SinPi(Maths.Saturate(Math.Min(time, seconds + CrossFade - time) / CrossFade) / 2));

    /// <summary>Scatters small tones that thin out and fade, like falling bits. Each is made from a number from 0 to 1.</summary>
    public static Score Debris(this Score score, float at, float seconds, int count, float gain, Func<float, Tone> bit)
    {
        var chance = new Random(count);
        for (var i = 0; i < count; i++)
        {
            var part = (i + chance.NextSingle()) / count;
            score.Add(at + seconds * part * MathF.Sqrt(part), bit(chance.NextSingle()), gain * (1 - 0.8f * part), echo: 0.1f);
        }

        return score;
    }
}
