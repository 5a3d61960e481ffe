/*
 * Decides who hears an event dispatched in one context, and in what order. Deliver runs the
 * context's own commands first, so its listeners are notified after those commands have run, up to
 * any that is retained. If the bridge of at least one live context names the key, the other live
 * contexts run their commands and listeners in between.
 */
namespace Vellorun.Engine.Wiring;

/// <summary>The events that a context makes every live context hear, wherever they are dispatched.</summary>
public sealed class ContextBridge
{
    readonly HashSet<EventKey> relayed = [];

    public void Bind(EventKey key) => relayed.Add(key);

    internal bool Relays(EventKey key) => relayed.Contains(key);
}

/// <summary>A dispatch runs this context's commands; then, if relayed, every other context; then this one's listeners.</summary>
sealed class ContextDispatcher(Context context) : Dispatcher
{
    readonly Dictionary<EventKey, CommandBinding> bindings = [];

    public CommandBinding Bind(EventKey key)
    {
        var binding = new CommandBinding(context);
        return bindings.TryAdd(key, binding) ? binding : throw new InvalidOperationException($"{context} binds {key} twice.");
    }

    public void Unbind(EventKey key) => bindings.Remove(key);

    private protected override void Deliver<TPayload>(EventKey key, TPayload payload)
    {
        RunCommands(key, payload);
        if (IsRelayed(key))
        {
            // Others are reached through RunCommands and Notify, not Deliver, so a relayed event
            // is not relayed again. The loop keeps the array it started with, hence the IsLive
            // check for a context that ended meanwhile.
            foreach (var other in Context.Live)
            {
                if (other == context || !other.IsLive)
                    continue;
                other.Events.RunCommands(key, payload);
                other.Events.Notify(key, payload);
            }
        }

        Notify(key, payload);
    }

    static bool IsRelayed(EventKey key)
    {
        foreach (var live in Context.Live)
        {
            if (live.Bridge.Relays(key))
                return true;
        }

        return false;
    }

    void RunCommands<TPayload>(EventKey key, TPayload payload)
    {
        if (!context.IsLive || !bindings.TryGetValue(key, out var binding))
            return;
        // Removed before it runs, so a command that dispatches the same event again does not start
        // this binding twice.
        if (binding.IsOnce)
            bindings.Remove(key);
        binding.Execute(payload);
    }
}
