namespace Vellorun.Engine.Graphics;

/// <summary>A soft dark patch on the ground under its object: the cheap stand-in for a shadow from the sun.</summary>
public sealed class BlobShadow : Visual
{
    // Clear of the ground, so that a road that curves up a little does not cut into it.
    const float Lift = 0.04f;

    /// <summary>Across and along the object, in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public float Darkness { get; set; } = 0.5f;

    /// <summary>The height above the ground at which it has faded away.</summary>
    public float Reach { get; set; } = 6;

    /// <summary>Finds the ground under a point, if there is any. Without it the patch lies in the object's own XZ plane.</summary>
    public Func<Vector3, (Vector3 Point, Vector3 Normal)?>? FindGround { get; set; }

    public override Box Bounds => new(Transform.Position - new Vector3(Reach), Transform.Position + new Vector3(Size.Length()));

    protected override Material DefaultMaterial => Flat(Pictures.SoftDisc);

    public override void Draw(WorldDrawing drawing)
    {
        if ((FindGround is null ? (Transform.Position, Transform.Up) : FindGround(Transform.Position)) is not var (point, normal))
            return;

        var right = Vector3.Cross(normal, Transform.Forward).Direction();
        var shade = Colour.Black.WithAlpha(Darkness * Maths.Progress(Reach, 0, Vector3.Distance(point, Transform.Position)));
        drawing.Loose.AddCard(point + normal * Lift, right * Size.X / 2, Vector3.Cross(right, normal) * Size.Y / 2, shade.Packed, Area.Whole);
        drawing.AddLoose(Material);
    }
}
