namespace Vellorun.Game.Level.Building;

// What road pieces carry for others to read. None of these does anything by itself.

/// <summary>How long a piece is expected to take.</summary>
public sealed class TransitTimeRegistryView : View
{
    public int RoadPieceIndex { get; set; }

    /// <summary>In seconds.</summary>
    public float TransitTime { get; set; }
}

public sealed class TransitTimeRegistryMediator : Mediator<TransitTimeRegistryView>;

/// <summary>Marks the two ends of a group of pieces.</summary>
public sealed class RoadContainer : View
{
    public SceneObject? StartPiece { get; set; }
    public SceneObject? EndPiece { get; set; }
}

/// <summary>The level analysis's note on a piece.</summary>
public sealed class RoadProperties : Component
{
    public float crossingValue { get; set; }
}
