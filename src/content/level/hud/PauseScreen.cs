/*
 * Builds the pause dialog over a dimmed screen; its buttons hold no logic and only call the
 * handlers of the PauseScreenView passed in, the garage button through OnMenuMenuClick.
 */
using Vellorun.Game.Level.Pause;

namespace Vellorun.Content.Level.Hud;

static class PauseScreen
{
    public static SceneObject Build(PauseScreenView view) => Ui.Dimmed(view,
        Ui.Dialog(
            Ui.Badge(Icon.Pause, Colours.Blue),
            Ui.Heading("Paused"),
            Ui.MainButton("ResumeButton", Icon.Play, "Resume", view.OnResumeClick).FullWidth(),
            Ui.Button("RetryButton", Icon.Restart, "Retry", view.OnRetryClick).FullWidth(),
            Ui.Row(
                Ui.QuietButton("SettingsButton", Icon.Settings, "Settings", view.OnSettingsClick).Wide(232),
                Ui.QuietButton("GarageButton", Icon.Garage, "Garage", view.OnMenuMenuClick).Wide(232))));
}
