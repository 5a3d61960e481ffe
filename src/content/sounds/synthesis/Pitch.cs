namespace Vellorun.Content.Sounds.Synthesis;

/// <summary>Frequencies by the names of notes.</summary>
static class Pitch
{
    const string Scale = "C D EF G A B";

    /// <summary>"A4" is 440 hertz; "F#5" is a sharp.</summary>
    public static float Of(string note)
    {
        var semitones = Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4') - Scale.IndexOf('A');
        return 440 * float.Exp2(semitones / 12f);
    }

    public static float[] OfAll(string notes) => Array.ConvertAll(notes.Split(' '), Of);
}
