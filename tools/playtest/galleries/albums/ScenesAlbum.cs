using Vellorun.Content.ScreenScenes;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>Every test scene as it starts, and after each of its keys.</summary>
sealed class ScenesAlbum : IAlbum
{
    // The garage's room and the level are loaded after the scene starts; a screen's figures take a while to count up, and
    // a countdown beats on the second.
    const float LoadingSeconds = 2, SettlingSeconds = 3.5f;

    public void Fill(Gallery gallery)
    {
        foreach (var scene in TestScenes.Names)
        {
            var game = gallery.Start(scene: scene);
            game.Wait(LoadingSeconds);
            gallery.Shoot(scene);
            foreach (var key in game.SceneKeys)
            {
                game.TypeKey(key.Typed[0]);
                gallery.Shoot($"{scene}-{key.Typed}", SettlingSeconds);
            }
        }
    }
}
