/*
 * Passes a yes or no from the popup's buttons to the mediator, which logs the answer and closes
 * the popup. A yes leads on to the rating panel, while a no reports the asking as closed, sets
 * NeverShowRate and saves.
 */
namespace Vellorun.Game.Menus.RateUs;

/// <summary>Asks whether the player likes the game, before asking for a rating.</summary>
public sealed class RateUsFirstStepView : View
{
    public void OnClickYes() => Raise(RateUsFirstStepMediator.InternalEvents.OnClickYes);

    public void OnClickNo() => Raise(RateUsFirstStepMediator.InternalEvents.OnClickNo);
}

public sealed class RateUsFirstStepMediator(IScreenModel screenModel, IPlayerModel playerModel, IApplicationLogger applicationLogger)
    : Mediator<RateUsFirstStepView>
{
    public enum InternalEvents { OnClickYes, OnClickNo }

    protected override void OnRegister()
    {
        Listen(View, InternalEvents.OnClickYes, OnYes);
        Listen(View, InternalEvents.OnClickNo, OnNo);
    }

    void OnYes()
    {
        applicationLogger.LikedOurGameClicked(true);
        Dispatch(PopupEvents.ClosePopupRequest, Owner);
        // The screen model is filled in before OpenPanel goes out, so a handler of that event
        // finds these values in place.
        screenModel.PanelName = PanelName.RateUs;
        screenModel.ShowSuccessAd = false;
        Dispatch(ScreenEvent.OpenPanel, GameElement.RateUsPanel);
    }

    void OnNo()
    {
        applicationLogger.LikedOurGameClicked(false);
        Dispatch(ScreenEvent.RateUsClosed);
        Dispatch(PopupEvents.ClosePopupRequest, Owner);
        // Set before SaveGame is dispatched, so that the save can include the refusal.
        playerModel.NeverShowRate = true;
        Dispatch(GameEvent.SaveGame);
    }
}
