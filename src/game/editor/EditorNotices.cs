namespace Vellorun.Game.Editor;

public enum NoticeKind { News, Warning, Error }

public readonly record struct Notice(NoticeKind Kind, string Text);

/// <summary>What the maker has yet to be told. It outlasts a change of scene; logged warnings and errors join it by themselves.</summary>
public static class EditorNotices
{
    public static Queue<Notice> Waiting => PerHost.Instance<Queue<Notice>>();

    /// <summary>Tells the maker, and the log, unless the same has just been told and is still waiting to be shown.</summary>
    public static void Say(string text)
    {
        var news = new Notice(NoticeKind.News, text);
        if (Waiting.Contains(news))
            return;
        Log.Message(text);
        Waiting.Enqueue(news);
    }

    /// <summary>Logs trouble, and keeps it for the editor's screen even when it happens in a test drive, out of the editor.</summary>
    public static void Warn(string text)
    {
        Log.Warning(text);
        Waiting.Enqueue(new(NoticeKind.Warning, text));
    }

    /// <summary>Listens to <see cref="Log.Written"/>.</summary>
    public static void Hear(LogEntry entry)
    {
        if (entry.Level != LogLevel.Message)
            Waiting.Enqueue(new(entry.Level == LogLevel.Warning ? NoticeKind.Warning : NoticeKind.Error, entry.Text));
    }
}
