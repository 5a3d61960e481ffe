using System.Xml.Serialization;

namespace Vellorun.Game.Editor.Files;

/// <summary>The best test drive of each level.</summary>
[XmlRoot("Results")]
public sealed class PelmoraGameResults
{
    [XmlArrayItem("Result")] public List<PelmoraGameResultData> GameResults = [];
}

/// <summary>One test drive.</summary>
public sealed record PelmoraGameResultData
{
    [XmlElement("EventType")] public EventType eventType;
    [XmlElement("LevelInfo")] public string? LevelInfo;
    [XmlElement("VehicleType")] public VehicleType vehicleType;
    [XmlElement("Time")] public float time;
    [XmlElement("CollectedCoins")] public int collectedCoins;
    [XmlElement("TotalCoins")] public int totalCoins;
    [XmlElement("TotalCheckpoints")] public int totalCheckpoints;

    public enum EventType { SUCCESS, CHECKPOINT, FAIL, SIZE }

    public enum VehicleType { MONSTER, TRUCK, VAN, CARRIER, ARMORED, SIZE }

    public bool IsSuccess => eventType == EventType.SUCCESS;

    /// <summary>Reaching the finish beats not reaching it; after that the smaller time wins.</summary>
    public bool Beats(PelmoraGameResultData other) => IsSuccess == other.IsSuccess ? time < other.time : IsSuccess;
}
