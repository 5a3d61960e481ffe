/*
 * Sets up the settings screen on its own. The context ties the screen, its volume, music, language
 * and quality controls, and the control-choice screen to their mediators, while the command gives
 * the player's settings known values.
 */
using Vellorun.Game.Menus.Settings;
using Vellorun.Game.Menus.Settings.SelectControl;
using Vellorun.Game.ScreenScenes.Frame;

namespace Vellorun.Game.ScreenScenes.Settings;

public sealed class SettingsScreenTestBootstrap() : ContextRoot(new SettingsScreenTestContext());

/// <summary>The settings screen and the choice of controls behind it.</summary>
public sealed class SettingsScreenTestContext : ScreenTestContext<InitSettingsScreenTestCommand>
{
    protected override void BindScene()
    {
        Mediate<SelectControlScreenView, SelectControlScreenMediator>();
        Mediate<SettingsScreenView, SettingsScreenMediator>();
        Mediate<VolumeControlView, VolumeControlMediator>();
        Mediate<MusicControlView, MusicControlMediator>();
        Mediate<LanguageSelectorView, LanguageSelectorMediator>();
        Mediate<QualitySelectorView, QualitySelectorMediator>();
    }
}

public sealed class InitSettingsScreenTestCommand(IPlayerModel playerModel) : ScenarioCommand(GameElement.SettingsScreen)
{
    protected override void Prepare()
    {
        // The values below reach the player model only if Settings returns a shared reference, not
        // a copy. Volume 0.4 and music 0.7 differ, so a mix-up between them shows.
        var settings = playerModel.Settings;
        (settings.ControllerType, settings.Volume, settings.Music, settings.Quality, settings.Language) = (ControlType.A, 0.4f, 0.7f, 1, "en");
    }
}
