namespace Vellorun.Engine.Wiring;

/// <summary>Something that can be listened to: a view, a context or a bare dispatcher.</summary>
public interface IEventSource
{
    Dispatcher Dispatcher { get; }
}

/// <summary>
/// Delivers events, each with at most one payload, before the call returns and without allocating. Listeners may come and
/// go meanwhile. An exception in one reaches the caller.
/// </summary>
public class Dispatcher : IEventSource
{
    // The arrays are replaced, never changed, so a dispatch under way keeps the one it started with.
    readonly Dictionary<EventKey, Listener[]> listeners = [];

    Dispatcher IEventSource.Dispatcher => this;

    public void Dispatch<TEvent>(TEvent value) where TEvent : struct, Enum => Dispatch(EventKey.Of(value));

    public void Dispatch<TEvent, TPayload>(TEvent value, TPayload payload) where TEvent : struct, Enum =>
        Deliver(EventKey.Of(value), payload);

    public void Dispatch(EventKey key) => Deliver<object?>(key, null);

    public void Dispatch<TPayload>(EventKey key, TPayload payload) => Deliver(key, payload);

    /// <summary>Listens, whatever the payload, until the result is disposed of.</summary>
    public IDisposable Listen(EventKey key, Action handler) => Add(new PlainListener(this, key, handler));

    /// <summary>Listens for the event's payload. An event that comes without one is passed over.</summary>
    public IDisposable Listen<TPayload>(EventKey key, Action<TPayload> handler) => Add(new PayloadListener<TPayload>(this, key, handler));

    /// <summary>Listens, whatever the payload, for a handler that wants to know which event came and with what.</summary>
    public IDisposable ListenToEvent(EventKey key, Action<IEvent> handler) => Add(new EventListener(this, key, handler));

    /// <summary>Dispatches the event again on <paramref name="target"/>, with its payload, whenever it is dispatched here.</summary>
    public IDisposable Forward(EventKey key, Dispatcher target) => Add(new Forwarder(this, key, target));

    private protected virtual void Deliver<TPayload>(EventKey key, TPayload payload) => Notify(key, payload);

    private protected void Notify<TPayload>(EventKey key, TPayload payload)
    {
        if (!listeners.TryGetValue(key, out var current))
            return;

        foreach (var listener in current)
        {
            if (listener.IsListening)
                listener.Hear(payload);
        }
    }

    Listener Add(Listener listener)
    {
        listeners[listener.Key] = [.. listeners.GetValueOrDefault(listener.Key, []), listener];
        return listener;
    }

    abstract class Listener(Dispatcher source, EventKey key) : IDisposable
    {
        public EventKey Key => key;
        public bool IsListening { get; private set; } = true;

        public abstract void Hear<TSent>(TSent payload);

        public void Dispose()
        {
            IsListening = false;
            source.listeners[key] = Array.FindAll(source.listeners[key], static listener => listener.IsListening);
        }
    }

    sealed class PlainListener(Dispatcher source, EventKey key, Action handler) : Listener(source, key)
    {
        public override void Hear<TSent>(TSent payload) => handler();
    }

    sealed class PayloadListener<TPayload>(Dispatcher source, EventKey key, Action<TPayload> handler) : Listener(source, key)
    {
        public override void Hear<TSent>(TSent payload)
        {
            if (typeof(TSent).IsValueType && handler is Action<TSent> exact)
                exact(payload);
            else if (payload is TPayload converted)
                handler(converted);
            else if (payload is not null)
                throw new InvalidCastException($"{Key} carried {payload.GetType().Name}; a listener wants {typeof(TPayload).Name}.");
        }
    }

    sealed class EventListener(Dispatcher source, EventKey key, Action<IEvent> handler) : Listener(source, key)
    {
        public override void Hear<TSent>(TSent payload) => handler(new Heard(Key, payload));
    }

    sealed record Heard(EventKey Key, object? Payload) : IEvent;

    sealed class Forwarder(Dispatcher source, EventKey key, Dispatcher target) : Listener(source, key)
    {
        public override void Hear<TSent>(TSent payload) => target.Deliver(Key, payload);
    }
}
