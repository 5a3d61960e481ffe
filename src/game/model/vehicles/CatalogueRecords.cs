using System.Xml.Serialization;

namespace Vellorun.Game.Model.Vehicles;

/// <summary>One car of the catalogue.</summary>
public sealed class VehicleVo
{
    public int Id { get; set; }

    /// <summary>The name of its template in the "vehicles" bundle.</summary>
    public string Name { get; set; } = "";

    public int Price { get; set; }

    /// <summary>The paint that it comes in.</summary>
    public string Color { get; set; } = "";

    public int Mass { get; set; }

    [XmlArrayItem("item")]
    public List<UpgradeVo> UpdrageList { get; init; } = [];

    /// <summary>The same upgrades by kind, made by the reader of the catalogue.</summary>
    [XmlIgnore]
    public Dictionary<UpgradeType, UpgradeVo> UpdrageMap { get; } = [];
}

/// <summary>One upgrade of one car: what it changes at each level, and what each level costs.</summary>
public sealed class UpgradeVo
{
    [XmlArrayItem("item")]
    public List<PropertyListVo> PropertyValues { get; init; } = [];

    [XmlArrayItem("data")]
    public List<int> PriceList { get; init; } = [];

    [XmlIgnore]
    public UpgradeType Type { get; set; }

    [XmlElement("Type")]
    public string? TypeAsString
    {
        get => Type.ToString();
        set => Type = string.IsNullOrEmpty(value) ? UpgradeType.Engine
            : Enum.TryParse<UpgradeType>(value, out var type) && Enum.IsDefined(type) ? type
            : throw new FormatException($"\"{value}\" is no kind of upgrade.");
    }
}

/// <summary>The values of one property, one for each upgrade level.</summary>
public sealed class PropertyListVo
{
    [XmlElement("data")]
    public List<float> List { get; init; } = [];
}
