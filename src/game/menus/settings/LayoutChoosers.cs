namespace Vellorun.Game.Menus.Settings;

/// <summary>The controls popup's events. An update carries one of the arrows of <see cref="Stepping"/>.</summary>
public enum SelectControllerScreenEvent { Close, Update }

/// <summary>Shows a picture of one control layout, between two arrows. Each chooser raises events of its own kind.</summary>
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

    /// <summary>0 for the previous layout, 1 for the next.</summary>
    public abstract void OnControllerTypeClick(int value);

    public abstract void OnConfirm();
}

/// <summary>The chooser that takes the settings popup's place for a while.</summary>
public sealed class ControlsPopupView : LayoutChooserView
{
    public override void OnControllerTypeClick(int value) => Raise(SelectControllerScreenEvent.Update, value);

    public override void OnConfirm() => Raise(SelectControllerScreenEvent.Close);
}

/// <summary>Steps through the layouts. Each takes effect at once; only the one that stays is logged.</summary>
public abstract class LayoutChooserMediator<TView>(
    IPlayerModel playerModel, IGameModel gameModel, IApplicationLogger applicationLogger, EventKey closeEvent, EventKey updateEvent)
    : MenuMediator<TView> where TView : LayoutChooserView
{
    static readonly int typeCount = Enum.GetValues<ControlType>().Length;

    ControlType initType;

    protected SettingsVo Settings => playerModel.Settings;
    protected bool HasChanged => Settings.ControllerType != initType;

    protected abstract void Close();

    protected override void OnRegister()
    {
        Listen(View, closeEvent, Close);
        Listen<int>(View, updateEvent, Step);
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
        if (arrow is not (Stepping.Previous or Stepping.Next))
            return;
        View.ControllerType = Settings.ControllerType = (ControlType)Stepping.From((int)Settings.ControllerType, arrow, typeCount);
    }
}

public sealed class ControlsPopupMediator(IPlayerModel playerModel, IGameModel gameModel, IApplicationLogger applicationLogger)
    : LayoutChooserMediator<ControlsPopupView>(
        playerModel, gameModel, applicationLogger, SelectControllerScreenEvent.Close, SelectControllerScreenEvent.Update)
{
    protected override void Close()
    {
        ClosePopup();
        Dispatch(PopupEvents.ShowPopupRequest, Popups.Settings);
        Dispatch(GameEvent.SaveGame);
    }
}
