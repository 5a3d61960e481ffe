namespace Vellorun.Game.Level.Hazards;

/// <summary>The rhythm of a moving hazard: which stretch of its piece's driving line it closes, and when that is open.</summary>
/// <param name="player">What moves the hazard.</param>
/// <param name="openings">The parts of its clip, each from 0 to 1, in which a car on the line gets through.</param>
public sealed class Passage(ClipPlayer player, params IReadOnlyList<(float From, float To)> openings) : Component
{
    /// <summary>Where the stretch begins, in metres along the line. A car's middle is safe before it.</summary>
    public required float From { get; init; }

    /// <summary>Where a car's middle is safe again.</summary>
    public required float To { get; init; }

    /// <summary>The car is carried: it has to stop at <see cref="From"/> and wait there for the opening.</summary>
    public bool IsRide { get; init; }

    /// <summary>Whether the way will be open this long from now.</summary>
    public bool IsOpenIn(float seconds)
    {
        if (!player.IsPlaying || player.Current is not { } clip)
            return false;

        var progress = player.Progress + seconds / clip.Seconds;
        if (clip.Loops)
            progress = Maths.Wrap(progress, 1);
        for (var i = 0; i < openings.Count; i++)
        {
            if (progress >= openings[i].From && progress <= openings[i].To)
                return true;
        }

        return false;
    }
}
