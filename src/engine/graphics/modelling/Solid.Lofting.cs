namespace Vellorun.Engine.Graphics.Modelling;

// Shapes that are a skin stretched over a row of rings.
public sealed partial class Solid
{
    /// <summary>
    /// A closed body through rings that have the same number of points, such as <c>contour.AtZ(z)</c>. It faces outwards
    /// whichever way the rings run.
    /// </summary>
    public static Solid Loft(params IReadOnlyList<Vector3[]> rings) => Skin(rings, capped: true, (_, _) => Colour.White);

    /// <summary>A profile spun round Y. Ends off the axis are closed with discs, unless the profile returns to its start.</summary>
    public static Solid Lathe(int sides, params (float Radius, float Y)[] profile) => Skin(
        [.. profile.Select(point => Contour.Circle(point.Radius, sides).AtY(point.Y))], profile[0] != profile[^1], (_, _) => Colour.White);

    /// <summary>A contour in X and Y, concave or not, given depth along Z.</summary>
    public static Solid Extrude(Contour contour, float depth, float bevel = 0)
    {
        if (bevel <= 0)
            return Loft(contour.AtZ(-depth / 2), contour.AtZ(depth / 2));
        var end = contour.Inset(bevel);
        return Loft(end.AtZ(-depth / 2), contour.AtZ(bevel - depth / 2), contour.AtZ(depth / 2 - bevel), end.AtZ(depth / 2));
    }

    /// <summary>A side view, drawn with the front to the right, given width along X: the front ends up towards +Z.</summary>
    public static Solid ExtrudeSideView(Contour contour, float width, float bevel = 0) => Extrude(contour, width, bevel).Turned(0, -90, 0);

    /// <summary>
    /// A cross-section carried through frames whose Z runs along the path. <paramref name="paint"/> is asked for the colour of
    /// each stretch between two frames and each edge of the section.
    /// </summary>
    public static Solid Sweep(Contour section, IEnumerable<Matrix4x4> frames, Func<int, int, Colour>? paint = null, bool capped = true)
    {
        var ring = section.AtZ(0);
        return Skin([.. frames.Select(frame => Array.ConvertAll(ring, point => Vector3.Transform(point, frame)))], capped,
            paint ?? ((_, _) => Colour.White));
    }

    /// <summary>Frames for <see cref="Sweep"/> that follow the points without twisting.</summary>
    public static IEnumerable<Matrix4x4> FramesThrough(params IReadOnlyList<Vector3> points)
    {
        var up = Vector3.UnitY;
        for (var i = 0; i < points.Count; i++)
        {
            var ahead = (points[Math.Min(i + 1, points.Count - 1)] - points[i]).Direction();
            var behind = (points[i] - points[Math.Max(i - 1, 0)]).Direction();
            var rotation = Rotations.Facing(ahead + behind, up);
            up = rotation.Turn(Vector3.UnitY);
            yield return Matrix4x4.CreateFromQuaternion(rotation) with { Translation = points[i] };
        }
    }

    static Solid Skin(IReadOnlyList<Vector3[]> rings, bool capped, Func<int, int, Colour> paint)
    {
        if (rings.Count < 2 || rings.Any(ring => ring.Length != rings[0].Length))
            throw new ArgumentException("A loft needs two or more rings with the same number of points.", nameof(rings));

        List<Face> walls = [];
        for (var stretch = 0; stretch < rings.Count - 1; stretch++)
        {
            var (near, far) = (rings[stretch], rings[stretch + 1]);
            for (var edge = 0; edge < near.Length; edge++)
            {
                var next = (edge + 1) % near.Length;
                walls.Add(Face.Through(near[edge], near[next], far[next], far[edge]).Painted(paint(stretch, edge)));
            }
        }

        List<Face> closed =
        [
            .. walls,
            .. Cap([.. Enumerable.Reverse(rings[0])], paint(0, 0)),
            .. Cap(rings[^1], paint(rings.Count - 2, 0)),
        ];
        var volume = closed.Sum(face => Vector3.Dot(face.Centre - rings[0][0], face.Normal) * face.Area);
        var skin = new Solid(capped ? closed : walls);
        return volume < 0 ? skin.InsideOut() : skin;
    }

    // Cuts ears off a concave ring until what is left is convex.
    static IEnumerable<Face> Cap(Vector3[] ring, Colour colour)
    {
        var whole = Face.Through(ring);
        var left = whole.Corners.ToArray().Select(corner => corner.Position).ToList();
        while (left.Count > 3 && Enumerable.Range(0, left.Count).Any(i => Bend(Point(i - 1), Point(i), Point(i + 1)) < -SmallestArea))
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Face.Through(Point(ear - 1), Point(ear), Point(ear + 1)).Painted(colour);
            left.RemoveAt(ear);
        }

        yield return Face.Through([.. left]).Painted(colour);

        Vector3 Point(int i) => left[(i + left.Count) % left.Count];

        float Bend(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(b - a, c - b), whole.Normal);

        bool IsEar(int i)
        {
            var (a, b, c) = (Point(i - 1), Point(i), Point(i + 1));
            return Bend(a, b, c) > 0
                && !left.Any(p => p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0);
        }
    }
}
