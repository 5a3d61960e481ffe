/*
 * Moves the camera while the pointer is held and pushes its body on release, so that it glides on.
 * OnStart fixes the limits, OnFrame turns pointer movement into camera steps and keeps the last
 * one's direction and speed for the push, and OnLateFrame clamps the result. A press that begins
 * on the interface moves nothing until the pointer leaves it.
 */
namespace Vellorun.Game.Menus.RouteMap;

/// <summary>
/// Drags an orthographic camera over a flat map of a given size with the first touch, and lets a flick carry it on through the
/// body on the camera's object. The camera never leaves the map.
/// </summary>
public sealed class DragCamera : Component
{
    public const float Depth = -66.59f;

    FlatBody dragRegid2D = null!;
    float minX;
    float maxX;
    float minY;
    float maxY;
    float horizontalExtent;
    float verticalExtent;
    Vector2 prePos;
    Vector2 scrollDirection;
    float scrollVelocity;
    bool isClickHitUI;

    /// <summary>Its object carries a <see cref="FlatBody"/>.</summary>
    public Camera _camera { get; set; } = null!;

    public Vector2 centerPos { get; set; }
    public float mapWidth { get; set; } = 60;
    public float mapHeight { get; set; } = 40;
    public float moveSensitivityX { get; set; } = 0.01f;
    public float moveSensitivityY { get; set; } = 0.01f;
    public bool invertMoveX { get; set; }
    public bool invertMoveY { get; set; }
    public float maxZoom { get; set; } = 20;
    public float scrollRate { get; set; } = 0.44f;

    // Kept with the others, though nothing zooms.
    public float orthoZoomSpeed { get; set; } = 0.05f;
    public float minZoom { get; set; } = 1;
    public float zoomMaxRelease { get; set; } = 0.3f;
    public float inertiaDuration { get; set; } = 1;
    public bool updateZoomSensitivity { get; set; } = true;

    protected override void OnStart()
    {
        dragRegid2D = _camera.Owner.Get<FlatBody>();
        if (_camera.HalfHeight > maxZoom)
            _camera.HalfHeight = maxZoom;
        // The limits apply to the camera's centre and are worked out only here. With a map 60
        // wide, a half-height of 10 and a 2:1 window, the horizontal extent is 20, so X may lie
        // from -10 to 10 around centerPos. A minimum must not exceed its maximum, or Math.Clamp
        // throws.
        verticalExtent = _camera.HalfHeight;
        horizontalExtent = _camera.HalfHeight * Window.Size.X / Window.Size.Y;
        (minX, maxX) = (centerPos.X + horizontalExtent - mapWidth / 2, centerPos.X + mapWidth / 2 - horizontalExtent);
        (minY, maxY) = (centerPos.Y + verticalExtent - mapHeight / 2, centerPos.Y + mapHeight / 2 - verticalExtent);
    }

    protected override void OnFrame()
    {
        var (pressed, released, held) = (Controls.WasPressed(Key.MouseLeft), Controls.WasReleased(Key.MouseLeft), Controls.IsHeld(Key.MouseLeft));
        if (!held && !released)
            return;

        // A new touch thus stops a glide that is still running.
        dragRegid2D.Velocity = Vector2.Zero;
        var pointer = Controls.Pointer;
        if (pressed)
        {
            isClickHitUI = Pointer.IsOverInterface;
            // A tap without movement then pushes by zero, though scrollVelocity keeps its earlier
            // value.
            scrollDirection = Vector2.Zero;
            prePos = pointer;
        }
        else if (released)
        {
            if (!(isClickHitUI && Pointer.IsOverInterface))
                dragRegid2D.Push(scrollDirection * scrollVelocity * scrollRate);
        }
        else if (pointer != prePos)
        {
            Move(pointer);
        }
    }

    /// <summary>
    /// Runs without a touch too, so a glide is also held at the map's edge.
    /// </summary>
    protected override void OnLateFrame()
    {
        var position = _camera.Transform.Position;
        _camera.Transform.Position = new(Math.Clamp(position.X, minX, maxX), Math.Clamp(position.Y, minY, maxY), Depth);
    }

    void Move(Vector2 pointer)
    {
        if (isClickHitUI && Pointer.IsOverInterface)
            return;

        isClickHitUI = false;
        var delta = pointer - prePos;
        // Unless inverted, the camera goes against the pointer, so the map seems to follow it: a
        // delta of 50 to the right moves the camera 0.5 to the left.
        var step = new Vector2(moveSensitivityX * delta.X * (invertMoveX ? 1 : -1), moveSensitivityY * delta.Y * (invertMoveY ? 1 : -1));
        _camera.Transform.Position += new Vector3(step, 0);
        // OnFrame calls this only when the pointer has moved, since Normalize would turn a zero
        // delta into NaN.
        scrollDirection = Vector2.Normalize(-delta);
        scrollVelocity = delta.Length() / Clock.Delta;
        prePos = pointer;
    }
}
