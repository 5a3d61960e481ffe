using Vellorun.Game.Level.Building;

namespace Vellorun.Game.Model.Run;

/// <summary>The game was started to try out one level that is not among its own. Such a run leaves no trace on the player.</summary>
/// <param name="IsUntimed">The clock counts up, and never runs out.</param>
/// <param name="TakesSelectedCar">It is driven in the player's selected car, rather than in the one that everybody has.</param>
/// <param name="Record">The level under whose name the drive's result and times are kept; by default the current one.</param>
public sealed record TestDrive(LevelData Level, bool IsUntimed = false, bool TakesSelectedCar = true, string? Record = null)
{
    /// <summary>Set before the scene "Main" is loaded.</summary>
    public static ref TestDrive? Current => ref PerHost.Value<TestDrive?>(null);

    public static bool IsOn => Current is not null;
}
