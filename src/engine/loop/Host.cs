using Vellorun.Engine.Audio;
using Vellorun.Engine.Device;
using Vellorun.Engine.Input;
using Vellorun.Engine.Motion;
using Vellorun.Engine.Storage;
using Vellorun.Engine.Ui.Pointer;
using Vellorun.Engine.Ui;

namespace Vellorun.Engine.Loop;

/// <summary>
/// One running copy of a game, with or without a window. It belongs to the thread that made it: the engine's static
/// classes all answer for that thread's host, so many hosts can run side by side.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic] static Host? current;

    readonly FolderLock dataFolderLock;

    /// <exception cref="IOException">Another host is using the data folder.</exception>
    public Host(HostSettings settings)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already has a host. Dispose of it first.");

        Settings = settings;
        dataFolderLock = new FolderLock(settings.DataFolder);
        current = this;
        if (dataFolderLock.KeptAside is { } kept)
            Log.Warning($"Something that was no lock of ours stood in the data folder. It is kept as {kept}");
        Window.Size = settings.WindowSize;
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host runs on this thread.");

    internal static bool IsRunning => current is not null;

    public HostSettings Settings { get; }

    /// <summary>Where the window, or a test, puts keys and pointer movements.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Called in each frame once everything is in place. Without it nothing is drawn.</summary>
    public Action? Draw { get; set; }

    /// <summary>
    /// Set by the game between scenes, for <see cref="ReturnFreeMemory"/> to be called at the end of the frame, when the last
    /// scene's garbage is all there is to collect.
    /// </summary>
    public bool FreeMemoryRequested { get; set; }

    /// <summary>By default it collects the garbage. A window also lets go of what the last scene was drawn with.</summary>
    public Action ReturnFreeMemory { get; set; } = GC.Collect;

    /// <summary>Set by the game to end the program; whoever runs the frames then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; set; }

    internal HostValues Values { get; } = new();
    internal Timeline Timeline { get; } = new();
    internal Callbacks Callbacks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal SceneSet Scenes { get; } = new();

    PhysicsWorld Physics => Values.Instance<PhysicsWorld>();

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last. The order here is a promise to the game.</summary>
    public void RunFrame(float realSeconds)
    {
        Scenes.ApplyRequests();
        Timeline.BeginFrame(realSeconds);
        Input.BeginFrame();

        while (Timeline.BeginStep())
        {
            Physics.BeginStep();
            Callbacks.RunPhysicsStep();
            PerHost.Instance<ClipRunner>().AdvanceStep();
            Physics.FinishStep();
        }

        Physics.ShowBetweenSteps();
        Overlay.Clear();
        PerHost.Instance<PointerRouter>().Route();
        Callbacks.RunFrame();
        Routines.Resume();
        PerHost.Instance<TweenRunner>().Advance();
        PerHost.Instance<ClipRunner>().AdvanceFrame();
        Callbacks.RunLateFrame();
        PerHost.Instance<Emitters>().Publish();
        Draw?.Invoke();
        Routines.ResumeAtEndOfFrame();
        Scenes.DestroyDoomed();
        Preferences.SaveChanges();
        if (FreeMemoryRequested)
        {
            FreeMemoryRequested = false;
            ReturnFreeMemory();
        }
    }

    /// <summary>Tells the game that the program is ending. Disposing of the host without this is like pulling the plug.</summary>
    public void Quit()
    {
        foreach (var component in Scenes.AllObjects().SelectMany(found => found.Components).ToList())
            component.Run(static quitting => quitting.NotifyQuit());
        Preferences.SaveChanges();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        Scenes.UnloadEverything();
        Values.Dispose();
        dataFolderLock.Dispose();
        current = null;
    }
}
