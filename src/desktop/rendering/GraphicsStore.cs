namespace Vellorun.Desktop.Rendering;

/// <summary>All that the graphics card holds for the passes of a frame.</summary>
sealed class GraphicsStore(string shaderFolder) : IDisposable
{
    const int Second = 30;

    public ShaderLibrary Shaders { get; } = new(shaderFolder);
    public Uploads<Mesh, Geometry> Meshes { get; } = new(mesh => new(mesh), 20 * Second);
    /// <summary>A picture that the last scene showed and the next does not is painted again if it comes back.</summary>
    public Uploads<Picture, Texture> Pictures { get; } =
        new(picture => new(picture.Width, picture.Height, picture.Repeats), 4 * Second, forgotten: picture => picture.Forget());

    /// <summary>Textures to draw a picture into on its way to somewhere else; the slot tells those of one size apart.</summary>
    public Uploads<(Vector2 Size, int Slot), Texture> Scratch { get; } = new(key => new((int)key.Size.X, (int)key.Size.Y), Second / 2);

    public void EndFrame()
    {
        Meshes.EndFrame();
        Pictures.EndFrame();
        Scratch.EndFrame();
    }

    public void ForgetUnused()
    {
        Meshes.ForgetUnused();
        Pictures.ForgetUnused();
        Scratch.ForgetUnused();
    }

    public void Dispose()
    {
        Scratch.Dispose();
        Pictures.Dispose();
        Meshes.Dispose();
        Shaders.Dispose();
    }
}
