namespace Vellorun.Game.Garage.Room;

/// <summary>The root of the garage scene, with the holder on which the selected car stands.</summary>
public sealed class Garage : View
{
    public Transform CarHolder { get; set; } = null!;

    // Kept for the scene: the rules read neither.
    public Picture? ReflectionMap { get; set; }
    public GarageCarController? CarController { get; set; }

    public void Clear()
    {
        foreach (var child in CarHolder.Owner.Children)
            child.Destroy();
    }
}

/// <summary>Puts the selected car on show, and hides the garage behind every screen but its own.</summary>
public sealed class GarageMediator(IVehicleModel vehicleModel, ISceneModel sceneModel, IGameModel gameModel) : Mediator<Garage>
{
    protected override void OnRegister()
    {
        Listen(Context, GameEvent.VehicleChanged, () => Dispatch(GameEvent.LoadCar, View.CarHolder));
        Listen(Context, GameEvent.CarLoaded, Park);
        Listen<GameElement>(Context, ScreenEvent.ChangeScreen, ShowBehind);
        sceneModel.GarageLoaded = true;
        gameModel.LastCheckPoint = null;
        gameModel.CheckPointCoin = 0;
    }

    protected override void OnRemove() => sceneModel.GarageLoaded = false;

    void Park() => vehicleModel.Vehicle?.Find<RigidBody>()?.Kinematic = true;

    void ShowBehind(GameElement screen)
    {
        // "Back" is no screen: the change to the one that it stands for has already been announced.
        if (screen != GameElement.Back)
            Owner.Active = screen is GameElement.GarageScreen or GameElement.PhotoScreen;
    }
}
