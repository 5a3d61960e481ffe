namespace Vellorun.Engine.Graphics.Modelling;

/// <summary>
/// A model in the making: start from a shape, place it, paint it, add others with <c>+</c>, and end with <see cref="ToMesh"/>.
/// Every step returns a new solid, so a part can be used many times. Shapes start white and flat-shaded.
/// </summary>
public sealed partial class Solid
{
    const float SmallestArea = 1e-9f;

    readonly Face[] faces;

    Solid(IEnumerable<Face> faces) => this.faces = [.. faces.Where(face => face.Area > SmallestArea)];

    public static Solid Empty { get; } = new([]);

    public IReadOnlyList<Face> Faces => faces;
    public Box Bounds => Graphics.Box.Around(Positions);

    /// <summary>Every corner's position, with repeats.</summary>
    public IEnumerable<Vector3> Positions => faces.SelectMany(face => face.Corners.ToArray()).Select(corner => corner.Position);

    public static Solid operator +(Solid left, Solid right) => Join(left, right);

    public static Solid Join(params IEnumerable<Solid> parts) => new(parts.SelectMany(part => part.faces));

    /// <summary>The parts made for 0, 1, … up to <paramref name="count"/>, joined.</summary>
    public static Solid Many(int count, Func<int, Solid> part) => Join(Enumerable.Range(0, count).Select(part));

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin by Euler angles, in degrees.</summary>
    public Solid Turned(float x, float y, float z) => Turned(Rotations.FromEuler(x, y, z));

    public Solid Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Solid Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>A negative scale gives a mirror image whose faces still look outwards.</summary>
    public Solid Scaled(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Solid Placed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var placed = faces.Select(face => face.With(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
        }));
        return new(matrix.GetDeterminant() < 0 ? placed.Select(face => face.Rewound()) : placed);
    }

    /// <summary>Lifted or lowered until its lowest point is at height 0.</summary>
    public Solid Standing() => At(0, -Bounds.Min.Y, 0);

    /// <summary>This and its mirror image across X = 0.</summary>
    public Solid Mirrored() => this + Scaled(-1, 1, 1);

    /// <summary>A row of copies, the first where this one is.</summary>
    public Solid Repeated(int count, float x, float y, float z) => Many(count, i => At(x * i, y * i, z * i));

    /// <summary>Copies spread evenly round an axis through the origin, Y unless another is given.</summary>
    public Solid Ringed(int count, Vector3? axis = null) =>
        Many(count, i => Turned(Rotations.Around(axis ?? Vector3.UnitY, 360f * i / count)));

    /// <summary>Moves every corner: for tapers, shears and bends. The result is flat-shaded.</summary>
    public Solid Warped(Func<Vector3, Vector3> move) =>
        new(faces.Select(face => face.With(corner => corner with { Position = move(corner.Position) }).Flat()));

    /// <summary>Narrowed from the bottom up, until the top has these shares of its width and its length.</summary>
    public Solid Tapered(float width, float length)
    {
        var bounds = Bounds;
        var top = new Vector3(width, 1, length);
        return Warped(point => bounds.Centre
            + (point - bounds.Centre) * Maths.Blend(Vector3.One, top, Maths.Progress(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Shakes every corner by up to <paramref name="amount"/>; corners that met still meet.</summary>
    public Solid Roughened(float amount, int seed = 0) => Warped(point => point + Scatter.Offset(point, seed) * amount);

    /// <summary>Drops faces, to open a shape or to save triangles that nobody sees.</summary>
    public Solid Without(Func<Face, bool> unwanted) => new(faces.Where(face => !unwanted(face)));

    public Solid InsideOut() => new(faces.Select(face => face.With(corner => corner with { Normal = -corner.Normal }).Rewound()));

    /// <summary>For sheets, such as flags, that are seen from both sides.</summary>
    public Solid TwoSided() => this + InsideOut();

    /// <summary>Every face cut into triangles, each with its own normal: the faceted look of rock.</summary>
    public Solid Faceted() => new(faces.SelectMany(face => Enumerable.Range(2, face.Corners.Length - 2)
        .Select(i => new Face([face.Corners[0], face.Corners[i - 1], face.Corners[i]]).Flat())));

    public Mesh ToMesh()
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        Dictionary<Vertex, int> known = [];
        foreach (var face in faces)
            for (var i = 2; i < face.Corners.Length; i++)
                indices.AddRange(IndexOf(face.Corners[0]), IndexOf(face.Corners[i - 1]), IndexOf(face.Corners[i]));
        return new([.. vertices], [.. indices]);

        int IndexOf(FaceCorner corner)
        {
            var vertex = new Vertex(corner.Position, corner.Normal, corner.Colour.Packed, corner.Uv);
            if (known.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            return known[vertex];
        }
    }
}
