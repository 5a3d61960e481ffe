namespace Vellorun.Engine.Tests;

/// <summary>A test with an empty host of its own, which fails if anything logged an exception that it did not expect.</summary>
public abstract class HostedTest : IDisposable
{
    protected HostedTest() => Start();

    protected AssetCatalogue Catalogue { get; } = new();
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("vellorun-").FullName;
    protected Host Host { get; private set; } = null!;
    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(TakeExceptions());
    }

    protected static SceneObject Place(SceneObject root) => Stage.ActiveScene.Add(root);

    /// <summary>Pulls the plug, and starts a new host on the same data folder.</summary>
    protected void Restart()
    {
        Host.Dispose();
        Start();
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.RunFrame(1f / 30);
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * 30));

    protected List<string> TakeExceptions()
    {
        var exceptions = Logged.FindAll(entry => entry.Level == LogLevel.Exception);
        Logged.RemoveAll(exceptions.Contains);
        return exceptions.ConvertAll(entry => $"{entry.Text}\n{entry.StackTrace}");
    }

    void Start()
    {
        Host = new Host(new HostSettings { Catalogue = Catalogue, DataFolder = DataFolder });
        Log.Written += Logged.Add;
    }
}
