using System.Runtime.InteropServices;
using Vellorun.Desktop.Devices;
using Vellorun.Desktop.Windowing;

namespace Vellorun.Desktop;

/// <summary>Runs a host in a window until the player, the game or the system ends it.</summary>
static class GameLoop
{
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
        Capture.Photographer = null;
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) =>
        PosixSignalRegistration.Create(signal, request => request.Cancel = host.QuitRequested = true);
}
