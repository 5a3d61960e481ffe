using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vellorun.Desktop.Devices;

/// <summary>
/// Input from the X server's own events. The window library keeps only the latest state of a button, and so loses a touchpad's
/// tap, whose press and release arrive together. This listens in as Xlib reads each event, and changes none of them.
/// </summary>
sealed unsafe class X11Input : WindowInput
{
    const string Xlib = "libX11.so.6";
    const int WheelUp = 4;
    const int WheelDown = 5;

    // Xlib's callbacks carry no context, and a process has only one window.
    static readonly ConcurrentQueue<WireEvent> heard = [];
    static readonly nint[] nextReaders = new nint[(int)Kind.Destroyed + 1];

    X11Input(InputQueue queue, nint display) : base(queue)
    {
        foreach (var kind in Enum.GetValues<Kind>())
            nextReaders[(int)kind] = XESetWireToEvent(display, (int)kind, &Hear);
        XSetErrorHandler(&IgnoreError);
    }

    enum Kind : byte { KeyDown = 2, KeyUp, ButtonDown, ButtonUp, Motion, PointerEntered, FocusLost = 10, Destroyed = 17 }

    public override double LongestNap => 1;

    /// <summary>Null unless the open window is on an X server.</summary>
    public static X11Input? Open(InputQueue queue) =>
        OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display ? new(queue, display) : null;

    protected override void ReadKeysAndPointer()
    {
        while (heard.TryDequeue(out var happened))
        {
            switch (happened.Kind)
            {
                case Kind.KeyDown or Kind.KeyUp when KeyCodes.FromX11(happened.Detail) is { } key:
                    Set(key, happened.Kind == Kind.KeyDown);
                    break;
                case Kind.ButtonDown when happened.Detail is WheelUp or WheelDown:
                    Queue.Scroll(happened.Detail == WheelUp ? 1 : -1);
                    break;
                case Kind.ButtonDown or Kind.ButtonUp when ButtonOf(happened.Detail) is { } button:
                    MovePointer(new(happened.X, happened.Y));
                    Set(button, happened.Kind == Kind.ButtonDown);
                    break;
                case Kind.Motion or Kind.PointerEntered:
                    MovePointer(new(happened.X, happened.Y));
                    break;
                case Kind.FocusLost:
                    Queue.ReleaseAll();
                    break;
                case Kind.Destroyed:
                    WasClosed = true;
                    break;
            }
        }
    }

    static Key? ButtonOf(int number) => number switch { 1 => Key.MouseLeft, 2 => Key.MouseMiddle, 3 => Key.MouseRight, _ => null };

    [UnmanagedCallersOnly]
    static int Hear(nint display, nint decoded, WireEvent* wire)
    {
        heard.Enqueue(*wire);
        return ((delegate* unmanaged<nint, nint, WireEvent*, int>)nextReaders[(int)wire->Kind])(display, decoded, wire);
    }

    // Drawing into a window that has just been destroyed is an error, for which Xlib would end the process before it has saved.
    [UnmanagedCallersOnly]
    static int IgnoreError(nint display, nint error) => 0;

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport(Xlib)]
    static extern nint XESetWireToEvent(nint display, int kind, delegate* unmanaged<nint, nint, WireEvent*, int> reader);

    [DllImport(Xlib)]
    static extern nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    /// <summary>The fields that we need of an event as the protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    readonly struct WireEvent
    {
        const int SentByAnotherProgram = 0x80;

        [FieldOffset(0)] readonly byte code;
        [FieldOffset(1)] public readonly byte Detail;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;

        public Kind Kind => (Kind)(code & ~SentByAnotherProgram);
    }
}
