namespace Vellorun.Game.App.Performance;

/// <summary>Switches something over for as long as one scene is loaded.</summary>
public abstract class SceneSwitch(string sceneName) : Component
{
    protected abstract void Switch(bool isLoaded);

    protected override void OnStart()
    {
        Stage.SceneLoaded += Follow;
        Stage.SceneUnloaded += FollowUnloaded;
    }

    protected override void OnDestroy()
    {
        Stage.SceneLoaded -= Follow;
        Stage.SceneUnloaded -= FollowUnloaded;
    }

    void Follow(Scene scene)
    {
        if (scene.Name == sceneName)
            Switch(isLoaded: true);
    }

    void FollowUnloaded(Scene scene)
    {
        if (scene.Name == sceneName)
            Switch(isLoaded: false);
    }
}

/// <summary>Shows wisps of fog in a level, and nowhere else.</summary>
public sealed class ParticleFogToggler() : SceneSwitch(SceneNames.Level)
{
    public SceneObject[] FogParticleSystems { get; set; } = [];

    protected override void Switch(bool isLoaded)
    {
        foreach (var fog in FogParticleSystems.Where(fog => fog.IsAlive))
            fog.Active = isLoaded;
    }
}

/// <summary>Gives a shared road material its old-road picture on the route map, and its planks elsewhere.</summary>
public sealed class AtlasToggler() : SceneSwitch(RouteMap)
{
    /// <summary>The route map's scene, which comes in the bundle <see cref="SceneNames.Route"/>.</summary>
    public const string RouteMap = "Route";

    public required Material Atlas1 { get; init; }
    public required Picture TahtaYol { get; init; }
    public required Picture EskiYol { get; init; }

    protected override void Switch(bool isLoaded) => Atlas1.Picture = isLoaded ? EskiYol : TahtaYol;
}
