/*
 * Composes short sounds for counters, countdowns, rewards and screen changes. Each is rendered
 * once, when Sfx is first used, by a callback that adds tones to a Score at given seconds. Pitched
 * ones use Run with note names, the others mix noise and slides directly.
 */
using Vellorun.Content.Sounds.Synthesis;
using static Vellorun.Content.Sounds.Synthesis.Instruments;
using static Vellorun.Content.Sounds.Synthesis.Noises;

namespace Vellorun.Content.Sounds;

public static partial class Sfx
{
    /// <summary>One step of a number that counts up. Short enough to be played in every frame.</summary>
    public static Sound CountTick { get; } = Score.Effect(nameof(CountTick), 0.08f, 0.13f, score => score
        .Add(0, Mallet(Pitch.Of("D6"), 0.009f)));

    public static Sound CountdownBeep { get; } = Score.Effect(nameof(CountdownBeep), 0.5f, 0.25f, score => score
        .Run(0, 0, "D5", hertz => Keys(hertz, 0.13f), echo: 0.12f));

    /// <summary>
    /// Starts from the D5 of CountdownBeep and adds a fifth and an octave, 3 milliseconds apart,
    /// held over three times as long.
    /// </summary>
    public static Sound CountdownGo { get; } = Score.Effect(nameof(CountdownGo), 1.1f, 0.32f, score => score
        .Run(0, 0.003f, "D5 A5 D6", hertz => Keys(hertz, 0.45f)));

    /// <summary>A star landing. Pitches of 1, 1.26 and 1.5 make three of them a chord.</summary>
    public static Sound Star { get; } = Score.Effect(nameof(Star), 1.3f, 0.4f, score => score
        .Add(0, Slide(220, 90, 0.02f, 0.04f), 0.7f).Run(0, 0.025f, "D5 D6", hertz => Bell(hertz, 0.22f), 0.8f, echo: 0.4f));

    /// <summary>
    /// Two clicks 85 milliseconds apart, each a puff with a wooden knock; the second is lower and
    /// longer, and its own seed keeps the noise from repeating.
    /// </summary>
    public static Sound Shutter { get; } = Score.Effect(nameof(Shutter), 0.3f, 0.38f, score => score
        .Add(0, Puff(2800, 0.007f, 1.5f)).Add(0, Wood(900, 0.008f), 0.6f)
        .Add(0.085f, Puff(1900, 0.012f, 1.5f, seed: 2)).Add(0.085f, Wood(560, 0.012f), 0.8f));

    /// <summary>
    /// Loudest half way through its 0.38 seconds, so it swells and fades evenly in time.
    /// </summary>
    public static Sound Whoosh { get; } = Score.Effect(nameof(Whoosh), 0.4f, 0.22f, score => score.Add(0, Rush(350, 1900, 0.38f, 0.5f)));

    /// <summary>A can of paint, shaken and sprayed.</summary>
    public static Sound Spray { get; } = Score.Effect(nameof(Spray), 0.9f, 0.25f, score => score
        .Run(0, 0.08f, "E6 D6", hertz => Metal(hertz, 0.012f), echo: 0).Add(0.18f, Rush(4200, 5200, 0.7f, 0.15f), 0.6f));

    /// <summary>
    /// A pop, then 30 bits over 0.8 seconds. The pick sets both pitch and seed: 0.5 gives 4500
    /// hertz and seed 500.
    /// </summary>
    public static Sound Confetti { get; } = Score.Effect(nameof(Confetti), 1.1f, 0.42f, score => score
        .Add(0, Slide(620, 140, 0.012f, 0.03f), echo: 0.2f).Add(0, Puff(1800, 0.02f), 0.6f, echo: 0.3f)
        .Debris(0.06f, 0.8f, 30, 0.12f, pick => Puff(3000 + 3000 * pick, 0.006f, 2, (uint)(pick * 1000))));
}
