using Vellorun.Content;
using Vellorun.Game.App.Contexts;

namespace Vellorun.Playtest.Hosting;

/// <summary>The real game on a manual clock. It belongs to the thread that made it.</summary>
public sealed class GameSession : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    /// <summary>The calendar of every session starts here, so that a seed always gives the same run.</summary>
    public static readonly DateTimeOffset StartDate = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <param name="adjust">Changes the host's settings: another seed, no network, other shipped files.</param>
    public GameSession(string dataFolder, string scene = GameContent.FirstScene, Func<HostSettings, HostSettings>? adjust = null)
    {
        var settings = GameContent.SettingsFor(dataFolder) with { StartDate = StartDate, Language = "en", IsOnline = () => true };
        Host = new Host(adjust?.Invoke(settings) ?? settings);
        Log.Written += Logged.Add;
        Stage.Add(scene);
    }

    public Host Host { get; }
    public List<LogEntry> Logged { get; } = [];
    public IEnumerable<LogEntry> Exceptions => Logged.Where(entry => entry.Level == LogLevel.Exception);

    /// <summary>A model or service of the running game, to look at.</summary>
    public T Get<T>() where T : class => Stage.All<MainBootstrap>().Single().Context.Get<T>();

    public void RunFrame() => Host.RunFrame(FrameSeconds);

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            RunFrame();
    }

    public void Dispose() => Host.Dispose();
}
