/*
 * Finds what lies under the mouse and further fingers and tells the listeners there about
 * hovering, presses, drags, releases and clicks. Route is the entry point: it serves the extra
 * fingers first, then lays out the canvases, finds the object hit and works through hover, press
 * or drag, release and wheel in that order. The mouse's press lives in fields between frames,
 * while each extra finger has its own Finger record. Calls to listeners go through Tell, and the
 * static Pointer class exposes the object last hit.
 */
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

    // The fingers after the first, which is the mouse's, by their ids: what each pressed, and what it drags.
    readonly Dictionary<int, Finger> fingers = [];
    /// <summary>
    /// Scratch list of the ids that have gone from the touches, kept apart so that Lift can remove
    /// from fingers while this is walked.
    /// </summary>
    readonly List<int> lifted = [];

    SceneObject? hovered;
    /// <summary>
    /// The listener that gets the release and perhaps the click. It can differ from draggable, as
    /// with a button inside a scrolling list, and turns null once a drag takes over.
    /// </summary>
    SceneObject? pressed;
    SceneObject? draggable;
    Vector2 pressPoint;
    bool isDragging;

    public SceneObject? Over { get; private set; }

    public static SceneObject? ListenerAbove<TListener>(SceneObject? start) where TListener : class
    {
        // Climbs past objects whose listener is not running, so a disabled button lets its parent
        // answer. Ends in null when nothing up to the root listens.
        while (start is not null && start.Find<TListener>() is not Component { IsRunning: true })
            start = start.Parent;
        return start;
    }

    public void Route()
    {
        RouteFingers();
        var point = Controls.Pointer;
        // A point of zero counts as a pointer that has not shown up yet, unless something is still
        // hovered or pressed and needs its leave or release.
        var hasPointerAppeared = point != default || hovered is not null || pressed is not null;
        if (!hasPointerAppeared)
            return;

        // Hits are tested against the panes' places, so these must be current before HitAt.
        CanvasStack.Current.LayOut();
        Over = CanvasStack.Current.HitAt(point);
        Hover(ListenerAbove<IPointerListener>(Over));
        // Press takes its target from hovered, so Hover comes first. Release is tested separately,
        // so that a press and release within one frame still make a click.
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
        // Checks the object and its component count on each turn, because a listener may destroy
        // the object or remove components.
        for (var i = 0; target is { IsAlive: true } && i < target.Components.Count; i++)
        {
            // Catches per listener, so that one failure neither keeps the others from hearing nor
            // breaks off the routing, which would leave a press half finished.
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

        // Something pressed directly drags at once; otherwise the pointer must first leave the
        // slack. A button in a list pressed at x = 100 keeps its press at 108, but at 112 the list
        // takes over. The flag then holds until the release, even if the pointer returns.
        isDragging |= draggable == pressed || Vector2.Distance(point, pressPoint) > DragSlack;
        if (!isDragging)
            return;
        // The button inside hears its release without a click, since pressed is null from here on.
        if (pressed != draggable)
            LetGo();
        Tell<IDragListener>(draggable, static listener => listener.OnDrag(Controls.Pointer, Controls.PointerTravel));
    }

    void Release(Vector2 point)
    {
        // Worked out before LetGo clears pressed. An object that is itself draggable counts as
        // dragging from the first movement, so the slack lets a press that wobbled by 6 pixels
        // still click.
        var clicked = pressed == hovered && (!isDragging || Vector2.Distance(point, pressPoint) <= DragSlack) ? pressed : null;
        LetGo();
        // Asks again whether it runs, as OnRelease may have stopped it.
        if (clicked is { IsRunning: true })
            Tell<IPointerListener>(clicked, static listener => listener.OnClick());
        if (isDragging)
            Tell<IDragListener>(draggable, static listener => listener.OnDragEnd(Controls.Pointer));
        (draggable, isDragging) = (null, false);
    }

    /// <summary>Each finger after the first presses, drags and lets go of what it touches, as the mouse does.</summary>
    void RouteFingers()
    {
        var touches = Controls.Touches;
        // Goes on with fewer than two touches while fingers are still remembered, so that the last
        // of them gets its release.
        if (touches.Count < 2 && fingers.Count == 0)
            return;

        CanvasStack.Current.LayOut();
        lifted.Clear();
        // Starts with all known ids and strikes out those still touching; what remains was lifted.
        // With 3 and 5 known and 5 still down, 3 is left.
        lifted.AddRange(fingers.Keys);
        for (var i = 1; i < touches.Count; i++)
        {
            var (id, point) = touches[i];
            lifted.Remove(id);
            if (!fingers.TryGetValue(id, out var finger))
            {
                var hit = CanvasStack.Current.HitAt(point);
                fingers[id] = new(ListenerAbove<IPointerListener>(hit), ListenerAbove<IDragListener>(hit), point, point);
                Tell<IPointerListener>(fingers[id].Pressed, listener => listener.OnPress(point));
                continue;
            }

            if (point == finger.Last)
                continue;
            // Unlike the mouse, a finger drags without slack and keeps its press while dragging.
            if (finger.Dragged is not null)
                Tell<IDragListener>(finger.Dragged, listener => listener.OnDrag(point, point - finger.Last));
            else if (finger.Pressed is not null && ListenerAbove<IPointerListener>(CanvasStack.Current.HitAt(point)) != finger.Pressed)
                Tell<IPointerListener>(finger.Pressed, static listener => listener.OnLeave());
            // Finger is a value, so the new point has to be stored back; the next travel is
            // measured from it.
            fingers[id] = finger with { Last = point };
        }

        foreach (var id in lifted)
            Lift(id);
    }

    void Lift(int id)
    {
        // A lifted finger has no current point, so its last known one serves for the release, the
        // hit test and the end of the drag.
        var finger = fingers[id];
        fingers.Remove(id);
        Tell<IPointerListener>(finger.Pressed, listener => listener.OnRelease(finger.Last));
        if (finger.Pressed is { IsRunning: true } && ListenerAbove<IPointerListener>(CanvasStack.Current.HitAt(finger.Last)) == finger.Pressed
            && Vector2.Distance(finger.Last, finger.First) <= DragSlack)
            Tell<IPointerListener>(finger.Pressed, static listener => listener.OnClick());
        if (finger.Dragged is not null)
            Tell<IDragListener>(finger.Dragged, listener => listener.OnDragEnd(finger.Last));
    }

    void LetGo()
    {
        Tell<IPointerListener>(pressed, static listener => listener.OnRelease(Controls.Pointer));
        pressed = null;
    }

    readonly record struct Finger(SceneObject? Pressed, SceneObject? Dragged, Vector2 First, Vector2 Last);
}
