using Vellorun.Engine.Ui.Layout;
using Vellorun.Engine.Ui.Pointer;

namespace Vellorun.Engine.Ui.Widgets;

/// <summary>A window onto its first child, which the wheel and a drag move along one axis.</summary>
public sealed class ScrollView : Component, IDragListener
{
    const float UnitsPerNotch = 80;
    const float Drift = 6;
    const float StillSpeed = 1;

    float speed;
    bool isHeld;

    public bool IsHorizontal { get; init; }

    /// <summary>Shows which part is in view, and hides when all of it is.</summary>
    public Pane? Thumb { get; set; }

    public SceneObject Content => Owner.Children[0];

    /// <summary>Canvas units scrolled from the top or the left.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            Content.Transform.LocalPosition = IsHorizontal ? new(-field, 0, 0) : new(0, field, 0);
        }
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range => Math.Max(0, Along(Pane.Of(Content).Size) - Along(Pane.Of(Owner).Size));

    /// <summary>Scrolls until an object inside is as near to the middle as it can get.</summary>
    public void Reveal(SceneObject item) => Offset -= Forward(Pane.Of(Owner).FromScreen(Pane.Of(item).ScreenArea.Centre));

    void IPointerListener.OnPress(Vector2 point) => speed = 0;

    void IDragListener.OnDrag(Vector2 point, Vector2 travel)
    {
        var pane = Pane.Of(Owner);
        var distance = Forward(pane.FromScreen(point) - pane.FromScreen(point - travel));
        Offset += distance;
        (speed, isHeld) = (distance / Math.Max(Clock.RealDelta, Clock.Step), true);
    }

    void IDragListener.OnDragEnd(Vector2 point) => isHeld = false;

    internal void TurnWheel(float notches) => (Offset, speed) = (Offset - notches * UnitsPerNotch, 0);

    protected override void OnCreate()
    {
        Pane.Of(Owner).Clips = true;
        Pane.Of(Content).Anchor = IsHorizontal ? Anchor.Left : Anchor.Top;
    }

    protected override void OnLateFrame()
    {
        // Set even when still, because the content may have shrunk.
        Offset += isHeld ? 0 : speed * Clock.RealDelta;
        speed = Math.Abs(speed) < StillSpeed ? 0 : speed * MathF.Exp(-Drift * Clock.RealDelta);
        if (Thumb is null)
            return;

        var (range, view) = (Range, Along(Pane.Of(Owner).Size));
        Thumb.Owner.Active = range > 0;
        if (range <= 0)
            return;
        var (start, end) = (Offset / (range + view), (Offset + view) / (range + view));
        Thumb.Region = IsHorizontal ? new(new(start, 0), new(end, 1)) : new(new(0, 1 - end), new(1, 1 - start));
    }

    float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    float Forward(Vector2 movement) => IsHorizontal ? -movement.X : movement.Y;
}
