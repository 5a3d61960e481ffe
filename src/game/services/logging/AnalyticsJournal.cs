using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vellorun.Game.Services.Logging;

public enum JournalStatus { Available, Unwritable }

/// <summary>Keeps the latest analytics events in the data folder, one JSON object a line. Nothing leaves the machine.</summary>
public static class AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    public const int MostLines = 1000;

    /// <summary>Well over what the most lines take, so that a line planted or damaged is dropped rather than read for ever.</summary>
    public const int MostBytes = 256 << 10;

    static string FilePath => Path.Combine(Folders.Data, FileName);

    /// <summary>Finds out whether the journal can be written, once the work in hand is done, and then reports.</summary>
    public static void Check(Action<JournalStatus> report) => Stage.Permanent.Add(new SceneObject("AnalyticsCheck", new Checker(report)));

    public static void Append(string name)
    {
        var time = Clock.UtcNow.ToString("s", CultureInfo.InvariantCulture);
        if (!TryAdd($$"""{"time":"{{time}}Z","event":"{{JsonEncodedText.Encode(name)}}"}"""))
            Log.Warning($"The event {name} could not be added to {FileName}.");
    }

    static bool TryAdd(params string[] lines)
    {
        try
        {
            // Only a plain file of the folder's own is added to; a link or the like is kept aside as it is, and the journal begins anew.
            if (SafeFile.OddKind(FilePath) is { } kind && SafeFile.ClearWay(FilePath) is { } kept)
                Log.Warning($"{FileName} is {kind}, not a file, so it is kept as {kept}");
            var earlier = File.Exists(FilePath) ? Latest(SafeFile.ReadEnd(FilePath, MostBytes, out var isWhole), isWhole) : [];
            SafeFile.Write(FilePath, string.Concat(Kept(earlier.Concat(lines)).Select(line => line + "\n")));
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    /// <summary>The lines of the journal's end; the first is only the end of a line unless the end is the whole journal.</summary>
    static IEnumerable<string> Latest(byte[] end, bool isWhole)
    {
        var lines = Encoding.UTF8.GetString(end).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return isWhole ? lines : lines.Skip(1);
    }

    /// <summary>The latest lines, as many as fit in both bounds.</summary>
    static IEnumerable<string> Kept(IEnumerable<string> lines)
    {
        var kept = new Stack<string>();
        var bytes = 0;
        foreach (var line in lines.Reverse().Take(MostLines))
        {
            bytes += Encoding.UTF8.GetByteCount(line) + 1;
            if (bytes > MostBytes)
                break;
            kept.Push(line);
        }

        return kept;
    }

    sealed class Checker(Action<JournalStatus> report) : Component
    {
        protected override void OnStart()
        {
            Owner.Destroy();
            report(TryAdd() ? JournalStatus.Available : JournalStatus.Unwritable);
        }
    }
}
