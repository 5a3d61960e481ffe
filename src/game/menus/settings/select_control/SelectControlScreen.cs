using Vellorun.Game.App.Screens;

namespace Vellorun.Game.Menus.Settings.SelectControl;

/// <summary>The control-selection screen's events: the same as the controls popup's, in a kind of their own.</summary>
public enum SelectControllerScreenEvent { Close, Update }

/// <summary>The chooser that opens over the settings screen, and before a new player's first level.</summary>
public sealed class SelectControlScreenView : LayoutChooserView
{
    public override void OnControllerTypeClick(int value) => Raise(SelectControllerScreenEvent.Update, value);

    public override void OnConfirm() => Raise(SelectControllerScreenEvent.Close);

    protected override void OnFrame()
    {
        if (BackKey.WasPressedFor(this))
            OnConfirm();
    }
}

public sealed class SelectControlScreenMediator(
    IPlayerModel playerModel, IScreenModel screenModel, IGameModel gameModel, IApplicationLogger applicationLogger)
    : LayoutChooserMediator<SelectControlScreenView>(
        playerModel, gameModel, applicationLogger, SelectControllerScreenEvent.Close, SelectControllerScreenEvent.Update)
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
