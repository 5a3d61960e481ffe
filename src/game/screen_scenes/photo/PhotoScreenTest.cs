using Vellorun.Game.Menus.Photo;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Photo;

public sealed class PhotoScreenTestBootstrap() : ContextRoot(new PhotoScreenTestContext());

/// <summary>
/// The photo screen over the garage and its car, as in the game. Its pictures go where the game's go, and the notice that
/// says where is shown; the way back leads to the garage's hub, which works as in the game.
/// </summary>
public sealed class PhotoScreenTestContext : ScreenTestContext
{
    // The room asks for its own hub when it opens, so the photo screen waits for the car.
    protected override void BindStart()
    {
        On(ContextEvent.Start).Run<AddKeyboardListener>().Run<OpenGarageRoomCommand>();
        On(GameEvent.CarLoaded).Run<InitPhotoScreenTestCommand>().Once();
        Key("1", "Start again").Run<InitPhotoScreenTestCommand>();
    }

    protected override void BindScene()
    {
        Mediate<PhotoScreenView, PhotoScreenMediator>();
        MediateGarageHub();
    }
}

public sealed class InitPhotoScreenTestCommand() : ScenarioCommand(GameElement.PhotoScreen)
{
    protected override void Prepare() { }
}
