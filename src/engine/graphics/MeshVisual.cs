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

    /// <summary>Fills <paramref name="near"/> with the shown meshes on these layers whose bounds come within a reach of a point.</summary>
    public static void Near(Vector3 centre, float reach, LayerSet layers, List<MeshVisual> near)
    {
        near.Clear();
        foreach (var visual in Running)
        {
            if (visual is MeshVisual { Mesh: not null } shown && layers.Contains(visual.Owner.Layer) && visual.Bounds.Grown(reach).Holds(centre))
                near.Add(shown);
        }
    }

    /// <summary>
    /// The room, grown by <paramref name="radius"/>, of a piece of one of these meshes that a ball reaches into. Pieces whose
    /// grown room holds <paramref name="besides"/> are passed over.
    /// </summary>
    public static Box? PieceAround(List<MeshVisual> among, Vector3 centre, float radius, Vector3 besides)
    {
        foreach (var shown in among)
        {
            if (!shown.IsRunning || shown.Mesh is not { } mesh || !shown.Bounds.Grown(radius).Holds(centre))
                continue;
            var pose = shown.Transform.Matrix;
            if (!Matrix4x4.Invert(pose, out var inverse))
                continue;
            var (local, scale) = (Vector3.Transform(centre, inverse), pose.X.AsVector3().Length());
            var pieces = mesh.Pieces;
            for (var piece = 0; piece < pieces.Count; piece++)
            {
                if (!pieces[piece].Grown(radius / scale).Holds(local))
                    continue;
                var room = pieces[piece].Moved(pose).Grown(radius);
                if (!room.Holds(besides) && pieces.Holds(piece, local, radius / scale))
                    return room;
            }
        }

        return null;
    }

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
