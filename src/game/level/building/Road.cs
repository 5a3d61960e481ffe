/*
 * Keeps gameModel.LastRoadPieceIndex at the piece the player's car touched last: Road raises
 * PlayerContact when the player's collider enters its trigger, and RoadMediator stores the Index.
 */
namespace Vellorun.Game.Level.Building;

public enum RoadPiecEvent { PlayerContact }

/// <summary>A road piece that reports when the car comes onto it.</summary>
public sealed class Road : View
{
    public SceneObject? Next { get; set; }
    public SceneObject? Previous { get; set; }
    public int Index { get; set; }
    public int Key { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            Raise(RoadPiecEvent.PlayerContact);
    }
}

public sealed class RoadMediator(IGameModel gameModel) : Mediator<Road>
{
    /// <summary>
    /// Index is read at each contact, so it may be set after registration.
    /// </summary>
    protected override void OnRegister() => Listen(View, RoadPiecEvent.PlayerContact, () => gameModel.LastRoadPieceIndex = View.Index);
}
