using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Text;

/// <summary>A text that stands in the world, centred in its object's XY plane, and reads properly when seen along +Z.</summary>
public sealed class WorldText : Visual
{
    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Display;

    /// <summary>The font size in metres, before the object's scale.</summary>
    public float Size { get; set; } = 1;

    public Colour Colour { get; set; } = Colour.White;
    public TextEdge Edge { get; set; }

    /// <summary>The font size of its picture, in pixels.</summary>
    public float Sharpness { get; set; } = 72;

    public bool FacesCamera { get; set; }

    // A generous guess, so that texts out of view are never shaped.
    public override Box Bounds => new Box(new(-Size * Text.Length), new(Size * Text.Length)).Moved(Transform.Matrix);

    protected override Material DefaultMaterial => Flat();

    public override void Draw(WorldDrawing drawing)
    {
        if (Text.Length == 0)
            return;

        var picture = Material.Picture = Lettering.Current.PictureOf(Lettering.Current.Shape(Text, Font), Sharpness, Edge);
        var half = new Vector2(picture.Width, picture.Height) * Size / Sharpness / 2;
        var (right, up) = (Transform.Matrix.X.AsVector3() * half.X, Transform.Matrix.Y.AsVector3() * half.Y);
        if (FacesCamera)
            (right, up) = (drawing.Eye.Right * right.Length(), drawing.Eye.Up * up.Length());
        drawing.Loose.AddCard(Transform.Position, right, up, Colour.Packed, Area.Whole);
        drawing.AddLoose(Material);
    }
}
