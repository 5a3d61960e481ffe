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
    // The screen opens at once, over a room still on its way. The room shows its own hub when it is in, so the screen opens
    // again once the car stands on the turntable.
    protected override void BindStart()
    {
        On(ContextEvent.Start).Run<AddKeyboardListener>().Run<InitPhotoScreenTestCommand>().Run<OpenGarageRoomCommand>();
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
