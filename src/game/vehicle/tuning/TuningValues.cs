using System.Globalization;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Vehicle.Tuning;

/// <summary>A tuning value of <see cref="GameConfig"/>, which the panel's sliders hand out by reference.</summary>
public delegate ref float ConfigField();

/// <summary>
/// One slider of the vehicle settings panel. It stands at the value times <paramref name="Scale"/>, for values between
/// <paramref name="Min"/> and <paramref name="Max"/>, and its text shows the value in <paramref name="Format"/>. A value that
/// the car has of its own is read from the car when the panel opens and written back to it with each move.
/// </summary>
public sealed record TuningValue(
    string Name, int Page, ConfigField Field, float Scale, string Format, float Min, float Max,
    Func<VehicleController, float>? Read = null, Action<VehicleController, float>? Write = null)
{
    public string SliderName => Name + "Slider";
    public string TextName => Name + "Text";

    public string Show(float sliderValue) => (sliderValue / Scale).ToString(Format, CultureInfo.InvariantCulture);
}

/// <summary>All that the panel tunes, page by page: speed and steering, springs and grip, slip and assists.</summary>
public static class TuningValues
{
    public static IReadOnlyList<TuningValue> All { get; } =
    [
        new("MaxSpeedForward", 0, () => ref GameConfig.MaxSpeedForward, 1, "N0", 5, 40, car => car.maxSpeedForward, (car, v) => car.maxSpeedForward = v),
        new("SteeringMinAngle", 0, () => ref GameConfig.TireSteeringMinAngle, 1, "N0", 0, 45, car => car.minSteerAngle, (car, v) => car.minSteerAngle = v),
        new("SteeringMaxAngle", 0, () => ref GameConfig.TireSteeringMaxAngle, 1, "N0", 5, 45, car => car.maxSteerAngle, (car, v) => car.maxSteerAngle = v),
        new("ButtonSensivity", 0, () => ref GameConfig.ButtonSensivity, 10, "0.0", 1, 30),
        new("TireRestoreSpeed", 0, () => ref GameConfig.TireRestorationFactor, 10, "0.0", 1, 30),
        new("SteeringWheelMaxAngle", 0, () => ref GameConfig.SteerMaxAngle, 1, "N0", 30, 360),
        new("SteeringWheelRestorationSpeed", 0, () => ref GameConfig.SteerRestoreSpeed, 1, "N2", 0.05f, 1),
        new("AccSensivity", 0, () => ref GameConfig.AccelerometerSensitivity, 1, "N2", 0.5f, 5),
        new("JointDamper", 1, () => ref GameConfig.JointDampingRate, 1, "N0", 0, 10_000, Wheels(wheel => wheel.Damper), Wheels((wheel, v) => wheel.Damper = v)),
        new("JointSpring", 1, () => ref GameConfig.JointSpringRate, 1, "N0", 2_000, 80_000, Wheels(wheel => wheel.Spring), Wheels((wheel, v) => wheel.Spring = v)),
        new("WheelDamper", 1, () => ref GameConfig.WheelDampingRate, 100, "0.00", 0, 1),
        new("TireFriction", 1, () => ref GameConfig.TireFriction, 1, "0.00", 0.3f, 4, car => car.tireFriction, (car, v) => car.tireFriction = v),
        new("AntiRoll", 1, () => ref GameConfig.AntiRoll, 1, "0.00", 0, 1, car => car.antiRoll, (car, v) => car.antiRoll = v),
        new("RollingResistance", 1, () => ref GameConfig.RollingResistance, 1, "0.00", 0, 1, car => car.rollingResistance, (car, v) => car.rollingResistance = v),
        new("WheelMass", 1, () => ref GameConfig.WheelMass, 1, "N0", 10, 1_000),
        new("BrakeSlip", 2, () => ref GameConfig.BrakeSlip, 1, "0.00", 0, 10, car => car.maxBrakeSlip, (car, v) => car.maxBrakeSlip = v),
        new("DriveSlip", 2, () => ref GameConfig.DriveSlip, 1, "N0", 0, 20, car => car.maxDriveSlip, (car, v) => car.maxDriveSlip = v),
        new("DriveToMax", 2, () => ref GameConfig.DriveToMaxSlip, 1, "N0", 0, 3_000, car => car.driveForceToMaxSlip, (car, v) => car.driveForceToMaxSlip = v),
        new("BrakeToMax", 2, () => ref GameConfig.BrakeToMaxSlip, 1, "N0", 0, 3_000, car => car.brakeForceToMaxSlip, (car, v) => car.brakeForceToMaxSlip = v),
        new("TractionAssist", 2, () => ref GameConfig.TractionAssist, 1, "0.00", 0, 1, car => car.tractionControlRatio, (car, v) => car.tractionControlRatio = v),
        new("BrakeAssist", 2, () => ref GameConfig.BrakeAssits, 1, "0.00", 0, 1, car => car.brakeAssistRatio, (car, v) => car.brakeAssistRatio = v),
    ];

    public static int PageCount => All.Max(value => value.Page) + 1;

    // The wheels share one suspension: the panel shows the first and sets all.
    static Func<VehicleController, float> Wheels(Func<WheelCollider, float> read) => car => car.wheels.Length == 0 ? 0 : read(car.wheels[0].wheelCollider);

    static Action<VehicleController, float> Wheels(Action<WheelCollider, float> write) => (car, value) =>
    {
        foreach (var wheel in car.wheels)
            write(wheel.wheelCollider, value);
    };
}
