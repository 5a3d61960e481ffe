namespace Vellorun.Desktop.Rendering;

/// <summary>Where the engine's conventions meet those of the graphics card.</summary>
static class Faces
{
    const int CullAnticlockwise = 0;
    const int CullClockwise = 1;

    /// <summary>The engine's depths run from 0 to 1, the card's from -1.</summary>
    public static Matrix4x4 ToCardDepth { get; } = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>Leaves out an item's backs. Our fronts run clockwise, unless the pose mirrors them.</summary>
    public static void Choose(in DrawItem item)
    {
        if (item.Material.IsTwoSided)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(item.Pose.GetDeterminant() < 0 ? CullClockwise : CullAnticlockwise);
    }
}
