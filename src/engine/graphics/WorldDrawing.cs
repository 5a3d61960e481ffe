using System.Runtime.InteropServices;

namespace Vellorun.Engine.Graphics;

/// <summary>One thing to draw: a mesh at a pose or, without one, a run of the drawing's loose triangles.</summary>
public readonly record struct DrawItem(Material Material, Mesh? Mesh, Matrix4x4 Pose, int First, int Count);

/// <summary>What can be seen from one place, in the order in which to draw it.</summary>
public sealed class WorldDrawing
{
    // Solid things go from near to far, so that hidden pixels are never shaded; the rest go from far to near.
    const double SeeThroughRank = 1e12;
    const double OnTopRank = 2e12;
    const double RankPerOrder = 1e6;

    // A thing is worth drawing while it is this many grains across.
    const float LeastGrains = 3;

    // For each quality level: the finest detail that is kept, as a part of the view's height; and the share of the detail distance.
    static readonly (float Grain, float Reach)[] budgets = [(0.006f, 0.7f), (0.004f, 0.85f), (0.003f, 1)];

    readonly List<DrawItem> items = [];
    readonly List<double> ranks = [];
    (int Order, float Distance) current;
    int firstUnclaimed;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Triangles in world space, made for this view alone. See <see cref="AddLoose"/>.</summary>
    public TriangleList Loose { get; } = new();

    /// <summary>The pose of the camera.</summary>
    public Transform Eye { get; private set; } = null!;

    /// <summary>What is being gathered, for a visual that is made of many parts and culls them itself.</summary>
    public Frustum View { get; private set; }

    /// <summary>The size, in metres, of details too fine to matter on the visual that is being drawn.</summary>
    public float Grain { get; private set; }

    /// <summary>Starts afresh with all that a camera sees in a picture of the given shape.</summary>
    public void Gather(Camera camera, float aspect) => Gather(camera, new Frustum(camera.WorldToClip(aspect)), castersOnly: false);

    /// <summary>Starts afresh with the things on a camera's layers that cast a shadow within the sun's view.</summary>
    public void GatherCasters(Camera camera, in Frustum sunView) => Gather(camera, sunView, castersOnly: true);

    public void Add(Mesh mesh, in Matrix4x4 pose, Material material) => Add(new(material, mesh, pose, 0, 0));

    /// <summary>Draws, in one material, the triangles that were put into <see cref="Loose"/> since the last call.</summary>
    public void AddLoose(Material material)
    {
        if (Loose.Count > firstUnclaimed)
            Add(new(material, null, Matrix4x4.Identity, firstUnclaimed, Loose.Count - firstUnclaimed));
        firstUnclaimed = Loose.Count;
    }

    void Gather(Camera camera, in Frustum view, bool castersOnly)
    {
        items.Clear();
        ranks.Clear();
        Loose.Clear();
        firstUnclaimed = 0;
        (Eye, View) = (camera.Transform, view);

        var (eye, layers, quality) = (Eye.Position, camera.Layers, Quality.Level);
        var detailDistance = (camera.Climate ?? Atmosphere.Current).DetailDistance * budgets[quality].Reach;
        foreach (var visual in Visual.Running)
        {
            if (!layers.Contains(visual.Owner.Layer) || quality < visual.LeastQuality || (castersOnly && !visual.CastsShadow))
                continue;
            var bounds = visual.Bounds;
            if (!view.Touches(bounds))
                continue;
            var gap = Vector3.Distance(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max));
            var isTooFar = gap > visual.DrawDistance || (gap > detailDistance && !visual.IsLandmark);
            Grain = 2 * camera.HalfHeightAt(gap) * budgets[quality].Grain;
            if ((isTooFar && !camera.IsOrthographic) || bounds.Size.Length() < Grain * LeastGrains)
                continue;
            current = (visual.Order, Vector3.Distance(eye, bounds.Centre));
            visual.Draw(this);
        }

        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(items));
    }

    void Add(in DrawItem item)
    {
        const double RankPerItem = 1e-3;
        var place = item.Material.IsSeeThrough ? SeeThroughRank - current.Distance : current.Distance;
        ranks.Add(place + current.Order * RankPerOrder + (item.Material.IsOnTop ? OnTopRank : 0) + items.Count * RankPerItem);
        items.Add(item);
    }
}
