namespace Vellorun.Game.App.Screens;

/// <summary>Escape, which belongs to whatever lies in front: the newest popup, else the newest panel, else the screen.</summary>
public static class BackKey
{
    public static bool WasPressedFor(Component view) =>
        Controls.WasPressed(Key.Escape) && (Foremost() is not { } front || view.Owner.IsWithin(front));

    static SceneObject? Foremost() =>
        Newest(Stage.All<PopupManagerView>().FirstOrDefault()?.popupContainer)
        ?? Newest(Stage.All<ScreenManager>().FirstOrDefault()?.PanelContainer);

    static SceneObject? Newest(SceneObject? container) => container?.Children.LastOrDefault(child => child.Active && child.Find<View>() is not null);
}
