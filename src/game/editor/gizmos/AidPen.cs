/*
 * Turns lines into thin quads that face the camera and adds them to the loose geometry of one
 * drawing. Begin must come before the shapes, because Ray reads the eye's position from the view
 * it stores. Boxes, circles and arrow heads all end in Ray, which takes whatever Colour is set at
 * that moment.
 */
namespace Vellorun.Game.Editor.Gizmos;

/// <summary>Draws thin lines in the world, for one view.</summary>
public sealed class AidPen
{
    const float HalfWidthPerMetre = 0.0016f;
    const int CircleSides = 24;

    WorldDrawing drawing = null!;

    public Colour Colour { get; set; }

    public void Begin(WorldDrawing view) => drawing = view;

    public void Ray(Vector3 from, Vector3 along)
    {
        var sight = from - drawing.Eye.Position;
        // The cross product makes the quad's width lie square to the line of sight. Scaling by
        // distance keeps the apparent width steady: at 10 m the half width is 0.016 m.
        var side = Vector3.Cross(along, sight).Direction() * sight.Length() * HalfWidthPerMetre;
        drawing.Loose.Add(Corner(from - side), Corner(from + along - side), Corner(from + along + side), Corner(from + side));
    }

    /// <summary>Two strokes back from a point that is reached along <paramref name="direction"/>.</summary>
    public void ArrowHead(Vector3 point, Vector3 direction, float length, float degrees = 30)
    {
        foreach (var yaw in (ReadOnlySpan<float>)[180 + degrees, 180 - degrees])
            Ray(point, (Rotations.Facing(direction) * Rotations.FromEuler(0, yaw, 0)).Turn(Vector3.UnitZ) * length);
    }

    public void WireBox(Vector3 centre, Vector3 size)
    {
        var corner = centre - size / 2;
        var (x, y, z) = (size * Vector3.UnitX, size * Vector3.UnitY, size * Vector3.UnitZ);
        // Three directions with four parallel edges each make the box's twelve edges.
        foreach (var (along, across, over) in (ReadOnlySpan<(Vector3, Vector3, Vector3)>)[(x, y, z), (y, z, x), (z, x, y)])
        {
            foreach (var start in (ReadOnlySpan<Vector3>)[corner, corner + across, corner + over, corner + across + over])
                Ray(start, along);
        }
    }

    public void WireSphere(Vector3 centre, float radius)
    {
        Circle(centre, Vector3.UnitX, Vector3.UnitY * radius);
        Circle(centre, Vector3.UnitY, Vector3.UnitZ * radius);
        Circle(centre, Vector3.UnitZ, Vector3.UnitX * radius);
    }

    void Circle(Vector3 centre, Vector3 axis, Vector3 spoke)
    {
        // With 24 sides, each chord spans 15 degrees. The spoke must be square to the axis.
        var step = Rotations.Around(axis, 360f / CircleSides);
        for (var i = 0; i < CircleSides; i++, spoke = step.Turn(spoke))
            Ray(centre + spoke, step.Turn(spoke) - spoke);
    }

    Vertex Corner(Vector3 point) => new(point, Vector3.UnitY, Colour.Packed);
}
