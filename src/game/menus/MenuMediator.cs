namespace Vellorun.Game.Menus;

/// <summary>The steps that the mediators of menus have in common.</summary>
public abstract class MenuMediator<TView> : Mediator<TView> where TView : class, IView
{
    protected void PlayClick() => Dispatch(GameEvent.PlayAudio, AudioClipType.Click);

    /// <summary>The popup manager plays a click of its own.</summary>
    protected void ClosePopup() => Dispatch(PopupEvents.ClosePopupRequest, Owner);

    /// <summary>Leaves a screen for the one before it.</summary>
    protected void GoBack()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.Back);
        PlayClick();
        Owner.Destroy();
    }
}
