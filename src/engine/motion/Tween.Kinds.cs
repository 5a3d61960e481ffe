using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Motion;

// A tween of a transform sets out from wherever that is when the tween's delay is over.
public readonly partial struct Tween
{
    /// <summary>
    /// Moves a number and hands it to <paramref name="set"/> with the target. A static lambda allocates nothing:
    /// <c>Tween.Value(this, phase, goal, 2, static (orbit, value) => orbit.phase = value)</c>.
    /// </summary>
    public static Tween Value<T>(T target, float from, float to, float seconds, Action<T, float> set) where T : class =>
        Runner.Start(target, Setters<T>.Number, seconds, new(to), new(from), set);

    public static Tween Value<T>(T target, Vector2 from, Vector2 to, float seconds, Action<T, Vector2> set) where T : class =>
        Runner.Start(target, Setters<T>.Pair, seconds, to.AsVector4(), from.AsVector4(), set);

    public static Tween Value<T>(T target, Vector3 from, Vector3 to, float seconds, Action<T, Vector3> set) where T : class =>
        Runner.Start(target, Setters<T>.Point, seconds, to.AsVector4(), from.AsVector4(), set);

    public static Tween Value<T>(T target, Colour from, Colour to, float seconds, Action<T, Colour> set) where T : class =>
        Runner.Start(target, Setters<T>.Tint, seconds, new(to.R, to.G, to.B, to.A), new(from.R, from.G, from.B, from.A), set);

    /// <summary>Only lets time pass, and then calls back if <paramref name="target"/> is still there.</summary>
    public static Tween After(object? target, float seconds, Action callback) =>
        Runner.Start(target, null, seconds).WhenDone(callback);

    public static Tween Position(Transform target, Vector3 to, float seconds, Axes axes = Axes.All) =>
        Along(target, TweenChannel.Position, to, seconds, axes);

    public static Tween LocalPosition(Transform target, Vector3 to, float seconds, Axes axes = Axes.All) =>
        Along(target, TweenChannel.LocalPosition, to, seconds, axes);

    public static Tween Scale(Transform target, Vector3 to, float seconds, Axes axes = Axes.All) =>
        Along(target, TweenChannel.Scale, to, seconds, axes);

    public static Tween Scale(Transform target, float to, float seconds, Axes axes = Axes.All) =>
        Scale(target, new Vector3(to), seconds, axes);

    public static Tween Rotation(Transform target, Quaternion to, float seconds) =>
        Runner.Start(target, TweenChannel.Rotation, seconds, to.AsVector4());

    public static Tween LocalRotation(Transform target, Quaternion to, float seconds) =>
        Runner.Start(target, TweenChannel.LocalRotation, seconds, to.AsVector4());

    /// <summary>Turns the target to look at a point, as seen from where it is now.</summary>
    public static Tween Face(Transform target, Vector3 point, float seconds) =>
        Rotation(target, Rotations.Facing(point - target.Position), seconds);

    static Tween Along(Transform target, TweenChannel channel, Vector3 to, float seconds, Axes axes)
    {
        var tween = Runner.Start(target, channel, seconds, to.AsVector4());
        tween.Job!.Axes = axes;
        return tween;
    }

    static class Setters<T>
    {
        public static readonly TweenChannel Number = Of(static value => value.X);
        public static readonly TweenChannel Pair = Of(static value => value.AsVector2());
        public static readonly TweenChannel Point = Of(static value => value.AsVector3());
        public static readonly TweenChannel Tint = Of(static value => new Colour(value.X, value.Y, value.Z, value.W));

        static TweenChannel Of<TValue>(Func<Vector4, TValue> convert) =>
            new((job, value) => ((Action<T, TValue>)job.Setter!)((T)job.Target!, convert(value)));
    }
}

/// <summary>The axes that a tween moves; it leaves the others to whoever else wants them.</summary>
[Flags]
public enum Axes { X = 1, Y = 2, Z = 4, All = X | Y | Z }
