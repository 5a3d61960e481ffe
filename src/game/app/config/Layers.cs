namespace Vellorun.Game.App.Config;

/// <summary>The layers of the game's objects, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Solid things of no special kind: walls, hammers, gates, boxes.</summary>
    public const int Default = 0;

    /// <summary>What the car drives on, with its kerbs and fences.</summary>
    public const int Road = 8;

    /// <summary>The player's car: its body and its wheels.</summary>
    public const int Car = 9;

    public const int Ghost = 10;

    /// <summary>What blows a car up.</summary>
    public const int Hazard = 11;

    /// <summary>The car's trigger for hazards. It meets nothing else, or a coin would set it off.</summary>
    public const int ExplosionSensor = 12;

    /// <summary>Pick-ups, and every other trigger that waits for the car.</summary>
    public const int Trigger = 13;

    /// <summary>Trees, rocks and the like: solid, and hidden while the camera is inside them.</summary>
    public const int Scenery = 14;

    /// <summary>Road that the editor's search has put behind it.</summary>
    public const int Passed = 15;

    public const int Camera = 16;

    /// <summary>Loose bits that land on the road but are never in the car's way.</summary>
    public const int Debris = 17;

    /// <summary>The trigger at the finish that waits for ghosts.</summary>
    public const int GhostSensor = 18;

    /// <summary>The car's trigger for the road beneath it.</summary>
    public const int RoadSensor = 19;

    /// <summary>The road slab out to its square edge, that only wheels feel. Bodies meet its rounded copy on <see cref="Road"/>.</summary>
    public const int Tread = 20;

    /// <summary>The player's wheels: they feel what the car meets, and the road's <see cref="Tread"/>.</summary>
    public const int Wheel = 21;

    /// <summary>What only the editor's preview camera sees.</summary>
    public const int PiecePreview = 30;

    /// <summary>What only the editor's small camera sees.</summary>
    public const int Compass = 31;

    public static LayerMatrix Matrix { get; } = new(
        (Default, LayerSet.Of(Default, Road, Scenery, Hazard)),
        (Car, LayerSet.Of(Default, Road, Scenery, Hazard, Trigger)),
        (Wheel, LayerSet.Of(Default, Road, Scenery, Hazard, Tread)),
        (Hazard, LayerSet.Of(Road, Hazard, ExplosionSensor)),
        (Debris, LayerSet.Of(Default, Road, Scenery, Debris)),
        (Ghost, LayerSet.Of(Road, GhostSensor)),
        (Camera, LayerSet.Of(Scenery)),
        (RoadSensor, LayerSet.Of(Road)));
}
