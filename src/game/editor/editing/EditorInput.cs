namespace Vellorun.Game.Editor.Editing;

/// <summary>The keys and the pointer in the editor's own terms.</summary>
static class EditorInput
{
    /// <summary>Left Control, or on a Mac the Command key beside the space bar.</summary>
    public static bool Control => Controls.IsHeld(Key.LeftControl) || Controls.IsHeld(Key.LeftSuper);

    public static bool Shift => Controls.IsHeld(Key.LeftShift);
    public static bool Alt => Controls.IsHeld(Key.LeftAlt);
    public static bool EitherControl => Control || Controls.IsHeld(Key.RightControl);
    public static bool EitherShift => Shift || Controls.IsHeld(Key.RightShift);

    public static bool IsOverLevel => !Pointer.IsOverInterface;
}
