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

    // Like the rate, whether a trail emits is kept from frame to frame: a wheel in the air stops its own trail,
    // and any wheel on the ground at speed starts both again.
    bool leftEmits = true, rightEmits = true;
    float rate;

    protected override void OnFrame()
    {
        var speed = vehicleController.Enabled ? vehicleController.speed : 0;
        var pace = Maths.Progress(0, vehicleController.maxSpeedForward, speed);
        for (var i = 0; i < wheelColliders.Length; i++)
        {
            if (!wheelColliders[i].IsGrounded)
            {
                if (i == 0)
                    rightEmits = false;
                else
                    leftEmits = false;
                continue;
            }

            if (speed <= StirringSpeed)
            {
                rate = 0;
                continue;
            }

            if (speed > ThrowingSpeed)
            {
                (leftEmits, rightEmits) = (true, true);
                foreach (var dust in (ReadOnlySpan<ParticleEmitter>)[leftRearParticle, rightRearParticle])
                {
                    dust.Speed = (0, Throw * float.Lerp(1, 10, pace));
                    if (!dust.IsPlaying)
                        dust.Play();
                }
            }

            rate = pace * vehicleController.maxSpeedForward;
        }

        leftRearParticle.Rate = leftEmits ? rate : 0;
        rightRearParticle.Rate = rightEmits ? rate : 0;
    }
}

/// <summary>Smoke from a tyre while the car skids, so that the limit of its grip can be seen.</summary>
public sealed class TyreSmoke(VehicleController car, WheelCollider wheel, ParticleEmitter smoke) : Component
{
    const float FullRate = 45;

    protected override void OnFrame() => smoke.Rate = wheel.IsGrounded ? FullRate * car.Skid : 0;
}
