namespace Vellorun.Engine.Graphics;

/// <summary>A component that can be seen while it runs. An object may have several.</summary>
public abstract class Visual : Component
{
    Material? material;
    Material? ownCopy;
    int place;

    /// <summary>What it is shown in. Other visuals may be using the same one: to change only this, use <see cref="OwnMaterial"/>.</summary>
    public Material Material
    {
        get => material ??= DefaultMaterial;
        set => material = value;
    }

    /// <summary>Its material, which is first replaced by a copy unless it is such a copy already.</summary>
    public Material OwnMaterial => Material == ownCopy ? ownCopy : material = ownCopy = Material.Copy();

    /// <summary>Among see-through things, higher orders are drawn over lower ones whatever their distance.</summary>
    public int Order { get; set; }

    public bool CastsShadow { get; set; }

    /// <summary>It is left out when the camera is farther from it than this, or when it would be only a speck.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Whether it is drawn beyond the climate's <see cref="Climate.DetailDistance"/>.</summary>
    public bool IsLandmark { get; set; }

    /// <summary>It is left out below this quality level.</summary>
    public int LeastQuality { get; set; }

    /// <summary>In world space.</summary>
    public abstract Box Bounds { get; }

    /// <summary>Whether it is in the main camera's view. The answer is the same with and without a window.</summary>
    public bool IsSeen => IsRunning && Camera.Main?.Sees(Bounds) == true;

    internal static List<Visual> Running => Roster<Visual>.Running;

    protected virtual Material DefaultMaterial => Material.Lit;

    /// <summary>Adds its triangles for one view.</summary>
    public abstract void Draw(WorldDrawing drawing);

    /// <summary>A material for flat, glowing and hazy things.</summary>
    protected static Material Flat(Picture? picture = null) =>
        new(Shaders.Unlit) { Picture = picture, Blending = Blending.SeeThrough, IsTwoSided = true };

    protected override void OnEnable()
    {
        place = Running.Count;
        Running.Add(this);
    }

    // A level has thousands of visuals, so the last one fills the gap and nothing is searched or shifted.
    protected override void OnDisable()
    {
        var running = Running;
        running[place] = running[^1];
        running[place].place = place;
        running.RemoveAt(running.Count - 1);
    }
}
