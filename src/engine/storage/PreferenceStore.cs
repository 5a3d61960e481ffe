using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vellorun.Engine.Storage;

/// <summary>The preferences' file, one flat JSON object, and a second copy of the last one that was written whole.</summary>
sealed class PreferenceStore
{
    // A byte that is no text is damage, to be set aside with the rest, not quietly replaced.
    static readonly UTF8Encoding strictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Far more than the game ever stores, and far less than a value that could no longer be written back.
    const long LargestFile = 64 << 20;

    readonly string path = Path.Combine(Folders.Data, Preferences.FileName);
    readonly string lastGoodPath = Path.Combine(Folders.Data, "preferences.last-good.json");
    bool mustSetAside, mustSetLastGoodAside;
    bool isOnDisk;

    public PreferenceStore()
    {
        LastGood = Read(lastGoodPath, out var lastGoodHeldTwice);
        mustSetLastGoodAside = (LastGood is null && SafeFile.IsTaken(lastGoodPath)) || lastGoodHeldTwice;
        var stored = Read(path, out var heldTwice);
        if (stored is null && SafeFile.IsTaken(path))
        {
            stored = LastGood is null ? null : new(LastGood);
            Recovery = stored is null ? Recovery.StartedAfresh : Recovery.LastGoodCopy;
            mustSetAside = HasChanges = true;
        }
        else if (heldTwice)
        {
            // The later value is the one taken; the file with both is kept, so that the other is not lost.
            Recovery = Recovery.LaterOfTwoTaken;
            mustSetAside = HasChanges = true;
        }

        Values = stored ?? [];
    }

    public Dictionary<string, object> Values { get; }
    public Dictionary<string, object>? LastGood { get; }
    public Recovery Recovery { get; }
    public bool HasChanges { get; set; }

    public void Set(string key, object value)
    {
        HasChanges |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    public void Save()
    {
        if (isOnDisk && !HasChanges)
            return;

        // A failed write is not tried again in every frame, only with the next change or request.
        isOnDisk = HasChanges = false;
        // Both copies are kept before either is written over, whatever stands in their place: a folder, a link, damage.
        if (mustSetAside)
            Log.Warning($"The damaged preferences are kept in {SafeFile.SetAside(path)}");
        mustSetAside = false;
        if (mustSetLastGoodAside)
            Log.Warning($"The damaged last good copy of the preferences is kept in {SafeFile.SetAside(lastGoodPath)}");
        mustSetLastGoodAside = false;

        var json = ToJson();
        SafeFile.Write(path, json);
        isOnDisk = true;
        try
        {
            SafeFile.Write(lastGoodPath, json);
        }
        catch (IOException failure)
        {
            Log.Warning(failure.Message);
        }
    }

    /// <param name="file">The file to read.</param>
    /// <param name="heldTwice">Whether it held a key more than once.</param>
    static Dictionary<string, object>? Read(string file, out bool heldTwice)
    {
        heldTwice = false;
        if (!SafeFile.IsTaken(file))
            return null;

        try
        {
            using var document = JsonDocument.Parse(strictText.GetString(SafeFile.ReadAllBytes(file, LargestFile)));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                heldTwice |= values.ContainsKey(entry.Name);
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
            }

            return values;
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or FormatException or DecoderFallbackException
                || SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"{file} cannot be read: {failure.Message}");
            return null;
        }
    }

    byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return buffer.ToArray();
    }
}
