using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.App.Effects;

/// <summary>The streaks of air in front of the main camera, which grow with the car's speed.</summary>
public sealed class PostProcessEffects : Component
{
    const float FullSpeed = 8;
    const float FullAlpha = 0.05f;

    /// <summary>The player's car, if there is one.</summary>
    public VehicleController? controller { get; set; }

    public required ParticleEmitter particles { get; init; }
    public bool disableEffect { get; private set; }
    public Colour targetColor { get; private set; }

    // The materials of the car's first four wheels, given by the car as it is first driven. No effect draws with them yet.
    public Material? wheelMaterial1 { get; set; }
    public Material? wheelMaterial2 { get; set; }
    public Material? wheelMaterial3 { get; set; }
    public Material? wheelMaterial4 { get; set; }

    public void ApplyEffects(float speed, float throttleInput = 0, float skid = 0)
    {
        if (disableEffect)
            return;
        SetAlpha(FullAlpha * Maths.Saturate(speed / FullSpeed));
        particles.Owner.Active = targetColor.A > 0;
    }

    public void EnableEffects() => (particles.Owner.Active, disableEffect) = (true, false);

    public void DisableEffects() => (particles.Owner.Active, disableEffect) = (false, true);

    /// <summary>Like <see cref="DisableEffects"/>, but the streaks that there are fly on to their end.</summary>
    public void RemoveEffects()
    {
        disableEffect = true;
        SetAlpha(0);
        particles.Stop();
    }

    protected override void OnFrame()
    {
        if (controller is { IsAlive: true })
            ApplyEffects(controller.speed);
    }

    protected override void OnDisable() => ApplyEffects(0);

    void SetAlpha(float alpha) => particles.StartColour = targetColor = particles.StartColour.WithAlpha(alpha);
}
