using Vellorun.Desktop.Windowing;

namespace Vellorun.Playtest.Hosting;

/// <summary>
/// Draws the calling thread's host in a window that nobody sees. The window, and a display if there is none, are opened
/// for the first picture. A process has one at a time, on one thread; it can serve one host after another.
/// </summary>
public sealed class HiddenScreen : IPhotographer, IDisposable
{
    VirtualDisplay? display;
    GameWindow? window;

    GameWindow Opened => window ??= Open();

    /// <summary>Lets the game's own photographs be real ones.</summary>
    public void Attach() => Capture.Photographer = this;

    /// <summary>Writes a PNG of all that the player would see now.</summary>
    public void Save(string path) => SafeFile.Write(path, TakeWindow().ToPng());

    /// <summary>Does all the work of showing a frame, up to the finished picture.</summary>
    public void Show() => Opened.Show();

    /// <summary>What the game's window does between scenes when the game asks for memory back; without one, the garbage is collected.</summary>
    public void ReturnFreeMemory()
    {
        if (window is null)
            GC.Collect();
        else
            window.ReturnFreeMemory();
    }

    public Picture TakeWindow() => Opened.Photographer.TakeWindow();

    public Picture TakeView(Camera camera, int width, int height) => Opened.Photographer.TakeView(camera, width, height);

    public void Dispose()
    {
        window?.Dispose();
        display?.Dispose();
        (window, display) = (null, null);
    }

    GameWindow Open()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            display = new VirtualDisplay(endsWithItsClient: true);
            Posix.SetVariable("DISPLAY", display.Name);
        }

        return new GameWindow(Window.Size, WindowStyle.Hidden);
    }
}
