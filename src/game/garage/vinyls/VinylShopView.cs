using Vellorun.Game.App.Widgets;

namespace Vellorun.Game.Garage.Vinyls;

/// <summary>One design in the vinyl tab's grid.</summary>
public sealed class VehicleVinylButton : Component
{
    public string id { get; set; } = "";
    public Image VinylSprite { get; set; } = null!;

    /// <summary>Marks the design that was picked last.</summary>
    public SceneObject Highlight { get; set; } = null!;

    /// <summary>Marks the design that has been bought for the part.</summary>
    public SceneObject Tick { get; set; } = null!;
}

/// <summary>One body part in the vinyl tab's list: a picture of where it is, its name, and its part code.</summary>
public sealed class VinylCategoryButton : Component
{
    public const string DiagramFolder = "GUI/Sprites/vinylPart";

    public Image Diagram { get; set; } = null!;
    public Translate Caption { get; set; } = null!;
    public Label Text { get; set; } = null!;

    public static string CaptionKeyOf(VehicleVinylCategories category) => $"VinylPart{category}";
}

/// <summary>The vinyl tab: first a list of body parts, then a grid of designs for the chosen one.</summary>
public sealed class VinylShopView : View
{
    public enum ViewModes { CategoryView, VinylItemsView }

    public Template VinylItem { get; set; } = null!;
    public Template VinylCategoryItem { get; set; } = null!;
    public AutoAlignGridLayoutGroup GridView { get; set; } = null!;
    public SceneObject CatergoryListView { get; set; } = null!;
    public SceneObject CategoryContainer { get; set; } = null!;
    public SceneObject VinylContainer { get; set; } = null!;
    public Translate CategoryTitle { get; set; } = null!;
    public Button BuyButton { get; set; } = null!;
    public IReadOnlyList<VehicleVinyl> VinylList { get; set; } = [];
    public VehicleVinylCategories selectedCategory { get; set; }

    /// <summary>What the buy button would buy, for the part that it was picked for. Hiding the tab keeps it.</summary>
    public VehicleVinylItem? selectedVinylData { get; set; }

    public void SetView(ViewModes viewmode)
    {
        CategoryContainer.Active = viewmode == ViewModes.CategoryView;
        VinylContainer.Active = viewmode == ViewModes.VinylItemsView;
        if (viewmode == ViewModes.CategoryView)
            FillVinylCategories();
        else
            FillVinylList(selectedCategory);
    }

    public void FillVinylCategories()
    {
        foreach (var category in Enum.GetValues<VehicleVinylCategories>())
        {
            var item = VinylCategoryItem.Create(CatergoryListView).Named($"Part_{category}");
            var button = item.Get<VinylCategoryButton>();
            button.Text.Text = category.ToString();
            button.Caption.SetKey(VinylCategoryButton.CaptionKeyOf(category));
            button.Diagram.Picture = Assets.Get<Picture>(VinylCategoryButton.DiagramFolder + category);
            item.Get<Button>().Clicked = () => Choose(category);
        }
    }

    public void FillVinylList(VehicleVinylCategories category)
    {
        CategoryTitle.SetKey(VinylCategoryButton.CaptionKeyOf(category));
        foreach (var vinyl in VinylList)
        {
            var item = VinylItem.Build().Named($"Vinyl_{vinyl.id}");
            var button = item.Get<VehicleVinylButton>();
            (button.id, button.VinylSprite.Picture) = (vinyl.id, vinyl.decalImage);
            item.Get<Button>().Clicked = () => Pick(vinyl);
            GridView.AddItem(item);
        }
    }

    public void Mark(string? boughtId)
    {
        foreach (var button in GridView.Owner.AllBelow<VehicleVinylButton>())
            (button.Highlight.Active, button.Tick.Active) = (button.id == selectedVinylData?.Id, button.id == boughtId);
    }

    public void RemoveItems()
    {
        GridView.RemoveItems();
        foreach (var button in CatergoryListView.Children.ToArray())
            button.DestroyNow();
    }

    public void OnBuyClick()
    {
        if (selectedVinylData is { } picked)
            Raise(VinylShopEvent.Buy, picked);
    }

    void Choose(VehicleVinylCategories category)
    {
        selectedCategory = category;
        SetView(ViewModes.VinylItemsView);
        Raise(VinylShopEvent.OnCategorySelect, category);
    }

    void Pick(VehicleVinyl vinyl)
    {
        selectedVinylData = new(vinyl.decalImage, selectedCategory, vinyl.id);
        Raise(VinylShopEvent.PreviewVinyl, selectedVinylData);
    }
}
