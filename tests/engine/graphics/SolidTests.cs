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
