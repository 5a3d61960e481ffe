using Vellorun.Playtest.Driving;

namespace Vellorun.Game.Tests.Garage;

/// <summary>What the coins buy: each car in the shop's order, driven over the same level by the same driver.</summary>
public sealed class DearerCarTests
{
    const int Level = 3;

    [Fact]
    public void A_dearer_car_is_faster_and_the_dearest_is_much_faster_than_the_first()
    {
        var drives = new LevelOutcome[8];
        Parallel.For(0, drives.Length, car => drives[car] = new LevelDrive(Level, car + 1).Run());

        Assert.All(drives, drive => Assert.True(drive.Finished && drive.Exceptions.Count == 0, $"Car {drive.Car}: {drive.Failure}"));
        var seconds = drives.Select(drive => drive.Seconds).ToArray();
        Assert.True(seconds.Zip(seconds.Skip(1)).All(pair => pair.Second < pair.First), string.Join(" s, ", seconds));
        Assert.True(seconds[^1] < seconds[0] * 0.92, string.Join(" s, ", seconds));
    }
}
