/*
 * Opens the hub's screens from the garage and returns by each way listed, a button or the Escape
 * key, and checks the text of an empty inbox.
 */
namespace Vellorun.Game.Tests.Menus;

public sealed class HubScreenTests : GameTest
{
    [Theory]
    [InlineData("ProfileButton", GameElement.ProfileScreen, "CloseButton")]
    [InlineData("ProfileButton", GameElement.ProfileScreen, "Escape")]
    [InlineData("MessagesButton", GameElement.MessagesScreen, "CloseButton")]
    [InlineData("MessagesButton", GameElement.MessagesScreen, "Escape")]
    [InlineData("PhotoButton", GameElement.PhotoScreen, "BackButton")]
    public void A_screen_opened_from_the_hub_leads_back_to_it(string button, GameElement screen, string way)
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Game.ClickWhenReady(button);
        Game.UntilScreen(screen);

        // The way is either the word Escape, which stands for the key, or the name of a button on
        // the opened screen.
        if (way == "Escape")
            Game.Tap(Key.Escape);
        else
            Game.ClickWhenReady(way);

        Game.UntilScreen(GameElement.GarageScreen);
        // A screen that stops time has to set it going again by the time the garage is back.
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void An_empty_inbox_says_so()
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Game.ClickWhenReady("MessagesButton");
        Game.UntilScreen(GameElement.MessagesScreen);
        Assert.Contains(Localisation.Text("InboxEmpty"), Game.Texts);
    }
}
