/*
 * Photographs road pieces and decorations from the car in one running level, at the quality that
 * the subclass passes in. Each picture clears the road behind the start line, lays a short new one
 * with the subject a little way ahead, moves the car back to its beginning and shoots after half a
 * second.
 */
using Vellorun.Content.Roads;
using Vellorun.Playtest.Hosting;

namespace Vellorun.Playtest.Galleries.Albums;

/// <summary>Every road piece and decoration as the driver comes up to it.</summary>
abstract class KitPictures(short quality) : IAlbum
{
    static readonly string[] beyond = ["1_1", "1_2", "1_C_1", "1_1", "1_3", "1_1"];

    public void Fill(Gallery gallery)
    {
        var game = gallery.Start(new PreparedProfile { Level = 2, Quality = quality });
        game.GoToStartLine();
        gallery.Shoot(RoadKit.StartLine, afterSeconds: 4);

        foreach (var name in RoadKit.Pieces.Select(piece => piece.Name).Except([RoadKit.StartLine]))
            Show(name, ["1_1", "1_1", name, .. name == "Ramp" ? ["Landing"] : beyond]);
        // Landmarks come in pairs: a name ending in _R is laid together with its twin, whose last
        // letter is swapped for L, so one picture covers both.
        foreach (var name in RoadKit.Landmarks.Where(name => name.EndsWith("_R", StringComparison.Ordinal)))
            Show(name, ["1_1", "1_1", "1_1", "1_1", name, name[..^1] + "L", .. beyond]);
        foreach (var name in RoadKit.Decorations.Except(RoadKit.Landmarks))
            Show(name, ["1_1", "1_1", name, .. beyond]);

        void Show(string picture, string[] road)
        {
            var laid = game.ReplaceRoad(road);
            // The car stands 3 units along Z from the second piece laid, so a subject at index 2
            // is the next piece ahead.
            game.Get<IVehicleModel>().Vehicle!.Transform.Position = laid[1].Transform.Position + Vector3.UnitZ * 3;
            gallery.Shoot(picture, afterSeconds: 0.5f);
        }
    }
}

sealed class RoadsAlbum() : KitPictures(Quality.High);

sealed class RoadsLowAlbum() : KitPictures(Quality.Low);
