using Vellorun.Content.Level;
using Vellorun.Game.Vehicle.Cameras;

namespace Vellorun.Content.Scenes;

/// <summary>The camera that follows the car through a level.</summary>
static class MainCamera
{
    const float FieldOfView = 62;

    public static SceneObject Build() => new SceneObject("Main Camera",
        new Camera { IsMain = true, FieldOfView = FieldOfView },
        new CameraAspectRatioAdapter { minimumFov = FieldOfView },
        new VehicleCameraController(),
        new SuccessCameraController { Enabled = false },
        new FailCameraController(),
        new RigidBody { Kinematic = true },
        new SphereCollider { Radius = 0.6f, IsTrigger = true },
        new CameraClearance()).OnLayer(Layers.Camera).Holding(RunOverlays.PickUpEffects());
}
