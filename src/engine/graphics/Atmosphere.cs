namespace Vellorun.Engine.Graphics;

/// <summary>The sky, the fog and the daylight of a place.</summary>
public sealed record Climate
{
    public Colour Zenith { get; init; } = Colour.Hex(0x3F8FE8);

    /// <summary>The foot of the sky, and the colour of the fog that melts into it.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xD5EBFA);

    /// <summary>Nothing nearer to the camera than this is fogged, in metres.</summary>
    public float FogStart { get; init; } = 10_000;

    /// <summary>Nothing farther than this can be seen.</summary>
    public float FogEnd { get; init; } = 20_000;

    /// <summary>Only landmarks are drawn beyond this distance, or beyond a part of it at the lower quality levels.</summary>
    public float DetailDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Below this height things sink into mist, and <see cref="MistDepth"/> lower they are gone.</summary>
    public float MistTop { get; init; } = -10_000;

    public float MistDepth { get; init; } = 20;
    public Colour Mist { get; init; } = Colour.White;

    /// <summary>The light on a face that looks up, before the sun adds to it.</summary>
    public Colour SkyLight { get; init; } = new(0.60f, 0.65f, 0.76f);

    /// <summary>The light on a face that looks down.</summary>
    public Colour GroundLight { get; init; } = new(0.46f, 0.45f, 0.50f);

    /// <summary>The sun's colour and the way to it, which hold while no <see cref="Sun"/> is running.</summary>
    public Colour Sunlight { get; init; } = new(1, 0.92f, 0.76f);

    /// <inheritdoc cref="Sunlight"/>
    public Vector3 TowardsSun { get; init; } = Vector3.Normalize(new(-0.5f, 0.75f, -0.45f));

    /// <summary>The colours that <see cref="Swatch"/> stands for here. One that is missing is grey.</summary>
    public IReadOnlyList<Colour> Swatches { get; init; } = [];
}

/// <summary>Gives the world a climate while it runs. Of several, the one that started last holds.</summary>
public sealed class Atmosphere(Climate climate) : Component
{
    static readonly Climate plain = new();

    public static Climate Current => Roster<Atmosphere>.Latest?.Climate ?? Default;

    /// <summary>The climate while no atmosphere is running.</summary>
    public static ref Climate Default => ref PerHost.Value(plain);

    public Climate Climate { get; set; } = climate;

    protected override void OnEnable() => Roster<Atmosphere>.Running.Add(this);

    protected override void OnDisable() => Roster<Atmosphere>.Running.Remove(this);
}

/// <summary>Light that falls along its object's +Z from far away. Of several, the one that started last holds.</summary>
public sealed class Sun : Component
{
    /// <summary>The intensity of daylight when no sun is running.</summary>
    public const float Daylight = 0.8f;

    public static Sun? Current => Roster<Sun>.Latest;

    public Colour Colour { get; set; } = new(1, 0.92f, 0.76f);
    public float Intensity { get; set; } = Daylight;

    /// <summary>Shadows are only drawn at high quality.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>How far in front of the camera there are shadows, in metres. The shorter, the sharper they are.</summary>
    public float ShadowReach { get; set; } = 36;

    protected override void OnEnable() => Roster<Sun>.Running.Add(this);

    protected override void OnDisable() => Roster<Sun>.Running.Remove(this);
}

/// <summary>Vertex colours that the climate fills in, so that one mesh is grey rock in one place and red rock in another.</summary>
public static class Swatch
{
    public const int Count = 8;

    /// <summary>The grey that comes out as exactly the climate's colour, which leaves room for lighter shades of it.</summary>
    public const float Neutral = 0.75f;

    /// <summary>
    /// Stands for the climate's swatch of that index, in a solid material. It can be made lighter and darker, but not be
    /// blended with another colour, nor share a triangle with one: the index travels in the alpha.
    /// </summary>
    public static Colour Numbered(int index) => new(Neutral, Neutral, Neutral, (index + 1) / 255f);
}

/// <summary>This host's running components of one kind, oldest first.</summary>
sealed class Roster<T> : List<T> where T : Component
{
    public static List<T> Running => PerHost.Instance<Roster<T>>();
    public static T? Latest => Running is [.., var latest] ? latest : null;
}
