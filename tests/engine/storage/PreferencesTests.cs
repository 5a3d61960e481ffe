using System.Runtime.InteropServices;

namespace Vellorun.Engine.Tests.Storage;

public sealed class PreferencesTests : HostedTest
{
    // Not a measure of speed: only a read that waits on a pipe could take this long.
    static readonly TimeSpan hang = TimeSpan.FromSeconds(10);

    public PreferencesTests()
    {
        Preferences.Set("name", "Türkçe \"+\"");
        Preferences.Set("count", 7);
        RunFrames();
    }

    string StorePath => Path.Combine(DataFolder, Preferences.FileName);

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 8")]
    [InlineData("[1]")]
    [InlineData("{\"count\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damaged)
    {
        File.WriteAllText(StorePath, damaged);
        Restart();
        RunFrames();

        Assert.Equal(("Türkçe \"+\"", 7, Recovery.LastGoodCopy), (Preferences.Text("name"), Preferences.Number("count"), Preferences.Recovery));
        Assert.Equal(damaged, File.ReadAllText(StorePath + ".damaged-1"));
        Restart();
        Assert.Equal((7, Recovery.NotNeeded), (Preferences.Number("count"), Preferences.Recovery));
    }

    [Theory]
    [InlineData("a pipe", "is a pipe")]
    [InlineData("a link to a device", "is a device")]
    [InlineData("a link to a damaged file", null)]
    public void A_file_that_is_no_plain_file_is_refused_at_once_and_moved_aside_whole(string kind, string? said)
    {
        var elsewhere = Path.Combine(Directory.CreateTempSubdirectory("vellorun-elsewhere-").FullName, "notes.txt");
        File.WriteAllText(elsewhere, "private words, not for the data folder");
        File.Delete(StorePath);
        if (kind == "a pipe")
            Assert.Equal(0, MakePipe(StorePath, 0b110_000_000));
        else
            File.CreateSymbolicLink(StorePath, kind == "a link to a device" ? "/dev/null" : elsewhere);

        WithoutWaitingOn(StorePath, () =>
        {
            Restart();
            RunFrames();
        });

        Assert.Equal(("Türkçe \"+\"", 7, Recovery.LastGoodCopy), (Preferences.Text("name"), Preferences.Number("count"), Preferences.Recovery));
        var keptAside = new FileInfo(StorePath + ".damaged-1");
        Assert.Equal(kind == "a pipe" ? null : kind == "a link to a device" ? "/dev/null" : elsewhere, keptAside.LinkTarget);
        Assert.True(keptAside.Exists);
        if (said is not null)
            Assert.Contains(Logged, entry => entry.Text.Contains(said, StringComparison.Ordinal));
        if (kind != "a pipe")
        {
            Assert.DoesNotContain(Directory.GetFiles(DataFolder, "preferences*"),
                file => new FileInfo(file).LinkTarget is null && File.ReadAllText(file).Contains("private", StringComparison.Ordinal));
        }

        Assert.Equal("private words, not for the data folder", File.ReadAllText(elsewhere));
        Restart();
        Assert.Equal((7, Recovery.NotNeeded), (Preferences.Number("count"), Preferences.Recovery));
        Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
    }

    [Fact]
    public void A_lock_that_is_a_pipe_stops_the_start_with_a_message_at_once()
    {
        Host.Dispose();
        var lockFile = Path.Combine(DataFolder, "in-use.lock");
        File.Delete(lockFile);
        Assert.Equal(0, MakePipe(lockFile, 0b110_000_000));
        Exception? failure = null;

        WithoutWaitingOn(lockFile, () => failure = Record.Exception(() => new Host(Host.Settings).Dispose()));

        Assert.IsType<IOException>(failure);
        Assert.Contains("is a pipe", failure.Message, StringComparison.Ordinal);
        File.Delete(lockFile);
        Restart();
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_old_values()
    {
        if (OperatingSystem.IsLinux())
            File.CreateSymbolicLink(StorePath + ".tmp", "/dev/full");
        else
            Directory.CreateDirectory(StorePath + ".tmp");
        Preferences.Set("count", 8);

        Assert.Contains(Preferences.FileName, Assert.Throws<IOException>(Preferences.Save).Message, StringComparison.Ordinal);
        Restart();
        Assert.Equal(7, Preferences.Number("count"));
    }

    [Fact]
    public void A_second_host_on_the_same_folder_refuses_to_start()
    {
        var (settings, failure) = (Host.Settings, default(Exception));
        var second = new Thread(() => failure = Record.Exception(() => new Host(settings)));
        second.Start();
        second.Join();

        Assert.StartsWith("Another copy", failure?.Message, StringComparison.Ordinal);
    }

    /// <summary>Runs the action, and fails if it was still waiting on the pipe after a long while; the pipe then lets it go on.</summary>
    static void WithoutWaitingOn(string pipe, Action action)
    {
        using var done = new ManualResetEventSlim();
        var wasWaiting = false;
        new Thread(() =>
        {
            // Each opening lets one reader go, for a reader may come back to the pipe.
            while (!done.Wait(hang))
            {
                wasWaiting = true;
                using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
            }
        }) { IsBackground = true }.Start();
        action();
        done.Set();
        Assert.False(wasWaiting, $"{pipe} was waited on.");
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakePipe(string path, uint mode);
}
