namespace Vellorun.Game.App.Screens;

/// <summary>Shows the player the latest exception that reached the log.</summary>
public sealed class GlobalErrorHandler : Component
{
    public SceneObject ErrorPanel { get; set; } = null!;
    public Label ErrorDescription { get; set; } = null!;

    public void OnConfirmClick() => ErrorPanel.Active = false;

    // Not in OnStart: a start that fails does so before the first frame.
    protected override void OnCreate() => Log.Written += Show;

    protected override void OnDestroy() => Log.Written -= Show;

    void Show(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception)
            return;
        ErrorDescription.Text = $"{entry.Text}STACK: {entry.StackTrace}";
        ErrorPanel.Active = true;
    }
}
