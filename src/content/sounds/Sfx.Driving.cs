/*
 * Composes the sounds of driving, from skids and nitro to crashes, out of layered noise and
 * sliding sines. They are rendered once, when Sfx is first used, and then shared. Loops wrap their
 * noise in Steady, which fades the seam; one-off effects layer tones that die away by themselves.
 */
using Vellorun.Content.Sounds.Synthesis;
using static Vellorun.Content.Sounds.Synthesis.Instruments;
using static Vellorun.Content.Sounds.Synthesis.Noises;

namespace Vellorun.Content.Sounds;

public static partial class Sfx
{
    /// <summary>
    /// Loop and Steady must be given the same length, or the fade would not meet the seam.
    /// </summary>
    const float LoopSeconds = 3;

    public static Sound TyreSkid { get; } = Score.Loop(nameof(TyreSkid), LoopSeconds, 0.24f, score =>
    {
        // Three narrow bands make the squeal, the higher ones quieter. The frequency doubles as
        // seed, so the bands waver independently, the lowest by about 33 hertz either way.
        foreach (var (hertz, gain) in new[] { (820, 1), (1240, 0.55f), (1690, 0.25f) })
        {
            var waver = Wobble(9, (uint)hertz);
            score.Add(0, Steady(LoopSeconds, Air(time => hertz * (1 + 0.04f * waver(time)), resonance: 45, (uint)hertz)), gain);
        }

        score.Add(0, Steady(LoopSeconds, Air(600, 0.7f)), 0.45f);
    });

    /// <summary>Bodywork along a fence. A loop.</summary>
    public static Sound Scrape { get; } = Score.Loop(nameof(Scrape), LoopSeconds, 0.3f, score => score
        .Add(0, Steady(LoopSeconds, Fluttering(Air(1500, 3), 55))).Add(0, Steady(LoopSeconds, Fluttering(Air(380, 2, seed: 4), 34))));

    public static Sound NitroBurst { get; } = Score.Effect(nameof(NitroBurst), 0.8f, 0.45f, score => score.Punched(1.5f)
        .Add(0, Slide(170, 50, 0.04f, 0.09f)).Add(0, Rush(350, 2600, 0.8f, 0.1f), 0.8f).Add(0, Rush(160, 300, 0.8f, 0.1f), 0.6f));

    /// <summary>A loop.</summary>
    public static Sound NitroFlame { get; } = Score.Loop(nameof(NitroFlame), LoopSeconds, 0.35f, score => score
        .Add(0, Steady(LoopSeconds, Fluttering(Air(190, 0.9f), 26))).Add(0, Steady(LoopSeconds, Air(1500, 0.9f, seed: 5)), 0.45f));

    public static Sound NitroPickUp { get; } = Score.Effect(nameof(NitroPickUp), 0.9f, 0.38f, score => score
        .Add(0, Rush(900, 4500, 0.35f), 0.4f).Add(0, Slide(290, 880, 0.07f, 0.08f)).Run(0.12f, 0.05f, "A5 E6", hertz => Bell(hertz, 0.13f), 0.6f));

    public static Sound Repair { get; } = Score.Effect(nameof(Repair), 1.1f, 0.38f, score => score
        .Run(0, 0.045f, "A5 A5 B5 B5 C#6", hertz => Metal(hertz, 0.012f), 0.8f, echo: 0).Run(0.26f, 0.08f, "F#5 D6", hertz => Bell(hertz, 0.16f)));

    public static Sound Boost { get; } = Score.Effect(nameof(Boost), 0.8f, 0.42f, score => score
        .Add(0, Slide(180, 900, 0.22f, 0.14f), 0.8f, echo: 0.2f).Add(0, Rush(500, 3200, 0.7f, 0.2f), 0.7f));

    /// <summary>
    /// Fetched on each call, not stored: initialiser order across the files of a partial class is
    /// not fixed, so the slots might not be filled yet.
    /// </summary>
    public static Sound Impact => Slot(AudioClipType.Hit_02);

    /// <summary>The suspension taking a landing.</summary>
    public static Sound Bump { get; } = Score.Effect(nameof(Bump), 0.3f, 0.4f, score => score.Punched(2)
        .Add(0, Slide(150, 62, 0.02f, 0.045f)).Add(0, Puff(320, 0.025f, attack: 0.004f), 0.6f).Add(0.02f, Metal(410, 0.025f), 0.12f));

    /// <summary>
    /// A falling thump, a crack, a roar sinking from 700 to 70 hertz and a low rumble overlap;
    /// shards follow from 0.25 seconds.
    /// </summary>
    public static Sound Explosion { get; } = Score.Effect(nameof(Explosion), 2.2f, 0.75f, score => score.Punched(2)
        .Add(0, Slide(140, 40, 0.07f, 0.22f))
        .Add(0, Puff(1500, 0.04f, 0.5f), 0.8f, echo: 0.2f)
        .Add(0, Rush(700, 70, 1.1f, 0.01f, resonance: 0.6f), 1.1f, echo: 0.2f)
        .Add(0.02f, Puff(95, 0.36f, attack: 0.05f), 0.9f)
        .Debris(0.25f, 1.3f, 14, 0.13f, Shard));

    /// <summary>
    /// Varies the loudness between about half and one and a half. The wave keeps state that only
    /// moves forward, so sample it at rising times and give each tone its own.
    /// </summary>
    static Wave Fluttering(Wave wave, float hertz)
    {
        var flutter = Wobble(hertz, (uint)hertz);
        return time => wave(time) * (1 + 0.5f * flutter(time));
    }
}
