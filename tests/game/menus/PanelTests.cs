/*
 * Drives the panels and popups that lie over the game and checks what the player's answer does:
 * which callback runs, what is charged, what is kept. Most tests begin with Settle, which starts a
 * prepared profile and replaces the opening of links by Open, so links are noted in a list and
 * nothing leaves the test. Where a result has to last, the test calls Start a second time and
 * reads Player from what was stored.
 */
using Vellorun.Content;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Menus;

public sealed class PanelTests : GameTest
{
    readonly List<string> links = [];
    /// <summary>
    /// Open reads this at the moment a link is followed, so a test can choose the outcome before
    /// the game starts.
    /// </summary>
    bool linksOpen = true;

    Dispatcher Events => Game.Get<Dispatcher>();

    [Fact]
    public void The_logo_gives_way_to_the_game_and_leaves_nothing_behind()
    {
        // The logo is still the one scene after 0.7 s and has been replaced by the 1 s mark, so
        // the two waits stand on either side of the change.
        Start(GameContent.FirstScene).Wait(0.7f);
        Assert.Equal([GameContent.FirstScene], Stage.Scenes.Select(scene => scene.Name));

        Game.Wait(0.3f);
        Assert.Equal("Main", Stage.Scenes[0].Name);
        Assert.NotEqual(GameElement.None, Game.Screen);
    }

    [Theory]
    [InlineData(GameElement.AlertPanel, "ConfirmButton", "confirm")]
    [InlineData(GameElement.AlertPanel, "Escape", "confirm")]
    [InlineData(GameElement.ConfirmPanel, "ConfirmButton", "confirm")]
    [InlineData(GameElement.ConfirmPanel, "Escape", "cancel")]
    [InlineData(GameElement.PurchasePanel, "CancelButton", "cancel")]
    [InlineData(GameElement.PurchasePanel, "Escape", "")]
    [InlineData(GameElement.WatchAdPanel, "ConfirmButton", "confirm")]
    [InlineData(GameElement.RewardPanel, "ConfirmButton", "confirm")]
    [InlineData(GameElement.RewardPanel, "Escape", "")]
    public void A_panel_runs_the_callback_of_its_answer_once_and_closes(GameElement panel, string input, string expected)
    {
        Settle();
        // Answers are appended, not set, so a callback that ran twice would give confirmconfirm
        // and fail.
        var (screens, answers) = (Game.Get<IScreenModel>(), "");
        (screens.OnConfirm, screens.OnCancel) = (() => answers += "confirm", () => answers += "cancel");
        Events.Dispatch(ScreenEvent.OpenPanel, panel);
        Game.Wait(0.5f);

        if (input == "Escape")
            Game.Tap(Key.Escape);
        else
            Game.Click(input);

        // An empty expectation has two sides: no callback ran and the panel is still open. So
        // Escape leaves the purchase and reward panels where they are.
        Assert.Equal((expected, expected == ""), (answers, Game.Panels.Contains(panel.ToString())));
    }

    /// <summary>
    /// The first case ends with 10,000 coins against 5000 in the others, so going to the rating
    /// pays 5000. Putting it off with LaterButton is the one answer after which the player may be
    /// asked again.
    /// </summary>
    [Theory]
    [InlineData("YesButton RateButton ConfirmButton", 10_000, true, false)]
    [InlineData("YesButton DontAskButton", 5000, true, false)]
    [InlineData("YesButton LaterButton", 5000, false, true)]
    [InlineData("NoButton", 5000, true, true)]
    public void The_answer_to_the_rating_request_is_kept(string buttons, int coins, bool neverAgain, bool showsRateButton)
    {
        Settle();
        var closings = 0;
        Events.Listen(ScreenEvent.RateUsClosed, () => closings++);
        Events.Dispatch(PopupEvents.ShowPopupRequest, Popups.RateUsFirstStep);

        // The names are pressed one after another, each as soon as its button is ready, because a
        // later button appears only with the next step.
        Array.ForEach(buttons.Split(' '), Game.ClickWhenReady);

        Assert.Equal((1, 0, 0), (closings, Game.Panels.Count, Game.Popups.Count));
        Assert.Equal(buttons.Contains("RateButton") ? ["market://details?id=com.pelmora.vellorun"] : [], links);
        // The second start reads the stored profile, so the values below are those that were saved
        // and not those left in memory.
        Start();
        Assert.Equal((coins, neverAgain, showsRateButton), (Player.Coin, Player.NeverShowRate, Player.Settings.ShowRateUs));
    }

