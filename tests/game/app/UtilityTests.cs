/*
 * Checks the helpers for compression, clock texts and enum values directly, without starting the
 * game. The compression is held against the bzip2 command, which has to be installed, and the
 * Bzip2 method feeds that command and collects its output.
 */
using System.Diagnostics;
using System.Text;
using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Tests.App;

public sealed class UtilityTests
{
    [Fact]
    public void The_standard_bzip2_unpacks_what_we_pack_and_the_reverse()
    {
        var text = string.Concat(Enumerable.Range(0, 2000).Select(line => $"{line} köprü мост جسر\n"));

        var unpackedByTool = Bzip2("--decompress", Convert.FromBase64String(CompressUtility.CompressString(text)));
        // A byte order mark is put in front, which DecompressString has to drop for the texts to
        // match below.
        var packedByTool = Bzip2("--compress", Encoding.UTF8.GetBytes("\uFEFF" + text));

        Assert.Equal(Encoding.UTF8.GetBytes(text), unpackedByTool);
        Assert.Equal(text, CompressUtility.DecompressString(Convert.ToBase64String(packedByTool)));
        Assert.Equal(("", ""), (CompressUtility.CompressString(null), CompressUtility.DecompressString("")));
        Assert.ThrowsAny<Exception>(() => CompressUtility.DecompressString(Convert.ToBase64String(packedByTool[..^40])));
        Assert.ThrowsAny<Exception>(() => CompressUtility.DecompressString(Convert.ToBase64String("not packed at all"u8)));
    }

    /// <summary>
    /// Whole hours are dropped, so 3725 seconds, or 1:02:05, reads 02:05. A negative time carries
    /// its sign in both the seconds and the thousandths.
    /// </summary>
    [Theory]
    [InlineData(83.5f, "01:23.500")]
    [InlineData(0.7f, "00:00.700")]
    [InlineData(3725, "02:05.000")]
    [InlineData(-1.5f, "00:-01.-500")]
    public void A_clock_shows_minutes_seconds_and_thousandths(float seconds, string text) =>
        Assert.Equal(text, TimeHelper.ConvertFloatToMMSSssFormat(seconds));

    [Fact]
    public void The_next_value_wraps_round()
    {
        // F is followed by A again, and a number that the enum does not define also leads to A.
        Assert.Equal([ControlType.B, ControlType.A, ControlType.A], [ControlType.A.Next(), ControlType.F.Next(), ((ControlType)99).Next()]);
        Assert.Equal("Argument System.Int32 is not an Enum", Assert.Throws<ArgumentException>(() => 1.Next()).Message);
    }

    static byte[] Bzip2(string mode, byte[] input)
    {
        using var tool = Process.Start(new ProcessStartInfo("bzip2", mode) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // Input is written on another thread while the output is read here; otherwise both
        // processes could wait on full pipes. Closing the stream tells the tool that the input has
        // ended.
        var feeding = Task.Run(() =>
        {
            using var feed = tool.StandardInput.BaseStream;
            feed.Write(input);
        });
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        feeding.Wait();
        return output.ToArray();
    }
}
