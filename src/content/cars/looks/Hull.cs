namespace Vellorun.Content.Cars.Looks;

/// <summary>A hull's cross-section at one place along the car. The corner that it makes is cut back by <paramref name="Round"/>.</summary>
readonly record struct Rib(float Z, float Bottom, float Top, float HalfWidth, float Round = 0);

/// <summary>A round opening for a pair of wheels, reaching in as far as <paramref name="Inner"/> from the middle.</summary>
readonly record struct Arch(float Z, float Y, float Radius, float Inner);

/// <summary>A body or a cabin: a skin stretched over ribs, which are listed from the tail to the nose.</summary>
sealed class Hull(params Rib[] ribs)
{
    const int ArchSteps = 6;

    // So that two rounded corners never meet.
    const float MostOfAStretch = 0.48f;

    /// <summary>The radius of the edge between the side and the top.</summary>
    public float Shoulder { get; init; } = 0.1f;

    /// <summary>How far the middle of the top stands above its edges; below zero, the wings stand above the bonnet.</summary>
    public float Crown { get; init; } = 0.03f;

    /// <summary>The height at which the sides are widest.</summary>
    public float Waist { get; init; }

    /// <summary>How far the sides draw in for each metre above the waist.</summary>
    public float Lean { get; init; }

    /// <summary>How far the sides draw in for each metre below the waist.</summary>
    public float Tuck { get; init; } = 0.15f;

    /// <summary>The radius of the edges round the nose and the tail.</summary>
    public float EndRound { get; init; } = 0.06f;

    /// <summary>Flat plates in place of curves.</summary>
    public bool IsFaceted { get; init; }

    /// <summary>The outside, and the floor with the wheel wells.</summary>
    public (Solid Shell, Solid Underside) Stretch(Arch[] arches)
    {
        var rings = WithNormals([.. Sections().Select(HalfRing)]);
        rings = [.. WithRingsAt(rings, arches.SelectMany(CutsOf)).Select(ring => Notched(ring, arches))];

        var shell = Bands(rings, first: 2, last: rings[0].Length - 1) + Solid.Of([Cap(rings[0], -1), Cap(rings[^1], 1)]);
        var floor = Bands([.. rings.Select(ring => ring[..3].Prepend(OnCentreLine(ring[0])).ToArray())], first: 0, last: 3);
        return ((IsFaceted ? Flattened(shell) : shell).Mirrored(), Flattened(floor).Mirrored());
    }

    IEnumerable<Vector4> Sections()
    {
        var corners = Array.ConvertAll(ribs, rib => new Vector4(rib.Z, rib.Bottom, rib.Top, rib.HalfWidth));
        var inner = Enumerable.Range(1, ribs.Length - 2).SelectMany(i => Fillet(corners[i - 1], corners[i], corners[i + 1], ribs[i].Round));
        return [.. End(corners[0], -1), .. inner, .. Enumerable.Reverse(End(corners[^1], 1))];
    }

    static Vector4[] Fillet(Vector4 before, Vector4 corner, Vector4 after, float round)
    {
        if (round <= 0)
            return [corner];
        var (enter, leave) = (Towards(before), Towards(after));
        return [enter, (enter + 2 * corner + leave) / 4, leave];

        Vector4 Towards(Vector4 other) => Vector4.Lerp(corner, other, MathF.Min(round / Vector4.Distance(corner, other), MostOfAStretch));
    }

    // Outermost first: each section of the rounded edge lies further out and is smaller.
    Vector4[] End(Vector4 section, float outward)
    {
        Vector4 Shrunk(float reach, float inset) => section + EndRound * new Vector4(outward * reach, inset / 2, -inset, -inset);
        return EndRound == 0 ? [section] : IsFaceted ? [Shrunk(1, 1), section] : [Shrunk(1, 1), Shrunk(0.72f, 0.3f), section];
    }

    // The right half, from the sill up to the centre line.
    Vector3[] HalfRing(Vector4 section)
    {
        var (z, bottom, top, halfWidth) = (section.X, section.Y, section.Z, section.W);
        var round = MathF.Min(Shoulder, (top - bottom) * 0.6f);
        var (edge, crown) = (SideAt(top).X, Crown * round / Shoulder);
        var waist = float.Lerp(bottom, top - round, Math.Clamp(Maths.Progress(bottom, top - round, Waist), 0.05f, 0.95f));
        Vector3[] side = [SideAt(bottom), SideAt(waist), SideAt(top - round)];
        Vector3[] shoulder = IsFaceted ? [] : [new(edge - round * 0.22f, top - round * 0.26f, z)];
        return [.. side, .. shoulder, new(edge - round, top, z), new((edge - round) * 0.55f, top + crown * 0.75f, z), new(0, top + crown, z)];

        Vector3 SideAt(float y) => new(halfWidth - (y > Waist ? (y - Waist) * Lean : (Waist - y) * Tuck), y, z);
    }

