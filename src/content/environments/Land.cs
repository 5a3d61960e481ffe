namespace Vellorun.Content.Environments;

/// <summary>One of the places that levels are set in.</summary>
public sealed class Land(string name)
{
    /// <summary>As the level list has it.</summary>
    public string Name { get; } = name;

    /// <summary>Its mist is the shade between the clouds; how high that lies depends on the road.</summary>
    public required Climate Climate { get; init; }

    /// <summary>The sunny side of a cloud.</summary>
    public Colour CloudLight => Climate.Swatches[^1];

    /// <summary>What stands far from the road. Each has its top at height 0.</summary>
    public required IReadOnlyList<Landform> Peaks { get; init; }

    /// <summary>What stands close by, to be rushed past.</summary>
    public required IReadOnlyList<Landform> Outcrops { get; init; }

    /// <summary>Makes what drifts through the air round the camera.</summary>
    public required Func<ParticleEmitter> Weather { get; init; }

    internal CloudShapes Clouds => LazyInitializer.EnsureInitialized(ref field, () => new(this));
}
