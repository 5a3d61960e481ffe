/*
 * Puts the codec for saved players to the test on one stored sample. What it writes must read back
 * the same through the standard serialiser and through the codec itself. Damaged copies of the
 * sample must load or raise SerializationException, within a memory bound.
 */
using System.Runtime.Serialization;
using System.Text.Json;
using Vellorun.Game.Model.Saving;

namespace Vellorun.Game.Tests.Model;

public sealed class GraphCodecTests : GameTest
{
    static readonly byte[] sample = Convert.FromBase64String(File.ReadAllText(Fixture("profile.base64")));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_standard_serialiser_reads_what_we_write(bool emptied)
    {
        var profile = GraphCodec.FromByteArray<PlayerModel>(sample);
        if (emptied)
            (profile.Results, profile.VehicleMap) = ([], []);
        var bytes = GraphCodec.ToByteArray(profile);

        Assert.Equal(Describe(StandardSerialiser.Read<PlayerModel>(bytes)), Describe(profile));
        Assert.Equal(Describe(GraphCodec.FromByteArray<PlayerModel>(bytes)), Describe(profile));
    }

    [Fact]
    public void Damaged_bytes_load_or_are_refused_and_never_take_much_memory()
    {
        var refused = 0;
        foreach (var damaged in Mutations.Of(sample, count: 4000))
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var failure = Record.Exception(() => GraphCodec.FromByteArray<PlayerModel>(damaged));

            Assert.True(failure is null or SerializationException, failure?.ToString());
            // The bound is 8 MiB for each input, 8 times 1,048,576 bytes, counted on this thread
            // alone so that tests running beside it add nothing.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
            refused += failure is null ? 0 : 1;
        }

        // At least one copy must be refused and at least one must load, or the loop has tried only
        // one of the two outcomes.
        Assert.InRange(refused, 1, 3999);
    }

    static string Describe(PlayerModel profile) => JsonSerializer.Serialize(profile, new JsonSerializerOptions { IncludeFields = true });
}
