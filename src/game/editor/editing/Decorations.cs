/*
 * Handles decoration mode's work on the road under the pointer. Placing copies the palette's
 * current template, poses it by its tag and hands it to the coin tools or to general placement, so
 * that coins are counted. Removing goes through the coin tools for every kind, for the same
 * reason. The floating pickers are added per object and shown or hidden with the mode.
 */
using Vellorun.Game.Editor.LELevelDataManager;

namespace Vellorun.Game.Editor.Editing;

/// <summary>Puts decorations and pick-ups on the road under the pointer, and takes them off again.</summary>
sealed class Decorations(InputView editor)
{
    const float BoxHeight = 0.6f, NitroHeight = 1;
    const float PickerClearance = 0.6f;

    static readonly Quaternion pickUpRotation = Rotations.FromEuler(-90, 0, 0);

    public void Place()
    {
        if (Picking.UnderPointer(editor.levelContainer) is not ({ Tag: Tags.Road } road, var point))
            return;

        var template = editor.Palette.Current;
        var decoration = PieceTemplates.StillCopy(template);
        // The copy's own position is read as an offset in the road's frame; only tags without a
        // case below use it.
        var (onRoad, turnedWithRoad) = (road.Transform.PointToWorld(decoration.Transform.Position), road.Transform.Rotation * decoration.Transform.Rotation);
        // Heights are added along world Y, even on a slope: a hit at height 2 puts a coin at 2.75,
        // a box at 2.6 and nitro at 3.
        var (position, rotation) = decoration.Tag switch
        {
            Tags.Decoration => (point, turnedWithRoad),
            Tags.Coin => (Above(CoinTools.Height), Quaternion.Identity),
            Tags.TimerPickUp => (Above(CoinTools.Height), pickUpRotation),
            Tags.FragileBox => (Above(BoxHeight), turnedWithRoad),
            Tags.LargeDecoration => (road.Transform.Position, turnedWithRoad),
            Tags.NosPickUp => (Above(NitroHeight), pickUpRotation),
            _ => (onRoad, turnedWithRoad),
        };

        decoration.Transform.SetPose(position, rotation);
        if (decoration.Tag == Tags.Coin)
            editor.Coins.Put(decoration, template);
        else
            editor.Placement.Put(decoration, template);

        Vector3 Above(float height) => point + height * Vector3.UnitY;
    }

    public void Remove()
    {
        if (Picking.UnderPointer(editor.levelContainer)?.Placed is not
            { Tag: Tags.Decoration or Tags.LargeDecoration or Tags.Coin or Tags.FragileBox } decoration)
            return;

        // The undo step must be saved while the decoration still exists, and the selection is
        // cleared first so that it keeps no destroyed object.
        editor.SaveForUndo();
        editor.Selection.Clear();
        editor.Coins.Discard(decoration);
    }

    public void ShowPickers(bool shown)
    {
        foreach (var placed in editor.Existing)
            placed.Find<DecorationBaseSelector>()?.DecorationPicker?.Active = shown;
    }

    /// <summary>The handles exist only in the editor, so they are added here and weigh on no level in play.</summary>
    public void GivePicker(SceneObject placed)
    {
        // An object counts as a decoration when its prefab name matches a template in the kit's
        // decorations; coins get no picker even if listed there.
        if (placed.Tag == Tags.Coin || !editor.Kit.decorations.Exists(template => template.Name == placed.Origin.prefabName))
            return;

        var bounds = placed.VisibleBounds;
        var picker = editor.Kit.DecorationPicker.Create(placed, bounds.Centre with { Y = bounds.Max.Y + PickerClearance }, Quaternion.Identity);
        // ShowPickers reaches only objects that already have a picker, so a new one takes its
        // state from the current mode.
        picker.Active = editor.placementMode == PlacementMode.DecorationMode;
        placed.Add(new DecorationBaseSelector { DecorationPicker = picker });
    }
}
