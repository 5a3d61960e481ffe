namespace Vellorun.Content.Environments;

/// <summary>A sea of clouds without end, at its object's height. It lays its tiles round whichever camera is looking.</summary>
sealed class CloudSea : Visual
{
    const float Everywhere = 1e5f;
    const float Tile = CloudShapes.Tile;
    const float WindSpeed = 0.7f;

    // The distances up to which tiles of each coarseness are laid, for each quality level.
    static readonly float[][] reaches = [[60, 150, 300], [90, 190, 360], [110, 220, 400]];

    readonly CloudShapes shapes;
    readonly Material clear = new(Shaders.Unlit) { TakesFog = false };

    /// <summary>The banks of cloud round the horizon, which close the sky.</summary>
    public Material SkylineMaterial => clear;

    // After all other solid things, which hide most of it.
    public CloudSea(CloudShapes shapes)
    {
        (this.shapes, Material, Order, IsLandmark) = (shapes, Material.Unlit, 1, true);
        shapes.MakeAhead();
    }

    public override Box Bounds => new(new(-Everywhere), new(Everywhere));

    public override void Draw(WorldDrawing drawing)
    {
        var eye = drawing.Eye.Position;
        var drift = new Vector3(-WindSpeed * (float)Clock.Time, Transform.Position.Y, 0);
        var (under, limits) = (Vector3.Round((eye - drift) / Tile), reaches[Quality.Level]);
        var span = (int)(limits[^1] / Tile) + 1;
        for (var row = (int)under.Z - span; row <= under.Z + span; row++)
        {
            for (var column = (int)under.X - span; column <= under.X + span; column++)
                DrawTile(drawing, drift + new Vector3(column, 0, row) * Tile, (int)Scatter.Between(0, CloudShapes.Variants - 0.01f, column, row), limits);
        }

        drawing.Add(shapes.Floor, Matrix4x4.CreateTranslation(eye with { Y = drift.Y }), Material);
        drawing.Add(shapes.Skyline, Matrix4x4.CreateTranslation(eye), clear);
    }

    void DrawTile(WorldDrawing drawing, Vector3 centre, int variant, float[] limits)
    {
        var distance = ((centre - drawing.Eye.Position) with { Y = 0 }).Length();
        if (distance > limits[2])
            return;

        // The outermost rise from the floor as they come nearer, so that none pops up.
        var pose = Matrix4x4.CreateScale(1, Maths.Progress(limits[2], limits[2] - Tile, distance) + 0.01f, 1) * Matrix4x4.CreateTranslation(centre);
        var mesh = shapes.TileOf(variant, distance < limits[0] ? 0 : distance < limits[1] ? 1 : 2);
        if (drawing.View.Touches(mesh.Bounds.Moved(pose)))
            drawing.Add(mesh, pose, Material);
    }
}

/// <summary>A small cloud that melts away before the camera reaches it, so that it never hides a climbing road.</summary>
sealed class ShyCloud(Mesh mesh) : Visual
{
    const float Gone = 14;
    const float Whole = 34;
    const float Farthest = 130;

    public override Box Bounds => mesh.Bounds.Moved(Transform.Matrix);

    protected override Material DefaultMaterial => Material.Unlit;

    public override void Draw(WorldDrawing drawing)
    {
        var distance = Vector3.Distance(drawing.Eye.Position, Transform.Position);
        var size = Maths.Progress(Gone, Whole, distance) * Maths.Progress(Farthest, Farthest - Whole, distance);
        if (size > 0)
            drawing.Add(mesh, Matrix4x4.CreateScale(size) * Transform.Matrix, Material);
    }
}
