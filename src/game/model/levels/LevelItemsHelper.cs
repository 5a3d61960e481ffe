namespace Vellorun.Game.Model.Levels;

/// <summary>Looks up a level's reference time.</summary>
public static class LevelItemsHelper
{
    public static LevelDetail GetLevelItem(int order) =>
        GameConfig.LevelTimes?.list.Find(level => level.i == order)
        ?? throw new KeyNotFoundException($"Level item {order} could not be found in LevelItem.xml or remote config");

    /// <summary>The same, after switching to the times of a variant from the editor's folder.</summary>
    public static LevelDetail GetABLevelItem(string prefix, int order)
    {
        GameConfig.LoadABDefaultValues(prefix);
        return GetLevelItem(order);
    }
}
