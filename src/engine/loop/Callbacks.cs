/*
 * Calls the step, frame and late-frame callbacks of components in an order set by their classes.
 * Add enters a component in a phase for each callback its class overrides, and queues it if it has
 * not started. Each run first empties that queue, then goes through its phase rank by rank.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vellorun.Engine.Loop;

/// <summary>Orders a kind of component after another kind, in every frame and physics step.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsAfterAttribute(Type earlier) : Attribute
{
    public Type Earlier { get; } = earlier;
}

/// <summary>Calls the running components. One that does not override a callback costs nothing for it.</summary>
sealed class Callbacks
{
    readonly Queue<Component> unstarted = [];
    readonly Phase physicsStep = new(static component => component.NotifyPhysicsStep());
    readonly Phase frame = new(static component => component.NotifyFrame());
    readonly Phase lateFrame = new(static component => component.NotifyLateFrame());

    public void Add(Component component)
    {
        var kind = ComponentKind.Of(component.GetType());
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        if (kind.HasPhysicsStep)
            physicsStep.Add(component, kind.Rank);
        if (kind.HasFrame)
            frame.Add(component, kind.Rank);
        if (kind.HasLateFrame)
            lateFrame.Add(component, kind.Rank);
    }

    public void RunPhysicsStep() => Run(physicsStep);

    public void RunFrame() => Run(frame);

    public void RunLateFrame() => Run(lateFrame);

    void Run(Phase phase)
    {
        // A component added while another starts is started in this loop too, before the phase
        // runs.
        while (unstarted.TryDequeue(out var component))
            component.StartOnce();
        phase.Run();
    }

    sealed class Phase(Action<Component> callback)
    {
        // An entry is stale once its component has stopped, even if it has started running again since.
        readonly List<List<(Component Component, int Spell)>> ranks = [];

        public void Add(Component component, int rank)
        {
            while (ranks.Count <= rank)
                ranks.Add([]);
            ranks[rank].Add((component, component.Spell));
        }

        public void Run()
        {
            // Read once, so a takeover that begins during this pass only counts from the next.
            // Components outside it are skipped but keep their entries.
            var cover = Stage.Takeover;
            for (var rank = 0; rank < ranks.Count; rank++)
            {
                var entries = ranks[rank];
                // With the count fixed, a component that a callback adds to this rank waits for
                // the next pass.
                for (int i = 0, count = entries.Count; i < count; i++)
                {
                    var (component, spell) = entries[i];
                    if (component.Spell == spell && component.HasStarted && (cover is null || component.Owner.IsWithin(cover)))
                        component.Run(callback);
                }

                entries.RemoveAll(static entry => entry.Component.Spell != entry.Spell);
            }
        }
    }

    sealed record ComponentKind(bool HasPhysicsStep, bool HasFrame, bool HasLateFrame, int Rank)
    {
        static readonly ConcurrentDictionary<Type, ComponentKind> known = [];

        /// <summary>
        /// Without the attribute the rank is 0; a kind that runs after that one gets 1, and a kind
        /// after that gets 2. The chain must not lead back to itself.
        /// </summary>
        public static ComponentKind Of(Type type) => known.GetOrAdd(type, static type => new(
            Overrides(type, "OnPhysicsStep"),
            Overrides(type, "OnFrame"),
            Overrides(type, "OnLateFrame"),
            type.GetCustomAttribute<RunsAfterAttribute>() is { } order ? Of(order.Earlier).Rank + 1 : 0));

        /// <summary>
        /// GetMethod finds the most derived version, so an override inherited from a class below
        /// Component counts too.
        /// </summary>
        static bool Overrides(Type type, string callback) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
