using Vellorun.Content.Environments;
using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>Each environment from the chase camera: at the start line of one of its levels, and on the road a little later.</summary>
abstract class LandPictures(short quality) : IAlbum
{
    const int LevelsPerLand = 21;

    // A few levels into each environment, where its roads have found their feet.
    const int Into = 4;

    public void Fill(Gallery gallery)
    {
        foreach (var (index, land) in Lands.All.Index())
        {
            var game = gallery.Start(new PreparedProfile { Level = index * LevelsPerLand + Into + 1, Quality = quality });
            game.GoToStartLine();
            gallery.Shoot($"{land.Name}-Start", afterSeconds: 4);

            new Driver(game).Drive(9);
            gallery.Shoot($"{land.Name}-Road", afterSeconds: 0.3f);
        }
    }
}

sealed class EnvironmentsAlbum() : LandPictures(Quality.High);

sealed class EnvironmentsLowAlbum() : LandPictures(Quality.Low);
