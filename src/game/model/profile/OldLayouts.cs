/*
 * Models a player's profile as a graph of serializable objects under PlayerModel_v0_old. The root
 * keeps level results in a list, where level n belongs at position n - 1, and cars in a map keyed
 * by their Id, beside one settings object and one reward object. Its constructor calls Reset,
 * which makes these members. Balance changes run through the Coin setter, which tells the
 * dispatcher if there is one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vellorun.Game.Model.Profile;

// The profile's first layout, kept as a record of what version 0 stored. Old profiles are read straight into the current
// classes, whose members are a superset of these; nothing reads, writes or converts through the classes below.

[Serializable]
public sealed class LevelResultVo_v0_old(int index)
{
    /// <summary>
    /// Raises 0 and negative numbers to 1, because results are looked up at Index - 1. The setter
    /// makes no such check.
    /// </summary>
    public int Index { get; set; } = Math.Max(index, 1);
    public int StarCount { get; set; } = 1;
    public float ElapsedTime { get; set; }
    public int CollectedCoin { get; set; }
    public int TotalCoin { get; set; }
    public int RewardedCoin { get; set; }
    public int BonusCoin { get; set; }

    /// <summary>
    /// Stars multiply the collected coins alone: 10 rewarded, 3 stars, 20 collected and 5 bonus
    /// make 10 + 3 * 20 + 5 = 75.
    /// </summary>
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

// Its operations are those of the current profile, less what version 0 lacked: the figures kept of the coins and levels
// won, the starting kit and the inventory.
[Serializable]
public sealed class PlayerModel_v0_old
{
    [NonSerialized] readonly Dispatcher? _dispatcher;
    public int _coin;

    public PlayerModel_v0_old(Dispatcher? dispatcher = null)
    {
        _dispatcher = dispatcher;
        Reset();
    }

    public List<LevelResultVo_v0_old> Results { get; set; }
    public int HardCurrency { get; set; }
    public Dictionary<int, VehicleStateVo_v0_old> VehicleMap { get; set; }
    public int LastLevelIndex { get; set; }
    public int SelectedCarId { get; set; }
    public SettingsVo_v0_old Settings { get; set; }
    public int FailCount { get; set; }
    public int AveragePoint { get; set; }
    public int TotalGainedCoin { get; set; }
    public int TotalGainedDiamond { get; set; }
    public int Level { get; set; }
    public RewardUserData_v0_old RewardData { get; set; }

    public int Coin
    {
        get => _coin;
        set
        {
            // An unchanged balance sends no event, so the Reset in the constructor, which sets 0
            // over 0, is silent.
            if (value == _coin)
                return;
            _coin = value;
            _dispatcher?.Dispatch(GameEvent.CoinChanged, value);
        }
    }

    public bool PurchaseAvailable(int totalVehicleCount) => VehicleMap.Count < totalVehicleCount;

    public bool HasCash(int amount) => Coin >= amount;

    public bool CashOut(int amount)
    {
        if (!HasCash(amount))
            return false;
        CashOutWithDebt(amount);
        return true;
    }

    /// <summary>
    /// Checks no balance, so the coins may fall below zero: 30 less 50 leaves -20. CashOut comes
    /// here only after HasCash has agreed.
    /// </summary>
    public void CashOutWithDebt(int amount)
    {
        Coin -= amount;
        _dispatcher?.Dispatch(GameEvent.PlayAudio, AudioClipType.CashOut);
    }

    public bool CashIn(int amount)
    {
        Coin += amount;
        return true;
    }

    public void AddExp(int amount) => throw new NotImplementedException();

    /// <summary>
    /// Levels count from 1, so index must be at least 1. With 3 results, index 3 reads position 2,
    /// and index 4 gives 0.
    /// </summary>
    public int GetCollectedStarCount(int index) => index > Results.Count ? 0 : Results[index - 1].StarCount;

    public void AddVehicle(VehicleStateVo_v0_old status) => VehicleMap[status.Id] = status;

    public void ClearVehicles() => VehicleMap.Clear();

    public VehicleStateVo_v0_old? GetVehicleById(int id) => VehicleMap.GetValueOrDefault(id);

    /// <summary>
    /// A first result is appended, which puts it at the right position only if levels arrive in
    /// order: with 2 results, the next new one must be level 3. A repeated level replaces its entry
    /// only with more stars; a tie keeps the earlier run.
    /// </summary>
    public void AddResult(LevelResultVo_v0_old newResult)
    {
        if (newResult.Index > Results.Count)
            Results.Add(newResult);
        else if (newResult.StarCount > GetCollectedStarCount(newResult.Index))
            Results[newResult.Index - 1] = newResult;
    }

    /// <summary>
    /// The attribute lets the constructor leave these non-nullable members to Reset. Counters such
    /// as HardCurrency and FailCount are not touched here.
    /// </summary>
    [MemberNotNull(nameof(Results), nameof(VehicleMap), nameof(Settings), nameof(RewardData))]
    public void Reset()
    {
        Results = [];
        VehicleMap = [];
        LastLevelIndex = 0;
        Coin = 0;
        SelectedCarId = 1;
        RewardData = new RewardUserData_v0_old();
        Settings = new SettingsVo_v0_old { Language = Localisation.FindLanguage(Machine.Language)?.Code ?? "en" };
    }
}
