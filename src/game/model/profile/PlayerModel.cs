using System.Diagnostics.CodeAnalysis;

namespace Vellorun.Game.Model.Profile;

/// <inheritdoc cref="IPlayerModel"/>
/// <remarks>Stored member by member under its field names, like the records inside it: rename and remove nothing.</remarks>
[Serializable]
public sealed class PlayerModel : IPlayerModel
{
    const int FirstCarId = 1;

    // A profile that was read from storage has none.
    [NonSerialized] readonly Dispatcher? _dispatcher;
    int _coin;
    int lastPlayedLevel;

    public PlayerModel(Dispatcher dispatcher)
    {
        _dispatcher = dispatcher;
        Reset();
    }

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

    public int LastPlayedLevel
    {
        get => lastPlayedLevel;
        set => lastPlayedLevel = value;
    }

    public Inventory Inventory { get; set; }
    public List<LevelResultVo> Results { get; set; }
    public int HardCurrency { get; set; }
    public Dictionary<int, VehicleStateVo> VehicleMap { get; set; }
    public int LastLevelIndex { get; set; }
    public int NextLevelIndex { get; set; }
    public int SelectedCarId { get; set; }
    public SettingsVo Settings { get; set; }
    public int FailCount { get; set; }
    public int AveragePoint { get; set; }
    public int TotalGainedCoin { get; set; }
    public int TotalGainedDiamond { get; set; }
    public bool NeverShowRate { get; set; }
    public int Level { get; set; }
    public RewardUserData RewardData { get; set; }

    public bool PurchaseAvailable(int totalVehicleCount) => VehicleMap.Count < totalVehicleCount;

    public bool HasCash(int amount) => Coin >= amount;

    public bool CashOut(int amount)
    {
        if (!HasCash(amount))
            return false;
        CashOutWithDebt(amount);
        return true;
    }

    public void CashOutWithDebt(int amount)
    {
        Coin = Saturated((long)Coin - amount);
        _dispatcher?.Dispatch(GameEvent.PlayAudio, AudioClipType.CashOut);
    }

    /// <summary>Every coin that the game gives goes through here, so it is here that the coins earned are counted.</summary>
    public bool CashIn(int amount)
    {
        Coin = Saturated((long)Coin + amount);
        TotalGainedCoin = Saturated((long)TotalGainedCoin + Math.Max(amount, 0));
        return true;
    }

    // A balance stops at the end of its range; one that wrapped round would turn a fortune into a debt.
    static int Saturated(long coins) => (int)Math.Clamp(coins, int.MinValue, int.MaxValue);

    public void AddExp(int amount) => throw new NotImplementedException();

    public int GetCollectedStarCount(int index) => index > Results.Count ? 0 : Results[index - 1].StarCount;

    public void AddVehicle(VehicleStateVo status) => VehicleMap[status.Id] = status;

    public void ClearVehicles() => VehicleMap.Clear();

    public VehicleStateVo? GetVehicleById(int id) => VehicleMap.GetValueOrDefault(id);

    public void AddResult(LevelResultVo newResult)
    {
        if (newResult.Index > Results.Count)
            Results.Add(newResult);
        else if (newResult.StarCount > GetCollectedStarCount(newResult.Index))
            Results[newResult.Index - 1] = newResult;
        TallyResults();
    }

    [MemberNotNull(nameof(Inventory), nameof(Results), nameof(VehicleMap), nameof(Settings), nameof(RewardData))]
    public void Reset()
    {
        Results = [];
        VehicleMap = [];
        Inventory = new Inventory();
        Inventory.AddItem(ItemType.Paintings, "red", 1);
        LastLevelIndex = 0;
        NextLevelIndex = 1;
        Coin = 0;
        SelectedCarId = FirstCarId;
        NeverShowRate = false;
        RewardData = new RewardUserData();
        Settings = new SettingsVo
        {
            Volume = 0.45f,
            Music = 1,
            Quality = SettingsVo.UnmeasuredQuality,
            ShowRateUs = true,
            ControllerType = (ControlType)GameConfig.DefaultControllerType,
            Language = Localisation.FindLanguage(Machine.Language)?.Code ?? "en",
        };
    }

    public void GrantStartingKit()
    {
        LastLevelIndex = 1;
        Coin = GameConfig.InitCoinAmount;
        AddVehicle(new VehicleStateVo(FirstCarId));
    }

    public void TakeOver(PlayerModel saved)
    {
        LastLevelIndex = saved.LastLevelIndex;
        NextLevelIndex = saved.NextLevelIndex;
        Coin = saved.Coin;
        LastPlayedLevel = saved.LastPlayedLevel;
        Results = saved.Results;
        Settings = saved.Settings;
        VehicleMap = saved.VehicleMap;
        SelectedCarId = saved.SelectedCarId;
        Inventory = saved.Inventory ?? new Inventory();
        NeverShowRate = saved.NeverShowRate;
        RewardData = saved.RewardData ?? new RewardUserData();
        HardCurrency = saved.HardCurrency;
        FailCount = saved.FailCount;
        TotalGainedCoin = saved.TotalGainedCoin;
        TotalGainedDiamond = saved.TotalGainedDiamond;

        // Profiles from before the figures were kept stored zeros; the results tell what they should be.
        TallyResults();
    }

    /// <summary>The player's level is the number of levels won, and the average points the stars of their best runs.</summary>
    void TallyResults()
    {
        Level = Results.Count;
        AveragePoint = Results.Count == 0 ? 0 : (int)Math.Round(Results.Average(result => result.StarCount), MidpointRounding.AwayFromZero);
    }
}
