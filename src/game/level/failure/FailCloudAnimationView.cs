/*
 * Puts the cloud on the car when RequestFailAnimation arrives, shrinks the car away inside it, and
 * a second later raises Failed with FellDown, which the mediator passes on to the context.
 */
namespace Vellorun.Game.Level.Failure;

/// <summary>The puff of cloud that swallows a fallen car, and then fails the run.</summary>
public sealed class FailCloudAnimationView : View
{
    const float SecondsBeforeShrinking = 0.2f, ShrinkSeconds = 0.8f, RealSecondsToFailure = 1;

    public ParticleEmitter failParticleSystem { get; set; } = null!;

    [Inject] IVehicleModel vehicleModel { get; set; } = null!;

    public void CreateFailAnimation()
    {
        var car = vehicleModel.Vehicle!;
        failParticleSystem.Transform.Position = car.Transform.Position;
        failParticleSystem.Play();
        // At normal clock speed the shrinking starts at 0.2 s and lasts 0.8 s, so the car is gone
        // just when FailSoon raises the failure.
        Tween.Scale(car.Transform, Vector3.Zero, ShrinkSeconds).Delayed(SecondsBeforeShrinking);
        StartRoutine(FailSoon(car));
    }

    IEnumerator<Wait> FailSoon(SceneObject car)
    {
        yield return Wait.RealSeconds(RealSecondsToFailure);
        car.Active = false;
        Raise(GameEvent.Failed, FailType.FellDown);
    }
}

public sealed class FailCloudAnimationMediator : Mediator<FailCloudAnimationView>
{
    protected override void OnRegister()
    {
        DispatchToContext(GameEvent.Failed);
        Listen(Context, GameEvent.RequestFailAnimation, View.CreateFailAnimation);
    }
}
