using Vellorun.Content.Cars.Looks;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>Each car from the front, the side and behind, which also shows the room all round.</summary>
sealed class CarsAlbum : IAlbum
{
    // How far the camera is dragged from one view to the next, in pixels.
    static readonly (string Name, Vector2 Drag)[] views = [("front", new(0, 0)), ("side", new(97, -30)), ("back", new(125, 130))];

    public void Fill(Gallery gallery)
    {
        var game = gallery.Start(new PreparedProfile { Level = 4, Quality = 2 });
        game.UntilButton("NextCarButton");
        foreach (var (view, drag) in views)
        {
            game.Drag(Window.Size / 2, Window.Size / 2 + drag);
            game.Wait(6);
            foreach (var car in CarLook.Names)
            {
                game.Wait(0.6f);
                gallery.Shoot($"Car-{view}-{car}");
                game.Click("NextCarButton");
            }
        }
    }
}
