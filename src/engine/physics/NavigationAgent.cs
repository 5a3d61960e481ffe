namespace Vellorun.Engine.Physics;

/// <summary>Walks its object over the ground to a destination, facing the way it goes. It stops where the ground ends.</summary>
public sealed class NavigationAgent : Component
{
    const float NearEnough = 0.2f;
    const float HighestStep = 0.5f;
    const float LookAhead = 0.8f;
    const float TurnRate = 8;

    /// <summary>In the world; null once it has got as near as it can.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>What it can walk on.</summary>
    public LayerSet Ground { get; init; } = LayerSet.All;

    protected override void OnFrame()
    {
        if (Destination is not { } destination)
            return;

        var from = Transform.Position;
        var way = (destination - from) with { Y = 0 };
        var next = Maths.Approach(from, from + way, Speed * Clock.Delta);
        if (way.Length() < NearEnough || GroundAt(next + way.Direction() * LookAhead) is null || GroundAt(next) is not { } foothold)
        {
            Destination = null;
            return;
        }

        Transform.SetPose(foothold, Maths.Blend(Transform.Rotation, Rotations.Facing(way), TurnRate * Clock.Delta));
    }

    Vector3? GroundAt(Vector3 point) => Rays.Cast(point + Vector3.UnitY * HighestStep, -Vector3.UnitY, 2 * HighestStep, Ground)?.Point;
}
