namespace Vellorun.Engine.Graphics;

/// <summary>Shows a mesh at its object's pose; the farther away, the coarser.</summary>
public sealed class MeshVisual : Visual
{
    Box? bounds;

    /// <param name="material">By default <see cref="Material.Lit"/>.</param>
    public MeshVisual(Mesh? mesh, Material? material = null)
    {
        Mesh = mesh;
        CastsShadow = true;
        if (material is not null)
            Material = material;
    }

    public Mesh? Mesh
    {
        get;
        set => (field, bounds) = (value, null);
    }

    /// <summary>Shown in place of the mesh from <see cref="FarDistance"/> on: the same thing in fewer triangles.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 40;

    // Until it first runs nothing tells it of moves, so it keeps no bounds.
    public override Box Bounds => IsRunning ? bounds ??= Measure() : Measure();

    public override void Draw(WorldDrawing drawing)
    {
        var isFar = FarMesh is not null && Vector3.Distance(drawing.Eye.Position, Bounds.Centre) > FarDistance;
        var scale = Transform.Matrix.X.AsVector3().Length();
        if ((isFar ? FarMesh : Mesh)?.Coarsened(drawing.Grain / scale) is { TriangleCount: > 0 } shown)
            drawing.Add(shown, Transform.Matrix, Material);
    }

    protected override void OnCreate() => Transform.Moved += ForgetBounds;

    protected override void OnDestroy() => Transform.Moved -= ForgetBounds;

    Box Measure() => (Mesh?.Bounds ?? default).Moved(Transform.Matrix);

    void ForgetBounds() => bounds = null;
}
