namespace Vellorun.Game.Vehicle.Inputs;

public enum NosPedalEvent { Pressed, Released }

public enum NosUIEvents { UpdateVehicleSpecificNosProperties }

/// <summary>The nitro button and its tank. Its key is Space. Amounts and rates go by the frame.</summary>
public sealed class NosView : BasePedalView
{
    const float LeastUsefulShare = 0.25f;
    const float FastestUsefulSpeed = 20;

    /// <summary>What is in the tank. It outlives the HUD, so that a pause keeps it.</summary>
    public static ref float CurrentNosAmount => ref PerHost.Value(0f);

    /// <summary>False while the button is held, which also holds the throttle open.</summary>
    public static ref bool isNosRelease => ref PerHost.Value(true);

    public SceneObject FullNosBackground { get; set; } = null!;
    public ClipPlayer AttractNosAnimation { get; set; } = null!;
    public Image FillImage { get; set; } = null!;
    public Picture? NosActiveImage { get; set; }
    public Picture? NosPassiveImage { get; set; }
    public float maxNitroValue { get; set; } = 40;
    public float NosRefillRate { get; set; } = 0.15f;
    public RigidBody? mVehicleRigidbody { get; set; }

    /// <summary>Whether nitro is flowing.</summary>
    public bool State { get; private set; }

    protected override bool SlipsFromPointer => false;

    bool HasEnough => CurrentNosAmount >= maxNitroValue * LeastUsefulShare;

    /// <summary>Stops the flow. A button that is still held goes on holding the throttle.</summary>
    public void CutOff()
    {
        SetPedalReleasedState();
        if (!State)
            return;
        State = false;
        Raise(NosPedalEvent.Released);
    }

    protected override void OnStart() => Raise(NosUIEvents.UpdateVehicleSpecificNosProperties);

    protected override void OnFrame()
    {
        FillImage.Picture = HasEnough ? NosActiveImage : NosPassiveImage;
        FullNosBackground.Active = CurrentNosAmount >= maxNitroValue;
        if (CurrentNosAmount < maxNitroValue)
            CurrentNosAmount += NosRefillRate;
        FillImage.Fill = Maths.Saturate(CurrentNosAmount / maxNitroValue);
    }

    protected override void OnDown(Vector2? pointer)
    {
        isNosRelease = false;
        Engage();
    }

    protected override void OnDrag(Vector2 pointer) => Engage();

    protected override void OnUp(Vector2? pointer)
    {
        isNosRelease = true;
        CutOff();
    }

    void Engage()
    {
        if (State || !HasEnough || mVehicleRigidbody?.Velocity.Length() > FastestUsefulSpeed)
            return;
        SetPedalPressedState();
        State = true;
        Raise(NosPedalEvent.Pressed);
    }
}
