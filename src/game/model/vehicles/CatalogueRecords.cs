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
    public List<UpgradeVo> UpdrageList { get; init; } = [];
    public Dictionary<UpgradeType, UpgradeVo> UpdrageMap { get; } = [];
}

/// <summary>One upgrade of one car: what it changes at each level, and what each level costs.</summary>
public sealed class UpgradeVo
{
    public List<PropertyListVo> PropertyValues { get; init; } = [];
    public List<int> PriceList { get; init; } = [];
    public UpgradeType Type { get; set; }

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
    public List<float> List { get; init; } = [];
}
