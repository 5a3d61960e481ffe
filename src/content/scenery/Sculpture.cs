namespace Vellorun.Content.Scenery;

/// <summary>A model that is made when it is first needed and then shared by every copy.</summary>
public sealed class Sculpture(Func<Solid> model)
{
    readonly Lazy<Mesh> mesh = new(() => model().ToMesh());

    public Mesh Mesh => mesh.Value;

    /// <summary>A new object that shows it.</summary>
    public SceneObject Shown(string name, Material? material = null) => new(name, new MeshVisual(Mesh, material));
}
