namespace Vellorun.Content.Scenery;

/// <summary>A model that is made when it is first needed and then shared by every copy.</summary>
public sealed class Sculpture(Func<Solid> model)
{
    readonly Lazy<Mesh> mesh = new(() => model().ToMesh());

    public Mesh Mesh => mesh.Value;

    /// <summary>Has these made on other threads from now on, for a scene that will soon need them.</summary>
    public static void MakeAhead(params Sculpture[] sculptures)
    {
        foreach (var sculpture in sculptures)
            ThreadPool.QueueUserWorkItem(static ahead => _ = ahead.Mesh, sculpture, preferLocal: false);
    }

    /// <summary>A new object that shows it.</summary>
    public SceneObject Shown(string name, Material? material = null) => new(name, new MeshVisual(Mesh, material));
}
