using Vellorun.Game.Editor.Gizmos;
using Vellorun.Game.Level.Building;
using Vellorun.Game.Level.Hazards;
using Played = Vellorun.Game.Level.Building;

namespace Vellorun.Game.Editor.LELevelDataManager;

/// <summary>The templates that levels are built from.</summary>
public static class PieceTemplates
{
    public static Template? Find(string? name) => Assets.Find<Template>(Played.PieceData.TemplateFolder + name);

    public static Template Get(string name) => Assets.Get<Template>(Played.PieceData.TemplateFolder + name);

    /// <summary>A dormant copy that will stay exactly where it is put: nothing on it spins, swings, falls or sounds.</summary>
    public static SceneObject StillCopy(Template template)
    {
        var copy = template.Build();
        foreach (var component in copy.AllBelow<Component>())
        {
            if (!IsAtRest(component))
                component.Remove();
        }

        return copy;
    }

    /// <summary>What the pieces themselves expect a drive over all of them to take, in seconds.</summary>
    public static float ExpectedSeconds(Played.LevelData level) => level.Pieces.CountBy(piece => piece.name)
        .Sum(kind => kind.Value * (Find(kind.Key)?.Build().FindBelow<TransitTimeRegistryView>()?.TransitTime ?? 0));

    // The two lifts wait for a car, and none comes; a scene aid only draws when it is asked to.
    static bool IsAtRest(Component component) =>
        component is Visual or Collider or RoadSupport or DrivingLine or ElevatorMover or HorizontalElevatorView or ISceneAid;
}
