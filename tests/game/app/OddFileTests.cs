using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.App;

/// <summary>A pipe where the game keeps a file of its own: it is refused with a message, and the game starts as it would without it.</summary>
public sealed class OddFileTests : GameTest
{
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
}
