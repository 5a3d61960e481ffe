using Vellorun.Game.Editor.Editing;

namespace Vellorun.Game.Editor.Gizmos;

/// <summary>A component that can show, in lines, something that a level has but that cannot be seen.</summary>
public interface ISceneAid
{
    void Draw(AidPen pen);
}

/// <summary>While it is enabled, has every aid in the level near the camera draw itself.</summary>
public sealed class SceneAids(InputView editor) : Visual
{
    const float Reach = 150;

    readonly AidPen pen = new();

    public override Box Bounds => new(new(-1e6f), new(1e6f));

    protected override Material DefaultMaterial => new(Shaders.Unlit) { IsTwoSided = true, IsOnTop = true, TakesFog = false };

    public void Toggle() => Enabled = !Enabled;

    public override void Draw(WorldDrawing drawing)
    {
        pen.Begin(drawing);
        foreach (var placed in editor.levelContainer.Children)
        {
            if (Vector3.Distance(placed.Transform.Position, drawing.Eye.Position) < Reach)
                Equip(placed).AllBelow<ISceneAid>().ForEach(aid => aid.Draw(pen));
        }

        drawing.AddLoose(Material);
    }

    protected override void OnFrame()
    {
        if ((editor.Selection.selectedRoads.FirstOrDefault() ?? editor.Selection.selectedCoins.FirstOrDefault()) is not { IsAlive: true } first)
        {
            editor.DestroyGizmo();
            return;
        }

        editor.InitializeGizmo();
        editor.gizmo!.Get<InGameGizmo>().SetSelectedObject(first);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        editor.DestroyGizmo();
    }

    // The templates are shared with the game, which has no use for aids: a piece gets its own when they are first wanted. Only
    // the vertex marker comes with the road's templates, which say which vertex it marks; it does nothing until it is drawn.
    static SceneObject Equip(SceneObject placed)
    {
        if (placed.Tip is not { } tip || tip.Find<RoadConnectionGizmo>() is not null)
            return placed;

        tip.Add(new RoadConnectionGizmo { arrowHeadLength = 1 });
        if (placed.FindChild("StartPoint") is { } start)
            start.With(placed.Tag == Tags.StartLine ? new StartPointGizmo() : new CheckPointGizmo());
        if (placed.Find<Level.Building.DrivingLine>() is { MinSpeed: > 0 })
            placed.Add(new RampGizmo());
        return placed;
    }
}
