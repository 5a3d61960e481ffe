using Vellorun.Desktop.Rendering;
using Flags = Raylib_cs.ConfigFlags;

namespace Vellorun.Desktop.Windowing;

public enum WindowStyle { Framed, FullScreen, Hidden }

/// <summary>The window and what draws into it. A process has one at a time, and only the thread that opened it may use it.</summary>
public sealed class GameWindow : IDisposable
{
    public const int LeastWidth = 320;
    public const int LeastHeight = 240;

    readonly Renderer renderer;

    /// <summary>Without a display this says so in one line and ends the process.</summary>
    public GameWindow(Vector2 size, WindowStyle style)
    {
        NativeHeap.KeepFreedMemory();
        LibraryLog.Listen();
        Raylib.SetConfigFlags(style == WindowStyle.Hidden ? Flags.HiddenWindow : Flags.ResizableWindow);
        Raylib.InitWindow((int)size.X, (int)size.Y, "Vellorun");
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        if (style == WindowStyle.FullScreen)
            Raylib.ToggleBorderlessWindowed();
        renderer = new(Path.Combine(AppContext.BaseDirectory, "data", "shaders"));
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    /// <summary>Takes pictures of the calling thread's host, at any size and whether or not the window can be seen.</summary>
    public IPhotographer Photographer => renderer;

    /// <summary>Draws the calling thread's host and puts the picture on the screen.</summary>
    public void Show()
    {
        renderer.DrawWindow();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>
    /// Lets go of what the last frame was not drawn with, collects all the garbage and gives the system back the pages that are
    /// then free. It takes some milliseconds.
    /// </summary>
    public void ReturnFreeMemory()
    {
        renderer.ForgetUnused();
        Machine.CollectGarbage();
        NativeHeap.ReturnFreedMemory();
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
