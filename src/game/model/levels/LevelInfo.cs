using System.Xml.Serialization;

namespace Vellorun.Game.Model.Levels;

/// <summary>The level list as its file holds it.</summary>
[XmlRoot("Levels")]
public sealed class LevelInfoData
{
    [XmlArrayItem("LevelInfo")]
    public List<LevelInfoElement> LevelInfoElements { get; init; } = [];
}

public sealed class LevelInfoElement
{
    [XmlElement("i")] public int levelIndex { get; set; }
    [XmlElement("n")] public string? levelName { get; set; }
    [XmlElement("gt")] public float goodTime { get; set; }
    [XmlElement("bt")] public float bestTime { get; set; }
    [XmlElement("env")] public string environment { get; set; } = "";
    [XmlElement("ccc")] public int collectibleCoinCount { get; set; }
    [XmlElement("scc")] public int successCoinCount { get; set; }
    [XmlElement("pcc")] public int perfectCoinCount { get; set; }
    [XmlElement("cpc")] public int checkPointCount { get; set; }
}

public static class LevelInfoLoaer
{
    /// <summary>Reads a record that the XML object serialiser wrote into the text resource at <paramref name="path"/>.</summary>
    /// <exception cref="InvalidDataException">The text holds no <typeparamref name="T"/>.</exception>
    public static void Load<T>(ref T? data, string path) where T : class => data = XmlText.Deserialize<T>(Assets.GetText(path));

    /// <summary>The level list in a text of the level-list file's form.</summary>
    /// <inheritdoc cref="Load{T}"/>
    public static LevelInfoData Parse(string xml)
    {
        try
        {
            return XmlText.Deserialize<LevelInfoData>(xml);
        }
        catch (InvalidDataException failure)
        {
            throw Unreadable(failure);
        }
    }

    /// <summary>The failure to read the level list, in words that say which file it is.</summary>
    public static InvalidDataException Unreadable(InvalidDataException failure) => new($"The level list cannot be read: {failure.Message}", failure);
}
