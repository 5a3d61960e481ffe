namespace Vellorun.Desktop.Rendering;

/// <summary>Draws what the sun sees of the world just in front of a camera, as depths.</summary>
sealed class ShadowPass : IDisposable
{
    const int Side = 1024;
    const int Slot = 1;

    // How far towards the sun, and away from it, things cast and take shadows.
    const float Depth = 30;

    static readonly Matrix4x4 clipToMap = Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);

    readonly GraphicsStore store;
    readonly WorldDrawing casters = new();
    readonly uint map = Rlgl.LoadTextureDepth(Side, Side, useRenderBuffer: false);
    readonly Surface surface;
    Matrix4x4 worldToClip;
    float texel;

    public ShadowPass(GraphicsStore store) => (this.store, surface) = (store, new(map));

    /// <summary>Only things in here can have shadows on them.</summary>
    public Frustum Reach { get; private set; }

    public void Draw(Camera camera, Sun sun)
    {
        Aim(camera, sun);
        casters.GatherCasters(camera, Reach);

        surface.Enter(new(0, 0, Side, Side));
        Surface.Clear(null);
        Rlgl.EnableDepthTest();
        var program = store.Shaders.Depth;
        program.Use();
        foreach (ref readonly var item in casters.Items)
        {
            if (item.Mesh is null || item.Material.IsSeeThrough || item.Material.Shader == Shaders.Unlit)
                continue;
            Faces.Choose(item);
            program.Set("poseToClip", item.Pose * worldToClip * Faces.ToCardDepth);
            store.Meshes[item.Mesh].Draw();
        }

        Rlgl.ActiveTextureSlot(Slot);
        Rlgl.EnableTexture(map);
        Rlgl.ActiveTextureSlot(0);
    }

    public void SetOn(ShaderProgram program)
    {
        program.SetSlot("shadowMap", Slot);
        program.Set("worldToShadow", worldToClip * clipToMap);
        program.Set("shadowSide", Side);
        program.Set("shadowTexel", texel);
    }

    public void Dispose() => surface.Dispose();

    // The map moves by whole texels only, or the edges of shadows would crawl as the camera travels.
    void Aim(Camera camera, Sun sun)
    {
        var width = sun.ShadowReach * 1.1f;
        texel = width / Side;
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Transform.Rotation));
        var ahead = camera.Transform.Forward * sun.ShadowReach * 0.4f;
        var centre = Vector3.Transform(camera.Transform.Position + ahead with { Y = ahead.Y / 2 }, toSunSpace);
        worldToClip = toSunSpace * Matrix4x4.CreateTranslation(-Vector3.Round(centre / texel) * texel)
            * Matrix4x4.CreateOrthographicLeftHanded(width, width, -Depth, Depth);
        Reach = new(worldToClip);
    }
}
