namespace Vellorun.Engine.Wiring;

public enum ContextEvent { Start }

/// <summary>
/// The wiring of one scene: which class serves which interface, which mediator attends which view, which commands an
/// event runs. It binds, then mediates every view under its root, then dispatches <see cref="ContextEvent.Start"/>.
/// </summary>
public abstract class Context : IEventSource
{
    readonly Dictionary<Type, Type> mediators = [];

    protected Context()
    {
        Events = new ContextDispatcher(this);
        Injector = new Injector(this);
    }

    public ContextRoot Root { get; private set; } = null!;
    public Dispatcher Dispatcher => Events;
    public ContextBridge Bridge { get; } = new();
    public bool IsLive { get; private set; }

    /// <summary>The live contexts, oldest first. The array is replaced, never changed.</summary>
    internal static ref Context[] Live => ref PerHost.Value<Context[]>([]);

    internal ContextDispatcher Events { get; }
    internal Injector Injector { get; }

    /// <summary>What a constructor in this context would be given for <typeparamref name="T"/>.</summary>
    public T Get<T>() where T : class => (T)Injector.Require(typeof(T), GetType());

    /// <summary>The same, or null if nothing is bound to it.</summary>
    public T? Find<T>() where T : class => Injector.GetService(typeof(T)) as T;

    public override string ToString() => GetType().Name;

    protected abstract void mapBindings();

    /// <summary>Binds one instance, made on first use, that every context is given for as long as this one lives.</summary>
    protected void Share<TService, TImplementation>() where TImplementation : class, TService =>
        Injector.Bind(typeof(TService), typeof(TImplementation));

    protected void Share<TService>() where TService : class => Share<TService, TService>();

    /// <summary>Gives every view of exactly this type a mediator, which may know it by a base class or an interface.</summary>
    protected void Mediate<TView, TMediator>() where TView : View where TMediator : Mediator, IMediatorOf<TView> =>
        mediators.Add(typeof(TView), typeof(TMediator));

    protected CommandBinding On(EventKey key) => Events.Bind(key);

    /// <summary>Like <see cref="On"/>, in place of what a base context has bound to the event.</summary>
    protected CommandBinding Instead(EventKey key)
    {
        Events.Unbind(key);
        return On(key);
    }

    internal void Start(ContextRoot root)
    {
        Root = root;
        IsLive = true;
        Live = [.. Live, this];
        mapBindings();
        foreach (var view in root.Owner.AllBelow<View>())
            view.Run(static found => ((View)found).Register());
        Dispatcher.Dispatch(ContextEvent.Start);
    }

    internal void End()
    {
        IsLive = false;
        Live = Array.FindAll(Live, static context => context.IsLive);
    }

    internal Mediator? CreateMediatorFor(View view) =>
        mediators.TryGetValue(view.GetType(), out var type) ? (Mediator)Injector.Create(type) : null;
}

/// <summary>Sits on a scene's root object and gives everything below it a context, for as long as the object lives.</summary>
public class ContextRoot(Context context) : Component
{
    public Context Context { get; } = context;

    private protected sealed override void OnPlaced()
    {
        if (!Context.IsLive)
            Context.Start(this);
    }

    private protected sealed override void OnEnded() => Context.End();
}
