using System.Globalization;
using System.Text.Json;
using Vellorun.Engine.Storage;

namespace Vellorun.Engine.Text;

/// <summary>A language that the game speaks, with its own name for itself.</summary>
public sealed record Language(string Code, string Name, bool IsRightToLeft);

/// <summary>
/// Texts by key, from the shipped folder's "translations": "languages.json" lists the languages, and every other file
/// holds the keys of one feature in all of them. The first language stands in where another has no text.
/// </summary>
public static class Localisation
{
    public static event Action LanguageChanged
    {
        add => Book.Changed += value;
        remove => Book.Changed -= value;
    }

    public static IReadOnlyList<Language> Languages => Book.Languages;
    public static Language Current => Book.Current;
    public static IEnumerable<string> Keys => Book.Texts.Keys;

    static Phrasebook Book => PerHost.Instance<Phrasebook>();

    public static Language? FindLanguage(string? code) => Book.Languages.Find(language => language.Code == code);

    /// <summary>Changes to the language with that code, if there is one.</summary>
    public static void Choose(string? code)
    {
        if (FindLanguage(code) is not { } language || language == Current)
            return;
        Book.Current = language;
        Book.Changed?.Invoke();
    }

    /// <summary>The text in the current language, and in that only.</summary>
    public static string? Find(string key) => Find(key, Current);

    /// <summary>The text to show. A key that no language has is logged and stands for itself.</summary>
    public static string Text(string key)
    {
        if ((Find(key) ?? Find(key, Languages[0])) is { } text)
            return text;
        Log.Warning($"No translation for \"{key}\".");
        return key;
    }

    /// <summary>The text to show, with the values put in its places. A text whose places are spelt wrong is shown as it stands.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values)
    {
        var text = Text(key);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException failure)
        {
            Log.Warning($"The translation of \"{key}\" cannot take its values: {failure.Message}");
            return text;
        }
    }

    static string? Find(string key, Language language) => Book.Texts.GetValueOrDefault(key)?.GetValueOrDefault(language.Code);

    sealed class Phrasebook
    {
        const string LanguagesFile = "languages.json";

        public Action? Changed;

        public Phrasebook()
        {
            var folder = Path.Combine(Folders.Shipped, "translations");
            foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [])
                Read(file);
            if (Languages.Count == 0)
                Languages.Add(new("en", "English", IsRightToLeft: false));
            Current = Languages[0];
        }

        public List<Language> Languages { get; } = [];
        public Dictionary<string, Dictionary<string, string>> Texts { get; } = [];
        public Language Current { get; set; }

        static Language ToLanguage(JsonElement entry) => new(
            entry.GetProperty("code").ToString(),
            entry.GetProperty("name").ToString(),
            entry.TryGetProperty("rightToLeft", out var flag) && flag.GetBoolean());

        void Read(string file)
        {
            try
            {
                using var document = JsonDocument.Parse(File.ReadAllText(file));
                if (Path.GetFileName(file) == LanguagesFile)
                {
                    Languages.AddRange(document.RootElement.EnumerateArray().Select(ToLanguage));
                    return;
                }

                foreach (var key in document.RootElement.EnumerateObject())
                    Texts.Add(key.Name, key.Value.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.ToString()));
            }
            catch (Exception failure) when (SafeFile.IsDiskFailure(failure)
                || failure is JsonException or InvalidOperationException or KeyNotFoundException or ArgumentException)
            {
                Log.Error($"The translations in {Path.GetFileName(file)} cannot be read: {failure.Message}");
            }
        }
    }
}
