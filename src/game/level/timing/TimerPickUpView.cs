/*
 * Credits time for a picked-up stopwatch and shows the gain. The pick-up's view shrinks itself and
 * raises an event at once; its mediator answers by changing the game model and dispatching the
 * sound and the text's cue. The text's own mediator hears that cue on the context and plays the
 * clip.
 */
using System.Globalization;
using Vellorun.Game.Level.Pickups;

namespace Vellorun.Game.Level.Timing;

/// <summary>The stopwatch that puts seconds back on the clock.</summary>
public sealed class TimerPickUpView : PickUpView
{
    const float VanishSeconds = 0.1f, LastScale = 0.25f;

    protected override void OnPicked()
    {
        Tween.Scale(Transform, new Vector3(LastScale), VanishSeconds);
        Raise(GameEvent.TimerPickUpCollected);
        // Waits exactly as long as the shrinking takes, so the object goes inactive only at its
        // smallest.
        Tween.After(this, VanishSeconds, () => Owner.Active = false);
    }
}

public sealed class TimerPickUpMediator(IGameModel gameModel) : Mediator<TimerPickUpView>
{
    protected override void OnRegister()
    {
        DispatchToContext(GameEvent.TimerPickUpCollected);
        Listen(View, GameEvent.TimerPickUpCollected, Collect);
    }

    void Collect()
    {
        gameModel.LastResult.CollectedTimer++;
        // Both clocks move by the same amount, so their sum is kept: with a value of 5, 30 run and
        // 10 left become 25 and 15.
        gameModel.CurrentTime -= GameConfig.CollectTimerValue;
        gameModel.RemainingTime += GameConfig.CollectTimerValue;
        Dispatch(GameEvent.PlayAudio, AudioClipType.Timer_Pick_Up);
        Dispatch(TimerPickUpEvents.OnPickUp);
        Dispatch(GameEvent.TimerPickUpCollected);
    }
}

/// <summary>The "+5" beside the clock. Its clip is named like its object.</summary>
public sealed class TimerPickUpTextView : View
{
    Label? pickUpText;
    ClipPlayer? pickUpAnimation;

    public void OnPickUp() => pickUpAnimation?.Play(Owner.Name);

    protected override void OnStart()
    {
        (pickUpText, pickUpAnimation) = (Get<Label>(), Get<ClipPlayer>());
        pickUpText.Text = "+" + GameConfig.CollectTimerValue.ToString(CultureInfo.InvariantCulture);
    }
}

public sealed class TimerPickUpTextMediator : Mediator<TimerPickUpTextView>
{
    protected override void OnRegister() => Listen(Context, TimerPickUpEvents.OnPickUp, View.OnPickUp);
}
