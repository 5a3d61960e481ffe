namespace Vellorun.Content.Cars.Looks;

/// <summary>Shorthand for drawing on a car's skin. Each layer floats a little above the one before.</summary>
static class Stencils
{
    public const float LayerHeight = 0.005f;

    public static Contour Patch(float u0, float v0, float u1, float v1, float round = 0) =>
        Shape(round, (u0, v0), (u1, v0), (u1, v1), (u0, v1));

    public static Contour Shape(float round, params (float U, float V)[] corners) =>
        round > 0 ? Contour.Of(corners).Rounded(round, steps: round > 0.04f ? 2 : 1) : Contour.Of(corners);

    /// <summary>A window that is the same on both sides of the centre line and narrows towards the top.</summary>
    public static Contour Screen(float bottom, float bottomHalf, float top, float topHalf, float round = 0.06f) =>
        Shape(round, (-bottomHalf, bottom), (bottomHalf, bottom), (topHalf, top), (-topHalf, top));

    extension(Solid skin)
    {
        /// <summary>On both flanks.</summary>
        public Solid Sides(Contour shape, int layer = 1) => skin.Stencilled(Sight.Side, shape).Lifted(layer * LayerHeight).Mirrored();

        public Solid Top(Contour shape, int layer = 1) => skin.Stencilled(Sight.Top, shape).Lifted(layer * LayerHeight);

        public Solid Front(Contour shape, int layer = 1) => skin.Stencilled(Sight.Front, shape).Lifted(layer * LayerHeight);

        public Solid Back(Contour shape, int layer = 1) => skin.Stencilled(Sight.Back, shape).Lifted(layer * LayerHeight);
    }
}
