using System.Collections.Concurrent;
using System.Globalization;

namespace Vellorun.Game.App.Utilities;

/// <summary>
/// How every amount that a player reads is written, on every screen: coins, prices, rewards, statistics. The digits are
/// grouped in thousands as the user's culture groups them, so four thousand reads 4,000 in one country and 4.000 in another.
/// </summary>
public static class Amounts
{
    const string Grouped = "N0";

    // The narrow spaces that some cultures group with are not in the game's font; the no-break space is, and looks alike.
    const string NarrowSpaces = "\u202f\u2009";
    const string NoBreakSpace = "\u00a0";

    static readonly ConcurrentDictionary<CultureInfo, NumberFormatInfo> formats = [];

    /// <summary>The user's culture's way with numbers, in characters that the game's font has.</summary>
    public static NumberFormatInfo Culture => formats.GetOrAdd(Machine.Culture, static culture =>
    {
        var format = (NumberFormatInfo)culture.NumberFormat.Clone();
        if (format.NumberGroupSeparator.AsSpan().ContainsAny(NarrowSpaces))
            format.NumberGroupSeparator = NoBreakSpace;
        return NumberFormatInfo.ReadOnly(format);
    });

    /// <summary>"4,000".</summary>
    public static string Of(int amount) => amount.ToString(Grouped, Culture);

    /// <summary>"+5,000", for what the player is given.</summary>
    public static string Gain(int amount) => "+" + Of(amount);

    /// <summary>Shows an amount without allocating.</summary>
    public static void ShowAmount(this Label label, int amount) => label.Show(amount, Grouped, Culture);
}
