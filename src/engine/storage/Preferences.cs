namespace Vellorun.Engine.Storage;

/// <summary>What became of stored data that could not be read, or that held one thing twice.</summary>
public enum Recovery { NotNeeded, LastGoodCopy, StartedAfresh, LaterOfTwoTaken }

/// <summary>Strings and integers that outlast the program. Changes are written at the end of the frame at the latest.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Whether the file was damaged at this start, and what took its place.</summary>
    public static Recovery Recovery => Store.Recovery;

    static PreferenceStore Store => PerHost.Instance<PreferenceStore>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static string Text(string key, string fallback = "") => Store.Values.GetValueOrDefault(key) as string ?? fallback;

    public static int Number(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The text that the last good copy held at this start, for when the one in the file turns out to be damaged.</summary>
    public static string? LastGoodText(string key) => Store.LastGood?.GetValueOrDefault(key) as string;

    public static void Set(string key, string text) => Store.Set(key, text);

    public static void Set(string key, int number) => Store.Set(key, number);

    public static void Remove(string key) => Store.HasChanges |= Store.Values.Remove(key);

    public static void Clear() => Store.Values.Keys.ToList().ForEach(Remove);

    /// <summary>Writes the file now.</summary>
    /// <exception cref="IOException">It could not be written, and is as it was.</exception>
    public static void Save() => Store.Save();

    internal static void SaveChanges()
    {
        try
        {
            if (Store.HasChanges)
                Save();
        }
        catch (IOException failure)
        {
            Log.Error(failure.Message);
        }
    }
}
