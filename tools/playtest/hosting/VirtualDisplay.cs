using System.ComponentModel;
using System.Diagnostics;

namespace Vellorun.Playtest.Hosting;

/// <summary>An X server without a screen, on a free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <param name="endsWithItsClient">Lets the server end when its last window does, so that not even a crash leaves it behind.</param>
    /// <exception cref="IOException">Xvfb is not installed, or did not start.</exception>
    public VirtualDisplay(bool endsWithItsClient = false)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", endsWithItsClient ? "-terminate" : "-noreset"];
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception failure)
        {
            throw new IOException("There is no display, and Xvfb is not installed to stand in for one.", failure);
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked rather than killed, so that it clears its socket away.
        if (!server.HasExited)
            Posix.Signal(server.Id, Posix.Terminate);
        server.WaitForExit();
        server.Dispose();
    }
}
