namespace Vellorun.Game.Level.Tutorial;

/// <summary>
/// A hand that points at a control, with the key to press floating above it, or beside it where another control stands above.
/// It reaches in from the nearer side of the screen, so it never covers the road.
/// </summary>
public sealed class HintHand : Component
{
    /// <summary>In canvas units between the top of the control and the middle of the key's cap.</summary>
    const float CapRise = 34;

    /// <summary>In canvas units between the side of the control and the middle of the key's cap, when it goes beside.</summary>
    const float CapAside = 38;

    /// <summary>Half the width of the key's cap, in canvas units.</summary>
    const float CapHalf = 22;

    /// <summary>The part that is turned over on the left side of the screen.</summary>
    public Transform Turned { get; set; } = null!;

    /// <summary>Stays out of <see cref="Turned"/>, so that the key reads the right way.</summary>
    public Transform KeyCap { get; set; } = null!;

    public void PointAt(HandAim aim)
    {
        var (point, control) = (aim.Point, aim.Control.ScreenArea);
        Pane.Of(Owner).CentreOn(point);
        var fromLeft = point.X < Window.Size.X / 2;
        Turned.LocalScale = Turned.LocalScale with { X = fromLeft ? -1 : 1 };
        var scale = Owner.FindAbove<Canvas>()?.Scale ?? 1;
        var cap = new Vector2(point.X, control.Max.Y + CapRise * scale);
        if (aim.Above is { IsAlive: true } above && Covers(above.ScreenArea, cap, scale))
            cap = new(fromLeft ? control.Max.X + CapAside * scale : control.Min.X - CapAside * scale, control.Centre.Y);
        KeyCap.LocalPosition = new((cap.X - point.X) / scale, (cap.Y - point.Y) / scale, 0);
    }

    static bool Covers(Area control, Vector2 cap, float scale)
    {
        var half = new Vector2(CapHalf * scale);
        return !new Area(cap - half, cap + half).Within(control).IsEmpty;
    }
}

/// <summary>A place on a control, as fractions of its width and height from its bottom left, and the control that stands over it, if any.</summary>
public readonly record struct HandAim(Pane Control, Vector2 Place, Pane? Above = null)
{
    public Vector2 Point => Control.ScreenArea.PointAt(Place);
}
