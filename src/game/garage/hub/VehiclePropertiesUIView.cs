using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Garage.Hub;

/// <summary>Two bars that compare the car on show with the others. Their values run from 0 to 100.</summary>
public sealed class VehiclePropertiesUIView : View
{
    const float FillSeconds = 0.5f, ScaleSeconds = 0.3f, FullValue = 100;

    Tween powerSliderTween, speedSliderTween;

    public Image powerSlider { get; set; } = null!;
    public Image speedSlider { get; set; } = null!;
    public Transform powerTransform { get; set; } = null!;
    public Transform speedTransform { get; set; } = null!;

    public void Fill(float power, float speed)
    {
        Fill(powerSlider, ref powerSliderTween, power);
        Fill(speedSlider, ref speedSliderTween, speed);
    }

    public void Hide() => ScaleTo(0);

    public void UnHide() => ScaleTo(1);

    protected override void OnCreate() => powerSlider.Fill = speedSlider.Fill = 0;

    static void Fill(Image bar, ref Tween running, float value)
    {
        running.Finish();
        running = Tween.Value(bar, bar.Fill, Maths.Saturate(value / FullValue), FillSeconds, static (image, fill) => image.Fill = fill);
    }

    void ScaleTo(float scale)
    {
        Tween.Scale(powerTransform, scale, ScaleSeconds);
        Tween.Scale(speedTransform, scale, ScaleSeconds);
    }
}

/// <summary>Fills the bars from the car's controller, and shows them on the car tab only.</summary>
public sealed class VehiclePropertiesUIMediator(IVehicleModel vehicleModel) : Mediator<VehiclePropertiesUIView>
{
    // A top speed of 8 m/s would be an empty bar, and one of 20.5 a full one.
    const float LeastSpeed = 8, PowerPerSpeed = 8;

    protected override void OnRegister()
    {
        Listen<ShopType>(Context, ScreenEvent.OpenTab, ShowFor);
        Listen(Context, ScreenEvent.CloseTab, View.UnHide);
        Listen(Context, GameEvent.CarLoaded, Refill);
        Refill();
    }

    void ShowFor(ShopType tab)
    {
        if (tab == ShopType.Car)
            View.UnHide();
        else
            View.Hide();
    }

    void Refill()
    {
        if (vehicleModel.Vehicle?.Find<VehicleController>() is { } car)
            View.Fill((car.maxSpeedForward - LeastSpeed) * PowerPerSpeed, car.nosTankCapacity);
    }
}
