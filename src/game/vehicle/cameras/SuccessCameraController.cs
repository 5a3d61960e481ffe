/*
 * Runs the finish shot as tweens under one shared id, so that stopTween can end them together;
 * Target has to be set before CameraEffect, which otherwise only sets the nos flag.
 */
using Vellorun.Game.Vehicle.Inputs;

namespace Vellorun.Game.Vehicle.Cameras;

/// <summary>Swings the camera round to the front of a car that has finished.</summary>
public sealed class SuccessCameraController : Component
{
    const string TweenId = "CameraFinish";
    const float MoveSeconds = 3;
    const float TurnSeconds = 2.2f;

    static readonly Vector3 standpoint = new(0.5f, 1.5f, 2.5f);
    static readonly Vector3 lookLift = new(0, 0.3f, 0);

    Vector3 lookPoint;

    public Transform? Target { get; set; }

    public void CameraEffect()
    {
        NosView.isNosRelease = true;
        if (Target is null)
            return;

        lookPoint = Target.Position;
        Tween.Value(this, lookPoint, lookPoint + lookLift, 1, static (camera, point) => camera.lookPoint = point).WithId(TweenId);
        // Each step of the move starts a fresh turn, because both the camera and lookPoint have
        // shifted since the last one.
        Tween.Position(Transform, lookPoint + standpoint, MoveSeconds).WithId(TweenId)
            .EachStep(() => Tween.Face(Transform, lookPoint, TurnSeconds).WithId(TweenId));
    }

    public void stopTween() => Tween.StopAll(TweenId);
}
