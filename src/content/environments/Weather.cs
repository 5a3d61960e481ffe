using Vellorun.Game.App.Performance;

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

    /// <summary>Air that rushes past the rim of the picture. The game sets its alpha from the car's speed.</summary>
    public static ParticleEmitter Streaks() => new()
    {
        Picture = Pictures.Glow,
        IsLocal = true,
        StartColour = Colour.White.WithAlpha(0),

        // The game's alphas are meant for a broad haze. Hairlines need many times as much to be seen.
        Palette = [Colour.White.WithAlpha(9)],
        Rate = 26,
        Volume = new(3, 1.6f, 2),
        Hollow = 2.6f,
        Direction = -Vector3.UnitZ,
        Speed = (16, 24),
        Life = 0.42f,
        Size = 0.035f,
        Stretch = 0.09f,
        FadeIn = 0.5f,
        EndTint = Colour.White,
        Capacity = 32,
    };

    /// <summary>Thin cloud that hangs under the road in a level.</summary>
    public static SceneObject FogWisps()
    {
        var wisps = new SceneObject("Wisps", new ParticleEmitter
        {
            Picture = Pictures.Glow,
            StartColour = Colour.White.WithAlpha(0.4f),
            Rate = 0.8f,
            Size = (10, 16),
            Volume = new(90, 4, 40),
            Direction = -Vector3.UnitX,
            Life = 5,
            FadeIn = 0.35f,
            Capacity = 8,
            LeastQuality = Quality.High,
        }).At(0, -16, 0).Inactive();
        return new SceneObject("Fog", new AheadOfCamera(80), new ParticleFogToggler { FogParticleSystems = [wisps] }).Holding(wisps);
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
