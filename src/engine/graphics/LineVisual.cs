/*
 * Builds a camera-facing band as one quad per pair of neighbouring points, afresh in each Draw
 * because the corners depend on the eye. Across gives the two corners at a point, and PointAt
 * brings points to world space for Bounds and Draw alike. The quads go into the drawing's Loose
 * before AddLoose is called with the material.
 */
namespace Vellorun.Engine.Graphics;

/// <summary>A band through points that always turns its flat side to the camera. A picture runs along it once a metre.</summary>
public sealed class LineVisual : Visual
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points move with the object, rather than being in world space.</summary>
    public bool IsLocal { get; set; }

    public float Width { get; set; } = 0.1f;
    public Colour Colour { get; set; } = Colour.White;

    public override Box Bounds
    {
        get
        {
            // Without points both corners stay zero, so the box surrounds the world's origin.
            var (min, max) = Points.Count > 0 ? (PointAt(0), PointAt(0)) : default;
            for (var i = 1; i < Points.Count; i++)
                (min, max) = (Vector3.Min(min, PointAt(i)), Vector3.Max(max, PointAt(i)));
            return new(min - new Vector3(Width), max + new Vector3(Width));
        }
    }

    protected override Material DefaultMaterial => Flat();

    public override void Draw(WorldDrawing drawing)
    {
        var travelled = 0f;
        for (var i = 1; i < Points.Count; i++)
        {
            var (fromLeft, fromRight) = Across(i - 1, travelled, drawing.Eye);
            // Grows between the two calls, so neighbouring quads agree where they meet: gaps of 2
            // m and 3 m give 0, 2 and 5.
            travelled += Vector3.Distance(PointAt(i - 1), PointAt(i));
            var (toLeft, toRight) = Across(i, travelled, drawing.Eye);
            drawing.Loose.Add(fromLeft, toLeft, toRight, fromRight);
        }

        drawing.AddLoose(Material);
    }

    (Vertex Left, Vertex Right) Across(int index, float travelled, Transform eye)
    {
        var point = PointAt(index);
        // Spans both neighbours, so quads that meet here share their corners; the clamps leave an
        // end point its one neighbour.
        var along = PointAt(Math.Min(index + 1, Points.Count - 1)) - PointAt(Math.Max(index - 1, 0));
        var side = Vector3.Cross(along, point - eye.Position).Direction() * Width / 2;
        return (new(point - side, Vector3.UnitY, Colour.Packed, new(travelled, 0)),
            new(point + side, Vector3.UnitY, Colour.Packed, new(travelled, 1)));
    }

    Vector3 PointAt(int index) => IsLocal ? Transform.PointToWorld(Points[index]) : Points[index];
}
