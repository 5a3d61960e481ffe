/*
 * Carries the model's wishes out on the scene: it freezes or frees the car's object, stands it at
 * a start point, and sets up the cameras around it. Cameras and car are looked up on each call,
 * and a missing one is skipped, so these methods can run before a car or camera exists.
 */
using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Cameras;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Model.Vehicles;

// What is done to the car's object, and to the camera that follows it.
public sealed partial class VehicleModel
{
    // Where the camera waits before a start: this many metres behind the car, and as many above it.
    const float CameraLead = 10;

    public void Disable() => SetDriving(false);

    public void Enable() => SetDriving(true);

    public void SetReverseCamera(bool IsOn)
    {
        if (Camera.Main is null)
            return;
        // Reached only with a main camera; without one the stored flag keeps its old value too.
        IsReverseCameraOn = IsOn;
        VehicleCameraController.Main?.smoothFollow.followVelocity = IsOn;
    }

    /// <summary>
    /// Sets up the rig only; the CameraMode property is left as it was.
    /// </summary>
    public void SetCamera(CameraMode mode)
    {
        if (VehicleCameraController.Main is not { } rig)
            return;

        rig.mode = mode switch
        {
            CameraMode.LookAt => VehicleCameraController.Mode.LookAt,
            CameraMode.Top => VehicleCameraController.Mode.MouseOrbit,
            _ => VehicleCameraController.Mode.SmoothFollow,
        };
        if (rig.mode == VehicleCameraController.Mode.SmoothFollow && Vehicle?.Find<VehicleViewConfig>() is { } view)
            rig.smoothFollow.SetViewConfig(view);
        // In LookAt the rig keeps the target it already had.
        if (mode != CameraMode.LookAt)
            rig.target = Vehicle?.Transform;
    }

    public void ResetPositions(Transform startPoint)
    {
        if (Camera.Main?.Find<SuccessCameraController>() is { } finishCamera)
        {
            finishCamera.stopTween();
            finishCamera.Enabled = false;
        }

        if (VehicleCameraController.Main is { } rig)
        {
            // With the start at the origin and Forward (0, 0, 1), the camera goes to (0, 10, -10).
            rig.Transform.Position = startPoint.Position + (Vector3.UnitY - startPoint.Forward) * CameraLead;
            rig.Enabled = true;
            rig.Transform.Face(startPoint.Position);
        }

        Vehicle?.Get<VehicleController>().ResetVehicle(startPoint.Position, startPoint.Euler);
    }

    void SetDriving(bool isDriving)
    {
        if (Vehicle is not { } car)
            return;

        car.Get<VehicleController>().Enabled = isDriving;
        // A kinematic body ignores forces, so the car stays put while disabled.
        car.Get<RigidBody>().Kinematic = !isDriving;
        var audio = car.Get<VehicleAudio>();
        audio.Enabled = isDriving;
        if (isDriving)
            audio.newEngineSound.StartEngineAudio();
        else
            audio.Silence();
    }
}
