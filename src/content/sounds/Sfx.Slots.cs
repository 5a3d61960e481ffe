/*
 * Composes one sound for each AudioClipType and hands it out by that value. The whole table is
 * rendered when Sfx is first used, so later calls to Slot are plain array reads; SoundDesk wraps
 * the same sounds in sources. Compose holds the recipes: short ones stand in its switch, longer
 * ones and families of similar sounds are helpers that write into the Score they are given. Coin
 * and Shard instead make single tones, for Debris to scatter.
 */
using Vellorun.Content.Sounds.Synthesis;
using static Vellorun.Content.Sounds.Synthesis.Instruments;
using static Vellorun.Content.Sounds.Synthesis.Noises;

namespace Vellorun.Content.Sounds;

/// <summary>Every sound effect, each at its level in the mix: play them at volume 1. Their notes are in the music's key.</summary>
public static partial class Sfx
{
    /// <summary>
    /// GetValues sorts by value, so position and value agree only while the enum counts up from 0
    /// without gaps or duplicates; otherwise Slot would return the wrong sound or run off the end.
    /// </summary>
    static readonly Sound[] slots = Array.ConvertAll(Enum.GetValues<AudioClipType>(), Compose);

    public static Sound Slot(AudioClipType slot) => slots[(int)slot];