    // Long edges weigh more than short ones, so a wide panel stays flat and its rounded edge does the turning.
    static FaceCorner[][] WithNormals(Vector3[][] rings) => [.. rings.Select((ring, r) => ring.Select((point, p) =>
    {
        var along = rings[Math.Min(r + 1, rings.Length - 1)][p] - rings[Math.Max(r - 1, 0)][p];
        var around = (p + 1 < ring.Length ? ring[p + 1] : ring[p - 1] * new Vector3(-1, 1, 1)) - ring[Math.Max(p - 1, 0)];
        return new FaceCorner(point, Vector3.Cross(around.Direction(), along.Direction()).Direction(), Colour.White);
    }).ToArray())];

    static IEnumerable<float> CutsOf(Arch arch) => Enumerable.Range(0, ArchSteps + 1)
        .Select(step => arch.Z + arch.Radius * 0.999f * MathF.Cos(MathF.PI * step / ArchSteps))
        .Concat([arch.Z - arch.Radius * 1.001f, arch.Z + arch.Radius * 1.001f]);

    static FaceCorner[][] WithRingsAt(FaceCorner[][] rings, IEnumerable<float> places)
    {
        var added = places.Where(z => z > ZOf(rings[0]) && z < ZOf(rings[^1])).Select(z =>
        {
            var after = Array.FindIndex(rings, ring => ZOf(ring) >= z);
            var amount = Maths.Progress(ZOf(rings[after - 1]), ZOf(rings[after]), z);
            return rings[after - 1].Zip(rings[after], (from, to) => from.Blend(to, amount)).ToArray();
        });
        return [.. rings.Concat(added).OrderBy(ZOf)];
    }

    // Slides the side's lower points up to the arch, and puts the wheel well's two inner corners before them.
    static FaceCorner[] Notched(FaceCorner[] ring, Arch[] arches)
    {
        var (z, sill) = (ZOf(ring), ring[0].Position);
        var arch = Array.Find(arches, each => MathF.Abs(z - each.Z) < each.Radius);
        var height = arch == default ? sill.Y : arch.Y + MathF.Sqrt(arch.Radius * arch.Radius - (z - arch.Z) * (z - arch.Z));
        var clear = Array.FindIndex(ring, corner => corner.Position.Y >= height);
        if (clear < 0)
            throw new InvalidOperationException($"The wheel arch at {arch.Z} cuts through the top of the body.");

        var (below, above) = (ring[Math.Max(clear - 1, 0)], ring[clear]);
        var lip = below.Blend(above, Maths.Progress(below.Position.Y, above.Position.Y, height));
        var inner = arches.Length > 0 ? MathF.Min(arches[0].Inner, sill.X) : sill.X;
        return
        [
            ring[0] with { Position = sill with { X = inner } },
            ring[0] with { Position = lip.Position with { X = inner } },
            .. ring.Select((corner, i) => i < clear ? lip : corner),
        ];
    }

    static Solid Bands(FaceCorner[][] rings, int first, int last) => Solid.Of(
        from r in Enumerable.Range(0, rings.Length - 1)
        from p in Enumerable.Range(first, last - first)
        let face = new[] { rings[r][p], rings[r][p + 1], rings[r + 1][p + 1], rings[r + 1][p] }.DistinctBy(corner => corner.Position).ToArray()
        where face.Length >= 3
        select face);

    static FaceCorner[] Cap(FaceCorner[] ring, float outward)
    {
        FaceCorner[] face = [OnCentreLine(ring[2]), .. ring[2..]];
        return [.. (outward > 0 ? face : Enumerable.Reverse(face)).Select(corner => corner with { Normal = outward * Vector3.UnitZ })];
    }

    static Solid Flattened(Solid solid) => solid.Warped(point => point);

    static FaceCorner OnCentreLine(FaceCorner corner) => corner with { Position = corner.Position with { X = 0 } };

    static float ZOf(FaceCorner[] ring) => ring[0].Position.Z;
}
