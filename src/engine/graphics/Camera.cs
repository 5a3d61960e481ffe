using Vellorun.Engine.Device;

namespace Vellorun.Engine.Graphics;

/// <summary>What a camera draws before it draws the world.</summary>
public enum Backdrop { Sky, Colour, Nothing }

/// <summary>Looks along its object's +Z. Screen points are pixels from the bottom left of the window, or of its target.</summary>
public sealed class Camera : Component
{
    /// <summary>The main camera that started last, if one is running.</summary>
    public static Camera? Main => Roster<Camera>.Running.FindLast(static camera => camera.IsMain);

    public static IReadOnlyList<Camera> Running => Roster<Camera>.Running;

    public bool IsMain { get; set; }

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float HalfHeight { get; set; } = 5;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>Cameras draw from the lowest order to the highest, each over the last.</summary>
    public int Order { get; set; }

    public Backdrop Backdrop { get; set; }
    public Colour BackdropColour { get; set; } = Colour.Black;

    /// <summary>The part of the window that it fills, from (0, 0) at the bottom left to (1, 1).</summary>
    public Area Viewport { get; set; } = Area.Whole;

    /// <summary>Drawn into in every frame, in place of the window. The result can be shown; to read it, see <see cref="Capture"/>.</summary>
    public Picture? Target { get; set; }

    /// <summary>The climate that it sees the world in, when that is not the world's own. It then sees no sun either.</summary>
    public Climate? Climate { get; set; }

    /// <summary>Materials that its finished picture is copied through, in order.</summary>
    public List<Material> Effects { get; } = [];

    /// <summary>The pixels that it fills.</summary>
    public Area Frame
    {
        get
        {
            var size = Target is null ? Window.Size : new(Target.Width, Target.Height);
            return new(Viewport.Min * size, Viewport.Max * size);
        }
    }

    public float Aspect => Frame.Size.X / Frame.Size.Y;

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the world to the cube from (-1, -1, 0) to (1, 1, 1), for a picture of the given shape.</summary>
    public Matrix4x4 WorldToClip(float aspect) => WorldToView * (IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfHeight * aspect, 2 * HalfHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(Spread), aspect, Math.Max(Near, 0.01f), Far));

    /// <summary>Half the height of the view at a depth in front of the camera, in metres.</summary>
    public float HalfHeightAt(float depth) => IsOrthographic ? HalfHeight : depth * Spread;

    /// <summary>The screen point in X and Y, and in Z the depth in metres, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world, WorldToView);
        return new(Frame.Centre + new Vector2(seen.X, seen.Y) / HalfHeightAt(seen.Z) * Frame.Size.Y / 2, seen.Z);
    }

    /// <summary>What lies under a screen point at a depth in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) =>
        Transform.Position + Transform.DirectionToWorld(new((point - Frame.Centre) * 2 / Frame.Size.Y * HalfHeightAt(depth), depth));

    /// <summary>The line of sight through a screen point, from the near plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 point)
    {
        var origin = ScreenToWorld(point, Near);
        return (origin, (ScreenToWorld(point, Near + 100) - origin).Direction());
    }

    public bool Sees(in Box box) => new Frustum(WorldToClip(Aspect)).Touches(box);

    protected override void OnEnable() => Roster<Camera>.Running.Add(this);

    protected override void OnDisable() => Roster<Camera>.Running.Remove(this);

    float Spread => MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2);
}
