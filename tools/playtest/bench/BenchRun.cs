using System.Runtime.InteropServices;
using Vellorun.Content;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Level.Building;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Bench;

/// <summary>The heaviest level, driven in a game of its own, with each frame timed.</summary>
public sealed class BenchRun : IDisposable
{
    /// <summary>The most of one drive that is timed.</summary>
    public const float LongestDrive = 60;

    // The first frames of a run upload what it shows; they are loading, not driving.
    const int WarmFrames = 30;

    readonly TemporaryFolder data = new();
    readonly IGameModel run;

    /// <param name="quality">Null draws nothing.</param>
    public BenchRun(int level, short? quality, Func<HostSettings, HostSettings>? adjust)
    {
        Game = new GameSession(data.Path, GameSession.MainScene, adjust);
        new PreparedProfile { Level = level, Car = LevelDrive.ReferenceCar(level), Quality = quality ?? Quality.Low }.Store();
        if (quality is not null)
            Game.Host.Draw = Show;
        Game.GoToStartLine();
        run = Game.Get<IGameModel>();
        if (quality is not null && Quality.Level != quality)
            throw new PlaytestException($"The game draws at quality {Quality.Level}, not at {quality}.");
    }

    public GameSession Game { get; }

    /// <summary>Drives from the start line until the run is decided, or for <see cref="LongestDrive"/> seconds.</summary>
    public FrameTimes Drive()
    {
        var driver = new Driver(Game);
        Game.Until(() => run.State == GameState.Playing, "the start of the run");
        for (var frame = 0; frame < WarmFrames && !driver.IsOver; frame++)
            Step(driver);

        var times = new FrameTimes();
        for (var frames = (int)(LongestDrive / GameSession.FrameSeconds); frames > 0 && !driver.IsOver; frames--)
        {
            driver.Steer();
            times.Time(Game.RunFrame);
        }

        if (times.Count < 10 * WarmFrames)
            throw new PlaytestException($"The driver gave up after {times.Count} frames; the run is {run.State}, the screen {Game.Screen}.");
        return times;
    }

    /// <summary>Starts the level again, as Retry does, and returns the milliseconds of work until the run is ready.</summary>
    public double Retry()
    {
        var times = new FrameTimes();
        times.Time(() =>
        {
            Game.Get<Dispatcher>().Dispatch(GameEvent.LoadLevel);
            Game.RunFrame();
        });
        var scenes = Game.Get<ISceneModel>();
        for (var waited = 0f; Game.Screen != GameElement.HudScreen || scenes.LevelLoading; waited += GameSession.FrameSeconds)
        {
            if (waited > 10)
                throw new PlaytestException($"The level did not load again; the screen is {Game.Screen}.");
            times.Time(Game.RunFrame);
        }

        // What is drawn for the first time is uploaded in the first frame that shows it.
        times.Time(Game.RunFrame);
        return times.Mean * times.Count;
    }

    public void Dispose()
    {
        Game.Dispose();
        data.Dispose();
    }

    void Step(Driver driver)
    {
        driver.Steer();
        Game.RunFrame();
    }

    // Does all that showing a frame does, and waits for the picture to be finished.
    void Show()
    {
        Game.Display.Show();
        FinishPicture();
    }

    [DllImport("libGL.so.1", EntryPoint = "glFinish")]
    static extern void FinishPicture();

    /// <summary>The level with the most pieces.</summary>
    public static int Heaviest(Func<HostSettings, HostSettings> adjust)
    {
        using var folder = new TemporaryFolder();
        using var host = new Host(adjust(GameContent.SettingsFor(folder.Path)));
        using var bundle = Bundle.Open(AssetBundleLoader.PathOf(AssetBundleNames.Levels)) ?? throw new PlaytestException("The levels are missing.");
        return Enumerable.Range(1, LevelsCommand.LevelCount)
            .MaxBy(level => bundle.FindText($"Level{level}") is { } packed ? LevelJson.Read(CompressUtility.DecompressString(packed)).Pieces.Count : 0);
    }
}
