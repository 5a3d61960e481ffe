namespace Vellorun.Game.Editor.Menus;

/// <summary>What the editor's views share about the level in hand.</summary>
public sealed class LevelInfoModel
{
    public string template { get; set; } = "template";

    /// <summary>The piece placed last.</summary>
    public SceneObject? currentPiece { get; set; }

    public SceneObject? currentLevel { get; set; }
}

/// <summary>Names the template that the next piece is made from.</summary>
public sealed class LevelInfoView : View
{
    [Inject] public LevelInfoModel levelInfoModel { get; set; } = null!;

    public Label InfoText { get; set; } = null!;

    public void UpdateInfo() => InfoText.Text = levelInfoModel.template;

    public void UpdatePieceInfo(Template piece) => InfoText.Text = piece.Name;
}

public sealed class LevelInfoMediator : Mediator<LevelInfoView>
{
    protected override void OnRegister()
    {
        View.UpdateInfo();
        Listen<Template>(Context, EditorEvents.PieceChanged, View.UpdatePieceInfo);
    }
}
