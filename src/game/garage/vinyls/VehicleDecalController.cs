namespace Vellorun.Game.Garage.Vinyls;

/// <summary>One design that the shop offers. Every design fits every part.</summary>
public sealed record VehicleVinyl(string id, Picture decalImage);

/// <summary>A design that the player has picked for one part.</summary>
public sealed record VehicleVinylItem(Picture sprite, VehicleVinylCategories category, string Id);

/// <summary>On each car: the six sheets that show its vinyls.</summary>
public sealed class VehicleDecalController : View
{
    /// <summary>The child of a car part that marks where the camera looks at it from.</summary>
    public const string ViewpointName = "View";

    Dictionary<VehicleVinylCategories, SceneObject?> categoryMap = [];

    public SceneObject? Roof { get; init; }
    public SceneObject? Hood { get; init; }
    public SceneObject? MudGuardFL { get; init; }
    public SceneObject? MudGuardFR { get; init; }

    /// <summary>The door on the left of someone who faces the car, which is the driver's right.</summary>
    public SceneObject? DoorL { get; init; }

    public SceneObject? DoorR { get; init; }
    public IReadOnlyList<VehicleVinyl> Vinyls { get; init; } = [];

    public void Initialize()
    {
        categoryMap = new()
        {
            [VehicleVinylCategories.Hood] = Hood,
            [VehicleVinylCategories.Roof] = Roof,
            [VehicleVinylCategories.MudGuardFL] = MudGuardFL,
            [VehicleVinylCategories.MudGuardFR] = MudGuardFR,
            [VehicleVinylCategories.DoorL] = DoorR,
            [VehicleVinylCategories.DoorR] = DoorL,
        };
        SetVinyls(null);
    }

    public static void SetDecalTexture(SceneObject? decalTarget, Picture? vinylSprite)
    {
        decalTarget?.Active = vinylSprite is not null;
        decalTarget?.Get<Visual>().OwnMaterial.Picture = vinylSprite;
    }

    public void Preview(VehicleVinylItem vinyl) => SetDecalTexture(categoryMap[vinyl.category], vinyl.sprite);

    public void FocusCameraToPart(VehicleVinylCategories category) => Raise(GameEvent.CameraFocus, categoryMap[category]);

    /// <summary>Shows exactly these vinyls, and leaves every other part bare.</summary>
    public void SetVinyls(Dictionary<VehicleVinylCategories, string>? vinyls)
    {
        foreach (var (category, part) in categoryMap)
            SetDecalTexture(part, GetItem(vinyls?.GetValueOrDefault(category))?.decalImage);
    }

    public VehicleVinyl? GetItem(string? id) => Vinyls.FirstOrDefault(vinyl => vinyl.id == id);
}

/// <summary>Shows the vinyls that were bought for the car, and the one that the shop previews.</summary>
public sealed class VehicleDecalMediator(IVehicleModel vehicleModel, IPlayerModel playerModel) : Mediator<VehicleDecalController>
{
    protected override void OnRegister()
    {
        View.Initialize();
        ShowStoredVinyls();
        Listen<VehicleVinylItem>(Context, VinylShopEvent.PreviewVinyl, View.Preview);
        Listen(Context, VinylShopEvent.EndPreviewVinyl, ShowStoredVinyls);
        Listen<VehicleVinylCategories>(Context, VinylShopEvent.OnCategorySelect, View.FocusCameraToPart);
        DispatchToContext(GameEvent.CameraFocus);
    }

    void ShowStoredVinyls() => View.SetVinyls(playerModel.StateOfCurrentCar(vehicleModel)?.Vinyls);
}
