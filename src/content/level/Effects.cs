/*
 * Each call makes fresh emitters with their numbers set, and leaves it to the caller to place and
 * start them. Those with PlaysAtOnce = false wait until a view plays them; the others start with
 * their object, so an effect meant for later has to sit on an inactive one. Explosion does this
 * itself and returns four emitters on one inactive object, while MilestoneFittings does it for the
 * confetti and the checkpoint's shower. Capacity has to cover the burst plus whatever the rate
 * adds while earlier particles still live.
 */
using Vellorun.Content.Scenery;

namespace Vellorun.Content.Level;

/// <summary>The particles of a run: sparks, confetti, the cloud that swallows a fallen car, and the explosion.</summary>
static class Effects
{
    /// <summary>
    /// The palette of Confetti. Four of its colours are those of the pick-ups, so a change in
    /// PickUpModels changes the paper too; the pink and the white are set here alone. The same
    /// array goes to each Confetti emitter, so treat it as read-only.
    /// </summary>
    static readonly Colour[] partyColours =
        [PickUpModels.Gold, PickUpModels.Nitro, PickUpModels.Green, PickUpModels.Red, Colour.Hex(0xFF7AC8), Colour.White];

    /// <summary>
    /// A flat sheet, 1 by 0.6, lying in the XZ plane. At Confetti's sizes of 0.16 to 0.26 a scrap
    /// is therefore about 0.1 to 0.16 across its short side. It has to be two-sided because the
    /// scraps tumble and would vanish whenever their back was turned.
    /// </summary>
    static readonly Sculpture scrapOfPaper = new(() => Solid.Polygon(new(-0.5f, 0, 0.3f), new(0.5f, 0, 0.3f), new(0.5f, 0, -0.3f), new(-0.5f, 0, -0.3f)).TwoSided());
    /// <summary>
    /// One shape serves three emitters: the swallowing cloud, the explosion's unlit flames and its
    /// smoke, which alone keeps the emitter's own default material. Reshaping it changes all three.
    /// The fixed seed keeps the lumps the same from run to run.
    /// </summary>
    static readonly Sculpture puff = new(() => Solid.Blob(0.5f, seed: 3).Grounded(0.18f));
    /// <summary>
    /// The explosion's debris: a rock flattened to 0.35 of its height and 0.7 of its depth, so that
    /// it reads as torn plate and flashes as it spins.
    /// </summary>
    static readonly Sculpture shard = new(() => Solid.Rock(0.5f, seed: 5).Scaled(1, 0.35f, 0.7f));

    /// <summary>Stars that come and go within a box.</summary>
    public static ParticleEmitter Twinkle(Vector3 volume, float rate) => new()
    {
        Picture = Pictures.Sparkle, Volume = volume, Rate = rate, Speed = 0.3f, Life = (0.5f, 0.9f), Size = (0.3f, 0.6f), FadeIn = 0.3f,
        StartColour = Colour.Hex(0xFFF6C8), Capacity = 32, DrawDistance = 70,
    };

    /// <summary>A burst of stars that travels with the car.</summary>
    public static ParticleEmitter Sparks(Colour colour) => new()
    {
        Picture = Pictures.Sparkle, PlaysAtOnce = false, IsLocal = true, Burst = 12, Duration = 0, Cone = 80, Speed = (3, 6), Drag = 5,
        Life = (0.25f, 0.45f), Size = (0.4f, 0.75f), Growth = 0.2f, Spin = (-200, 200), Palette = [colour, colour.Lighter(0.6f)],
        EndTint = Colour.White, Capacity = 48,
    };

    /// <summary>Stars thrown up across the road, once it is activated.</summary>
    public static ParticleEmitter Shower(Colour colour) => new()
    {
        Picture = Pictures.Sparkle, Burst = 50, Duration = 0, Volume = new(6, 1, 8), Cone = 25, Speed = (3, 8), Drag = 2, Life = (0.6f, 1.1f),
        Size = (0.4f, 0.9f), Growth = 0.2f, Spin = (-200, 200), Palette = [colour, Colour.White], EndTint = Colour.White, Capacity = 50,
    };

    /// <summary>In front of the camera: a coin that flies off towards the HUD's counter.</summary>
    public static ParticleEmitter CoinInFlight() => new()
    {
        Mesh = PickUpModels.Coin, Material = Material.Unlit, PlaysAtOnce = false, IsLocal = true, UsesRealTime = true,
        Direction = Vector3.Normalize(new(-1, 0.56f, 0)), Speed = 6.4f, Life = 0.3f, Size = 0.2f, Growth = 0.7f, Spin = 700,
        EndTint = Colour.White, Capacity = 16,
    };

