namespace Vellorun.Engine.Tests.Storage;

public sealed class PreferencesTests : HostedTest
{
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
}
