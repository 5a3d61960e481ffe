/*
 * Lets the player switch the reversing camera on or off and keeps the toggle, its label and the
 * stored setting in step. A click leaves the view as an Update event, and the mediator flips the
 * state, stores it and dispatches SetReverseCamera.
 */
using Vellorun.Game.App.Widgets;

namespace Vellorun.Game.Menus.Settings;

public enum ReverseCameraSelectorEvent { Update }

/// <summary>Whether the camera swings round when the car backs up.</summary>
public sealed class ReverseCameraSelectorView : View
{
    bool isReverse;

    public Translate ReverseCameraLabel { get; set; } = null!;
    public Toggle Switch { get; set; } = null!;

    public bool IsReverseOn
    {
        get => isReverse;
        set
        {
            Switch.IsOn = isReverse = value;
            ReverseCameraLabel.SetKey(value ? "ReverseCamera_1" : "ReverseCamera_0");
        }
    }

    public void OnReverseCameraClick(bool value) => Raise(ReverseCameraSelectorEvent.Update, value);
}

public sealed class ReverseCameraSelectorMediator(IPlayerModel playerModel) : MenuMediator<ReverseCameraSelectorView>
{
    protected override void OnRegister()
    {
        Listen(View, ReverseCameraSelectorEvent.Update, Flip);
        View.IsReverseOn = playerModel.Settings.IsReverseCameraOn;
    }

    void Flip()
    {
        PlayClick();
        // The new state is the opposite of what the view last held, not the bool sent with the
        // click. It is stored before the dispatch, so a listener reading the setting finds the new
        // value.
        playerModel.Settings.IsReverseCameraOn = View.IsReverseOn = !View.IsReverseOn;
        Dispatch(GameEvent.SetReverseCamera);
    }
}
