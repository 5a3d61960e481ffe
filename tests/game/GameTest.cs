using Vellorun.Playtest.Galleries;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests;

/// <summary>A test that plays the real game in a data folder of its own, and fails on any exception that it logged.</summary>
public abstract class GameTest : IDisposable
{
    GameSession? game;

    protected TemporaryFolder Data { get; } = new();
    protected GameSession Game => game ?? throw new InvalidOperationException("Start the game first.");
    protected IPlayerModel Player => Game.Get<IPlayerModel>();

    public void Dispose()
    {
        Stop();
        Data.Dispose();
    }

    protected static string Fixture(string name) => Path.Combine(AppContext.BaseDirectory, "fixtures", name);

    /// <summary>Plays a gallery album in each of the game's languages, without pictures, and fails on any text that is cut or missing.</summary>
    protected static void AssertReadsWellInEveryLanguage(string album)
    {
        foreach (var language in "en tr ar de es fr pt ru".Split(' '))
        {
            using var gallery = new Gallery(folder: null, language, settings => settings with { WindowSize = new(1024, 768) });
            gallery.Fill(album);
            Assert.Empty(gallery.Flaws);
        }
    }

    /// <summary>A copy of the files that come with the game, to damage and to start the game on.</summary>
    protected string CopyOfShippedFiles()
    {
        var copy = Data["shipped"];
        foreach (var file in Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "data"), "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(Path.Combine(AppContext.BaseDirectory, "data"), file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        return copy;
    }

    /// <summary>
    /// Runs the action with the data folder taken away and a file in its place, so that nothing can be written there, as on a disk
    /// that takes nothing. Whoever runs the tests may write anywhere, so nothing less stops a write.
    /// </summary>
    protected void WithoutDataFolder(Action action)
    {
        var away = Data.Path + ".away";
        Directory.Move(Data.Path, away);
        File.WriteAllText(Data.Path, "");
        try
        {
            action();
        }
        finally
        {
            File.Delete(Data.Path);
            Directory.Move(away, Data.Path);
        }
    }

    /// <summary>Starts the game. If it was running, the plug is pulled first: only what it had saved is still there.</summary>
    protected GameSession Start(string scene = GameSession.MainScene, Func<HostSettings, HostSettings>? adjust = null, PreparedProfile? profile = null)
    {
        Stop();
        game = new GameSession(Data.Path, scene, adjust);
        profile?.Store();
        game.RunFrame();
        return game;
    }

    /// <summary>Starts the game with the profile of a player who has come some way.</summary>
    protected GameSession Start(PreparedProfile profile, Func<HostSettings, HostSettings>? adjust = null)
    {
        Stop();
        game = new GameSession(Data.Path, adjust: adjust);
        profile.Store();
        game.RunFrame();
        return game;
    }

    /// <param name="expectingFailures">The test has made the game fail on purpose, and looked at how it showed it.</param>
    protected void Stop(bool expectingFailures = false)
    {
        var ended = game;
        game = null;
        ended?.Dispose();
        if (!expectingFailures && ended?.Exceptions.FirstOrDefault() is { Level: LogLevel.Exception } first)
            Assert.Fail($"{first.Text}\n{first.StackTrace}");
    }
}
