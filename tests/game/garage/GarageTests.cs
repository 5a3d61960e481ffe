/*
 * Plays the garage by clicking its buttons by name, and checks what the player is left with:
 * coins, owned cars, paints, and the vinyls visible on the car. Most tests begin with Settle,
 * which gives a known number of coins; those about a new player or an unusual profile call Start
 * themselves. ShownCar, ShownVinyls and Paint read the live game, so a test first waits for the
 * car to change and only then checks or clicks on. The coin sums rest on the two price constants
 * and the shop's DecalPrice, so a new price in the catalogue has to be matched here.
 */
using Looks = Vellorun.Content.Cars.Looks;
using Vellorun.Game.Garage.Cars;
using Vellorun.Game.Garage.Paint;
using Vellorun.Game.Garage.Vinyls;
using Vellorun.Game.Services.LocalAds;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Content.Theme;
using Vellorun.Playtest.Galleries;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.Garage;

/// <summary>The garage as a player meets it: the hub, the shops, and what they leave on the car.</summary>
public sealed class GarageTests : GameTest
{
    /// <summary>
    /// These must equal the catalogue's prices. A new player's 5000 coins less 4000, 600 and one
    /// decal leave 300, which puts the decal at 100.
    /// </summary>
    const int DunePrice = 4000, BluePrice = 600;

    /// <summary>
    /// Compared as a whole after sorting, so the order here is free but a missing or extra name
    /// fails.
    /// </summary>
    static readonly string[] HubButtons =
        ["ProfileButton", "MessagesButton", "OtherGamesButton", "SettingsButton", "CarTab", "UpgradeTab", "PaintTab", "RimTab", "VinylTab", "RaceButton", "NextButton"];

    VehicleColorController Paint => Game.Car!.Find<VehicleColorController>()!;
    /// <summary>
    /// Counts only active parts, and yields them in scene order, so a test that expects several
    /// sorts them first.
    /// </summary>
    IEnumerable<string> ShownVinyls => Game.Car!.AllBelow<MeshVisual>().Select(visual => visual.Owner)
        .Where(part => part.Name.EndsWith("Vinyl", StringComparison.Ordinal) && part.Active).Select(part => part.Name);

    /// <summary>
    /// This is the model's choice, which says nothing of whether the car in the scene has been
    /// swapped yet.
    /// </summary>
    string ShownCar => Game.Get<IVehicleModel>().CurrentVehicle.Name;

    [Fact]
    public void Escape_in_the_garage_asks_before_quitting_and_only_the_answer_yes_quits()
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Wait(1);
        Game.Tap(Key.Escape);
        Game.UntilButton("CancelButton");
        Assert.Equal([nameof(GameElement.ConfirmPanel)], Game.Panels);
        Assert.Contains(Localisation.Text("QuitGame"), Game.Texts);

        Game.Click("CancelButton");
        Game.Wait(0.5f);
        Assert.Empty(Game.Panels);
        // Checked before the second Escape, so that a quit caused by the key itself or by the
        // answer no cannot pass for the later yes.
        Assert.False(Game.Host.QuitRequested);

