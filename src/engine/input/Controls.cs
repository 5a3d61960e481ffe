namespace Vellorun.Engine.Input;

/// <summary>The keyboard and the mouse as they stand in this frame. The mouse is also the first touch.</summary>
public static class Controls
{
    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    /// <summary>How far the pointer has moved since the last frame.</summary>
    public static Vector2 PointerTravel => Queue.PointerTravel;

    /// <summary>Notches that the wheel turned in this frame; positive is away from the user.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>The text typed in this frame.</summary>
    public static string Typed => Queue.Typed;

    /// <summary>The sideways tilt of the device, from -0.5 to 0.5. On a desktop A and D tilt it.</summary>
    public static float Tilt => Queue.Tilt;

    /// <summary>
    /// The fingers on the screen, the first of them first; on a desktop the mouse is the first. Unless <see cref="MultiTouch"/>
    /// is on, only the first is followed.
    /// </summary>
    public static IReadOnlyList<TouchPoint> Touches => Queue.IsMultiTouch || Queue.Touches.Count < 2 ? Queue.Touches : [Queue.Touches[0]];

    /// <summary>Whether every finger is followed, so that two controls can be held at once. Off until the game turns it on.</summary>
    public static bool MultiTouch
    {
        get => Queue.IsMultiTouch;
        set => Queue.IsMultiTouch = value;
    }

    static InputQueue Queue => Host.Current.Input;

    public static bool IsHeld(Key key) => Queue.IsHeld(key);

    public static bool WasPressed(Key key) => Queue.HasChanged(key) && Queue.IsHeld(key);

    public static bool WasReleased(Key key) => Queue.HasChanged(key) && !Queue.IsHeld(key);
}
