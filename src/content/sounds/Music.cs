/*
 * Writes a looping four-section tune into a Score from text patterns. Theme is composed once, when
 * the class is first used, and Write lays the sections end to end. For each section it writes the
 * melody in one go, then harmony and drums bar by bar, since those patterns last one bar and
 * repeat under changing chords. Read turns the eighth-note lines into timed notes, while Beats,
 * inside WriteDrums, does the same for the sixteenth-note drum lines. Times are seconds from the
 * start of the loop.
 */
using Vellorun.Content.Sounds.Synthesis;
using static Vellorun.Content.Sounds.Synthesis.Instruments;
using static Vellorun.Content.Sounds.Synthesis.Noises;

namespace Vellorun.Content.Sounds;

/// <summary>
/// "Above the Clouds", in D major: two verses, a chorus and a quiet bridge. A bar is written as eight eighths, in which a
/// dot rests and a dash holds the note before; drums are written in sixteenths.
/// </summary>
public static class Music
{
    /// <summary>
    /// At 112 beats a minute a beat lasts 0.536 seconds, a bar 2.143 and an eighth 0.268.
    /// </summary>
    const float Beat = 60f / 112;
    const float Bar = 4 * Beat;
    const float Eighth = Beat / 2;
    /// <summary>
    /// Section starts are reckoned from this number, not from the chord lists, so a section with
    /// more or fewer chords would overlap the next or leave a hole.
    /// </summary>
    const int BarsInSection = 8;

    // How late every second sixteenth comes, in seconds.
    const float Swing = 0.018f;

    /// <summary>
    /// The root goes to the bass alone; the three notes go to keys, pad and ripple. Thus fSharpM
    /// and a share their upper notes and differ only below.
    /// </summary>
    static readonly Chord d = new("D2", "A3 C#4 F#4"), em = new("E2", "G3 B3 D4"), fSharpM = new("F#2", "A3 C#4 E4");
    static readonly Chord g = new("G2", "B3 D4 F#4"), a = new("A2", "A3 C#4 E4"), bm = new("B1", "A3 D4 F#4");

    /// <summary>
    /// Must stay below the chords and above Theme, as static initialisers run in textual order.
    /// Leads that ignore their second argument ring for a fixed time, so a dash in their melody
    /// only takes up time; the flute does hold its notes.
    /// </summary>
    static readonly Section[] sections =
    [
        new([d, bm, g, a, d, fSharpM, g, a], (hertz, _) => Mallet(hertz), LeadGain: 0.3f,
            "F#5 . A5 F#5 . E5 D5 . | . B4 D5 E5 F#5 - . . | G5 . B5 G5 . F#5 D5 . | E5 - - . . . . . | " +
            "F#5 . A5 F#5 . E5 D5 . | . C#5 E5 F#5 A5 - . . | B5 . A5 G5 . F#5 D5 . | E5 - - . . . A4 C#5",
            Bass: "1 - . 1 . . 5 .", Keys: "x - . x - - . .", Kick: "x.....x.x.......", Snare: "....o.......o...", Shaker: "..x...x...x...xo"),
        new([d, bm, g, a, d, fSharpM, g, a], (hertz, _) => Mallet(hertz), LeadGain: 0.3f,
            "D5 . F#5 A5 . B5 A5 . | F#5 - . D5 . B4 D5 . | G5 . F#5 G5 . B5 A5 G5 | E5 - - . . C#5 D5 E5 | " +
            "F#5 . A5 D6 . C#6 A5 . | C#6 - A5 F#5 - E5 F#5 . | G5 . F#5 E5 . D5 B4 . | C#5 . D5 E5 - . F#5 A5",
            Bass: "1 - . 1 . 8 5 1", Keys: "x - . x . . x .", Kick: "x.....x.x.......", Snare: "....x.......x...", Shaker: "o.xoo.xoo.xoo.xo",
            PadGain: 0.03f),
        new([g, a, fSharpM, bm, em, a, d, d], Flute, LeadGain: 0.19f,
            "B5 - - A5 - - G5 F#5 | E5 - - A5 - - . E5 | A5 - - F#5 - - E5 C#5 | D5 - - F#5 - - . . | " +
            "G5 - - F#5 - - E5 D5 | C#5 - E5 - A5 - G5 - | F#5 - - E5 - D5 - - | - - . . . . . .",
            Bass: "1 . 8 1 . 1 5 8", Keys: ". x . x . x . x", Kick: "x...x...x...x...", Snare: "....x.......x..o", Shaker: "ooxoooxoooxoooxo",
            PadGain: 0.045f, RippleGain: 0.06f),
        new([bm, g, d, a, bm, g, em, a], (hertz, _) => Bell(hertz, 0.45f), LeadGain: 0.2f,
            ". . . . F#5 - D5 - | B4 - - - . . . . | . . . . A5 - F#5 - | E5 - - - . . . . | " +
            ". . . . B5 - F#5 - | D5 - - - . . . . | . . G5 - F#5 - D5 - | E5 - - - . . . .",
            Bass: "1 - - - - - . 5", Keys: "x - - - - - - .", Kick: "o.........o.....", Snare: "................", Shaker: "..o...o...o...o.",
            PadGain: 0.05f, RippleGain: 0.1f),
    ];

    /// <summary>
    /// Four sections of eight bars make about 68.6 seconds, a whole number of bars, so the beat
    /// carries on across the seam.
    /// </summary>
    public static Sound Theme { get; } = Score.Loop(nameof(Theme), sections.Length * BarsInSection * Bar, 0.42f, Write, channels: 2);

