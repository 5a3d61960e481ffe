namespace Vellorun.Engine.Tests.Graphics;

public sealed class SolidTests
{
    static readonly Contour Ell = Contour.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));

    static readonly Dictionary<string, (Solid Solid, float Volume)> Shapes = new()
    {
        ["box"] = (Solid.Box(1, 2, 3), 6),
        ["bevelled box"] = (Solid.Box(1, 2, 3, 0.1f), 5.885f),
        ["cylinder"] = (Solid.Cylinder(1, 2, 64), 2 * MathF.PI),
        ["cone"] = (Solid.Cone(1, 3, 64), MathF.PI),
        ["sphere"] = (Solid.Sphere(1, 64), 4.19f),
        ["torus"] = (Solid.Torus(2, 0.5f, 64, 48), 9.87f),
        ["concave"] = (Solid.Extrude(Ell, 2), 6),
        ["concave, drawn the other way round"] = (Solid.Extrude(new(Ell.Points.Reverse()), 2), 6),
        ["mirrored"] = (Solid.Extrude(Ell, 2).At(1, 0, 0).Mirrored(), 12),
        ["upright tube"] = (Solid.Tube(1, 64, new(0, 0, 0), new(0, 1, 0), new(0, 2, 0)), 2 * MathF.PI),
        ["rock"] = (Solid.Rock(1, seed: 1, detail: 3, roughness: 0.02f), 4.16f),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_is_closed_and_faces_outwards(string name)
    {
        // Away from the origin, a hole or a face turned the wrong way throws the volume far out.
        var mesh = Shapes[name].Solid.At(5, 6, 7).ToMesh();
        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(front, a.Normal) >= 0);
            volume += Vector3.Dot(a.Position, front) / 6;
        }

        Assert.Equal(Shapes[name].Volume, volume, Shapes[name].Volume / 100);
    }

    [Fact]
    public void Creasing_darkens_inner_corners_and_leaves_convex_shapes_alone()
    {
        Assert.All(Solid.Box(1, 1, 1, 0.1f).Creased().ToMesh().Vertices.ToArray(), vertex => Assert.Equal(Colour.White.Packed, vertex.Colour));
        Assert.Contains(Solid.Extrude(Ell, 1).Creased().ToMesh().Vertices.ToArray(), vertex => Colour.Unpack(vertex.Colour).R < 0.95f);
    }
}

public sealed class MeshPiecesTests
{
    // Two trees in one mesh: a trunk with a crown that sits on it but shares no corner, and a second trunk farther on.
    static readonly Mesh grove = (Solid.Box(0.4f, 2, 0.4f).Standing() + Solid.Sphere(1, 12).At(0, 3, 0) + Solid.Box(0.4f, 2, 0.4f).Standing().At(6, 0, 0)).ToMesh();

    public static TheoryData<Vector3, float, bool> Places => new()
    {
        { new(0, 3, 0), 0.1f, true },      // in the middle of the crown, far from its faces
        { new(0, 4.3f, 0), 0.45f, true },  // just above the crown, but near enough to cut it
        { new(0, 4.6f, 0), 0.45f, false }, // clear of it
        { new(0.9f, 3.9f, 0.9f), 0.1f, false }, // in the crown's box, outside the round crown
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_ball_is_inside_a_crown_only_when_it_reaches_into_it(Vector3 centre, float radius, bool inside)
    {
        var pieces = grove.Pieces;
        Assert.Equal(3, pieces.Count);
        var crown = Enumerable.Range(0, pieces.Count).Single(piece => pieces[piece].Size.Y > 1.9f && pieces[piece].Size.X > 1);
        Assert.Equal(inside, pieces.Holds(crown, centre, radius));
        Assert.All(Enumerable.Range(0, pieces.Count).Where(piece => piece != crown), piece => Assert.False(pieces.Holds(piece, centre, radius)));
    }
}
