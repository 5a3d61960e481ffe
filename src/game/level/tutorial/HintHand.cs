namespace Vellorun.Game.Level.Tutorial;

/// <summary>
/// A hand that points at a control, with the key to press floating above it. It reaches in from the nearer side of the screen,
/// so it never covers the road.
/// </summary>
public sealed class HintHand : Component
{
    /// <summary>In canvas units between the top of the control and the middle of the key's cap.</summary>
    const float CapRise = 34;

    /// <summary>The part that is turned over on the left side of the screen.</summary>
    public Transform Turned { get; set; } = null!;

    /// <summary>Stays out of <see cref="Turned"/>, so that the key reads the right way.</summary>
    public Transform KeyCap { get; set; } = null!;

    public void PointAt(HandAim aim)
    {
        var (point, control) = (aim.Point, aim.Control.ScreenArea);
        Pane.Of(Owner).CentreOn(point);
        Turned.LocalScale = Turned.LocalScale with { X = point.X < Window.Size.X / 2 ? -1 : 1 };
        var scale = Owner.FindAbove<Canvas>()?.Scale ?? 1;
        KeyCap.LocalPosition = new(0, (control.Max.Y - point.Y) / scale + CapRise, 0);
    }
}

/// <summary>A place on a control, as fractions of its width and height from its bottom left.</summary>
public readonly record struct HandAim(Pane Control, Vector2 Place)
{
    public Vector2 Point => Control.ScreenArea.PointAt(Place);
}
