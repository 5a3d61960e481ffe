namespace Vellorun.Content.Cars;

/// <summary>What a car trails behind it. Each waits, at a rate of 0, or switched off, for the behaviour that drives it.</summary>
static class CarEffects
{
    // A jet is this long at full length; lit, it burns at 0.65 of that, and it dies down to 0.1.
    const float JetLength = 0.5f, JetWidth = 0.065f, SpentJet = 0.1f;

    /// <summary>A tongue of fire that licks back from an exhaust's mouth: white at the pipe, then blue, then orange to nothing.</summary>
    public static SceneObject FireJet(string name, Vector3 mouth)
    {
        var outer = Material.Shared("FireJet", static () => new(Shaders.Unlit) { Blending = Blending.Additive, IsTwoSided = true, TakesFog = false });
        var halo = new SpriteVisual(Pictures.Glow, new(0.42f)) { FacesCamera = true, Colour = Colour.Hex(0xFF8A3C).WithAlpha(0.45f), CastsShadow = false };
        halo.Material.Blending = Blending.Additive;
        return new SceneObject(name, new MeshVisual(Jet.Value, outer) { CastsShadow = false })
            .Holding(new SceneObject("Glow", halo).At(0, 0, -0.05f))
            .At(mouth).Scaled(new Vector3(1, 1, SpentJet)).Inactive();
    }

    // Two flames, one inside the other, lathed along +Y and laid back along -Z. Added light: black is clear.
    static readonly Lazy<Mesh> Jet = new(() =>
    {
        var (white, blue, orange) = (Colour.Hex(0xCFE6FF), Colour.Hex(0x2F7BFF), Colour.Hex(0xFF6414));
        var flame = Solid.Lathe(10, (JetWidth * 0.5f, 0), (JetWidth, JetLength * 0.15f), (JetWidth * 0.75f, JetLength * 0.5f), (0, JetLength))
            .Tinted(corner => Along(corner.Position.Y / JetLength, orange.Darker(0.25f), orange.Darker(0.55f), Colour.Black));
        var core = Solid.Lathe(8, (JetWidth * 0.42f, 0), (JetWidth * 0.5f, JetLength * 0.06f), (0, JetLength * 0.32f))
            .Tinted(corner => Along(corner.Position.Y / (JetLength * 0.32f), white.Darker(0.2f), blue.Darker(0.3f), Colour.Black));
        return (flame + core).Turned(-90, 0, 0).ToMesh();

        static Colour Along(float t, Colour start, Colour middle, Colour end) =>
            t < 0.5f ? start.Blend(middle, t * 2) : middle.Blend(end, t * 2 - 1);
    });

    public static ParticleEmitter Flame() => new()
    {
        Picture = Pictures.Glow,
        Glows = true,
        IsLocal = true,
        Direction = -Vector3.UnitZ,
        Cone = 5,
        Speed = (1.8f, 3.2f),
        Size = (0.3f, 0.42f),
        Growth = 0.2f,
        Capacity = 64,
        StartColour = Colour.Hex(0x2BB4FF).WithAlpha(0.75f),
        EndTint = new(6, 0.6f, 0.1f, 0),
    };

    public static ParticleEmitter Dust() => new()
    {
        Direction = new(0, 1, -0.5f),
        Cone = 35,
        Life = (0.25f, 0.45f),
        Size = (0.18f, 0.3f),
        Growth = 2.5f,
        Capacity = 16,
        StartColour = Colour.Hex(0xF2E8D8).WithAlpha(0.3f),
    };

    public static ParticleEmitter TyreSmoke() => new()
    {
        Cone = 50,
        Speed = (0.5f, 1.4f),
        Life = (0.4f, 0.7f),
        Size = (0.3f, 0.45f),
        Growth = 3,
        Capacity = 32,
        StartColour = Colour.White.WithAlpha(0.5f),
    };
}
