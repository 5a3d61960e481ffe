using System.Xml.Serialization;

namespace Vellorun.Game.Level.Building;

/// <summary>
/// A level as it is played: every placed object, in the order of building. The route map's scenery has the same form. As
/// XML it reads and writes the editor's level files, element for element.
/// </summary>
[XmlRoot("LevelData")]
public sealed class LevelData
{
    /// <summary>The expected time to drive the whole level, in seconds.</summary>
    [XmlElement("FinishTime")]
    public float totalTransitTime { get; set; }

    [XmlArrayItem("ps")]
    public List<PieceData> Pieces { get; } = [];

    /// <summary>The name of a level's text in the "levels" bundle. A level in the variant range follows the level prefix.</summary>
    public static string AssetName(string levelName) => "Level" + (HasVariant(levelName) ? GameConfig.LevelPrefix : "") + levelName;

    // Only a name of digits alone is a level's number: a sign or a space would make another file's name lead to a variant.
    static bool HasVariant(string levelName) =>
        !GameConfig.UsesStandardLevels
        && levelName.Length > 0 && levelName.All(char.IsAsciiDigit)
        && int.TryParse(levelName, out var number)
        && GameConfig.LevelABMinMax.Split(':') is [var first, var last]
        && int.TryParse(first, out var min) && int.TryParse(last, out var max)
        && number >= min && number <= max;
}

/// <summary>One placed object of a level, in world space.</summary>
public sealed class PieceData
{
    /// <summary>Where the templates of pieces are.</summary>
    public const string TemplateFolder = "Mountains/";

    [XmlIgnore]
    public Vector3 position { get; set; }

    [XmlIgnore]
    public Quaternion rotation { get; set; } = Quaternion.Identity;

    [XmlElement("p")]
    public StoredVector StoredPosition
    {
        get => StoredVector.Of(position);
        set => position = value.ToVector();
    }

    [XmlElement("r")]
    public StoredRotation StoredRotation
    {
        get => StoredRotation.Of(rotation);
        set => rotation = value.ToRotation();
    }

    /// <summary>The name of its template in <see cref="TemplateFolder"/>.</summary>
    [XmlElement("n")]
    public string name { get; set; } = "";

    /// <summary>The expected time to cross it, in seconds.</summary>
    [XmlElement("t")]
    public float transitTime { get; set; }

    /// <summary>The object that was built from it. Not stored.</summary>
    [XmlIgnore]
    public SceneObject? objectInstance { get; private set; }

    public void setObjectdata(SceneObject instance) => objectInstance = instance;
}
