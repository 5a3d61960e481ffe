using Vellorun.Game.Editor.LELevelDataManager;
using Played = Vellorun.Game.Level.Building;

namespace Vellorun.Game.Editor.Files;

/// <summary>Between the editor's record of a level and the one that is played.</summary>
public static class PlayableLevels
{
    public static Played.LevelData ToPlayed(this LevelData level)
    {
        var played = new Played.LevelData { totalTransitTime = level.totalTransitTime };
        played.Pieces.AddRange(level.Pieces.Select(piece => new Played.PieceData
        {
            position = piece.position, rotation = piece.rotation, name = piece.name ?? "", transitTime = piece.transitTime,
        }));
        return played;
    }

    /// <summary>Reads a file to be played. One that was not test-driven since it was saved takes the time that its pieces expect.</summary>
    public static Played.LevelData Read(string path)
    {
        var level = LevelFiles.Read(path).ToPlayed();
        if (level.totalTransitTime <= 0)
            level.totalTransitTime = PieceTemplates.ExpectedSeconds(level);
        return level;
    }

    public static LevelData FromPlayed(Played.LevelData level) => new()
    {
        totalTransitTime = level.totalTransitTime,
        Pieces = level.Pieces.ConvertAll(piece => new PieceData
        {
            position = piece.position, rotation = piece.rotation, name = piece.name, transitTime = piece.transitTime,
        }),
    };
}
