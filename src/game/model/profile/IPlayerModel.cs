namespace Vellorun.Game.Model.Profile;

/// <summary>The player's profile: the one object that is saved.</summary>
public interface IPlayerModel
{
    /// <summary>The best result of each level, level 1 first.</summary>
    List<LevelResultVo> Results { get; set; }

    /// <summary>The highest level that is unlocked.</summary>
    int LastLevelIndex { get; set; }

    /// <summary>The level to open at the start; 0 means <see cref="LastLevelIndex"/>.</summary>
    int NextLevelIndex { get; set; }

    int SelectedCarId { get; set; }
    int Level { get; }

    /// <summary>A change is announced with <see cref="GameEvent.CoinChanged"/>.</summary>
    int Coin { get; set; }

    Inventory Inventory { get; set; }
    int HardCurrency { get; set; }
    Dictionary<int, VehicleStateVo> VehicleMap { get; set; }
    SettingsVo Settings { get; set; }

    /// <summary>Failed runs since the last success.</summary>
    int FailCount { get; set; }

    int AveragePoint { get; }
    int TotalGainedCoin { get; }
    int TotalGainedDiamond { get; }
    RewardUserData RewardData { get; set; }

    /// <summary>The level up to which the route map has shown progress.</summary>
    int LastPlayedLevel { get; set; }

    bool NeverShowRate { get; set; }

    /// <summary>Whether there is still a car to buy.</summary>
    bool PurchaseAvailable(int totalVehicleCount);

    bool HasCash(int amount);

    /// <summary>Pays, with the sound of paying, or refuses if the balance is short.</summary>
    bool CashOut(int amount);

    /// <summary>Not supported: the game has no experience points.</summary>
    void AddExp(int amount);

    void CashOutWithDebt(int amount);

    /// <summary>The stars won on level number <paramref name="index"/>, or 0.</summary>
    int GetCollectedStarCount(int index);

    bool CashIn(int amount);

    void AddVehicle(VehicleStateVo status);

    void ClearVehicles();

    /// <summary>Null for a car that the player does not own.</summary>
    VehicleStateVo? GetVehicleById(int id);

    /// <summary>Keeps a level's first result, and a later one only if it has more stars.</summary>
    void AddResult(LevelResultVo newResult);

    /// <summary>Empties the profile, apart from its statistics.</summary>
    void Reset();

    /// <summary>Gives an empty profile what a new player starts with.</summary>
    void GrantStartingKit();

    /// <summary>Takes on what a stored profile holds, filling in what an older layout lacks.</summary>
    void TakeOver(PlayerModel saved);
}
