namespace Vellorun.Desktop.Devices;

/// <summary>Brings what happens to the window into a host's input queue.</summary>
abstract class WindowInput(InputQueue queue)
{
    readonly List<TouchPoint> touches = [], lastTouches = [];

    /// <summary>How many seconds may pass between polls without anything being missed.</summary>
    public abstract double LongestNap { get; }

    public bool WasClosed { get; protected set; }

    protected InputQueue Queue { get; } = queue;

    public void Poll()
    {
        Raylib.PollInputEvents();
        WasClosed |= Raylib.WindowShouldClose();
        ReadKeysAndPointer();
        ReadTouches();
        while (Raylib.GetCharPressed() is > 0 and var character)
            Queue.Type(char.ConvertFromUtf32(character));
    }

    protected abstract void ReadKeysAndPointer();

    /// <param name="fromTopLeft">In the system's units, which on a dense screen are larger than pixels.</param>
    protected void MovePointer(Vector2 fromTopLeft) => Queue.MovePointer(InPixels(fromTopLeft));

    static Vector2 InPixels(Vector2 fromTopLeft)
    {
        var height = Math.Max(Raylib.GetScreenHeight(), 1);
        return new Vector2(fromTopLeft.X, height - fromTopLeft.Y) * Raylib.GetRenderHeight() / height;
    }

    // Every finger that the library reports, whenever one comes, goes or moves. On a desktop it reports the mouse alone.
    void ReadTouches()
    {
        touches.Clear();
        for (var i = 0; i < Raylib.GetTouchPointCount(); i++)
            touches.Add(new(Raylib.GetTouchPointId(i), InPixels(Raylib.GetTouchPosition(i))));
        if (touches.SequenceEqual(lastTouches))
            return;
        Queue.Touch(touches);
        lastTouches.Clear();
        lastTouches.AddRange(touches);
    }

    protected void Set(Key key, bool isDown)
    {
        if (isDown)
            Queue.Press(key);
        else
            Queue.Release(key);
    }
}
