/*
 * Translates between the Vector4 that a tween moves and the place where its value is shown.
 * TweenJob calls Read before the first value, Between to mix start and goal, and Write with the
 * result. A channel holds no state of a tween, so target and axes come from the job. Without a
 * Read, the job's own From stands.
 */
namespace Vellorun.Engine.Motion;

/// <summary>Where a tween's values go and, for a transform, where its first value comes from.</summary>
sealed record TweenChannel(Action<TweenJob, Vector4> Write, Func<Transform, Vector4>? Read = null, bool IsRotation = false)
{
    public static readonly TweenChannel Position = OfVector(pose => pose.Position, (pose, to) => pose.Position = to);
    public static readonly TweenChannel LocalPosition = OfVector(pose => pose.LocalPosition, (pose, to) => pose.LocalPosition = to);
    public static readonly TweenChannel Scale = OfVector(pose => pose.LocalScale, (pose, to) => pose.LocalScale = to);
    public static readonly TweenChannel Rotation = OfTurn(pose => pose.Rotation, (pose, to) => pose.Rotation = to);
    public static readonly TweenChannel LocalRotation = OfTurn(pose => pose.LocalRotation, (pose, to) => pose.LocalRotation = to);

    public Vector4 Between(Vector4 from, Vector4 to, float amount) =>
        IsRotation ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4() : Vector4.Lerp(from, to, amount);

    static TweenChannel OfVector(Func<Transform, Vector3> read, Action<Transform, Vector3> write) => new(
        (job, value) =>
        {
            var pose = (Transform)job.Target!;
            // Reads the pose anew at each write, so the other axes keep what others gave them:
            // with Axes.X, (5, 6, 7) on a pose at (1, 2, 3) writes (5, 2, 3).
            write(pose, job.Axes == Axes.All ? value.AsVector3() : Merge(read(pose), value, job.Axes));
        },
        pose => read(pose).AsVector4());

    static TweenChannel OfTurn(Func<Transform, Quaternion> read, Action<Transform, Quaternion> write) => new(
        (job, value) => write((Transform)job.Target!, Quaternion.Normalize(value.AsQuaternion())),
        pose => read(pose).AsVector4(),
        IsRotation: true);

    static Vector3 Merge(Vector3 kept, Vector4 moved, Axes axes) => new(
        (axes & Axes.X) != 0 ? moved.X : kept.X, (axes & Axes.Y) != 0 ? moved.Y : kept.Y, (axes & Axes.Z) != 0 ? moved.Z : kept.Z);
}
