namespace Vellorun.Game.Model.Run;

/// <summary>The state of the current run. It is never saved. Times are in seconds.</summary>
public interface IGameModel
{
    GameState State { get; set; }

    /// <summary>The time driven, less what timer pick-ups gave back.</summary>
    float CurrentTime { get; set; }

    float RemainingTime { get; set; }

    /// <summary>The level clock's switch: at 0 both times stand still.</summary>
    float CurrentTimeScale { get; set; }

    FailType FailType { get; set; }

    /// <summary>The car has fallen or exploded. The failure itself follows a second later.</summary>
    bool IsLost { get; set; }

    /// <summary>The run has been won or lost, even if its last screen is yet to come.</summary>
    bool IsDecided { get; }

    /// <summary>The result of the run under way, or of the last one.</summary>
    LevelResultVo LastResult { get; set; }

    int LastRoadPieceIndex { get; set; }

    /// <summary>The time-is-up offer has been made in this run.</summary>
    bool TimeBuyAdviced { get; set; }

    /// <summary>The checkpoint passed last. Null, as it is once the object is destroyed, starts a run at the start line.</summary>
    SceneObject? LastCheckPoint { get; set; }

    /// <summary>This run was continued from the checkpoint, which is offered only once.</summary>
    bool CheckPointUsed { get; set; }

    // As they stood when the checkpoint was reached.
    float CheckPointTime { get; set; }
    float CheckPointTimeRemaining { get; set; }
    int CheckPointCoin { get; set; }
    int CheckPointTimerCount { get; set; }

    // Kept for offers and test scenes; the rules read none of these.
    float TimeScale { get; set; }
    int LastEnvironment { get; set; }
    int CheckPointPrice { get; set; }
    bool AdvicedOnce { get; set; }
    RewardType RewardType { get; set; }

    /// <summary>Starts a run of a level: from the last checkpoint if there is one.</summary>
    void Reset(int levelIndex);

    /// <summary>Makes the next run begin at the start line.</summary>
    void ForgetCheckPoint();
}
