namespace Vellorun.Engine.Motion;

/// <summary>
/// Keyframed movement of an object and those below it. A track names its object by a path of child names ("Arm/Head"), or
/// by "" for the player's own. Once built, a clip never changes and can be shared.
/// </summary>
/// <example><c>new Clip("move", 2) { Loops = true }.Euler("Arm", Ease.Wave, (0, left), (1, right), (2, left))</c></example>
public sealed class Clip(string name, float seconds)
{
    public string Name { get; } = name;
    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));
    public bool Loops { get; init; }

    internal List<(string Path, Action<SceneObject, float> Show)> Tracks { get; } = [];
    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public Clip Position(string path, Ease ease, params (float Time, Vector3 Value)[] keys) =>
        Track(path, ease, keys, Vector3.Lerp, static (moved, value) => moved.Transform.LocalPosition = value);

    /// <summary>Local Euler angles, blended as plain numbers: from 0 to 360 is a whole turn.</summary>
    public Clip Euler(string path, Ease ease, params (float Time, Vector3 Value)[] keys) =>
        Track(path, ease, keys, Vector3.Lerp, static (moved, value) => moved.Transform.LocalEuler = value);

    public Clip Scale(string path, Ease ease, params (float Time, Vector3 Value)[] keys) =>
        Track(path, ease, keys, Vector3.Lerp, static (moved, value) => moved.Transform.LocalScale = value);

    public Clip Scale(string path, Ease ease, params (float Time, float Value)[] keys) =>
        Value(path, static (moved, value) => moved.Transform.LocalScale = new(value), ease, keys);

    /// <summary>Any number, handed to <paramref name="set"/> with the track's object.</summary>
    public Clip Value(string path, Action<SceneObject, float> set, Ease ease, params (float Time, float Value)[] keys) =>
        Track(path, ease, keys, float.Lerp, set);

    /// <summary>Calls back with the player's object whenever playing passes <paramref name="time"/>.</summary>
    public Clip Event(float time, Action<SceneObject> raise)
    {
        Events.Add((Math.Min(time, Seconds), raise));
        return this;
    }

    Clip Track<T>(string path, Ease ease, (float Time, T Value)[] keys, Func<T, T, float, T> blend, Action<SceneObject, T> set)
    {
        Tracks.Add((path, Show));
        return this;

        void Show(SceneObject moved, float time)
        {
            var next = 0;
            while (next < keys.Length - 1 && keys[next].Time <= time)
                next++;
            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            set(moved, time >= to.Time ? to.Value : blend(from.Value, to.Value, ease.At(Maths.Progress(from.Time, to.Time, time))));
        }
    }
}
