namespace Vellorun.Game.Editor.Gizmos;

/// <summary>A box where a car is put down, and an arrow head that points the way it will drive.</summary>
public abstract class PlaceGizmo(Colour colour, float height, float facing) : Component, ISceneAid
{
    const float Width = 4, Length = 2, Setback = 0.4f, Stroke = 1.4f;

    public void Draw(AidPen pen)
    {
        var direction = Transform.Forward * facing;
        pen.Colour = colour;
        pen.WireBox(Transform.Position, new(Width, height, Length));
        pen.ArrowHead(Transform.Position - Setback * Vector3.UnitZ + direction, direction, Stroke);
    }
}

public sealed class StartPointGizmo() : PlaceGizmo(new(0, 1, 0), height: 0, facing: 1);

/// <summary>A checkpoint's point faces back up the road.</summary>
public sealed class CheckPointGizmo() : PlaceGizmo(new(1, 1, 0), height: 2, facing: -1);

public sealed class RampGizmo : Component, ISceneAid
{
    public Colour color { get; set; } = new(1, 0, 0);
    public float size { get; set; } = 2;

    public void Draw(AidPen pen)
    {
        pen.Colour = color;
        pen.WireSphere(Transform.Position, size);
    }
}

/// <summary>An arrow along its object's forward axis, which on a tip points to the sky.</summary>
public sealed class RoadConnectionGizmo : Component, ISceneAid
{
    public float arrowHeadAngle { get; set; } = 30;
    public float arrowHeadLength { get; set; } = 0.2f;

    public void Draw(AidPen pen)
    {
        var shaft = Transform.Forward * arrowHeadLength;
        pen.Colour = new(0, 1, 0);
        pen.Ray(Transform.Position, shaft);
        pen.ArrowHead(Transform.Position + shaft, shaft, arrowHeadLength, arrowHeadAngle);
    }
}

/// <summary>Shows where one vertex of the object's mesh lies. An index outside the mesh shows nothing.</summary>
public sealed class VertexGizmos : Component, ISceneAid
{
    const float Radius = 0.1f;

    public int selectedGizmo { get; set; }
    public Vector3 vertexPosition { get; private set; }

    public void Draw(AidPen pen)
    {
        if (Owner.FindBelow<MeshVisual>() is not { Mesh: { } mesh } visual || selectedGizmo < 0 || selectedGizmo >= mesh.Vertices.Length)
            return;
        vertexPosition = visual.Transform.PointToWorld(mesh.Vertices[selectedGizmo].Position);
        pen.Colour = new(1, 0, 0);
        pen.WireSphere(vertexPosition, Radius);
    }
}

/// <summary>The move handle, which sits above one object.</summary>
public sealed class InGameGizmo : Component
{
    public enum SelectedAxisPlane { NONE, AXIS_X, AXIS_Y, AXIS_Z, PLANE_YZ, PLANE_ZX, PLANE_XY, SIZE }

    public SelectedAxisPlane selectedAxisPlane { get; private set; }
    public SceneObject? selectedObject { get; private set; }
    public Vector3 AlignOffset { get; set; } = new(0, 2, 0);

    public void SetSelectedObject(SceneObject selected)
    {
        selectedObject = selected;
        Transform.Position = selected.Transform.Position + AlignOffset;
    }

    /// <summary>Moves the object to where it would be if the handle were at <paramref name="position"/>.</summary>
    public void UpdatePosition(Vector3 position) => selectedObject?.Transform.Position = position - AlignOffset;

    public void SetSelectedAxisPlane(string AxisName)
    {
        if (AxisName == "X")
            selectedAxisPlane = SelectedAxisPlane.AXIS_X;
    }
}
