namespace Vellorun.Game.App.Screens;

public readonly record struct PopupObjects(Popups popupEnum, Template popupPrefab);

/// <summary>The layer of popups, over every screen and panel.</summary>
public sealed class PopupManagerView : View
{
    const float GrowSeconds = 0.15f;

    /// <summary>Templates that a scene brings along, in place of those under "GUI/Popups/".</summary>
    public List<PopupObjects> popups { get; } = [];

    public required SceneObject popupContainer { get; init; }

    /// <summary>Dims and shields what lies behind the popups.</summary>
    public Component? Backdrop { get; set; }

    public void Show(Popups which)
    {
        var template = popups.Find(entry => entry.popupEnum == which).popupPrefab ?? Assets.Get<Template>($"GUI/Popups/{which}");
        var popup = template.Create(popupContainer).Scaled(0);
        Tween.Scale(popup.Transform, Vector3.One, GrowSeconds).InRealTime();
        Backdrop?.Enabled = true;
        Raise(PopupEvents.PopupOpened, popup);
    }

    public void Close(SceneObject popup)
    {
        Raise(GameEvent.PlayAudio, AudioClipType.Click);
        popup.Destroy();
        Backdrop?.Enabled = false;
        Raise(PopupEvents.PopupClosed, popup);
    }
}

public sealed class PopupManagerMediator : Mediator<PopupManagerView>
{
    protected override void OnRegister()
    {
        Listen<Popups>(Context, PopupEvents.ShowPopupRequest, View.Show);
        Listen<SceneObject>(Context, PopupEvents.ClosePopupRequest, View.Close);
        DispatchToContext(GameEvent.PlayAudio);
        DispatchToContext(PopupEvents.PopupOpened);
        DispatchToContext(PopupEvents.PopupClosed);
    }
}

/// <summary>The base of a popup's mediator.</summary>
public abstract class BasePopupMediator<TView> : Mediator<TView> where TView : class, IView;
