using Vellorun.Game.Editor.LELevelDataManager;

namespace Vellorun.Game.Editor.Editing;

/// <summary>Puts coins above the road, takes them away, and keeps their count on the label.</summary>
sealed class CoinTools(InputView editor)
{
    /// <summary>How far above the road a coin floats.</summary>
    public const float Height = 0.75f;

    const float FarthestSideways = 1.3f;
    const float FewestCoins = 3, MostCoins = 10, LevelOfMostCoins = 90;
    const int FirstLevel = 1;

    static readonly string[] suitablePieces =
        ["1_1", "1_3", "1_2", "1_C_1", "1_C_2", "1_C_3", "40", "39", "mg1", "mg2", "mg3", "mg5", "mg4", "22", "8", "9", "4", "5"];

    /// <returns>The last coin made, if any piece was selected.</returns>
    public SceneObject? PutAboveSelection()
    {
        SceneObject? coin = null;
        foreach (var piece in editor.Selection.selectedRoads)
        {
            coin = PieceTemplates.StillCopy(editor.Kit.coinModel).At(piece.Transform.Position + Height * Vector3.UnitY);
            Put(coin, editor.Kit.coinModel);
        }

        return coin;
    }

    /// <summary>Puts a dormant coin into the level, upright.</summary>
    public void Put(SceneObject coin, Template template)
    {
        editor.Placement.Put(coin.Turned(Quaternion.Identity).With(new CoinItemSelectingComponent()), template);
        editor.UpdateCoinCountText(editor.coinCount + 1);
    }

    /// <summary>Destroys any placed object, and takes it off the count if it was a coin.</summary>
    public void Discard(SceneObject placed)
    {
        if (placed.Tag == Tags.Coin)
            editor.UpdateCoinCountText(editor.coinCount - 1);
        placed.DestroyNow();
    }

    public void DeleteAll() => editor.Existing.FindAll(placed => placed.Tag == Tags.Coin).ForEach(Discard);

    /// <summary>Replaces all coins with so many on straights drawn at random, at most one on each.</summary>
    public void Scatter(int count)
    {
        DeleteAll();
        var candidates = editor.Existing.FindAll(placed => suitablePieces.Contains(placed.Origin.prefabName));
        for (; count > 0 && candidates.Count > 0; count--)
        {
            // The last one is drawn only when no other is left.
            var piece = candidates[Dice.Roll(0, candidates.Count - 1)];
            candidates.Remove(piece);
            editor.Selection.Select(piece);
            PutAboveSelection()!.Transform.Position -= Dice.Between(-FarthestSideways, FarthestSideways) * Vector3.UnitX;
        }

        if (count > 0)
            Log.Warning("Level not suitable for coin generation");
    }

    /// <summary>Scatters as many coins as suit the level's number, or the first level's, as one step that can be undone.</summary>
    public void ScatterForLevel()
    {
        var level = int.TryParse(LevelEditorSettings.LevelInfo, out var number) ? number : FirstLevel;
        editor.SaveForUndo();
        editor.Selection.Clear();
        Scatter(CountFor(level));
        Log.Message($"Coins scattered for level {level}: {editor.coinCount}");
    }

    /// <summary>The request for random coins only says how many the first level takes; the Coins button scatters them.</summary>
    public static IEnumerator<Wait> CountForFirstLevel()
    {
        Log.Message($"Loading level {FirstLevel} Coins:{CountFor(FirstLevel)}");
        yield return Wait.Frame;
    }

    public void PutAboveEverything()
    {
        DeleteAll();
        foreach (var placed in editor.Existing)
        {
            editor.Selection.Select(placed);
            PutAboveSelection();
        }
    }

    static int CountFor(int level) => (int)Maths.Blend(FewestCoins, MostCoins, level / LevelOfMostCoins);
}
