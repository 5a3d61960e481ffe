using Vellorun.Game.App.Utilities;
using Vellorun.Game.Level.Ghost;

namespace Vellorun.Game.Level.Building;

/// <summary>Builds a level's pieces from its text in the "levels" bundle.</summary>
public sealed class LevelDataManagerView : View
{
    string currentPiece = "";
    int coinCount;

    /// <summary>The parent of every piece.</summary>
    public Transform levelContainerRoot { get; set; } = null!;

    /// <summary>The last level that was built whole.</summary>
    public LevelData dataTool { get; private set; } = new();

    /// <summary>The name of the level that was last asked for.</summary>
    public string curLevel { get; private set; } = "";

    /// <summary>Whether the last build broke off.</summary>
    public bool HasFailed { get; private set; }

    [Inject] IGameModel gameModel { get; set; } = null!;
    [Inject] ILevelModel levelModel { get; set; } = null!;

    /// <summary>A failure is logged, not thrown, and leaves the pieces that were built before it.</summary>
    public void LoadLevel(string levelName)
    {
        (curLevel, currentPiece, coinCount, HasFailed) = (levelName, "", 0, false);
        if (gameModel.LastCheckPoint is null)
            gameModel.LastEnvironment = 0;

        try
        {
            var race = PVEController.Get();
            var level = TestDrive.Current?.Level ?? Read(LevelData.AssetName(race.isPVE ? race.getRandomPVE() : levelName));
            level.Pieces.ForEach(Build);
            dataTool = level;
        }
        catch (Exception failure)
        {
            HasFailed = true;
            Log.Error($"Error while loading level : {failure.Message}  Piece :{currentPiece}");
        }

        levelModel.CurrentLevel?.CollectableCoinCount = coinCount;
    }

    static LevelData Read(string assetName)
    {
        using var levelAssetBundle = Bundle.Open(AssetBundleLoader.PathOf(AssetBundleNames.Levels)) ?? throw new IOException("The levels are missing.");
        var packed = levelAssetBundle.FindText(assetName) ?? throw new FileNotFoundException($"There is no \"{assetName}\".");
        return LevelJson.Read(CompressUtility.DecompressString(packed));
    }

    void Build(PieceData piece)
    {
        currentPiece = piece.name;
        if (Assets.Find<Template>(PieceData.TemplateFolder + piece.name) is not { } template)
        {
            Log.Warning("Piece not found : " + piece.name);
            return;
        }

        var built = template.Create(levelContainerRoot.Owner, piece.position, piece.rotation);
        foreach (var animator in built.AllBelow<Animator>())
            animator.RestsOffScreen = true;

        if (built.Tag == Tags.Coin)
            coinCount++;
        else if (built.Tag == SceneObject.Untagged)
            built.Tag = Tags.Road;
        piece.setObjectdata(built);
    }
}

public sealed class LevelDataManagerMediator : Mediator<LevelDataManagerView>
{
    protected override void OnRegister() => Listen<string>(Context, LevelEvents.RequestLoad, Load);

    void Load(string levelName)
    {
        View.LoadLevel(levelName);
        Dispatch(LevelEvents.LevelLoaded);
    }
}
