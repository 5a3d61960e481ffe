/*
 * Turns a hazard touch into a wreck and, a second later, into a failed run. The trigger locks
 * itself with isExploded, cuts the driving and the vehicle audio, throws the body, then detaches
 * the tyres and throws them separately. FailSoon raises the view's own event after the delay, and
 * the mediator translates it into Failed with the type Exploded.
 */
using Vellorun.Game.Vehicle.Behaviours;
using Vellorun.Game.Vehicle.Driving;

namespace Vellorun.Game.Level.Failure;

/// <summary>Blows the car apart when its trigger meets a hazard. That trigger must meet nothing else.</summary>
public sealed class VehicleExplosionView : View
{
    public const string ResultEvent = "RESULT_EVENT";

    const float BodyImpulse = 15000, BodyBlastRadius = 100, BodyLift = 10;
    const float SecondsToFailure = 1;

    /// <summary>
    /// Added in world axes, so it does not turn with the car: the blast starts 2 units towards
    /// negative Z and pushes the body towards positive Z.
    /// </summary>
    static readonly Vector3 blastOffset = new(0, 0, -2);

    public BoxCollider BodyCollider { get; set; } = null!;
    public SurfaceMaterial MaxFrictionMaterial { get; set; } = SurfaceMaterial.Rough;
    public SceneObject ExplosionParticleRig { get; set; } = null!;
    public RigidBody mRigidBody { get; set; } = null!;
    public VehicleAudio mVehicleAudio { get; set; } = null!;
    public SoundSource ExplosionSFX { get; set; } = null!;

    /// <summary>The wheels' models. Each has a sphere collider and a body, both switched off until they fly.</summary>
    public SceneObject[] Tyres { get; set; } = [];

    public WheelCollider[] WheelColliders { get; set; } = [];
    public VehicleController vehicleController { get; set; } = null!;
    public bool isExploded { get; private set; }

    [Inject] IGameModel gameModel { get; set; } = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isExploded)
            return;

        isExploded = gameModel.IsLost = true;
        BodyCollider.Material = MaxFrictionMaterial;
        vehicleController.Enabled = false;
        mRigidBody.Blast(BodyImpulse, mRigidBody.Position + blastOffset, BodyBlastRadius, BodyLift);
        ExplosionParticleRig.Active = true;
        mVehicleAudio.Enabled = false;
        ScatterTyres();
        foreach (var wheel in WheelColliders)
            wheel.Enabled = false;
        ExplosionSFX.Play();
        StartRoutine(FailSoon());
    }

    static RigidBody Loosen(SceneObject tyre)
    {
        // Cut loose from the car, or the tyre would go on moving with its parent; the world pose
        // is kept so that it does not jump.
        tyre.MoveUnder(null, keepWorldPose: true);
        var body = tyre.FindBelow<RigidBody>()!;
        (body.Enabled, body.Kinematic, body.HasGravity) = (true, false, true);
        tyre.FindBelow<SphereCollider>()!.Enabled = true;
        return body;
    }

    void ScatterTyres()
    {
        // ConvertAll loosens the whole set before the first blast, so the centre is the mean of
        // tyres that have not been thrown yet.
        var bodies = Array.ConvertAll(Tyres, Loosen);
        var centre = bodies.Aggregate(Vector3.Zero, (sum, body) => sum + body.Position) / bodies.Length;
        foreach (var body in bodies)
        {
            // Shifts the origin by 0.1 to 0.2 on each axis, anew for each tyre, so that they do
            // not fly apart evenly.
            var stray = new Vector3(Dice.Between(0.1f, 0.2f), Dice.Between(0.1f, 0.2f), Dice.Between(0.1f, 0.2f));
            body.Blast(impulse: Dice.Roll(200, 400), centre + stray, radius: Dice.Roll(7, 11), lift: Dice.Roll(1, 4));
        }
    }

    IEnumerator<Wait> FailSoon()
    {
        yield return Wait.Seconds(SecondsToFailure);
        Raise(ResultEvent);
    }
}

public sealed class VehicleExplosionMediator : Mediator<VehicleExplosionView>
{
    protected override void OnRegister() => Listen(View, VehicleExplosionView.ResultEvent, () => Dispatch(GameEvent.Failed, FailType.Exploded));
}
