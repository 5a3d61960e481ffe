/*
 * Turns the panel's buttons into one short code sent under ResultEvent, which the mediator settles
 * through Answer. Rating stops the asking, opens the store page and pays a coin prize; refusing
 * only stops the asking; Later matches neither branch and changes no setting. All three answers
 * end by dispatching RateUsClosed.
 */
using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Utilities;
using Vellorun.Game.Menus.Panels;

namespace Vellorun.Game.Menus.RateUs;

/// <summary>Asks for a rating in the store.</summary>
public sealed class RateUsPanelView : View
{
    public const string ResultEvent = "RESULT_EVENT";
    public const short Rate = 0, Later = 1, Dontask = 2;

    public void OnRateUsClick() => Dispatcher.Dispatch(ResultEvent, Rate);

    public void OnLaterClick() => Dispatcher.Dispatch(ResultEvent, Later);

    public void OnDontAskClick() => Dispatcher.Dispatch(ResultEvent, Dontask);

    protected override void OnFrame()
    {
        // The back key counts as Later, so leaving this way does not set NeverShowRate.
        if (BackKey.WasPressedFor(this))
            OnLaterClick();
    }
}

public sealed class RateUsPanelMediator(IPlayerModel playerModel, IScreenModel screenModel, PlayerNotices notices) : PanelMediator<RateUsPanelView>
{
    protected override void OnRegister() => Listen<short>(View, RateUsPanelView.ResultEvent, result => Answer(() => Settle(result)));

    void Settle(short result)
    {
        if (result == RateUsPanelView.Rate)
            Rate();
        else if (result == RateUsPanelView.Dontask)
            StopAsking();
        Dispatch(ScreenEvent.RateUsClosed);
    }

    void Rate()
    {
        screenModel.RateUsAdviced = true;
        StopAsking();
        notices.OpenLink("market://details?id=" + Product.Identifier);
        Dispatch(GameEvent.HideRateUsButton);

        playerModel.CashIn(GameConfig.rateUsCoinPrize);
        Dispatch(GameEvent.PlayAudio, AudioClipType.CashIn);
        screenModel.ClearCallbacks();
        screenModel.Description = Amounts.Of(GameConfig.rateUsCoinPrize);
        Dispatch(ScreenEvent.OpenPanel, GameElement.RewardPanel);
        // StopAsking dispatched its save before the coins were added, so this second one is what
        // covers the prize.
        Dispatch(GameEvent.SaveGame);
    }

    void StopAsking()
    {
        playerModel.Settings.ShowRateUs = false;
        playerModel.NeverShowRate = true;
        Dispatch(GameEvent.SaveGame);
    }
}
