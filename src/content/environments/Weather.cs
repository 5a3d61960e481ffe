namespace Vellorun.Content.Environments;

/// <summary>What drifts through the air. It hangs in the world, so driving through it shows the speed.</summary>
static class Weather
{
    public static ParticleEmitter Specks(Colour colour, float rate, float size, bool glow = false) => new()
    {
        Picture = glow ? Pictures.Glow : Pictures.SoftDisc,
        Glows = glow,
        StartColour = colour,
        EndTint = Colour.White.WithAlpha(0),
        Rate = rate,
        Size = (size * 0.7f, size * 1.3f),
        Volume = new(26, 12, 22),
        Cone = 180,
        Speed = (0.2f, 0.7f),
        Life = 2.5f,
        FadeIn = 0.15f,
        Capacity = 320,
        LeastQuality = Quality.Medium,
    };

    public static ParticleEmitter Fireflies() => Specks(Colour.Hex(0xFFD77A), rate: 24, size: 0.26f, glow: true);

    public static ParticleEmitter Snowfall()
    {
        var snow = Specks(Colour.White, rate: 120, size: 0.12f);
        (snow.Direction, snow.Cone, snow.Speed, snow.LeastQuality) = (new(0.4f, -1, 0), 20, (1.4f, 2.4f), Quality.Low);
        snow.EndTint = Colour.White.WithAlpha(0.5f);
        return snow;
    }
}

/// <summary>Keeps its object a little way ahead of the main camera.</summary>
sealed class AheadOfCamera(float distance) : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main?.Transform is { } eye)
            Transform.Position = eye.Position + (eye.Forward with { Y = 0 }) * distance;
    }
}
