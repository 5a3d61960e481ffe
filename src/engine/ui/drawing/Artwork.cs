using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Ui.Drawing;

/// <summary>Something drawn in its object's pane. Several on one object are drawn in the order in which they were added.</summary>
public abstract class Artwork : Component
{
    private protected Artwork() { }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The alpha of <see cref="Colour"/>.</summary>
    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>An effect that it is drawn through.</summary>
    public Material? Material { get; set; }

    internal abstract void Draw(Surface surface, Vector2 size);
}
