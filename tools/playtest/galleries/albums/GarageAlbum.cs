/*
 * Walks through the garage in one session and takes a picture at each stop. The steps share the
 * screen that the last one left open, so their order matters. The local Show does most of the
 * work: it waits for a button, clicks it, lets 1.5 seconds pass and shoots.
 */
using Vellorun.Content.Cars.Looks;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>The hub with each of its tabs, and a vinyl on every part.</summary>
sealed class GarageAlbum : IAlbum
{
    public void Fill(Gallery gallery)
    {
        var game = gallery.Start(new PreparedProfile { Level = 4, Quality = 2 });
        game.UntilButton("NextButton");
        gallery.Shoot("Garage-opening");
        game.Wait(5);
        gallery.Shoot("Garage-cars");
        Show("NextCarButton", "Garage-car-for-sale");
        game.Click("PreviousCarButton");
        Show("UpgradeTab", "Garage-upgrades");
        Show("RimTab", "Garage-rims");
        Show("PaintTab", "Garage-paints");
        Show("Paint_blue", "Garage-paint-preview");
        Show("VinylTab", "Garage-vinyl-parts");
        // Zip pairs the first part with the first design and so on, and stops at the shorter list,
        // so a part without a design gets no picture.
        foreach (var (part, vinyl) in Enum.GetValues<VehicleVinylCategories>().Zip(VinylDesigns.All))
        {
            game.ClickWhenReady($"Part_{part}");
            Show($"Vinyl_{vinyl.id}", $"Garage-vinyl-{part}");
            game.Click("BuyVinylButton");
            game.Click("VinylBackButton");
        }

        void Show(string button, string name)
        {
            game.ClickWhenReady(button);
            game.Wait(1.5f);
            gallery.Shoot(name);
        }
    }
}
