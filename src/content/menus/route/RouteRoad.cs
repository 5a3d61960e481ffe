using Vellorun.Content.Roads.Kit;
using Vellorun.Content.Scenery;

namespace Vellorun.Content.Menus.Route;

/// <summary>
/// The road that winds from marker to marker: asphalt with white edges and a dashed middle, on a slab that floats. Its top
/// wears the old-road picture of the <see cref="RoadAtlas"/>, a square of it for every width of road.
/// </summary>
public static class RouteRoad
{
    const float Width = 5.2f;
    const float EdgeLine = 0.35f;
    const float EdgeInset = 0.35f;
    const float MiddleLine = 0.32f;
    const float Slab = 1.1f;
    const int DashEvery = 2;

    public static Mesh Mesh => LazyInitializer.EnsureInitialized(ref field, Build);

    static Mesh Build()
    {
        var sheet = new Sheet();
        var road = RouteCourse.Road;
        var up = RouteCourse.Upright.Turn(Vector3.UnitY);
        var (along, alongNext) = (0f, 0f);
        for (var i = 0; i < road.Count - 1; i++)
        {
            var (from, to) = (road[i], road[i + 1]);
            (along, alongNext) = (alongNext, alongNext + Vector2.Distance(from, to) / Width);
            var (across, acrossNext) = (Across(road, i), Across(road, i + 1));
            Band(from, to, across, acrossNext, -Width / 2, Width / 2, 0, Toy.Asphalt);
            Band(from, to, across, acrossNext, -Width / 2 + EdgeInset, -Width / 2 + EdgeInset + EdgeLine, 0.03f, Toy.White);
            Band(from, to, across, acrossNext, Width / 2 - EdgeInset - EdgeLine, Width / 2 - EdgeInset, 0.03f, Toy.White);
            if (i % (2 * DashEvery) < DashEvery)
                Band(from, to, across, acrossNext, -MiddleLine / 2, MiddleLine / 2, 0.03f, Toy.Yellow);

            // The slab's sides, which show the road as a thing that floats.
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                var (a, b) = (Point(from, across, side * Width / 2, 0), Point(to, acrossNext, side * Width / 2, 0));
                var (c, d) = (Point(from, across, side * Width / 2, -Slab), Point(to, acrossNext, side * Width / 2, -Slab));
                sheet.Quad(a, b, d, c, RouteCourse.Upright.Turn(new Vector3(across.X, 0, across.Y) * side), Toy.Asphalt.Darker(0.35f));
            }
        }

        return sheet.ToMesh();

        void Band(Vector2 from, Vector2 to, Vector2 across, Vector2 acrossNext, float left, float right, float lift, Colour colour)
        {
            var (u, uNext) = (left / Width + 0.5f, right / Width + 0.5f);
            sheet.Quad(Point(from, across, left, lift), Point(to, acrossNext, left, lift), Point(to, acrossNext, right, lift), Point(from, across, right, lift), up,
                colour, colour, colour, colour, (new(u, along), new(u, alongNext), new(uNext, alongNext), new(uNext, along)));
        }
    }

    static Vector2 Across(IReadOnlyList<Vector2> road, int i)
    {
        var along = Vector2.Normalize(road[Math.Min(i + 1, road.Count - 1)] - road[Math.Max(i - 1, 0)]);
        return new(along.Y, -along.X);
    }

    static Vector3 Point(Vector2 centre, Vector2 across, float offset, float h) =>
        RouteCourse.At(centre.X + across.X * offset, h, centre.Y + across.Y * offset);
}

/// <summary>Collects quads, seen from both sides, into a mesh.</summary>
sealed class Sheet
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Colour colour) =>
        Quad(a, b, c, d, normal, colour, colour, colour, colour);

    /// <param name="uv">Where each corner lies on a picture, if the quad is to show one.</param>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Colour ca, Colour cb, Colour cc, Colour cd,
        (Vector2 A, Vector2 B, Vector2 C, Vector2 D) uv = default)
    {
        var first = vertices.Count;
        vertices.AddRange([new(a, normal, ca.Packed, uv.A), new(b, normal, cb.Packed, uv.B), new(c, normal, cc.Packed, uv.C), new(d, normal, cd.Packed, uv.D)]);
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3, first, first + 2, first + 1, first, first + 3, first + 2]);
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);
}
