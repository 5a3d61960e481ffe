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

    /// <summary>The "levels" bundle while a level's text is taken from it; it is closed again as soon as the text is in hand.</summary>
    public Bundle? levelAssetBundle { get; private set; }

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

    /// <summary>Reads a record that the XML object serialiser wrote into the text resource at <paramref name="path"/>.</summary>
    /// <exception cref="InvalidDataException">The text holds no <typeparamref name="T"/>.</exception>
    public void Load<T>(out T data, string path) => data = FromXml<T>(Assets.GetText(path));

    /// <summary>Reads a record that the XML object serialiser wrote into the text <paramref name="levelName"/> of the level bundle.</summary>
    /// <inheritdoc cref="Load{T}"/>
    public void LoadFromAssetBundle<T>(out T data, string levelName) => data = FromXml<T>(LevelText(levelName));

    // The level list has a reader of its own.
    static T FromXml<T>(string text) => typeof(T) == typeof(LevelInfoData) ? (T)(object)LevelInfoLoaer.Parse(text) : XmlText.Deserialize<T>(text);

    // A level to play is held as compressed JSON.
    LevelData Read(string assetName) => LevelJson.Read(CompressUtility.DecompressString(LevelText(assetName)));

    string LevelText(string assetName)
    {
        try
        {
            levelAssetBundle = Bundle.Open(AssetBundleLoader.PathOf(AssetBundleNames.Levels)) ?? throw new IOException("The levels are missing.");
            return levelAssetBundle.FindText(assetName) ?? throw new FileNotFoundException($"There is no \"{assetName}\".");
        }
        finally
        {
            levelAssetBundle?.Dispose();
            levelAssetBundle = null;
        }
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
