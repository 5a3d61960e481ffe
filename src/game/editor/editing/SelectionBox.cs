/*
 * Tracks a drag from a fixed start point to the current pointer, draws it as a tinted rectangle,
 * and works out which scene objects it covers. Begin stores the start and turns the box on; while
 * it is on, Draw and Holds read the pointer afresh, so the box follows it without an update call.
 * SelectInside hands the covered objects to the editor's selection and has to run before End,
 * because Holds answers false once the box is off.
 */
namespace Vellorun.Game.Editor.Editing;

/// <summary>The box that is dragged over the level to select all that stands within it.</summary>
sealed class SelectionBox(InputView editor)
{
    const float BorderPixels = 2;

    static readonly Colour selectionColor = new(0, 0.8f, 0, 0.25f);
    static readonly Colour selectionBorderColor = new(0, 0.8f, 0);

    Vector2 mouseSelectionStart;

    public bool isMouseSelectionActive { get; private set; }

    public void Begin()
    {
        mouseSelectionStart = Controls.Pointer;
        SetActive(true);
    }

    public void End() => SetActive(false);

    /// <summary>Adds what stands in the box to the selection while Shift is held; otherwise it takes the selection's place.</summary>
    public void SelectInside()
    {
        var selection = editor.Selection;
        if (!EditorInput.EitherShift)
            selection.Clear();

        // Each object in the box joins the others, or only the last one would stay selected.
        selection.allowMultipleItemSelect = true;
        editor.Existing.FindAll(Holds).ForEach(selection.Select);
        // Multiple selection outlasts this call only while Shift is held.
        selection.allowMultipleItemSelect = EditorInput.EitherShift;
    }

    public bool Holds(SceneObject placed)
    {
        if (!isMouseSelectionActive || Camera.Main is not { } camera)
            return false;
        var point = camera.WorldToScreen(placed.Transform.Position);
        // An object counts by its projected position alone, a box of no size, so one that reaches
        // in while its origin lies outside is not held.
        return GetViewportBounds(camera, mouseSelectionStart, Controls.Pointer).Overlaps(new(point, point));
    }

    public void Draw(ScreenDrawing drawing)
    {
        if (!isMouseSelectionActive)
            return;
        var area = GetScreenRect(mouseSelectionStart, Controls.Pointer);
        DrawScreenRect(drawing, area, selectionColor);
        DrawScreenRectBorder(drawing, area, BorderPixels, selectionBorderColor);
    }

    /// <summary>
    /// Sorts the corners on each axis, so the drag may run in any direction: (300, 50) to (100,
    /// 200) gives (100, 50) to (300, 200).
    /// </summary>
    static Area GetScreenRect(Vector2 corner, Vector2 opposite) => new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

    static Box GetViewportBounds(Camera camera, Vector2 corner, Vector2 opposite)
    {
        var (min, max) = GetScreenRect(corner, opposite);
        return new(new(min, camera.Near), new(max, camera.Far));
    }

    static void DrawScreenRect(ScreenDrawing drawing, Area area, Colour colour) => drawing.Fill(area, colour);

    static void DrawScreenRectBorder(ScreenDrawing drawing, Area area, float thickness, Colour colour)
    {
        var (min, max) = area;
        DrawScreenRect(drawing, new(min.X, max.Y - thickness, max.X, max.Y), colour);
        DrawScreenRect(drawing, new(min.X, min.Y, min.X + thickness, max.Y), colour);
        DrawScreenRect(drawing, new(max.X - thickness, min.Y, max.X, max.Y), colour);
        DrawScreenRect(drawing, new(min.X, min.Y, max.X, min.Y + thickness), colour);
    }

    /// <summary>
    /// Flag and event change together, so an End must follow each Begin or camera input stays
    /// disabled.
    /// </summary>
    void SetActive(bool active)
    {
        isMouseSelectionActive = active;
        editor.Dispatcher.Dispatch(EditorEvents.IsCameraInputDisabled, active);
    }
}
