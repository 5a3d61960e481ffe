/*
 * Yields damaged copies one at a time and leaves the original array untouched; the same seed gives
 * the same series, so a failure can be repeated.
 */
namespace Vellorun.Game.Tests;

/// <summary>Seeded damage of the kinds that disks and careless hands do.</summary>
static class Mutations
{
    public static IEnumerable<byte[]> Of(byte[] original, int count, int seed = 1)
    {
        var random = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var at = random.Next(original.Length);
            // Fewer than four bytes may be left: at 8 of 10, overwriting gives 12 bytes and
            // cutting gives 8.
            var after = Math.Min(at + 4, original.Length);
            yield return (i % 4) switch
            {
                0 => original[..at],
                1 => [.. original[..at], (byte)random.Next(256), .. original[(at + 1)..]],
                2 => [.. original[..at], .. BitConverter.GetBytes(random.Next()), .. original[after..]],
                _ => [.. original[..at], .. original[after..]],
            };
        }
    }
}
