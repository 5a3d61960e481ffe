namespace Vellorun.Engine.Scenes;

/// <summary>
/// A named thing with a pose, components and children. A new one lies dormant, so that a template can finish building it;
/// it starts to run when it is put into a scene or under an object that is in one.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31. Cameras and colliders choose by layer what they see and meet.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene that holds it; null while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh([this]);
        }
    } = true;

    /// <summary>In a scene and active, as are all its ancestors.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        Wake(component);
        return component;
    }

    /// <summary>Moves it under another object, or with null to the top of its scene.</summary>
    /// <param name="keepWorldPose">Whether it stays where it is in the world, rather than keeping its local pose.</param>
    public void MoveUnder(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent is { IsAlive: false } || parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot go under \"{parent.Name}\".");

        var scene = parent is null ? Scene : parent.Scene;
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Unlink();
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        if (keepWorldPose)
            Transform.KeepInWorld(position, rotation, scale);
        else
            Transform.NotifyMoved();
        Join(scene);
        Refresh([this]);
    }

    /// <summary>Destroys it, with all below it, at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive)
            Host.Current.Scenes.Doom(this);
    }

    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        var doomed = SelfAndBelow();
        foreach (var dying in doomed)
            dying.IsRunning = false;
        foreach (var component in ComponentsOf(doomed))
            component.End();
        foreach (var dying in doomed)
            dying.IsAlive = false;
        Unlink();
    }

    public override string ToString() => Name;

    /// <summary>Brings dormant objects into a scene together: all are created before any is enabled or wired.</summary>
    internal static void Enter(Scene scene, IReadOnlyList<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Unlink();
            root.Parent = null;
            scene.RootList.Add(root);
            root.Join(scene);
        }

        Refresh(roots);
    }

    internal static void Wake(Component component)
    {
        component.CreateOnce();
        component.FollowSwitches();
        component.NotifyPlaced();
    }

    internal void Attach(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    internal void Forget(Component component) => components.Remove(component);

    static void Refresh(IReadOnlyList<SceneObject> roots)
    {
        var affected = new List<SceneObject>();
        foreach (var root in roots)
            root.UpdateRunning(affected);

        var components = ComponentsOf(affected);
        foreach (var component in components)
        {
            if (!component.Owner.IsRunning)
                component.StopRoutines();
            component.CreateOnce();
        }

        foreach (var component in components)
            component.FollowSwitches();
        foreach (var component in components)
            component.NotifyPlaced();
    }

    // A copy, because callbacks add and remove components as they go.
    static List<Component> ComponentsOf(List<SceneObject> objects)
    {
        var all = new List<Component>();
        foreach (var each in objects)
            all.AddRange(each.components);
        return all;
    }

    void UpdateRunning(List<SceneObject> affected)
    {
        var wasRunning = IsRunning;
        IsRunning = IsAlive && Active && (Parent?.IsRunning ?? Scene is not null);
        if (!IsRunning && !wasRunning)
            return;

        affected.Add(this);
        foreach (var child in children)
            child.UpdateRunning(affected);
    }

    void Join(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in children)
            child.Join(scene);
    }

    void Unlink() => RemoveFrom(Parent?.children ?? Scene?.RootList);

    // The last is taken off at once: clearing many objects, newest first, costs as much for each of them.
    void RemoveFrom(List<SceneObject>? siblings)
    {
        if (siblings is [.., var last] && last == this)
            siblings.RemoveAt(siblings.Count - 1);
        else
            siblings?.Remove(this);
    }
}
