namespace Vellorun.Game.Level.Pickups;

public enum CoinViewEvent { Picked, End }

/// <summary>A coin on the road. It is the child of the coin's root object.</summary>
public sealed class CoinView : PickUpView
{
    public MeshVisual coinRenderer { get; set; } = null!;

    protected override float DegreesPerSecond => 350;

    protected override void OnStart() => Spin(Dice.Roll(0, 180));

    protected override void OnFrame()
    {
        if (coinRenderer.IsSeen)
            base.OnFrame();
    }

    protected override void OnPicked()
    {
        Raise(CoinViewEvent.Picked);
        Raise(CoinViewEvent.End);
        Owner.Parent!.Active = false;
    }
}

/// <summary>A falling coin: it counts if the car is the first thing that it hits, and is gone when it hits anything else.</summary>
public sealed class DropCoinView : View
{
    public bool picked { get; private set; }

    protected override void OnContact(Contact contact)
    {
        if (!contact.Other.IsPlayer)
        {
            Owner.Destroy();
        }
        else if (!picked)
        {
            picked = true;
            Raise(CoinViewEvent.Picked);
            Raise(CoinViewEvent.End);
        }
    }
}

/// <summary>Attends both kinds of coin.</summary>
public sealed class CoinMediator : Mediator<View>
{
    protected override void OnRegister() => Listen(View, CoinViewEvent.Picked, Collect);

    void Collect()
    {
        Dispatch(GameEvent.PlayAudio, AudioClipType.PickCoin);
        Dispatch(CollectibleVfxEvents.CoinCollected);
    }
}

/// <summary>A trinket that flies up and vanishes when the car touches it, and counts for nothing.</summary>
public sealed class CoinControllerView : PickUpView
{
    const float ShrinkSeconds = 0.4f, Rise = 2, RiseSeconds = 0.3f;

    protected override float DegreesPerSecond => 0;

    protected override void OnPicked()
    {
        Tween.Scale(Transform, Vector3.Zero, ShrinkSeconds).WhenDone(Owner.Destroy);
        Tween.Position(Transform, Transform.Position + Vector3.UnitY * Rise, RiseSeconds, Axes.Y);
    }
}

public sealed class CoinControllerMediator : Mediator<CoinControllerView>;
