namespace Vellorun.Game.Vehicle.Inputs;

/// <summary>The nitro button and its tank.</summary>
public sealed class NosView : View
{
    /// <summary>What is in the tank. It outlives the HUD, so that a pause keeps it.</summary>
    public static ref float CurrentNosAmount => ref PerHost.Value(0f);

    /// <summary>False while the button is held, which also holds the throttle open.</summary>
    public static ref bool isNosRelease => ref PerHost.Value(true);
}
