namespace Vellorun.Game.App.Screens;

/// <summary>Tells the player of trouble with an alert, once there is a screen on which it will stay to be read.</summary>
public sealed class PlayerNotices(ContextRoot root, IScreenModel screenModel)
{
    readonly HashSet<string> waiting = [];

    /// <summary>Hands a link to the system, and tells the player when nothing would take it, as a click should show something.</summary>
    public void OpenLink(string address)
    {
        if (!Machine.OpenLink(address))
            Post("LinkFailedTitle", "LinkFailed");
    }

    public void Post(string titleKey, string descriptionKey)
    {
        if (waiting.Add(descriptionKey))
            root.StartRoutine(ShowWhenSettled(titleKey, descriptionKey));
    }

    IEnumerator<Wait> ShowWhenSettled(string titleKey, string descriptionKey)
    {
        // A screen change sweeps all panels away, and one often follows in the same frame.
        do
            yield return Wait.Frame;
        while (screenModel.Current is GameElement.None or GameElement.LoadingScreen or GameElement.HudScreen);

        waiting.Remove(descriptionKey);
        screenModel.ShowAlert(PanelName.TryLaterWarning, Localisation.Text(titleKey), Localisation.Text(descriptionKey), PanelIcons.Error);
    }
}
