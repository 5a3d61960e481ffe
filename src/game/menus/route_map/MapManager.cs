using Vellorun.Game.App.Utilities;
using Vellorun.Game.Level.Building;

namespace Vellorun.Game.Menus.RouteMap;

/// <summary>
/// Builds the route map's scenery under its object from the layout "Levelmap" in the "levels" bundle. The layout is read once
/// in a run, when the garage first opens, and has the form of a level.
/// </summary>
public sealed class MapManager : Component
{
    public const string LayoutName = "map";

    const float SecondsBetweenChecks = 0.1f;

    string lastPieceName = "";

    public static ref LevelData? levelData => ref PerHost.Value<LevelData?>(null);
    public static ref Bundle? levelAssetBundle => ref PerHost.Value<Bundle?>(null);
    public static ref bool isMapLoaded => ref PerHost.Value(false);
    public static ref Dictionary<string, Template?>? loadedResources => ref PerHost.Value<Dictionary<string, Template?>?>(null);

    /// <summary>The layout, once its scenery has been built.</summary>
    public LevelData? dataTool { get; private set; }

    /// <summary>Reads the layout, unless it was read before. A failure leaves an empty layout and is not tried again.</summary>
    public static void ParseLevelMap()
    {
        if (levelData is not null)
            return;

        levelData = new LevelData();
        try
        {
            levelAssetBundle = Bundle.Open(AssetBundleLoader.PathOf(AssetBundleNames.Levels)) ?? throw new IOException("The levels are missing.");
            var name = LevelData.AssetName(LayoutName);
            var packed = levelAssetBundle.FindText(name) ?? throw new FileNotFoundException($"There is no \"{name}\".");
            levelData = LevelJson.Read(CompressUtility.DecompressString(packed));
            isMapLoaded = true;
        }
        catch (Exception failure)
        {
            Log.Error($"The route map cannot be read: {failure.Message}");
        }
        finally
        {
            levelAssetBundle?.Dispose();
            levelAssetBundle = null;
        }
    }

    protected override void OnCreate() => StartRoutine(BuildWhenLoaded());

    IEnumerator<Wait> BuildWhenLoaded()
    {
        while (!isMapLoaded)
            yield return Wait.Seconds(SecondsBetweenChecks);
        Build(levelData!);
    }

    void Build(LevelData layout)
    {
        loadedResources ??= [];
        try
        {
            foreach (var piece in layout.Pieces)
            {
                lastPieceName = piece.name;
                if (!loadedResources.TryGetValue(piece.name, out var template))
                    loadedResources[piece.name] = template = Assets.Find<Template>(PieceData.TemplateFolder + piece.name);
                var built = (template ?? throw new KeyNotFoundException($"There is no template \"{piece.name}\".")).Create(Owner, piece.position, piece.rotation);
                piece.setObjectdata(built);
            }
        }
        catch (Exception failure)
        {
            Log.Error($"Error while loading level : {failure.Message}  Piece :{lastPieceName}");
        }

        dataTool = layout;
    }
}
