namespace Vellorun.Game.Level.Ghost;

/// <summary>Which files a run's ghosts come from, and which its own recording goes to: one for a level, three for a race.</summary>
static class GhostFiles
{
    const int RaceSlots = 3;

    static PVEController Race => PVEController.Get();

    public static IEnumerable<string> ToReplay(int levelId) => Race.isPVE ? Enumerable.Range(1, RaceSlots).Select(RaceSlot) : [OfLevel(levelId)];

    /// <summary>A race fills its slots in turn, and then replaces one at random.</summary>
    public static string ToRecord(int levelId)
    {
        if (!Race.isPVE)
            return OfLevel(levelId);

        var lastUsed = Enumerable.Range(1, RaceSlots).LastOrDefault(slot => File.Exists(RaceSlot(slot)));
        return RaceSlot(lastUsed < RaceSlots ? lastUsed + 1 : Dice.Roll(1, RaceSlots + 1));
    }

    static string OfLevel(int levelId) => Path.Combine(Folders.Data, GhostCarTools.FilePrefix + levelId);

    static string RaceSlot(int slot) => Path.Combine(Folders.Data, $"{GhostCarTools.FilePrefix}{Race.getRandomPVE()}_{slot}");
}
