using Vellorun.Content.Garage.Hub;
using Vellorun.Content.Garage.Room;
using Vellorun.Game.Garage.Hub;
using Vellorun.Game.Garage.Upgrades;
using Vellorun.Game.Garage.Vinyls;

namespace Vellorun.Content.Garage;

/// <summary>The garage scene, the hub over it, and the pictures that the hub's tabs ask for by name.</summary>
static class GarageContent
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Bundle("garage").AddScene(SceneNames.Garage, () => [GarageScene.Build()]);
        catalogue.Loose.AddTemplate<GarageScreenView>($"GUI/{GameElement.GarageScreen}", HubScreen.Build);
        foreach (var type in Enum.GetValues<UpgradeType>())
            catalogue.Loose.Add(UpgradeButtonView.PictureFolder + type, () => Art.Badge(HubParts.IconOf(type), Colours.Blue));
        foreach (var part in Enum.GetValues<VehicleVinylCategories>())
            catalogue.Loose.Add(VinylCategoryButton.DiagramFolder + part, () => PartDiagram.Of(part));
    }
}
