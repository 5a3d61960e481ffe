using System.Diagnostics;
using System.IO.Compression;
using System.Text.Json;
using Vellorun.Content;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Editing;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Level.Tutorial;
using Vellorun.Game.Model.Saving;
using Vellorun.Game.Services.DorvekAds;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.App;

/// <summary>
/// Seeded damage to every file that the game and its tools read: each is read, or refused with a message, at once. The
/// files that the game's start reads are also damaged under a whole game, fewer times, for a start costs far more.
/// </summary>
public sealed class DamagedFileTests : GameTest
{
    const int Mutations = 400;
    const int Starts = 10;
    const string ProfileKey = "com.pelmora.vellorun";
    const string LastGoodPreferences = "preferences.last-good.json";

    // Not a measure of speed: only a read that never ends could take this long.
    static readonly TimeSpan hang = TimeSpan.FromSeconds(10);

    // A reader that reports bad input in one of these has said what is wrong; any other exception is a fault of the program.
    static readonly Type[] refusals = [typeof(InvalidDataException), typeof(FormatException), typeof(IOException)];

    readonly List<LogEntry> said = [];
    readonly string shipped;
    int copies;

    public DamagedFileTests() => shipped = CopyOfShippedFiles();

    public static TheoryData<string> Files { get; } =
    [
        "level list", "packed level", "levels bundle", "editor level", "ghost", "preferences", "last good preferences",
        "car catalogue", "translations", "language list", "level times", "tutorial recording", "ad config", "editor settings",
        "game results", "heat map",
    ];

