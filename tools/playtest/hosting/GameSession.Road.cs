using Vellorun.Content.Roads;

namespace Vellorun.Playtest.Hosting;

// A road of one's own, for trying pieces in a real run.
public sealed partial class GameSession
{
    /// <summary>Clears the running level away, all but its start line, and lays these pieces after that.</summary>
    public List<SceneObject> ReplaceRoad(params IEnumerable<string> names)
    {
        var container = Stage.AllTagged(Tags.LevelRoot).Single();
        foreach (var piece in container.Children.Where(piece => piece.Tag != Tags.StartLine).ToList())
            piece.DestroyNow();
        return new RoadLayer(container).After(container.Children[0]).Lay(names);
    }
}
