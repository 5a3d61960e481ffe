/*
 * Breaks props that the player's car hits, and hides others after a touch. FragileObject gathers
 * its bodies, colliders and visuals once, then waits for a fast enough entry. Break frees the
 * parts and starts Scatter, which blasts them and at last switches the object off, while OnFrame
 * fades them in the meantime. ObjectDestroyer works independently and counts down from a touch.
 */
namespace Vellorun.Game.Level.Failure;

/// <summary>A prop that bursts into its loose parts when the car enters its trigger fast enough, and then fades away.</summary>
public sealed class FragileObject : View
{
    const float BlastForce = 500, BlastRadius = 30, SecondsToVanish = 4;
    const float FadePerSecond = 0.4f, AlphaWhenPartsTurnGhostly = 0.7f;

    // Each of these includes the object itself.
    BoxCollider mCollider = null!;
    List<RigidBody> mChildRigidBodies = [];
    List<Collider> mChildColliders = [];
    List<MeshVisual> mChildRenderers = [];

    Vector3 mHitVelocity;
    Collider? mOtherObject;
    float mAlpha = 1;

    /// <summary>What stops a car that is too slow.</summary>
    public BoxCollider? Shell { get; set; }

    /// <summary>The speed, in m/s, from which it breaks.</summary>
    public float Durability { get; set; }

    public Material? BrokenMat { get; set; }
    public ParticleEmitter[] ParticleSystems { get; set; } = [];
    public SceneObject[] WillBeHiddenObjects { get; set; } = [];
    public bool mIsBroken { get; private set; }

    protected override void OnCreate()
    {
        mCollider = Get<BoxCollider>();
        (mChildRigidBodies, mChildColliders, mChildRenderers) = (Owner.AllBelow<RigidBody>(), Owner.AllBelow<Collider>(), Owner.AllBelow<MeshVisual>());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A collider without a body has no speed to judge, so it is passed over.
        if (mIsBroken || !other.IsPlayer || other.Body is not { } body)
            return;

        mHitVelocity = body.Velocity;
        if (mHitVelocity.Length() >= Durability)
            Break(other);
    }

    protected override void OnFrame()
    {
        if (!mIsBroken)
            return;

        // Alpha falls by 0.4 a second from 1: after 0.75 s it passes 0.7 and the parts stop
        // colliding, after 2.5 s it reaches 0, and Scatter hides the object at about 4 s.
        mAlpha -= FadePerSecond * Clock.Delta;
        // The &= can switch a collider off but not on, so the trigger that Break disabled stays
        // disabled.
        foreach (var collider in mChildColliders)
            collider.Enabled &= mAlpha >= AlphaWhenPartsTurnGhostly;
        foreach (var visual in mChildRenderers)
            visual.OwnMaterial.Alpha = Math.Max(mAlpha, 0);
    }

    void Break(Collider car)
    {
        mIsBroken = true;
        Shell?.Enabled = false;
        mCollider.Enabled = false;
        mOtherObject = car;

        foreach (var part in mChildRigidBodies)
            (part.Kinematic, part.HasGravity) = (false, true);
        foreach (var visual in mChildRenderers)
            visual.Material = BrokenMat ?? visual.Material;
        foreach (var effect in ParticleSystems)
            effect.Play();
        foreach (var hidden in WillBeHiddenObjects)
            hidden.Active = false;
        StartRoutine(Scatter());
    }

    IEnumerator<Wait> Scatter()
    {
        yield return Wait.EndOfFrame;
        // Halfway between prop and car: a prop at x = 0 and a car at x = 4 give a blast from x =
        // 2, which drives the parts away from the car.
        var origin = (Transform.Position + mOtherObject!.Transform.Position) / 2;
        // Multiplying by the physics step turns the force into the impulse it gives in one step;
        // the random factor varies it from part to part.
        foreach (var part in mChildRigidBodies)
            part.Blast(Dice.Between(0.9f, 1.2f) * BlastForce * Clock.Step, origin, BlastRadius);

        yield return Wait.Seconds(SecondsToVanish);
        Owner.Active = false;
    }
}

public sealed class FragileObjectMediator : Mediator<FragileObject>;

/// <summary>Hides a prop some seconds after the car has touched it.</summary>
public sealed class ObjectDestroyer : Component
{
    public SceneObject Root { get; set; } = null!;

    /// <summary>In seconds.</summary>
    public int Duration { get; set; } = 10;

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnContact(Contact contact) => Touch(contact.Other);

    /// <summary>
    /// Further touches start further countdowns, but the earliest one has already hidden Root when
    /// they run out.
    /// </summary>
    void Touch(Collider other)
    {
        if (other.IsPlayer)
            StartRoutine(HideLater());
    }

    IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(Duration);
        Root.Active = false;
    }
}