    // What the error panel says when the game cannot start without the file; null for a file that must never stop it.
    public static TheoryData<string, string?> StartingFiles { get; } = new()
    {
        { "preferences", null }, { "last good preferences", null }, { "translations", null }, { "language list", null },
        { "levels bundle", null }, { "car catalogue", "Car Data xml Loading Problem" }, { "level list", "level list" },
        { "level times", "reference times" }, { "ad config", AdConfig.Resource },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_is_read_or_refused_with_a_message_and_never_hangs(string file)
    {
        // The editor's files are read by the editor, as it applies or shows them.
        Start(file is "editor settings" or "heat map" ? EditorScenes.Editor : GameSession.MainScene, OnTheCopy).RunFrame();
        Log.Written += said.Add;
        var (path, read) = Reader(file);
        foreach (var damaged in Tests.Mutations.Of(File.ReadAllBytes(path), Mutations))
        {
            File.WriteAllBytes(path, damaged);
            said.Clear();
            string? refusal = null;
            var watch = Stopwatch.StartNew();
            var failure = Record.Exception(() => refusal = read(path));

            Assert.True(watch.Elapsed < hang, $"The {file} took {watch.Elapsed} to read.");
            Assert.True(failure is null || (refusals.Any(type => type.IsInstanceOfType(failure)) && failure.Message.Length > 0),
                $"The {file} failed with {failure}");
            Assert.True(refusal is not "", $"The {file} was turned down without a word.");
            Assert.DoesNotContain(said, entry => entry.Level == LogLevel.Exception);
        }
    }

    [Theory]
    [MemberData(nameof(StartingFiles))]
    public void A_game_started_on_a_damaged_file_says_so_and_the_profile_is_kept(string file, string? stops)
    {
        var playersFile = PlayersFile(file);
        var playersProfile = ProfileIn(File.ReadAllBytes(Path.Combine(APlayersFiles(), Preferences.FileName)));
        var original = File.ReadAllBytes(playersFile is null ? InTheCopy(file) : Path.Combine(APlayersFiles(), playersFile));
        foreach (var damaged in Tests.Mutations.Of(original, Starts, seed: file.Length))
        {
            var data = CopyOfThePlayersFiles();
            File.WriteAllBytes(playersFile is null ? InTheCopy(file) : Path.Combine(data, playersFile), damaged);
            var stored = File.ReadAllBytes(Path.Combine(data, Preferences.FileName));

            Start(adjust: settings => OnTheCopy(settings) with { DataFolder = data });
            Game.Until(() => ErrorShown || Game.Screen == GameElement.GarageScreen, "the garage or the error panel");
            Game.Wait(1);
            if (ErrorShown)
            {
                // A shipped file that the game cannot do without stops it, and says so; the player's files stay as they were.
                Assert.True(stops is not null, $"A damaged {file} stopped the game: {Game.Exceptions.First().Text}");
                Assert.Contains(stops, Game.Exceptions.First().Text, StringComparison.Ordinal);
                Game.Click("ErrorConfirmButton");
                Game.Host.Quit();
                Stop(expectingFailures: true);
                Assert.Equal(stored, File.ReadAllBytes(Path.Combine(data, Preferences.FileName)));
                continue;
            }

            // What could not be read is kept whole, or the profile's part of it.
            var recovery = Game.Get<IBackEndService>().Recovery;
            if (recovery != Recovery.NotNeeded)
            {
                Assert.Contains(Localisation.Text("ProfileDamagedTitle"), Game.Texts);
                Assert.Contains(Directory.GetFiles(data, "*.damaged-*"),
                    kept => damaged.AsSpan().IndexOf(File.ReadAllBytes(kept)) >= 0);
            }

            // A damaged profile that still reads as one is the player's to keep; anything else leaves the profile as it was.
            if (recovery != Recovery.NotNeeded || ProfileIn(stored) is not { } found || found == playersProfile)
                AssertThePlayersProfile();

            // On to the next level, which is played or, if it cannot be built, closed with a word to the player.
            Game.Until(() => Game.Get<IVehicleModel>().BundleMap.Count > 0, "the cars");
            Game.Get<Dispatcher>().Dispatch(GameEvent.LoadLevel);
            var closed = Localisation.Text("LevelBrokenTitle");
            Game.Until(() => Game.Screen == GameElement.HudScreen || Game.Texts.Contains(closed), "the level, or word that it closed");
            Game.Host.Quit();
            Stop();
            if (recovery == Recovery.NotNeeded)
                continue;

            // What was mended stays mended.
            Start(adjust: settings => OnTheCopy(settings) with { DataFolder = data });
            Game.UntilScreen(GameElement.GarageScreen);
            Assert.Equal(Recovery.NotNeeded, Game.Get<IBackEndService>().Recovery);
            AssertThePlayersProfile();
            Stop();
        }
    }

    void AssertThePlayersProfile() =>
        Assert.Equal((7350, 8, "1 2"), (Player.Coin, Player.NextLevelIndex, string.Join(' ', Player.VehicleMap.Keys)));

    static string? PlayersFile(string file) =>
        file switch { "preferences" => Preferences.FileName, "last good preferences" => LastGoodPreferences, _ => null };

    bool ErrorShown => Stage.RunningObjects().Any(shown => shown.Name == "ErrorPanel");

    HostSettings OnTheCopy(HostSettings settings) => settings with { ShippedFolder = shipped };

    string InTheCopy(string file) => Path.Combine(shipped, file switch
    {
        "level list" => "resources/LevelInfo/LevelInfo.xml",
        "car catalogue" => "resources/Data/CarData.xml",
        "translations" => "translations/settings.json",
        "language list" => "translations/languages.json",
        "level times" => "resources/LevelTimesJson.json",
        "tutorial recording" => "resources/Tutorial1.json",
        "ad config" => "resources/config/AdConfig.json",
        "levels bundle" => "streaming/Windows/levels",
        _ => throw new ArgumentOutOfRangeException(nameof(file)),
    });

    /// <summary>Where the file lies, whole, and its reader, which gives what it said when it turned the file down, or null.</summary>
    (string Path, Func<string, string?> Read) Reader(string file) => file switch
    {
        "level list" => (InTheCopy(file), _ => Took(new LevelModel().LoadData)),
        "packed level" => (Written("Level12", PackedLevel(12)),
            path => Took(LevelJson.Read(CompressUtility.DecompressString(File.ReadAllText(path))))),
        "levels bundle" => (InTheCopy(file), _ => EveryTextOfTheLevels()),
        "editor level" => (EditorLevel(), path => Took(LevelFiles.Read(path))),
        "ghost" => (Written("PrePlay1", File.ReadAllBytes(Fixture("PrePlay1"))),
            path => Said(GhostCarTools.DeserializeGhost(path, out _))),
        "preferences" or "last good preferences" =>
            (Written(PlayersFile(file)!, File.ReadAllBytes(Path.Combine(APlayersFiles(), PlayersFile(file)!))), ThePlayersProfile),
        "car catalogue" => (InTheCopy(file), _ => Took(() => new VehicleModel(new()).LoadData("CarData"))),
        "translations" or "language list" => (InTheCopy(file), _ => OnItsOwnHost(Data["own"], () => Localisation.Keys.Any())),
        "level times" => (InTheCopy(file), _ => Took(GameConfig.LoadDefaultValues)),
        "tutorial recording" => (InTheCopy(file),
            _ => Took(ButtonStates.FromJson(Assets.GetText(TutorialController.ResourcePrefix + 1)))),
        "ad config" => (InTheCopy(file), _ => OnItsOwnHost(Data["own"], () => AdConfig.Get() is not null)),
        "editor settings" => (EditorSettingsFile(), _ => Took(Editing.LoadEditorSettings)),
        "game results" => (GameResultsFile(), path => Took(XmlRecords.Load<PelmoraGameResults>(path))),
        "heat map" => (HeatMapFile(), _ => HeatMapOfLevel7()),
        _ => throw new ArgumentOutOfRangeException(nameof(file)),
    };

    static InputView Editing => Stage.All<InputView>().Single();

    static string? Took(object? _) => null;

    static string? Took(Action read)
    {
        read();
        return null;
    }

    /// <summary>What the reader said when it set the file aside, or null if it took it.</summary>
    string? Said(bool taken) =>
        taken ? null : said.LastOrDefault(entry => entry.Level is LogLevel.Warning or LogLevel.Error).Text ?? "";

    /// <summary>A host reads these once and keeps them, so each damaged copy gets a host of its own.</summary>
    string? OnItsOwnHost(string dataFolder, Func<bool> read)
    {
        Stop();
        using var host = new Host(GameContent.SettingsFor(dataFolder) with { ShippedFolder = shipped });
        Log.Written += said.Add;
        return Said(read());
    }

    /// <summary>The profile that the game logs in with, beside the last good copy of the preferences as it would find them.</summary>
    string? ThePlayersProfile(string damaged)
    {
        var folder = CopyOfThePlayersFiles();
        File.Copy(damaged, Path.Combine(folder, Path.GetFileName(damaged)), overwrite: true);
        return OnItsOwnHost(folder, () =>
        {
            var (template, backEnd) = (new PlayerModel(new()), new LocalSaveService(new()));
            template.GrantStartingKit();
            backEnd.SetTemplate(template);
            backEnd.Login();
            backEnd.LoadData();

            // A new player's profile in place of the stored one is a profile lost.
            var profile = GraphCodec.ToByteArray(backEnd.GetData<PlayerModel>());
            return backEnd.Recovery == Recovery.NotNeeded && !profile.SequenceEqual(GraphCodec.ToByteArray(template));
        });
    }

    /// <summary>The profile's text in the preferences, or null if they do not hold one.</summary>
    static string? ProfileIn(byte[] preferences)
    {
        try
        {
            using var document = JsonDocument.Parse(preferences);
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object && root.TryGetProperty(ProfileKey, out var profile)
                && profile.ValueKind == JsonValueKind.String ? profile.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    string? HeatMapOfLevel7()
    {
        LevelEditorSettings.LevelInfo = "7";
        Editing.OnToggleHeatmap();
        var shown = Stage.FindNamed("HeatmapRoot") is not null;
        Editing.RemoveHeatmapData();
        Game.RunFrame();
        return Said(shown);
    }

    // Every text that the game takes from the bundle.
    string? EveryTextOfTheLevels()
    {
        using var bundle = Bundle.Open(AssetBundleLoader.PathOf(AssetBundleNames.Levels));
        if (bundle is null)
            return Said(false);

        using var shippedOne = ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "data", "streaming/Windows/levels"));
        foreach (var entry in shippedOne.Entries)
            bundle.FindText(entry.FullName);
        return null;
    }

    static byte[] PackedLevel(int number)
    {
        using var bundle = ZipFile.OpenRead(Path.Combine(AppContext.BaseDirectory, "data", "streaming/Windows/levels"));
        using var entry = new StreamReader(bundle.GetEntry($"Level{number}")!.Open());
        return System.Text.Encoding.UTF8.GetBytes(entry.ReadToEnd());
    }

    string EditorLevel()
    {
        var path = Data["Level1.xml"];
        var packed = System.Text.Encoding.UTF8.GetString(PackedLevel(12));
        LevelFiles.Write(PlayableLevels.FromPlayed(LevelJson.Read(CompressUtility.DecompressString(packed))), path);
        return path;
    }

    static string EditorSettingsFile()
    {
        EditorSettings.SaveEditorSettings(new()
        {
            levelInfo = "12", placementMode = PlacementMode.FreePlacementMode, roadCategory = RoadCategories.LargeBridges,
            roadVariantIndex = 2, gridSnap = 0.05f,
        });
        return Path.Combine(Folders.Work, EditorSettings.settingsPath);
    }

    static string GameResultsFile()
    {
        var path = Path.Combine(Folders.Work, LevelEditorSettings.resultsFolder, LevelEditorSettings.resultsFile);
        LevelEditorSettings.Save(new PelmoraGameResults
        {
            GameResults =
            [
                new() { LevelInfo = "12", time = 41.25f, collectedCoins = 9, totalCoins = 12 },
                new() { LevelInfo = "TestLevel" },
            ],
        }, path);
        return path;
    }

    static string HeatMapFile()
    {
        var path = Path.Combine(Folders.Work, "PelEd/Heatmap/heatmapdata.json");
        SafeFile.Write(path, """
            {"rows":[{"level_id":7,"car_id":1,"fail_pos":"(1.5, -2, 30)","cur_time":9,"rem_time":0},
                     {"level_id":8,"fail_pos":"(0,0,0)"},{"level_id":7,"fail_pos":"(4,5,6)","rem_time":0.5}]}
            """);
        return path;
    }

    string Written(string name, byte[] bytes)
    {
        var path = Data[name];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    string CopyOfThePlayersFiles()
    {
        var copy = Directory.CreateDirectory(Data[$"player-{++copies}"]).FullName;
        foreach (var kept in Directory.GetFiles(APlayersFiles(), "preferences*"))
            File.Copy(kept, Path.Combine(copy, Path.GetFileName(kept)));
        return copy;
    }

    /// <summary>The folder of a player who has come some way: the preferences and their last good copy as the game left them.</summary>
    string APlayersFiles()
    {
        var folder = Data["played"];
        if (Directory.Exists(folder))
            return folder;

        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, Preferences.FileName),
            JsonSerializer.Serialize(new Dictionary<string, string> { [ProfileKey] = File.ReadAllText(Fixture("profile.base64")) }));
        Start(adjust: settings => OnTheCopy(settings) with { DataFolder = folder });
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Host.Quit();
        Stop();
        return folder;
    }
}
