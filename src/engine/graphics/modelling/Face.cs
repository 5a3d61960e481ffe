namespace Vellorun.Engine.Graphics.Modelling;

/// <summary>One corner of a <see cref="Face"/>.</summary>
public readonly record struct FaceCorner(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv = default)
{
    public FaceCorner Blend(FaceCorner other, float amount) => new(
        Maths.Blend(Position, other.Position, amount), Maths.Blend(Normal, other.Normal, amount).Direction(),
        Colour.Blend(other.Colour, amount), Maths.Blend(Uv, other.Uv, amount));
}

/// <summary>A convex, nearly flat polygon of a <see cref="Solid"/>. Seen from the front its corners run clockwise.</summary>
public sealed class Face
{
    readonly FaceCorner[] corners;

    internal Face(FaceCorner[] corners)
    {
        this.corners = corners;
        var (sum, span) = (corners[0].Position, Vector3.Zero);
        for (var i = 1; i < corners.Length; i++)
        {
            sum += corners[i].Position;
            span += Vector3.Cross(corners[i - 1].Position - corners[0].Position, corners[i].Position - corners[0].Position);
        }

        Centre = sum / corners.Length;
        Area = span.Length() / 2;
        Normal = Area > 0 ? span / (2 * Area) : default;
    }

    public ReadOnlySpan<FaceCorner> Corners => corners;
    public Vector3 Centre { get; }
    public Vector3 Normal { get; }
    public float Area { get; }

    /// <summary>A white face. A corner that repeats the one before it, as at the tip of a cone, is left out.</summary>
    internal static Face Through(params ReadOnlySpan<Vector3> points)
    {
        var corners = new List<FaceCorner>(points.Length);
        for (var i = 0; i < points.Length; i++)
            if (i == 0 || (points[i] != points[i - 1] && points[i] != points[0]))
                corners.Add(new(points[i], default, Colour.White));
        return new Face([.. corners]).Flat();
    }

    internal Face With(Func<FaceCorner, FaceCorner> change)
    {
        var changed = new FaceCorner[corners.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(corners[i]);
        return new(changed);
    }

    internal Face Flat() => With(corner => corner with { Normal = Normal });

    internal Face Painted(Colour colour) => With(corner => corner with { Colour = colour });

    internal Face Rewound() => new([.. Enumerable.Reverse(corners)]);
}
