using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellorun.Playtest;

/// <summary>Something that was asked of the game did not happen.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>Results go to standard output, one JSON object a line; all else goes to standard error.</summary>
static class Report
{
    static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Result<T>(T result) => Console.WriteLine(JsonSerializer.Serialize(result, format));

    public static void Trouble(LogEntry entry)
    {
        if (entry.Level != LogLevel.Message)
            Console.Error.WriteLine($"{entry.Level}: {entry.Text}\n{entry.StackTrace}".TrimEnd());
    }
}
