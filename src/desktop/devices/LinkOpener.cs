using System.ComponentModel;
using System.Diagnostics;

namespace Vellorun.Desktop.Devices;

/// <summary>Hands a link to the system's opener as a single argument, never through a shell.</summary>
static class LinkOpener
{
    static string Opener => OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static bool Open(string address)
    {
        // An opener would as gladly run a program, or take the text for one of its options.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.IsFile)
            return false;

        try
        {
            // As written, if it needs no escaping: the canonical form puts a "/" into a store's "market://details?id=…".
            using var opener = Process.Start(Opener, [link.IsWellFormedOriginalString() ? link.OriginalString : link.AbsoluteUri]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
