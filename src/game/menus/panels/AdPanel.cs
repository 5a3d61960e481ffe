/*
 * Shows the screen model's picture and passes the player's choice back as a short on a string
 * event. The mediator runs the matching callback from the model and then destroys the panel.
 */
using Vellorun.Game.App.Screens;

namespace Vellorun.Game.Menus.Panels;

/// <summary>A picture to take up or to close.</summary>
public sealed class AdPanelView : View
{
    public const string ResultEvent = "RESULT_EVENT";
    public const short Confirm = 0, Cancel = 1;

    public Image Image { get; set; } = null!;

    public void OnConfirmClick() => Dispatcher.Dispatch(ResultEvent, Confirm);

    public void OnCancelClick() => Dispatcher.Dispatch(ResultEvent, Cancel);

    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnCancelClick();
    }
}

public sealed class AdPanelMediator(IScreenModel screenModel) : Mediator<AdPanelView>
{
    protected override void OnRegister()
    {
        Listen<short>(View, AdPanelView.ResultEvent, OnResult);
        View.Image.Picture = screenModel.Sprite;
    }

    /// <summary>
    /// Any value other than Confirm counts as a cancel. The callback runs while the panel still
    /// exists.
    /// </summary>
    void OnResult(short result)
    {
        (result == AdPanelView.Confirm ? screenModel.OnConfirm : screenModel.OnCancel)();
        Owner.Destroy();
    }
}
