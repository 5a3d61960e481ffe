/*
 * One mediator serves several kinds of question, because it knows them only through
 * IConfirmPanelView. It pushes all the texts of the screen model into the view, and a kind without
 * a place for one falls back on the interface's empty setter. The buttons come from QuestionView,
 * and either answer goes through Answer, which runs the callback and then destroys the panel.
 */
using Vellorun.Game.App.Screens;

namespace Vellorun.Game.Menus.Panels;

public enum ConfirmPanelEvent { Cancel, Confirm }

/// <summary>A question with two answers. Each kind shows those of the texts that it has a place for.</summary>
public interface IConfirmPanelView : IView
{
    string Title { set { } }
    string Description { set { } }
    /// <summary>
    /// The only text without an empty default, so each kind must implement it.
    /// </summary>
    string ConfirmButtonLabel { set; }
    string CancelButtonLabel { set { } }
    string IconName { set { } }
}

/// <summary>The two buttons that all kinds of question have.</summary>
public abstract class QuestionView : View
{
    public void OnConfirmClick() => Raise(ConfirmPanelEvent.Confirm);

    public void OnCancelClick() => Raise(ConfirmPanelEvent.Cancel);
}

/// <summary>
/// The fullest kind: it overrides all the defaults of the interface, and also takes the back key as
/// a cancel.
/// </summary>
public sealed class ConfirmPanelView : QuestionView, IConfirmPanelView
{
    public Label TitleLabel { get; set; } = null!;
    public Label DescriptionLabel { get; set; } = null!;
    public Label CancelButtonText { get; set; } = null!;
    public Label ConfirmButtonText { get; set; } = null!;
    public Image Icon { get; set; } = null!;

    public string Title { set => TitleLabel.Text = value; }
    public string Description { set => DescriptionLabel.Text = value; }
    public string ConfirmButtonLabel { set => ConfirmButtonText.Text = value; }
    public string CancelButtonLabel { set => CancelButtonText.Text = value; }
    public string IconName { set => Icon.Show(PanelSprites.Find(value)); }

    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnCancelClick();
    }
}

/// <summary>
/// Has no cancel text or icon of its own, so values for CancelButtonLabel and IconName end in the
/// interface's empty setters.
/// </summary>
public sealed class PurchasePanelView : QuestionView, IConfirmPanelView
{
    public Label TitleLabel { get; set; } = null!;
    public Label DescriptionLabel { get; set; } = null!;
    public Label ConfirmButtonText { get; set; } = null!;

    public string Title { set => TitleLabel.Text = value; }
    public string Description { set => DescriptionLabel.Text = value; }
    public string ConfirmButtonLabel { set => ConfirmButtonText.Text = value; }
}

public sealed class FillTankPanelView : QuestionView, IConfirmPanelView
{
    public Label ConfirmLabel { get; set; } = null!;

    public string ConfirmButtonLabel { set => ConfirmLabel.Text = value; }
}

/// <summary>Offers coins for a video, always in its template's own words.</summary>
public sealed class WatchAdPanelView : QuestionView, IConfirmPanelView
{
    /// <summary>
    /// Satisfies the interface by storing the text; no label is updated from it.
    /// </summary>
    public string ConfirmButtonLabel { get; set; } = "";
    public string CancelButtonLabel { get; set; } = "";
    public string ButtonLabel { get; set; } = "";
}

public sealed class ConfirmPanelMediator(IScreenModel screenModel) : PanelMediator<IConfirmPanelView>
{
    protected override void OnRegister()
    {
        // Both lambdas read their callback from the model when the button is pressed, whereas the
        // texts below are copied once, at registration.
        Listen(View, ConfirmPanelEvent.Confirm, () => Answer(screenModel.OnConfirm));
        Listen(View, ConfirmPanelEvent.Cancel, () => Answer(screenModel.OnCancel));

        View.Title = screenModel.Title;
        View.Description = screenModel.Description;
        View.ConfirmButtonLabel = screenModel.ButtonLabel;
        View.CancelButtonLabel = screenModel.CancelButtonLabel;
        View.IconName = screenModel.Icon;
    }
}
