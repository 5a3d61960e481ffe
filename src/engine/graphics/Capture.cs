using Vellorun.Engine.Device;

namespace Vellorun.Engine.Graphics;

/// <summary>What a renderer does for <see cref="Capture"/>.</summary>
public interface IPhotographer
{
    Picture TakeWindow();

    Picture TakeView(Camera camera, int width, int height);
}

/// <summary>Takes pictures of things as they stand at the moment of the call. Where nothing draws, they come out plain.</summary>
public static class Capture
{
    /// <summary>Set by whoever draws this host.</summary>
    public static ref IPhotographer? Photographer => ref PerHost.Value<IPhotographer?>(null);

    /// <summary>All that the player sees, interface included.</summary>
    public static Picture OfWindow() => Photographer?.TakeWindow() ?? Plain((int)Window.Size.X, (int)Window.Size.Y);

    /// <summary>What one camera sees, with its effects and without the interface. The camera may be disabled.</summary>
    public static Picture Through(Camera camera, int width, int height) =>
        Photographer?.TakeView(camera, width, height) ?? Plain(width, height);

    static Picture Plain(int width, int height) =>
        new(width, height, () => [.. Enumerable.Repeat(Colour.Black.Packed, width * height)]);
}
