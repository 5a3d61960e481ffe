using Vellorun.Game.App.Screens;
using Vellorun.Game.App.Widgets;

namespace Vellorun.Game.Menus.Settings;

public enum SettingsScreenEvent { Close, Controllers }

/// <summary>The frame around the setting widgets, with the button that leads to the control layouts.</summary>
public abstract class SettingsView : View
{
    const string ControllerTypeLanguageKeyPrefix = "ControllerType_";

    public Translate ButtonTranslator { get; set; } = null!;

    public string ControllerType
    {
        set => ButtonTranslator.SetKey(ControllerTypeLanguageKeyPrefix + value);
    }

    public void OnCloseClick() => Raise(SettingsScreenEvent.Close);

    public void OnControllersClick() => Raise(SettingsScreenEvent.Controllers);
}

/// <summary>The settings as they open from the route map and from a run.</summary>
public sealed class SettingsScreenView : SettingsView
{
    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnCloseClick();
    }
}

/// <summary>The settings as they open over the garage.</summary>
public sealed class SettingsPopupView : SettingsView
{
    public void OnPrivacyPolicyClick() { }
}

/// <summary>The layout's label is written when the screen opens: the chooser opens over it as a panel, and leaves it as it was.</summary>
public sealed class SettingsScreenMediator(IPlayerModel playerModel) : MenuMediator<SettingsScreenView>
{
    protected override void OnRegister()
    {
        Listen(View, SettingsScreenEvent.Close, Close);
        Listen(View, SettingsScreenEvent.Controllers, OpenChooser);
        View.ControllerType = playerModel.Settings.ControllerType.ToString();
    }

    void Close()
    {
        PlayClick();
        Dispatch(GameEvent.SaveGame);
        Dispatch(ScreenEvent.ChangeScreen, GameElement.Back);
        Owner.Destroy();
    }

    void OpenChooser()
    {
        PlayClick();
        Dispatch(ScreenEvent.OpenPanel, GameElement.SelectControlScreen);
    }
}

public sealed class SettingsPopupMediator(IPlayerModel playerModel) : MenuMediator<SettingsPopupView>
{
    protected override void OnRegister()
    {
        Listen(View, SettingsScreenEvent.Close, Close);
        Listen(View, SettingsScreenEvent.Controllers, OpenChooser);
        View.ControllerType = playerModel.Settings.ControllerType.ToString();
    }

    void Close()
    {
        PlayClick();
        Dispatch(GameEvent.SaveGame);
        ClosePopup();
    }

    void OpenChooser()
    {
        PlayClick();
        ClosePopup();
        Dispatch(PopupEvents.ShowPopupRequest, Popups.Controls);
    }
}
