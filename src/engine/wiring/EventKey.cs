using System.Globalization;
using System.Runtime.CompilerServices;

namespace Vellorun.Engine.Wiring;

/// <summary>Names an event: a value of any enumeration, or a string.</summary>
public readonly record struct EventKey
{
    readonly object family;
    readonly int number;

    EventKey(object family, int number) => (this.family, this.number) = (family, number);

    public static implicit operator EventKey(string name) => new(name, 0);

    public static implicit operator EventKey(Enum value) => new(value.GetType(), Convert.ToInt32(value, CultureInfo.InvariantCulture));

    /// <summary>The same as the conversion, without boxing.</summary>
    public static EventKey Of<TEvent>(TEvent value) where TEvent : struct, Enum => new(typeof(TEvent), Unsafe.BitCast<TEvent, int>(value));

    public override string ToString() => family is Type type ? $"{type.Name}.{Enum.ToObject(type, number)}" : $"\"{family}\"";
}

/// <summary>An event as a listener hears it: which one it was, and what it carried.</summary>
public interface IEvent
{
    EventKey Key { get; }
    object? Payload { get; }
}
