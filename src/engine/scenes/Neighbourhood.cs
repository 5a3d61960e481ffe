namespace Vellorun.Engine.Scenes;

/// <summary>
/// Components filed by where their objects stand across the ground (X and Z), so that those near a point are found without
/// looking at all the others: what a long level adds then costs the same for each piece. A member is filed again whenever its
/// object moves, and stays until it is removed.
/// </summary>
public sealed class Neighbourhood<T>(float cellSize) where T : Component
{
    readonly Dictionary<(int X, int Z), List<T>> cells = [];
    readonly Dictionary<T, Filing> filed = [];

    public int Count => filed.Count;

    public void Add(T member)
    {
        if (filed.ContainsKey(member))
            return;

        var filing = new Filing(this, member);
        filed.Add(member, filing);
        member.Transform.Moved += filing.FollowMove;
    }

    public void Remove(T member)
    {
        if (!filed.Remove(member, out var filing))
            return;

        member.Transform.Moved -= filing.FollowMove;
        Unfile(member, filing.Cell);
    }

    /// <summary>
    /// Every member that stands within <paramref name="reach"/> of <paramref name="point"/> across the ground, with some that stand
    /// a little farther: the caller measures what it needs.
    /// </summary>
    public IEnumerable<T> Near(Vector3 point, float reach)
    {
        var (first, last) = (CellOf(point - new Vector3(reach, 0, reach)), CellOf(point + new Vector3(reach, 0, reach)));
        var covered = ((double)last.X - first.X + 1) * ((double)last.Z - first.Z + 1);

        // Where the reach covers more cells than are filled, it is quicker to look through those that are.
        var inReach = covered > cells.Count
            ? cells.Where(cell => cell.Key.X >= first.X && cell.Key.X <= last.X && cell.Key.Z >= first.Z && cell.Key.Z <= last.Z).Select(static cell => cell.Value)
            : Covered(first, last).Select(cell => cells.GetValueOrDefault(cell)).OfType<List<T>>();
        return inReach.SelectMany(static members => members);
    }

    static IEnumerable<(int X, int Z)> Covered((int X, int Z) first, (int X, int Z) last)
    {
        for (var x = first.X; x <= last.X; x++)
        {
            for (var z = first.Z; z <= last.Z; z++)
                yield return (x, z);
        }
    }

    (int X, int Z) CellOf(Vector3 point) => ((int)MathF.Floor(point.X / cellSize), (int)MathF.Floor(point.Z / cellSize));

    (int X, int Z) File(T member)
    {
        var cell = CellOf(member.Transform.Position);
        if (!cells.TryGetValue(cell, out var members))
            cells[cell] = members = [];
        members.Add(member);
        return cell;
    }

    void Unfile(T member, (int X, int Z) cell)
    {
        var members = cells[cell];
        members.Remove(member);
        if (members.Count == 0)
            cells.Remove(cell);
    }

    sealed class Filing
    {
        readonly Neighbourhood<T> neighbourhood;
        readonly T member;

        public Filing(Neighbourhood<T> neighbourhood, T member)
        {
            (this.neighbourhood, this.member) = (neighbourhood, member);
            Cell = neighbourhood.File(member);
        }

        public (int X, int Z) Cell { get; private set; }

        public void FollowMove()
        {
            if (neighbourhood.CellOf(member.Transform.Position) == Cell)
                return;
            neighbourhood.Unfile(member, Cell);
            Cell = neighbourhood.File(member);
        }
    }
}
