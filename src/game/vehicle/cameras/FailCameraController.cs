namespace Vellorun.Game.Vehicle.Cameras;

/// <summary>Remembers where the camera has just been, so that it can glide back there after a fall.</summary>
public sealed class FailCameraController : Component
{
    const int Remembered = 6;
    const float SampleSeconds = 0.5f;
    const float RewindSeconds = 2;

    readonly Queue<CameraData> cameraData = [];
    Tween moveTween, rotateTween;

    public readonly record struct CameraData(Vector3 lastPoisition, Quaternion lastRotation);

    CameraData Oldest => cameraData.TryPeek(out var oldest) ? oldest : new(Transform.Position, Transform.Rotation);

    public Vector3 GetFailPosition() => Oldest.lastPoisition;

    public void CreateRewindEffect()
    {
        moveTween = Tween.Position(Transform, Oldest.lastPoisition, RewindSeconds);
        rotateTween = Tween.Rotation(Transform, Oldest.lastRotation, RewindSeconds);
    }

    public void DestroyRewindEffect()
    {
        moveTween.Stop();
        rotateTween.Stop();
    }

    // Enabling starts the sampling on the first activation too; a second routine would store each pose twice, and the
    // rewind would then go back only half as far.
    protected override void OnEnable() => StartRoutine(Sample());

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Sample()
    {
        while (true)
        {
            cameraData.Enqueue(new(Transform.Position, Transform.Rotation));
            if (cameraData.Count > Remembered)
                cameraData.Dequeue();
            yield return Wait.Seconds(SampleSeconds);
        }
    }
}
