using System.Runtime.InteropServices;

namespace Vellorun.Desktop.Windowing;

/// <summary>How the C library's allocator, which the software renderer lives on, holds the memory that is freed.</summary>
static class NativeHeap
{
    // The software renderer frees and takes back megabytes in every frame. Handing them to the system makes it four times slower.
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        const int TrimThreshold = -1, TopPadding = -2, MapThreshold = -3;
        SetAllocatorOption(TrimThreshold, 1 << 30);
        SetAllocatorOption(TopPadding, 64 << 20);
        SetAllocatorOption(MapThreshold, 32 << 20);
    }

    /// <summary>
    /// Hands back what is kept, for a moment between scenes: what the last scene freed would otherwise stay the game's for good,
    /// while a frame soon takes back the little that it needs.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        if (OperatingSystem.IsLinux())
            Trim(0);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetAllocatorOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint keptAtTop);
}
