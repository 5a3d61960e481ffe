using System.Runtime.CompilerServices;

namespace Vellorun.Engine.Graphics;

/// <summary>The part of the world that a view takes in.</summary>
public readonly struct Frustum
{
    readonly Sides sides;

    /// <param name="worldToClip">With depth from 0 to 1.</param>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        sides[0] = columns.Z;
        sides[1] = columns.W - columns.Z;
        sides[2] = columns.W + columns.X;
        sides[3] = columns.W - columns.X;
        sides[4] = columns.W + columns.Y;
        sides[5] = columns.W - columns.Y;
    }

    /// <summary>Never false for a box that can be seen; near the corners it may be true for one that cannot.</summary>
    public bool Touches(in Box box)
    {
        var (centre, half) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
