/*
 * Turns the player's first touch into a single call of OnPicked, where each kind of pick-up says
 * what happens next.
 */
namespace Vellorun.Game.Level.Pickups;

/// <summary>Something that spins above the road until the car first touches its trigger.</summary>
public abstract class PickUpView : View
{
    public bool picked { get; private set; }

    protected virtual float DegreesPerSecond => 150;

    protected abstract void OnPicked();

    protected override void OnFrame() => Spin(DegreesPerSecond * Clock.Delta);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (picked || !other.IsPlayer)
            return;

        // Set before OnPicked, so a further touch is turned away even while the object is still
        // vanishing.
        picked = true;
        Find<Collider>()?.Enabled = false;
        OnPicked();
    }

    protected void Spin(float degrees) =>
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.Around(Vector3.UnitY, degrees));
}
