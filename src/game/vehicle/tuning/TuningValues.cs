using System.Globalization;

namespace Vellorun.Game.Vehicle.Tuning;

/// <summary>A tuning value of <see cref="GameConfig"/>, which the panel's sliders hand out by reference.</summary>
public delegate ref float ConfigField();

/// <summary>
/// One slider of the vehicle settings panel. It stands at the value times <paramref name="Scale"/>, for values between
/// <paramref name="Min"/> and <paramref name="Max"/>, and its text shows the value in <paramref name="Format"/>.
/// </summary>
public sealed record TuningValue(string Name, int Page, ConfigField Field, float Scale, string Format, float Min, float Max)
{
    public string SliderName { get; init; } = Name + "Slider";
    public string TextName { get; init; } = Name + "Text";

    public string Show(float sliderValue) => (sliderValue / Scale).ToString(Format, CultureInfo.InvariantCulture);
}

/// <summary>All that the panel tunes, page by page: speed and steering, springs and grip, slip and assists.</summary>
public static class TuningValues
{
    public static IReadOnlyList<TuningValue> All { get; } =
    [
        new("MaxSpeedForward", 0, () => ref GameConfig.MaxSpeedForward, 1, "N0", 5, 40),
        new("SteeringMinAngle", 0, () => ref GameConfig.TireSteeringMinAngle, 1, "N0", 0, 45),
        new("SteeringMaxAngle", 0, () => ref GameConfig.TireSteeringMaxAngle, 1, "N0", 5, 45),
        new("ButtonSensivity", 0, () => ref GameConfig.ButtonSensivity, 10, "0.0", 1, 30),
        new("TireRestoreSpeed", 0, () => ref GameConfig.TireRestorationFactor, 10, "0.0", 1, 30),
        new("SteeringWheelMaxAngle", 0, () => ref GameConfig.SteerMaxAngle, 1, "N0", 30, 360),
        new("SteeringWheelRestorationSpeed", 0, () => ref GameConfig.SteerRestoreSpeed, 1, "N2", 0.05f, 1),
        new("AccSensivity", 0, () => ref GameConfig.AccelerometerSensitivity, 1, "N2", 0.5f, 5),
        new("JointDamper", 1, () => ref GameConfig.JointDampingRate, 1, "N0", 0, 10_000),
        new("JointSpring", 1, () => ref GameConfig.JointSpringRate, 1, "N0", 2_000, 80_000) { TextName = "JoingSpringText" },
        new("WheelDamper", 1, () => ref GameConfig.WheelDampingRate, 100, "0.00", 0, 1),
        new("TireFriction", 1, () => ref GameConfig.TireFriction, 1, "0.00", 0.3f, 4),
        new("AntiRoll", 1, () => ref GameConfig.AntiRoll, 1, "0.00", 0, 1),
        new("RollingResistance", 1, () => ref GameConfig.RollingResistance, 1, "0.00", 0, 1),
        new("WheelMass", 1, () => ref GameConfig.WheelMass, 1, "N0", 10, 1_000),
        new("BrakeSlip", 2, () => ref GameConfig.BrakeSlip, 1, "0.00", 0, 10),
        new("DriveSlip", 2, () => ref GameConfig.DriveSlip, 1, "N0", 0, 20),
        new("DriveToMax", 2, () => ref GameConfig.DriveToMaxSlip, 1, "N0", 0, 3_000) { SliderName = "DriveToMaxSlip" },
        new("BrakeToMax", 2, () => ref GameConfig.BrakeToMaxSlip, 1, "N0", 0, 3_000) { SliderName = "BrakeToMaxSlip" },
        new("TractionAssist", 2, () => ref GameConfig.TractionAssist, 1, "0.00", 0, 1),
        new("BrakeAssist", 2, () => ref GameConfig.BrakeAssits, 1, "0.00", 0, 1) { TextName = "BrakeAssist" },
    ];

    public static int PageCount => All.Max(value => value.Page) + 1;
}
