using Vellorun.Game.Editor.Generator;
using Vellorun.Game.Editor.LELevelDataManager;

namespace Vellorun.Game.Editor.Editing;

/// <summary>Brings objects into the level, and joins road pieces tip to start.</summary>
sealed class Placement(InputView editor)
{
    SceneObject? lastPiece
    {
        get => field is { IsAlive: true } ? field : null;
        set;
    }

    /// <param name="noNeedTip">Whether to go on from the last piece placed, or start at the origin, rather than from the selection.</param>
    public void Attach(Template template, bool noNeedTip)
    {
        var anchor = noNeedTip ? lastPiece : SelectedAnchor();
        if (anchor is null ? !noNeedTip : TipOf(anchor) is null)
            return;

        // A level has one start line and one finish line: asked for again, the one there is moves.
        var line = IsLine(template) ? editor.Existing.Find(placed => placed.Origin.prefabName == template.Name) : null;
        if (line is not null && line == anchor)
        {
            EditorNotices.Say(template == editor.Kit.startLine
                ? "The start line is already there. Home moves it to the end of the piece placed last."
                : "The finish line is already there. Select the piece that it should follow.");
            return;
        }

        lastPiece = anchor;
        editor.SaveForUndo();
        var piece = line ?? PieceTemplates.StillCopy(template);
        if (anchor?.Tip?.Transform is { } tip)
            piece.Transform.SetPose(tip.Position, tip.Rotation);
        else
            piece.Transform.SetPose(Vector3.Zero, line is null ? piece.Transform.Rotation : PieceTemplates.StillCopy(template).Transform.Rotation);
        if (line is null)
            Continue(piece, template);
        else
            Moved(line);
    }

    /// <summary>Places a piece so that it ends where the selected one begins.</summary>
    public void AttachBackwards(Template template)
    {
        if (SelectedAnchor() is not { } anchor || TipOf(anchor) is not { } anchorTip)
            return;
        var piece = PieceTemplates.StillCopy(template);
        if (TipOf(piece) is not { } ownTip)
            return;

        editor.SaveForUndo();
        var pose = piece.Transform;
        pose.SetPose(anchor.Transform.Position, anchorTip.Rotation * Rotations.FromEuler(180, 180, 0));
        var middle = (pose.Position + ownTip.Position) / 2;
        var halfTurn = Rotations.Around(Vector3.UnitY, 180);
        pose.SetPose(middle + halfTurn.Turn(pose.Position - middle), halfTurn * pose.Rotation);
        Continue(piece, template);
    }

    public void AttachGenerated(GeneratorPieceTypes type)
    {
        var template = type switch
        {
            GeneratorPieceTypes.Straight => DrawStraight(),
            GeneratorPieceTypes.Up => editor.Kit.upperRoad,
            GeneratorPieceTypes.Down => editor.Kit.lowerRoad,
            GeneratorPieceTypes.Left => editor.Kit.leftRoad,
            GeneratorPieceTypes.Right => editor.Kit.rightRoad,
            _ => null,
        };
        if (template is not null)
            Lay(template, 1);
    }

    public void BuildBridge(int spans)
    {
        var (span, end, start) = (editor.Kit.largeBridge[0], editor.Kit.largeBridge[1], editor.Kit.largeBridge[2]);
        Lay(start, 1);
        Lay(span, spans);
        Lay(end, 1);
    }

    public void BuildRopeBridge(int count) => Lay(editor.Kit.cableBridge[0], count);

    /// <summary>Puts a dormant copy, already posed in the world, into the level.</summary>
    public SceneObject Put(SceneObject copy, Template template)
    {
        copy.With(new ItemOriginComponent { prefabName = template.Name }).MoveUnder(editor.levelContainer, keepWorldPose: true);
        Adopt(copy);
        return copy;
    }

    /// <summary>Takes charge of an object that is already in the level.</summary>
    public void Adopt(SceneObject placed)
    {
        editor.objects.Add(placed);
        editor.Decorations.GivePicker(placed);
    }

    public void Clear()
    {
        editor.Selection.Clear();

        // Newest first, so that each is the last of what it stands in, and a long level goes as quickly for each piece.
        for (var i = editor.objects.Count - 1; i >= 0; i--)
            editor.objects[i].DestroyNow();
        editor.objects.Clear();
        lastPiece = null;
        editor.UpdateCoinCountText(0);
    }

    public static Transform? TipOf(SceneObject piece)
    {
        if (piece.Tip is null)
            Log.Warning($"{piece.Name.Replace(Template.CopySuffix, "")} has no Tip to go on from. Select a piece of road.");
        return piece.Tip?.Transform;
    }

    SceneObject? SelectedAnchor()
    {
        if (editor.Selection.selectedRoads is [{ IsAlive: true } first, ..])
            return first;
        editor.ClearSelectedItems();
        EditorNotices.Say(editor.Existing.Count == 0 ? "Home places the start line." : "Click the piece to go on from.");
        return null;
    }

    void Continue(SceneObject piece, Template template)
    {
        Put(piece.With(new RoadItemSelectingComponent()), template);
        editor.Dispatcher.Dispatch(EditorEvents.PieceCreated, piece);
        Moved(piece);
    }

    // A piece that has come to where a new one would be follows the last one; it is selected, and the camera turns to it.
    void Moved(SceneObject piece)
    {
        piece.Origin.previousPiece = lastPiece;
        lastPiece = piece;
        editor.levelInfoModel.currentPiece = piece;
        editor.Selection.Clear();
        editor.Selection.Select(piece);
        editor.UpdateInformationText(piece.Tip?.Transform);
    }

    bool IsLine(Template template) => template == editor.Kit.startLine || template == editor.Kit.endLine;

    // From the last piece rather than the selection, which a click may change while a road is laid over many frames.
    void Lay(Template template, int count)
    {
        for (var i = 0; i < count; i++)
            Attach(template, noNeedTip: lastPiece is not null);
    }

    Template DrawStraight()
    {
        var straights = editor.Kit.straightRoads;
        var isDecorated = GeneratorParametersModel.Passes(editor.generatorParameters.beautificationFactor) && straights.Count > 1;
        return straights[isDecorated ? Dice.Roll(1, straights.Count) : 0];
    }
}
