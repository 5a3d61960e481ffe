using Jitter2.Collision;
using Jitter2.LinearMath;
using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

/// <summary>A box, a ball or a triangle as it lies in the world: the one form in which shapes are tested against each other.</summary>
readonly record struct Convex : ISupportMappable
{
    public Vector3 Centre { get; private init; }
    public float Radius { get; private init; }

    /// <summary>The side that a triangle faces; zero for the others.</summary>
    public Vector3 Face { get; private init; }

    /// <summary>Tells the triangles of one mesh apart.</summary>
    public int Part { get; private init; }

    /// <summary>Smears the shape along a path.</summary>
    public Vector3 Trail { get; init; }

    public bool IsTriangle => Face != Vector3.Zero;

    // From the centre: a box's half edges, or a triangle's corners.
    Vector3 A { get; init; }
    Vector3 B { get; init; }
    Vector3 C { get; init; }

    public static Convex OfBall(Vector3 centre, float radius) => new() { Centre = centre, Radius = radius };

    public static Convex OfBox(in Box box, in Matrix4x4 toWorld) => new()
    {
        Centre = Vector3.Transform(box.Centre, toWorld),
        A = toWorld.X.AsVector3() * (box.Size.X / 2),
        B = toWorld.Y.AsVector3() * (box.Size.Y / 2),
        C = toWorld.Z.AsVector3() * (box.Size.Z / 2),
    };

    public static Convex OfTriangle(Vector3 a, Vector3 b, Vector3 c, int part)
    {
        var centre = (a + b + c) / 3;
        var face = Vector3.Cross(b - a, c - a).Direction();
        return new() { Centre = centre, A = a - centre, B = b - centre, C = c - centre, Face = face, Part = part };
    }

    /// <summary>A box or ball with a layer peeled off all round, though never more than half of it.</summary>
    public Convex Peeled(float skin) =>
        this with { A = Shorten(A, skin), B = Shorten(B, skin), C = Shorten(C, skin), Radius = MathF.Max(Radius - skin, Radius / 2) };

    /// <summary>The point that lies farthest in a direction, from the centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        var point = IsTriangle ? a >= b && a >= c ? A : b >= c ? B : C
            : Radius > 0 ? direction.Direction() * Radius
            : (a < 0 ? -A : A) + (b < 0 ? -B : B) + (c < 0 ? -C : C);
        return Vector3.Dot(Trail, direction) > 0 ? point + Trail : point;
    }

    /// <summary>One of a box's eight corners, from the centre.</summary>
    public Vector3 Corner(int index) => ((index & 1) == 0 ? A : -A) + ((index & 2) == 0 ? B : -B) + ((index & 4) == 0 ? C : -C);

    /// <summary>Whether a point, from the centre, lies straight in front of or behind a triangle.</summary>
    public bool Covers(Vector3 point) => IsInside(point, A, B) && IsInside(point, B, C) && IsInside(point, C, A);

    public bool Overlaps(in Convex other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Centre - Centre);

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    bool IsInside(Vector3 point, Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), Face) >= 0;

    static Vector3 Shorten(Vector3 edge, float by) => edge == Vector3.Zero ? edge : edge * MathF.Max(1 - by / edge.Length(), 0.5f);
}
