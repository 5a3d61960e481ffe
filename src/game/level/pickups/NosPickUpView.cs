namespace Vellorun.Game.Level.Pickups;

public enum NosPickUpEvent { NosCollected }

public enum AttractNosButtonEvent { AttractNosButton }

/// <summary>The bottle that fills the nitro tank.</summary>
public sealed class NosPickUpView : PickUpView
{
    const float VanishSeconds = 0.1f;

    /// <summary>Whether the car has taken it.</summary>
    public bool isCollected => picked;

    protected override void OnPicked() => Tween.After(this, VanishSeconds, Vanish);

    void Vanish()
    {
        Owner.Active = false;
        Raise(NosPickUpEvent.NosCollected);
    }
}

public sealed class NosPickUpMediator : Mediator<NosPickUpView>
{
    protected override void OnRegister() => Listen(View, NosPickUpEvent.NosCollected, Collect);

    void Collect()
    {
        Dispatch(CollectibleVfxEvents.NosCollected);
        Dispatch(GameEvent.NosCollected);
    }
}

/// <summary>A trigger on the road where nitro would help: it makes the nitro button call for attention, once.</summary>
public sealed class AttractNosButtonView : View
{
    bool isTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isTriggered)
            Raise(AttractNosButtonEvent.AttractNosButton);
        isTriggered = true;
    }
}

public sealed class AttractNosButtonMediator : Mediator<AttractNosButtonView>
{
    protected override void OnRegister() => Listen(View, AttractNosButtonEvent.AttractNosButton, () => Dispatch(GameEvent.AttractNosButton));
}
