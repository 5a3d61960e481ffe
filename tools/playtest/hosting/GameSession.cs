using System.Globalization;
using Vellorun.Content;

namespace Vellorun.Playtest.Hosting;

/// <summary>The real game on a manual clock. It belongs to the thread that made it.</summary>
public sealed partial class GameSession : IDisposable
{
    public const float FrameSeconds = 1f / 30;

    /// <summary>Starting here leaves out the logo.</summary>
    public const string MainScene = "Main";

    /// <summary>The calendar of every session starts here, so that a seed always gives the same run.</summary>
    public static readonly DateTimeOffset StartDate = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    const float Patience = 60;

    /// <param name="adjust">Changes the host's settings: another seed, no network, other shipped files.</param>
    public GameSession(string dataFolder, string scene = MainScene, Func<HostSettings, HostSettings>? adjust = null)
    {
        var settings = GameContent.SettingsFor(dataFolder) with
        {
            StartDate = StartDate, Language = "en", Culture = CultureInfo.InvariantCulture, IsOnline = () => true,
        };
        Host = new Host(adjust?.Invoke(settings) ?? settings) { ReturnFreeMemory = Display.ReturnFreeMemory };
        Log.Written += Logged.Add;
        Stage.Add(scene);
    }

    public Host Host { get; }

    /// <summary>Costs nothing until a picture is taken. Only one session at a time may take any.</summary>
    public HiddenScreen Display { get; } = new();

    public List<LogEntry> Logged { get; } = [];
    public IEnumerable<LogEntry> Exceptions => Logged.Where(entry => entry.Level == LogLevel.Exception);

    /// <summary>A model or service of the running game, to look at.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new PlaytestException($"The game has no {typeof(T).Name} now.");

    /// <summary>The same, in a scene that may not have one.</summary>
    public T? Find<T>() where T : class =>
        Stage.Scenes.SelectMany(scene => scene.Roots).Select(root => root.Find<ContextRoot>()?.Context.Find<T>()).OfType<T>().FirstOrDefault();

    public void RunFrame() => Host.RunFrame(FrameSeconds);

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            RunFrame();
    }

    /// <summary>Lets time pass until something holds, for a minute at most.</summary>
    public void Until(Func<bool> holds, string what)
    {
        for (var waited = 0f; !holds(); waited += FrameSeconds)
        {
            if (waited > Patience)
                throw new PlaytestException($"Waited in vain for {what}; the screen is {Screen}. {Exceptions.FirstOrDefault().Text}".TrimEnd());
            RunFrame();
        }
    }

    public void UntilScreen(GameElement screen) => Until(() => Screen == screen, screen.ToString());

    /// <summary>Waits until a button can be clicked and has stopped arriving.</summary>
    public void UntilButton(string name)
    {
        const float AtRest = 2;
        Vector2? last = null;
        Until(() =>
        {
            var before = last;
            last = Buttons.Find(button => button.Name == name && button.IsUsable)?.Centre;
            return (last - before)?.Length() < AtRest;
        }, $"the button \"{name}\"");
    }

    /// <summary>Goes from the start of the game to the start line of the profile's next level.</summary>
    public void GoToStartLine()
    {
        Until(() => Find<IVehicleModel>()?.BundleMap.Count > 0, "the start of the game");
        Wait(0.2f);
        Get<Dispatcher>().Dispatch(GameEvent.LoadLevel);
        UntilScreen(GameElement.HudScreen);
    }

    public void Dispose()
    {
        Host.Dispose();
        Display.Dispose();
    }
}
