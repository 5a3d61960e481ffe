using Vellorun.Game.Level.Flow;

namespace Vellorun.Game.Editor.Editing;

/// <summary>Puts pieces back into the order of the road, in their links and in space.</summary>
sealed class ChainTools(InputView editor)
{
    /// <summary>Renews the links that deleting relies on, from the start line on. Nothing moves.</summary>
    public void Reorganize()
    {
        if (editor.levelContainer.FindChild(LevelView.StartLineName) is not { } start)
        {
            Log.Warning("There is no start line to reorganize from. Home places one.");
            return;
        }

        editor.SaveForUndo();
        var chain = Build(editor.objects, start);
        EditorNotices.Say($"Pieces linked from the start line: {chain.Count(piece => piece.Origin.isReorganized)}");
    }

    /// <summary>Moves each selected piece to the tip of the one before it. None is turned.</summary>
    public void Align()
    {
        var selected = editor.Selection.selectedRoads;
        if (selected.Count < 2)
        {
            EditorNotices.Say("Select two or more pieces to align.");
            return;
        }

        if (Walk(selected, selected[0]).SkipLast(1).Any(piece => Placement.TipOf(piece) is null))
            return;

        editor.SaveForUndo();
        var chain = Build(selected, selected[0]);
        for (var i = 1; i < chain.Count; i++)
            chain[i].Transform.Position = chain[i - 1].Tip!.Transform.Position;
    }

    /// <summary>Orders the pieces by going from the origin to whichever is nearest, again and again, and links the road among them.</summary>
    public List<SceneObject> Build(List<SceneObject> pieces, SceneObject origin)
    {
        var chain = Walk(pieces, origin);
        var roads = chain.FindAll(piece => piece.Tag == Tags.Road);
        foreach (var (previous, next) in roads.Zip(roads.Skip(1)))
        {
            ItemOriginComponent.Link(previous, next);
            previous.Origin.isReorganized = next.Origin.isReorganized = true;
        }

        return chain;
    }

    List<SceneObject> Walk(List<SceneObject> pieces, SceneObject origin)
    {
        foreach (var placed in editor.Existing)
            placed.Origin.isSorted = placed.Origin.isReorganized = false;

        List<SceneObject> chain = [];
        var left = pieces.FindAll(piece => piece.IsAlive);
        for (var current = origin; current is not null; current = left.MinBy(DistanceFromEnd))
        {
            current.Origin.isSorted = true;
            chain.Add(current);
            left.Remove(current);
        }

        return chain;

        float DistanceFromEnd(SceneObject piece) => Vector3.Distance(piece.Transform.Position, chain[^1].Transform.Position);
    }
}
