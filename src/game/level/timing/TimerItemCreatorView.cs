using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Flow;

namespace Vellorun.Game.Level.Timing;

/// <summary>When the clock is nearly out, lays one timer pick-up on the road ahead. It does so once in a level.</summary>
public sealed class TimerItemCreatorView : View
{
    const float LatestSeconds = 0.5f, EarliestSeconds = 5;
    const float NearestDistance = 10, HeightAboveTheRoad = 0.65f;

    List<TransitRoadItem> items = [];
    Transform? StartLineTransform;
    Vector3 StartLinePos;
    bool timerItemCreated;

    public Template timerItemPrefab { get; set; } = null!;
    public Transform levelContainerRoot { get; set; } = null!;

    /// <summary>Whether it watches the clock.</summary>
    public bool checkForTimerItemCreate { get; set; }

    [Inject] IGameModel gameModel { get; set; } = null!;
    [Inject] IVehicleModel vehicleModel { get; set; } = null!;

    /// <summary>Lists the pieces that may take the pick-up, quickest to cross first.</summary>
    public void CreateTimerPoints()
    {
        var pieces = levelContainerRoot.Owner;
        if (pieces.FindChild(LevelView.StartLineName)?.Transform is { } startLine)
            (StartLineTransform, StartLinePos) = (startLine, startLine.Position);
        items = [.. pieces.Children.Select(Measure).Where(item => item.transitTime > 0).OrderBy(item => item.transitTime)];
    }

    public void CreateSuitableFixItem()
    {
        if (FindSuitableItemPlace() is { } roadPiece)
            CreateTimerItem(roadPiece);
    }

    /// <summary>A piece that is further from the start than the car is, and not so near the car as to appear under its nose.</summary>
    public Transform? FindSuitableItemPlace()
    {
        if (vehicleModel.Vehicle?.Transform.Position is not { } car)
            return null;

        var driven = Vector3.Distance(StartLineTransform?.Position ?? StartLinePos, car);
        return items.Find(item => item.DistanceToStartline > driven && Vector3.Distance(item.rootTransform.Position, car) > NearestDistance)
            ?.rootTransform;
    }

    public void CreateTimerItem(Transform roadPiece)
    {
        var item = timerItemPrefab.Create(roadPiece.Owner).Transform;
        item.Position += item.Forward * HeightAboveTheRoad;
    }

    protected override void OnFrame()
    {
        // Until the run has started, the clock still shows what the last one left.
        if (!checkForTimerItemCreate || timerItemCreated || gameModel.State != GameState.Playing)
            return;

        timerItemCreated = gameModel.RemainingTime is > LatestSeconds and < EarliestSeconds;
        if (timerItemCreated)
            CreateSuitableFixItem();
    }

    TransitRoadItem Measure(SceneObject piece) => new(
        piece.Transform,
        Vector3.Distance(StartLinePos, piece.Transform.Position),
        (piece.FindBelow<TransitTimeRegistryView>()?.TransitTime ?? 0) * (1 + GameConfig.TimerCreatingPlayerTolerancePercent / 100));

    sealed record TransitRoadItem(Transform rootTransform, float DistanceToStartline, float transitTime);
}

public sealed class TimerItemCreatorMediator : Mediator<TimerItemCreatorView>
{
    protected override void OnRegister() => Listen(Context, LevelEvents.LevelLoaded, Arm);

    void Arm()
    {
        View.CreateTimerPoints();
        View.checkForTimerItemCreate = true;
    }
}
