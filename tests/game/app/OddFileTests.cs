using System.Text;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Model.Saving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.App;

/// <summary>
/// A pipe, or a file far larger than the game ever makes, where the game keeps a file of its own: it is refused with a message
/// without being read, and the game starts as it would without it.
/// </summary>
public sealed class OddFileTests : GameTest
{
    const string Ghost = GhostCarTools.FilePrefix + "2";
    const string LatestEvent = """{"time":"2026-01-02T03:04:05Z","event":"the latest"}""";

    // Not a measure of speed: only a start that waits on the pipe could take this long.
    static readonly TimeSpan hang = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(AnalyticsJournal.FileName)]
    public void A_pipe_in_place_of_a_file_of_the_game_is_refused_and_never_waited_on(string file)
    {
        Assert.Equal(0, Posix.MakePipe(Data[file]));
        using var started = new ManualResetEventSlim();
        var wasWaiting = false;
        new Thread(() =>
        {
            // Each opening lets one reader go, for a reader may come back to the pipe.
            while (!started.Wait(hang))
            {
                wasWaiting = true;
                using var writer = new FileStream(Data[file], FileMode.Open, FileAccess.Write);
            }
        }) { IsBackground = true }.Start();

        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        started.Set();

        Assert.False(wasWaiting, $"The game waited on {file}.");
        Assert.Contains(Game.Logged, entry => entry.Text.Contains($"{file} is a pipe", StringComparison.Ordinal));
        if (file == Preferences.FileName)
            Assert.Contains(Localisation.Text("ProfileDamagedTitle"), Game.Texts);

        // The pipe is kept aside, and the game goes on keeping the file.
        Assert.True(SafeFile.IsTaken(Data[file] + ".damaged-1"));
        Assert.True(SafeFile.IsPlainFile(Data[file]), $"{file} is no longer written.");
    }

    // As they were found: a preferences' value of 200 MB, a sparse ghost of 1 GiB, and one journal line of 100 MB.
    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(Ghost)]
    [InlineData(AnalyticsJournal.FileName)]
    public void A_file_larger_than_the_game_ever_makes_is_kept_aside_unread_and_the_game_goes_on(string file)
    {
        Start(new PreparedProfile { Level = 2, Quality = 0 });
        Game.UntilScreen(GameElement.GarageScreen);
        Player.Coin = 4321;
        Game.Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        Stop();

        using (var planted = new FileStream(Data[file], FileMode.Create))
        {
            if (file == Ghost)
                planted.SetLength(1L << 30);
            else if (file == Preferences.FileName)
                Fill(planted, "{ \"note\": \"", 200 << 20, 'A', "\" }");
            else
                Fill(planted, "", 100 << 20, 'x', "\n" + LatestEvent + "\n");
        }

        var size = new FileInfo(Data[file]).Length;
        Start();
        if (file == Ghost)
            Game.GoToStartLine();
        else
            Game.UntilScreen(GameElement.GarageScreen);

        Assert.Equal(4321, Player.Coin);
        if (file == AnalyticsJournal.FileName)
        {
            // The journal's end is kept, in its bounds, and the huge line is dropped.
            Assert.InRange(new FileInfo(Data[file]).Length, 1, AnalyticsJournal.MostBytes);
            Assert.StartsWith(LatestEvent + "\n", File.ReadAllText(Data[file]), StringComparison.Ordinal);
            return;
        }

        Assert.Contains(Game.Logged, entry => entry.Text.Contains("so it is not read", StringComparison.Ordinal));
        Assert.Equal(size, new FileInfo(Data[file + ".damaged-1"]).Length);
        if (file == Ghost)
        {
            Assert.Empty(Stage.All<GhostCarMovement>());
            return;
        }

        Assert.Contains(Localisation.Text("ProfileDamagedTitle"), Game.Texts);
        Assert.Contains(Localisation.Text("ProfileRestored"), Game.Texts);
        Game.Get<Dispatcher>().Dispatch(GameEvent.SaveGame);
        Start();
        Assert.Equal((4321, Recovery.NotNeeded), (Player.Coin, Game.Get<IBackEndService>().Recovery));
    }

    static void Fill(Stream file, string before, int count, char letter, string after)
    {
        file.Write(Encoding.UTF8.GetBytes(before));
        var piece = Encoding.UTF8.GetBytes(new string(letter, 1 << 20));
        for (var written = 0; written < count; written += piece.Length)
            file.Write(piece);
        file.Write(Encoding.UTF8.GetBytes(after));
    }
}
