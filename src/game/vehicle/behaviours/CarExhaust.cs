/*
 * Plays the nitro's sound and flames when events on the Context ask for them. The view holds the
 * emitters and the two sound sources, and the mediator works them: a burst leads into a loop that
 * settles to a low volume, and a stop fades the loop out. Both fades go through FadeFlame, which
 * ends the one before, so that two never pull at the same volume.
 */
namespace Vellorun.Game.Vehicle.Behaviours;

/// <summary>The nitro's flames, and their roar. Without sources of its own it takes the first two on its object.</summary>
public sealed class CarExhaustControllerView : View
{
    public List<ParticleEmitter> particles { get; init; } = [];
    public SoundSource? burstSoundFX { get; set; }
    public SoundSource? flameLoopSoundFX { get; set; }
    public int emissionRate { get; init; } = 150;

    protected override void OnCreate()
    {
        // Unless both are given, both are taken from Owner, the burst first, so the order of its
        // sources matters and there must be at least two.
        if (burstSoundFX is not null && flameLoopSoundFX is not null)
            return;
        var sources = Owner.Components.OfType<SoundSource>().ToList();
        (burstSoundFX, flameLoopSoundFX) = (sources[0], sources[1]);
    }
}

public sealed class CarExhaustControllerMediator : Mediator<CarExhaustControllerView>
{
    const float FlameLife = 0.4f;
    const float SettledVolume = 0.2f;
    const float SettleSeconds = 5;
    const float FadeSeconds = 0.5f;

    Tween fade;

    SoundSource Burst => View.burstSoundFX!;
    SoundSource Flame => View.flameLoopSoundFX!;

    protected override void OnRegister()
    {
        DisableParticles();
        Listen(Context, CarExhaustEvents.RequestPlayExhaustAnim, EnableParticles);
        Listen(Context, CarExhaustEvents.RequestStopExhaustAnim, DisableParticles);
        Listen(Context, CarExhaustEvents.RequestImmediateExit, () =>
        {
            Burst.Stop();
            Flame.Stop();
        });
    }

    void EnableParticles()
    {
        // A request that comes while the burst still sounds only sets the emitters again.
        if (!Burst.IsPlaying)
        {
            Burst.Play();
            // Set before FadeFlame, which starts from the volume it finds.
            Flame.Volume = Burst.Volume;
            // The loop comes in halfway through the burst: after 1 second for a burst of 2.
            Flame.Play(delay: (Burst.Sound?.Seconds ?? 0) / 2);
            FadeFlame(SettledVolume, SettleSeconds);
        }

        foreach (var flame in View.particles)
            (flame.Rate, flame.Life) = (View.emissionRate, FlameLife);
    }

    void DisableParticles()
    {
        Burst.Stop();
        FadeFlame(0, FadeSeconds).WhenDone(() =>
        {
            // Stopped before the volume goes up again from 0, or the loop would be heard once
            // more.
            Flame.Stop();
            Flame.Volume = Burst.Volume * 0.8f;
        });
        foreach (var flame in View.particles)
            flame.Rate = 0;
    }

    // In real time, or a pause in the middle of a fade would leave the flame roaring.
    Tween FadeFlame(float volume, float seconds)
    {
        fade.Stop();
        return fade = Tween.Value(Flame, Flame.Volume, volume, seconds, static (flame, value) => flame.Volume = value).InRealTime();
    }
}
