namespace Vellorun.Game.Model.Scenes;

/// <summary>Loads scenes from their bundles into layers, one scene to a layer, and remembers what is loaded.</summary>
public interface ISceneModel
{
    bool EnvironmentLoaded { get; set; }
    bool CarLoaded { get; set; }
    bool GarageLoaded { get; set; }

    /// <summary>The tab on which the garage opens.</summary>
    ShopType GarageShopType { get; set; }

    /// <summary>From the request for a level until its view registers.</summary>
    bool LevelLoading { get; set; }

    GameElement AfterGarageLoadedScreen { get; set; }

    /// <summary>The environment of the last level loaded; empty after the garage.</summary>
    string LastEnvironment { get; set; }

    /// <summary>Replaces a layer's scene. False if that scene is loaded already and is not to be reloaded.</summary>
    bool LoadScene(string name, SceneLayer layer, bool reload = false, Action? OnComplete = null);

    void ReloadLayer(SceneLayer layer);

    void Clear(SceneLayer layer);

    void ClearLayers(params SceneLayer[] layers);
}

/// <summary>The scenes that take turns in the middle layer, as they are asked for.</summary>
public static class SceneNames
{
    public const string Garage = "Garage";
    public const string Route = "route";
    public const string Level = "LevelScene";
}
