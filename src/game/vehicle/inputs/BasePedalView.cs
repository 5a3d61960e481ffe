namespace Vellorun.Game.Vehicle.Inputs;

/// <summary>A control that is held down, by the pointer or by its key, and looks pressed meanwhile.</summary>
public abstract class BasePedalView : View, IDragListener
{
    bool isUnderPointer, isUnderKey;

    public SceneObject PedalReleasedImage { get; set; } = null!;
    public SceneObject PedalPressedImage { get; set; } = null!;

    /// <summary>Whether the pointer lets go of it by sliding off.</summary>
    protected virtual bool SlipsFromPointer => true;

    public void SetPedalPressedState() => (PedalPressedImage.Active, PedalReleasedImage.Active) = (true, false);

    public void SetPedalReleasedState() => (PedalPressedImage.Active, PedalReleasedImage.Active) = (false, true);

    /// <summary>Goes by whether the key is down now, so one that has been held since before the start or a pause counts too.</summary>
    public void Follow(Key key) => Hold(ref isUnderKey, Controls.IsHeld(key), null);

    void IPointerListener.OnPress(Vector2 point) => Hold(ref isUnderPointer, true, point);

    void IPointerListener.OnRelease(Vector2 point) => Hold(ref isUnderPointer, false, point);

    void IPointerListener.OnLeave()
    {
        if (SlipsFromPointer)
            Hold(ref isUnderPointer, false, Controls.Pointer);
    }

    void IDragListener.OnDrag(Vector2 point, Vector2 travel)
    {
        if (isUnderPointer)
            OnDrag(point);
    }

    /// <param name="pointer">Null when it was the key.</param>
    protected abstract void OnDown(Vector2? pointer);

    /// <inheritdoc cref="OnDown"/>
    protected abstract void OnUp(Vector2? pointer);

    protected virtual void OnDrag(Vector2 pointer) { }

    /// <summary>Raises a pedal's event with the pointer's place, if it was the pointer.</summary>
    protected void RaiseAt<TEvent>(TEvent value, Vector2? pointer) where TEvent : struct, Enum
    {
        if (pointer is { } point)
            Raise(value, point);
        else
            Raise(value);
    }

    void Hold(ref bool holder, bool isHolding, Vector2? pointer)
    {
        var wasHeld = isUnderPointer || isUnderKey;
        holder = isHolding;
        if (wasHeld == (isUnderPointer || isUnderKey))
            return;

        if (isHolding)
            OnDown(pointer);
        else
            OnUp(pointer);
    }
}
