using Vellorun.Game.Model.Saving;

namespace Vellorun.Playtest.Hosting;

/// <summary>The profile of a player who has come some way, stored before the game starts just as the game would have stored it.</summary>
public sealed record PreparedProfile
{
    const short HighQuality = 2;

    /// <summary>The next level to play; those before it are done. The control layout and the quality have been chosen.</summary>
    public int? Level { get; init; }

    /// <summary>A car that is owned and selected.</summary>
    public int? Car { get; init; }

    public short? Quality { get; init; }
    public string? Language { get; init; }

    /// <summary>Anything else.</summary>
    public Action<PlayerModel>? Adjust { get; init; }

    /// <summary>Puts it into the current host's preferences, before the host's first frame.</summary>
    public void Store()
    {
        var profile = new PlayerModel(new Dispatcher());
        profile.GrantStartingKit();
        if (Level is { } level)
        {
            profile.Results.AddRange(Enumerable.Range(1, level - 1).Select(done => new LevelResultVo(done) { StarCount = 2, ElapsedTime = 60 }));
            (profile.LastLevelIndex, profile.NextLevelIndex, profile.LastPlayedLevel) = (level, level, level);
            profile.Settings.ControlTypeSelected = true;
        }

        if (Car is { } car)
        {
            profile.AddVehicle(new VehicleStateVo(car));
            profile.SelectedCarId = car;
        }

        if ((Quality ?? (Level is null ? null : HighQuality)) is { } quality)
        {
            profile.Settings.Quality = quality;
            Preferences.Set("QualityIdentifier", quality);
        }

        profile.Settings.Language = Language ?? profile.Settings.Language;
        Adjust?.Invoke(profile);
        Preferences.Set(Product.Identifier, Convert.ToBase64String(GraphCodec.ToByteArray(profile)));
    }
}
