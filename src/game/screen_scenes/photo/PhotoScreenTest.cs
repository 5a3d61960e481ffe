using Vellorun.Game.Menus.Photo;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Photo;

public sealed class PhotoScreenTestBootstrap() : ContextRoot(new PhotoScreenTestContext());

/// <summary>The photo screen, whose pictures go where the game's go.</summary>
public sealed class PhotoScreenTestContext : ScreenTestContext<InitPhotoScreenTestCommand>
{
    protected override void BindScene() => Mediate<PhotoScreenView, PhotoScreenMediator>();
}

public sealed class InitPhotoScreenTestCommand() : ScenarioCommand(GameElement.PhotoScreen)
{
    protected override void Prepare() { }
}
