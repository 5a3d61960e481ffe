using Vellorun.Game.App.Screens;

namespace Vellorun.Game.Menus.Settings;

/// <summary>An update carries one of the arrows of <see cref="Stepping"/>.</summary>
public enum SelectControllerScreenEvent { Close, Update }

/// <summary>Shows a picture of one control layout, between two arrows.</summary>
public abstract class LayoutChooserView : View
{
    /// <summary>The template of a layout's picture is this and the layout's letter.</summary>
    public const string PicturePath = "GUI/Controls/ControllerType";

    SceneObject? _typeObject;

    public SceneObject ControlTypeContainer { get; set; } = null!;

    public ControlType ControllerType
    {
        set
        {
            _typeObject?.DestroyNow();
            _typeObject = Assets.Find<Template>(PicturePath + value)?.Create(ControlTypeContainer);
        }
    }

    public void OnControllerTypeClick(int value) => Raise(SelectControllerScreenEvent.Update, value);

    public void OnConfirm() => Raise(SelectControllerScreenEvent.Close);
}

/// <summary>The chooser that takes the settings popup's place for a while.</summary>
public sealed class ControlsPopupView : LayoutChooserView;

/// <summary>The chooser that opens over the settings screen, and before a new player's first level.</summary>
public sealed class SelectControlScreenView : LayoutChooserView
{
    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnConfirm();
    }
}

/// <summary>Steps through the layouts. Each takes effect at once; only the one that stays is logged.</summary>
public abstract class LayoutChooserMediator<TView>(IPlayerModel playerModel, IGameModel gameModel, IApplicationLogger applicationLogger)
    : MenuMediator<TView> where TView : LayoutChooserView
{
    static readonly int typeCount = Enum.GetValues<ControlType>().Length;

    ControlType initType;

    protected SettingsVo Settings => playerModel.Settings;
    protected bool HasChanged => Settings.ControllerType != initType;

    protected abstract void Close();

    protected override void OnRegister()
    {
        Listen(View, SelectControllerScreenEvent.Close, Close);
        Listen<int>(View, SelectControllerScreenEvent.Update, Step);
        View.ControllerType = initType = Settings.ControllerType;
    }

    protected override void OnRemove()
    {
        if (HasChanged)
        {
            gameModel.LogSetting(Settings.ControllerType.ToString(),
                applicationLogger.ControllerSettingsChangedInGame, applicationLogger.ControllerSettingsChangedMainMenu);
        }
    }

    void Step(int arrow)
    {
        PlayClick();
        View.ControllerType = Settings.ControllerType = (ControlType)Stepping.From((int)Settings.ControllerType, arrow, typeCount);
    }
}

public sealed class ControlsPopupMediator(IPlayerModel playerModel, IGameModel gameModel, IApplicationLogger applicationLogger)
    : LayoutChooserMediator<ControlsPopupView>(playerModel, gameModel, applicationLogger)
{
    protected override void Close()
    {
        ClosePopup();
        Dispatch(PopupEvents.ShowPopupRequest, Popups.Settings);
        Dispatch(GameEvent.SaveGame);
    }
}

public sealed class SelectControlScreenMediator(
    IPlayerModel playerModel, IScreenModel screenModel, IGameModel gameModel, IApplicationLogger applicationLogger)
    : LayoutChooserMediator<SelectControlScreenView>(playerModel, gameModel, applicationLogger)
{
    protected override void Close()
    {
        PlayClick();
        if (screenModel.FirstLevel && !Settings.ControlTypeSelected)
        {
            Settings.ControlTypeSelected = true;
            Dispatch(GameEvent.LoadLevel);
        }
        else if (HasChanged)
        {
            Dispatch(GameEvent.SaveGame);
        }

        Owner.Destroy();
    }
}
