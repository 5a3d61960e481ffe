/*
 * Gathers log entries as they are written, whether or not the view is open, and draws the newest
 * of them over the game on request. Log.Written leads to Keep, which cuts each entry into rows,
 * and OnFrame picks the rows to show. The subscription lasts from creation to destruction.
 */
namespace Vellorun.Desktop.Logging;

/// <summary>The latest lines of the log, over the game. F12 shows and hides them, and the wheel scrolls.</summary>
sealed class LogViewer : Component
{
    const int KeptLines = 500;
    const int LongestLine = 200;
    const int LinesPerNotch = 3;
    const float LineHeight = 20;
    const float TextSize = 15;
    const float Margin = 12;

    readonly List<(string Text, LogLevel Level)> lines = [];
    bool isOpen;
    int scrolledBack;

    protected override void OnCreate() => Log.Written += Keep;

    protected override void OnDestroy() => Log.Written -= Keep;

    protected override void OnFrame()
    {
        isOpen ^= Controls.WasPressed(Key.F12);
        if (!isOpen)
            return;

        var fitting = Math.Min((int)((Window.Size.Y - 2 * Margin) / LineHeight) - 1, lines.Count);
        // Counted in rows back from the newest. With 500 rows kept and 33 fitting it runs from 0
        // to 467, and at 0 rows 467 to 499 are drawn.
        scrolledBack = Math.Clamp(scrolledBack + (int)Controls.Wheel * LinesPerNotch, 0, lines.Count - fitting);
        Overlay.Fill(new(Vector2.Zero, Window.Size), Colour.Black.WithAlpha(0.78f));
        Show(0, "Log (F12 closes, the wheel scrolls)", Colour.Hex(0x2BD2FF));
        for (var row = 0; row < fitting; row++)
        {
            var (text, level) = lines[lines.Count - fitting - scrolledBack + row];
            Show(row + 1, text, ColourOf(level));
        }
    }

    static void Show(int row, string text, Colour colour) =>
        Overlay.Text(text, new(Margin, Window.Size.Y - Margin - row * LineHeight), colour, TextSize);

    static Colour ColourOf(LogLevel level) => level switch
    {
        LogLevel.Message => Colour.White,
        LogLevel.Warning => Colour.Hex(0xFFC233),
        _ => Colour.Hex(0xFF7A7A),
    };

    void Keep(LogEntry entry)
    {
        foreach (var line in $"{entry.Text}\n{entry.StackTrace}".ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            lines.Add((line[..Math.Min(line.Length, LongestLine)], entry.Level));
        // The oldest rows go first. Until 500 are held the difference is negative, so Max makes
        // this remove nothing.
        lines.RemoveRange(0, Math.Max(lines.Count - KeptLines, 0));
    }
}
