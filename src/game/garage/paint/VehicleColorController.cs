namespace Vellorun.Game.Garage.Paint;

/// <summary>On each car: the paints that it offers, and the material that they go on.</summary>
public sealed class VehicleColorController : View
{
    const float Metallic = 0.9f;

    public IReadOnlyList<VehicleColor> Colors { get; init; } = [];
    public Material? colorMaterial { get; init; }

    /// <summary>The paint of a car that has none stored.</summary>
    public VehicleColor? defaultColor { get; init; }

    /// <param name="animate">Has no effect: every change is immediate.</param>
    public void ChangeColor(VehicleColor vehicleColor, bool animate = false) =>
        colorMaterial?.Set("_Color", vehicleColor.MainColor).Set("_HueShift", vehicleColor.HueShiftColor).Set("Metallic", Metallic);

    public void ChangeColorById(string colorId, bool animate = false) => ChangeColor(GetItem(colorId), animate);

    /// <summary>A blank white for a paint that this car does not offer.</summary>
    public VehicleColor GetItem(string id) => Colors.FirstOrDefault(color => color.id == id) ?? new VehicleColor();

    public static void KillPaintingTweens() => Tween.StopAll();
}

/// <summary>Keeps the car in its stored paint, except while the shop previews another.</summary>
public sealed class VehicleColorControllerMediator(IPlayerModel playerModel, IVehicleModel vehicleModel) : Mediator<VehicleColorController>
{
    protected override void OnRegister()
    {
        Listen(Context, GameEvent.CarLoaded, PutBackStoredColor);
        Listen<VehicleColor>(Context, PaintShopEvent.ChangeColor, Show);
        Listen<VehicleColor>(Context, PaintShopEvent.PreviewColor, Show);
        Listen(Context, PaintShopEvent.EndPreviewColor, EndPreview);
        PutBackStoredColor();
    }

    void Show(VehicleColor color) => View.ChangeColor(color, animate: true);

    void EndPreview()
    {
        VehicleColorController.KillPaintingTweens();
        PutBackStoredColor();
    }

    void PutBackStoredColor() => View.ChangeColorById(playerModel.StateOfCurrentCar(vehicleModel)?.Color ?? View.defaultColor?.id ?? "");
}
