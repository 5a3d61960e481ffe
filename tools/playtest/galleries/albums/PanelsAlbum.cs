/*
 * Photographs the boot scene, the loading screen and then one dialog after another in a single
 * session. Dialogs are raised through the screen model or by dispatching the event that asks for
 * them, so no play is needed to reach them. ShootAndClick takes the picture and then presses a
 * button that moves on, which clears the way for the next dialog.
 */
using Vellorun.Content;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>The start of the game, and the small dialogs over the garage.</summary>
sealed class PanelsAlbum : IAlbum
{
    public void Fill(Gallery gallery)
    {
        gallery.Start(scene: GameContent.FirstScene);
        gallery.Shoot("Boot", afterSeconds: 0.65f);

        var game = gallery.Start();
        // Zero seconds, since the loading screen is only there at the very start; the second's
        // wait after it lets the game get going before its model and dispatcher are fetched.
        gallery.Shoot("LoadingScreen", afterSeconds: 0);
        game.Wait(1);
        var (screens, events) = (game.Get<IScreenModel>(), game.Get<Dispatcher>());

        screens.ShowAlert(PanelName.TryLaterWarning, Localisation.Text("ProfileDamagedTitle"), Localisation.Text("ProfileStartedAfresh"));
        ShootAndClick("AlertPanel", "ConfirmButton");
        events.Dispatch(GameEvent.Quit);
        ShootAndClick("ConfirmPanel", "CancelButton");
        screens.ShowEarnCoinPanel();
        ShootAndClick("WatchAdPanel", "CancelButton");
        (screens.Title, screens.ButtonLabel) = ("STOMPER", "34000");
        events.Dispatch(ScreenEvent.OpenPanel, GameElement.PurchasePanel);
        ShootAndClick("PurchasePanel", "CancelButton");

        // One request leads to three pictures: Yes brings up the rating panel, and its button
        // brings up the reward.
        events.Dispatch(PopupEvents.ShowPopupRequest, Popups.RateUsFirstStep);
        ShootAndClick("RateUsFirstStep", "YesButton");
        ShootAndClick("RateUsPanel", "RateButton");
        ShootAndClick("RewardPanel", "ConfirmButton");
        events.Dispatch(PopupEvents.ShowPopupRequest, Popups.VehicleDamaged);
        ShootAndClick("VehicleDamaged", "CloseButton");

        // The game never opens these, so nothing answers their buttons.
        foreach (var panel in (GameElement[])[GameElement.FillTankPanel, GameElement.AdPanel])
        {
            events.Dispatch(ScreenEvent.OpenPanel, panel);
            gallery.Shoot(panel.ToString());
            // The opened panel carries the template's copy suffix after its name. It is destroyed
            // here because no button would close it, and it would otherwise stay in the next
            // pictures.
            Stage.FindNamed(panel + Template.CopySuffix)?.Destroy();
        }

        // Logging an exception is what brings up the error panel. The entry also lands in the
        // session's log, which is cleared so that this staged failure does not count among its
        // exceptions.
        Log.Exception(new FileNotFoundException("The resource \"Data/CarData\" is missing."));
        game.Logged.Clear();
        ShootAndClick("ErrorPanel", "ErrorConfirmButton");
        events.Dispatch(PopupEvents.ShowPopupRequest, Popups.VehicleDamagedInGame);
        gallery.Shoot("VehicleDamagedInGame");

        void ShootAndClick(string picture, string button)
        {
            gallery.Shoot(picture);
            game.Click(button);
        }
    }
}
