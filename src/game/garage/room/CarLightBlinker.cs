namespace Vellorun.Game.Garage.Room;

/// <summary>Makes the car greet the camera: the lamps at whichever end comes into view blink once and then glow.</summary>
public sealed class CarLightBlinker : View
{
    const float angleTresholdBack = 20, angleTresholdFront = 20;
    const float FrontDelay = 0.2f, BlinkSeconds = 0.2f, GapSeconds = 0.1f, GlowSeconds = 2;

    bool lastFrameInsideAngle;

    public required Transform Camera { get; init; }
    public bool checkAngle { get; set; }

    protected override void OnFrame()
    {
        if (!checkAngle)
            return;

        var yaw = MathF.Abs(Maths.SignedAngle(Camera.LocalEuler.Y));
        var isInside = yaw is < angleTresholdBack or > 180 - angleTresholdFront;
        if (!isInside)
            Raise(GarageEvent.ViewCarNone);
        else if (!lastFrameInsideAngle && yaw < angleTresholdBack)
            Blink(GarageEvent.ViewCarBack, delay: 0);
        else if (!lastFrameInsideAngle)
            Blink(GarageEvent.ViewCarFront, FrontDelay);
        lastFrameInsideAngle = isInside;
    }

    // A blink that is cut short by hiding the garage may have left the lamps lit: the next look at an end starts another.
    protected override void OnDisable() => lastFrameInsideAngle = false;

    // A routine rather than a sequence of tweens: closing the paint tab stops every tween, and would leave the lamps lit.
    void Blink(GarageEvent lamps, float delay) => StartRoutine(Blinking(lamps, delay));

    IEnumerator<Wait> Blinking(GarageEvent lamps, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        Raise(lamps);
        yield return Wait.Seconds(BlinkSeconds);
        Raise(GarageEvent.ViewCarNone);
        yield return Wait.Seconds(GapSeconds);
        Raise(lamps);
        yield return Wait.Seconds(GlowSeconds);
        Raise(GarageEvent.ViewCarNone);
    }
}

/// <summary>Passes the blinker's signals on to the car's lamps.</summary>
public sealed class CarLightBlinkerMediator(IVehicleModel vehicleModel) : Mediator<CarLightBlinker>
{
    /// <summary>The car whose lamps blink; the lamps hear the signals themselves.</summary>
    public IVehicleModel vehicleModel { get; } = vehicleModel;

    protected override void OnRegister()
    {
        DispatchToContext(GarageEvent.ViewCarFront);
        DispatchToContext(GarageEvent.ViewCarBack);
        DispatchToContext(GarageEvent.ViewCarNone);
        View.checkAngle = true;
    }
}
