namespace Vellorun.Engine.Ui.Pointer;

/// <summary>
/// A component that hears the pointer over its pane, or over any pane below it that has no listener of its own. Points are pixels
/// from the bottom left. Every listener on the object is told.
/// </summary>
public interface IPointerListener
{
    void OnHover() { }

    void OnLeave() { }

    void OnPress(Vector2 point) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnRelease(Vector2 point) { }

    /// <summary>Pressed and released over the same object.</summary>
    void OnClick() { }
}

/// <summary>A listener that can be dragged. A drag that starts on a button inside it takes the press away from that button.</summary>
public interface IDragListener : IPointerListener
{
    /// <param name="travel">Pixels moved since the last call.</param>
    void OnDrag(Vector2 point, Vector2 travel);

    void OnDragEnd(Vector2 point) { }
}

/// <summary>Hands the pointer's events to whatever a template wires to it.</summary>
public sealed class PointerRelay : Component, IPointerListener
{
    public Action? Hovered { get; set; }
    public Action? Left { get; set; }
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }
    public Action? Clicked { get; set; }

    public void OnHover() => Hovered?.Invoke();

    public void OnLeave() => Left?.Invoke();

    public void OnPress(Vector2 point) => Pressed?.Invoke();

    public void OnRelease(Vector2 point) => Released?.Invoke();

    public void OnClick() => Clicked?.Invoke();
}
