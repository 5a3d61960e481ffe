/*
 * Photographs the route map on a new profile, then at chosen levels, and ends with the level
 * screen of a replay. Open starts a separate session for each level and returns once the play
 * button is at rest, so a picture never catches it sliding in.
 */
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>The route map in each environment, at both ends, and the level screen for a new level and for one already won.</summary>
sealed class RouteAlbum : IAlbum
{
    public void Fill(Gallery gallery)
    {
        var game = Open(gallery, null);
        gallery.Shoot("Route-new-profile");
        game.Click("Level_3");
        gallery.Shoot("Route-locked-marker", afterSeconds: 0.15f);
        game.Drag(new(1000, 300), new(200, 300));
        gallery.Shoot("Route-dragged");

        // Levels such as 22 and 64 are picked for the change from one environment to the next, the
        // others for a single one.
        foreach (var (level, name) in (ReadOnlySpan<(int, string)>)[(12, "clouds"), (22, "clouds-to-forest"), (33, "forest"), (54, "canyon"), (64, "canyon-to-snow"), (75, "snow"), (96, "dusk"), (105, "last")])
        {
            game = Open(gallery, level);
            gallery.Shoot($"Route-{name}");
        }

        // The session left open by the loop stands at level 105, so level 103 lies behind it and
        // opens as a replay.
        game.Click("Level_103");
        gallery.Shoot("Route-replay");
        game.Click("PlayButton");
        gallery.Shoot("Route-loading", afterSeconds: 0.1f);
    }

    static GameSession Open(Gallery gallery, int? level)
    {
        var game = gallery.Start(new PreparedProfile { Level = level, Quality = 2 });
        game.ClickWhenReady("NextButton");
        game.UntilButton("PlayButton");
        return game;
    }
}
