using Vellorun.Game.Editor.LELevelDataManager;
using Vellorun.Game.Level.Building;

namespace Vellorun.Game.Editor.Menus;

/// <summary>Shows the current piece, slowly turning, to a camera of its own. Both are on the layer of the view's object.</summary>
public sealed class CurrentPieceRendererView : View
{
    // What the camera takes in from each of its two places, in metres.
    const float RoadSpan = 16, DecorationSpan = 7;

    static readonly Vector3 defaultCamPos = new(0, 12, -12.3f), nearCamPos = new(8, 0, 0);
    static readonly Quaternion defaultCamRot = Rotations.FromEuler(44.965f, 0, 0), nearCamRot = Rotations.FromEuler(0, -90, -90);
    static readonly Vector3 markerOffset = new(0, -8, 1);

    Camera defaultCamera = null!;

    /// <summary>Points at the piece's exit.</summary>
    public required Template directionIdentifier { get; init; }

    public SceneObject? currentGameObject { get; private set; }

    public void CreateNewPiece(Template template)
    {
        currentGameObject?.DestroyNow();
        currentGameObject = null;
        var preview = PieceTemplates.StillCopy(template).At(Vector3.Zero);
        if (preview.Tag == Tags.FragileBox)
            return;

        preview.AllBelow<RoadSupport>().ForEach(support => support.Owner.DestroyNow());
        var tip = preview.Tip?.Transform;
        var bounds = preview.VisibleBounds;
        if (tip is not null)
            directionIdentifier.Create(preview).At(tip.LocalPosition + markerOffset).Transform.Face(tip.Position);
        defaultCamera.Transform.SetLocalPose(tip is null ? nearCamPos : defaultCamPos, tip is null ? nearCamRot : defaultCamRot);

        // It is no part of the level: nothing may count it or feel it.
        preview.AllBelow<Component>().FindAll(part => part is Collider or DrivingLine).ForEach(part => part.Remove());
        preview.SelfAndBelow().ForEach(part => part.OnLayer(Owner.Layer).Tagged(SceneObject.Untagged));

        // It turns about its middle, and fills the picture whatever its size.
        currentGameObject = new SceneObject(preview.Name, new GameObjectRotator()).Turned(preview.Transform.Rotation);
        preview.At(-bounds.Centre).MoveUnder(currentGameObject, keepWorldPose: true);
        currentGameObject.Scaled((tip is null ? DecorationSpan : RoadSpan) / Math.Max(bounds.Size.Length(), 1)).MoveUnder(Owner);
    }

    protected override void OnCreate() => defaultCamera = Owner.FindBelow<Camera>()!;
}

public sealed class CurrentPieceRendererMediator : Mediator<CurrentPieceRendererView>
{
    protected override void OnRegister() => Listen<Template>(Context, EditorEvents.PieceChanged, View.CreateNewPiece);
}
