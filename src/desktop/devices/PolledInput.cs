using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Vellorun.Desktop.Devices;

/// <summary>Input from the state that the window library keeps, looked at so often that no finger is quicker.</summary>
sealed class PolledInput(InputQueue queue) : WindowInput(queue)
{
    static readonly (Key Key, MouseButton Button)[] buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    readonly HashSet<KeyboardKey> held = [];
    Vector2 pointer;

    public override double LongestNap => 0.003;

    // The library lets go of every key by itself when the window loses the focus.
    protected override void ReadKeysAndPointer()
    {
        if (pointer != Raylib.GetMousePosition())
            MovePointer(pointer = Raylib.GetMousePosition());
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            Queue.Scroll(notches);
        foreach (var (key, button) in buttons)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                Set(key, Raylib.IsMouseButtonDown(button));
        }

        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (KeyCodes.FromLibrary(pressed) is not { } key)
                continue;
            if (!held.Add(pressed))
                Queue.Release(key);
            Queue.Press(key);
        }

        foreach (var released in held)
        {
            if (Raylib.IsKeyUp(released) && held.Remove(released))
                Queue.Release(KeyCodes.FromLibrary(released)!.Value);
        }
    }
}
