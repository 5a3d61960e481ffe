namespace Vellorun.Engine.Graphics;

/// <summary>A picture on a flat card in the object's XY plane, which reads properly when seen along +Z. Its material is its own.</summary>
public sealed class SpriteVisual : Visual
{
    /// <param name="size">In metres, before the object's scale.</param>
    public SpriteVisual(Picture? picture, Vector2 size) => (Material, Size) = (Flat(picture), size);

    public Picture? Picture
    {
        get => Material.Picture;
        set => Material.Picture = value;
    }

    public Vector2 Size { get; set; }
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The point of the card that sits at the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The part of the picture that it shows.</summary>
    public Area Part { get; set; } = Area.Whole;

    /// <summary>Turns to whichever camera is looking, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Box Bounds
    {
        get
        {
            var card = new Box(new(-Pivot * Size, 0), new((Vector2.One - Pivot) * Size, 0));
            var reach = new Vector3(Vector3.Max(-card.Min, card.Max).Length());
            return (FacesCamera ? new(-reach, reach) : card).Moved(Transform.Matrix);
        }
    }

    public override void Draw(WorldDrawing drawing)
    {
        var (right, up) = (Transform.Matrix.X.AsVector3() * Size.X, Transform.Matrix.Y.AsVector3() * Size.Y);
        if (FacesCamera)
            (right, up) = (drawing.Eye.Right * right.Length(), drawing.Eye.Up * up.Length());
        var centre = Transform.Position + right * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        drawing.Loose.AddCard(centre, right / 2, up / 2, Colour.Packed, Part);
        drawing.AddLoose(Material);
    }
}
