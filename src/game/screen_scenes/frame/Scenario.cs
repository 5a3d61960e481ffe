namespace Vellorun.Game.ScreenScenes.Frame;

/// <summary>
/// Shows the loading screen, puts the scenario's data into the models and shows the target. The loading screen in
/// between makes the target be built afresh even when it is already on show.
/// </summary>
public abstract class ScenarioCommand(GameElement target) : Command
{
    public sealed override void Execute()
    {
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LoadingScreen);
        Prepare();
        Dispatch(ScreenEvent.ChangeScreen, target);
    }

    protected abstract void Prepare();

    /// <summary>What a panel's button does in a test scene: it says so in the log.</summary>
    protected static PanelCallback Logs(string text) => () => Log.Message(text);
}

/// <summary>The car that test scenes give the player: car 1, fresh, selected, with the upgrade levels asked for.</summary>
public static class TestCar
{
    public const int Id = 1;

    /// <summary>Engine, brakes, tires and fuel tank, in that order.</summary>
    public static readonly int[] MixedUpgrades = [0, 1, 2, 3];

    public static readonly int[] TopUpgrades = [3, 3, 3, 3];

    public static void Give(IPlayerModel playerModel, int[]? upgrades = null)
    {
        playerModel.AddVehicle(new VehicleStateVo(Id));
        var kinds = (ReadOnlySpan<UpgradeType>)[UpgradeType.Engine, UpgradeType.Brakes, UpgradeType.Tires, UpgradeType.FuelTank];
        for (var kind = 0; upgrades is not null && kind < kinds.Length; kind++)
            playerModel.GetVehicleById(Id)!.Updrages[kinds[kind]] = upgrades[kind];
        playerModel.SelectedCarId = Id;
    }
}
