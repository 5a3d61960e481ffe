/*
 * Hands each log entry to the current host's listeners before the call returns; with no listener
 * the entry is dropped.
 */
namespace Vellorun.Engine.Loop;

public enum LogLevel { Message, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace = "");

/// <summary>The host's log. It keeps nothing itself: files, overlays and tests listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => Listeners += value;
        remove => Listeners -= value;
    }

    /// <summary>
    /// The storage is keyed by this property's file and line, so subscribing, unsubscribing and
    /// writing must all go through here to reach the same delegate.
    /// </summary>
    static ref Action<LogEntry>? Listeners => ref PerHost.Value<Action<LogEntry>?>(null);

    public static void Message(string text) => Listeners?.Invoke(new(LogLevel.Message, text));

    public static void Warning(string text) => Listeners?.Invoke(new(LogLevel.Warning, text));

    public static void Error(string text) => Listeners?.Invoke(new(LogLevel.Error, text));

    public static void Exception(Exception failure) =>
        Listeners?.Invoke(new(LogLevel.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace ?? ""));
}
