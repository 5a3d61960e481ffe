using System.Globalization;
using System.Text;

namespace Vellorun.Game.App.Utilities;

/// <summary>Ready-made texts of small numbers, for clocks that must not allocate.</summary>
public static class StringCache
{
    static readonly string[] tens = Texts(100, "00");
    static readonly string[] hundreds = Texts(1000, "000");

    public static string IntToStr_Tens(int index) => tens[index];

    public static string IntToStr_Hundreds(int index) => hundreds[index];

    static string[] Texts(int count, string format) =>
        [.. Enumerable.Range(0, count).Select(number => number.ToString(format, CultureInfo.InvariantCulture))];
}

public static class TimeHelper
{
    // One builder for every clock text of a game; each game runs on a thread of its own.
    [ThreadStatic] static StringBuilder? _builder;
    [ThreadStatic] static TimeSpan _timeSpan;

    /// <summary>"01:23.500" for 83.5 seconds. Whole hours are dropped.</summary>
    public static string ConvertFloatToMMSSssFormat(float value)
    {
        _timeSpan = TimeSpan.FromMilliseconds(Milliseconds(value));
        _builder ??= new("00:00.000".Length);
        _builder.Clear().Append(CultureInfo.InvariantCulture, $"{_timeSpan.Minutes:00}:{_timeSpan.Seconds:00}.{_timeSpan.Milliseconds:000}");
        return _builder.ToString();
    }

    /// <summary>
    /// The whole milliseconds that every clock shows for a time, so that the same time reads alike on every screen. Rounded,
    /// because the float nearest to 0.7 lies just below it and would read ".699".
    /// </summary>
    public static long Milliseconds(float seconds) => (long)Math.Round(seconds * 1000.0);
}

public static class TimeUtils
{
    /// <summary>Whole seconds since 1970 began, in UTC.</summary>
    public static int GetTime() => (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
}
