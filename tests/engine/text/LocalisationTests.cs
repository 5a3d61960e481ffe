/*
 * Tests how values are put into translated texts. The constructor writes the texts file into a
 * temporary shipped folder before it starts a host on it. The data folder lies inside the shipped
 * one, so a single delete clears both.
 */
namespace Vellorun.Engine.Tests.Text;

public sealed class LocalisationTests : IDisposable
{
    readonly string shipped = Directory.CreateTempSubdirectory("vellorun-").FullName;
    readonly List<LogEntry> logged = [];
    readonly Host host;

    public LocalisationTests()
    {
        Directory.CreateDirectory(Path.Combine(shipped, "translations"));
        File.WriteAllText(Path.Combine(shipped, "translations", "texts.json"), """
            { "Level": { "en": "{0}: level {1}" }, "Broken": { "en": "{0}: level {1" } }
            """);
        host = new Host(new HostSettings { Catalogue = new(), DataFolder = Path.Combine(shipped, "data"), ShippedFolder = shipped });
        Log.Written += logged.Add;
    }

    public void Dispose()
    {
        // `Log.Written` is static and outlives the test, so the handler is taken off; the host
        // stops before its folders are deleted.
        Log.Written -= logged.Add;
        host.Dispose();
        Directory.Delete(shipped, recursive: true);
    }

    [Fact]
    public void Values_go_into_their_places_and_a_text_whose_places_are_spelt_wrong_is_shown_as_it_stands()
    {
        Assert.Equal("Tires: level 2", Localisation.Format("Level", "Tires", 2));
        // The second place lacks its closing brace, so the text comes back unfilled and a warning
        // names its key.
        Assert.Equal("{0}: level {1", Localisation.Format("Broken", "Tires", 2));
        Assert.Contains(logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("\"Broken\"", StringComparison.Ordinal));
    }
}
