namespace Vellorun.Game.Model.Profile;

// These records are stored member by member under their field names. Renaming or removing a member, or turning a field
// into a property, makes earlier profiles unreadable. A new member is safe if its zero value is.

/// <summary>The result of one run of a level.</summary>
[Serializable]
public sealed class LevelResultVo(int index)
{
    /// <summary>The level's number, from 1.</summary>
    public int Index { get; set; } = Math.Max(index, 1);

    public int StarCount { get; set; } = 1;
    public float ElapsedTime { get; set; }
    public int CollectedCoin { get; set; }
    public int CollectedTimer { get; set; }
    public int TotalCoin { get; set; }

    /// <summary>Recorded and logged, never paid.</summary>
    public int RewardedCoin { get; set; }

    public int BonusCoin { get; set; }

    /// <summary>What the run pays, once the level bonus has been set.</summary>
    public int GetTotalCoin() => CollectedCoin * GameConfig.CoinMultiplier + GameConfig.StarCoinMultiplier;

    public override string ToString() => FormattableString.Invariant(
        $@"{Index} -t: {TimeSpan.FromSeconds(ElapsedTime):mm\:ss\.fff} -s: {StarCount} --c {CollectedCoin}, {RewardedCoin}, {BonusCoin}, {GetTotalCoin()}");
}

[Serializable]
public sealed class SettingsVo
{
    /// <summary>The <see cref="Quality"/> of a device that has not been measured yet.</summary>
    public const short UnmeasuredQuality = -1;

    public float Volume { get; set; }
    public float Music { get; set; }
    public short DefaultQuality { get; set; }
    public short Quality { get; set; }
    public bool ShowRateUs { get; set; }
    public bool IsReverseCameraOn { get; set; }
    public bool ControlTypeSelected { get; set; }
    public ControlType ControllerType { get; set; }
    public CameraMode CameraMode { get; set; }
    public string? Language { get; set; }
}

/// <summary>The state of a car that the player owns.</summary>
[Serializable]
public sealed class VehicleStateVo
{
    public const int TopUpgradeLevel = 3;

    int _fuelPercent;

    /// <summary>Sets nothing: every member is zero or null, as in a car stored without them.</summary>
    public VehicleStateVo() => Updrages = null!;

    /// <summary>A car just bought: every upgrade at level 0, no vinyl on any part, no damage and no paint.</summary>
    public VehicleStateVo(int id)
    {
        Id = id;
        Updrages = new()
        {
            [UpgradeType.Brakes] = 0,
            [UpgradeType.Engine] = 0,
            [UpgradeType.Tires] = 0,
            [UpgradeType.FuelTank] = 0,
        };
        Vinyls = Enum.GetValues<VehicleVinylCategories>().ToDictionary(part => part, _ => "");
    }

    public int FuelPercent
    {
        get => _fuelPercent;
        set => _fuelPercent = value;
    }

    public int Id { get; set; }
    public int FuelPrice { get; set; }
    public Dictionary<UpgradeType, int> Updrages { get; set; }

    /// <summary>The vinyl on each part, or the empty string. The cars of an old profile have no map.</summary>
    public Dictionary<VehicleVinylCategories, string>? Vinyls { get; set; }

    /// <summary>Null until the player paints the car.</summary>
    public string? Color { get; set; }

    public int Damage { get; set; }

    public bool Upgradable => Updrages.Values.Any(level => level != TopUpgradeLevel);
}

[Serializable]
public sealed class Inventory
{
    public List<InventoryItem>? Items { get; set; }

    public void AddItem(ItemType itemType, string itemId, int count) =>
        (Items ??= []).Add(new InventoryItem { ItemType = itemType, ItemId = itemId, Count = count });

    /// <summary>Whether the first such item has any left, however many are asked for.</summary>
    public bool HaveItem(ItemType itemType, string itemId, int count = 1) =>
        (Items ??= []).Find(item => item.ItemType == itemType && item.ItemId == itemId)?.Count > 0;
}

[Serializable]
public sealed class InventoryItem
{
    public ItemType ItemType;
    public string? ItemId;
    public int Count;
}

/// <summary>Where the player stands with the daily reward.</summary>
[Serializable]
public sealed class RewardUserData
{
    public int LastSessionTime { get; set; }

    /// <summary>Rewards claimed in this row of five, and so the index of the next.</summary>
    public int SuccessiveSessionCount { get; set; }

    public bool LikeRewardState { get; set; }
    public bool FollowRewardState { get; set; }
    public bool DownloadRewardState { get; set; }

    /// <summary>In UTC.</summary>
    public DateTime NextRewardTime { get; set; }
}
