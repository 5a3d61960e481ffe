namespace Vellorun.Game.Menus.Panels;

/// <summary>The base of a panel's mediator: a panel ends with the player's answer.</summary>
public abstract class PanelMediator<TView> : Mediator<TView> where TView : class, IView
{
    protected void Answer(PanelCallback callback)
    {
        Dispatch(GameEvent.PlayAudio, AudioClipType.Click);
        callback();
        Owner.Destroy();
    }
}

/// <summary>Finds the pictures that panels ask for by name.</summary>
public static class PanelSprites
{
    public static Picture? Find(string name) => Assets.Find<Picture>("GUI/Sprites/" + name);
}
