namespace Vellorun.Game.Level.Building;

/// <summary>
/// The pillar under a road piece. It hangs plumb however the piece is tilted, and stays away where another stands close by or
/// where it would cut through a lower road. So nobody who makes a level has to think about pillars.
/// </summary>
public sealed class RoadSupport : Component
{
    const float Clearance = 7;
    const float LeastDrop = 1.5f;

    // Metres across the ground, about the spacing of supports.
    const float CellSize = 16;

    // A road that falls away less steeply than this is the pillar's own, running downhill.
    const float SteepestRoad = 0.8f;

    /// <summary>It gives way to any support that already stands within this distance.</summary>
    public float Spacing { get; init; } = 20;

    static Neighbourhood<RoadSupport> Standing => PerHost.Instance<Register>().Supports;

    protected override void OnStart()
    {
        var head = Transform.Position;
        if (Standing.Near(head, Spacing).Any(other => Vector3.Distance(other.Transform.Position, head) < Spacing)
            || DrivingLine.Near(head, Clearance).Any(line => PassesUnder(line, head)))
        {
            Owner.Active = false;
            return;
        }

        Transform.Rotation = Rotations.Facing(Transform.Forward with { Y = 0 });
        Standing.Add(this);
    }

    protected override void OnDestroy() => Standing.Remove(this);

    static bool PassesUnder(DrivingLine line, Vector3 head)
    {
        if (Aside(line.Transform.Position - head) > line.Length + Clearance)
            return false;
        return line.Points.Select(point => line.Transform.PointToWorld(point.Position) - head)
            .Any(offset => Aside(offset) < Clearance && -offset.Y > LeastDrop + SteepestRoad * Aside(offset));
    }

    static float Aside(Vector3 offset) => float.Hypot(offset.X, offset.Z);

    sealed class Register
    {
        public Neighbourhood<RoadSupport> Supports { get; } = new(CellSize);
    }
}
