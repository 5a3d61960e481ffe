using Vellorun.Game.Level.Flow;

namespace Vellorun.Game.Model.Levels;

/// <summary>The list of levels, and the one that the player has chosen.</summary>
public interface ILevelModel
{
    List<LevelVo> LevelList { get; set; }

    /// <summary>The chosen level's number. Setting it chooses <see cref="CurrentLevel"/> too, unless it lies beyond the list.</summary>
    int CurrentLevelIndex { get; set; }

    LevelVo? CurrentLevel { get; set; }
    int LastPlayedLevelIndex { get; set; }

    /// <summary>The level scene's root view, while that scene is loaded.</summary>
    LevelView? LevelView { get; set; }

    /// <summary>The last success unlocked a level, and the route map has not revealed it yet.</summary>
    bool UnlockLevel { get; set; }

    void LoadData();
}

/// <inheritdoc/>
public sealed class LevelModel : ILevelModel
{
    public const string LEVEL_INFO_PATH = "LevelInfo/LevelInfo";

    public List<LevelVo> LevelList { get; set; } = [];

    public int CurrentLevelIndex
    {
        get;
        set
        {
            if (value == field)
                return;
            field = Math.Max(value, 1);
            if (field <= LevelList.Count)
                CurrentLevel = LevelList.Find(level => level.Id == CurrentLevelIndex);
        }
    }

    public LevelVo? CurrentLevel { get; set; }
    public int LastPlayedLevelIndex { get; set; }
    public LevelView? LevelView { get; set; }
    public bool UnlockLevel { get; set; }

    public void LoadData()
    {
        LevelList = [];
        LevelInfoData? data = null;
        try
        {
            LevelInfoLoaer.Load(ref data, LEVEL_INFO_PATH);
        }
        catch (InvalidDataException failure)
        {
            throw LevelInfoLoaer.Unreadable(failure);
        }

        LevelList = data?.LevelInfoElements.ConvertAll(ToLevel) ?? [];
    }

    static LevelVo ToLevel(LevelInfoElement info) => new()
    {
        Id = info.levelIndex,
        Bundle = info.levelName,
        GoodTime = info.goodTime,
        BestTime = info.bestTime,
        Enviroment = info.environment,
        CollectableCoinCount = info.collectibleCoinCount,
        SuccessCoinCount = info.successCoinCount,
        PerfectBonusCoinCount = info.perfectCoinCount,
        CheckPointCount = info.checkPointCount,
    };
}

/// <summary>One entry of the level list.</summary>
public sealed class LevelVo
{
    public int Id { get; set; }
    public string? Bundle { get; set; }
    /// <summary>The name of the level's surroundings; none until the level list gives one.</summary>
    public string? Enviroment { get; set; }
    public float GoodTime { get; set; }
    public float BestTime { get; set; }
    public int SuccessCoinCount { get; set; }

    /// <summary>Once the level has been built, the number of coins that were really placed.</summary>
    public int CollectableCoinCount { get; set; }

    public int PerfectBonusCoinCount { get; set; }
    public int CheckPointCount { get; set; }

    public override string ToString() => FormattableString.Invariant($"{Id} -n{Bundle} -s2 {GoodTime} -s3 {BestTime}");
}
