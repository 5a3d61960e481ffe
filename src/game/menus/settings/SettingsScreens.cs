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

public sealed class SettingsScreenMediator(IPlayerModel playerModel) : MenuMediator<SettingsScreenView>
{
    ControlType? shownLayout;

    protected override void OnRegister()
    {
        Listen(View, SettingsScreenEvent.Close, Close);
        Listen(View, SettingsScreenEvent.Controllers, OpenChooser);
        ShowLayout();
    }

    // The chooser opens over this screen as a panel and changes the layout without a word, so the label follows the setting.
    protected override void OnFrame() => ShowLayout();

    void ShowLayout()
    {
        if (shownLayout == playerModel.Settings.ControllerType)
            return;
        shownLayout = playerModel.Settings.ControllerType;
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