    static Sound Compose(AudioClipType slot)
    {
        // To judge a length, count six decay times from the start of a struck tone: the metal of
        // Barrel_Hit_01, with a decay of 0.13, rings for 0.78 of its 0.8 seconds. A new enum value
        // needs a case here, since the throw would make the static initialiser of Sfx fail and
        // take the other sounds with it.
        return slot switch
        {
            AudioClipType.Click => Make(0.12f, 0.3f, score => score
                .Add(0, Slide(520, 880, 0.008f, 0.016f)).Add(0, Puff(3000, 0.003f), 0.15f)),
            AudioClipType.InvalidClick => Make(0.45f, 0.35f, score => score.Run(0, 0.11f, "B3 G3", hertz => Keys(hertz, 0.06f), echo: 0)),
            AudioClipType.PickCoin => Make(0.55f, 0.26f, score => score
                .Run(0, 0, "A5", hertz => Bell(hertz, 0.04f), 0.7f).Run(0.055f, 0, "D6", hertz => Bell(hertz, 0.1f))),
            AudioClipType.FillFuelTank => Make(1.1f, 0.35f, FillTank),
            AudioClipType.CashIn => Make(1.3f, 0.4f, score => score
                .Debris(0, 0.5f, 12, 0.35f, Coin).Run(0.03f, 0.07f, "D5 F#5 A5 D6", hertz => Bell(hertz, 0.22f))),
            AudioClipType.CashOut => Make(1, 0.32f, score => score
                .Add(0, Wood(330)).Debris(0.02f, 0.25f, 7, 0.35f, Coin).Run(0.1f, 0.012f, "A5 E6", hertz => Bell(hertz, 0.17f), 0.7f)),
            AudioClipType.Something => Make(0.9f, 0.3f, score => score.Run(0, 0.09f, "E5 A5", hertz => Mallet(hertz, 0.14f))),
            AudioClipType.Victory => Make(2.8f, 0.55f, Fanfare),
            // It greets the success screen, together with the fanfare.
            AudioClipType.Warning => Make(1, 0.2f, score => score
                .Add(0, Rush(700, 3500, 0.45f, 0.6f), 0.5f).Run(0.1f, 0.06f, "A5 D6 A6", hertz => Bell(hertz, 0.14f))),
            AudioClipType.Fail => Make(1.9f, 0.38f, score => score
                .Run(0, 0.2f, "F#4 E4 D4", hertz => Horn(hertz, 0.13f), 0.7f)
                .Run(0.6f, 0, "B3 B2", hertz => Horn(hertz, 0.65f, bend: -0.05f), 0.55f)),
            AudioClipType.Hit_01 => Make(0.4f, 0.4f, score => Crash(score, 260, 0.04f)),
            AudioClipType.Hit_02 => Make(0.55f, 0.5f, score => Crash(score, 205, 0.06f)),
            AudioClipType.Hit_03 => Make(0.8f, 0.6f, score => Crash(score, 160, 0.09f).Debris(0.06f, 0.45f, 9, 0.15f, Shard)),
            AudioClipType.Hammer_Hit_01 => Make(1.3f, 0.65f, score => Crash(score, 120, 0.1f).Add(0, Metal(370, 0.22f), 0.8f, echo: 0.2f)),
            AudioClipType.Barrel_Hit_01 => Make(0.8f, 0.5f, score => score.Punched(2).Add(0, Metal(147, 0.13f)).Add(0, Puff(900, 0.015f), 0.5f)),
            AudioClipType.Barrel_Roll_01 => Make(1.7f, 0.3f, score => score
                .Add(0, Rush(190, 110, 1.6f, 0.1f, resonance: 4), 0.5f).Debris(0, 1.3f, 11, 0.6f, pick => Metal(140 + 20 * pick, 0.06f))),
            AudioClipType.Checkpoint_Active_01 => Make(1.2f, 0.35f, score => score
                .Add(0, Rush(250, 900, 0.7f, 0.15f)).Run(0.05f, 0.03f, "D5 A5", hertz => Bell(hertz, 0.2f), 0.6f)),
            AudioClipType.Checkpoint_Enter_01 => Make(1.4f, 0.4f, score => score.Run(0, 0.085f, "A4 D5 E5 A5", hertz => Mallet(hertz, 0.2f))),
            AudioClipType.Irongate_Opening_01 => Make(1.8f, 0.4f, Gate),
            AudioClipType.Wood_Hit_01 => Make(0.3f, 0.45f, score => score.Punched().Add(0, Wood(210, 0.04f)).Add(0, Puff(1300, 0.008f), 0.4f)),
            AudioClipType.Wood_Broken_01 => Make(0.7f, 0.5f, score => Splinter(score, 230, 8)),
            AudioClipType.Wood_Broken_02 => Make(0.8f, 0.52f, score => Splinter(score, 185, 11)),
            AudioClipType.Wood_Broken_03 => Make(0.9f, 0.55f, score => Splinter(score, 150, 15)),
            AudioClipType.Time_Is_Up => Make(2, 0.3f, score => score.Punched(2)
                .Run(0, 0.25f, "A5 E5 A5 E5 A5 E5 A5 E5", hertz => Wood(hertz, 0.02f), echo: 0.05f)),
            AudioClipType.Timer_Pick_Up => Make(1.1f, 0.3f, score => score
                .Run(0, 0.06f, "E5 A5", hertz => Wood(hertz, 0.02f)).Run(0.12f, 0.06f, "B5 E6", hertz => Bell(hertz, 0.16f), 0.8f)),
            _ => throw new ArgumentOutOfRangeException(nameof(slot)),
        };

        // Takes the sound's name from the slot being composed, so a recipe gives only length, peak
        // and notes.
        Sound Make(float seconds, float peak, Action<Score> write) => Score.Effect(slot.ToString(), seconds, peak, write);
    }

    /// <summary>
    /// A pick from 0 to 1 spreads coins from 2200 to 3600 hertz. The uneven ratios make them clink
    /// instead of sounding a clear note.
    /// </summary>
    static Tone Coin(float pick) => Ringing(2200 + 1400 * pick, 0.035f, (1, 0.7f), (1.52f, 0.3f), (2.3f, 0.15f));

    static Tone Shard(float pick) => Metal(700 + 1100 * pick, 0.02f);

    /// <summary>
    /// One frequency scales the whole hit: 160 puts the metal at 240 and the noise at 720 hertz,
    /// while the thump always falls to 55. Lower frequencies with longer decays sound heavier. It
    /// also seeds the noise, so the hits differ. The score is returned so that a caller can add
    /// debris or a ring.
    /// </summary>
    static Score Crash(Score score, float hertz, float decay) => score.Punched()
        .Add(0, Slide(hertz, 55, 0.025f, decay), 0.7f)
        .Add(0, Metal(hertz * 1.5f, decay), 0.8f, echo: 0.08f)
        .Add(0, Puff(hertz * 4.5f, decay * 0.6f, 0.7f, (uint)hertz), 0.7f, echo: 0.08f);

