namespace Vellorun.Content.Environments;

/// <summary>One environment's clouds. Their light is painted on, since the sun's would make them look like stone.</summary>
sealed class CloudShapes(Land land)
{
    /// <summary>The side of a tile of the cloud sea.</summary>
    public const float Tile = 72;

    public const int Variants = 3;

    int isMadeAhead;

    /// <summary>A small cloud on its own, in the frame of a road piece.</summary>
    public Mesh Puff => field ??= Lit(Solid.Many(4, i =>
        {
            ReadOnlySpan<float> along = [-0.95f, -0.2f, 0.55f, 1.15f], radii = [0.5f, 0.85f, 0.68f, 0.42f];
            return Solid.Sphere(radii[i], 8).At(along[i], radii[i] * 0.45f, i % 2 * 0.2f);
        }).Warped(point => point with { Y = Math.Max(point.Y, point.Y * 0.25f) }).Smooth(80), shade: 0.55f)
        .Placed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Roads.Kit.PieceFrame.Turn))).ToMesh();

    /// <summary>Banks of cloud and pale ranges all round the horizon, to be centred on the eye.</summary>
    public Mesh Skyline => field ??= (Solid.Many(11, Bank) + Range(radius: 760, height: 62, seed: 3)).ToMesh();

    /// <summary>The mist under the billows, as far as the eye sees.</summary>
    public Mesh Floor => field ??= Solid.Sheet(16, 8, (u, v) => Rotations.FromEuler(0, u * 360, 0).Turn(new(0, 0, 1 + 800 * (1 - v) * (1 - v))))
        .Painted(land.Climate.Mist).InsideOut().ToMesh();

    /// <summary>Billows that rise from height 0. Coarseness goes from 0, for close by, to 2.</summary>
    public Mesh TileOf(int variant, int coarseness) => Tiles[variant * 3 + coarseness].Value;

    /// <summary>Starts making every tile on other threads, for a sea that is about to be shown, so that no frame of a drive waits for one.</summary>
    public void MakeAhead()
    {
        if (Interlocked.Exchange(ref isMadeAhead, 1) == 0)
        {
            foreach (var tile in Tiles)
                ThreadPool.QueueUserWorkItem(static ahead => _ = ahead.Value, tile, preferLocal: false);
        }
    }

    // By variant, then by coarseness. The game's thread asks for them, but other threads may make them.
    Lazy<Mesh>[] Tiles => field ??= [.. Enumerable.Range(0, Variants * 3).Select(i => new Lazy<Mesh>(() => Billows(i / 3, i % 3).ToMesh()))];

    Solid Billows(int variant, int coarseness)
    {
        const int Heaps = 4;
        return Solid.Many(Heaps, heap =>
        {
            var seed = variant * Heaps + heap;
            var centre = new Vector3(heap % 2 - 0.5f + Scatter.Between(-0.3f, 0.3f, seed), 0, heap / 2 - 0.5f + Scatter.Between(-0.3f, 0.3f, seed, 1));
            var radius = Scatter.Between(11, 18, seed, 2);
            var lobes = Solid.Many(coarseness == 2 ? 2 : 4, i => Dome(radius * Scatter.Between(0.48f, 0.72f, seed, 3 + i), 10 - 2 * coarseness, coarseness > 0 ? 2 : 3)
                .At(Rotations.FromEuler(0, seed * 50 + i * 170 + i / 2 * 110, 0).Turn(new(0, 0, radius * Scatter.Between(0.85f, 1.15f, seed, 9 + i)))));
            return Lit(Dome(radius, 14 - 3 * coarseness, 4 - coarseness) + lobes, shade: 0.85f).At(centre * Tile / 2);
        });
    }

    Solid Bank(int index)
    {
        var size = Scatter.Between(26, 52, 5, index);
        var heap = Solid.Many(5, i => Dome(size * (1.15f - 0.27f * Math.Abs(i - 2)) * Scatter.Between(0.8f, 1.15f, index, i), 10, 4)
            .Scaled(1, 1.35f, 0.5f).At((i - 2) * size * 0.85f, 0, 0));
        var bearing = (index + Scatter.Between(-0.3f, 0.3f, 6, index)) * 360 / 11;
        return Lit(heap.At(0, 0, 850).Turned(0, bearing, 0), shade: 0.5f)
            .Tinted(corner => land.Climate.Horizon.Blend(corner.Colour, Maths.Progress(0, 55, corner.Position.Y) * 0.85f));
    }

    Solid Range(float radius, float height, int seed)
    {
        const int Teeth = 90;
        var (horizon, crest) = (land.Climate.Horizon, land.Climate.Horizon.Blend(land.Climate.Zenith, 0.3f));
        return Solid.Many(Teeth, i => Solid.Polygon(At(i, 0), At(i, Top(i)), At(i + 1, Top(i + 1)), At(i + 1, 0)))
            .Tinted(corner => horizon.Blend(crest, corner.Position.Y / height));

        float Top(int i) => height * Scatter.Between(0.2f, 1, seed, i % Teeth) * (i % 2 == 0 ? 1 : 0.45f);

        Vector3 At(int i, float y) => Rotations.FromEuler(0, i * 360f / Teeth, 0).Turn(new(0, y, radius));
    }

    static Solid Dome(float radius, int sides, int rings)
    {
        const float Squat = 0.72f;
        var profile = Enumerable.Range(0, rings + 1).Select(ring => MathF.SinCos(ring * MathF.PI / 2 / rings))
            .Select(angle => (Math.Max(angle.Cos, 0) * radius, angle.Sin * radius * Squat));
        return Solid.Lathe(sides, [.. profile]).Without(face => face.Normal.Y < -0.9f).Smooth(80);
    }

    Solid Lit(Solid cloud, float shade)
    {
        var towardsLight = Vector3.Normalize(land.Climate.TowardsSun + Vector3.UnitY * 0.9f);
        return cloud.Tinted(corner =>
            land.CloudLight.Blend(land.Climate.Mist, shade * Maths.Progress(0.9f, -0.3f, Vector3.Dot(corner.Normal, towardsLight))));
    }
}
