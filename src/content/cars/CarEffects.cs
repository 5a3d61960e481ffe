namespace Vellorun.Content.Cars;

/// <summary>What a car trails behind it. Each waits, at a rate of 0, for the behaviour that drives it.</summary>
static class CarEffects
{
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
