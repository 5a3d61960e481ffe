/*
 * Polls the keyboard and mouse once per call of Read and turns what it finds into calls on the
 * editor or events on its dispatcher. Requests and tools are read in every placement mode; after
 * them decorating takes a path of its own, while the other modes go on through clicks, palette and
 * placing to either road steps or nudges. Only two things are remembered between calls: when the
 * last nudge was made, and a click still waiting for its release. Both depend on Read being called
 * frame after frame.
 */
using static Vellorun.Engine.Input.Controls;
using static Vellorun.Game.Editor.Editing.EditorInput;
using static Vellorun.Game.Editor.Editing.InputView;

namespace Vellorun.Game.Editor.Editing;

/// <summary>Turns one frame's keys and clicks into editing. The order of the checks is part of the behaviour.</summary>
sealed class KeyMap(InputView editor)
{
    const float FineGridStep = 0.01f, CoarseGridStep = 1;
    /// <summary>
    /// Compared with the size of the angle, so up and down slopes count alike: -0.05 still lets a
    /// turn through, 0.1 does not.
    /// </summary>
    const float SteepestToTurn = 0.1f;
    /// <summary>
    /// Held keys move the selection about twelve times a second at most; a fresh press does not
    /// wait for this.
    /// </summary>
    const double SecondsBetweenMoves = 0.08;

    // A pointer that goes farther than this from where the button went down is dragging: the view pans, nothing is selected.
    const float DragPixels = 4;

    /// <summary>
    /// Used while Shift is held. The same key has another axis here than in the moves, PageDown
    /// being Right here and Down there, so the two tables cannot share entries.
    /// </summary>
    static readonly (Key Key, MoveDirection Axis)[] turns =
    [
        (Key.Down, MoveDirection.Down), (Key.Up, MoveDirection.Up), (Key.Left, MoveDirection.Foward),
        (Key.Right, MoveDirection.Backward), (Key.PageDown, MoveDirection.Right), (Key.PageUp, MoveDirection.Left),
    ];

    static readonly (Key Key, MoveDirection Axis)[] moves =
    [
        (Key.PageDown, MoveDirection.Down), (Key.PageUp, MoveDirection.Up), (Key.Up, MoveDirection.Backward),
        (Key.Down, MoveDirection.Foward), (Key.Left, MoveDirection.Right), (Key.Right, MoveDirection.Left),
    ];

    double lastTime;
    (Vector2 At, bool Multiple)? click;

    // Plus before minus: both pressed in one frame, both apply.
    static IEnumerable<int> PlusAndMinus()
    {
        if (WasPressed(Key.KeypadPlus))
            yield return 1;
        if (WasPressed(Key.KeypadMinus))
            yield return -1;
    }

    public void Read()
    {
        ReadRequests();
        ReadTools();
        // The mode is looked at only after ReadRequests, so a change made during that dispatch
        // already counts in this frame. Decorating returns early, which leaves the number keys,
        // Space, Home, End and Delete without effect.
        if (editor.placementMode == PlacementMode.DecorationMode)
        {
            ReadDecorating();
            return;
        }

        ReadClicks();
        ReadPalette();
        ReadPlacing();
        // Selection.SelectUnderPointer writes this flag too, from the click's own choice. Setting
        // it after the clicks makes Shift decide again for whatever is selected later.
        editor.Selection.allowMultipleItemSelect = EitherShift;
        if (editor.placementMode == PlacementMode.SequentialMode)
            ReadSteps();
        else
            ReadNudges();
    }

    void ReadRequests()
    {
        RaiseIf(WasPressed(Key.M), EditorEvents.ChangePlacementModeRequest);
        RaiseIf(WasPressed(Key.Z) && EitherControl, EditorEvents.Undo);
        RaiseIf(WasPressed(Key.Y) && EitherControl, EditorEvents.Redo);
        if (IsHeld(Key.Escape))
        {
            editor.ClearMouseSelection();
            editor.Selection.Clear();
        }

        // Both settings are written before the dispatch, so that a handler running within it finds
        // them in place.
        if (WasPressed(Key.Enter) && EitherShift)
        {
            LevelEditorSettings.isInfiniteTimeSelected = false;
            LevelEditorSettings.isCarSelected = true;
            editor.Dispatcher.Dispatch(EditorEvents.TestLevel);
        }

        RaiseIf(IsHeld(Key.S) && Control, EditorEvents.SaveLevelShortcut);
        RaiseIf(IsHeld(Key.L), EditorEvents.LoadLevelShortcut);
    }

    void ReadTools()
    {
        if (WasPressed(Key.T))
            editor.OnToggleHeatmap();
        if (WasPressed(Key.C))
            editor.InstantiateNewCoin();
        // J passes this test and the next one, so it fences both sides, left first.
        if (WasPressed(Key.H) || WasPressed(Key.J))
            editor.PlaceFenceToSide(left: true);
        if (WasPressed(Key.K) || WasPressed(Key.J))
            editor.PlaceFenceToSide(left: false);
    }

