using Vellorun.Playtest.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Campaign;

/// <summary>
/// A player who goes through the campaign from a new profile, through the real screens: drives each level, answers what
/// pops up, buys the next car as soon as it can be afforded, and tries a level again after a failure.
/// </summary>
public sealed class Campaign(GameSession game, int lastLevel)
{
    /// <summary>How long a screen may stay as it is, with nothing to press, before the player gives up on it.</summary>
    const float Patience = 90;

    // What a player presses to get on, on each screen, in the order tried.
    static readonly string[] onwards = ["NextLevelButton", "PlayButton", "NextButton"];
    static readonly string[] again = ["RetryButton"];
    static readonly string[] toTheGarage = ["GarageButton", "MainMenuButton"];
    static readonly string[] answers =
        ["ConfirmButton", "ErrorConfirmButton", "CloseButton", "LaterButton", "NoButton", "ThanksButton", "DontAskButton", "CloseHelpButton"];

    float idle;

    /// <summary>Told of each run once it is over.</summary>
    public Action<IGameModel>? Driven { get; init; }

    public int Attempts { get; private set; }
    public int Failures { get; private set; }
    public List<int> Bought { get; } = [];

    IPlayerModel Player => game.Get<IPlayerModel>();

    /// <summary>Whether the game has said that the campaign is over: its alert after the last level.</summary>
    public bool IsOver { get; private set; }

    /// <exception cref="PlaytestException">The player was stuck somewhere.</exception>
    public void Play()
    {
        game.Until(() => game.Screen == GameElement.GarageScreen, "the garage");
        while (!IsOver && !(Player.Results.Count >= lastLevel && game.Screen == GameElement.GarageScreen))
        {
            var before = Snapshot();
            Step();
            idle = Snapshot() == before ? idle + GameSession.FrameSeconds : 0;
            if (idle > Patience)
                throw new PlaytestException($"Nothing happened for {Patience} s on {game.Screen}, after {Player.Results.Count} levels. " +
                    $"Buttons: {string.Join(", ", game.Buttons.Where(button => button.IsUsable).Select(button => button.Name))}.");
        }
    }

    (GameElement, int, int, string) Snapshot() => (game.Screen, Player.Results.Count, Player.Coin, string.Join(",", game.Panels.Concat(game.Popups)));

    void Step()
    {
        if (game.Panels.Contains(nameof(GameElement.AlertPanel)) && Player.Results.Count == game.Find<ILevelModel>()?.LevelList.Count)
        {
            IsOver = true;
            return;
        }

        // An offer that only money answers, such as more time, is declined by trying again.
        if (game.Popups.Count > 0 || game.Panels.Count > 0)
        {
            if (!Press(answers))
                Press(again);
            return;
        }

        switch (game.Screen)
        {
            case GameElement.HudScreen when game.Find<IGameModel>()?.State == GameState.Playing:
                Attempts++;
                new Driver(game).Drive();
                Driven?.Invoke(game.Get<IGameModel>());
                break;
            case GameElement.GarageScreen:
                Shop();
                Press(onwards);
                break;
            case GameElement.SuccessScreen when Player.Results.Count >= lastLevel || NextCar() is { } car && Player.HasCash(car.Price):
                Press(toTheGarage);
                break;
            case GameElement.SuccessScreen:
                Press(onwards);
                break;
            case GameElement.FailScreen or GameElement.ContinuePanel:
                if (Press(again))
                    Failures++;
                break;
            case GameElement.SelectControlScreen:
                Press(answers);
                break;
            default:
                if (!Press(onwards))
                    Press(answers);
                break;
        }
    }

    /// <summary>Presses the first of these that can be pressed, once it has come to rest; or lets a frame pass.</summary>
    bool Press(string[] names)
    {
        if (names.FirstOrDefault(name => game.Buttons.Any(button => button.Name == name && button.IsUsable)) is not { } name)
        {
            game.RunFrame();
            return false;
        }

        game.ClickWhenReady(name);
        game.Wait(0.3f);
        return true;
    }

    /// <summary>Buys the cheapest car not yet owned if the coins are there, and takes the best car to the road.</summary>
    void Shop()
    {
        if (NextCar() is { } wanted && Player.HasCash(wanted.Price) && Browse(wanted.Id))
        {
            game.ClickWhenReady("BuyCarButton");
            game.Until(() => game.Panels.Count > 0, "the question whether to buy");
            game.ClickWhenReady("ConfirmButton");
            game.Until(() => Player.VehicleMap.ContainsKey(wanted.Id), $"car {wanted.Id} to be bought");
            Bought.Add(wanted.Id);
        }

        Browse(Player.VehicleMap.Keys.Max());
    }

    /// <summary>The cheapest car not yet owned, if any.</summary>
    VehicleVo? NextCar()
    {
        var cars = game.Get<IVehicleModel>();
        return Enumerable.Range(1, cars.Count).Select(cars.GetVehicleById).FirstOrDefault(car => car is not null && !Player.VehicleMap.ContainsKey(car.Id));
    }

    bool Browse(int car)
    {
        var cars = game.Get<IVehicleModel>();
        for (var clicks = 0; cars.CurrentVehicle.Id != car && clicks < cars.Count; clicks++)
        {
            game.ClickWhenReady("NextCarButton");
            game.Until(() => game.Buttons.Any(button => button is { Name: "NextCarButton", IsUsable: true }), "the next car");
        }

        return cars.CurrentVehicle.Id == car;
    }
}
