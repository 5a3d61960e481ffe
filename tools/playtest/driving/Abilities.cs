using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Playtest.Driving;

/// <summary>What a driver knows of a car from having driven it. Accelerations are in m/s².</summary>
/// <param name="corneringShare">Of the tyres' grip, the part that the driver counts on in a turn.</param>
public sealed class Abilities(VehicleController car, float corneringShare = 0.76f)
{
    // Of what the car can do, the parts that the driver counts on.
    const float BrakingShare = 0.8f;
    const float TractionShare = 0.42f;

    // The lock, in degrees, that the tyres' slip takes at three quarters of their grip.
    const float Understeer = 6;

    // How quickly a key winds the lock on, and how quickly it comes off again, a second.
    const float WindingRate = 2.1f;
    const float UnwindingRate = 4;

    static float Gravity => -RigidBody.Gravity.Y;

    float Wheelbase { get; } =
        car.wheels[0].wheelCollider.Transform.LocalPosition.Z - car.wheels[^1].wheelCollider.Transform.LocalPosition.Z;

    /// <summary>The downforce as an acceleration, for each square of the speed.</summary>
    float Suction => car.aeroDownforce / car.Body.Mass;

    /// <summary>How hard the tyres are pressed to the road. Below 0 the car flies.</summary>
    public float Weight(in Station road, float speed) => Gravity * road.Up.Y + (Suction + road.Dip) * speed * speed;

    /// <summary>The hardest that the tyres can push sideways on the flat.</summary>
    public float Grip(float speed) => car.tireFriction * (Gravity + Suction * speed * speed);

    /// <summary>What the tyres have to give, to the right, for the car to hold a turn; a banked road helps.</summary>
    public static float Cornering(in Station road, float turn, float speed) => turn * speed * speed + Gravity * road.Right.Y;

    /// <summary>The steering input that holds a turn.</summary>
    public float Lock(in Station road, float turn, float speed)
    {
        var load = Math.Clamp(Cornering(road, turn, speed) / (car.tireFriction * MathF.Max(Weight(road, speed), 3)), -0.95f, 0.95f);
        return (float.RadiansToDegrees(MathF.Atan(Wheelbase * turn)) + Understeer * MathF.Atanh(load)) / car.maxSteerAngle;
    }

    /// <summary>How quickly the car turns, in rad/s to the right, with a steering input at a speed, if its tyres do not slip.</summary>
    public float YawRate(float input, float speed) => speed * MathF.Tan(float.DegreesToRadians(input * car.maxSteerAngle)) / Wheelbase;

    /// <summary>How long the keys take from one steering input to another, in seconds.</summary>
    public static float SecondsToSteer(float from, float to)
    {
        var (kept, wanted) = (MathF.Max(0, from * MathF.Sign(to)), MathF.Min(MathF.Abs(to), 0.95f));
        return (MathF.Abs(from) - MathF.Min(kept, wanted)) / UnwindingRate + MathF.Log((1 - MathF.Min(kept, wanted)) / (1 - wanted)) / WindingRate;
    }

    public bool Holds(in Station road, float speed) =>
        MathF.Abs(Cornering(road, road.Turn, speed)) <= corneringShare * car.tireFriction * MathF.Max(Weight(road, speed), 1);

    public float Braking(in Station road) => MathF.Max(1, BrakingShare * car.maxBrakeForce / car.Body.Mass + Gravity * road.Forward.Y);

    public float Pull(in Station road, float speed)
    {
        var reserve = Maths.Saturate(1 - speed / car.maxSpeedForward);
        return MathF.Min(car.maxDriveForce / car.Body.Mass * reserve * reserve, TractionShare * Grip(speed)) - Gravity * road.Forward.Y;
    }
}
