/*
 * Fills a one-button notice from the screen model at registration, and lets the rest of the game
 * drive it through context events. It can end in two ways: the button or Escape goes through
 * Answer, which runs OnConfirm, while a Close event destroys the panel without calling back.
 */
namespace Vellorun.Game.Menus.Panels;

/// <summary>A notice with one button.</summary>
public sealed class AlertPanelView : View
{
    public Label TitleLabel { get; set; } = null!;
    public Label DescriptionLabel { get; set; } = null!;
    public Label ButtonText { get; set; } = null!;
    public Image Icon { get; set; } = null!;
    public SceneObject LoadingIndicator { get; set; } = null!;

    public string IconName
    {
        // Find returns null when no picture has that name, and the result is handed to Show as it
        // is.
        set => Icon.Show(PanelSprites.Find(value));
    }

    public void OnButtonClick() => Raise(AlertPanelEvent.Click);

    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.Escape))
            OnButtonClick();
    }
}

public sealed class AlertPanelMediator(IScreenModel screenModel) : PanelMediator<AlertPanelView>
{
    protected override void OnRegister()
    {
        Listen(Context, AlertPanelEvent.EnableLoadingIndicator, () => View.LoadingIndicator.Active = true);
        Listen(Context, AlertPanelEvent.DisableLoadingIndicator, () => View.LoadingIndicator.Active = false);
        Listen(Context, AlertPanelEvent.Close, Close);
        // OnConfirm is read from the model at the click, not when the panel opens.
        Listen(View, AlertPanelEvent.Click, () => Answer(screenModel.OnConfirm));

        View.TitleLabel.Text = screenModel.Title;
        View.DescriptionLabel.Text = screenModel.Description;
        View.ButtonText.Text = screenModel.ButtonLabel;
        View.IconName = screenModel.Icon;
    }

    void Close()
    {
        View.LoadingIndicator.Active = false;
        Owner.Destroy();
    }
}
