/*
 * Follows a photo from the shot to the files it leaves. The first test records the order in which
 * the panel opens and the camera is unlocked, once for a finished shot and once for one left by
 * Escape. The second calls the share service directly. Both read the picture and the text file of
 * the same name that sharing writes beside it.
 */
using Vellorun.Game.App.Effects;
using Vellorun.Game.Garage.Cameras;

namespace Vellorun.Game.Tests.Menus;

/// <summary>The garage's photo mode: a shot, what is kept of it, and a shot that the player walks away from.</summary>
public sealed class PhotoScreenTests : GameTest
{
    static bool IsLocked => Stage.All<GarageCameraController>().Single().locked;
    /// <summary>
    /// The effect view has a material just while the picture is tinted, so null means that the tint
    /// is off.
    /// </summary>
    static bool IsTinted => Stage.All<PhotoEffectView>().Single().material is not null;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_is_saved_with_what_it_was_shared_with_and_one_left_halfway_leaves_the_garage_free(bool leavesHalfway)
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Game.ClickWhenReady("PhotoButton");
        Game.UntilButton("ShootButton");
        var steps = new List<string>();
        // The listeners are added before the shot, since their list has to hold the whole order of
        // events.
        Game.Get<Dispatcher>().Listen<GameElement>(ScreenEvent.OpenPanel, panel => steps.Add(panel.ToString()));
        Game.Get<Dispatcher>().Listen(GameEvent.UnlockGarageCamera, () => steps.Add("unlock"));
        Game.Click("ShootButton");
        Game.Wait(1);
        // One second in, the shot is still under way: its buttons are hidden, the camera is locked
        // and the tint is on.
        Assert.DoesNotContain(Game.Buttons, button => button.Name is "ShootButton" or "BackButton");
        Assert.True(IsLocked && IsTinted);

        if (leavesHalfway)
        {
            Game.Tap(Key.Escape);
            Game.UntilScreen(GameElement.GarageScreen);
        }

        // The wait also runs after leaving, so a shot that carried on in the background would show
        // itself by a photo or a panel.
        Game.Wait(1.5f);
        Assert.False(IsLocked || IsTinted);
        // The garage is let go only once the picture has been shared.
        Assert.Equal(leavesHalfway ? ["unlock"] : [nameof(GameElement.AlertPanel), "unlock"], steps);
        // The folder need not exist when nothing was shared, and listing a missing folder would
        // throw.
        var photos = Directory.Exists(NativeShareService.PhotoFolder) ? Directory.GetFiles(NativeShareService.PhotoFolder, "*.png") : [];
        if (leavesHalfway)
        {
            Assert.Empty(photos);
            Assert.Empty(Game.Panels);
            return;
        }

        var photo = Assert.Single(photos);
        var message = Localisation.Text("PhotoShareMessage");
        // A PNG file begins with the byte 0x89 followed by the letters PNG, hence the range from 1
        // up to 4.
        Assert.Equal("PNG"u8.ToArray(), File.ReadAllBytes(photo)[1..4]);
        Assert.Equal(["Vellorun", message, ""], File.ReadAllLines(Path.ChangeExtension(photo, ".txt")));
        Assert.Equal([nameof(GameElement.AlertPanel)], Game.Panels);
        Assert.Contains($"{message}\n{photo}", Game.Texts);
        Assert.Contains(Game.Buttons, button => button.Name == "ShootButton");
    }

    // The sheet is asked for as a web page's share, with the player's own app if they keep one, under the sheet's own title.
    [Fact]
    public void A_file_is_shared_under_the_games_name_as_the_share_sheet_is_asked()
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        var file = Data["shared.png"];
        File.WriteAllBytes(file, [0x89, .. "PNG"u8]);
        Game.Get<IShareService>().Share("Look", file, "link", "A subject of the caller's");

        var shared = Assert.Single(Directory.GetFiles(NativeShareService.PhotoFolder, "*.png"));
        // The lines are title, message and link. The caller's own subject appears in none of them.
        Assert.Equal(["Vellorun", "Look", "link"], File.ReadAllLines(Path.ChangeExtension(shared, ".txt")));
        Assert.Contains(Game.Logged, entry => entry.Text == "Sharing as text/html through \"Select sharing app\".");
    }
}
