/*
 * Follows the loading of cars and levels by listening on the game's Dispatcher and counting what
 * is announced. Each test starts the game, adds its listeners before the step it is about, and
 * then dispatches an event or calls a service. The order matters, for a listener hears only what
 * is dispatched after it was added.
 */
using Vellorun.Game.App.Effects;
using Vellorun.Game.Level.Ghost;
using Vellorun.Game.Vehicle.Driving;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Game.Tests.App;

/// <summary>What the core does as a level comes: the car, the start of the run, and the word from the network.</summary>
public sealed class LoadingTests : GameTest
{
    [Fact]
    public void A_car_that_cannot_be_driven_is_placed_and_announced_and_the_streaks_stay_with_the_car_before_it()
    {
        Start(new PreparedProfile { Level = 1, Quality = 0 }).GoToStartLine();
        var (cars, effects) = (Game.Get<IVehicleModel>(), Camera.Main!.Get<PostProcessEffects>());
        var driven = cars.Vehicle!.Get<VehicleController>();
        Assert.Same(driven, effects.controller);

        // The ghost of the same car has no controller of its own.
        var announced = 0;
        Game.Get<Dispatcher>().Listen(GameEvent.CarLoaded, () => announced++);
        // The changed name makes the LoadCar below place the ghost's car in the model, while the
        // effects must hold on to the controller they had.
        cars.CurrentVehicle.Name += GhostCarView.TemplateSuffix;
        Game.Get<Dispatcher>().Dispatch(GameEvent.LoadCar, Game.Get<ILevelModel>().LevelView!.StartPoint!);

        Assert.Equal(1, announced);
        Assert.Null(cars.Vehicle!.Find<VehicleController>());
        Assert.Same(driven, effects.controller);
    }

    [Fact]
    public void Each_level_that_comes_starts_its_run_once()
    {
        Start(new PreparedProfile { Level = 3, Quality = 0 });
        var (runs, screens) = (0, new List<GameElement>());
        Game.Get<Dispatcher>().Listen(GameEvent.Retry, () => runs++);
        Game.Get<Dispatcher>().Listen<GameElement>(ScreenEvent.ChangeScreen, screens.Add);

        Game.GoToStartLine();
        Game.Wait(1);
        Assert.Equal(1, runs);

        // The same level again, in the same land, and then one in another land.
        foreach (var (level, run) in new[] { (3, 2), (22, 3) })
        {
            // The counter is not reset between levels, so the expected number is a running total:
            // 2 after level 3 comes again, 3 after level 22.
            Game.Get<ILevelModel>().CurrentLevelIndex = level;
            Game.Get<Dispatcher>().Dispatch(GameEvent.LoadLevel);
            // The HUD of the run before is still up, so waiting for it straight away could end
            // before the new level has begun to load.
            Game.UntilScreen(GameElement.LoadingScreen);
            Game.UntilScreen(GameElement.HudScreen);
            Game.Wait(1);
            Assert.Equal(run, runs);
        }

        Assert.DoesNotContain(GameElement.LevelScreen, screens);
    }

    [Fact]
    public void A_change_of_network_is_announced_by_the_next_check_even_when_it_was_read_first()
    {
        var online = true;
        Start(adjust: settings => settings with { IsOnline = () => online }).UntilScreen(GameElement.GarageScreen);
        var (network, changes) = (Game.Get<INetConnectionService>(), 0);
        Game.Get<Dispatcher>().Listen(NetConnectionEvent.StatusChanged, () => changes++);

        online = false;
        // This read already sees the lost network, yet it must not use up the change: the first
        // check still announces it, and the second has nothing new to tell.
        Assert.Equal(NetConnectionStatus.NotReachable, network.Status);
        network.Check();
        network.Check();
        Assert.Equal(1, changes);

        online = true;
        network.Check();
        Assert.Equal(2, changes);
    }
}
