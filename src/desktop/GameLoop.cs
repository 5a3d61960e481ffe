using System.Runtime.InteropServices;
using Vellorun.Desktop.Devices;
using Vellorun.Desktop.Windowing;

namespace Vellorun.Desktop;

/// <summary>Runs a host in a window until the player, the game or the system ends it.</summary>
static class GameLoop
{
    // Far more than any frame, with its save, takes.
    static readonly TimeSpan longestQuit = TimeSpan.FromSeconds(10);

    static volatile bool hasQuit;

    public static void Run(Host host, WindowStyle style)
    {
        using var window = new GameWindow(Window.Size, style);
        using var speakers = Speakers.Open();
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        var input = X11Input.Open(host.Input) ?? (WindowInput)new PolledInput(host.Input);
        var pace = new FramePace(input);

        host.Draw = window.Show;
        host.ReturnFreeMemory = window.ReturnFreeMemory;
        Capture.Photographer = window.Photographer;
        while (!input.WasClosed && !host.QuitRequested)
        {
            var seconds = pace.WaitForFrame(Clock.FrameRate);
            Window.Size = window.Size;
            host.RunFrame(seconds);
        }

        host.Quit();
        hasQuit = true;
        Capture.Photographer = null;
    }

    /// <summary>Quits as the window's close button does, saving first. A loop that never comes round to it is ended all the same.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) =>
        PosixSignalRegistration.Create(signal, request =>
        {
            request.Cancel = host.QuitRequested = true;
            new Thread(() =>
            {
                Thread.Sleep(longestQuit);
                if (hasQuit)
                    return;
                Console.Error.WriteLine($"vellorun: The game did not quit within {longestQuit.TotalSeconds} s of {signal}; it is ended unsaved.");
                Environment.Exit(ExitCodeOn(signal));
            }) { IsBackground = true }.Start();
        });

    static int ExitCodeOn(PosixSignal signal) => signal == PosixSignal.SIGINT ? 130 : 143;
}
