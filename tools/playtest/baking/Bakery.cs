using System.Globalization;
using System.IO.Compression;
using System.Text;
using Vellorun.Content.Roads;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Menus.RouteMap;
using LevelData = Vellorun.Game.Level.Building.LevelData;
using LevelJson = Vellorun.Game.Level.Building.LevelJson;

namespace Vellorun.Playtest.Baking;

/// <summary>Makes the files that the game reads from the recipes and editor files in a data folder's "levels".</summary>
public sealed class Bakery
{
    const int LevelsPerEnvironment = 21;

    static readonly string[] environments = ["clouds", "forest", "canyon", "snow", "dusk"];

    public Bakery(string dataFolder)
    {
        var sources = Path.Combine(dataFolder, "levels");
        foreach (var file in Directory.GetFiles(sources, "*.txt"))
            Levels[NumberOf(file)] = LevelAssembler.Assemble(Recipe.Parse(Path.GetFileName(file), File.ReadAllText(file)));
        foreach (var file in Directory.GetFiles(sources, "*.xml"))
            Levels[NumberOf(file)] = PlayableLevels.Read(file);

        var times = Path.Combine(sources, Driving.ReferenceTimes.FileName);
        measured = File.Exists(times) ? Driving.ReferenceTimes.Read(times) : [];
    }

    readonly Dictionary<int, float> measured;

    public SortedDictionary<int, LevelData> Levels { get; } = [];

    /// <summary>The baked files, by their paths inside the data folder.</summary>
    public Dictionary<string, byte[]> Bake()
    {
        var times = Encoding.UTF8.GetBytes(ReferenceTimes());
        return new()
        {
            [$"streaming/{AssetBundleLoader.PlatformFolder}/{AssetBundleNames.Levels}"] = Bundle(),
            [$"resources/{LevelModel.LEVEL_INFO_PATH}.xml"] = Encoding.UTF8.GetBytes(LevelListFile.ToText(LevelList())),
            ["resources/LevelTimesJson.json"] = times,
            ["resources/LevelTimesJsonB.json"] = times,
        };
    }

    /// <summary>Writes every level as a file that the editor opens, named as the editor names them.</summary>
    public void WriteEditorFiles(string folder)
    {
        foreach (var (number, level) in Levels)
            LevelFiles.Write(PlayableLevels.FromPlayed(level), Path.Combine(folder, $"{LevelFiles.baseFileName}{number}{LevelFiles.extension}"));
    }

    static int NumberOf(string file) =>
        int.TryParse([.. Path.GetFileName(file).SkipWhile(char.IsLetter).TakeWhile(char.IsAsciiDigit)], CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidDataException($"{Path.GetFileName(file)} has no level number in its name.");

    byte[] Bundle()
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (number, level) in Levels)
                Add(zip, $"Level{number}", level);
            Add(zip, LevelData.AssetName(MapManager.LayoutName), RouteMap());
        }

        return bytes.ToArray();
    }

    /// <summary>The route map's scenery, for the levels there are and the environments that they are set in.</summary>
    public LevelData RouteMap() => RouteMapLayout.Lay(Levels.ToDictionary(level => level.Key, level => Describe(level.Key, level.Value).environment));

    static void Add(ZipArchive zip, string name, LevelData level)
    {
        // The texts are packed already, and a fixed date keeps the file the same from one bake to the next.
        var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
        entry.LastWriteTime = new DateTime(2026, 1, 1);
        using var text = new StreamWriter(entry.Open());
        text.Write(CompressUtility.CompressString(LevelJson.Write(level)));
    }

    string ReferenceTimes() =>
        $"{{\"list\":[\n{string.Join(",\n", Levels.Select(level => $"{{\"i\":{level.Key},\"t\":{ReferenceOf(level.Key, level.Value)}}}"))}\n]}}\n";

    LevelInfoData LevelList() => new() { LevelInfoElements = [.. Levels.Select(level => Describe(level.Key, level.Value))] };

    /// <summary>The measured clean drive if there is one; until then, what the pieces expect.</summary>
    int ReferenceOf(int number, LevelData level) => (int)MathF.Ceiling(measured.TryGetValue(number, out var seconds) ? seconds : level.totalTransitTime);

    LevelInfoElement Describe(int number, LevelData level)
    {
        var coins = level.Pieces.Count(piece => piece.name == "Coin");
        return new()
        {
            levelIndex = number,
            levelName = $"Level{number}",
            bestTime = ReferenceOf(number, level),
            goodTime = ReferenceOf(number, level) * 1.5f,
            environment = environments[(number - 1) / LevelsPerEnvironment % environments.Length],
            collectibleCoinCount = coins,
            successCoinCount = 15 * coins + 5,
            perfectCoinCount = 5 * coins,
            checkPointCount = level.Pieces.Count(piece => piece.name == RoadKit.CheckPoint),
        };
    }
}
