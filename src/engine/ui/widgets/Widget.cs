using Vellorun.Engine.Graphics;
using Vellorun.Engine.Ui.Pointer;

namespace Vellorun.Engine.Ui.Widgets;

/// <summary>How a widget should look.</summary>
public enum WidgetState { Resting, Hovered, Pressed, Disabled }

/// <summary>Something that the player works with the pointer. It only behaves: its looks follow <see cref="State"/>.</summary>
public abstract class Widget : Component, IPointerListener
{
    bool isHovered;
    bool isPressed;

    /// <summary>When false it still blocks the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public WidgetState State =>
        !Interactable || !Enabled ? WidgetState.Disabled
        : isPressed ? WidgetState.Pressed
        : isHovered ? WidgetState.Hovered
        : WidgetState.Resting;

    void IPointerListener.OnHover() => isHovered = true;

    void IPointerListener.OnLeave() => isHovered = false;

    void IPointerListener.OnPress(Vector2 point)
    {
        isPressed = Interactable;
        if (Interactable)
            OnPress(point);
    }

    void IPointerListener.OnRelease(Vector2 point) => isPressed = false;

    void IPointerListener.OnClick()
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnPress(Vector2 point) { }

    protected virtual void OnClick() { }

    protected override void OnDisable() => isPressed = false;
}

/// <summary>Does something when clicked.</summary>
public sealed class Button : Widget
{
    public Action? Clicked { get; set; }

    /// <summary>Shown as the one picked among its like: the open tab, the paint in use.</summary>
    public bool IsChosen { get; set; }

    /// <summary>The colour of its face when the game decides it, whatever its state; otherwise its look decides.</summary>
    public Colour? Colour { get; set; }

    protected override void OnClick() => Clicked?.Invoke();
}

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Widget
{
    /// <summary>Called when the player flips it, not when <see cref="IsOn"/> is set.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn { get; set; }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
