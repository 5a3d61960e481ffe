namespace Vellorun.Engine.Scenes;

/// <summary>
/// One part of a <see cref="SceneObject"/>. A template makes it with <c>new</c> and sets its members; the callbacks begin
/// when its object first runs. An exception in a callback is logged and the loop goes on.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    List<Routine>? routines;
    bool isCreated;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");
        internal set => owner = owner is null ? value : throw new InvalidOperationException($"{this} already has an object.");
    }

    public Transform Transform => Owner.Transform;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch. A disabled component gets no frames or steps, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowSwitches();
        }
    } = true;

    /// <summary>Enabled and on a running object: the time between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Goes up whenever the component stops running.</summary>
    internal int Spell { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Owner.Find<T>();

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and the rest later. An object at rest runs nothing.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!IsAlive || !Owner.IsRunning)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        Host.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        End();
        Owner.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} on \"{owner?.Name}\"";

    /// <summary>Once, when the object first runs, even if this component is disabled. Nothing is injected yet.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>After a physics step: a collider of this object or its body has met <paramref name="other"/>, and one is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>After every later step in which the two still overlap.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>They have parted, or one of them has been switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>After a physics step: a solid collider of this object or its body has begun to touch another.</summary>
    protected virtual void OnContact(Contact contact) { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, routine and tween of the frame.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The program is about to end.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The object and all that came with it run, or it has moved to another parent.</summary>
    private protected virtual void OnPlaced() { }

    /// <summary>The last call of all, made also to a component that never ran.</summary>
    private protected virtual void OnEnded() { }

    internal void Run(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    internal void CreateOnce()
    {
        if (isCreated || !IsAlive || !Owner.IsRunning)
            return;
        isCreated = true;
        Run(static component => component.OnCreate());
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Run(static component => component.OnStart());
    }

    internal void FollowSwitches()
    {
        var shouldRun = isCreated && IsAlive && Enabled && Owner.IsRunning;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Host.Current.Callbacks.Add(this);
            Run(static component => component.OnEnable());
        }
        else
        {
            Spell++;
            Run(static component => component.OnDisable());
        }
    }

    internal void NotifyPlaced()
    {
        if (IsAlive && Owner.IsRunning)
            Run(static component => component.OnPlaced());
    }

    internal void NotifyPhysicsStep() => OnPhysicsStep();

    internal void NotifyTriggerEnter(Collider other) => OnTriggerEnter(other);

    internal void NotifyTriggerStay(Collider other) => OnTriggerStay(other);

    internal void NotifyTriggerExit(Collider other) => OnTriggerExit(other);

    internal void NotifyContact(Contact contact) => OnContact(contact);

    internal void NotifyFrame() => OnFrame();

    internal void NotifyLateFrame() => OnLateFrame();

    internal void NotifyQuit()
    {
        if (isCreated && IsAlive)
            OnQuit();
    }

    internal void End()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        StopRoutines();
        FollowSwitches();
        if (isCreated)
            Run(static component => component.OnDestroy());
        Run(static component => component.OnEnded());
    }
}
