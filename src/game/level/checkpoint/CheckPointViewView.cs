using Vellorun.Game.Level.Flow;

namespace Vellorun.Game.Level.Checkpoint;

/// <summary>The trigger on a checkpoint's piece: notes where, and with what on the clock, a continued run starts again.</summary>
public sealed class CheckPointViewView : View
{
    const string MarkerName = "CheckPoint";
    const float FadePerFrame = 0.05f;

    static readonly Quaternion aboutFace = Rotations.Around(Vector3.UnitY, 180);

    Material CheckPointAlevMat = null!;
    Colour CheckpointAlevColor;

    /// <summary>The flame that is lit in passing.</summary>
    public SceneObject CheckpointAlevi { get; set; } = null!;

    /// <summary>The token that hangs there until then.</summary>
    public SceneObject CheckpointCoin { get; set; } = null!;

    public bool IsActivated { get; private set; }

    [Inject] IGameModel gameModel { get; set; } = null!;
    [Inject] ILevelModel levelModel { get; set; } = null!;
    [Inject] IVehicleModel vehicleModel { get; set; } = null!;
    [Inject] IApplicationLogger logger { get; set; } = null!;

    protected override void OnCreate()
    {
        CheckPointAlevMat = CheckpointAlevi.Get<SpriteVisual>().Material;
        CheckpointAlevColor = CheckPointAlevMat.Tint.WithAlpha(0);
    }

    protected override void OnFrame()
    {
        if (IsActivated && CheckpointAlevColor.A < 1)
            CheckPointAlevMat.Tint = CheckpointAlevColor = CheckpointAlevColor.WithAlpha(Math.Min(CheckpointAlevColor.A + FadePerFrame, 1));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer)
            return;

        CheckpointCoin.Active = false;
        if (gameModel.CheckPointUsed)
            return;

        logger.CheckpointPassed(levelModel.CurrentLevelIndex, vehicleModel.CurrentVehicle.Id, 0);
        Record();
        Get<Collider>().Enabled = false;
        CheckpointAlevi.Active = IsActivated = true;
    }

    void Record()
    {
        // The marker belongs to no scene, so it is still there when the level has been loaded again.
        var place = Owner.Parent!.FindChild(LevelView.CarPlaceName)!.Transform;
        gameModel.LastCheckPoint = new SceneObject(MarkerName).At(place.Position).Turned(place.Rotation * aboutFace);
        gameModel.CheckPointTime = gameModel.CurrentTime;
        gameModel.CheckPointTimeRemaining = gameModel.RemainingTime;
        gameModel.CheckPointCoin = gameModel.LastResult.CollectedCoin;
        gameModel.CheckPointTimerCount = gameModel.LastResult.CollectedTimer;
    }
}

public sealed class CheckPointViewMediator : Mediator<CheckPointViewView>;
