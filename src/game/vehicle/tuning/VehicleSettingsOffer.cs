namespace Vellorun.Game.Vehicle.Tuning;

/// <summary>A scene that carries this offers the vehicle settings panel on the HUD. Only the test scenes do.</summary>
public sealed class VehicleSettingsOffer : Component
{
    static ref int offers => ref PerHost.Value(0);

    public static bool IsOffered => offers > 0;

    protected override void OnEnable() => offers++;

    protected override void OnDisable() => offers--;
}
