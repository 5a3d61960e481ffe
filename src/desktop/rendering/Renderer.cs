/*
 * Turns the running cameras and the interface into one picture, in the window or in a photograph.
 * Both ways go through DrawEverything, which sorts the cameras, draws those that have a target
 * picture, then those of the window, then the interface. Each view goes straight to its surface,
 * or through scratch textures if effects apply. The camera and effect lists are shared and
 * refilled on each use, so drawing must not be nested.
 */
namespace Vellorun.Desktop.Rendering;

/// <summary>Draws the host of the calling thread: its cameras in order, then its interface. It needs an open window.</summary>
sealed class Renderer : IPhotographer, IDisposable
{
    // Two scratch textures take turns in a chain of effects; a third receives a photograph.
    const int PhotoSlot = 2;

    readonly Material smoothEdges = new("SmoothEdges");
    readonly Material copy = new(FlatPass.Copy);
    readonly List<Camera> cameras = [];
    readonly List<Material> effects = [];
    readonly GraphicsStore store;
    readonly WorldPass world;
    readonly FlatPass flat;

    public Renderer(string shaderFolder)
    {
        store = new(shaderFolder);
        (world, flat) = (new(store), new(store));
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    public void DrawWindow() => DrawEverything(Surface.OfWindow);

    public Picture TakeWindow()
    {
        var photo = store.Scratch[(Window.Size, PhotoSlot)];
        DrawEverything(photo.Surface);
        return photo.Read();
    }

    public Picture TakeView(Camera camera, int width, int height)
    {
        using var photo = new Texture(width, height);
        Draw(camera, photo.Surface, new(0, 0, width, height), Colour.Clear);
        return photo.Read();
    }

    /// <summary>Drops what the last frame did not draw with.</summary>
    public void ForgetUnused() => store.ForgetUnused();

    public void Dispose()
    {
        flat.Dispose();
        world.Dispose();
        store.Dispose();
    }

    void DrawEverything(Surface surface)
    {
        SortCameras();
        // Target pictures come before the window's views and the interface, so what shows them
        // there has this frame's content.
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                Draw(camera, store.Pictures[target].Surface, camera.Frame, Colour.Clear, topFirst: true);
        }

        var whole = new Area(Vector2.Zero, Window.Size);
        surface.Enter(whole);
        Surface.Clear(Colour.Black);
        foreach (var camera in cameras)
        {
            // Whole pixels make the frame's size match that of the scratch textures, whose sizes
            // are cut to integers.
            if (camera.Target is null)
                Draw(camera, surface, new(Vector2.Round(camera.Frame.Min), Vector2.Round(camera.Frame.Max)), blank: null);
        }

        flat.DrawInterface(surface, whole);
        store.EndFrame();
    }

    // Cameras of one order stay in the order in which they started.
    void SortCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            var (camera, place) = (Camera.Running[i], i);
            // Only a strictly greater order is passed, which keeps equals in place: orders 1, 0, 1
            // become 0, first 1, second 1.
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
    }

    /// <param name="blank">What the frame starts as; null keeps what earlier cameras drew there.</param>
    void Draw(Camera camera, Surface surface, Area frame, Colour? blank, bool topFirst = false)
    {
        if (frame.Size is { X: < 1 } or { Y: < 1 })
            return;

        ChooseEffects(camera, mustCopy: topFirst);
        if (effects.Count == 0)
        {
            world.Draw(camera, surface, frame, blank);
            return;
        }

        var scratchFrame = new Area(Vector2.Zero, frame.Size);
        var drawn = store.Scratch[(frame.Size, 0)];
        world.Draw(camera, drawn.Surface, scratchFrame, Colour.Clear);
        // Reading and writing never meet in one texture. With three effects the world is in slot
        // 0, the first effect writes slot 1, the second slot 0, and the third goes to the surface.
        for (var i = 1; i < effects.Count; i++)
        {
            var next = store.Scratch[(frame.Size, i % 2)];
            flat.DrawThrough(effects[i - 1], drawn, next.Surface, scratchFrame, blends: false, topFirst: false);
            drawn = next;
        }

        // Blending lets earlier cameras show through where this one has no backdrop; otherwise the
        // result replaces what is there.
        flat.DrawThrough(effects[^1], drawn, surface, frame, blends: blank is null && camera.Backdrop == Backdrop.Nothing, topFirst);
    }

    void ChooseEffects(Camera camera, bool mustCopy)
    {
        effects.Clear();
        if (Quality.Level == Quality.High && camera.Backdrop != Backdrop.Nothing)
            effects.Add(smoothEdges);
        foreach (var effect in camera.Effects)
        {
            // Grades are left out because Lighting already hands them to the shaders that draw the
            // world; here they would apply twice.
            if (!ColourGrade.IsGrade(effect))
                effects.Add(effect);
        }

        // Only DrawThrough can lay a picture top row first, so a target without effects still
        // needs one pass.
        if (mustCopy && effects.Count == 0)
            effects.Add(copy);
    }
}
