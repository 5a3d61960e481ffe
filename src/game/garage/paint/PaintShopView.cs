using Vellorun.Game.App.Widgets;

namespace Vellorun.Game.Garage.Paint;

/// <summary>One swatch of the paint tab, with a tick if the player owns it and a price if not.</summary>
public sealed class VehicleColorButton : Component
{
    public VehicleColor vehicleColor { get; set; } = new();
    public Image Color { get; set; } = null!;
    public SceneObject Tick { get; set; } = null!;
    public SceneObject PriceTag { get; set; } = null!;
    public Label PriceText { get; set; } = null!;

    /// <summary>The coin beside the price; nothing changes it.</summary>
    public Image PriceIcon { get; set; } = null!;

    /// <summary>Marks the paint that the car is wearing.</summary>
    public SceneObject Highlight { get; set; } = null!;
}

/// <summary>The paint tab: a grid of the colours that the car on show offers.</summary>
public sealed class PaintShopView : View
{
    public Template ColorButtonPrefab { get; set; } = null!;
    public AutoAlignGridLayoutGroup GridView { get; set; } = null!;
    public SceneObject BuyButton { get; set; } = null!;
    public Label BuyButtonText { get; set; } = null!;

    // The shelves that the swatches stand on and the buy button's face, which the tab's template carries and nothing reads.
    public SceneObject ColorList { get; set; } = null!;
    public Image BuyButtonImage { get; set; } = null!;

    [Inject] public IVehicleModel vehicleModel { get; set; } = null!;

    public void FillItems(Inventory inventory)
    {
        foreach (var color in vehicleModel.Vehicle?.Find<VehicleColorController>()?.Colors ?? [])
        {
            var item = ColorButtonPrefab.Build().Named($"Paint_{color.id}");
            var button = item.Get<VehicleColorButton>();
            (button.vehicleColor, button.Color.Colour, button.PriceText.Text) = (color, color.realColor, color.GetPriceString());
            button.Tick.Active = inventory.HaveItem(ItemType.Paintings, color.id);
            button.PriceTag.Active = !button.Tick.Active;
            item.Get<Button>().Clicked = () => Pick(color);
            GridView.AddItem(item);
        }
    }

    public void RemoveItems() => GridView.RemoveItems();

    public void Highlight(string? colorId)
    {
        foreach (var button in GridView.Owner.AllBelow<VehicleColorButton>())
            button.Highlight.Active = button.vehicleColor.id == colorId;
    }

    public void OnPaintClick() => Raise(PaintShopEvent.Paint);

    void Pick(VehicleColor color)
    {
        Raise(PaintShopEvent.ChangeColor, color);
        Raise(PaintShopEvent.ClickColor, color);
    }
}
