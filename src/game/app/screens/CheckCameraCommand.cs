namespace Vellorun.Game.App.Screens;

/// <summary>Ties the canvas to the level's camera, unless the garage or the route map is on show.</summary>
public sealed class CheckCameraCommand(IScreenModel screenModel) : Command
{
    public override void Execute() => screenModel.Canvas?.Camera =
        (Stage.FindNamed("GarageCamera") ?? Stage.FindNamed("RouteCamera")) is null ? Stage.FindNamed("LevelCamera")?.Find<Camera>() : null;
}
