namespace Vellorun.Game.Model.Profile;

// The profile's first layout, kept as a record of what version 0 stored. Old profiles are read straight into the current
// classes, whose members are a superset of these; nothing reads, writes or converts through the classes below.

[Serializable]
public sealed class LevelResultVo_v0_old(int index)
{
    public int Index { get; set; } = Math.Max(index, 1);
    public int StarCount { get; set; } = 1;
    public float ElapsedTime { get; set; }
    public int CollectedCoin { get; set; }
    public int TotalCoin { get; set; }
    public int RewardedCoin { get; set; }
    public int BonusCoin { get; set; }

    public int GetTotalCoin() => RewardedCoin + StarCount * CollectedCoin + BonusCoin;
}

[Serializable]
public sealed class SettingsVo_v0_old
{
    public float Volume { get; set; } = 1;
    public float Music { get; set; } = 1;
    public short Quality { get; set; } = 1;
    public bool ShowRateUs { get; set; } = true;
    public bool ControlTypeSelected { get; set; }
    public ControlType ControllerType { get; set; } = ControlType.A;
    public CameraMode CameraMode { get; set; } = CameraMode.Follow;
    public string? Language { get; set; }
}

[Serializable]
public sealed class VehicleStateVo_v0_old(int id)
{
    public int _fuelPercent;
    public int Id { get; set; } = id;
    public int FuelPrice { get; set; }
    public Dictionary<UpgradeType, int> Updrages { get; set; } = Enum.GetValues<UpgradeType>().ToDictionary(type => type, _ => 0);
    public string? Color { get; set; }
}

[Serializable]
public sealed class RewardUserData_v0_old
{
    public int LastSessionTime { get; set; }
    public int SuccessiveSessionCount { get; set; }
    public bool LikeRewardState { get; set; }
    public bool FollowRewardState { get; set; }
    public bool DownloadRewardState { get; set; }
}

[Serializable]
public sealed class PlayerModel_v0_old(Dispatcher? dispatcher = null)
{
    [NonSerialized] readonly Dispatcher? _dispatcher = dispatcher;
    public int _coin;
    public List<LevelResultVo_v0_old> Results { get; set; } = [];
    public int HardCurrency { get; set; }
    public Dictionary<int, VehicleStateVo_v0_old> VehicleMap { get; set; } = new() { [1] = new(1) };
    public int LastLevelIndex { get; set; } = 1;
    public int SelectedCarId { get; set; } = 1;
    public SettingsVo_v0_old Settings { get; set; } = new();
    public int FailCount { get; set; }
    public int AveragePoint { get; set; }
    public int TotalGainedCoin { get; set; }
    public int TotalGainedDiamond { get; set; }
    public int Level { get; set; }
    public RewardUserData_v0_old RewardData { get; set; } = new();

    public int Coin
    {
        get => _coin;
        set
        {
            if (value == _coin)
                return;
            _coin = value;
            _dispatcher?.Dispatch(GameEvent.CoinChanged, value);
        }
    }
}
