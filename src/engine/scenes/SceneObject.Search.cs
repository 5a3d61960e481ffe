namespace Vellorun.Engine.Scenes;

// Searches include inactive objects and disabled components. Get throws where Find gives null.
public sealed partial class SceneObject
{
    /// <summary>The object's component of a type, which must be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The object's component of a type, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest such component on this object or its ancestors.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    /// <summary>Every such component on this object and below it, parents first.</summary>
    public List<T> AllBelow<T>() where T : class => [.. ComponentsOf(SelfAndBelow()).OfType<T>()];

    /// <summary>The direct child of that name.</summary>
    public SceneObject? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> SelfAndBelow()
    {
        var all = new List<SceneObject>();
        Collect(all);
        return all;
    }

    /// <summary>Whether this is <paramref name="other"/> or lies below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    void Collect(List<SceneObject> all)
    {
        all.Add(this);
        foreach (var child in children)
            child.Collect(all);
    }
}