    /// <summary>In front of the camera: streaks that rush past it.</summary>
    public static ParticleEmitter NitroRush() => new()
    {
        Picture = Pictures.Glow, PlaysAtOnce = false, IsLocal = true, Burst = 20, Rate = 120, Duration = 0.3f, Volume = new(7, 5, 2), Hollow = 1.5f,
        Direction = -Vector3.UnitZ, Speed = (12, 18), Life = 0.4f, Size = 0.12f, Stretch = 0.08f, StartColour = PickUpModels.Nitro, Capacity = 64,
    };

    /// <summary>Fires once it is activated.</summary>
    public static ParticleEmitter Confetti(Vector3 direction) => new()
    {
        Mesh = scrapOfPaper.Mesh, Material = Material.Unlit, Burst = 70, Rate = 70, Duration = 2.2f, Direction = Vector3.Normalize(direction), Cone = 26,
        Speed = (7, 20), Drag = 1.7f, Gravity = 4, Life = (2.5f, 4), Size = (0.16f, 0.26f), Growth = 0.7f, Spin = (200, 600), Palette = partyColours,
        EndTint = Colour.White, Capacity = 224,
    };

    /// <summary>
    /// All 26 puffs come in a single burst, as the duration is zero and no rate is set. It waits
    /// for FailCloudAnimationView, which LevelScene hands it to, and runs on real time, so slowed
    /// or stopped game time does not hold it up. A capacity of 32 leaves room for 6 more, so a
    /// second full burst does not fit while the first still lives, which is up to 2.2 seconds.
    /// </summary>
    public static ParticleEmitter SwallowingCloud() => new()
    {
        Mesh = puff.Mesh, Material = Material.Unlit, PlaysAtOnce = false, UsesRealTime = true, Burst = 26, Duration = 0, Volume = new(2, 1, 2), Cone = 85,
        Speed = (5, 15), Drag = 3, Life = (1.4f, 2.2f), Size = (3, 5.5f), Growth = 0, FadeIn = 0.12f, Spin = (10, 40), EndTint = Colour.White, Capacity = 32,
    };

    /// <summary>Goes off once it is activated.</summary>
    public static SceneObject Explosion() => new SceneObject("Explosion",
        new ParticleEmitter
        {
            Picture = Pictures.Glow, Glows = true, Burst = 1, Duration = 0, Speed = 0, Life = 0.3f, Size = 7, Growth = 1.8f,
            StartColour = Colour.Hex(0xFFD98A), Capacity = 1,
        },
        new ParticleEmitter
        {
            Mesh = puff.Mesh, Material = Material.Unlit, Burst = 18, Duration = 0, Volume = new(1, 0.5f, 1.6f), Cone = 110, Speed = (4, 11), Drag = 5,
            Gravity = -4, Life = (0.45f, 0.8f), Size = (1.2f, 2.2f), Growth = 0, FadeIn = 0.12f, Spin = (30, 120),
            Palette = [Colour.Hex(0xFFE14D), Colour.Hex(0xFF9A1F), Colour.Hex(0xFF5E2B)], EndTint = Colour.Hex(0xC0402A), Capacity = 18,
        },
        new ParticleEmitter
        {
            Mesh = puff.Mesh, Burst = 6, Rate = 22, Duration = 2.5f, Volume = new(0.8f), Cone = 70, Speed = (0.5f, 2.5f), Drag = 1, Gravity = -2,
            Life = (0.9f, 1.5f), Size = (0.7f, 1.3f), Growth = 0, FadeIn = 0.25f, Spin = (20, 80),
            Palette = [Colour.Hex(0x3B3F4C), Colour.Hex(0x5A6072)], EndTint = Colour.White, Capacity = 40,
        },
        new ParticleEmitter
        {
            Mesh = shard.Mesh, Burst = 16, Duration = 0, Cone = 75, Speed = (7, 15), Gravity = 12, Life = (1, 1.8f), Size = (0.2f, 0.45f),
            Spin = (300, 800), Palette = [Colour.Hex(0x2A2E3A), Colour.Hex(0xC9D3E3)], EndTint = Colour.White, Capacity = 16,
        }).Inactive();
}
