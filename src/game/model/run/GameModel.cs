/*
 * Holds the state of one run, which Reset starts afresh or from the last checkpoint. The
 * checkpoint's figures are plain properties that must be filled in by the caller when it is
 * reached; Reset copies them only while the checkpoint object is alive.
 */
namespace Vellorun.Game.Model.Run;

/// <inheritdoc/>
public sealed class GameModel : IGameModel
{
    /// <summary>A run is always a run of one of the list's levels: a context that holds no level list cannot make one.</summary>
    public GameModel(ILevelModel levelModel) { }

    public GameState State { get; set; }
    public float CurrentTime { get; set; }
    public float RemainingTime { get; set; }
    public float CurrentTimeScale { get; set; }
    public FailType FailType { get; set; }
    public bool IsLost { get; set; }
    public bool IsDecided => IsLost || State == GameState.Completed;
    public LevelResultVo LastResult { get; set; } = new(1);
    public int LastRoadPieceIndex { get; set; }
    public bool TimeBuyAdviced { get; set; }

    public SceneObject? LastCheckPoint
    {
        // A destroyed object reads as null, so callers need no check of their own.
        get => field is { IsAlive: true } ? field : null;
        set
        {
            // The model owns its checkpoint: replacing it or setting null destroys the old object,
            // but storing the same one again must not.
            if (field != value)
                field?.DestroyNow();
            field = value;
        }
    }

    public bool CheckPointUsed { get; set; }
    public float CheckPointTime { get; set; }
    public float CheckPointTimeRemaining { get; set; }
    public int CheckPointCoin { get; set; }
    public int CheckPointTimerCount { get; set; }
    public float TimeScale { get; set; } = 1;
    public int LastEnvironment { get; set; }
    public int CheckPointPrice { get; set; }
    public bool AdvicedOnce { get; set; }
    public RewardType RewardType { get; set; }

    public void Reset(int levelIndex)
    {
        LastResult = new LevelResultVo(levelIndex);
        State = GameState.Playing;
        IsLost = false;
        CurrentTime = 0;
        RemainingTime = (GameConfig.Star1TimePercent / 100 + 1) * LevelItemsHelper.GetLevelItem(levelIndex).t;
        // From here on the start-line values are overwritten with the checkpoint's. Without one,
        // CurrentTimeScale stays as it was.
        if (LastCheckPoint is null)
            return;

        LastResult.CollectedCoin = CheckPointCoin;
        LastResult.CollectedTimer = CheckPointTimerCount;
        CurrentTimeScale = 1;
        CurrentTime = CheckPointTime;
        RemainingTime = CheckPointTimeRemaining;
    }

    /// <summary>
    /// Setting null runs the setter, which destroys the object too.
    /// </summary>
    public void ForgetCheckPoint() => (LastCheckPoint, CheckPointUsed) = (null, false);
}
