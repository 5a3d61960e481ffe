namespace Vellorun.Game.Level.Building;

/// <summary>A point of a <see cref="DrivingLine"/>, in its piece's own space.</summary>
/// <param name="Width">Of the clear road that has this point as its middle.</param>
/// <param name="Distance">From the start of the piece.</param>
public readonly record struct LinePoint(Vector3 Position, Vector3 Up, float Width, float Distance);

/// <summary>The good way over a road piece, from its origin to its tip, round whatever stands on it.</summary>
public sealed class DrivingLine(IReadOnlyList<LinePoint> points) : Component
{
    /// <summary>The lines of all pieces that are running, in the order in which they were laid.</summary>
    public static IReadOnlyList<DrivingLine> Laid => PerHost.Instance<Register>().InOrder;

    public IReadOnlyList<LinePoint> Points { get; } = points;
    public float Length => Points[^1].Distance;

    /// <summary>The speed that it takes to clear a gap or to break through, in metres a second.</summary>
    public float MinSpeed { get; init; }

    /// <summary>A limit that the shape of the line does not show.</summary>
    public float MaxSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>The point of the line, in the world, this far from its start.</summary>
    public Vector3 PositionAt(float distance)
    {
        var next = 1;
        while (next < Points.Count - 1 && Points[next].Distance < distance)
            next++;
        var (from, to) = (Points[next - 1], Points[next]);
        return Transform.PointToWorld(Maths.Blend(from.Position, to.Position, Maths.Progress(from.Distance, to.Distance, distance)));
    }

    /// <summary>The laid lines that may come within <paramref name="reach"/> of a point across the ground, with some that do not.</summary>
    public static IEnumerable<DrivingLine> Near(Vector3 point, float reach)
    {
        var register = PerHost.Instance<Register>();
        return register.ByStart.Near(point, reach + register.Longest);
    }

    protected override void OnEnable() => PerHost.Instance<Register>().Add(this);

    protected override void OnDisable() => PerHost.Instance<Register>().Remove(this);

    // Filed by where they start: a line reaches no farther from there than its length.
    sealed class Register
    {
        const float CellSize = 16;

        public List<DrivingLine> InOrder { get; } = [];
        public Neighbourhood<DrivingLine> ByStart { get; } = new(CellSize);

        /// <summary>The length of the longest line laid so far, in metres.</summary>
        public float Longest { get; private set; }

        public void Add(DrivingLine line)
        {
            InOrder.Add(line);
            ByStart.Add(line);
            Longest = Math.Max(Longest, line.Length);
        }

        // The newest first goes at once: a level is cleared in that order.
        public void Remove(DrivingLine line)
        {
            if (InOrder is [.., var last] && last == line)
                InOrder.RemoveAt(InOrder.Count - 1);
            else
                InOrder.Remove(line);
            ByStart.Remove(line);
        }
    }
}