    /// <summary>
    /// Five sharp cracks come within 0.1 seconds, then the pieces fall. Their time grows with their
    /// number, so the density stays alike: 15 pieces take 0.6 seconds, 8 take 0.32.
    /// </summary>
    static void Splinter(Score score, float hertz, int pieces) => score.Punched(2.5f)
        .Add(0, Wood(hertz, 0.05f))
        .Add(0, Slide(hertz, 70, 0.02f, 0.04f), 0.6f)
        .Debris(0, 0.1f, 5, 0.6f, pick => Puff(1200 + 1500 * pick, 0.01f, seed: (uint)(pick * hertz)))
        .Debris(0.05f, 0.04f * pieces, pieces, 0.5f, pick => Wood(hertz * (1.5f + 2.5f * pick), 0.02f));

    static void FillTank(Score score)
    {
        // Each gulp starts and ends higher than the last, as in a vessel filling up: the first
        // slides from 150 to 330 hertz, the seventh from 330 to 660.
        for (var gulp = 0; gulp < 7; gulp++)
            score.Add(gulp * 0.11f, Slide(150 + 30 * gulp, 330 + 55 * gulp, 0.04f, 0.04f), echo: 0.1f);
        // The faint rush of liquid lasts 0.95 seconds, just long enough to lie under the last
        // gulp, which starts at 0.66 and rings for 0.24.
        score.Add(0, Rush(600, 1400, 0.95f), 0.15f);
    }

    static void Gate(Score score)
    {
        // Odd teeth sound 40 hertz higher, which gives a ratchet's two-tone clatter over a slow
        // climb: 520, 568, 536 and so on. The last falls at 1.06 seconds.
        for (var tooth = 0; tooth < 15; tooth++)
            score.Add(0.08f + tooth * 0.07f, Metal(520 + 8 * tooth + 40 * (tooth % 2), 0.02f), 0.35f, echo: 0.1f);
        // A clank and a groan start the gate, and the deeper clank at 1.15 stops it, just after
        // the last tooth. If the number or pace of teeth changes, this time must follow.
        score.Punched(2).Add(0, Metal(130, 0.08f), 0.7f).Add(0, Rush(140, 260, 1.3f, 0.5f, resonance: 5), 0.4f).Add(1.15f, Metal(110, 0.11f), echo: 0.15f);
    }

    /// <summary>
    /// Three rising horns lead to chords on G, A and D at 0.33, 0.55 and 0.8 seconds. The bass
    /// keeps its own times, its A2 falling at 0.565, so moving a chord means moving the bass too,
    /// and for the last one also the bells and the wash of noise.
    /// </summary>
    static void Fanfare(Score score) => score
        .Run(0, 0.11f, "A4 D5 F#5", hertz => Horn(hertz, 0.07f), 0.6f)
        .Run(0.33f, 0, "G4 B4 G5", hertz => Horn(hertz, 0.14f), 0.35f)
        .Run(0.55f, 0, "A4 C#5 E5", hertz => Horn(hertz, 0.14f), 0.35f)
        .Run(0.8f, 0.004f, "D4 A4 D5 F#5 A5", hertz => Horn(hertz, 0.95f), 0.28f)
        .Run(0.33f, 0.235f, "G2 A2", hertz => Bass(hertz, 0.17f), 0.6f, echo: 0)
        .Run(0.8f, 0, "D2", hertz => Bass(hertz, 0.9f), 0.7f, echo: 0)
        .Run(0.85f, 0.07f, "D6 F#6 A6 D7", hertz => Bell(hertz), 0.18f, echo: 0.6f)
        .Add(0.8f, Puff(6500, 0.25f, 0.7f), 0.12f, echo: 0.2f);
}