    static void Write(Score score)
    {
        foreach (var (number, section) in sections.Index())
        {
            var start = number * BarsInSection * Bar;
            WriteMelody(score, start, section);
            foreach (var (bar, chord) in section.Chords.Index())
            {
                WriteHarmony(score, start + bar * Bar, section, chord);
                WriteDrums(score, start + bar * Bar, section, leadsOn: bar == BarsInSection - 1);
            }

            // A long, bright wash of noise marks the start of each section.
            score.Add(start, Puff(7000, 0.4f, 0.7f, attack: 0.01f), 0.035f, pan: -0.3f, echo: 0.4f);
        }
    }

    static void WriteMelody(Score score, float start, Section section)
    {
        foreach (var (at, seconds, note) in Read(section.Melody))
        {
            score.Add(start + at, section.Lead(Pitch.Of(note), seconds), section.LeadGain, pan: 0.1f, echo: 0.3f);
            // A quiet, shorter repeat follows three sixteenths later on the other side, at a
            // seventh of the gain.
            score.Add(start + at + 1.5f * Eighth, section.Lead(Pitch.Of(note), seconds / 2), section.LeadGain / 7, pan: -0.7f, echo: 0.5f);
        }
    }

    static void WriteHarmony(Score score, float start, Section section, Chord chord)
    {
        // The switch binds tighter than the product. 1.4983 is a fifth of seven semitones, so a
        // root of D2, 73.4 hertz, gives A2 at 110; anything but 5 or 8 plays the root.
        foreach (var (at, seconds, degree) in Read(section.Bass))
            score.Add(start + at, Bass(Pitch.Of(chord.Root) * degree switch { "5" => 1.4983f, "8" => 2, _ => 1 }, seconds), 0.34f);

        var notes = Pitch.OfAll(chord.Notes);
        foreach (var (voice, hertz) in notes.Index())
        {
            // Each voice comes 7 milliseconds after the one before, so the chord is slightly
            // strummed.
            foreach (var (at, seconds, _) in Read(section.Keys))
                score.Add(start + at + voice * 0.007f, Keys(hertz, seconds * 0.8f), 0.11f, pan: -0.45f + 0.2f * voice, echo: 0.2f);
            // The pad sounds an octave up, once a bar. Its release outlasts the bar by about a
            // third of a second, which blends it into the next chord. The pan puts three voices
            // left, centre and right.
            if (section.PadGain > 0)
                score.Add(start, Pad(hertz * 2, Bar - Eighth), section.PadGain, pan: 0.7f * (voice - 1), echo: 0.5f);
        }

        // Eight steps over three notes run 0 1 2 0 1 2 0 1, and start afresh in each bar.
        for (var step = 0; step < 8 && section.RippleGain > 0; step++)
            score.Add(start + step * Eighth, Mallet(notes[step % notes.Length] * 2, 0.09f), section.RippleGain, pan: 0.6f, echo: 0.4f);
    }

    static void WriteDrums(Score score, float start, Section section, bool leadsOn)
    {
        Beats(section.Kick, (at, force, _) => score.Add(at, Slide(150, 50, 0.02f, 0.06f), 0.45f * force));
        // The last bar of a section swaps its final four sixteenths for a fill, even where the
        // snare is otherwise silent. The pattern needs at least twelve steps for the cut.
        Beats(leadsOn ? section.Snare[..12] + "oo.x" : section.Snare, (at, force, seed) => score
            .Add(at, Puff(2300, 0.035f, 0.7f, seed), 0.2f * force, echo: 0.2f).Add(at, Slide(260, 185, 0.01f, 0.03f), 0.16f * force));
        Beats(section.Shaker, (at, force, seed) => score.Add(at, Puff(7500, 0.016f, 1.2f, seed, attack: 0.006f), 0.11f * force, pan: 0.35f));

        void Beats(string pattern, Action<float, float, uint> strike)
        {
            for (var step = 0; step < pattern.Length; step++)
            {
                // Odd steps come late by the swing: step 5 falls at 0.670 + 0.018 = 0.688 seconds
                // into the bar.
                var at = start + step * Beat / 4 + step % 2 * Swing;
                // The time in milliseconds serves as seed, so successive noise hits differ yet
                // come out the same on each run.
                if (pattern[step] != '.')
                    strike(at, pattern[step] == 'x' ? 1 : 0.5f, (uint)(at * 1000));
            }
        }
    }

    /// <summary>
    /// Bar lines are dropped first, so a note can be held across them. A note lasts 0.85 of an
    /// eighth plus one eighth per dash directly after it: "E5 - - ." gives 2.85 eighths, and the
    /// missing part keeps repeated notes apart. A dash after a dot lengthens nothing.
    /// </summary>
    static IEnumerable<(float At, float Seconds, string Note)> Read(string line)
    {
        // Use single spaces only: a double one yields an empty entry, which shifts what follows
        // and which Pitch.Of cannot read.
        var eighths = line.Replace("| ", "").Split(' ');
        return eighths.Index().Where(eighth => eighth.Item is not ("." or "-")).Select(eighth =>
            (eighth.Index * Eighth, (0.85f + eighths.Skip(eighth.Index + 1).TakeWhile(next => next == "-").Count()) * Eighth, eighth.Item));
    }

    sealed record Chord(string Root, string Notes);

    sealed record Section(
        Chord[] Chords, Func<float, float, Tone> Lead, float LeadGain, string Melody,
        string Bass, string Keys, string Kick, string Snare, string Shaker, float PadGain = 0, float RippleGain = 0);
}
