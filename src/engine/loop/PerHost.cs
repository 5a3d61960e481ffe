using System.Runtime.CompilerServices;

namespace Vellorun.Engine.Loop;

/// <summary>
/// Class-wide state that every new host gets afresh. A static field may only hold what never changes; all else goes here.
/// </summary>
public static class PerHost
{
    /// <summary>This host's one <typeparamref name="T"/>, made on first use and disposed of with the host.</summary>
    public static T Instance<T>() where T : class, new() => Host.Current.Values.Instance<T>();

    /// <summary>
    /// The storage of the calling property, starting at <paramref name="initial"/>:
    /// <c>public static ref float Gain => ref PerHost.Value(0.5f);</c>
    /// </summary>
    public static ref T Value<T>(T initial, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        ref Host.Current.Values.Value(initial, file, line);
}

sealed class HostValues : IDisposable
{
    static int slotCount;

    readonly Dictionary<Place, object> values = [];
    readonly Stack<IDisposable> disposables = [];
    object?[] instances = new object?[64];

    public T Instance<T>() where T : class, new()
    {
        var slot = Slot<T>.Index;
        if (slot >= instances.Length)
            Array.Resize(ref instances, slot * 2);
        if (instances[slot] is T existing)
            return existing;

        var made = new T();
        instances[slot] = made;
        if (made is IDisposable disposable)
            disposables.Push(disposable);
        return made;
    }

    public ref T Value<T>(T initial, string file, int line)
    {
        var place = new Place(file, line);
        if (!values.TryGetValue(place, out var box))
            values[place] = box = new StrongBox<T>(initial);
        return ref ((StrongBox<T>)box).Value!;
    }

    public void Dispose()
    {
        while (disposables.TryPop(out var disposable))
            disposable.Dispose();
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }

    // The path is a literal and so always the same object, which spares us hashing its characters.
    readonly record struct Place(string File, int Line)
    {
        public override int GetHashCode() => RuntimeHelpers.GetHashCode(File) ^ Line;
    }
}
