using System.Globalization;

namespace Vellorun.Game.Tests.App;

/// <summary>Every amount that a player reads is written one way, with the thousands grouped as the user's culture groups them.</summary>
public sealed class AmountTests : GameTest
{
    const int DunePrice = 4000;

    // French groups with a narrow space, which the game's font lacks; a no-break space stands in for it.
    [Theory]
    [InlineData("en-US", "4,000", "5,000")]
    [InlineData("de-DE", "4.000", "5.000")]
    [InlineData("fr-FR", "4\u00a0000", "5\u00a0000")]
    public void A_price_and_a_prize_read_the_same_on_the_button_and_in_the_dialog(string culture, string price, string prize)
    {
        Start(adjust: settings => settings with { Culture = new CultureInfo(culture) });
        Game.UntilScreen(GameElement.GarageScreen);
        Game.ClickWhenReady("NextCarButton");
        Game.Until(() => Game.Get<IVehicleModel>().CurrentVehicle.Price == DunePrice && Game.Texts.Contains(price), "the Dune's price");
        Assert.Contains(prize, Game.Texts);

        Game.ClickWhenReady("BuyCarButton");
        Game.Until(() => Game.Panels.Contains(nameof(GameElement.PurchasePanel)), "the purchase panel");
        Assert.Equal(2, Game.Texts.Count(text => text == price));
        Game.ClickWhenReady("CancelButton");

        Game.ClickWhenReady("RateUsButton");
        Game.UntilButton("RateButton");
        Assert.Contains("+" + prize, Game.Texts);
        Game.Click("RateButton");
        Game.Until(() => Game.Panels.Contains(nameof(GameElement.RewardPanel)), "the reward");
        Assert.Equal((2 * GameConfig.rateUsCoinPrize, true), (Player.Coin, Game.Texts.Contains(prize)));
    }
}
