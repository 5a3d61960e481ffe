/*
 * Starts the game on damaged shipped files, and watches the opening overlay leave the screen. The
 * tests of damage change a copy of the shipped files and pass it in as ShippedFolder, so the
 * damage has to be done before Start. They then look for the word shown to the player and, for a
 * level that cannot be opened, for the garage screen and an entry in the log.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Vellorun.Content;
using Vellorun.Game.App.Effects;
using Vellorun.Game.App.Utilities;

namespace Vellorun.Game.Tests.App;

public sealed class StartUpTests : GameTest
{
    [Theory]
    [InlineData("resources/Data/CarData.xml", null, "Car Data xml Loading Problem")]
    [InlineData("resources/Data/CarData.xml", "<VehicleData><Vehicles><Vehicle>", "Car Data xml Loading Problem")]
    [InlineData("resources/LevelInfo/LevelInfo.xml", null, "LevelInfo")]
    [InlineData("resources/LevelInfo/LevelInfo.xml", "<LevelInfoData><LevelInfoElements><LevelInfo><i>x</i>", "LevelInfo")]
    public void A_missing_or_damaged_data_file_shows_the_error_panel_and_leaves_the_profile_alone(string file, string? damaged, string message)
    {
        var shipped = CopyOfShippedFiles();
        // The preferences are a JSON object of names and texts, here with a single entry that
        // holds the stored profile. The text is kept to be compared at the end.
        var profile = JsonSerializer.Serialize(new Dictionary<string, string> { ["com.pelmora.vellorun"] = File.ReadAllText(Fixture("profile.base64")) });
        File.WriteAllText(Data[Preferences.FileName], profile);
        // Null stands for a missing file; the other cases replace it with XML that breaks off
        // before its elements are closed.
        if (damaged is null)
            File.Delete(Path.Combine(shipped, file));
        else
            File.WriteAllText(Path.Combine(shipped, file), damaged);

        Start(adjust: settings => settings with { ShippedFolder = shipped });
        Game.Wait(1);

        Assert.Contains(Stage.RunningObjects(), shown => shown.Name == "ErrorPanel");
        Assert.Contains(Game.Texts, text => text.Contains(message, StringComparison.Ordinal));
        Game.Click("ErrorConfirmButton");
        Game.Host.Quit();
        Stop(expectingFailures: true);
        // Neither the failed start nor the quitting may write over the player's progress, so the
        // file must hold the same text as before.
        Assert.Equal(profile, File.ReadAllText(Data[Preferences.FileName]));
    }

    [Fact]
    public void A_car_that_the_catalogue_names_and_the_cars_lack_closes_the_level_with_a_word()
    {
        var shipped = CopyOfShippedFiles();
        var catalogue = Path.Combine(shipped, "resources/Data/CarData.xml");
        // Only the catalogue is changed, so it names a car that the bundles do not have. Replace
        // does nothing if the name is not found, but the search of the log for "Pebbel" would then
        // fail.
        File.WriteAllText(catalogue, File.ReadAllText(catalogue).Replace("<Name>Pebble</Name>", "<Name>Pebbel</Name>", StringComparison.Ordinal));
        Start(adjust: settings => settings with { ShippedFolder = shipped });
        Game.Until(() => Game.Get<IVehicleModel>().BundleMap.Count > 0, "the cars");

        Game.Get<Dispatcher>().Dispatch(GameEvent.LoadLevel);
        Game.Until(() => Game.Texts.Contains(Localisation.Text("LevelBrokenTitle")), "word that the level is closed");

        Assert.Equal(GameElement.GarageScreen, Game.Screen);
        Assert.Contains(Game.Logged, entry => entry.Text.Contains("Pebbel", StringComparison.Ordinal));
    }

    // A few kilobytes that unpack to far more than any level are refused as they unpack, before they fill the memory.
    [Fact]
    public void A_level_that_unpacks_to_far_more_than_a_level_needs_is_closed_with_a_word()
    {
        var shipped = CopyOfShippedFiles();
        using (var bundle = ZipFile.Open(Path.Combine(shipped, "streaming/Windows/levels"), ZipArchiveMode.Update))
        {
            // A zip archive can hold two entries of the same name, so the old one has to go first.
            // The new entry and then the bundle are closed at the end of the block, before the
            // game reads them.
            bundle.GetEntry("Level1")!.Delete();
            using var entry = bundle.CreateEntry("Level1").Open();
            // About 25 million equal characters pack into very little.
            entry.Write(Encoding.ASCII.GetBytes(CompressUtility.CompressString(new string('{', 24 << 20))));
        }

        Start(adjust: settings => settings with { ShippedFolder = shipped });
        Game.Until(() => Game.Get<IVehicleModel>().BundleMap.Count > 0, "the cars");
        Game.Get<Dispatcher>().Dispatch(GameEvent.LoadLevel);
        Game.Until(() => Game.Texts.Contains(Localisation.Text("LevelBrokenTitle")), "word that the level is closed");

        Assert.Equal(GameElement.GarageScreen, Game.Screen);
        Assert.Contains(Game.Logged, entry => entry.Text.Contains("unpacks to more than", StringComparison.Ordinal));
    }

    [Fact]
    public void The_name_in_the_sky_covers_the_start_for_a_moment_and_then_slides_out_to_the_left()
    {
        Start(GameContent.FirstScene);
        Game.UntilScreen(GameElement.GarageScreen);
        var curtain = Stage.FindNamed("OpeningOverlay")!;
        var wait = curtain.Get<OpeningEffectView>().time;
        Assert.Contains(Game.Buttons, button => button.Name == "NextButton" && button.IsCovered);

        // Where its centre is, frame by frame, from the garage's first frame until it is gone.
        var (since, centres) = (Clock.Time, new List<float>());
        // The centre is noted before each frame runs, so the list begins with the position at the
        // garage's first frame.
        while (curtain.Active)
        {
            centres.Add(Pane.Of(curtain).ScreenArea.Centre.X);
            Game.RunFrame();
        }

        // Counts the frames in which the overlay stood in the middle; the rest are the slide. With
        // a middle of 640, centres of 640, 640, 400, 100 and -200 would give 2 still frames and 3
        // of sliding. The slide must never turn back to the right, and must take 8 to 10 frames.
        var still = centres.Count(x => x == Window.Size.X / 2);
        Assert.InRange(Clock.Time - since, 0.3, wait + 0.4);
        Assert.True(centres.Skip(still).SequenceEqual(centres.Skip(still).OrderDescending()), string.Join(" ", centres));
        Assert.InRange(centres.Count - still, 8, 10);
        Assert.True(centres[^1] < 0, $"It was still in sight at {centres[^1]} when it went.");
        Assert.Contains(Game.Buttons, button => button.Name == "NextButton" && button.IsUsable);
    }
}
