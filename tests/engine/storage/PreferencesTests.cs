/*
 * Tests that stored preferences survive damage, odd things standing at their file names, failed
 * writes and a second host. The constructor stores a name and a count of 7, and its frame gets
 * them onto the disk. Typically a test then spoils something in the data folder, restarts the host
 * and checks the values, `Preferences.Recovery` and what was moved to a name ending in
 * ".damaged-1". Where a later restart expects `NotNeeded`, it shows that a readable store was left
 * behind.
 */
using System.Runtime.InteropServices;

namespace Vellorun.Engine.Tests.Storage;

public sealed class PreferencesTests : HostedTest
{
    // Not a measure of speed: only a read that waits on a pipe could take this long.
    static readonly TimeSpan hang = TimeSpan.FromSeconds(10);

    public PreferencesTests()
    {
        // Letters beyond ASCII and quotation marks make the round trip depend on correct encoding
        // and escaping.
        Preferences.Set("name", "Türkçe \"+\"");
        Preferences.Set("count", 7);
        RunFrames();
    }

    string StorePath => Path.Combine(DataFolder, Preferences.FileName);

    /// <summary>
    /// The cases are an empty file, one cut short, a root that is no object and a value that is
    /// neither text nor number. The second holds a legible 8, yet 7 is expected: nothing is
    /// salvaged from a damaged file.
    /// </summary>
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
    [InlineData("a link to a device", "is a link")]
    [InlineData("a link to a damaged file", null)]
    public void A_file_that_is_no_plain_file_is_refused_at_once_and_moved_aside_whole(string kind, string? said)
    {
        var elsewhere = Path.Combine(Directory.CreateTempSubdirectory("vellorun-elsewhere-").FullName, "notes.txt");
        File.WriteAllText(elsewhere, "private words, not for the data folder");
        // The real store has to go first, as neither a pipe nor a link can be made at a name
        // already taken.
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
        // The link itself must have been moved, still pointing to its target; a pipe has no link
        // target.
        Assert.Equal(kind == "a pipe" ? null : kind == "a link to a device" ? "/dev/null" : elsewhere, keptAside.LinkTarget);
        Assert.True(keptAside.Exists);
        if (said is not null)
            Assert.Contains(Logged, entry => entry.Text.Contains(said, StringComparison.Ordinal));
        // A pipe is left out because it has no link target either, so the read below could reach
        // it and wait for a writer. Links are skipped before reading: the question is whether the
        // private words were copied into a file of the data folder.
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

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a link that leads nowhere")]
    public void A_lock_that_is_no_plain_file_is_moved_aside_and_the_game_starts(string kind)
    {
        // A running host keeps others off its folder, so it is stopped before its lock file is
        // replaced.
        Host.Dispose();
        var lockFile = Path.Combine(DataFolder, "in-use.lock");
        var nowhere = Path.Combine(Directory.CreateTempSubdirectory("vellorun-elsewhere-").FullName, "lock");
        File.Delete(lockFile);
        if (kind == "a pipe")
            Assert.Equal(0, MakePipe(lockFile, 0b110_000_000));
        else if (kind == "a folder")
            Directory.CreateDirectory(Path.Combine(lockFile, "inside"));
        else
            File.CreateSymbolicLink(lockFile, nowhere);

        if (kind == "a pipe")
            WithoutWaitingOn(lockFile, Restart);
        else
            Restart();

        Assert.True(IsPlainFile(lockFile));
        Assert.True(Stands(lockFile + ".damaged-1"));
        // Creating the lock by way of the dangling link would have made a file at its target.
        Assert.False(Path.Exists(nowhere));
        Assert.Equal(7, Preferences.Number("count"));
        Directory.Delete(Path.GetDirectoryName(nowhere)!, recursive: true);
    }

    [Fact]
    public void A_write_that_fails_is_reported_and_leaves_the_old_values()
    {
        // Whoever runs the tests may write anywhere, so the folder itself is taken away for a while.
        var away = DataFolder + ".away";
        Directory.Move(DataFolder, away);
        // A plain file in the folder's place also keeps the folder from being made anew, so the
        // write cannot succeed.
        File.WriteAllText(DataFolder, "");
        Preferences.Set("count", 8);

        Assert.Contains(Preferences.FileName, Assert.Throws<IOException>(Preferences.Save).Message, StringComparison.Ordinal);
        File.Delete(DataFolder);
        Directory.Move(away, DataFolder);
        Restart();
        Assert.Equal(7, Preferences.Number("count"));
    }

    [Theory]
    [InlineData(".tmp", "a link to a file elsewhere")]
    [InlineData(".tmp", "a link that leads nowhere")]
    [InlineData(".tmp", "a folder")]
    [InlineData("", "a folder")]
    [InlineData("", "a link that leads nowhere")]
    public void What_stands_at_a_name_that_is_written_is_moved_aside_and_saving_goes_on(string suffix, string kind)
    {
        var elsewhere = Path.Combine(Directory.CreateTempSubdirectory("vellorun-elsewhere-").FullName, "notes.txt");
        if (kind == "a link to a file elsewhere")
            File.WriteAllText(elsewhere, "private words");
        var planted = StorePath + suffix;
        // With an empty suffix this deletes the store itself, so the name expected at the end has
        // to come from the last good copy.
        File.Delete(planted);
        if (kind == "a folder")
            Directory.CreateDirectory(Path.Combine(planted, "inside"));
        else
            File.CreateSymbolicLink(planted, elsewhere);
        Restart();

        Preferences.Set("count", 8);
        Preferences.Save();
        Preferences.Set("count", 9);
        Preferences.Save();

        // Null stands for no file: writing through a link that leads nowhere would have created
        // one at `elsewhere`.
        Assert.Equal(kind == "a link to a file elsewhere" ? "private words" : null, File.Exists(elsewhere) ? File.ReadAllText(elsewhere) : null);
        Assert.Equal(kind == "a folder", Directory.Exists(Path.Combine(planted + ".damaged-1", "inside")));
        Assert.False(Stands(StorePath + ".tmp"));
        Restart();
        Assert.Equal((9, "Türkçe \"+\"", Recovery.NotNeeded), (Preferences.Number("count"), Preferences.Text("name"), Preferences.Recovery));
        Directory.Delete(Path.GetDirectoryName(elsewhere)!, recursive: true);
    }

    [Fact]
    public void When_both_copies_are_damaged_both_are_kept_before_anything_is_written()
    {
        var lastGood = Path.Combine(DataFolder, "preferences.last-good.json");
        File.WriteAllText(StorePath, "{\"count\": 8");
        File.WriteAllText(lastGood, "{\"count\": 9");
        Restart();

        Assert.Equal(Recovery.StartedAfresh, Preferences.Recovery);
        Preferences.Set("count", 10);
        Preferences.Save();

        // The damaged files are all that remains of the old values, so the save must leave both
        // unchanged under their new names.
        Assert.Equal(("{\"count\": 8", "{\"count\": 9"), (File.ReadAllText(StorePath + ".damaged-1"), File.ReadAllText(lastGood + ".damaged-1")));
        Restart();
        Assert.Equal((10, Recovery.NotNeeded), (Preferences.Number("count"), Preferences.Recovery));
    }

    [Fact]
    public void A_second_host_on_the_same_folder_refuses_to_start()
    {
        var (settings, failure) = (Host.Settings, default(Exception));
        // An exception left uncaught on a thread ends the process, so it is recorded there and
        // checked after Join. If the host did start, `failure` stays null and the check fails.
        var second = new Thread(() => failure = Record.Exception(() => new Host(settings)));
        second.Start();
        second.Join();

        Assert.StartsWith("Another copy", failure?.Message, StringComparison.Ordinal);
    }

    /// <summary>Runs the action, and fails if it was still waiting on the pipe after a long while; the pipe then lets it go on.</summary>
    static void WithoutWaitingOn(string pipe, Action action)
    {
        // Not disposed: the thread may still be about to wait on it when the action is done.
        var done = new ManualResetEventSlim();
        var wasWaiting = false;
        new Thread(() =>
        {
            // Each opening lets one reader go, for a reader may come back to the pipe.
            while (!done.Wait(hang))
            {
                // Set before the opening, because that lets the action go on and reach the check
                // below.
                wasWaiting = true;
                // Opening a pipe for writing waits for a reader and frees it; closing it at the
                // end of the round gives the reader an end of file.
                using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write);
            }
        }) { IsBackground = true }.Start();
        action();
        done.Set();
        Assert.False(wasWaiting, $"{pipe} was waited on.");
    }

    /// <summary>
    /// Also true for a link whose target is missing, as a moved-aside link may be.
    /// </summary>
    static bool Stands(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    static bool IsPlainFile(string path) => File.Exists(path) && new FileInfo(path).LinkTarget is null;

    /// <summary>
    /// Returns 0 on success. The mode has three bits each for owner, group and others, so
    /// 0b110_000_000 lets only the owner read and write.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakePipe(string path, uint mode);
}
