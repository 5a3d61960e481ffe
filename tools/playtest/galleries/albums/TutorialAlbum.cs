using Vellorun.Game.Level.Tutorial;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>The first drive's hands in every control layout: on the throttle while the world waits, then on the steering.</summary>
sealed class TutorialAlbum : IAlbum
{
    public void Fill(Gallery gallery)
    {
        foreach (var layout in Enum.GetValues<ControlType>())
        {
            var game = gallery.Start(new PreparedProfile { Level = 1, Quality = 2, Adjust = profile => profile.Settings.ControllerType = layout });
            game.GoToStartLine();
            game.Until(() => TutorialController._instance is { CheckThrottle: true, LeftHand.Active: true }, "the throttle's hand");
            gallery.Shoot($"Tutorial{layout}-Throttle");

            game.Hold(Key.W);
            game.Until(() => TutorialController._instance is { RightHand.Active: true }, "the steering's hand");
            gallery.Shoot($"Tutorial{layout}-Steering");
        }
    }
}
