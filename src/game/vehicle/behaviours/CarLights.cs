/*
 * Switches a car's lamps in answer to driving and garage events. The mediator turns each event
 * into a call with a group's name, and Switch finds the flares and the model that belong to that
 * name. The groups are independent, so brake and reversing lamps can be lit together.
 */
namespace Vellorun.Game.Vehicle.Behaviours;

/// <summary>A car's three groups of lamps: for each the flares, and the model of the lit glass.</summary>
public sealed class CarLights : View
{
    public const string BrakeLamps = "BrakeLamps", RearLamps = "RearLamps", FrontLamps = "FrontLamps";

    public Visual?[] BrakeLightsFlares { get; init; } = [];
    public Visual?[] RearLightsFlares { get; init; } = [];
    public Visual?[] FontLightsFlares { get; init; } = [];
    public SceneObject? RedLightModel { get; init; }
    public SceneObject? WhiteLightModel { get; init; }
    public SceneObject? FrontLightModel { get; init; }

    /// <summary>
    /// An unknown name gives no flares and no model, so nothing changes. Empty places among the
    /// flares and a missing model are passed over.
    /// </summary>
    public void Switch(string color, bool on)
    {
        var (flares, model) = color switch
        {
            BrakeLamps => (BrakeLightsFlares, RedLightModel),
            RearLamps => (RearLightsFlares, WhiteLightModel),
            FrontLamps => (FontLightsFlares, FrontLightModel),
            _ => ([], null),
        };
        foreach (var flare in flares)
            flare?.Enabled = on;
        model?.Active = on;
    }

    public void SwitchAll(bool enabled)
    {
        Switch(BrakeLamps, enabled);
        Switch(RearLamps, enabled);
        Switch(FrontLamps, enabled);
    }
}

public sealed class CarLightsMediator : Mediator<CarLights>
{
    protected override void OnRegister()
    {
        Listen<bool>(Context, GameEvent.Brake, on => View.Switch(CarLights.BrakeLamps, on));
        Listen<bool>(Context, GameEvent.Reverse, on => View.Switch(CarLights.RearLamps, on));
        // The two garage views only switch lamps on: front and then back leaves both groups lit,
        // until ViewCarNone puts them out.
        Listen(Context, GarageEvent.ViewCarFront, () => View.Switch(CarLights.FrontLamps, true));
        Listen(Context, GarageEvent.ViewCarBack, () => View.Switch(CarLights.BrakeLamps, true));
        Listen(Context, GarageEvent.ViewCarNone, () => View.SwitchAll(false));
        // Whatever state the lamps were set up in, the car starts dark.
        View.SwitchAll(false);
    }
}
