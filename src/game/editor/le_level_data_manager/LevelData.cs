using System.Xml.Serialization;
using Vellorun.Game.Level.Building;

namespace Vellorun.Game.Editor.LELevelDataManager;

/// <summary>A level as the editor keeps it, in its files and for undoing.</summary>
public sealed class LevelData
{
    [XmlElement("FinishTime")]
    public float totalTransitTime { get; set; }

    [XmlArrayItem("ps")]
    public List<PieceData> Pieces { get; set; } = [];
}

/// <summary>One placed object: its template under "Mountains/", its pose in the world and the seconds it takes to cross.</summary>
public sealed record PieceData
{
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

    [XmlElement("n")]
    public string? name { get; set; }

    [XmlElement("t")]
    public float transitTime { get; set; }
}
