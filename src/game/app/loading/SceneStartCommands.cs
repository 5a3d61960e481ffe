namespace Vellorun.Game.App.Loading;

/// <summary>Shows the hub and has the garage put the selected car on its turntable.</summary>
public sealed class InitGarageCommand : Command
{
    public override void Execute()
    {
        Dispatch(GameEvent.CheckCamera);
        Dispatch(ScreenEvent.ChangeScreen, GameElement.GarageScreen);
        Dispatch(GameEvent.VehicleChanged);

        // Better here, behind a menu, than in the middle of a run.
        Machine.ReturnFreeMemory();
    }
}

/// <summary>Shows the level screen over the route map.</summary>
public sealed class InitRouteCommand : Command
{
    public override void Execute()
    {
        Dispatch(GameEvent.CheckCamera);
        Dispatch(ScreenEvent.ChangeScreen, GameElement.LevelScreen);
        Machine.ReturnFreeMemory();
    }
}

/// <summary>Checks that the level scene has a place to build the level in.</summary>
public sealed class InitLevelCommand : Command
{
    public override void Execute()
    {
        Dispatch(GameEvent.CheckCamera);
        if (!Stage.AllTagged(Tags.LevelRoot).Any())
            Log.Error("Level root not found.");
    }
}

/// <summary>Starts the level once its surroundings are in place.</summary>
public sealed class InitEnvironmentCommand(ISceneModel sceneModel) : Command
{
    public override void Execute()
    {
        sceneModel.EnvironmentLoaded = true;
        Dispatch(GameEvent.StartLevel);
    }
}