        Game.Tap(Key.Escape);
        Game.ClickWhenReady("ConfirmButton");
        Assert.True(Game.Host.QuitRequested);
    }

    [Fact]
    public void A_new_player_buys_a_car_dresses_it_drives_it_and_finds_it_all_again()
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Game.ClickWhenReady("NextCarButton");
        // Waits for both the model and the car in the scene, since the purchase and the checks of
        // the dress need the same car.
        Game.Until(() => ShownCar == "Dune" && Game.Car?.Name.StartsWith("Dune", StringComparison.Ordinal) == true, "the Dune on show");
        BuyTheCarOnShow();

        Game.ClickWhenReady("PaintTab");
        Game.ClickWhenReady("Paint_blue");
        Game.ClickWhenReady("BuyPaintButton");
        Game.ClickWhenReady("VinylTab");
        Game.ClickWhenReady("Part_DoorL");
        Game.ClickWhenReady("Vinyl_flames");
        Game.ClickWhenReady("BuyVinylButton");
        // 5000 - 4000 - 600 - 100 = 300, the same sum that must be found again after the restart.
        Assert.Equal(5000 - DunePrice - BluePrice - VinylShopMediator.DecalPrice, Player.Coin);
        ShowsItsDress();

        Game.ClickWhenReady("RaceButton");
        Game.UntilScreen(GameElement.HudScreen);
        // The HUD can be up before the run has begun; the key is held only once the state is
        // Playing, so that the two seconds are all driving.
        Game.Until(() => Game.Get<IGameModel>().State == GameState.Playing, "the start");
        Assert.StartsWith("Dune", Game.Car!.Name, StringComparison.Ordinal);
        ShowsItsDress();
        Game.Hold(Key.W);
        Game.Wait(2);
        Assert.True(Game.Car.Find<VehicleController>()!.speed > 3, "The car stands still.");

        Game.Host.Quit();
        // Started without a prepared profile, so that the second session takes up what the first
        // one left behind.
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Until(() => Game.Car?.Name.StartsWith("Dune", StringComparison.Ordinal) == true, "the Dune on show");
        Game.Wait(0.5f);
        // The lowest and highest ids are the first car and the Dune, so the purchase was kept
        // along with the coins.
        Assert.Equal((1, 2, 300), (Player.VehicleMap.Keys.Min(), Player.VehicleMap.Keys.Max(), Player.Coin));
        ShowsItsDress();
    }

    [Theory]
    [InlineData("NextButton")]
    [InlineData("RaceButton")]
    [InlineData("PaintTab")]
    public void A_car_that_is_not_owned_cannot_be_driven_or_dressed(string button)
    {
        Settle();
        Game.ClickWhenReady("NextCarButton");
        Game.Until(() => ShownCar == "Dune", "the Dune on show");
        var sounds = new List<AudioClipType>();
        // Listening starts only once the Dune is on show, so the click that brought it there is
        // not among the sounds.
        Game.Get<Dispatcher>().Listen<AudioClipType>(GameEvent.PlayAudio, sounds.Add);
        var seen = Game.Buttons.Single(each => each.Name == button);

        // Clicked by position, because a disabled button would never become ready for a click by
        // name.
        Game.Click(seen.Centre);
        Game.Wait(1);

        // The paint tab stays enabled and the other two do not, yet all three keep the player in
        // the garage and give the same sound.
        Assert.Equal((button == "PaintTab", GameElement.GarageScreen), (seen.Enabled, Game.Screen));
        Assert.Equal([AudioClipType.InvalidClick], sounds);
    }

    [Fact]
    public void A_chosen_car_that_the_catalogue_lacks_leaves_its_first_car_on_show_and_the_player_picks_their_own()
    {
        // The player owns car 3 alone, while the selected id 99 belongs to no car.
        Start(new PreparedProfile
        {
            Quality = 2,
            Adjust = profile =>
            {
                profile.ClearVehicles();
                profile.AddVehicle(new VehicleStateVo(3));
                profile.SelectedCarId = 99;
            },
        });
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Wait(1);
        Assert.Equal("Pebble", ShownCar);

        // Two steps lead from the Pebble, car 1, past the Dune to the Parcel, car 3.
        Game.ClickWhenReady("NextCarButton");
        Game.ClickWhenReady("NextCarButton");
        Game.Until(() => ShownCar == "Parcel", "the player's own car on show");
        Game.ClickWhenReady("NextButton");

        Game.UntilScreen(GameElement.LevelScreen);
        // Going on with an owned car replaces the unknown id 99.
        Assert.Equal(3, Game.Get<IPlayerModel>().SelectedCarId);
    }

    [Fact]
    public void Double_clicks_charge_once_for_each_purchase_and_a_vinyl_twice()
    {
        // 4000 + 600 + 2 * 100 + 50 = 4850: the expected purchases and 50 over, so that any other
        // number of charges shows in the final balance.
        Settle(coins: DunePrice + BluePrice + 2 * VinylShopMediator.DecalPrice + 50);
        Game.ClickWhenReady("NextCarButton");
        Game.Until(() => ShownCar == "Dune", "the Dune on show");
        DoubleClick("BuyCarButton");
        DoubleClick("ConfirmButton");
        Game.Wait(1);
        // One car was added and paid for once: 4850 - 4000 = 850.
        Assert.Equal((2, BluePrice + 2 * VinylShopMediator.DecalPrice + 50), (Player.VehicleMap.Count, Player.Coin));

        Game.ClickWhenReady("PaintTab");
        DoubleClick("Paint_blue");
        DoubleClick("BuyPaintButton");
        Game.ClickWhenReady("VinylTab");
        DoubleClick("Part_Hood");
        DoubleClick("Vinyl_star");
        // A vinyl is no item that is owned: each press of its buy button buys it again.
        DoubleClick("BuyVinylButton");
        Game.Wait(1);

        // One paint and two vinyls take 600 and 200 from the 850.
        Assert.Equal(50, Player.Coin);
        Assert.Equal(("blue", "star"), (Player.GetVehicleById(2)!.Color, Player.GetVehicleById(2)!.Vinyls![VehicleVinylCategories.Hood]));
        Assert.Empty(Game.Panels);
    }

    // Whatever is clicked, the coins spent are the prices of what was gained, and each video seen to its end pays once.
    [Fact]
    public void Random_clicks_and_double_clicks_pay_once_for_each_thing_and_never_overdraw()
    {
        // Kept out of the draw, since the loop insists that the garage screen stays open after
        // every click.
        string[] leaving = ["NextButton", "RaceButton", "ProfileButton", "MessagesButton", "PhotoButton", "RateUsButton", "GiftButton", "SettingsButton"];
        // The fixed seed gives the same draws in each run, so a failure can be repeated.
        var dice = new Random(7);
        Settle(coins: 20_000);
        // Taken before the first click, so that what was gained can later be found by leaving
        // these out.
        var (cars, paints) = (Player.VehicleMap.Keys.ToHashSet(), Paints().ToHashSet());
        var (coins, changes, rewards, givenPaints) = (Player.Coin, new List<int>(), 0, new HashSet<string>());
        // The event carries the new balance, so each change is the difference from the last one:
        // 20000 followed by 16000 is recorded as -4000.
        Game.Get<Dispatcher>().Listen<int>(GameEvent.CoinChanged, balance =>
        {
            // A car comes in its own paint, free.
            var car = Game.Get<IVehicleModel>().CurrentVehicle;
            // A fall by exactly the shown car's price marks its purchase. The paint is noted as
            // free only if the player lacks it at this moment, so this relies on the coins
            // changing before the paint is handed over.
            if (balance - coins == -car.Price && !Player.Inventory.HaveItem(ItemType.Paintings, car.Color))
                givenPaints.Add(car.Color);
            (changes, coins) = ([.. changes, balance - coins], balance);
        });
        // Each opened reward panel stands for one video that paid.
        Game.Get<Dispatcher>().Listen<GameElement>(ScreenEvent.OpenPanel, panel => rewards += panel == GameElement.RewardPanel ? 1 : 0);

        for (var click = 0; click < 400; click++)
        {
            var buttons = Game.Buttons.FindAll(button => button.IsUsable && !leaving.Contains(button.Name));
            Game.Click(buttons[dice.Next(buttons.Count)].Centre);
            // One click in four is followed by a second press on the same spot, with no wait
            // between them.
            if (dice.Next(4) == 0)
                Game.Tap(Key.MouseLeft);
            // One wait in eight outlasts a whole video, so that rewards do come; the others are
            // under a second and often cut into whatever is still moving.
            Game.Wait(dice.Next(8) == 0 ? AdPlayer.ReelSeconds + 1 : dice.NextSingle());
            Assert.True(Player.Coin >= 0, string.Join(", ", changes));
            Assert.Equal(GameElement.GarageScreen, Game.Screen);
        }

        var catalogue = Game.Get<IVehicleModel>();
        var carsBought = Player.VehicleMap.Keys.Except(cars).Sum(id => catalogue.GetVehicleById(id)!.Price);
        // Leaves out the paints owned at the start and those that came with a car, as neither cost
        // coins.
        var paintsBought = Paints().Except(paints).Except(givenPaints).Sum(id => Looks.Paints.Named(id).CoinPrice);
        // A vinyl leaves no owned item to count, so its purchases are recognised by the size of
        // the coin change.
        var vinyls = changes.Count(change => change == -VinylShopMediator.DecalPrice);
        // Without a car bought and a video paid, the sums below would hold but prove little.
        Assert.True(carsBought > 0 && rewards > 0, $"Only {string.Join(", ", changes)}");
        // With two rewards, one Dune and three vinyls, for example, the balance must have moved by
        // twice the prize less 4300.
        Assert.Equal(rewards * GameConfig.garageWatchAdCoinPrize - carsBought - paintsBought - vinyls * VinylShopMediator.DecalPrice, Player.Coin - 20_000);
        // The changes add up to the last announced balance less the first, so this fails if coins
        // moved without an event.
        Assert.Equal(Player.Coin - 20_000, changes.Sum());

        // A profile with no item list counts as one without paints.
        IEnumerable<string> Paints() =>
            Player.Inventory.Items?.Where(item => item.ItemType == ItemType.Paintings).Select(item => item.ItemId!) ?? [];
    }

    [Fact]
    public void A_vinyl_that_was_only_tried_on_goes_when_the_tab_closes()
    {
        Settle();
        Game.ClickWhenReady("VinylTab");
        Game.ClickWhenReady("Part_Roof");
        Game.ClickWhenReady("Vinyl_crown");
        Game.ClickWhenReady("BuyVinylButton");
        Game.ClickWhenReady("VinylBackButton");
        Game.ClickWhenReady("Part_Hood");
        Game.ClickWhenReady("Vinyl_shark");
        // The bought crown and the shark that is only tried on both show while the tab is open.
        Assert.Equal(["HoodVinyl", "RoofVinyl"], ShownVinyls.Order());

        Game.Click("CarTab");
        Game.Wait(0.5f);
        Assert.Equal(["RoofVinyl"], ShownVinyls);
    }

    [Fact]
    public void A_picked_vinyl_stays_picked_while_the_tab_is_away_and_is_charged_at_each_purchase()
    {
        Settle();
        Game.ClickWhenReady("VinylTab");
        Game.ClickWhenReady("Part_Hood");
        Game.ClickWhenReady("Vinyl_star");
        Game.ClickWhenReady("BuyVinylButton");
        Game.ClickWhenReady("BuyVinylButton");
        // The same star on the same hood is charged twice: 5000 - 200 = 4800.
        Assert.Equal(5000 - 2 * VinylShopMediator.DecalPrice, Player.Coin);

        // Back in the tab, the pick made before is still what the buy button buys, for the part that it was picked for.
        Game.ClickWhenReady("CarTab");
        Game.ClickWhenReady("VinylTab");
        Game.ClickWhenReady("Part_Roof");
        Game.ClickWhenReady("BuyVinylButton");
        Assert.Equal(5000 - 3 * VinylShopMediator.DecalPrice, Player.Coin);
        var vinyls = Player.GetVehicleById(Game.Get<IVehicleModel>().CurrentVehicle.Id)!.Vinyls!;
        // The third purchase is charged although the roof was the part chosen last: the star
        // belongs to the hood, and the roof stays bare, whether its entry is missing or empty.
        Assert.Equal(("star", ""), (vinyls[VehicleVinylCategories.Hood], vinyls.GetValueOrDefault(VehicleVinylCategories.Roof, "")));
    }

    [Theory]
    [InlineData("UpgradeTab", "TunedTitle")]
    [InlineData("RimTab", "RimsFittedTitle")]
    public void The_tabs_with_nothing_on_sale_say_so_and_offer_no_button(string tab, string title)
    {
        Settle();
        Game.ClickWhenReady(tab);
        Game.Wait(0.5f);
        Assert.Contains(Localisation.Text(title), Game.Texts);
        // The whole list is compared, so a buy button left in either tab would fail here.
        Assert.Equal(HubButtons.Order(), Game.Buttons.Select(button => button.Name).Order());
    }

    [Fact]
    public void The_paint_hint_stays_readable_beside_the_buy_button_while_a_paint_is_offered()
    {
        Settle();
        Game.ClickWhenReady("PaintTab");
        Game.ClickWhenReady("Paint_orange");
        Game.Wait(1.5f);

        var hint = Onlooker.Texts().Single(text => text.Text == Localisation.Text("PaintHint"));
        // Makes sure that the buy button is really there; without it the hint could not be covered
        // and the next check would say nothing.
        Assert.Contains(Game.Buttons, button => button.Name == "BuyPaintButton");
        Assert.False(hint.IsCovered);
        Assert.Empty(TextAudit.Of(Game));
    }

    [Fact]
    public void The_text_audit_finds_a_button_laid_over_a_text_but_not_over_the_texts_that_it_carries()
    {
        Settle();
        // The stack lays the button over the paragraph within the same 420 by 64, and the canvas
        // adds the pair to the garage's own screen.
        var canvas = new SceneObject("Probe", new Canvas { Order = 5 }).Holding(
            Ui.Stack(Ui.Paragraph("PaintHint"), Ui.MainButton("OverButton", Icon.Cart, "BuyButton", () => { })).Sized(420, 64).Pinned(Anchor.Centre));
        Stage.ActiveScene.Add(canvas);
        Game.Wait(0.5f);

        var flaws = TextAudit.Of(Game).ToList();
        // Exactly one flaw is expected: the covered hint. The button's own label lies on the
        // button and must not be reported.
        Assert.Equal([("lies under the button OverButton", Localisation.Text("PaintHint"))], flaws);
    }

    [Theory]
    [InlineData(null, "market://search?q=pub:Pelmora")]
    [InlineData("", null)]
    [InlineData("https://vellorun.example/games", "https://vellorun.example/games")]
    public void The_other_games_button_is_there_only_with_an_address_and_opens_it(string? address, string? opened)
    {
        var links = new List<string>();
        // The link opener is replaced by one that only records, and answers true as if the link
        // had opened.
        Start(new PreparedProfile { Quality = 2 }, settings => settings with { OpenLink = link => { links.Add(link); return true; } });
        // Null keeps the configured address, which opens the market link, while an empty one takes
        // the button away. It is set before the hub's buttons are waited for.
        GameConfig.OtherGamesAddress = address ?? GameConfig.OtherGamesAddress;
        var shown = opened is not null;
        // Waits for a button that is there in every case, since the one under test may rightly be
        // missing.
        Game.UntilButton("NextButton");

        Assert.Equal(shown, Game.Buttons.Exists(each => each.Name == "OtherGamesButton"));
        if (shown)
            Game.ClickWhenReady("OtherGamesButton");
        Assert.Equal(shown ? [opened!] : [], links);
    }

    /// <summary>
    /// The coins are a parameter because some tests need a purse that exactly fits their purchases.
    /// </summary>
    void Settle(int coins = 5000)
    {
        Start(new PreparedProfile { Quality = 2, Adjust = profile => profile.Coin = coins });
        Game.UntilScreen(GameElement.GarageScreen);
        Game.Wait(1);
    }

    [Fact]
    public void A_bought_car_is_greeted_with_confetti_that_falls_once_and_is_gone()
    {
        Start();
        Game.UntilScreen(GameElement.GarageScreen);
        var confetti = Stage.All<CarShopView>().Single().Celebration;
        Game.ClickWhenReady("NextCarButton");
        Game.Until(() => ShownCar == "Dune", "the Dune on show");
        // Checked before the purchase, so that confetti set off by browsing is not taken for the
        // greeting.
        Assert.False(confetti.IsRunning, "Confetti falls for a car that is only looked at.");

        BuyTheCarOnShow();
        Assert.True(confetti.IsRunning, "Nothing greets the new car.");
        // Returns only if the confetti stops by itself; one that kept falling would never meet
        // this condition.
        Game.Until(() => !confetti.IsRunning, "the confetti to have fallen");
    }

    /// <summary>
    /// The second press does not look for the button again: it lands on whatever is under the
    /// pointer by then.
    /// </summary>
    void DoubleClick(string button)
    {
        Game.ClickWhenReady(button);
        Game.Tap(Key.MouseLeft);
    }

    /// <summary>
    /// Needs a car on show that is not owned and that the player can afford. It returns only after
    /// the panel has closed, so that the next click reaches the garage behind it.
    /// </summary>
    void BuyTheCarOnShow()
    {
        Game.ClickWhenReady("BuyCarButton");
        Game.ClickWhenReady("ConfirmButton");
        Game.Until(() => !Game.Panels.Contains(nameof(GameElement.PurchasePanel)), "the purchase panel to close");
    }

    // The door that the player chose is the one that a player facing the car's left side sees.
    void ShowsItsDress()
    {
        // The tint is compared with the catalogue's own blue, so a retouched colour needs no
        // change here.
        Assert.Equal(Looks.Paints.Named("blue").MainColor, Paint.colorMaterial!.Tint);
        // The whole list is compared, so a vinyl on any other part fails as well.
        Assert.Equal(["DoorLVinyl"], ShownVinyls);
    }
}
