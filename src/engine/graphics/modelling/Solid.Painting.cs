namespace Vellorun.Engine.Graphics.Modelling;

// Colour and shading.
public sealed partial class Solid
{
    public Solid Painted(Colour colour) => Painted(_ => colour);

    /// <summary>Paints face by face; a face for which the answer is null keeps its colours.</summary>
    public Solid Painted(Func<Face, Colour?> choose) => new(faces.Select(face => choose(face) is { } colour ? face.Painted(colour) : face));

    /// <summary>Paints corner by corner, so colours run into each other across a face.</summary>
    public Solid Tinted(Func<FaceCorner, Colour> choose) => Changed(corner => corner with { Colour = choose(corner) });

    /// <summary>From one colour at the bottom to another at the top, or along another direction.</summary>
    public Solid Gradient(Colour from, Colour to, Vector3? along = null)
    {
        var progress = ProgressAlong(along ?? Vector3.UnitY);
        return Tinted(corner => from.Blend(to, progress(corner.Position)));
    }

    /// <summary>Keeps the colours but darkens them towards the bottom: the cheapest way to give a thing weight.</summary>
    public Solid Grounded(float amount = 0.3f)
    {
        var progress = ProgressAlong(Vector3.UnitY);
        return Tinted(corner => corner.Colour.Darker(amount * (1 - progress(corner.Position))));
    }

    /// <summary>Makes each face a little darker or lighter than its neighbours.</summary>
    public Solid Mottled(float amount = 0.06f, int seed = 0) => new(faces.Select(face =>
    {
        var light = 1 + Scatter.Offset(face.Centre, seed).X * amount;
        return face.With(corner => corner with { Colour = corner.Colour * new Colour(light, light, light) });
    }));

    /// <summary>
    /// Darkens corners that other faces within <paramref name="reach"/> close in on. It compares every corner with every face, so
    /// use it once, on the finished model.
    /// </summary>
    public Solid Creased(float amount = 0.4f, float reach = 0.6f) => new(faces.Select(face => face.With(corner =>
    {
        // Taken a little way into the face: the corner itself lies in the very plane of the wall that it meets.
        var point = Maths.Approach(corner.Position, face.Centre, reach / 6);
        return corner with { Colour = corner.Colour.Darker(amount * Enclosure(point, face.Normal, reach)) };
    })));

    /// <summary>Shades smoothly across every edge that bends by less than <paramref name="degrees"/>.</summary>
    public Solid Smooth(float degrees = 50)
    {
        var limit = MathF.Cos(float.DegreesToRadians(degrees));
        var meeting = faces.SelectMany(face => face.Corners.ToArray(), (face, corner) => (face.Normal, corner.Position))
            .ToLookup(use => Scatter.Cell(use.Position), use => use.Normal);
        return new(faces.Select(face => face.With(corner => corner with
        {
            Normal = meeting[Scatter.Cell(corner.Position)].Where(normal => Vector3.Dot(normal, face.Normal) >= limit)
                .Aggregate(Vector3.Zero, Vector3.Add).Direction(),
        })));
    }

    /// <summary>Gives each corner its place in a picture.</summary>
    public Solid Mapped(Func<Vector3, Vector2> uv) => Changed(corner => corner with { Uv = uv(corner.Position) });

    Solid Changed(Func<FaceCorner, FaceCorner> change) => new(faces.Select(face => face.With(change)));

    Func<Vector3, float> ProgressAlong(Vector3 direction)
    {
        var distances = Positions.Select(point => Vector3.Dot(point, direction)).DefaultIfEmpty().ToArray();
        var (least, most) = (distances.Min(), distances.Max());
        return point => Maths.Progress(least, most, Vector3.Dot(point, direction));
    }

    // How much of its sky a point loses, from 0 to 1, with every face that looks at it taken as a disc.
    float Enclosure(Vector3 point, Vector3 normal, float reach)
    {
        var hidden = 0f;
        foreach (var other in faces)
        {
            var line = other.Centre - point;
            var (gap, rise) = (-Vector3.Dot(line, other.Normal), Vector3.Dot(line, normal));
            if (gap <= 1e-3f || gap > reach || rise <= 1e-3f)
                continue;
            var square = line.LengthSquared();
            hidden += other.Area * MathF.Sqrt(gap * rise / square) / (MathF.PI * square + other.Area) * (1 - gap / reach);
        }

        return Maths.Saturate(2 * hidden);
    }
}
