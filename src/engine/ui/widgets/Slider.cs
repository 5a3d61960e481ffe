using Vellorun.Engine.Ui.Drawing;
using Vellorun.Engine.Ui.Layout;
using Vellorun.Engine.Ui.Pointer;

namespace Vellorun.Engine.Ui.Widgets;

/// <summary>A number between two limits, set by pressing or dragging along its pane. Not interactable, it is a gauge.</summary>
public sealed class Slider : Widget, IDragListener
{
    /// <summary>Called when the player moves it, not when <see cref="Value"/> is set.</summary>
    public Action<float>? Changed { get; set; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Math.Max(Min, Math.Min(field, Max));
        set => field = WholeNumbers ? MathF.Round(value) : value;
    }

    /// <summary>How far the value is from <see cref="Min"/> to <see cref="Max"/>, from 0 to 1.</summary>
    public float Fraction => Maths.Progress(Min, Max, Value);

    /// <summary>Filled as far as the value.</summary>
    public Image? Bar { get; set; }

    /// <summary>Carried along its parent with the value.</summary>
    public Pane? Knob { get; set; }

    void IDragListener.OnDrag(Vector2 point, Vector2 travel)
    {
        if (Interactable)
            OnPress(point);
    }

    protected override void OnPress(Vector2 point)
    {
        var (pane, before) = (Pane.Of(Owner), Value);
        var reach = (pane.Size.X - (Knob?.Width ?? 0)) / 2;
        Value = Maths.Blend(Min, Max, Maths.Progress(-reach, reach, pane.FromScreen(point).X));
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected override void OnLateFrame()
    {
        Bar?.Fill = Fraction;
        Knob?.Anchor = Knob.Anchor with { X = Fraction };
    }
}
