using System.Runtime.InteropServices;

namespace Vellorun.Desktop.Rendering;

/// <summary>Draws what one camera sees: solid things, then the sky in the gaps between them, then all that is see-through.</summary>
sealed class WorldPass(GraphicsStore store) : IDisposable
{
    // The software renderer fills no pixel until it is handed what was drawn, and this thread's share, the corners and the
    // sorting of triangles into tiles, is the larger. Handing it over every so many triangles lets its threads fill the
    // pixels of one batch while this thread prepares the next: a fifth to a third less time a frame on the heaviest level.
    const int TrianglesPerBatch = 12000;

    readonly WorldDrawing drawing = new();
    readonly Geometry loose = new();
    ShadowPass? shadows;
    Lighting lighting;
    long viewNumber;
    int trianglesUnsent;
    (Material Material, ShaderProgram Program)? inUse;

    /// <param name="blank">What to clear the frame to if the camera has no backdrop; null keeps what is there.</param>
    public void Draw(Camera camera, Surface surface, Area frame, Colour? blank)
    {
        var aspect = frame.Size.X / frame.Size.Y;
        viewNumber++;
        lighting = new(camera, aspect);
        if (lighting.ShadowCaster is { } sun)
            (shadows ??= new(store)).Draw(camera, sun);

        drawing.Gather(camera, aspect);
        loose.Fill(drawing.Loose.Vertices);
        surface.Enter(frame);
        Surface.Clip(camera.Viewport == Area.Whole ? null : frame);
        Surface.Clear(camera.Backdrop == Backdrop.Colour ? camera.BackdropColour : blank);
        Surface.Clip(null);

        var items = drawing.Items;
        var solidCount = 0;
        while (solidCount < items.Length && items[solidCount].Material is { IsSeeThrough: false, IsOnTop: false })
            solidCount++;
        Draw(items[..solidCount]);
        if (camera.Backdrop == Backdrop.Sky)
            DrawSky(camera, aspect);
        Draw(items[solidCount..]);
    }

    public void Dispose()
    {
        loose.Dispose();
        shadows?.Dispose();
    }

    void Draw(ReadOnlySpan<DrawItem> items)
    {
        inUse = null;
        foreach (ref readonly var item in items)
        {
            var geometry = item.Mesh is null ? null : store.Meshes[item.Mesh];
            var program = store.Shaders.Surface(FeaturesOf(item, geometry));
            if (inUse != (item.Material, program))
                Use(item.Material, program);
            Faces.Choose(item);
            program.Set("pose", item.Pose);
            if (geometry is null)
                loose.Draw(item.First, item.Count);
            else
                geometry.Draw();
            trianglesUnsent += item.Mesh?.TriangleCount ?? item.Count / 3;
            if (trianglesUnsent < TrianglesPerBatch)
                continue;
            Flush();
            trianglesUnsent = 0;
        }
    }

    SurfaceFeatures FeaturesOf(in DrawItem item, Geometry? geometry)
    {
        var features = item.Material.Shader switch
        {
            Shaders.Unlit => SurfaceFeatures.None,
            Shaders.Glossy => SurfaceFeatures.Lit | SurfaceFeatures.Glossy,
            _ => SurfaceFeatures.Lit,
        };
        if (item.Material.Picture is not null)
            features |= SurfaceFeatures.Pictured;
        if (geometry is { IsFaceted: true })
            features |= SurfaceFeatures.Faceted;
        if (item.Mesh is null || item.Material.Shader == Shaders.Unlit)
            return features;

        var bounds = item.Mesh.Bounds.Moved(item.Pose);
        if (lighting.ShadowCaster is not null && item.Material.Shader != Shaders.Shaded && shadows!.Reach.Touches(bounds))
            features |= SurfaceFeatures.Shadowed;

        // A tall face may go from clear air to deep mist between its corners.
        if (features is SurfaceFeatures.Lit or (SurfaceFeatures.Lit | SurfaceFeatures.Shadowed)
            && bounds.Min.Y < lighting.MistTop && !item.Material.IsSeeThrough)
            features |= SurfaceFeatures.Misted;
        return features;
    }

    void Use(Material material, ShaderProgram program)
    {
        inUse = (material, program);
        Use(program);
        program.Set("tint", material.Tint.WithAlpha(material.Tint.A * material.Opacity).Channels);
        program.Set("takesFog", material.TakesFog ? 1 : 0);
        program.Set("takesSwatches", material.Blending == Blending.Solid || material.Shader != Shaders.Unlit ? 1 : 0);
        program.Set("covers", material.Blending == Blending.Additive ? 0 : 1);
        program.SetValuesOf(material);
        if (material.Picture is { } picture)
        {
            program.Set("pictureFit", new Vector4(material.PictureScale, material.PictureOffset.X, material.PictureOffset.Y));
            store.Pictures[picture].Show(picture, shrinks: true);
        }

        // A lit shape that fades still hides its own far side, or a ghost car would be a tangle of parts.
        var hides = !material.IsSeeThrough || (material.Shader != Shaders.Unlit && material.Picture is null);
        SetMixing(material.IsSeeThrough, testsDepth: !material.IsOnTop, hides && material.Blending != Blending.Additive);
    }

    void Use(ShaderProgram program)
    {
        program.Use();
        if (program.View == viewNumber)
            return;
        program.View = viewNumber;
        lighting.SetOn(program);
        shadows?.SetOn(program);
    }

    void DrawSky(Camera camera, float aspect)
    {
        var program = store.Shaders.Sky;
        Use(program);
        program.Set("pose", Matrix4x4.CreateFromQuaternion(Rotations.Facing(lighting.TowardsSun)));

        // An orthographic view looks the same way everywhere, so it borrows the sky of an ordinary one.
        if (camera.IsOrthographic)
            program.Set("worldToClip", camera.WorldToView * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, aspect, 1, 2));
        SetMixing(blends: false, testsDepth: true, writesDepth: false);
        Rlgl.DisableBackfaceCulling();
        store.Meshes[SkyBall.Mesh].Draw();
    }

    // The driver's own call, looked up where each system keeps it; a driver without one still draws whole frames.
    static readonly GlFlush? flush = NativeLibrary.TryLoad(OpenGl, out var library) && NativeLibrary.TryGetExport(library, "glFlush", out var call)
        ? Marshal.GetDelegateForFunctionPointer<GlFlush>(call) : null;

    static string OpenGl => OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";

    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    delegate void GlFlush();

    static void Flush() => flush?.Invoke();

    static void SetMixing(bool blends, bool testsDepth, bool writesDepth)
    {
        Switch(blends, Rlgl.EnableColorBlend, Rlgl.DisableColorBlend);
        Switch(testsDepth, Rlgl.EnableDepthTest, Rlgl.DisableDepthTest);
        Switch(writesDepth, Rlgl.EnableDepthMask, Rlgl.DisableDepthMask);

        static void Switch(bool isOn, Action on, Action off) => (isOn ? on : off)();
    }
}
