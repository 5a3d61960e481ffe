using System.Globalization;
using System.Text.RegularExpressions;

namespace Vellorun.Playtest.Baking;

/// <summary>What may be added to the pieces of a phrase. In a recipe they are written in lower case: "coins-left".</summary>
[Flags]
public enum Marks
{
    None = 0,
    FenceLeft = 1 << 0,
    FenceRight = 1 << 1,
    Fenced = FenceLeft | FenceRight,
    Coins = 1 << 2,
    CoinsLeft = 1 << 3,
    CoinsRight = 1 << 4,
    CoinsWeave = 1 << 5,
    Nitro = 1 << 6,
    Hint = 1 << 7,
    Timer = 1 << 8,
    Repair = 1 << 9,
    Star = 1 << 10,
}

/// <summary>One line of a recipe: pieces in the order driven, and what goes with them.</summary>
public sealed record Phrase(int Line, IReadOnlyList<string> Pieces, Marks Marks);

/// <summary>
/// A level as its maker writes it: its idea in a comment at the top, then one phrase to a line, such as
/// <c>(Left Right)*2 road*3 | fenced coins</c>. The start and finish lines go without saying.
/// </summary>
public sealed partial record Recipe(string Name, string Idea, IReadOnlyList<Phrase> Phrases)
{
    /// <exception cref="InvalidDataException">It names the line that is wrong.</exception>
    public static Recipe Parse(string name, string text)
    {
        var lines = text.Split('\n', StringSplitOptions.TrimEntries);
        if (!lines[0].StartsWith('#'))
            throw new InvalidDataException($"{name}:1: a recipe begins with its idea, as a comment.");

        var phrases = new List<Phrase>();
        foreach (var (index, line) in lines.Index())
        {
            var halves = line.Split('#')[0].Split('|', 2);
            if (Words(Expand(halves[0])) is { Length: > 0 } pieces)
                phrases.Add(new(index + 1, pieces, ParseMarks(halves.ElementAtOrDefault(1) ?? "", $"{name}:{index + 1}")));
        }

        return new(name, lines[0].TrimStart('#', ' '), phrases);
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static string Expand(string pieces) => Repetition().IsMatch(pieces) ? Expand(Repetition().Replace(pieces, Repeat)) : pieces;

    static string Repeat(Match match) =>
        string.Join(' ', Enumerable.Repeat(match.Groups["what"].Value, int.Parse(match.Groups["times"].Value, CultureInfo.InvariantCulture)));

    static Marks ParseMarks(string text, string place) => Words(text).Aggregate(Marks.None, (marks, word) =>
        Enum.TryParse<Marks>(word.Replace("-", ""), ignoreCase: true, out var mark)
            ? marks | mark
            : throw new InvalidDataException($"{place}: \"{word}\" is not a mark."));

    [GeneratedRegex(@"(\((?<what>[^()]*)\)|(?<what>\w+))\*(?<times>\d{1,2})")]
    private static partial Regex Repetition();
}
