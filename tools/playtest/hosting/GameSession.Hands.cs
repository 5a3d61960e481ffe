namespace Vellorun.Playtest.Hosting;

// What a player can do. Points are in pixels from the top left, as in a picture.
public sealed partial class GameSession
{
    const int DragFrames = 8;

    /// <summary>Presses a key or a mouse button and lets it go again.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key)
    {
        Host.Input.Press(key);
        RunFrame();
    }

    public void Release(Key key)
    {
        Host.Input.Release(key);
        RunFrame();
    }

    /// <summary>Presses the key of a letter or a digit, which types it too, as on a real keyboard.</summary>
    public void TypeKey(char character)
    {
        Host.Input.Type(character.ToString());
        Tap(Enum.Parse<Key>(char.IsDigit(character) ? $"Digit{character}" : char.ToUpperInvariant(character).ToString()));
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        RunFrame();
    }

    public void Point(Vector2 point)
    {
        Host.Input.MovePointer(Flipped(point));
        RunFrame();
    }

    public void Click(Vector2 point)
    {
        Point(point);
        Tap(Key.MouseLeft);
    }

    /// <summary>Clicks a button, which must be there, enabled and uncovered.</summary>
    public void Click(string name)
    {
        var namesakes = Buttons.FindAll(button => button.Name == name);
        if (namesakes.Count == 0 && PointOnScreen(name) is { } point)
        {
            Click(point);
            return;
        }

        var button = namesakes.Find(button => button.IsUsable) ?? throw new PlaytestException(namesakes switch
        {
            [] => $"There is no button \"{name}\" on {Screen}, only: {string.Join(", ", Buttons.Select(button => button.Name))}.",
            [{ Enabled: false }, ..] => $"The button \"{name}\" is disabled.",
            _ => $"The button \"{name}\" is covered.",
        });
        Click(button.Centre);
    }

    /// <summary>Waits for a button to be usable and at rest, and clicks it.</summary>
    public void ClickWhenReady(string name)
    {
        UntilButton(name);
        Click(name);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Point(from);
        Hold(Key.MouseLeft);
        for (var frame = 1; frame <= DragFrames; frame++)
            Point(Vector2.Lerp(from, to, (float)frame / DragFrames));
        Release(Key.MouseLeft);
    }

    /// <summary>Where the main camera shows the middle of a named object's collider, if it is in view.</summary>
    public static Vector2? PointOnScreen(string name)
    {
        if (Stage.FindNamed(name)?.Find<Collider>() is not { } collider || Camera.Main is not { } camera)
            return null;
        var seen = camera.WorldToScreen(collider.Bounds.Centre);
        var point = new Vector2(seen.X, seen.Y);
        return seen.Z > 0 && camera.Frame.Contains(point) ? Flipped(point) : null;
    }

    /// <summary>From a picture's coordinates to the engine's, or back.</summary>
    public static Vector2 Flipped(Vector2 point) => point with { Y = Window.Size.Y - point.Y };
}
