/*
 * Checks a level so long that its load is spread over several frames: what is shown while it is
 * being built, and what is kept if the game quits halfway. The level is written straight to disk
 * by Long and then loaded by the editor, at its start or through the popup.
 */
using Vellorun.Game.Editor;
using Vellorun.Game.Editor.Files;
using Vellorun.Game.Editor.LELevelDataManager;

namespace Vellorun.Game.Tests.Editor;

/// <summary>A level too long to build between two frames.</summary>
public sealed class LongLevelTests : EditorTest
{
    /// <summary>
    /// Three full portions and a part of a fourth, so a load cannot be over after the first frame.
    /// </summary>
    const int Pieces = 3 * LELevelDataManagerView.PiecesPerFrame + 500;
    const int CoinEvery = 10;

    static readonly Quaternion alongTheRoad = Rotations.FromEuler(270, 180, 0);

    public LongLevelTests() => Open();

    [Fact]
    public void A_long_level_stands_piece_by_piece_under_its_progress_and_whole_at_the_end()
    {
        var level = Long("TestLevel");
        // The constructor's editor started before the file was written, so only a second start
        // loads it.
        Open();

        Assert.InRange(Placed.Count, 1, Pieces - 1);
        AssertShown("Loading TestLevel");
        AssertShown($"{Placed.Count:N0} of {Pieces:N0} pieces");

        Game.Until(() => Stage.FindNamed("LoadProgress") is not { Active: true }, "the end of the load");
        Assert.Equal(level.Pieces.Select(piece => piece.name), Names);
        Assert.Equal(Placed[1], Placed[0].Origin.nextPiece);
        Assert.Equal(Placed[^2], Placed[^1].Origin.previousPiece);
        // Coins stand at indexes 9, 19 and so on, so rounding down is exact: 25 pieces would have
        // 2.
        AssertShown($"Coin Count: {Pieces / CoinEvery}");
        Assert.DoesNotContain(Game.Texts, text => text.Contains(" pieces", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_the_window_while_a_long_level_loads_keeps_all_of_it()
    {
        var level = Long("Long");
        Load("Long");
        Assert.InRange(Placed.Count, 1, Pieces - 1);

        // Quitting saves the working level while some pieces exist only as data still to be built.
        // They must be written too, or the rest of the level would be lost.
        Game.Host.Quit();

        Assert.Equal(level.Pieces.Select(piece => piece.name), LevelFiles.Read(LevelFile("TestLevel")).Pieces.Select(piece => piece.name));
    }

    // A straight road with a coin over every tenth piece.
    LevelData Long(string name)
    {
        var level = new LevelData
        {
            Pieces = [.. Enumerable.Range(0, Pieces).Select(i => i % CoinEvery == CoinEvery - 1
                ? new PieceData { name = "Coin", position = new(0, 1, 8 * i) }
                : new PieceData { name = "1_1", position = new(0, 0, 8 * i), rotation = alongTheRoad })],
        };
        LevelFiles.Write(level, LevelFile(name));
        return level;
    }
}
