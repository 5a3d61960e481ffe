using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Behaviours;

/// <summary>Dust from the rear wheels, which grows with the speed.</summary>
public sealed class CarParticleManager : Component
{
    const float StirringSpeed = 1;
    const float ThrowingSpeed = 3;

    // The dust's own speed for each unit of its limit, which goes from 1 to 10.
    const float Throw = 0.2f;

    public required ParticleEmitter leftRearParticle { get; init; }
    public required ParticleEmitter rightRearParticle { get; init; }

    /// <summary>The right rear wheel first.</summary>
    public required WheelCollider[] wheelColliders { get; init; }

    VehicleController vehicleController => field ??= Get<VehicleController>();

    protected override void OnFrame()
    {
        var speed = vehicleController.Enabled ? vehicleController.speed : 0;
        var pace = Maths.Progress(0, vehicleController.maxSpeedForward, speed);
        for (var i = 0; i < wheelColliders.Length; i++)
        {
            var dust = i == 0 ? rightRearParticle : leftRearParticle;
            dust.Rate = wheelColliders[i].IsGrounded && speed > StirringSpeed ? pace * vehicleController.maxSpeedForward : 0;
            if (speed <= ThrowingSpeed)
                continue;
            dust.Speed = (0, Throw * float.Lerp(1, 10, pace));
            if (!dust.IsPlaying)
                dust.Play();
        }
    }
}

/// <summary>Smoke from a tyre while the car skids, so that the limit of its grip can be seen.</summary>
public sealed class TyreSmoke(VehicleController car, WheelCollider wheel, ParticleEmitter smoke) : Component
{
    const float FullRate = 45;

    protected override void OnFrame() => smoke.Rate = wheel.IsGrounded ? FullRate * car.Skid : 0;
}
