using Vellorun.Game.Services.DorvekAds;
using Vellorun.Playtest.Galleries;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests;

/// <summary>The gallery's proof-reading, where a window of an odd shape could mislead it, and the albums that walk through a tool.</summary>
public sealed class GalleryTests : GameTest
{
    // The poster fills the window however the layout's units fall on its pixels, and hides the garage under it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 1024)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_poster_over_the_whole_window_hides_what_is_under_it_rather_than_lying_over_it(int width, int height)
    {
        Start(new PreparedProfile { Level = 6 }, settings => settings with { WindowSize = new(width, height) });
        Game.UntilScreen(GameElement.GarageScreen);
        AdManager.Get().ShowInterstital();
        Game.Wait(1);

        Assert.NotNull(Stage.Takeover);
        Assert.Empty(TextAudit.Of(Game));
    }

    // The editor's album builds the first level of its guide through the real popups and tools: one that stays up blocks the rest.
    [Fact]
    public void The_editor_reads_well_through_the_first_level_of_its_guide()
    {
        using var gallery = new Gallery(folder: null, "en", settings => settings);
        gallery.Fill("editor");
        Assert.Empty(gallery.Flaws);
    }
}
