using Vellorun.Engine.Graphics;

namespace Vellorun.Engine.Ui.Drawing;

/// <summary>The corners of rounded rectangles, painted pixel for pixel at the sizes in which they are shown.</summary>
sealed class RoundedShapes
{
    const int MostKept = 300;

    readonly Dictionary<Corner, Picture> pictures = [];

    public static RoundedShapes Current => PerHost.Instance<RoundedShapes>();

    /// <summary>The picture to slice, none for a plain rectangle; the area that it covers; and its corner in units and pixels.</summary>
    public (Picture? Picture, Area Area, float Slice, float SlicePixels) For(Image image, Area area, float pixelsPerUnit)
    {
        var radius = Math.Min(image.Radius, Math.Min(area.Size.X, area.Size.Y) / 2);
        var corner = new Corner(
            (int)(radius * pixelsPerUnit), (int)MathF.Ceiling(image.Border * pixelsPerUnit), (int)(image.Softness * pixelsPerUnit));
        if (corner == default)
            return (null, area, 0, 0);

        if (!pictures.TryGetValue(corner, out var picture))
        {
            if (pictures.Count >= MostKept)
                pictures.Clear();
            pictures[corner] = picture = corner.Paint();
        }

        return (picture, area.Inset(-corner.Outside / pixelsPerUnit), corner.Reach / pixelsPerUnit, corner.Reach);
    }

    readonly record struct Corner(int Radius, int Border, int Softness)
    {
        /// <summary>A clear pixel beyond the edge keeps it smooth when the shape is turned.</summary>
        public int Outside => Softness + 1;

        public int Reach => Outside + Math.Max(Radius, Math.Max(Border, Softness)) + 1;

        public Picture Paint()
        {
            var (corner, side) = (this, Reach * 2);
            return new Picture(side, side, () =>
            {
                var pixels = new uint[side * side];
                for (var i = 0; i < pixels.Length; i++)
                    pixels[i] = (uint)(corner.Cover(new Vector2(i % side + 0.5f, i / side + 0.5f)) * 255 + 0.5f) * 0x01010101;
                return pixels;
            });
        }

        float Cover(Vector2 pixel)
        {
            var beyond = Vector2.Abs(pixel - new Vector2(Reach)) - new Vector2(Reach - Outside - Radius);
            var depth = Radius - Vector2.Max(beyond, Vector2.Zero).Length() - Math.Min(Math.Max(beyond.X, beyond.Y), 0);
            return Edge(depth) - (Border > 0 ? Edge(depth - Border) : 0);
        }

        float Edge(float depth)
        {
            var cover = Maths.Progress(-Softness - 0.5f, Softness + 0.5f, depth);
            return Softness > 0 ? cover * cover * (3 - 2 * cover) : cover;
        }
    }
}
