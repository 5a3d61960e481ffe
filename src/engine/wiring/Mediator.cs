namespace Vellorun.Engine.Wiring;

/// <summary>Lets the compiler check that a mediator fits the view that it is bound to.</summary>
public interface IMediatorOf<in TView>;

/// <summary>
/// Stands between one view and the rest of the game. It is a component on the view's object, so it has frames and
/// routines; its <c>OnEnable</c> first comes after <see cref="OnRegister"/>. Its listeners end with it.
/// </summary>
public abstract class Mediator : Component
{
    readonly List<IDisposable> listeners = [];

    private protected Mediator() { }

    protected Context Context { get; private set; } = null!;

    private protected IView Attended { get; private set; } = null!;

    protected virtual void OnRegister() { }

    protected virtual void OnRemove() { }

    /// <summary>Listens whatever the payload. Disposing of the result stops this one listener early.</summary>
    protected IDisposable Listen(IEventSource source, EventKey key, Action handler) => Keep(source.Dispatcher.Listen(key, handler));

    /// <summary>Listens for the event's payload. An event that comes without one is passed over.</summary>
    protected IDisposable Listen<TPayload>(IEventSource source, EventKey key, Action<TPayload> handler) =>
        Keep(source.Dispatcher.Listen(key, handler));

    /// <summary>Listens whatever the payload, for a handler that is told which event came and with what.</summary>
    protected IDisposable ListenToEvent(IEventSource source, EventKey key, Action<IEvent> handler) =>
        Keep(source.Dispatcher.ListenToEvent(key, handler));

    /// <summary>Passes one of the view's events on to the context, with its payload, each time that the view raises it.</summary>
    protected void DispatchToContext(EventKey key) => Keep(Attended.Dispatcher.Forward(key, Context.Dispatcher));

    protected void StopListening()
    {
        listeners.ForEach(static listener => listener.Dispose());
        listeners.Clear();
    }

    protected void Dispatch<TEvent>(TEvent value) where TEvent : struct, Enum => Context.Dispatcher.Dispatch(value);

    protected void Dispatch<TEvent, TPayload>(TEvent value, TPayload payload) where TEvent : struct, Enum =>
        Context.Dispatcher.Dispatch(value, payload);

    internal void Attend(View view, Context context)
    {
        (Attended, Context) = (view, context);
        view.Owner.Attach(this);
        Run(static mediator => ((Mediator)mediator).OnRegister());
        SceneObject.Wake(this);
    }

    private protected sealed override void OnEnded()
    {
        StopListening();
        OnRemove();
    }

    IDisposable Keep(IDisposable listener)
    {
        listeners.Add(listener);
        return listener;
    }
}

/// <inheritdoc/>
public abstract class Mediator<TView> : Mediator, IMediatorOf<TView> where TView : class, IView
{
    protected TView View => (TView)Attended;
}
