namespace Vellorun.Engine.Input;

/// <summary>
/// Takes input as it happens and deals it out to frames. A key changes at most once in a frame, and what comes behind a
/// second change waits, so that no tap is lost however short it was.
/// </summary>
public sealed class InputQueue
{
    const float FullTilt = 0.5f;
    const float TiltPerSecond = 2.5f;

    static readonly int keyCount = Enum.GetValues<Key>().Length;

    readonly Queue<Happening> waiting = [];
    readonly bool[] held = new bool[keyCount];
    readonly bool[] changed = new bool[keyCount];
    bool touchedThisFrame;

    enum Kind { Press, Release, Move, Scroll, Type, Touch }

    /// <summary>Whether all that was put in has reached a frame.</summary>
    public bool IsEmpty => waiting.Count == 0;

    internal Vector2 Pointer { get; private set; }
    internal Vector2 PointerTravel { get; private set; }
    internal float Wheel { get; private set; }
    internal float Tilt { get; private set; }
    internal string Typed { get; private set; } = "";
    internal IReadOnlyList<TouchPoint> Touches { get; private set; } = [];

    /// <summary>Whether all the fingers on the screen are followed, or the first alone.</summary>
    internal bool IsMultiTouch { get; set; }

    public void Press(Key key) => waiting.Enqueue(new(Kind.Press, key));

    public void Release(Key key) => waiting.Enqueue(new(Kind.Release, key));

    /// <summary>Moves the pointer to a point in pixels from the bottom left.</summary>
    public void MovePointer(Vector2 point) => waiting.Enqueue(new(Kind.Move, Amount: point));

    /// <summary>Turns the wheel; positive is away from the user.</summary>
    public void Scroll(float notches) => waiting.Enqueue(new(Kind.Scroll, Amount: new(0, notches)));

    public void Type(string text) => waiting.Enqueue(new(Kind.Type, Text: text));

    /// <summary>The fingers on the screen now, the first of them first. A device that has none gives an empty list.</summary>
    public void Touch(IReadOnlyList<TouchPoint> points) => waiting.Enqueue(new(Kind.Touch, Points: [.. points]));

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Release(key);
    }

    internal bool IsHeld(Key key) => held[(int)key];

    internal bool HasChanged(Key key) => changed[(int)key];

    internal void BeginFrame()
    {
        var lastPointer = Pointer;
        Array.Clear(changed);
        Wheel = 0;
        Typed = "";
        touchedThisFrame = false;
        while (waiting.TryPeek(out var next) && TryApply(next))
            waiting.Dequeue();

        PointerTravel = Pointer - lastPointer;
        var lean = (IsHeld(Key.D) ? FullTilt : 0) - (IsHeld(Key.A) ? FullTilt : 0);
        Tilt = Maths.Approach(Tilt, lean, TiltPerSecond * Clock.RealDelta);
    }

    bool TryApply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Press or Kind.Release when IsHeld(happening.Key) != (happening.Kind == Kind.Press):
                // A modifier stays as it was for the frame of the key that it modifies.
                if (HasChanged(happening.Key) || (happening.Kind == Kind.Release && IsModifier(happening.Key) && changed.Contains(true)))
                    return false;
                held[(int)happening.Key] ^= true;
                changed[(int)happening.Key] = true;
                break;
            case Kind.Move:
                // A click belongs to the place where it was made.
                if (changed.AsSpan((int)Key.MouseLeft).Contains(true))
                    return false;
                Pointer = happening.Amount;
                break;
            case Kind.Scroll:
                Wheel += happening.Amount.Y;
                break;
            case Kind.Type:
                Typed += happening.Text;
                break;
            case Kind.Touch:
                // Like a key, a finger comes or goes at most once in a frame, so that a tap reaches a frame.
                if (touchedThisFrame && !IsSameFingers(Touches, happening.Points!))
                    return false;
                touchedThisFrame |= !IsSameFingers(Touches, happening.Points!);
                Touches = happening.Points!;
                break;
        }

        return true;
    }

    static bool IsModifier(Key key) => key is >= Key.LeftShift and <= Key.RightAlt;

    static bool IsSameFingers(IReadOnlyList<TouchPoint> before, TouchPoint[] after) =>
        before.Count == after.Length && before.Select(point => point.Id).SequenceEqual(after.Select(point => point.Id));

    readonly record struct Happening(Kind Kind, Key Key = default, Vector2 Amount = default, string? Text = null, TouchPoint[]? Points = null);
}
