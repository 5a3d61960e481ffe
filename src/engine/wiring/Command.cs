namespace Vellorun.Engine.Wiring;

/// <summary>One job, made for one dispatch of the event that it is bound to. It takes what it needs in its constructor.</summary>
public abstract class Command
{
    Action? next;
    bool isRetained;

    protected Context Context { get; private set; } = null!;

    /// <summary>What came with the event, if anything.</summary>
    protected object? Payload { get; private set; }

    public abstract void Execute();

    protected void Dispatch<TEvent>(TEvent value) where TEvent : struct, Enum => Context.Dispatcher.Dispatch(value);

    protected void Dispatch<TEvent, TPayload>(TEvent value, TPayload payload) where TEvent : struct, Enum =>
        Context.Dispatcher.Dispatch(value, payload);

    /// <summary>Runs a routine for as long as the context lives.</summary>
    protected Routine StartRoutine(IEnumerator<Wait> steps) => Context.Root.StartRoutine(steps);

    /// <summary>Keeps the next command of a sequence waiting until <see cref="Release"/>.</summary>
    protected void Retain() => isRetained = true;

    protected void Release()
    {
        isRetained = false;
        var waiting = next;
        next = null;
        waiting?.Invoke();
    }

    internal void Run(Context context, object? payload, Action then)
    {
        (Context, Payload) = (context, payload);
        Execute();
        if (isRetained)
            next = then;
        else
            then();
    }
}

/// <summary>The commands that one event runs, each after the one before has finished.</summary>
public sealed class CommandBinding
{
    readonly Context context;
    readonly List<Type> commands = [];

    internal CommandBinding(Context context) => this.context = context;

    internal bool IsOnce { get; private set; }

    public CommandBinding Run<TCommand>() where TCommand : Command
    {
        commands.Add(typeof(TCommand));
        return this;
    }

    /// <summary>Ends the binding with its first run.</summary>
    public void Once() => IsOnce = true;

    internal void Execute(object? payload, int index = 0)
    {
        if (index < commands.Count && context.IsLive)
            ((Command)context.Injector.Create(commands[index])).Run(context, payload, () => Execute(payload, index + 1));
    }
}