    void ReadClicks()
    {
        if (WasPressed(Key.MouseLeft) && Control && Shift)
            editor.Box.Begin();
        // The release ends the box whichever modifiers are still held. A box dragged beyond
        // DragPixels has lost its pending click, so SelectOnClick does not select again on top of
        // it.
        if (WasReleased(Key.MouseLeft) && editor.Box.isMouseSelectionActive)
        {
            editor.CheckForMouseSelection();
            editor.ClearMouseSelection();
        }

        SelectOnClick(multiple: Control);
        if (WasPressed(Key.MouseRight) && Control)
            editor.Selection.DeselectUnderPointer();
    }

    void ReadPalette()
    {
        for (var i = 0; i < Palette.InKeyOrder.Count; i++)
        {
            // Relies on the digit keys having consecutive values: i = 2 gives the 3 key and the
            // third category. Reordering Palette.InKeyOrder therefore reassigns the keys.
            if (IsHeld(Key.Digit1 + i) || IsHeld(Key.Keypad1 + i))
                editor.OnFilterRoads(Palette.InKeyOrder[i]);
        }

        foreach (var step in PlusAndMinus())
        {
            if (Alt)
                StepGridSnap(step * (Shift ? CoarseGridStep : FineGridStep));
            else
                StepVariant(step);
        }
    }

    void StepGridSnap(float by)
    {
        // At nothing, a step down leaves the label alone.
        if (by > 0 || editor.gridSnap > 0)
            editor.SetGridSnap(editor.gridSnap + by);
    }

    void StepVariant(int by)
    {
        // Stepping comes first, so that with Control the selected piece is deleted and the new
        // variant, already Current, is attached.
        editor.Palette.Step(by);
        if (Control)
        {
            editor.DeleteSelected();
            Attach(editor.Palette.Current);
        }
    }

    void ReadPlacing()
    {
        // The Control case must be tested first, since the plain Space test is true for it as
        // well.
        if (WasPressed(Key.Space) && Control)
            editor.InstantiateNewObjectBackwards(editor.Palette.Current);
        else if (WasPressed(Key.Space))
            Attach(editor.Palette.Current);
        if (WasPressed(Key.Home))
            editor.InstantiteStartLine();
        if (WasPressed(Key.End))
            Attach(editor.Kit.endLine);
        if (WasPressed(Key.Backspace))
            editor.DeleteSelected();
        if (WasPressed(Key.Delete))
            editor.DeleteSelected();
    }

    // The arrows work like a pilot's stick: pulling back climbs.
    void ReadSteps()
    {
        if (WasPressed(Key.Down))
            Attach(editor.Kit.upperRoad);
        if (WasPressed(Key.Up))
            Attach(editor.Kit.lowerRoad);
        if (WasPressed(Key.Left))
            Turn(editor.Kit.leftRoad);
        if (WasPressed(Key.Right))
            Turn(editor.Kit.rightRoad);
    }

    void ReadNudges()
    {
        // A turn happens once per press, by gridSnap, and the return keeps the same arrows from
        // also moving the selection.
        if (Shift)
        {
            foreach (var (key, axis) in turns)
            {
                if (WasPressed(key))
                    editor.RotateItems(axis, editor.gridSnap);
            }

            return;
        }

        // The pause is counted from the last move, so that no tap falls between two of them.
        if (Clock.Time - lastTime <= SecondsBetweenMoves && !Array.Exists(moves, static move => WasPressed(move.Key)))
            return;
        // Restarted by a fresh press too. With a move at 10.00 and Left held, pressing Up at 10.03
        // moves along both axes at once, and the next repeat comes after 10.11.
        lastTime = Clock.Time;
        foreach (var (key, axis) in moves)
        {
            if (IsHeld(key))
                editor.MoveItems(axis, editor.gridSnap);
        }
    }

    void ReadDecorating()
    {
        foreach (var step in PlusAndMinus())
            editor.Palette.Step(step);
        // The press that places a decoration never reaches SelectOnClick, so letting the button go
        // does not select anything.
        if (WasPressed(Key.MouseLeft) && Control)
            editor.PlaceDecoration();
        else
            SelectOnClick(multiple: false);
        if (IsHeld(Key.MouseRight) && Control)
            editor.RemoveDecoration();
    }

    // Selects when the button is let go where it went down, adding to the selection if Control was held as it went down.
    void SelectOnClick(bool multiple)
    {
        if (WasPressed(Key.MouseLeft))
            click = (Controls.Pointer, multiple);
        // Checked on each call, before the release, so a pointer that strays and comes back is
        // still a drag. From (100, 100), a move to (103, 104) is 5 pixels and drops the click;
        // (102, 103) is about 3.6 and keeps it.
        if (click is { } down && Vector2.Distance(down.At, Controls.Pointer) > DragPixels)
            click = null;
        if (WasReleased(Key.MouseLeft) && click is { } done)
        {
            click = null;
            editor.MouseSelection(done.Multiple);
        }
    }

    void Turn(Template step)
    {
        if (MathF.Abs(editor.angle) < SteepestToTurn || Shift)
            Attach(step);
        else
            EditorNotices.Say("A turn on a slope tilts the road. Hold Shift to place it anyway.");
    }

    void Attach(Template template) => editor.InstantiateNewObject(template, noNeedTip: false);

    void RaiseIf(bool isAsked, EditorEvents request)
    {
        if (isAsked)
            editor.Dispatcher.Dispatch(request);
    }
}
