/*
 * Fills one asset catalogue with the game's content and puts it into the settings that a host runs
 * on. Gather creates the catalogue and passes it through the Register method of each content class
 * in turn. SettingsFor adds the data folder, collision layers and identity to that same instance,
 * so hosts in one process share it.
 */
using Vellorun.Content.Cars;
using Vellorun.Content.Garage;
using Vellorun.Content.Editor;
using Vellorun.Content.Roads;
using Vellorun.Content.Level;
using Vellorun.Content.Menus;
using Vellorun.Content.Scenes;
using Vellorun.Content.ScreenScenes;
using Vellorun.Content.Screens;

namespace Vellorun.Content;

/// <summary>All that there is, under the paths by which the game asks for it.</summary>
public static class GameContent
{
    /// <summary>The scene that a player starts in.</summary>
    public const string FirstScene = "Boot";

    /// <summary>
    /// Built once, by the static initialiser. An exception in any Register call therefore surfaces
    /// as a TypeInitializationException, and the class stays unusable until the process ends.
    /// </summary>
    public static AssetCatalogue Catalogue { get; } = Gather();

    /// <summary>The settings of a host that runs this game.</summary>
    public static HostSettings SettingsFor(string dataFolder) => new()
    {
        Catalogue = Catalogue,
        DataFolder = dataFolder,
        Layers = Layers.Matrix,
        Identifier = "com.pelmora.vellorun",
        Name = "Vellorun",
        Version = typeof(GameContent).Assembly.GetName().Version!.ToString(3),
    };

    static AssetCatalogue Gather()
    {
        var catalogue = new AssetCatalogue();
        BootScene.Register(catalogue);
        MainScene.Register(catalogue);
        CarRig.Register(catalogue);
        GarageContent.Register(catalogue);
        RoadKit.Register(catalogue);
        EditorScene.Register(catalogue);
        Art.Register(catalogue);
        PanelTemplates.Register(catalogue);
        SettingsMenus.Register(catalogue);
        DailyRewardMenu.Register(catalogue);
        ProfileMenu.Register(catalogue);
        MessagesMenu.Register(catalogue);
        PhotoMenu.Register(catalogue);
        SuccessMenu.Register(catalogue);
        FailMenus.Register(catalogue);
        AdReels.Register(catalogue);
        LevelScene.Register(catalogue);
        RouteScene.Register(catalogue);
        TestScenes.Register(catalogue);
        return catalogue;
    }
}
