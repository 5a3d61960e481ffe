using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Level;

/// <summary>The newcomer that proves the first levels: it acts a reaction time late, and cannot tap a key.</summary>
public sealed class NoviceTests
{
    static readonly Key[] keys = [Key.A, Key.D, Key.W, Key.S, Key.Space];

    [Fact]
    public void A_newcomer_presses_a_reaction_time_after_the_driver_and_holds_every_key_for_a_fifth_of_a_second()
    {
        var (practised, novice) = (Drive(isNovice: false), Drive(isNovice: true));
        Assert.Equal(FirstPress(practised, Key.W) + 9, FirstPress(novice, Key.W));

        var presses = keys.SelectMany(key => Presses(novice, key)).ToList();
        Assert.Contains(presses, press => press.Key is Key.A or Key.D);
        Assert.All(presses, press => Assert.True(press.Frames >= 6, $"{press.Key} was held for {press.Frames} frames."));

        // The driver taps: without that, the test above would prove nothing.
        Assert.Contains(keys.SelectMany(key => Presses(practised, key)), press => press.Frames < 6);
    }

    // The keys held in each frame of 12 seconds of level 9, which swerves without a fence, from the start line.
    static List<HashSet<Key>> Drive(bool isNovice)
    {
        using var data = new TemporaryFolder();
        using var game = new GameSession(data.Path);
        new PreparedProfile { Level = 9, Car = 2, Quality = 0 }.Store();
        game.GoToStartLine();
        var driver = new Driver(game) { IsNovice = isNovice };
        var frames = new List<HashSet<Key>>();
        for (var frame = 0; frame < 12 / GameSession.FrameSeconds; frame++)
        {
            driver.Steer();
            game.RunFrame();
            frames.Add([.. keys.Where(Controls.IsHeld)]);
        }

        return frames;
    }

    static int FirstPress(List<HashSet<Key>> frames, Key key) => frames.FindIndex(held => held.Contains(key));

    // Each press that began and ended within the frames, with its length.
    static IEnumerable<(Key Key, int Frames)> Presses(List<HashSet<Key>> frames, Key key)
    {
        for (int frame = 1, from = -1; frame < frames.Count; frame++)
        {
            var (was, now) = (frames[frame - 1].Contains(key), frames[frame].Contains(key));
            if (now && !was)
                from = frame;
            else if (was && !now && from > 0)
                yield return (key, frame - from);
        }
    }
}
