using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellorun.Desktop.Windowing;

/// <summary>Keeps the window library's chatter off the console, and ends the program decently when it cannot go on.</summary>
static unsafe class LibraryLog
{
    const int KeptComplaints = 4;

    static readonly Queue<string> complaints = [];

    /// <summary>Its last few warnings.</summary>
    public static string Complaints => string.Join(' ', complaints).ReplaceLineEndings(" ");

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    // After either of these failures the library would carry on and crash, so there is no returning from here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var text = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        if (text.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            Environment.Exit(Program.Fail("There is no display to open a window on."));
        if (text.Contains("Failed to initialize Window", StringComparison.Ordinal))
            Environment.Exit(Program.Fail("The window could not be opened: the game needs OpenGL 3.3."));

        complaints.Enqueue(text);
        if (complaints.Count > KeptComplaints)
            complaints.Dequeue();
    }
}
