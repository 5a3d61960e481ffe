using System.Xml.Linq;

namespace Vellorun.Game.Model.Levels;

/// <summary>The level list as its file holds it.</summary>
public sealed class LevelInfoData
{
    public List<LevelInfoElement> LevelInfoElements { get; init; } = [];
}

public sealed class LevelInfoElement
{
    public int levelIndex { get; set; }
    public string? levelName { get; set; }
    public float goodTime { get; set; }
    public float bestTime { get; set; }
    public string environment { get; set; } = "";
    public int collectibleCoinCount { get; set; }
    public int successCoinCount { get; set; }
    public int perfectCoinCount { get; set; }
    public int checkPointCount { get; set; }
}

public static class LevelInfoLoaer
{
    /// <summary>Reads the level list from a text resource.</summary>
    public static LevelInfoData Load(string path) => Parse(Assets.GetText(path));

    public static LevelInfoData Parse(string xml)
    {
        try
        {
            var root = XmlText.Expect(XmlText.Parse(xml).Root, "Levels");
            return new() { LevelInfoElements = [.. root.Items("LevelInfoElements", "LevelInfo").Select(ToElement)] };
        }
        catch (Exception failure) when (XmlText.IsMalformed(failure))
        {
            throw new InvalidDataException($"The level list cannot be read: {failure.Message}", failure);
        }
    }

    static LevelInfoElement ToElement(XElement level) => new()
    {
        levelIndex = (int?)level.Element("i") ?? 0,
        levelName = (string?)level.Element("n"),
        goodTime = (float?)level.Element("gt") ?? 0,
        bestTime = (float?)level.Element("bt") ?? 0,
        environment = (string?)level.Element("env") ?? "",
        collectibleCoinCount = (int?)level.Element("ccc") ?? 0,
        successCoinCount = (int?)level.Element("scc") ?? 0,
        perfectCoinCount = (int?)level.Element("pcc") ?? 0,
        checkPointCount = (int?)level.Element("cpc") ?? 0,
    };
}
