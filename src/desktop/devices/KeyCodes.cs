/*
 * Translates key numbers from two sources into the engine's keys, with null for a key that it does
 * not know. X11Input goes through the table of runs, PolledInput through the library's enum, and
 * both skip a null.
 */
using KeyboardKey = Raylib_cs.KeyboardKey;
using static Vellorun.Engine.Input.Key;

namespace Vellorun.Desktop.Devices;

/// <summary>Our keys, from the numbers that others give them.</summary>
static class KeyCodes
{
    // Runs of keys with consecutive X11 codes, which follow the rows of the keyboard whatever is printed on it.
    static readonly (int First, Key[] Keys)[] x11Runs =
    [
        (9, [Escape, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0, Minus, Equal, Backspace]),
        (23, [Tab, Q, W, E, R, T, Y, U, I, O, P, LeftBracket, RightBracket, Enter]),
        (37, [LeftControl, A, S, D, F, G, H, J, K, L, Semicolon, Apostrophe, Grave]),
        (50, [LeftShift, Backslash, Z, X, C, V, B, N, M, Comma, Period, Slash, RightShift, KeypadMultiply, LeftAlt, Space]),
        (67, [F1, F2, F3, F4, F5, F6, F7, F8, F9, F10]),
        (79, [Keypad7, Keypad8, Keypad9, KeypadMinus, Keypad4, Keypad5, Keypad6, KeypadPlus, Keypad1, Keypad2, Keypad3, Keypad0]),
        (91, [KeypadPeriod]),
        (95, [F11, F12]),
        (104, [KeypadEnter, RightControl, KeypadDivide]),
        (108, [RightAlt]),
        (110, [Home, Up, PageUp, Left, Right, End, Down, PageDown, Insert, Delete]),
        (133, [LeftSuper, RightSuper]),
    ];

    /// <summary>
    /// The place in a run is the code less the run's first: 38 falls in the run from 37, at index
    /// 1, which is A. Codes between runs, such as 66, give null. A key put into the middle of a run
    /// shifts all that follow it.
    /// </summary>
    public static Key? FromX11(int code)
    {
        foreach (var (first, keys) in x11Runs)
        {
            if (code >= first && code < first + keys.Length)
                return keys[code - first];
        }

        return null;
    }

    /// <summary>
    /// Digits go by their distance from zero, so the engine's digit keys must be consecutive too.
    /// The rest, unless listed here, match by name. IsDefined comes first because an unnamed number
    /// prints as digits, which TryParse would accept as some Key.
    /// </summary>
    public static Key? FromLibrary(KeyboardKey key) => key switch
    {
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Digit0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Keypad0 + (key - KeyboardKey.Kp0),
        KeyboardKey.KpAdd => KeypadPlus,
        KeyboardKey.KpSubtract => KeypadMinus,
        KeyboardKey.KpMultiply => KeypadMultiply,
        KeyboardKey.KpDivide => KeypadDivide,
        KeyboardKey.KpDecimal => KeypadPeriod,
        KeyboardKey.KpEnter => KeypadEnter,
        _ => Enum.IsDefined(key) && Enum.TryParse<Key>(key.ToString(), out var sameName) ? sameName : null,
    };
}
