using static Vellorun.Game.Editor.Editing.InputView;

namespace Vellorun.Game.Editor.Editing;

/// <summary>Deletes, moves and turns what is selected.</summary>
static class SelectionEdits
{
    // Coins are small, and are placed more finely.
    const float CoinStepShare = 0.1f;

    /// <summary>Closes the chain over the gap and selects the piece before it, so that the next one goes on from there.</summary>
    public static void Delete(InputView editor)
    {
        editor.SaveForUndo();
        SceneObject? previous = null, next = null;
        foreach (var piece in editor.Selection.selectedRoads.Where(IsAlive))
        {
            previous = piece.Origin.previousPiece ?? previous;
            next = piece.Origin.nextPiece ?? next;
            if (previous is { IsAlive: true } && next is { IsAlive: true })
                ItemOriginComponent.Link(previous, next);
            editor.Coins.Discard(piece);
        }

        foreach (var coin in editor.Selection.selectedCoins.Where(IsAlive))
            editor.Coins.Discard(coin);

        editor.Selection.Clear();
        if (previous is { IsAlive: true })
            editor.Selection.Select(previous);
    }

    public static void Move(Selection selection, MoveDirection direction, float step)
    {
        foreach (var coin in selection.selectedCoins)
            coin.Transform.Position += AxisOf(direction) * step * CoinStepShare;
        foreach (var piece in selection.selectedRoads)
            piece.Transform.Position += AxisOf(direction) * step;
    }

    /// <summary>Each coin turns on the spot; pieces turn together about the first one's origin.</summary>
    public static void Rotate(InputView editor, MoveDirection direction, float degrees)
    {
        var turn = Rotations.FromEuler(AxisOf(direction) * degrees);
        foreach (var coin in editor.Selection.selectedCoins)
            coin.Transform.Rotation = turn * coin.Transform.Rotation;
        if (editor.Selection.selectedRoads is not [var first, ..])
            return;

        var pivot = first.Transform.Position;
        foreach (var pose in editor.Selection.selectedRoads.Select(piece => piece.Transform))
            pose.SetPose(pivot + turn.Turn(pose.Position - pivot), turn * pose.Rotation);
        editor.UpdateInformationText(first.Transform);
    }

    static bool IsAlive(SceneObject placed) => placed.IsAlive;

    static Vector3 AxisOf(MoveDirection direction) => direction switch
    {
        MoveDirection.Left => -Vector3.UnitX,
        MoveDirection.Right => Vector3.UnitX,
        MoveDirection.Up => Vector3.UnitZ,
        MoveDirection.Down => -Vector3.UnitZ,
        MoveDirection.Foward => -Vector3.UnitY,
        MoveDirection.Backward => Vector3.UnitY,
        _ => Vector3.Zero,
    };
}
