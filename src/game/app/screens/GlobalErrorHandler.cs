namespace Vellorun.Game.App.Screens;

/// <summary>Tells the player of the latest exception that reached the log. Its trace stays in the log, for whoever looks into it.</summary>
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
        ErrorDescription.Text = $"{Localisation.Text("ErrorDescription")}\n\n{entry.Text}";
        ErrorPanel.Active = true;
    }
}
