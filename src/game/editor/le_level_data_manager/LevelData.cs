using System.Xml.Serialization;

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
        get => new() { x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W };
        set => rotation = value.ToRotation();
    }

    [XmlElement("n")]
    public string? name { get; set; }

    [XmlElement("t")]
    public float transitTime { get; set; }
}

/// <summary>A vector as a level file spells it.</summary>
public sealed class StoredVector
{
    public float x, y, z;

    public static StoredVector Of(Vector3 vector) => new() { x = vector.X, y = vector.Y, z = vector.Z };

    public Vector3 ToVector() => new(x, y, z);
}

/// <summary>A rotation as a level file spells it: twice. Whichever form is read last holds.</summary>
public sealed class StoredRotation
{
    public float x, y, z, w;

    public StoredVector eulerAngles
    {
        get => StoredVector.Of(ToRotation().ToEuler());
        set
        {
            var turn = Rotations.FromEuler(value.ToVector());
            (x, y, z, w) = (turn.X, turn.Y, turn.Z, turn.W);
        }
    }

    public Quaternion ToRotation() => (x, y, z, w) is (0, 0, 0, 0) ? Quaternion.Identity : Quaternion.Normalize(new(x, y, z, w));
}
