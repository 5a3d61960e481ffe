namespace Vellorun.Engine.Wiring;

/// <summary>The base of any interface by which a mediator knows its view.</summary>
public interface IView : IEventSource
{
    SceneObject Owner { get; }
}

/// <summary>
/// A component that raises events of its own for its mediator. It registers with the nearest context above it as soon as
/// it runs there, after its <c>OnCreate</c> and first <c>OnEnable</c>; a starting context also registers inactive views.
/// </summary>
public abstract class View : Component, IView
{
    Mediator? mediator;

    public Dispatcher Dispatcher { get; } = new();
    public bool IsRegistered { get; private set; }

    protected void Raise<TEvent>(TEvent value) where TEvent : struct, Enum => Dispatcher.Dispatch(value);

    protected void Raise<TEvent, TPayload>(TEvent value, TPayload payload) where TEvent : struct, Enum =>
        Dispatcher.Dispatch(value, payload);

    protected void Raise(string name) => Dispatcher.Dispatch(name);

    internal void Register()
    {
        if (IsRegistered || !IsAlive || Owner.FindAbove<ContextRoot>()?.Context is not { IsLive: true } context)
            return;

        IsRegistered = true;
        context.Injector.Fill(this);
        mediator = context.CreateMediatorFor(this);
        mediator?.Attend(this, context);
    }

    private protected sealed override void OnPlaced() => Register();

    private protected sealed override void OnEnded() => mediator?.Remove();
}