    [Theory]
    [InlineData("OtherGamesButton", true)]
    [InlineData("OtherGamesButton", false)]
    [InlineData("YesButton RateButton", true)]
    [InlineData("YesButton RateButton", false)]
    public void A_link_that_nothing_on_the_machine_opens_is_followed_by_a_notice_that_says_so(string buttons, bool opens)
    {
        linksOpen = opens;
        Settle();
        Game.UntilScreen(GameElement.GarageScreen);
        // The other games button is on the garage screen itself, while the rating buttons first
        // need their popup.
        if (buttons.StartsWith("Yes", StringComparison.Ordinal))
            Events.Dispatch(PopupEvents.ShowPopupRequest, Popups.RateUsFirstStep);

        Array.ForEach(buttons.Split(' '), Game.ClickWhenReady);
        Game.Wait(0.5f);
        Assert.Single(links);
        Assert.Equal(!opens, Game.Texts.Contains(Localisation.Text("LinkFailed")));
    }

    /// <summary>
    /// A full repair costs 300 here: exactly that is enough and leaves 0, while 299 disables the
    /// button and leaves coins and damage as they were.
    /// </summary>
    [Theory]
    [InlineData(300, "RepairButton", 0, 0)]
    [InlineData(299, "CloseButton", 299, GameConfig.MaxCarDamage)]
    public void A_repair_has_to_be_paid_for(int coins, string button, int coinsLeft, int damageLeft)
    {
        Settle(profile => (profile.Coin, profile.GetVehicleById(1)!.Damage) = (coins, GameConfig.MaxCarDamage));
        Events.Dispatch(PopupEvents.ShowPopupRequest, Popups.VehicleDamaged);
        Game.UntilButton("CloseButton");
        Assert.Equal(button == "RepairButton", Game.Buttons.Single(seen => seen.Name == "RepairButton").Enabled);

        Game.Click(button);

        Assert.Empty(Game.Popups);
        Start();
        Assert.Equal((coinsLeft, damageLeft), (Player.Coin, Player.GetVehicleById(1)!.Damage));
    }

    [Fact]
    public void Only_an_exception_opens_the_error_panel_and_its_button_closes_it()
    {
        Settle();
        Log.Error("Only an error");
        Assert.DoesNotContain(Game.Buttons, button => button.Name == "ErrorConfirmButton");

        try
        {
            // It is thrown and caught, not just created, so that it carries a stack trace naming
            // this class. The check below can then show that the trace stays out of the panel.
            throw new InvalidOperationException("Out of road");
        }
        catch (InvalidOperationException failure)
        {
            Log.Exception(failure);
        }

        // The logged entries are expected ones, so they are cleared before the panel is examined.
        Game.Logged.Clear();
        Assert.Contains($"{Localisation.Text("ErrorDescription")}\n\nInvalidOperationException: Out of road", Game.Texts);
        Assert.DoesNotContain(Game.Texts, text => text.Contains("STACK", StringComparison.Ordinal) || text.Contains(nameof(PanelTests), StringComparison.Ordinal));
        Game.ClickWhenReady("ErrorConfirmButton");
        Assert.DoesNotContain(Game.Buttons, button => button.Name == "ErrorConfirmButton");
    }

    [Fact]
    public void The_panels_read_well_in_every_language() => AssertReadsWellInEveryLanguage("panels");

    void Settle(Action<PlayerModel>? adjust = null) =>
        Start(new PreparedProfile { Quality = 2, Adjust = adjust }, settings => settings with { OpenLink = Open }).Wait(1);

    /// <summary>
    /// Stands in for the system's opening of a link and answers whether something opened it. On
    /// false the game shows its notice.
    /// </summary>
    bool Open(string link)
    {
        links.Add(link);
        return linksOpen;
    }
}
