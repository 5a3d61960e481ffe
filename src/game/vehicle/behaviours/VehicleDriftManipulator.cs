/*
 * Reads the car's controller in every frame and passes what it finds to the camera, the screen
 * effects and the engine's force curve. OnFrame first makes sure of the car and the camera, then
 * lets WatchReversing and WatchSpeed do their part, and last feeds the effects and the camera's
 * height. Two delayed routines alone change reverseCamera, so a short change of direction does not
 * swing the view about.
 */
using Vellorun.Game.App.Effects;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Game.Vehicle.Cameras.Modes;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Behaviours;

/// <summary>Lets the camera, the exhaust and the engine's pull answer to how the car is being driven.</summary>
public sealed class VehicleDriftManipulatorView : View
{
    const float ReverseCameraDelay = 1.5f;
    const float ForwardCameraDelay = 0.8f;
    const float RotationDamping = 6;
    const float LevelHeight = 2.7f;
    const float CruisingShape = 0.25f;
    const float FlatOutShape = 0.3f;

    bool exhaustRequested, reverseCamera, wheelsGiven;
    Routine? reverseCoroutine;
    VehicleController? controller;
    VehicleCameraController? cameraController;
    PostProcessEffects? postProcessEffects;

    [Inject] public IVehicleModel VehicleModel { get; set; } = null!;
    [Inject] public IPlayerModel PlayerModel { get; set; } = null!;
    [Inject] public IGameModel GameModel { get; set; } = null!;

    /// <summary>Lets the speed effects die away. Nothing calls it: the failures see to that themselves.</summary>
    public void OnFailed() => Camera.Main?.Find<PostProcessEffects>()?.RemoveEffects();

    protected override void OnFrame()
    {
        if (!IsRegistered || VehicleModel.Vehicle is not { } car)
            return;

        // Each is taken when first needed, and again if the car or the camera is made anew.
        if (controller?.Owner != car)
            controller = car.Find<VehicleController>();
        // The car may have no controller, and without one there is nothing to read.
        if (controller is null)
            return;
        if (cameraController is not { IsAlive: true } || postProcessEffects is not { IsAlive: true })
            (cameraController, postProcessEffects) = (VehicleCameraController.Main, Camera.Main?.Find<PostProcessEffects>());
        var chase = cameraController?.smoothFollow;
        WatchReversing(controller);
        // The player's setting is applied only here. reverseCamera is kept up without it, so a
        // change of the setting in the middle of reversing shows in the next frame.
        var looksBack = reverseCamera && PlayerModel.Settings.IsReverseCameraOn;
        VehicleModel.SetReverseCamera(looksBack);
        // Looking back takes the whole step to RotationDamping in one frame; otherwise the step is
        // the frame's time, and the damping eases there.
        chase?.rotationDamping = Maths.Blend(chase.rotationDamping, RotationDamping, looksBack ? 1 : Clock.Delta);

        WatchSpeed(controller);
        if (GameModel.State == GameState.Playing && chase is not null && postProcessEffects is { } effects)
        {
            if (!wheelsGiven)
                GiveWheels(controller, effects);
            effects.ApplyEffects(controller.speed, controller.throttleInput, controller.skidProgress ? 1 : 0);
        }

        var height = CameraSmoothFollow.IsNoseDown(controller.Transform) ? CameraSmoothFollow.DownhillHeight : LevelHeight;
        chase?.height = Maths.Blend(chase.height, height, Clock.Delta);
    }

    /// <summary>
    /// Runs once, at the first frame of play that has both a chase camera and effects. A wheel that
    /// is missing, or has no transform or mesh, gives null for its material.
    /// </summary>
    void GiveWheels(VehicleController controller, PostProcessEffects effects)
    {
        wheelsGiven = true;
        effects.wheelMaterial1 = WheelMaterial(0);
        effects.wheelMaterial2 = WheelMaterial(1);
        effects.wheelMaterial3 = WheelMaterial(2);
        effects.wheelMaterial4 = WheelMaterial(3);

        Material? WheelMaterial(int index) =>
            index < controller.wheels.Length ? controller.wheels[index].wheelTransform?.Owner.FindBelow<MeshVisual>()?.Material : null;
    }

    void WatchReversing(VehicleController controller)
    {
        // With no time passing nothing is started, so a pause in reverse does not pile up
        // routines.
        if (controller.reverseMode && Clock.Delta > 0)
            StartRoutine(TurnCameraBack());
        // The camera turns forward when the throttle opens, even while the car still rolls back,
        // or when the speed is no longer negative. At -2 with the throttle at 1 the wait begins;
        // at -2 with it at 0 the view stays. A wait under way is not started again.
        if ((reverseCamera && controller.throttleInput > 0 || controller.speed >= 0) && reverseCoroutine is not { IsRunning: true })
            reverseCoroutine = reverseCamera ? StartRoutine(TurnCameraForward()) : null;
    }

    void WatchSpeed(VehicleController controller)
    {
        // All three must hold: a throttle of exactly 0.5, or any touch of the brake, ends it.
        var isFlatOut = controller is { speed: > GameConfig.NosEffectSpeed, throttleInput: > 0.5f, brakeInput: <= 0 };
        // Raised only when the state changes, so holding full speed does not repeat the request in
        // every frame.
        if (isFlatOut != exhaustRequested)
            Raise(isFlatOut ? CarExhaustEvents.RequestPlayExhaustAnim : CarExhaustEvents.RequestStopExhaustAnim);
        exhaustRequested = isFlatOut;
        controller.forceCurveShape = isFlatOut ? FlatOutShape : CruisingShape;
    }

    IEnumerator<Wait> TurnCameraBack()
    {
        yield return Wait.Seconds(ReverseCameraDelay);

        // A player who only tapped the pedal is by now driving on, and wants to see where.
        if (controller is not { speed: < 0 })
            yield break;
        reverseCamera = true;
        // A turn forward that is still waiting would otherwise undo this a moment later.
        reverseCoroutine?.Stop();
    }

    IEnumerator<Wait> TurnCameraForward()
    {
        yield return Wait.Seconds(ForwardCameraDelay);
        reverseCamera = false;
    }
}

/// <summary>Would light the exhaust at high speed. No context binds it, so the flames follow the nitro alone.</summary>
public sealed class VehicleDriftManipulatorMediator : Mediator<VehicleDriftManipulatorView>
{
    /// <summary>
    /// Passes on the two events that WatchSpeed raises, under the names that
    /// CarExhaustControllerMediator listens for on its Context.
    /// </summary>
    protected override void OnRegister()
    {
        DispatchToContext(CarExhaustEvents.RequestPlayExhaustAnim);
        DispatchToContext(CarExhaustEvents.RequestStopExhaustAnim);
    }
}
