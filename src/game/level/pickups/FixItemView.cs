/*
 * Takes damage off the current car as soon as the item is touched, without waiting for the flight
 * to the corner: OnPicked starts the tweens and raises the event that the mediator answers with
 * Repair.
 */
namespace Vellorun.Game.Level.Pickups;

public enum FixItemEvents { OnFixItemCollected }

/// <summary>The spanner that takes damage off the car. It flies to the corner of the screen when it is collected.</summary>
public sealed class FixItemView : PickUpView
{
    const float LastScale = 0.5f, ShrinkSeconds = 0.4f, FlightSeconds = 0.5f;
    const float PixelsFromTheLeft = 60, PixelsFromTheTop = 20, FlightDepth = 20;

    public ParticleEmitter Glow { get; set; } = null!;
    public ParticleEmitter Sparkle { get; set; } = null!;

    protected override void OnPicked()
    {
        foreach (var effect in (ReadOnlySpan<ParticleEmitter>)[Glow, Sparkle])
        {
            effect.Clear();
            effect.Stop();
        }

        // The shrink decides when the item goes: its parent is destroyed after 0.4 seconds.
        Tween.Scale(Transform, new Vector3(LastScale), ShrinkSeconds).WhenDone(Owner.Parent!.Destroy);
        if (Camera.Main is { } camera)
        {
            // Screen height counts from the bottom, so in a window 1080 high the target is (60,
            // 1060).
            var corner = new Vector2(PixelsFromTheLeft, Window.Size.Y - PixelsFromTheTop);
            Tween.Position(Transform, camera.ScreenToWorld(corner, camera.Near + FlightDepth), FlightSeconds);
        }

        Raise(FixItemEvents.OnFixItemCollected);
    }
}

public sealed class FixItemMediator(IVehicleModel vehicleModel, IPlayerModel playerModel) : Mediator<FixItemView>
{
    protected override void OnRegister() => Listen(View, FixItemEvents.OnFixItemCollected, Repair);

    void Repair()
    {
        // Damage stops at 0: a car with 1 point, given a repair of 2, ends at 0 and not -1.
        if (playerModel.GetVehicleById(vehicleModel.CurrentVehicle.Id) is { } car)
            car.Damage = Math.Max(car.Damage - GameConfig.FixItemRepairValue, 0);
        Dispatch(GameEvent.FixItemCollected);
        Dispatch(CollectibleVfxEvents.FixItemCollected);
    }
}
