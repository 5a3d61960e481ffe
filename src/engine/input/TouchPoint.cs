namespace Vellorun.Engine.Input;

/// <summary>A finger on the screen. Its id stays the same from the moment it touches until it is lifted.</summary>
/// <param name="Position">In pixels from the bottom left.</param>
public readonly record struct TouchPoint(int Id, Vector2 Position);
