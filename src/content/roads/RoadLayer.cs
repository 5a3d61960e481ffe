using Vellorun.Content.Roads.Kit;
using Vellorun.Game.Level.Building;

namespace Vellorun.Content.Roads;

/// <summary>Lays road pieces end to end, for scenes that have a road without being a level. It starts at the origin, along +Z.</summary>
public sealed class RoadLayer(SceneObject? parent = null)
{
    Vector3 position;
    Quaternion rotation = PieceFrame.Turn;

    /// <summary>Goes on from the tip of a piece that is already there.</summary>
    public RoadLayer After(SceneObject piece)
    {
        if (piece.FindChild("Tip")?.Transform is { } tip)
            (position, rotation) = (tip.Position, tip.Rotation);
        return this;
    }

    public SceneObject Lay(string name, bool fenced = false)
    {
        var piece = Put(name);
        if (fenced)
        {
            Put(name + "_Fence_L");
            Put(name + "_Fence_R");
        }

        After(piece);
        return piece;
    }

    public List<SceneObject> Lay(params IEnumerable<string> names) => [.. names.Select(name => Lay(name))];

    SceneObject Put(string name) => Assets.Get<Template>(PieceData.TemplateFolder + name).Create(parent, position, rotation);
}
