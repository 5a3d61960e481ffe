/*
 * Catches a car that has dropped off the road. The view reports a touch by the player's car, as
 * trigger or as solid contact, and the mediator marks the run lost, hides the body, switches the
 * driving camera off and asks for the fail animation. The failure itself follows later, from that
 * animation.
 */
using Vellorun.Game.App.Effects;
using Vellorun.Game.Vehicle.Cameras;

namespace Vellorun.Game.Level.Failure;

/// <summary>Lies below the level and catches a car that has fallen off the road.</summary>
public sealed class FailPlane : View
{
    public const string ResultEvent = "RESULT_EVENT";

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnContact(Contact contact) => Touch(contact.Other);

    void Touch(Collider other)
    {
        if (other.IsPlayer)
            Raise(ResultEvent);
    }
}

public sealed class FailPlaneMediator(IVehicleModel vehicleModel, IGameModel gameModel, ILevelModel levelModel) : Mediator<FailPlane>
{
    const float DepthBelowTheRoad = 35;
    const int VisibleBodyIndex = 1;

    /// <summary>
    /// Stays set from the catch until Retry or CheckPoint, because State is still Playing while the
    /// cloud animation runs and another touch would start it again.
    /// </summary>
    bool _exploded;

    protected override void OnRegister()
    {
        Listen(View, FailPlane.ResultEvent, CatchCar);
        Listen(Context, GameEvent.Retry, () => _exploded = false);
        Listen(Context, GameEvent.CheckPoint, () => _exploded = false);
        Listen(Context, LevelEvents.LevelLoaded, MoveBelowTheRoad);
    }

    void MoveBelowTheRoad()
    {
        if (levelModel.LevelView is null)
            return;

        // Min throws on an empty sequence, so without road pieces the plane's own height is used.
        // A lowest piece at -12 puts the plane at -47.
        var lowest = Stage.AllTagged(Tags.Road).Select(piece => piece.Transform.Position.Y).DefaultIfEmpty(Transform.Position.Y).Min();
        Transform.Position = Transform.Position with { Y = lowest - DepthBelowTheRoad };
    }

    void CatchCar()
    {
        if (gameModel.State != GameState.Playing || _exploded)
            return;

        _exploded = gameModel.IsLost = true;
        vehicleModel.Vehicle!.Children[VisibleBodyIndex].Active = false;
        vehicleModel.Disable();

        var camera = Camera.Main!;
        camera.Get<VehicleCameraController>().Enabled = false;
        camera.Find<PostProcessEffects>()?.DisableEffects();
        camera.Get<FailCameraController>().CreateRewindEffect();
        Dispatch(GameEvent.RequestFailAnimation);
    }
}
