using Vellorun.Engine.Input;
using Vellorun.Engine.Ui.Widgets;

namespace Vellorun.Engine.Ui.Pointer;

/// <summary>What the pointer has to do with the interface.</summary>
public static class Pointer
{
    /// <summary>Whether a button, a card or the like was under the pointer when this frame's clicks were dealt out.</summary>
    public static bool IsOverInterface => Over is not null;

    public static SceneObject? Over => PerHost.Instance<PointerRouter>().Over;
}

/// <summary>Turns the mouse into the calls of <see cref="IPointerListener"/>, once in each frame.</summary>
sealed class PointerRouter
{
    /// <summary>Pixels that a press may wander before it becomes a drag of something around it.</summary>
    const float DragSlack = 10;

    SceneObject? hovered;
    SceneObject? pressed;
    SceneObject? draggable;
    Vector2 pressPoint;
    bool isDragging;

    public SceneObject? Over { get; private set; }

    public static SceneObject? ListenerAbove<TListener>(SceneObject? start) where TListener : class
    {
        while (start is not null && start.Find<TListener>() is not Component { IsRunning: true })
            start = start.Parent;
        return start;
    }

    public void Route()
    {
        var point = Controls.Pointer;
        var hasPointerAppeared = point != default || hovered is not null || pressed is not null;
        if (!hasPointerAppeared)
            return;

        CanvasStack.Current.LayOut();
        Over = CanvasStack.Current.HitAt(point);
        Hover(ListenerAbove<IPointerListener>(Over));
        if (Controls.WasPressed(Key.MouseLeft))
            Press(point);
        else
            Drag(point);
        if (Controls.WasReleased(Key.MouseLeft))
            Release(point);
        if (Controls.Wheel != 0)
            Over?.FindAbove<ScrollView>()?.TurnWheel(Controls.Wheel);
    }

    static void Tell<TListener>(SceneObject? target, Action<TListener> call)
    {
        for (var i = 0; target is { IsAlive: true } && i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is TListener listener and Component { Enabled: true })
                    call(listener);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;
        Tell<IPointerListener>(hovered, static listener => listener.OnLeave());
        hovered = target;
        Tell<IPointerListener>(hovered, static listener => listener.OnHover());
    }

    void Press(Vector2 point)
    {
        (pressed, draggable, pressPoint, isDragging) = (hovered, ListenerAbove<IDragListener>(Over), point, false);
        Tell<IPointerListener>(pressed, static listener => listener.OnPress(Controls.Pointer));
    }

    void Drag(Vector2 point)
    {
        if (draggable is not { IsRunning: true } || Controls.PointerTravel == default)
            return;

        isDragging |= draggable == pressed || Vector2.Distance(point, pressPoint) > DragSlack;
        if (!isDragging)
            return;
        if (pressed != draggable)
            LetGo();
        Tell<IDragListener>(draggable, static listener => listener.OnDrag(Controls.Pointer, Controls.PointerTravel));
    }

    void Release(Vector2 point)
    {
        var clicked = pressed == hovered && (!isDragging || Vector2.Distance(point, pressPoint) <= DragSlack) ? pressed : null;
        LetGo();
        if (clicked is { IsRunning: true })
            Tell<IPointerListener>(clicked, static listener => listener.OnClick());
        if (isDragging)
            Tell<IDragListener>(draggable, static listener => listener.OnDragEnd(Controls.Pointer));
        (draggable, isDragging) = (null, false);
    }

    void LetGo()
    {
        Tell<IPointerListener>(pressed, static listener => listener.OnRelease(Controls.Pointer));
        pressed = null;
    }
}
