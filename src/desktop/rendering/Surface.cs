using Attachment = Raylib_cs.FramebufferAttachType;
using Storage = Raylib_cs.FramebufferAttachTextureType;

namespace Vellorun.Desktop.Rendering;

/// <summary>Somewhere to draw: the window, or a texture with a depth buffer.</summary>
sealed class Surface : IDisposable
{
    readonly uint frameBuffer;

    Surface() { }

    public Surface(Texture texture)
    {
        frameBuffer = Rlgl.LoadFramebuffer();
        var depth = Rlgl.LoadTextureDepth(texture.Width, texture.Height, useRenderBuffer: true);
        Rlgl.FramebufferAttach(frameBuffer, texture.Id, Attachment.ColorChannel0, Storage.Texture2D, 0);
        Rlgl.FramebufferAttach(frameBuffer, depth, Attachment.Depth, Storage.Renderbuffer, 0);
    }

    /// <summary>One that keeps only depth. It takes the texture over.</summary>
    public Surface(uint depthTexture)
    {
        frameBuffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(frameBuffer, depthTexture, Attachment.Depth, Storage.Texture2D, 0);
    }

    public static Surface OfWindow { get; } = new();

    /// <summary>From now on, draws into these pixels of it.</summary>
    public void Enter(Area frame)
    {
        Rlgl.EnableFramebuffer(frameBuffer);
        Rlgl.Viewport((int)frame.Min.X, (int)frame.Min.Y, (int)frame.Size.X, (int)frame.Size.Y);
    }

    /// <summary>Keeps all drawing and clearing within an area, or with null lets it go anywhere.</summary>
    public static void Clip(Area? clip)
    {
        if (clip is not { } area)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.Min.X, (int)area.Min.Y, (int)MathF.Ceiling(area.Size.X), (int)MathF.Ceiling(area.Size.Y));
    }

    /// <summary>Clears the depth of the surface that was entered and, if one is given, its colour.</summary>
    public static void Clear(Colour? colour)
    {
        var (packed, paints) = (colour?.Premultiplied.Packed ?? 0, colour.HasValue);
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(paints, paints, paints, paints);
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(frameBuffer);
}
