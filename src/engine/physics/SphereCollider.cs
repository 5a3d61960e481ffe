using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Physics;

/// <summary>A ball. Under an uneven scale it stays round and takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = 0.5f;

    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    internal override Convex Lump
    {
        get
        {
            var scale = MathF.Max(ToWorld.X.Length(), MathF.Max(ToWorld.Y.Length(), ToWorld.Z.Length()));
            return Convex.OfBall(Vector3.Transform(Centre, ToWorld), Radius * scale);
        }
    }

    private protected override Box LocalBounds => new(Centre - new Vector3(Radius), Centre + new Vector3(Radius));

    internal override bool Cast(Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        var ball = Lump;
        var toCentre = ball.Centre - origin;
        var along = Vector3.Dot(toCentre, direction);

        // A ray that passes by takes the root of a negative number, which fails both comparisons.
        distance = along - MathF.Sqrt(ball.Radius * ball.Radius - (toCentre - direction * along).LengthSquared());
        normal = (direction * distance - toCentre).Direction();
        return distance >= 0 && distance <= reach;
    }
}
