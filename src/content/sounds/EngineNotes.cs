namespace Vellorun.Content.Sounds;

/// <summary>How each car's motor sounds.</summary>
public static class EngineNotes
{
    public static EngineNote OfCar(int id) => id switch
    {
        // Dune: an open, buzzing four.
        2 => new(Cylinders: 4, BodyHertz: 330, Burble: 0.5f, Brightness: 0.7f, Rasp: 0.55f),
        // Parcel: a soft, clattering diesel.
        3 => new(Cylinders: 4, BodyHertz: 150, Burble: 0.2f, Brightness: 0.25f, Rasp: 0.8f),
        // Ranch: an easy six.
        4 => new(Cylinders: 6, BodyHertz: 180, Burble: 0.45f, Brightness: 0.3f, Rasp: 0.3f),
        // Bulwark: a heavy five behind armour.
        5 => new(Cylinders: 5, BodyHertz: 105, Burble: 0.7f, Brightness: 0.1f, Rasp: 0.6f),
        // Stomper: an eight with no silencer.
        6 => new(Cylinders: 8, BodyHertz: 110, Burble: 1, Brightness: 0.55f, Rasp: 0.7f),
        // Brawler: a loping eight.
        7 => new(Cylinders: 8, BodyHertz: 160, Burble: 0.85f, Brightness: 0.4f, Rasp: 0.3f),
        // Comet: a smooth, singing ten.
        8 => new(Cylinders: 10, BodyHertz: 380, Burble: 0.25f, Brightness: 0.8f, Rasp: 0.2f),
        // Pebble: a small, thrumming three.
        _ => new(Cylinders: 3, BodyHertz: 260, Burble: 0.25f, Brightness: 0.35f, Rasp: 0.25f),
    };
}
