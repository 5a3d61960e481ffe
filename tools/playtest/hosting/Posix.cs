using System.Runtime.InteropServices;

namespace Vellorun.Playtest.Hosting;

/// <summary>What the standard library does not reach.</summary>
public static class Posix
{
    public const int Terminate = 15;

    [DllImport("libc", EntryPoint = "kill")]
    public static extern int Signal(int process, int signal);

    /// <summary>The processor time that the calling thread has used, in the system's and its own code.</summary>
    public static TimeSpan ThreadTime()
    {
        const int CallingThread = 1;
        var usage = usageRoom ??= new long[18];
        if (Usage(CallingThread, usage) != 0)
            return TimeSpan.Zero;

        // Two pairs of seconds and microseconds come first: the time in its own code, then in the system's.
        return TimeSpan.FromSeconds(usage[0] + usage[2]) + TimeSpan.FromMicroseconds(usage[1] + usage[3]);
    }

    [ThreadStatic]
    static long[]? usageRoom;

    [DllImport("libc", EntryPoint = "getrusage")]
    static extern int Usage(int who, [Out] long[] usage);

    /// <summary>Makes a named pipe, readable and writable by its owner. Zero when it worked.</summary>
    public static int MakePipe(string path) => MakePipe(path, 0b110_000_000);

    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakePipe(string path, uint mode);

    /// <summary>Gives a file a second name, which the system cannot tell from the first. Zero when it worked.</summary>
    [DllImport("libc", EntryPoint = "link")]
    public static extern int HardLink(string existing, string path);

    /// <summary>Sets a variable where native libraries look for it; the runtime only changes a copy of its own.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    public static extern int SetVariable(string name, string value, int overwrite = 1);
}
