namespace Vellorun.Desktop.Rendering;

/// <summary>Draws flat things: the interface, and whole pictures through effects.</summary>
sealed class FlatPass(GraphicsStore store) : IDisposable
{
    public const string Copy = "Copy";
    const string Fill = "Fill";

    // Texels to a pixel, by area, from which a picture would sparkle without smaller copies of it.
    const float Shrunk = 4.5f;

    readonly ScreenDrawing drawing = new();
    readonly TriangleList card = new();
    readonly Geometry geometry = new();

    public void DrawInterface(Surface surface, Area frame)
    {
        drawing.Gather();
        Begin(surface, frame, drawing.Triangles, blends: true);
        foreach (var (picture, material, clip, first, count) in drawing.Batches)
        {
            Use(picture is null ? Fill : material?.Shader ?? Copy, material, frame);
            if (picture is not null)
                store.Pictures[picture].Show(picture, Shrinks(picture, drawing.Triangles.Vertices[first..]));
            Surface.Clip(clip);
            geometry.Draw(first, count);
        }

        Surface.Clip(null);
    }

    /// <summary>Fills a frame with a texture that was drawn into, seen through an effect.</summary>
    /// <param name="topFirst">Whether the result is to lie top row first, as pictures do.</param>
    public void DrawThrough(Material effect, Texture source, Surface surface, Area frame, bool blends, bool topFirst)
    {
        var half = frame.Size / 2;
        card.Clear();
        card.AddCard(new(half, 0), new(half.X, 0, 0), new(0, topFirst ? half.Y : -half.Y, 0), Colour.White.Packed, Area.Whole);
        Begin(surface, frame, card, blends);
        Use(effect.Shader, effect, frame);
        Rlgl.EnableTexture(source.Id);
        geometry.Draw(0, card.Count);
    }

    public void Dispose() => geometry.Dispose();

    static bool Shrinks(Picture picture, ReadOnlySpan<Vertex> corners)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var texels = MathF.Abs(Vector2.Cross(b.Uv - a.Uv, c.Uv - a.Uv)) * picture.Width * picture.Height;
        return texels > Shrunk * Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length();
    }

    void Begin(Surface surface, Area frame, TriangleList triangles, bool blends)
    {
        surface.Enter(frame);
        geometry.Fill(triangles.Vertices);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        if (blends)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    void Use(string effect, Material? material, Area frame)
    {
        var program = store.Shaders.Effect(effect);
        program.Use();
        program.Set("frameSize", new Vector3(frame.Size, 1));
        if (material is not null)
            program.SetValuesOf(material);
    }
}
