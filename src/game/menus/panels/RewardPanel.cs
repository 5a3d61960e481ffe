/*
 * Puts the screen model's description on a label at registration; the one button runs OnConfirm
 * and then destroys the panel, both through the base class's Answer.
 */
namespace Vellorun.Game.Menus.Panels;

/// <summary>Shows the coins that the player has just been given.</summary>
public sealed class RewardPanelView : View
{
    public Label DescriptionLabel { get; set; } = null!;

    public void OnConfirmClick() => Raise(AlertPanelEvent.Click);
}

public sealed class RewardPanelMeditor(IScreenModel screenModel) : PanelMediator<RewardPanelView>
{
    protected override void OnRegister()
    {
        Listen(View, AlertPanelEvent.Click, () => Answer(screenModel.OnConfirm));
        View.DescriptionLabel.Text = screenModel.Description;
    }
}
