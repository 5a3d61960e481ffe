using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.LELevelDataManager;

namespace Vellorun.Game.Editor.Editing;

/// <summary>Dresses the road: fences along it, mountains beside it, and other looks for its straights.</summary>
sealed class SceneryTools(InputView editor)
{
    const int MountainPercent = 10;
    const int MostSkippedAfterMountain = 2;
    const float MountainDistance = 100;
    const float SmallestMountain = 2, LargestMountain = 5;

    static readonly string[] interchangeable = ["1_C_3", "1_2", "1_3", "1_1"];

    /// <summary>A fence takes its piece's pose: which side it stands on is in its template.</summary>
    public void PlaceFences(bool left)
    {
        foreach (var piece in editor.Selection.selectedRoads)
        {
            if (PieceTemplates.Find($"{piece.Origin.prefabName}_Fence_{(left ? "L" : "R")}") is not { } template)
            {
                EditorNotices.Say($"{piece.Origin.prefabName} takes no fences.");
                continue;
            }

            var fence = PieceTemplates.StillCopy(template).At(piece.Transform.Position).Turned(piece.Transform.Rotation);
            editor.Placement.Put(fence.With(new RoadItemSelectingComponent()), template);
        }
    }

    /// <summary>Replaces the mountains with new ones, beside about one piece in ten.</summary>
    public void ScatterMountains()
    {
        editor.Existing.FindAll(placed => placed.Tag == Tags.Mountain).ForEach(mountain => mountain.DestroyNow());
        var pieces = editor.Existing;
        for (var i = 0; i < pieces.Count; i++)
        {
            if (Dice.Roll(0, 100) >= MountainPercent || pieces[i].Tag != Tags.Road)
                continue;
            RaiseMountainBeside(pieces[i].Transform.Position);
            i += Dice.Roll(0, MostSkippedAfterMountain + 1);
        }

        Rebuild(LevelFiles.TestLevel);
    }

    public void ShuffleStraights()
    {
        foreach (var origin in editor.Existing.Select(placed => placed.Origin).Where(origin => interchangeable.Contains(origin.prefabName)))
            origin.prefabName = Dice.Pick(interchangeable);
        Rebuild("temp");
    }

    void RaiseMountainBeside(Vector3 road)
    {
        var template = Dice.Roll(0, 2) == 1 ? editor.Kit.mediumMountain : editor.Kit.smallMountain;
        var side = Dice.Roll(0, 2) == 1 ? -MountainDistance : MountainDistance;
        var mountain = PieceTemplates.StillCopy(template).At(road.X + side, 0, road.Z).Scaled(Dice.Between(SmallestMountain, LargestMountain));
        editor.Placement.Put(mountain, template);
    }

    // By way of a file, so that what is on the screen is just what a later load will give. The level in hand is then that
    // file's, and the top says so: a save under the name that it had before asks first.
    void Rebuild(string levelName)
    {
        editor.Dispatcher.Dispatch(EditorEvents.RequestSave, levelName);
        if (LevelEditorSettings.LastSaveFailed)
            return;
        editor.ClearLevel();
        editor.Dispatcher.Dispatch(EditorEvents.RequestLoad, levelName);
    }
}
