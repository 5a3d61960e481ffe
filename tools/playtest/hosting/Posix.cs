using System.Runtime.InteropServices;

namespace Vellorun.Playtest.Hosting;

/// <summary>What the standard library does not reach.</summary>
public static class Posix
{
    public const int Terminate = 15;

    [DllImport("libc", EntryPoint = "kill")]
    public static extern int Signal(int process, int signal);

    /// <summary>Sets a variable where native libraries look for it; the runtime only changes a copy of its own.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    public static extern int SetVariable(string name, string value, int overwrite = 1);
}
